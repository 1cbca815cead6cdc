/*
 * Gather walks the tree under a canvas and lists each visible graphic with its mesh, placement,
 * alpha and mask edges, then compares the lists with those of the previous call. Visit hands an
 * Inherited state down by value, so what a node adds reaches its own graphics and descendants but
 * not its siblings. Placements and edges are in the canvas's space. The result tells Canvas
 * whether the batches must be built again, and the spans from Items and EdgesOf serve that build.
 */
using System.Runtime.InteropServices;

namespace Vellica.Engine.UI;

/// <summary>What a canvas shows, in drawing order, kept from frame to frame so that a change can be told.</summary>
internal sealed class CanvasContents
{
    internal const float Invisible = 0.002f;

    private List<Item> _items = [], _lastItems = [];
    private List<Vector3> _edges = [], _lastEdges = [];
    private Matrix4x4 _fromWorld;

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>The sides of all the masks around an item.</summary>
    public ReadOnlySpan<Vector3> EdgesOf(in Item item) => CollectionsMarshal.AsSpan(_edges)[item.Edges];

    /// <returns>Whether anything differs from the last time.</returns>
    public bool Gather(SceneObject canvas)
    {
        (_items, _lastItems, _edges, _lastEdges) = (_lastItems, _items, _lastEdges, _edges);
        // After the swap these hold the lists from two calls ago; the previous call's stay
        // untouched for the comparison.
        _items.Clear();
        _edges.Clear();

        // Both must start at 1, since a zero alpha would hide everything and a zero zoom would
        // shrink it to a point.
        var inherited = new Inherited { Alpha = 1, Zoom = 1 };
        for (var node = canvas.Parent; node is not null; node = node.Parent)
            inherited.Include(node.Get<UiGroup>());
        // A canvas scaled to nothing has no inverse; its list stays empty, which counts as a
        // change if something was shown before.
        if (Matrix4x4.Invert(canvas.WorldMatrix, out _fromWorld))
            Visit(canvas, inherited);

        // Items hold only ranges into the edges, so a mask that moves could leave its items equal;
        // the edges are compared too.
        return !Items.SequenceEqual(CollectionsMarshal.AsSpan(_lastItems))
            || !CollectionsMarshal.AsSpan(_edges).SequenceEqual(CollectionsMarshal.AsSpan(_lastEdges));
    }

    private void Visit(SceneObject node, Inherited state)
    {
        // The order matters: the group's lock greys a widget on the same node, and the widget's
        // scale applies to a mask there.
        state.Include(node.Get<UiGroup>());
        if (state.Alpha < Invisible)
            return;
        if (node.Get<Selectable>() is { } widget)
            IncludeWidget(widget, ref state);
        if (node.Get<Mask>() is { Enabled: true } mask)
            IncludeMask(mask, ref state);

        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Alpha: > Invisible } graphic)
                Add(graphic, state);
        }

        // Children follow the node's own graphics and so lie over them. A nested canvas is left
        // out, as it draws itself.
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child && child.Get<Canvas>() is null)
                Visit(child, state);
        }
    }

    private void Add(Graphic graphic, in Inherited state)
    {
        var (mesh, placement) = (graphic.CurrentMesh(), Placement(graphic.Owner, state));
        var edges = state.FirstEdge..(state.FirstEdge + state.EdgeCount);
        if (!mesh.Quads.IsEmpty)
            _items.Add(new Item(graphic, mesh, graphic.MeshVersion, placement, state.Alpha, state.Greyed, edges));
    }

    private void IncludeWidget(Selectable widget, ref Inherited state)
    {
        // A widget in a group that takes no presses looks as one switched off itself, since it is as dead to the touch.
        state.Greyed |= widget.GreysOut && (!widget.Interactable || state.Locked);
        if (widget.DrawnScale == 1)
            return;

        // Worked out before the widget's own scale enters the state, so it is the point that must
        // stay still.
        var centre = Vector2.Transform(widget.Box.Area.Centre, Placement(widget.Owner, state));
        state.Zoom *= widget.DrawnScale;
        // Scales about the centre: with centre 100, scale 0.9 and no earlier shift or zoom, the
        // shift becomes 10, so 100 stays at 100 and 150 goes to 145.
        state.Shift = centre + (state.Shift - centre) * widget.DrawnScale;
    }

    private void IncludeMask(Mask mask, ref Inherited state)
    {
        // The outer masks' edges are copied so that an item's edges form one range: 4 inherited at
        // 0 and 4 new ones give 4..12. Siblings outside this mask keep 0..4.
        var first = _edges.Count;
        for (var i = 0; i < state.EdgeCount; i++)
            _edges.Add(_edges[state.FirstEdge + i]);
        mask.AddEdges(_edges, Placement(mask.Owner, state));
        (state.FirstEdge, state.EdgeCount) = (first, _edges.Count - first);
    }

    private Matrix3x2 Placement(SceneObject node, in Inherited state)
    {
        var full = node.WorldMatrix * _fromWorld;
        // The factor scales the translation as well, so the zoom is about the canvas's origin and
        // the shift corrects for it.
        var flat = new Matrix3x2(full.M11, full.M12, full.M21, full.M22, full.M41, full.M42) * state.Zoom;
        flat.Translation += state.Shift;
        return flat;
    }

    public readonly record struct Item(
        Graphic Graphic, UiMesh Mesh, int MeshVersion, Matrix3x2 ToCanvas, float Alpha, bool Greyed, Range Edges);

    /// <summary>What an object hands down to its children.</summary>
    private struct Inherited
    {
        public float Alpha;
        public bool Greyed;
        public bool Locked;
        public float Zoom;
        public Vector2 Shift;
        public int FirstEdge;
        public int EdgeCount;

        public void Include(UiGroup? group)
        {
            // Alphas multiply, so 0.5 within 0.5 gives 0.25, while greying and locking cannot be
            // undone further down.
            if (group is { Enabled: true })
                (Alpha, Greyed, Locked) = (Alpha * group.Alpha, Greyed || group.Greyed, Locked || !group.Interactable);
        }
    }
}
