/*
 * Drives a light's range, with from and to raised to at least 0 when set.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens its light's range.</summary>
public sealed class TweenLightRange() : TweenFloat(min: 0)
{
    public Light? _light;

    public override float current { get => Target(ref _light).Range; set => Target(ref _light).Range = value; }
}
