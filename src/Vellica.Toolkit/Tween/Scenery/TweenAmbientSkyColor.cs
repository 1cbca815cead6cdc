namespace Sorrelin.Tween;

/// <summary>Tweens the ambient light from above.</summary>
public sealed class TweenAmbientSkyColor : TweenColor
{
    public override Color current { get => Light.AmbientSkyColor; set => Light.AmbientSkyColor = value; }
}
