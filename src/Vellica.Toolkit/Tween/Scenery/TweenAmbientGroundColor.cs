namespace Sorrelin.Tween;

/// <summary>Tweens the ambient light from below.</summary>
public sealed class TweenAmbientGroundColor : TweenColor
{
    public override Color current { get => Light.AmbientGroundColor; set => Light.AmbientGroundColor = value; }
}
