namespace Vellica.Game.UI.Tweens;

/// <summary>Tweens an object's scale.</summary>
public sealed class AnimLocalScale : AnimControlBase
{
    /// <summary>Null for the component's own object.</summary>
    public SceneObject? _TargetObj;

    public Vector3 _Scale_Start;
    public Vector3 _Scale_End;

    public void StopAnim() => Stop();

    protected override Tween Begin()
    {
        var target = _TargetObj ?? Owner;
        target.LocalScale = _Scale_Start;
        return target.TweenScale(_Scale_End, _EaseDuration);
    }
}
