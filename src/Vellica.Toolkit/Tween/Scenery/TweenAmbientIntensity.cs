namespace Sorrelin.Tween;

/// <summary>Tweens the intensity of the ambient light.</summary>
public sealed class TweenAmbientIntensity() : TweenFloat(0, 8)
{
    public override float current { get => Light.AmbientIntensity; set => Light.AmbientIntensity = value; }
}
