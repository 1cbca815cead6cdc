namespace Vellica.Engine.Audio;

/// <summary>One sounding of a sound, as the main thread steers it.</summary>
/// <remarks>
/// Its position counts on through loops. It follows the device, or the engine's clock when there is no device or time is
/// virtual; then nothing is decoded at all.
/// </remarks>
/// <param name="firstFrame">The place in the sound at which it begins.</param>
internal sealed partial class Playback(SampleReader sound, long firstFrame = 0)
{
    private const int MaxPitch = 3;

    private readonly HeardClock? _deviceClock = Mixer.IsRunning && !Time.IsVirtual ? new HeardClock() : null;
    private double _played;
    private double _engineTimeRead = Time.UnscaledElapsed;
    private volatile bool _paused;

    /// <summary>The frame at which it ends, counted on through loops.</summary>
    private long _end = sound.LoopStart is null ? sound.Length : long.MaxValue;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set => field = Math.Clamp(MathF.Abs(value), 0.05f, MaxPitch); } = 1;

    /// <summary>Switched off, it lets the pass that is being heard finish.</summary>
    public bool Loop
    {
        set
        {
            if (sound.LoopStart is null && !HasEnded)
            {
                Volatile.Write(ref _end, value ? long.MaxValue : (Frame / sound.Length + 1) * sound.Length);
            }
        }
    }

    public bool IsPaused
    {
        set
        {
            CatchUp();
            if (_paused && !value)
            {
                _deviceClock?.Restart();
            }

            _paused = value;
        }
    }

    public double Seconds => (double)Frame / SoundClip.SampleRate;

    public long Frame
    {
        get
        {
            CatchUp();
            return Math.Min(firstFrame + (long)Math.Round(_played * SoundClip.SampleRate), _end);
        }
    }

    public bool HasEnded => Frame >= _end;

    public void Start(float fadeSeconds = 0)
    {
        (_fade, _fadeSpeed) = fadeSeconds > 0 ? (0, 1 / fadeSeconds) : (1f, 0f);
        _next = firstFrame;
        _gain = _paused ? 0 : _fade * Volume;
        if (_deviceClock is not null)
        {
            Mixer.Add(this);
        }
    }

    public void Stop(float fadeSeconds = 0) => _fadeSpeed = fadeSeconds > 0 && !_paused ? -1 / fadeSeconds : float.MinValue;

    private void CatchUp()
    {
        if (!_paused)
        {
            _played = _deviceClock?.Read(Mixer.WallTime) ?? _played + (Time.UnscaledElapsed - _engineTimeRead) * Pitch;
        }

        _engineTimeRead = Time.UnscaledElapsed;
    }
}
