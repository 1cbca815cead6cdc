/*
 * Slides the target between two fixed local positions; AnimControlBase calls Begin for a new tween
 * at each start.
 */
namespace Vellica.Game.UI.Tweens;

/// <summary>Tweens an object's position.</summary>
public sealed class AnimLocalPosition : AnimControlBase
{
    /// <summary>Null for the component's own object.</summary>
    public SceneObject? _TargetObj;

    public Vector3 _Pos_Start;
    public Vector3 _Pos_End;

    public Vector3 StartPos { get => _Pos_Start; set => _Pos_Start = value; }

    public Vector3 EndPos { get => _Pos_End; set => _Pos_End = value; }

    /// <summary>
    /// The count applies only while _IsLoop is false; otherwise the tween repeats without end.
    /// </summary>
    public void StartAnim(int turnCount) => Run(turnCount);

    public void StartMoveByAnim(int turnCount) => Run(turnCount);

    public void StopAnim() => Stop();

    protected override Tween Begin()
    {
        var target = _TargetObj ?? Owner;
        // Applied at once, even when _EaseDelay holds the movement back.
        target.LocalPosition = _Pos_Start;
        return target.TweenLocalPosition(_Pos_End, _EaseDuration);
    }
}
