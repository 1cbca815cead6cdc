namespace Sorrelin.Tween;

/// <summary>Tweens a number of a material.</summary>
public sealed class TweenMaterialFloat : TweenFloat
{
    public MaterialFloatProperty property { get; } = new();

    public override float current
    {
        get => property.material?.GetFloat(property.propertyID) ?? 0;
        set => property.material?.SetFloat(property.propertyID, value);
    }
}
