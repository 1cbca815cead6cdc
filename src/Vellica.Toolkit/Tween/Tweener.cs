namespace Sorrelin.Tween;

/// <summary>Runs a time from 0 to 1 and back, and feeds it to its animations. As it comes, each enabling plays it one way.</summary>
public sealed partial class Tweener : ScriptableComponentWithUpdateMode
{
    private const float _minDuration = 0.001f;

    [NotCloned]
    private readonly List<TweenAnimation> _animations = new(4);

    private float _startCountdown;

    public Interpolator interpolator { get; } = new();

    /// <summary>Seconds to wait after each enabling.</summary>
    public float startDelay { get; set; }

    /// <summary>Seconds for one way.</summary>
    public float duration { get; set => field = MathF.Max(value, _minDuration); } = 1;

    public WrapMode wrapMode { get; set; } = WrapMode.PingPong;

    public PlayMode playMode { get; set; } = PlayMode.BothStop;

    public Signal onForwardToEnding { get; } = new();

    public Signal onBackToBeginning { get; } = new();

    public bool isForward { get; set; } = true;

    /// <summary>Writing it poses the animations at once.</summary>
    public float normalizedTime
    {
        get;
        set
        {
            field = Calc.Clamp01(value);
            ForEachAnimation(static (animation, factor) => animation.OnTween(factor), interpolator.Evaluate(field));
        }
    }

    public void ReverseDirection() => isForward = !isForward;

    public void RecordAnimationStates() => ForEachAnimation(static (animation, _) => animation.OnRecord(), 0);

    public void RestoreAnimationStates() => ForEachAnimation(static (animation, _) => animation.OnRestore(), 0);

    /// <summary>A long step can cross several ends, and raises the event of each.</summary>
    public override void UpdateCall(float deltaTime)
    {
        float? left = deltaTime;
        while (Enabled && left is { } seconds && WaitOutDelay(ref seconds))
            left = Advance(seconds);
    }

    protected override void OnEnable()
    {
        _startCountdown = startDelay;
        base.OnEnable();
    }

    private bool WaitOutDelay(ref float seconds)
    {
        if (_startCountdown <= 0)
            return true;
        if ((_startCountdown -= seconds) > 0)
            return false;
        (seconds, _startCountdown) = (-_startCountdown, 0);
        return true;
    }

    // Moves as far as the next end, and answers the time left over if the tween goes on past it.
    private float? Advance(float seconds)
    {
        var forward = isForward;
        var end = forward ? 1f : 0f;
        if (seconds <= float.Epsilon || (wrapMode == WrapMode.Clamp && normalizedTime == end))
        {
            normalizedTime = normalizedTime;
            return null;
        }

        var position = normalizedTime * duration + (forward ? seconds : -seconds);
        var beyond = forward ? position - duration : -position;
        if (beyond < 0)
        {
            normalizedTime = position / duration;
            return null;
        }

        normalizedTime = wrapMode == WrapMode.Loop ? 1 - end : end;
        if (wrapMode == WrapMode.PingPong)
            isForward = !forward;
        if (playMode.HasFlag(forward ? PlayMode.StopWhenForwardToEnding : PlayMode.StopWhenBackToBeginning))
            Enabled = false;
        (forward ? onForwardToEnding : onBackToBeginning).Invoke();
        return wrapMode == WrapMode.Clamp ? null : beyond;
    }

    private void ForEachAnimation(Action<TweenAnimation, float> call, float factor)
    {
        _animations.RemoveAll(static animation => animation.IsDestroyed);
        for (var i = 0; i < _animations.Count; i++)
            call(_animations[i], factor);
    }

    /// <summary>Asks an inspector to offer the tweeners nearby.</summary>
    public sealed class TweenerReferenceAttribute : PropertyAttributeWithEditor;
}
