/*
 * Drives the scene's fog density, with from and to clamped to 0..1 when set.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens the fog's density.</summary>
public sealed class TweenFogDensity() : TweenFloat(0, 1)
{
    public override float current { get => Fog.Density; set => Fog.Density = value; }
}
