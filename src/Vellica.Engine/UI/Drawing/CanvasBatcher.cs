/*
 * Build cuts each quad of the contents to its masks, gathers neighbouring quads of one texture
 * into a run, and files each run under a batch of the same texture, material and blending. A run
 * may join an earlier batch only if no later batch overlaps it, so what lies on top stays on top.
 * The triangles are then written batch after batch into one shared vertex batch, and Draw walks
 * the same list to find each batch's part. Draw can be repeated without another Build while the
 * contents stay the same.
 */
namespace Vellica.Engine.UI;

/// <summary>Turns a canvas's contents into few draw calls: things that do not overlap may be drawn out of order.</summary>
internal sealed class CanvasBatcher
{
    private readonly VertexBatch _vertices = new();
    private readonly List<Batch> _batches = [];
    private readonly Stack<Batch> _spare = [];
    /// <summary>
    /// Triangles of the run being gathered; EndRun moves them to a batch and empties the list,
    /// which also marks the start of the next run.
    /// </summary>
    private readonly List<int> _runIndices = [];
    private readonly UiVertex[] _polygon = new UiVertex[ConvexClip.Capacity];
    private Vector2 _runMin, _runMax;

    public void Build(CanvasContents contents)
    {
        _vertices.Clear();
        foreach (var batch in _batches)
        {
            // A spare batch holds on to no texture, which may belong to a screen that has gone.
            batch.Key = default;
            _spare.Push(batch);
        }

        _batches.Clear();

        foreach (ref readonly var item in contents.Items)
            Add(item, contents.EdgesOf(item));

        // Written only now, since any item may still add to an early batch, and each batch needs
        // its indices in one unbroken stretch.
        foreach (var batch in _batches)
        {
            for (var i = 0; i < batch.Indices.Count; i += 3)
                _vertices.AddTriangle(batch.Indices[i], batch.Indices[i + 1], batch.Indices[i + 2]);
        }
    }

    public void Draw(in Matrix4x4 world, bool depthTested)
    {
        // Batches of 6 and 12 indices start at 0 and 6, which holds only while the order is the
        // one Build wrote.
        var first = 0;
        foreach (var batch in _batches)
        {
            var (texture, material, additive) = batch.Key;
            // Chosen at drawing time, so a change of depth testing needs no rebuild.
            material ??= UiShader.For(additive, depthTested);
            Graphics.DrawBatch(_vertices, first, batch.Indices.Count, world, material, texture);
            first += batch.Indices.Count;
        }
    }

    public void Release() => _vertices.Release();

    private void Add(in CanvasContents.Item item, ReadOnlySpan<Vector3> edges)
    {
        var quads = item.Mesh.Quads;
        for (var quad = 0; quad < quads.Length; quad++)
        {
            AddQuad(item, item.Mesh.Vertices.Slice(quad * 4, 4), quads[quad].Edge, edges);
            if (quad + 1 == quads.Length || !ReferenceEquals(quads[quad + 1].Texture, quads[quad].Texture))
                EndRun(new BatchKey(quads[quad].Texture, item.Graphic.Material, item.Graphic.Additive));
        }
    }

    private void AddQuad(
        in CanvasContents.Item item, ReadOnlySpan<UiVertex> corners, float glyphEdge, ReadOnlySpan<Vector3> edges)
    {
        var count = corners.Length;
        // Moved into the canvas's space before cutting, because the mask edges are given in that
        // space.
        for (var i = 0; i < count; i++)
            _polygon[i] = corners[i] with { Position = Vector2.Transform(corners[i].Position, item.ToCanvas) };
        for (var i = 0; i < edges.Length && count > 0; i++)
            count = ConvexClip.Cut(_polygon, count, edges[i]);
        if (count < 3)
            return;

        if (_runIndices.Count == 0)
            _runMin = _runMax = _polygon[0].Position;
        var first = _vertices.VertexCount;
        var effects = new Vector2(glyphEdge, item.Greyed ? 1 : 0);
        foreach (var (position, uv, color) in _polygon.AsSpan(0, count))
        {
            _vertices.Add(new FlatVertex(new Vector3(position, 0), uv, color.WithAlpha(color.A * item.Alpha), effects));
            (_runMin, _runMax) = (Vector2.Min(_runMin, position), Vector2.Max(_runMax, position));
        }

        // A fan around the first corner: five corners give 0-1-2, 0-2-3 and 0-3-4.
        for (var i = 2; i < count; i++)
            _runIndices.AddRange(first, first + i - 1, first + i);
    }

    private void EndRun(BatchKey key)
    {
        // Masks may have cut away the whole run, which then has no area to file.
        if (_runIndices.Count == 0)
            return;

        var area = new Rect(_runMin, _runMax - _runMin);
        var batch = BatchFor(key, area);
        batch.Indices.AddRange(_runIndices);
        batch.Areas.Add(area);
        _runIndices.Clear();
    }

    /// <summary>The earliest batch of this kind that is drawn after all that the area covers; made if there is none.</summary>
    private Batch BatchFor(BatchKey key, Rect area)
    {
        // Walks back to the last batch that the area overlaps. It ends at 0 also when none does,
        // and batch 0 may then be joined as well.
        var covered = Math.Max(0, _batches.Count - 1);
        while (covered > 0 && !_batches[covered].Overlaps(area))
            covered--;
        for (var i = covered; i < _batches.Count; i++)
        {
            if (_batches[i].Key == key)
                return _batches[i];
        }

        var batch = _spare.TryPop(out var spare) ? spare : new Batch();
        batch.Key = key;
        // Spare batches come back with their old contents, so they are emptied here; the lists
        // keep their storage.
        batch.Indices.Clear();
        batch.Areas.Clear();
        // If only batch 1 of three is overlapped and none from there on matches, the new one goes
        // in at 2, over what it covers and before the batch it does not touch. The minimum serves
        // the empty list.
        _batches.Insert(Math.Min(covered + 1, _batches.Count), batch);
        return batch;
    }

    private readonly record struct BatchKey(Texture Texture, Material? Material, bool Additive);

    private sealed class Batch
    {
        public BatchKey Key { get; set; }

        public List<int> Indices { get; } = [];

        /// <summary>
        /// One box for each run rather than one around them all, so that things in the gaps do not
        /// count as overlapping.
        /// </summary>
        public List<Rect> Areas { get; } = [];

        public bool Overlaps(Rect area)
        {
            foreach (var other in Areas)
            {
                // Strict comparisons let boxes that only touch, such as 0 to 10 and 10 to 20,
                // share the order freely.
                if (other.X < area.XMax && area.X < other.XMax && other.Y < area.YMax && area.Y < other.YMax)
                    return true;
            }

            return false;
        }
    }
}
