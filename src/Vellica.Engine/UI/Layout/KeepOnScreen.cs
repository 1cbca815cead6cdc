namespace Vellica.Engine.UI;

/// <summary>
/// Nudges a pop-up back inside the part of the screen that shows it when it would hang over an edge. A pop-up that hangs
/// below its holder first turns to open above it when it would crowd the bottom edge and there is more room above.
/// </summary>
public sealed class KeepOnScreen : Component
{
    // The clearance a pop-up keeps from the bottom edge before it turns to open upwards.
    private const float Clearance = 24;

    [NotCloned] private bool _turned;

    protected override void LateUpdate()
    {
        if (Frame() is not { } frame)
            return;

        if (!_turned)
            TurnUpIfCrowded(frame);
        var (area, screen) = (this.Box.Area, frame.Area);
        Vector2 Local(Vector2 corner) => Owner.InverseTransformPoint(frame.Owner.TransformPoint(new Vector3(corner, 0))).XY();
        var nudge = Vector2.Max(Vector2.Zero, Local(screen.Min) - area.Min)
            + Vector2.Min(Vector2.Zero, Local(screen.Max) - area.Max);
        if (nudge.LengthSquared() > 0.01f)
            this.Box.AnchoredPosition += nudge;
    }

    private void TurnUpIfCrowded(UiRect frame)
    {
        var box = this.Box;
        if (Owner.Parent?.Get<UiRect>() is not { } holder || box.Height < 1
            || box.AnchorMin.Y != 0 || box.AnchorMax.Y != 0 || box.Pivot.Y != 1 || box.AnchoredPosition.Y > 0)
            return;

        float InFrame(float y) => frame.Owner.InverseTransformPoint(holder.Owner.TransformPoint(new Vector3(0, y, 0))).Y;
        var screen = frame.Area;
        var below = InFrame(holder.Area.Min.Y) - screen.Min.Y;
        var above = screen.Max.Y - InFrame(holder.Area.Max.Y);
        var gap = -box.AnchoredPosition.Y;
        _turned = true;
        if (below >= box.Height + gap + Clearance || above <= below)
            return;
        box.AnchorMin = box.AnchorMin with { Y = 1 };
        box.AnchorMax = box.AnchorMax with { Y = 1 };
        box.Pivot = box.Pivot with { Y = 0 };
        box.AnchoredPosition = box.AnchoredPosition with { Y = gap };
    }

    // The screens may be held to a largest size, and bars cover the window beyond it: a pop-up keeps within the holder.
    private UiRect? Frame()
    {
        for (var holder = Owner.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<UiRect>() is { } box && box.AnchorMin != box.AnchorMax && (float.IsFinite(box.MaxSize.X) || float.IsFinite(box.MaxSize.Y)))
                return box;
            if (holder.Get<UiRoot>() is { } root)
                return root.Box;
        }

        return null;
    }
}
