namespace Sorrelin.Tween;

/// <summary>Tweens its light's intensity.</summary>
public sealed class TweenLightIntensity() : TweenFloat(0, 8)
{
    public override float current { get => Require<Light>().Intensity; set => Require<Light>().Intensity = value; }
}
