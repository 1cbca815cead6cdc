namespace Sorrelin.Tween;

/// <summary>Tweens the offset of a material's texture.</summary>
public sealed class TweenMaterialTextureOffset : TweenVector2
{
    public MaterialTextureProperty property { get; } = new();

    public override Vector2 current
    {
        get => new(property.ScaleAndOffset.Z, property.ScaleAndOffset.W);
        set => property.ScaleAndOffset = property.ScaleAndOffset with { Z = value.X, W = value.Y };
    }
}
