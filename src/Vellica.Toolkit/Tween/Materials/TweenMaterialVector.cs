/*
 * Blends a material's vector under the four axis toggles of TweenVector4; without a material it
 * reads zero and writes nothing.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens a vector of a material.</summary>
public sealed class TweenMaterialVector : TweenVector4
{
    private readonly MaterialVectorProperty _property = new();

    public MaterialVectorProperty property => _property;

    public override Vector4 current
    {
        get => _property.material?.GetVector(_property.propertyID) ?? Vector4.Zero;
        set => _property.material?.SetVector(_property.propertyID, value);
    }
}
