namespace Sorrelin.Tween;

/// <summary>Tweens how dark its light's shade is.</summary>
public sealed class TweenLightShadowStrength() : TweenFloat(0, 1)
{
    public Light? _light;

    public override float current { get => Target(ref _light).ShadowStrength; set => Target(ref _light).ShadowStrength = value; }
}
