namespace Sorrelin.Tween;

/// <summary>Tweens its light's colour.</summary>
public sealed class TweenLightColor : TweenColor
{
    public override Color current { get => Require<Light>().Color; set => Require<Light>().Color = value; }
}
