/*
 * Slides a texture by changing Z and W of its scale-and-offset vector.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens the offset of a material's texture.</summary>
public sealed class TweenMaterialTextureOffset : TweenVector2
{
    private readonly MaterialTextureProperty _property = new();

    public MaterialTextureProperty property => _property;

    public override Vector2 current
    {
        get => new(_property.ScaleAndOffset.Z, _property.ScaleAndOffset.W);
        // The whole vector is read back first, so the tiling in X and Y survives.
        set => _property.ScaleAndOffset = _property.ScaleAndOffset with { Z = value.X, W = value.Y };
    }
}
