using Vellica.Engine.Audio;

namespace Vellica.Engine.Movies;

/// <summary>Plays a movie file, or several end to end, into a texture. The sound is its clock, shown or hidden.</summary>
[NotCloned]
public sealed partial class MoviePlayer
{
    private Reel? _reel;
    private readonly PlaybackControls _controls = new();
    private int _startFrame;
    private bool _playWhenReady;

    // How many times the playing pass has come round to the first frame.
    private long _lap;

    /// <summary>It stops and lets go of its files when its owner is destroyed.</summary>
    public MoviePlayer(EngineObject owner) => owner.Lifetime.Register(Release);

    public event Action<MovieStatus>? StatusChanged;

    /// <summary>Raised each time a looping movie comes round to its first frame, and once as one that does not loop ends.</summary>
    public event Action? LoopPointReached;

    public MovieStatus Status
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                StatusChanged?.Invoke(value);
            }
        }
    }

    /// <summary>Known from when it is first ready until it is given another file.</summary>
    public MovieInfo? Info { get; private set; }

    public bool IsPrepared => Status is MovieStatus.Ready or MovieStatus.Playing or MovieStatus.PlayEnd;

    /// <summary>The frame that is due now.</summary>
    public int Frame
    {
        get
        {
            if (_controls.Current is not { } playback || Info is null)
            {
                return _startFrame;
            }

            return playback.HasEnded ? Info.FrameCount - 1 : (int)(Info.FrameAt(playback.Frame) % Info.FrameCount);
        }
    }

    public bool Loop { get => _controls.Loop; set => _controls.Loop = value; }

    public float Volume { get => _controls.Volume; set => _controls.Volume = value; }

    /// <summary>Lasts through a seek, and ends with <see cref="Stop"/>.</summary>
    public bool IsPaused { get => _controls.IsPaused; set => _controls.IsPaused = value; }

    /// <summary>Starts as soon as it is ready; after the end, from the beginning again.</summary>
    public void Play()
    {
        Prepare();
        _playWhenReady = Status == MovieStatus.Preparing;
        if (Status is MovieStatus.Ready or MovieStatus.PlayEnd)
        {
            StartAt(Status == MovieStatus.Ready ? _startFrame : 0);
        }
    }

    /// <summary>Jumps to the frame if it is playing, and otherwise makes it the one that it will start on.</summary>
    public void Seek(int frame)
    {
        _startFrame = Math.Clamp(frame, 0, Info is null ? int.MaxValue : Info.FrameCount - 1);
        if (Status == MovieStatus.Playing)
        {
            StartAt(_startFrame);
        }
        else if (Status == MovieStatus.PlayEnd)
        {
            StopForSeek();
            Prepare();
        }
    }

    /// <summary>Stops, but keeps the files open and the last picture on show, so that it is soon ready again.</summary>
    public void StopForSeek()
    {
        _preparation++;
        _playWhenReady = false;
        EndPlayback();
        Status = MovieStatus.Stop;
    }

    /// <summary>Stops and closes the files, which can then be deleted or replaced.</summary>
    public void Stop()
    {
        _reel?.Dispose();
        _reel = null;
        _startFrame = 0;
        _shownFrame = NoFrame;
        IsPaused = false;
        StopForSeek();
    }

    private void Release()
    {
        (StatusChanged, LoopPointReached) = (null, null);
        Stop();
        _texture?.Destroy();
    }

    private void StartAt(int frame)
    {
        EndPlayback();
        _controls.Steer(new Playback(_reel!.Sound, _reel.Info.SoundFrameOf(frame))).Start();
        _lap = 0;
        GameLoop.Hook(FramePhase.Input, WatchForEnd);
        Status = MovieStatus.Playing;
    }

    private void EndPlayback()
    {
        GameLoop.Unhook(FramePhase.Input, WatchForEnd);
        _controls.Release()?.Stop();
    }

    private void WatchForEnd()
    {
        if (_controls.Current is not { } playback)
        {
            return;
        }

        if (playback.HasEnded)
        {
            GameLoop.Unhook(FramePhase.Input, WatchForEnd);
            Status = MovieStatus.PlayEnd;
            LoopPointReached?.Invoke();
            return;
        }

        var lap = Info!.FrameAt(playback.Frame) / Info.FrameCount;
        if (lap > _lap)
        {
            _lap = lap;
            LoopPointReached?.Invoke();
        }
    }
}
