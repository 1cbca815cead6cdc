namespace Sorrelin.Tween;

/// <summary>Tweens the tiling of a material's texture.</summary>
public sealed class TweenMaterialTextureScale : TweenVector2
{
    public MaterialTextureProperty property { get; } = new();

    public override Vector2 current
    {
        get => property.ScaleAndOffset.AsVector2();
        set => property.ScaleAndOffset = property.ScaleAndOffset with { X = value.X, Y = value.Y };
    }
}
