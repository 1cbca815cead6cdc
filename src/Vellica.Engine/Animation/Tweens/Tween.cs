namespace Vellica.Engine.Animation.Tweens;

/// <summary>A change over time. It starts playing when it is made, and dies at its end or with its owner.</summary>
[NotCloned]
public abstract class Tween
{
    private static readonly List<Tween> Live = [];

    private EngineObject? _owner;
    private Action? _onUpdate;
    private Action? _onComplete;
    private LoopKind _loopKind;
    private int _loops = 1;
    private float _delay;
    private float _elapsed;
    private bool _unscaled;
    private bool _keep;
    private bool _inSequence;

    static Tween() => GameLoop.Hook(FramePhase.AfterUpdate, StepAll);

    private protected Tween(EngineObject? owner)
    {
        _owner = owner;
        Live.Add(this);
    }

    /// <summary>False once it has been killed, or has ended without <see cref="KeepAlive"/>.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying { get => field && IsActive; private set; } = true;

    public bool IsComplete { get; private set; }

    internal float TotalLength => _loops < 0 ? float.PositiveInfinity : _delay + Length * _loops;

    /// <summary>One loop, in seconds.</summary>
    private protected abstract float Length { get; }

    private protected Ease Curve { get; set; } = Ease.OutQuad;

    public static Tween To(float from, float to, float seconds, Action<float> set, EngineObject? owner = null) =>
        new ValueTween(owner, () => new Vector4(from), _ => new Vector4(to), seconds, value => set(value.X));

    public static Tween To(Vector3 from, Vector3 to, float seconds, Action<Vector3> set, EngineObject? owner = null) =>
        new ValueTween(owner, () => new Vector4(from, 0), _ => new Vector4(to, 0), seconds, value => set(value.AsVector3()));

    public static Tween To(Color from, Color to, float seconds, Action<Color> set, EngineObject? owner = null) =>
        new ValueTween(owner, () => from, _ => to, seconds, value => set((Color)value));

    /// <summary>A call that can be killed before it is made.</summary>
    public static Tween After(float seconds, Action action, EngineObject? owner = null) => new Sequence(owner).Wait(seconds).Call(action);

    /// <summary>Kills every tween of an owner.</summary>
    public static void KillAll(EngineObject owner, bool complete = false)
    {
        foreach (var tween in Live.FindAll(tween => ReferenceEquals(tween._owner, owner)))
            tween.Kill(complete);
    }

    public Tween Eased(Ease ease) => Set(() => Curve = ease);

    public Tween Delayed(float seconds) => Set(() => _delay = seconds);

    /// <summary>Plays so many times in all; -1 is for ever.</summary>
    public Tween Looped(int count, LoopKind kind = LoopKind.Restart) => Set(() => (_loops, _loopKind) = (count == 0 ? 1 : count, kind));

    public Tween Unscaled() => Set(() => _unscaled = true);

    /// <summary>Keeps it after its end, so that it can be restarted.</summary>
    public Tween KeepAlive() => Set(() => _keep = true);

    public Tween OnUpdate(Action action) => Set(() => _onUpdate = action);

    public Tween OnComplete(Action action) => Set(() => _onComplete = action);

    public Tween Pause() => Set(() => IsPlaying = false);

    public Tween Play() => Set(() => IsPlaying = !IsComplete);

    public void Restart()
    {
        if (!IsActive)
            return;
        Rewind();
        IsPlaying = true;
        Seek(0);
    }

    /// <summary>Jumps to the end and makes the calls that were still due. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (IsActive && float.IsFinite(TotalLength))
            Seek(TotalLength);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        IsActive = false;
    }

    /// <summary>Lets a task wait until the tween has ended or died.</summary>
    public Task Finished(CancellationToken cancellation = default) => Wait.While(() => IsActive && !IsComplete, cancellation);

    public System.Runtime.CompilerServices.TaskAwaiter GetAwaiter() => Finished().GetAwaiter();

    /// <summary>Hands the tween over to a sequence, and answers its owner.</summary>
    internal EngineObject? Enlist()
    {
        _inSequence = _keep = true;
        return _owner;
    }

    internal void AdoptOwner(EngineObject? owner) => _owner ??= owner;

    internal virtual void Rewind() => (_elapsed, IsComplete) = (0, false);

    internal void Seek(float time)
    {
        _elapsed = time;
        if (_owner is { IsDestroyed: true })
            IsActive = false;
        if (!IsActive || time < _delay)
            return;

        var isAtEnd = time >= TotalLength - (float)Wait.Slack;
        var played = isAtEnd || Length <= 0 ? _loops : (time - _delay) / Length;
        var loop = isAtEnd ? _loops - 1 : (int)played;
        var progress = played - loop;
        var isBackwards = _loopKind == LoopKind.Yoyo && loop % 2 == 1;
        Apply(isBackwards ? 1 - progress : progress, loop, _loopKind);
        _onUpdate?.Invoke();
        if (!isAtEnd || IsComplete || !IsActive)
            return;

        (IsComplete, IsPlaying, IsActive) = (true, false, _keep);
        _onComplete?.Invoke();
    }

    private protected abstract void Apply(float progress, int loop, LoopKind kind);

    private static void StepAll()
    {
        for (int i = 0, count = Live.Count; i < count; i++)
            Live[i].Step();
        Live.RemoveAll(static tween => !tween.IsActive || tween._inSequence || tween._owner is { IsDestroyed: true });
    }

    private void Step()
    {
        try
        {
            if (IsPlaying && !_inSequence)
                Seek(_elapsed + (_unscaled ? Time.UnscaledDelta : Time.Delta));
        }
        catch (Exception exception)
        {
            IsActive = false;
            Log.Exception(exception);
        }
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
