/*
 * Drives a light's intensity, with from and to clamped to 0..8 when set.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens its light's intensity.</summary>
public sealed class TweenLightIntensity() : TweenFloat(0, 8)
{
    public Light? _light;

    public override float current { get => Target(ref _light).Intensity; set => Target(ref _light).Intensity = value; }
}
