/*
 * Feeds TweenColor's blend to a camera, looked up on its own object if none is set.
 */
namespace Sorrelin.Tween;

/// <summary>Tweens its camera's background.</summary>
public sealed class TweenCameraBackgroundColor : TweenColor
{
    public Camera? _camera;

    public override Color current { get => Target(ref _camera).Background; set => Target(ref _camera).Background = value; }
}
