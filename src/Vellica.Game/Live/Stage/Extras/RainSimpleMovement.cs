/*
 * Turns its object every frame by the two key axes and the pointer's movement, and logs a key axis
 * while it isn't zero.
 */
namespace Vellica.Game.Live.Stage.Extras;

/// <summary>Tilts the rain by the arrow keys and the mouse.</summary>
public sealed class RainSimpleMovement : Component
{
    protected override void Start() => Axes.Reset();

    protected override void Update()
    {
        var (vertical, horizontal) = (Axes.Vertical, Axes.Horizontal);
        if (vertical != 0)
            Log.Info(vertical.ToString(CultureInfo.InvariantCulture));
        if (horizontal != 0)
            Log.Info(horizontal.ToString(CultureInfo.InvariantCulture));

        // Rotations don't commute, so changing the order of these four turns would change the
        // resulting tilt.
        Owner.Rotate(-4 * vertical, 0, 0);
        Owner.Rotate(0, 0, 4 * horizontal);
        Owner.Rotate(-10 * Axes.Pointer.Y, 0, 0);
        Owner.Rotate(0, 10 * Axes.Pointer.X, 0);
    }
}
