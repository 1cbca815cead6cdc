namespace Sorrelin.Tween;

/// <summary>Tweens its light's range.</summary>
public sealed class TweenLightRange() : TweenFloat(min: 0)
{
    public override float current { get => Require<Light>().Range; set => Require<Light>().Range = value; }
}
