namespace Vellica.Engine.UI;

/// <summary>Nudges a pop-up back inside the root canvas when it would hang over an edge.</summary>
public sealed class KeepOnScreen : Component
{
    protected override void LateUpdate()
    {
        if (GetInParents<UiRoot>() is not { } root)
            return;

        var (area, screen) = (this.Box.Area, root.Box.Area);
        Vector2 Local(Vector2 corner) => Owner.InverseTransformPoint(root.Owner.TransformPoint(new Vector3(corner, 0))).XY();
        var nudge = Vector2.Max(Vector2.Zero, Local(screen.Min) - area.Min)
            + Vector2.Min(Vector2.Zero, Local(screen.Max) - area.Max);
        if (nudge.LengthSquared() > 0.01f)
            this.Box.AnchoredPosition += nudge;
    }
}
