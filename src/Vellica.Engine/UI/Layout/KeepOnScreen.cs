namespace Vellica.Engine.UI;

/// <summary>
/// Nudges a pop-up back inside the root canvas when it would hang over an edge. A pop-up that hangs below its holder
/// first turns to open above it when it would crowd the bottom edge and there is more room above.
/// </summary>
public sealed class KeepOnScreen : Component
{
    // The clearance a pop-up keeps from the bottom edge before it turns to open upwards.
    private const float Clearance = 24;

    [NotCloned] private bool _turned;

    protected override void LateUpdate()
    {
        if (GetInParents<UiRoot>() is not { } root)
            return;

        if (!_turned)
            TurnUpIfCrowded(root);
        var (area, screen) = (this.Box.Area, root.Box.Area);
        Vector2 Local(Vector2 corner) => Owner.InverseTransformPoint(root.Owner.TransformPoint(new Vector3(corner, 0))).XY();
        var nudge = Vector2.Max(Vector2.Zero, Local(screen.Min) - area.Min)
            + Vector2.Min(Vector2.Zero, Local(screen.Max) - area.Max);
        if (nudge.LengthSquared() > 0.01f)
            this.Box.AnchoredPosition += nudge;
    }

    private void TurnUpIfCrowded(UiRoot root)
    {
        var box = this.Box;
        if (Owner.Parent?.Get<UiRect>() is not { } holder || box.Height < 1
            || box.AnchorMin.Y != 0 || box.AnchorMax.Y != 0 || box.Pivot.Y != 1 || box.AnchoredPosition.Y > 0)
            return;

        float InRoot(float y) => root.Owner.InverseTransformPoint(holder.Owner.TransformPoint(new Vector3(0, y, 0))).Y;
        var screen = root.Box.Area;
        var below = InRoot(holder.Area.Min.Y) - screen.Min.Y;
        var above = screen.Max.Y - InRoot(holder.Area.Max.Y);
        var gap = -box.AnchoredPosition.Y;
        _turned = true;
        if (below >= box.Height + gap + Clearance || above <= below)
            return;
        box.AnchorMin = box.AnchorMin with { Y = 1 };
        box.AnchorMax = box.AnchorMax with { Y = 1 };
        box.Pivot = box.Pivot with { Y = 0 };
        box.AnchoredPosition = box.AnchoredPosition with { Y = gap };
    }
}
