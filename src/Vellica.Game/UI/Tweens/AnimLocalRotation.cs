namespace Vellica.Game.UI.Tweens;

/// <summary>Turns an object the short way from one rotation to another.</summary>
public sealed class AnimLocalRotation : AnimControlBase
{
    /// <summary>Null for the component's own object.</summary>
    public SceneObject? _TargetObj;

    public Vector3 _Rot_Start;
    public Vector3 _Rot_End;

    public void StopAnim() => Stop();

    protected override Tween Begin()
    {
        var target = _TargetObj ?? Owner;
        target.LocalEulerAngles = _Rot_Start;
        return target.TweenRotation(_Rot_End, _EaseDuration);
    }
}
