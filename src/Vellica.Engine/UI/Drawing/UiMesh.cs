using System.Runtime.InteropServices;

namespace Vellica.Engine.UI;

/// <summary>The quads of one graphic. Each has four vertices: top left, top right, bottom right, bottom left.</summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<(Texture Texture, float Edge)> _quads = [];

    public Span<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Each quad's texture and, for a glyph, the value of its distance field at which the ink ends.</summary>
    internal ReadOnlySpan<(Texture Texture, float Edge)> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>The first vertex that mesh modifiers see; a label's outline lies before it.</summary>
    internal int FirstModifiable { get; set; }

    public void Clear()
    {
        _vertices.Clear();
        _quads.Clear();
        FirstModifiable = 0;
    }

    public void Add(Texture texture, UiVertex a, UiVertex b, UiVertex c, UiVertex d, float edge = 0)
    {
        _vertices.AddRange(a, b, c, d);
        _quads.Add((texture, edge));
    }

    public void Add(Texture texture, Rect area, Rect uv, Color color, float edge = 0) => Add(
        texture,
        new(new(area.X, area.YMax), new(uv.X, uv.Y + uv.Height), color),
        new(new(area.XMax, area.YMax), new(uv.X + uv.Width, uv.Y + uv.Height), color),
        new(new(area.XMax, area.Y), new(uv.X + uv.Width, uv.Y), color),
        new(new(area.X, area.Y), new(uv.X, uv.Y), color),
        edge);

    public void AddSolid(Rect area, Color color) => Add(UiAtlas.Solid.Texture, area, UiAtlas.Solid.Uv, color);
}
