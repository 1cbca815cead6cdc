namespace Sorrelin.Tween;

/// <summary>Tweens the colour of its sprite.</summary>
public sealed class TweenSpriteRendererColor : TweenColor
{
    public SpriteRenderer? _spriteRenderer;

    public override Color current { get => Target(ref _spriteRenderer).Color; set => Target(ref _spriteRenderer).Color = value; }
}
