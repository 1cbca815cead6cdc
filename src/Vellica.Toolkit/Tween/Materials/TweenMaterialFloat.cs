/*
 * Drives one named number of a material along TweenFloat's straight line; with no material it
 * reads 0 and drops the write.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens a number of a material.</summary>
public sealed class TweenMaterialFloat : TweenFloat
{
    private readonly MaterialFloatProperty _property = new();

    public MaterialFloatProperty property => _property;

    public override float current
    {
        get => _property.material?.GetFloat(_property.propertyID) ?? 0;
        set => _property.material?.SetFloat(_property.propertyID, value);
    }
}
