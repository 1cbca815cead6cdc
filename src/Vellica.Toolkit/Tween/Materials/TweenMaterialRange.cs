/*
 * Drives a material's number through the same float calls as TweenMaterialFloat, and passes
 * TweenFloat no limits for from and to.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens a limited number of a material.</summary>
public sealed class TweenMaterialRange : TweenFloat
{
    private readonly MaterialRangeProperty _property = new();

    public MaterialRangeProperty property => _property;

    public override float current
    {
        get => _property.material?.GetFloat(_property.propertyID) ?? 0;
        set => _property.material?.SetFloat(_property.propertyID, value);
    }
}
