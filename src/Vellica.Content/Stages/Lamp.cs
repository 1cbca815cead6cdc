namespace Vellica.Content.Stages;

/// <summary>How a piece of scenery shines and moves. The stage's shader does the moving, so no clip is needed.</summary>
/// <param name="Pulse">How far it dims on the beat, 0 to 1.</param>
/// <param name="Phase">Radians by which its pulse and its swing lag; neighbours with rising phases make a chase.</param>
/// <param name="Swing">Its furthest movement to either side, at most 64 units.</param>
public readonly record struct Lamp(SKColor Color, float Pulse = 0, float Phase = 0, Vector3 Swing = default)
{
    public static implicit operator Lamp(SKColor color) => new(color);
}
