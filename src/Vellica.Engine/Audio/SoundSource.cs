namespace Vellica.Engine.Audio;

/// <summary>Plays one cue at a time, whether or not its object is active.</summary>
public sealed class SoundSource : Component
{
    [NotCloned]
    private Playback? _playback;

    [NotCloned]
    private bool _failed;

    public string SheetName { get; set; } = "";

    public string CueName { get; set; } = "";

    [field: NotCloned]
    public SoundFader? Fader { get; set; }

    /// <summary>Repeats the cue. One with a loop of its own repeats whatever this says.</summary>
    public bool Loop
    {
        get;
        set
        {
            field = value;
            _playback?.Loop = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _playback?.Volume = value;
        }
    } = 1;

    /// <summary>The speed of play, and with it the pitch. A sound never runs backwards: the sign is ignored.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            _playback?.Pitch = value;
        }
    } = 1;

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            _playback?.IsPaused = value;
        }
    }

    public SoundStatus Status => _playback is null
        ? _failed ? SoundStatus.Error : SoundStatus.Stopped
        : _playback.HasEnded ? SoundStatus.PlayEnd : SoundStatus.Playing;

    /// <summary>How much of the cue has been heard. It never goes back, not even at a loop, and is 0 when stopped.</summary>
    public double PreciseMilliseconds => (_playback?.Seconds ?? 0) * 1000;

    /// <inheritdoc cref="PreciseMilliseconds"/>
    public long Milliseconds => (long)PreciseMilliseconds;

    /// <summary>Starts the cue from its beginning, unpaused, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        IsPaused = false;
        if (FindClip() is not { } clip)
        {
            _failed = true;
            return;
        }

        _playback = new Playback(new OpusReader(clip)) { Loop = Loop, Volume = Volume, Pitch = Pitch };
        _playback.Start((Fader?.FadeInMilliseconds ?? 0) / 1000f);
    }

    public void Stop()
    {
        _playback?.Stop((Fader?.FadeOutMilliseconds ?? 0) / 1000f);
        _playback = null;
        _failed = false;
    }

    protected override void OnDestroy() => Stop();

    private SoundClip? FindClip()
    {
        if (SoundLibrary.Find(SheetName) is not { } sheet)
        {
            Log.Warning($"The cue {CueName} is silent: its sheet {SheetName} is not loaded.");
            return null;
        }

        try
        {
            return sheet.Find(CueName) ?? throw new InvalidDataException("The sheet has no such cue.");
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The cue {CueName} of the sheet {SheetName} cannot be played: {error.Message}");
            return null;
        }
    }
}
