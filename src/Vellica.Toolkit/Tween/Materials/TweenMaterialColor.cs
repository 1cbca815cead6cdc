namespace Sorrelin.Tween;

/// <summary>Tweens a colour of a material.</summary>
public sealed class TweenMaterialColor : TweenColor
{
    public MaterialColorProperty property { get; } = new();

    public override Color current
    {
        get => property.material?.GetColor(property.propertyID) ?? Color.White;
        set => property.material?.SetColor(property.propertyID, value);
    }
}
