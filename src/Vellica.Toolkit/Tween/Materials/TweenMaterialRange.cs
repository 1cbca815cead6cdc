namespace Sorrelin.Tween;

/// <summary>Tweens a limited number of a material.</summary>
public sealed class TweenMaterialRange : TweenFloat
{
    public MaterialRangeProperty property { get; } = new();

    public override float current
    {
        get => property.material?.GetFloat(property.propertyID) ?? 0;
        set => property.material?.SetFloat(property.propertyID, value);
    }
}
