/*
 * Stretches a texture by changing X and Y of the vector that also holds its offset.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens the tiling of a material's texture.</summary>
public sealed class TweenMaterialTextureScale : TweenVector2
{
    private readonly MaterialTextureProperty _property = new();

    public MaterialTextureProperty property => _property;

    public override Vector2 current
    {
        get => _property.ScaleAndOffset.AsVector2();
        // Z and W go back as read, keeping the offset.
        set => _property.ScaleAndOffset = _property.ScaleAndOffset with { X = value.X, Y = value.Y };
    }
}
