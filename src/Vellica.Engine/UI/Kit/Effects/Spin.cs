/*
 * Rotates its owner by unscaled time, negating the angle because positive ones turn anticlockwise.
 */
namespace Vellica.Engine.UI.Kit;

/// <summary>Turns its object steadily.</summary>
public sealed class Spin : Component
{
    /// <summary>Clockwise.</summary>
    public float DegreesPerSecond { get; set; } = 16;

    protected override void Update() => Owner.Rotate(0, 0, -DegreesPerSecond * Time.UnscaledDelta);
}
