namespace Sorrelin.Tween;

/// <summary>Tweens the colour of its graphic, if it has one.</summary>
public sealed class TweenGraphicColor : TweenColor
{
    public Graphic? _graphic;

    public override Color current { get => TargetOrNone(ref _graphic)?.Color ?? Color.White; set => TargetOrNone(ref _graphic)?.Color = value; }
}
