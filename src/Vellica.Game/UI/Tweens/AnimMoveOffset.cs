namespace Vellica.Game.UI.Tweens;

/// <summary>Moves an object by an offset from wherever it is.</summary>
public sealed class AnimMoveOffset : AnimControlBase
{
    /// <summary>Null for the component's own object.</summary>
    public SceneObject? _TargetObj;

    public float _Ofs_X;
    public float _Ofs_Y;

    protected override Tween Begin()
    {
        var target = _TargetObj ?? Owner;
        return target.TweenLocalPosition(target.LocalPosition + new Vector3(_Ofs_X, _Ofs_Y, 0), _EaseDuration);
    }
}
