namespace Sorrelin.Tween;

/// <summary>Tweens the colour of its sprite.</summary>
public sealed class TweenSpriteRendererColor : TweenColor
{
    public override Color current { get => Require<SpriteRenderer>().Color; set => Require<SpriteRenderer>().Color = value; }
}
