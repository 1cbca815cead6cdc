namespace Sorrelin.Tween;

/// <summary>Tweens how dark its light's shade is.</summary>
public sealed class TweenLightShadowStrength() : TweenFloat(0, 1)
{
    public override float current { get => Require<Light>().ShadowStrength; set => Require<Light>().ShadowStrength = value; }
}
