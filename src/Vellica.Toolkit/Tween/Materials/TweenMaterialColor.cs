/*
 * Feeds TweenColor's blend into one named colour of a material, reading white and writing nothing
 * while the property has no material.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens a colour of a material.</summary>
public sealed class TweenMaterialColor : TweenColor
{
    private readonly MaterialColorProperty _property = new();

    public MaterialColorProperty property => _property;

    public override Color current
    {
        get => _property.material?.GetColor(_property.propertyID) ?? Color.White;
        set => _property.material?.SetColor(_property.propertyID, value);
    }
}
