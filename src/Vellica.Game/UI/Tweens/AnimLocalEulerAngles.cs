namespace Vellica.Game.UI.Tweens;

/// <summary>Tweens an object's three angles, so that it can make whole turns.</summary>
public sealed class AnimLocalEulerAngles : AnimControlBase
{
    /// <summary>Null for the component's own object.</summary>
    public SceneObject? _TargetObj;

    public Vector3 _Rot_Start;
    public Vector3 _Rot_End;

    // The angles as the tween has left them; a rotation read back from the object would lose whole turns.
    public Vector3 _TempAngle;

    public void StopAnim() => Stop();

    protected override Tween Begin()
    {
        var target = _TargetObj ?? Owner;
        target.LocalEulerAngles = _TempAngle = _Rot_Start;
        return Tween.To(_Rot_Start, _Rot_End, _EaseDuration, angles => target.LocalEulerAngles = _TempAngle = angles, this);
    }
}
