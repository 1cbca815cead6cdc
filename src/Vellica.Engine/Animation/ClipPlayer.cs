namespace Vellica.Engine.Animation;

/// <summary>
/// Plays named clips on the tree below its object. It can be told to play while hidden, and goes on when shown.
/// </summary>
public sealed partial class ClipPlayer : Component, ICloneAware
{
    [NotCloned]
    private readonly List<ClipState> _states = [];

    private ClipWrap? _wrap;

    /// <summary>The clip that <see cref="Play()"/> starts; setting one that the player lacks adds it.</summary>
    public AnimationClip? DefaultClip
    {
        get;
        set
        {
            field = value;
            if (value is not null && !_states.Exists(state => ReferenceEquals(state.Clip, value)))
                AddClip(value);
        }
    }

    /// <summary>Starts the default clip whenever the player is enabled with nothing playing.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Setting it sets the wrap mode of every state, and of those added later.</summary>
    public ClipWrap Wrap
    {
        get => _wrap ?? ClipWrap.Once;
        set
        {
            _wrap = value;
            foreach (var state in _states)
                state.Wrap = value;
        }
    }

    /// <summary>The states in the order in which they were added, with any copies that are playing.</summary>
    public IReadOnlyList<ClipState> States => _states;

    public bool IsPlaying => _states.Exists(static state => state.IsPlaying);

    public ClipState? this[string name]
    {
        get
        {
            foreach (var state in _states)
            {
                if (!state.IsCopy && state.Name == name)
                    return state;
            }

            return null;
        }
    }

    /// <summary>Adds a clip under its own name or another, in place of any of that name.</summary>
    public ClipState AddClip(AnimationClip clip, string? name = null)
    {
        var state = new ClipState(name ?? clip.Name, clip) { Wrap = _wrap ?? clip.Wrap };
        RemoveClip(state.Name);
        _states.Add(state);
        return state;
    }

    public void RemoveClip(string name)
    {
        Stop(name);
        this[name]?.IsValid = false;
        DropInvalidStates();
    }

    public bool Play() => _states.Find(state => ReferenceEquals(state.Clip, DefaultClip)) is { } state && Play(state.Name);

    /// <summary>Plays a clip and stops the others. One that is already playing is not rewound.</summary>
    /// <returns>False if the player has no such clip.</returns>
    public bool Play(string name) => CrossFade(name, 0);

    /// <inheritdoc cref="Play(string)"/>
    public bool CrossFade(string name, float seconds)
    {
        if (this[name] is not { } state)
            return false;

        SwitchTo(state, seconds);
        return true;
    }

    /// <summary>
    /// Starts a clip afresh as a second state, so that it can fade in over itself. The copy goes when it stops.
    /// </summary>
    public ClipState? PlayCopy(string name, float fadeSeconds = 0)
    {
        if (this[name] is not { } original)
            return null;

        var copy = new ClipState(name, original.Clip) { Wrap = original.Wrap, IsCopy = true };
        _states.Add(copy);
        SwitchTo(copy, fadeSeconds);
        return copy;
    }

    /// <summary>Whether the clip, or a copy of it, is playing.</summary>
    public bool IsPlayingClip(string name)
    {
        foreach (var state in _states)
        {
            if (state.IsPlaying && state.Name == name)
                return true;
        }

        return false;
    }

    /// <summary>Stops and rewinds a clip and its copies, or all clips. The pose stays as it is.</summary>
    public void Stop(string? name = null)
    {
        foreach (var state in _states)
        {
            if (name is null || state.Name == name)
                state.Stop();
        }

        DropInvalidStates();
    }

    void ICloneAware.OnCloned(Component original) =>
        _states.AddRange(((ClipPlayer)original)._states.Select(state => state.Twin()));

    private void SwitchTo(ClipState chosen, float seconds)
    {
        foreach (var state in _states)
        {
            if (state != chosen)
                state.FadeOut(seconds);
        }

        chosen.FadeIn(seconds);
        DropInvalidStates();
    }

    private void DropInvalidStates() => _states.RemoveAll(static state => !state.IsValid);
}
