namespace Vellica.Game.UI.Tweens;

/// <summary>A component that tweens one property of a widget, as its layout has set it up.</summary>
public abstract class AnimControlBase : Component
{
    public bool _IsPlayOnAwake;
    public Ease _EaseType = Ease.OutQuad;
    public float _EaseDuration;
    public float _EaseDelay;
    public bool _IsLoop;
    public LoopKind _LoopType;

    [NotCloned]
    private Tween? _tweener;

    [NotCloned]
    private Action? _end_callback;

    public bool IsAnimEnd { get; set; }

    /// <summary>Runs at the next completion, and is then forgotten.</summary>
    public Action? EndCallback { get => _end_callback; set => _end_callback = value; }

    public bool IsActiveAnim() => _tweener is not null;

    public void StartAnim() => Run(1);

    /// <summary>Kills the tween without its end. Each kind but the offset move offers it as <c>StopAnim</c>.</summary>
    protected void Stop() => QyxUtil.KillTween(ref _tweener);

    /// <summary>Applies the start value, and makes the tween from there to the end value.</summary>
    protected abstract Tween Begin();

    protected void Run(int turnCount)
    {
        IsAnimEnd = false;
        Stop();
        _tweener = Begin().Eased(_EaseType).Delayed(_EaseDelay).Looped(_IsLoop ? -1 : turnCount, _LoopType).OnComplete(End);
    }

    protected override void Awake()
    {
        if (_IsPlayOnAwake)
        {
            StartAnim();
        }
    }

    private void End()
    {
        IsAnimEnd = true;
        var callback = _end_callback;
        _end_callback = null;
        callback?.Invoke();
    }
}
