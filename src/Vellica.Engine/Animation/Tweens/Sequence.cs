/*
 * Runs child tweens by seeking them to the sequence's own time. Insert keeps the entries sorted by
 * start; Apply turns progress into a time and plays forwards or backwards from _time, where the
 * last pass ended. A new loop first finishes and rewinds the children, except for a yoyo, which
 * walks back through them.
 */
namespace Vellica.Engine.Animation.Tweens;

/// <summary>Tweens, pauses and calls on one time line. Without an owner of its own it takes its first tween's.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _length;
    private float _lastStart;
    private float _time;
    private int _loop;

    public Sequence(EngineObject? owner = null) : base(owner) => Curve = Ease.Linear;

    private protected override float Length => _length;

    /// <summary>Plays a tween after all that is there so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _length, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        // Enlist takes the tween out of the global stepping and keeps it active after its end, so
        // it can be rewound.
        AdoptOwner(tween.Enlist());
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= atSeconds) + 1, (atSeconds, tween));
        _length = MathF.Max(_length, atSeconds + tween.TotalLength);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        // A Join after a wait starts with the pause, not after it.
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    /// <summary>
    /// An empty sequence has no length, so a call takes up no time.
    /// </summary>
    public Sequence Call(Action action) => Append(new Sequence().OnComplete(action));

    internal override void Rewind()
    {
        base.Rewind();
        RewindEntries();
        _loop = 0;
    }

    private protected override void Apply(float progress, int loop, LoopKind kind)
    {
        if (loop != _loop && kind != LoopKind.Yoyo)
        {
            PlayForwards(_length);
            RewindEntries();
        }

        _loop = loop;
        var time = Curve.At(progress) * _length;
        if (time >= _time)
            PlayForwards(time);
        else
            PlayBackwards(time);
    }

    private void PlayForwards(float time)
    {
        for (var i = 0; i < _entries.Count && IsActive && _entries[i].Start <= time; i++)
        {
            var (start, tween) = _entries[i];
            // A finished child is skipped, so its completion call is not repeated.
            if (!tween.IsComplete)
                tween.Seek(time - start);
        }

        _time = time;
    }

    private void PlayBackwards(float time)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _entries[i];
            if (start > _time || time >= start + tween.TotalLength)
                continue;
            tween.Rewind();
            // A zero-length call is only rewound: it stays silent going back and fires again going
            // forwards.
            if (tween.TotalLength > 0)
                tween.Seek(MathF.Max(0, time - start));
        }

        _time = time;
    }

    private void RewindEntries()
    {
        foreach (var (_, tween) in _entries)
            tween.Rewind();
        _time = 0;
    }
}
