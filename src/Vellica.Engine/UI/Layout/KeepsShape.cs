namespace Vellica.Engine.UI;

/// <summary>
/// Holds a stretched rectangle to the largest of one shape that its parent has room for, centred: where a picture shown
/// whole lies, so that what stands on the picture's edges stays on them in a window of any shape.
/// </summary>
public sealed class KeepsShape : Component
{
    public Vector2 Shape { get; set; } = UiRoot.DesignSize;

    protected override void LateUpdate()
    {
        if (Owner.Parent?.Get<UiRect>() is not { } parent || Shape.X <= 0 || Shape.Y <= 0)
            return;
        var fitted = Shape * MathF.Min(parent.Width / Shape.X, parent.Height / Shape.Y);
        if (this.Box.MaxSize != fitted)
            this.Box.MaxSize = fitted;
    }
}
