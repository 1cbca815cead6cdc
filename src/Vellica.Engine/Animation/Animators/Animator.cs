namespace Vellica.Engine.Animation.Animators;

/// <summary>Plays named <see cref="UiClip"/> states. Whenever its object is shown, it starts over in the first one.</summary>
public sealed class Animator : Component
{
    private static readonly List<Animator> Playing = [];

    // Tells a step that an event has started another state, or the same one anew.
    private int _plays;

    [NotCloned]
    private bool _isListed;

    private bool _holdsLastPose;
    private float _time;
    private float _eventsRaisedUpTo;

    static Animator() => GameLoop.Hook(FramePhase.Animation, StepAll);

    public UiClip[] Clips
    {
        get;
        set
        {
            field = value;
            EnterFirst();
        }
    } = [];

    /// <summary>It persists across states. 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    public UiClip? Current { get; private set; }

    public float Length => Current?.Length ?? 0;

    /// <summary>The time as a share of the state's length. It grows past 1, whether or not the state loops.</summary>
    public float NormalizedTime => Length > 0 ? _time / Length : 1;

    public bool HasEnded => NormalizedTime >= 1;

    public bool IsIn(string state) => Current?.Name == state;

    public bool Has(string state) => Find(state) is not null;

    /// <summary>Changes to a state. One that is already playing goes on; an unknown one is passed over with a warning.</summary>
    public void Play(string state)
    {
        if (!IsIn(state))
            Play(state, 0);
    }

    /// <summary>Starts a state from a share of its length, even if it is playing.</summary>
    public void Play(string state, float normalizedTime)
    {
        if (Find(state) is { } clip)
            Enter(clip, normalizedTime * clip.Length);
        else
            Log.Warning($"[Animator] '{Name}' has no state '{state}'.");
    }

    /// <summary>Plays the current state from its start.</summary>
    public void Restart() => Enter(Current, 0);

    /// <summary>Poses the objects now, rather than later in the frame.</summary>
    public void Sample()
    {
        if (Current is not { } clip)
            return;

        var time = clip.Loops && clip.Length > 0 ? Calc.Repeat(_time, clip.Length) : _time;
        foreach (var track in clip.Tracks)
        {
            if (Owner.Find(track.Path) is { } target)
                track.Set(target, track.Sample(time));
        }
    }

    protected override void OnEnable()
    {
        if (!_isListed)
            Playing.Add(this);
        _isListed = true;
    }

    protected override void OnDisable()
    {
        if (!Owner.ActiveInHierarchy)
            EnterFirst();
    }

    private static void StepAll()
    {
        for (var i = 0; i < Playing.Count; i++)
        {
            try
            {
                if (Playing[i].IsActiveAndEnabled)
                    Playing[i].Step();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        Playing.RemoveAll(static animator => !(animator._isListed = animator.IsActiveAndEnabled));
    }

    private UiClip? Find(string state)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == state)
                return clip;
        }

        return null;
    }

    private void EnterFirst() => Enter(Clips is [var first, ..] ? first : null, 0);

    private void Enter(UiClip? clip, float time)
    {
        (Current, _time, _eventsRaisedUpTo, _holdsLastPose) = (clip, time, MathF.BitDecrement(time), false);
        _plays++;
    }

    private void Step()
    {
        if (Current is not { } clip)
            return;

        _time += Time.Delta * Speed;
        var hasEnded = !clip.Loops && _time >= clip.Length;
        if (!(hasEnded && _holdsLastPose))
            Sample();
        _holdsLastPose = hasEnded;

        var play = _plays;
        RaiseEvents(clip, play);
        if (hasEnded && play == _plays && clip.Next is { } next)
            Enter(Find(next), _time - clip.Length);
    }

    private void RaiseEvents(UiClip clip, int play)
    {
        var from = _eventsRaisedUpTo;
        _eventsRaisedUpTo = _time;
        foreach (var (time, raise) in clip.Events)
        {
            var due = clip.Loops && clip.Length > 0 ? time + MathF.Floor((_time - time) / clip.Length) * clip.Length : time;
            if (due > from && due <= _time && due >= 0 && play == _plays)
                raise(this);
        }
    }
}
