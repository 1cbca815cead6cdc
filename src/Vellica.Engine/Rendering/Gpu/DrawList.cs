/*
 * Turns a camera's view into draw calls. Draw has DrawnObjects tell its watchers, fills the item
 * list from RenderScene, sorts it by DrawItem's order and walks it once, sending each item to a
 * drawable, a renderer or an instanced run. The sort puts items that can share a call next to each
 * other, and DrawInstances relies on that. Both lists are kept between calls to reuse their
 * memory.
 */
using System.Runtime.InteropServices;

namespace Vellica.Engine.Rendering.Gpu;

/// <summary>Gathers what a camera sees, sorts it and draws it, joining runs of instances into single calls.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> _items = [];
    private readonly List<InstanceData> _instances = [];

    public void Draw(Camera camera, in Frustum frustum)
    {
        // Before the gathering, so that what an object changes when it is told shows in this picture.
        var pass = DrawnObjects.TellSeen(camera, frustum);
        Gather(camera, frustum);
        _items.Sort();
        for (var i = camera.Target == null ? FirstUncovered() : 0; i < _items.Count; i++)
        {
            var item = _items[i];
            // DrawInstances takes at least the item at i, and the loop adds one itself: a run of 5
            // from index 3 leaves i at 7, so the walk goes on at 8.
            if (item.Source is ICameraDrawable drawable)
                Graphics.DrawClipped(drawable, camera);
            else if (item.Material!.EnableInstancing && item.Source is MeshRenderer first)
                i += DrawInstances(first, i) - 1;
            else
                ((Renderer)item.Source).Draw(camera, item.Material, item.SubMesh);
        }

        _items.Clear();
        DrawnObjects.TellDrawn(pass);
    }

    // Under the screen's cover nothing would show.
    private int FirstUncovered()
    {
        if (RenderScene.DrawnCover is not { } cover)
            return 0;
        // Searched from the end, so a cover with several items starts at its last. Index 0 needs
        // no test, as the fallback gives the same answer.
        for (var i = _items.Count - 1; i > 0; i--)
        {
            if (ReferenceEquals(_items[i].Source, cover))
                return i;
        }

        return 0;
    }

    private void Gather(Camera camera, in Frustum frustum)
    {
        // Draw empties the list when it ends, but an exception on the way would leave items
        // behind.
        _items.Clear();
        var (eye, forward) = (camera.Owner.Position, camera.Owner.Forward);
        foreach (var renderer in RenderScene.Renderers)
        {
            if (camera.Sees(renderer.Owner.Layer) && renderer.IsInView(frustum))
                Add(renderer, Vector3.Dot(renderer.SortPosition - eye, forward));
        }

        for (var i = 0; i < RenderScene.Drawables.Count; i++)
        {
            var drawable = RenderScene.Drawables[i];
            if (!drawable.IsSeenBy(camera))
                continue;

            // Depth along the view direction, not the straight-line distance to the eye.
            var distance = Vector3.Dot(drawable.SortPosition - eye, forward);
            _items.Add(new DrawItem(drawable, null, 0, RenderQueues.Transparent, drawable.SortingOrder, -distance, i));
        }
    }

    private void Add(Renderer renderer, float distance)
    {
        var materials = renderer.SharedMaterials;
        for (var i = 0; i < materials.Length; i++)
        {
            // What passes here has a material, which Draw counts on for items that are not
            // drawables.
            if (materials[i] is not { Shader: not null } material || material.DrawsNothing(renderer.Block))
                continue;

            var queue = material.RenderQueue;
            // Transparent items go far to near: depths 10 and 4 rank -10 and -4. Opaque ones go
            // near to far, so that the depth test can reject what is hidden. Instanced ones rank
            // by material to lie side by side; two materials with an equal rank only shorten runs,
            // since DrawInstances compares references.
            var rank = queue > RenderQueues.LastOpaque
                ? -distance
                : material.EnableInstancing ? material.GetHashCode() : distance;
            _items.Add(new DrawItem(renderer, material, i, queue, renderer.SortingOrder, rank, renderer.Serial));
        }
    }

    /// <returns>How many items were drawn.</returns>
    private int DrawInstances(MeshRenderer first, int start)
    {
        var (material, subMesh, mirrored) = (_items[start].Material!, _items[start].SubMesh, IsMirrored(first));
        _instances.Clear();
        foreach (var item in CollectionsMarshal.AsSpan(_items)[start..])
        {
            if (item.Source is not MeshRenderer next || !ReferenceEquals(item.Material, material) || item.SubMesh != subMesh
                || !ReferenceEquals(next.Mesh, first.Mesh) || IsMirrored(next) != mirrored)
                break;

            _instances.Add(new InstanceData(
                next.Owner.WorldMatrix, material.InstanceValue(0, next.Block), material.InstanceValue(1, next.Block)));
        }

        // A run of one has nothing to share, so it skips the instance buffer.
        if (_instances.Count == 1)
            first.DrawAs(ProgramVariant.Plain, material, subMesh);
        else
            first.DrawAs(ProgramVariant.Instanced, material, subMesh, CollectionsMarshal.AsSpan(_instances));
        return _instances.Count;
    }

    /// <summary>
    /// A negative determinant reverses the winding of triangles, and one call has one culling
    /// state, so mirrored and unmirrored objects cannot share it.
    /// </summary>
    private static bool IsMirrored(Renderer renderer) => renderer.Owner.WorldMatrix.GetDeterminant() < 0;
}
