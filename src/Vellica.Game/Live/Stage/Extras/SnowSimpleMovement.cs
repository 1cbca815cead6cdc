namespace Vellica.Game.Live.Stage.Extras;

/// <summary>Turns the snow by the arrow keys.</summary>
public sealed class SnowSimpleMovement : Component
{
    protected override void Start() => Axes.Reset();

    protected override void Update()
    {
        Owner.Rotate(-4 * Axes.Vertical, 0, 0);
        Owner.Rotate(0, 4 * Axes.Horizontal, 0);
    }
}
