namespace Sorrelin.Tween;

/// <summary>Tweens the ambient light from the sides.</summary>
public sealed class TweenAmbientEquatorColor : TweenColor
{
    public override Color current { get => Light.AmbientEquatorColor; set => Light.AmbientEquatorColor = value; }
}
