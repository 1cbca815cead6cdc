namespace Sorrelin.Tween;

/// <summary>Tweens where the fog begins.</summary>
public sealed class TweenFogStartDistance : TweenFloat
{
    public override float current { get => Fog.Start; set => Fog.Start = value; }
}
