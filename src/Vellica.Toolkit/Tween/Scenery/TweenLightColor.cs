/*
 * Colours the light in _light, or one looked up on its own object.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens its light's colour.</summary>
public sealed class TweenLightColor : TweenColor
{
    public Light? _light;

    public override Color current { get => Target(ref _light).Color; set => Target(ref _light).Color = value; }
}
