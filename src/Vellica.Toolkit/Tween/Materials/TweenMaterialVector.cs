namespace Sorrelin.Tween;

/// <summary>Tweens a vector of a material.</summary>
public sealed class TweenMaterialVector : TweenVector4
{
    public MaterialVectorProperty property { get; } = new();

    public override Vector4 current
    {
        get => property.material?.GetVector(property.propertyID) ?? Vector4.Zero;
        set => property.material?.SetVector(property.propertyID, value);
    }
}
