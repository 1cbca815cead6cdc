namespace Sorrelin.Tween;

/// <summary>Tweens its camera's background.</summary>
public sealed class TweenCameraBackgroundColor : TweenColor
{
    public override Color current { get => Require<Camera>().Background; set => Require<Camera>().Background = value; }
}
