namespace Vellica.Game.Core.Sound;

/// <summary>One player of cues.</summary>
public sealed class QyxSoundBase : Component
{
    public SoundSource _AtomSource = null!;

    /// <summary>Destroys the object when its cue has played to the end.</summary>
    public bool _IsAutoKill = true;

    [NotCloned]
    public Action? _DestroyCallback;

    /// <summary>The frame in which a voice was last started on it.</summary>
    public long CalledFrame { get; set; }

    /// <summary>True while it is paused too.</summary>
    public bool IsPlaying => _AtomSource.Status == SoundStatus.Playing;

    public bool IsStop => _AtomSource.Status is SoundStatus.Stopped or SoundStatus.PlayEnd;

    public bool IsPause => _AtomSource.IsPaused;

    public bool IsError => _AtomSource.Status == SoundStatus.Error;

    public bool IsSameCue(string sheet, string cue) => _AtomSource.SheetName == sheet && _AtomSource.CueName == cue;

    internal QyxSoundBase Play(string sheet, string cue, bool isLoop)
    {
        _AtomSource.Stop();
        (_AtomSource.SheetName, _AtomSource.CueName, _AtomSource.Loop) = (sheet, cue, isLoop);
        _AtomSource.Play();
        return this;
    }

    protected override void LateUpdate()
    {
        if (_IsAutoKill && _AtomSource.Status == SoundStatus.PlayEnd)
        {
            Owner.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        (var callback, _DestroyCallback) = (_DestroyCallback, null);
        callback?.Invoke();
    }
}
