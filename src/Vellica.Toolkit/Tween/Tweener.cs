namespace Sorrelin.Tween;

/// <summary>Runs a time from 0 to 1 and back, and feeds it to its animations. As it comes, each enabling plays it one way.</summary>
public sealed partial class Tweener : ScriptableComponentWithUpdateMode
{
    private const float _minDuration = 0.001f;

    [NotCloned]
    private readonly List<TweenAnimation> _animations = new(4);

    private readonly Interpolator _interpolator = new();
    private float _startDelay;
    private float _duration = 1;
    private WrapMode _wrapMode = WrapMode.PingPong;
    private PlayMode _playMode = PlayMode.BothStop;
    private readonly Signal _onForwardToEnding = new();
    private readonly Signal _onBackToBeginning = new();
    private bool _isForward = true;
    private float _startCountdown;
    private float _normalizedTime;

    public Interpolator interpolator => _interpolator;

    /// <summary>Seconds to wait after each enabling.</summary>
    public float startDelay { get => _startDelay; set => _startDelay = value; }

    /// <summary>Seconds for one way.</summary>
    public float duration { get => _duration; set => _duration = MathF.Max(value, _minDuration); }

    public WrapMode wrapMode { get => _wrapMode; set => _wrapMode = value; }

    public PlayMode playMode { get => _playMode; set => _playMode = value; }

    public Signal onForwardToEnding => _onForwardToEnding;

    public Signal onBackToBeginning => _onBackToBeginning;

    public bool isForward { get => _isForward; set => _isForward = value; }

    /// <summary>Writing it poses the animations at once.</summary>
    public float normalizedTime
    {
        get => _normalizedTime;
        set
        {
            _normalizedTime = Calc.Clamp01(value);
            ForEachAnimation(static (animation, factor) => animation.OnTween(factor), _interpolator.Evaluate(_normalizedTime));
        }
    }

    public void ReverseDirection() => _isForward = !_isForward;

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
        _startCountdown = _startDelay;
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
        var forward = _isForward;
        var end = forward ? 1f : 0f;
        if (seconds <= float.Epsilon || (_wrapMode == WrapMode.Clamp && _normalizedTime == end))
        {
            normalizedTime = _normalizedTime;
            return null;
        }

        var position = _normalizedTime * _duration + (forward ? seconds : -seconds);
        var beyond = forward ? position - _duration : -position;
        if (beyond < 0)
        {
            normalizedTime = position / _duration;
            return null;
        }

        normalizedTime = _wrapMode == WrapMode.Loop ? 1 - end : end;
        if (_wrapMode == WrapMode.PingPong)
            _isForward = !forward;
        if (_playMode.HasFlag(forward ? PlayMode.StopWhenForwardToEnding : PlayMode.StopWhenBackToBeginning))
            Enabled = false;
        (forward ? _onForwardToEnding : _onBackToBeginning).Invoke();

        // A listener may have changed the wrap mode.
        return _wrapMode == WrapMode.Clamp ? null : beyond;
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
