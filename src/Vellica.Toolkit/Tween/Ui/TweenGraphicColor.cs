namespace Sorrelin.Tween;

/// <summary>Tweens the colour of its graphic, if it has one.</summary>
public sealed class TweenGraphicColor : TweenColor
{
    public override Color current { get => Get<Graphic>()?.Color ?? Color.White; set => Get<Graphic>()?.Color = value; }
}
