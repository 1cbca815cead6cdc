namespace Vellica.Engine.Animation;

/// <summary>Curves and events. It holds no state of play, so one clip serves any number of players.</summary>
public sealed class AnimationClip : EngineObject
{
    private readonly List<ClipEvent> _events = [];
    private float? _length;

    public ClipCurve[] Curves { get; init; } = [];

    /// <summary>Seconds; the time of the last key unless it is set.</summary>
    public float Length
    {
        get => _length ??= Curves.Select(curve => curve.Times[^1]).DefaultIfEmpty().Max();
        init => _length = value;
    }

    /// <summary>The wrap mode that new states of this clip start with.</summary>
    public ClipWrap Wrap { get; set; }

    public IReadOnlyList<ClipEvent> Events => _events;

    /// <summary>A clip of the same curves whose events and wrap mode can be changed without touching this one.</summary>
    public AnimationClip Copy()
    {
        var copy = new AnimationClip { Name = Name, Curves = Curves, Length = Length, Wrap = Wrap };
        copy._events.AddRange(_events);
        return copy;
    }

    /// <summary>Adds an event, unless another user of the clip has added the same one.</summary>
    public void AddEvent(ClipEvent added)
    {
        if (!_events.Contains(added))
            _events.Add(added);
    }
}
