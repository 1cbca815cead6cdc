namespace Vellica.Engine.Audio;

/// <summary>Plays one cue at a time, whether or not its object is active.</summary>
public sealed class SoundSource : Component
{
    private readonly PlaybackControls _controls = new();

    [NotCloned]
    private bool _failed;

    public string SheetName { get; set; } = "";

    public string CueName { get; set; } = "";

    [field: NotCloned]
    public SoundFader? Fader { get; set; }

    /// <summary>Repeats the cue. One with a loop of its own repeats whatever this says.</summary>
    public bool Loop { get => _controls.Loop; set => _controls.Loop = value; }

    public float Volume { get => _controls.Volume; set => _controls.Volume = value; }

    /// <summary>The speed of play, and with it the pitch. A sound never runs backwards: the sign is ignored.</summary>
    public float Pitch { get => _controls.Pitch; set => _controls.Pitch = value; }

    public bool IsPaused { get => _controls.IsPaused; set => _controls.IsPaused = value; }

    public SoundStatus Status => _controls.Current is not { } playback
        ? _failed ? SoundStatus.Error : SoundStatus.Stopped
        : playback.HasEnded ? SoundStatus.PlayEnd : SoundStatus.Playing;

    /// <summary>How much of the cue has been heard. It never goes back, not even at a loop, and is 0 when stopped.</summary>
    public double PreciseMilliseconds => (_controls.Current?.Seconds ?? 0) * 1000;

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

        _controls.Steer(new Playback(new OpusReader(clip))).Start((Fader?.FadeInMilliseconds ?? 0) / 1000f);
    }

    public void Stop()
    {
        _controls.Release()?.Stop((Fader?.FadeOutMilliseconds ?? 0) / 1000f);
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
