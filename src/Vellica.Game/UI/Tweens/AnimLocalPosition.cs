namespace Vellica.Game.UI.Tweens;

/// <summary>Tweens an object's position.</summary>
public sealed class AnimLocalPosition : AnimControlBase
{
    /// <summary>Null for the component's own object.</summary>
    public SceneObject? _TargetObj;

    public Vector3 StartPos { get; set; }

    public Vector3 EndPos { get; set; }

    public void StartAnim(int turnCount) => Run(turnCount);

    public void StartMoveByAnim(int turnCount) => Run(turnCount);

    protected override Tween Begin()
    {
        var target = _TargetObj ?? Owner;
        target.LocalPosition = StartPos;
        return target.TweenLocalPosition(EndPos, _EaseDuration);
    }
}
