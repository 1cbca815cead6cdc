namespace Sorrelin.Tween;

/// <summary>Tweens the fog's colour.</summary>
public sealed class TweenFogColor : TweenColor
{
    public override Color current { get => Fog.Color; set => Fog.Color = value; }
}
