namespace Sorrelin.Tween;

/// <summary>Tweens its camera's field of view.</summary>
public sealed class TweenCameraFieldOfView() : TweenFloat(1, 179)
{
    public override float current { get => Require<Camera>().FieldOfView; set => Require<Camera>().FieldOfView = value; }
}
