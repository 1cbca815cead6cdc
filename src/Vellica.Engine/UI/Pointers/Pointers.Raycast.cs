/*
 * Finds what lies under a point of the screen, for Dispatch and for direct callers of Raycast.
 * RaycastAll walks each active canvas with Probe, adds the colliders seen by each active
 * ColliderPointer, then sorts both kinds together so that the first entry is the frontmost. A Shot
 * carries the point, its ray, the camera and the order down the walk. The two static lists are
 * scratch space that the next call overwrites.
 */
using Vellica.Engine.Physics;

namespace Vellica.Engine.UI;

public static partial class Pointers
{
    private static readonly List<PointerHit> Hits = [];
    private static readonly List<RayHit> ColliderHits = [];

    /// <summary>The frontmost graphic or collider at a point of the screen.</summary>
    public static PointerHit? Raycast(Vector2 screenPoint)
    {
        RaycastAll(screenPoint, Hits);
        return Hits.Count > 0 ? Hits[0] : null;
    }

    /// <summary>The object whose handlers a click at a point of the screen would reach.</summary>
    public static SceneObject? PressTargetAt(Vector2 screenPoint) => Nearest<IPressHandler>(Raycast(screenPoint)?.Target);

    /// <summary>Fills a list with everything at a point of the screen, frontmost first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<PointerHit> hits)
    {
        hits.Clear();
        foreach (var canvas in Canvas.Active)
        {
            if (canvas.Camera is { } camera && camera.PixelRect.Contains(screenPoint) && LetsIn(canvas.Owner.Parent))
                Probe(canvas.Owner, new Shot(screenPoint, camera.ScreenToRay(screenPoint), camera, canvas.SortingOrder), hits);
        }

        foreach (var source in ColliderPointer.Active)
        {
            if (source.Get<Camera>() is not { IsActiveAndEnabled: true } camera || !camera.PixelRect.Contains(screenPoint))
                continue;
            Colliders.RaycastAll(camera.ScreenToRay(screenPoint), ColliderHits, camera.Far,
                source.LayerMask & camera.CullingMask);
            foreach (var hit in ColliderHits)
                hits.Add(new PointerHit(hit.Collider.Owner, camera, 0, -hit.Distance, hit.Point));
        }

        // Swapping b and a sorts from high to low: camera depth first, then canvas order, then
        // depth. Colliders count as order 0 with their distance negated, so a graphic of order 0
        // and depth 0 beats a collider 3 units away (-3) on the same camera, while a canvas of
        // order -1 lies behind it.
        hits.Sort(static (a, b) => (b.Camera.Depth, b.Order, b.Depth).CompareTo((a.Camera.Depth, a.Order, a.Depth)));
    }

    /// <summary>
    /// Probe starts at the canvas itself, so a group higher up that lets the pointer through has to
    /// be looked for here.
    /// </summary>
    private static bool LetsIn(SceneObject? node) => node is null || (!IsPassedThrough(node) && LetsIn(node.Parent));

    private static bool IsPassedThrough(SceneObject node) => node.Get<UiGroup>() is { Enabled: true, BlocksRaycasts: false };

    private static void Probe(SceneObject node, in Shot shot, List<PointerHit> hits)
    {
        // Returning here drops the children too, so a mask also hides the parts of its children
        // that stick out of it.
        if (IsPassedThrough(node) || (node.Get<Mask>() is { Enabled: true } && shot.PointIn(node) is null))
            return;
        if (node.Get<IRaycastFilter>() is { } filter && ((Component)filter).Enabled
            && !filter.TakesPointer(shot.Point, shot.Camera))
            return;

        // The walk is in drawing order, so each hit lies over all that came before.
        if (node.Get<Graphic>() is { Enabled: true, RaycastTarget: true } && shot.PointIn(node) is { } point)
            hits.Add(new PointerHit(node, shot.Camera, shot.Order, hits.Count, node.TransformPoint(new Vector3(point, 0))));

        for (var i = 0; i < node.Children.Count; i++)
        {
            // A nested canvas is skipped because RaycastAll visits it by itself, with its own
            // camera and order.
            if (node.Children[i] is { ActiveSelf: true } child && child.Get<Canvas>() is null)
                Probe(child, shot, hits);
        }
    }

    private readonly record struct Shot(Vector2 Point, Ray Ray, Camera Camera, int Order)
    {
        public Vector2? PointIn(SceneObject node) =>
            node.Box.Meet(Ray) is { } point && node.Box.Area.Contains(point) ? point : null;
    }
}
