namespace Sorrelin.Tween;

/// <summary>Tweens its camera's field of view.</summary>
public sealed class TweenCameraFieldOfView() : TweenFloat(1, 179)
{
    public Camera? _camera;

    public override float current { get => Target(ref _camera).FieldOfView; set => Target(ref _camera).FieldOfView = value; }
}
