using System.Runtime.InteropServices;
using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>Unlit triangles that are rebuilt often. It keeps its memory, and is uploaded only after a change.</summary>
public sealed class VertexBatch
{
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private GpuMesh? _gpu;
    private bool _changed;

    public int VertexCount => _vertices.Count;

    public int IndexCount => _indices.Count;

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>The vertices, for changing them in place.</summary>
    public Span<FlatVertex> Edit()
    {
        _changed = true;
        return CollectionsMarshal.AsSpan(_vertices);
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _changed = true;
    }

    /// <returns>The vertex's index.</returns>
    public int Add(in FlatVertex vertex)
    {
        _vertices.Add(vertex);
        _changed = true;
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.AddRange(a, b, c);
        _changed = true;
    }

    /// <summary>Adds four corners, in order around the edge.</summary>
    public void AddQuad(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        var first = _vertices.Count;
        _vertices.AddRange(a, b, c, d);
        _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        _changed = true;
    }

    /// <summary>Adds the rectangle that has a bottom-left corner and two sides.</summary>
    public void AddQuad(Vector3 corner, Vector3 across, Vector3 up, Rect uv, Color32 color) => AddQuad(
        new FlatVertex(corner, new Vector2(uv.X, uv.Y), color),
        new FlatVertex(corner + up, new Vector2(uv.X, uv.Y + uv.Height), color),
        new FlatVertex(corner + up + across, new Vector2(uv.X + uv.Width, uv.Y + uv.Height), color),
        new FlatVertex(corner + across, new Vector2(uv.X + uv.Width, uv.Y), color));

    /// <summary>Frees the graphics card's copy now and not when the batch is collected.</summary>
    public void Release()
    {
        _gpu?.Dispose();
        _gpu = null;
    }

    internal GpuMesh Uploaded()
    {
        if (_gpu is null || _changed)
        {
            _gpu ??= new GpuMesh();
            _gpu.Upload(Vertices, Indices);
            _changed = false;
        }

        return _gpu;
    }
}
