namespace Vellica.Engine.Animation;

/// <summary>How far one player has got with one clip.</summary>
public sealed class ClipState
{
    private float _time;
    private bool _wasPlaced;
    private float _fadeRate;
    private PoseChannel[]? _channels;
    private int[] _keys = [];

    internal ClipState(string name, AnimationClip clip) => (Name, Clip, Wrap) = (name, clip, clip.Wrap);

    public string Name { get; }

    public AnimationClip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>Seconds, not wrapped. In a frame in which it is written, the clip is sampled at just that time.</summary>
    public float Time
    {
        get => _time;
        set => (_time, _wasPlaced) = (value, true);
    }

    public float NormalizedTime
    {
        get => Length > 0 ? _time / Length : 0;
        set => Time = value * Length;
    }

    /// <summary>At 0 the caller owns the clock: the state holds its last pose past the end and never stops by itself.</summary>
    public float Speed { get; set; } = 1;

    public ClipWrap Wrap { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>False once the clip has been removed from the player, or this is a copy that has stopped.</summary>
    public bool IsValid { get; internal set; } = true;

    public float Weight { get; private set; }

    internal bool IsCopy { get; init; }

    internal bool HasRunOut { get; private set; }

    private float WrappedTime => Length <= 0 ? 0 : Wrap switch
    {
        ClipWrap.Loop => Calc.Repeat(_time, Length),
        ClipWrap.PingPong => Calc.PingPong(_time, Length),
        _ => _time,
    };

    internal ClipState Twin() => new(Name, Clip)
    {
        Speed = Speed,
        Wrap = Wrap,
        IsPlaying = IsPlaying,
        Weight = Weight,
        IsCopy = IsCopy,
        _time = _time,
        _fadeRate = _fadeRate,
    };

    internal void FadeIn(float seconds)
    {
        (IsPlaying, HasRunOut) = (true, false);
        (Weight, _fadeRate) = seconds > 0 ? (Weight, (1 - Weight) / seconds) : (1, 0);
    }

    internal void FadeOut(float seconds)
    {
        if (seconds > 0 && Weight > 0)
            _fadeRate = -Weight / seconds;
        else if (IsPlaying)
            Stop();
    }

    internal void Stop()
    {
        (IsPlaying, HasRunOut, Weight, _time, _fadeRate, _wasPlaced) = (false, false, 0, 0, 0, false);
        IsValid &= !IsCopy;
    }

    /// <summary>Moves the fade and the clock on, and adds the events that were passed to a list.</summary>
    internal void Advance(float seconds, List<ClipEvent> passed)
    {
        Weight = Calc.Clamp01(Weight + _fadeRate * seconds);
        if (_fadeRate < 0 && Weight == 0)
        {
            Stop();
            return;
        }

        if (!_wasPlaced && Speed != 0)
        {
            var before = _time;
            _time += seconds * Speed;
            HasRunOut = Wrap == ClipWrap.Once && (Speed > 0 ? _time >= Length : _time <= 0);
            CollectEvents(before, passed);
        }

        _wasPlaced = false;
    }

    internal void AddTo(ClipPlayer player, float weight)
    {
        var curves = Clip.Curves;
        if (_channels is null)
            (_channels, _keys) = (Array.ConvertAll(curves, player.ChannelOf), new int[curves.Length]);

        var time = WrappedTime;
        for (var i = 0; i < curves.Length; i++)
            _channels[i].Add(curves[i].Evaluate(time, ref _keys[i]), weight);
    }

    internal void Apply(SceneObject root)
    {
        foreach (var channel in _channels ?? [])
            channel.Apply(root);
    }

    private void CollectEvents(float before, List<ClipEvent> passed)
    {
        for (var i = 0; i < Clip.Events.Count && _time > before; i++)
        {
            var time = Clip.Events[i].Time;
            var latest = Wrap == ClipWrap.Loop && Length > 0
                ? time + Math.Max(0, MathF.Floor((_time - time) / Length)) * Length
                : time;
            if (latest <= _time && (latest > before || before == 0))
                passed.Add(Clip.Events[i]);
        }
    }
}
