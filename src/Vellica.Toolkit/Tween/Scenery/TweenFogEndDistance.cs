namespace Sorrelin.Tween;

/// <summary>Tweens where the fog is whole.</summary>
public sealed class TweenFogEndDistance : TweenFloat
{
    public override float current { get => Fog.End; set => Fog.End = value; }
}
