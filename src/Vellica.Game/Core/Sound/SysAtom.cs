namespace Vellica.Game.Core.Sound;

/// <summary>The audio service: music, effects and voices on players that last as long as the game.</summary>
public sealed partial class SysAtom : Singleton<SysAtom>
{
    public const int SE_MAX = 16;

    private QyxSoundBase[] _BGMPlayers = [];

    // The fade times of each channel's player, kept while its fader is detached.
    private SoundFader[] _BGMFaders = [];
    private QyxSoundBase[] sePlayers = [];
    private QyxSoundBase[] _VoicePlayers = [];
    private int sePlayIdex;
    private float bgmVolume = 1;
    private float seVolume = 1;
    private float voiceVolume = 1;

    // Choosing and starting an effect or a voice player; registering and releasing a sheet.
    private readonly Lock _lockObj_SE = new();
    private readonly Lock _lockObj_File = new();

    private SceneObject _rootObj_BGM = null!;
    private SceneObject _rootObj_SE = null!;
    private SceneObject _rootObj_Voice = null!;
    private CmnAudioRoot _cmnAudioRoot = null!;
    private AudioInitializer _audioInitializer = null!;
    private AudioLibrary _audioAtom = null!;
    private QyxSoundBase _resSoundBase = null!;
    private SoundListener _audioAtomListener3D = null!;

    public AudioInitializer AudioInitializer => _audioInitializer;

    public AudioLibrary Atom => _audioAtom;

    // The template's handler is destroyed at start-up and none takes its place.
    public AudioErrorHandler? AudioErrorHandler => null;

    public SoundListener AtomListener => _audioAtomListener3D;

    public float BgmVolume => bgmVolume;

    public float SeVolume => seVolume;

    public float VoiceVolume => voiceVolume;

    /// <summary>Plays on the next player of the ring, cutting off whatever that was playing.</summary>
    public QyxSoundBase PlaySE(string sheet, string cue, bool is_loop = false)
    {
        // Effects sound often, so the line is made only while the log keeps it.
        if (Log.Verbose)
            Log.Info($"PlaySE={sheet}:{cue}");
        lock (_lockObj_SE)
        {
            var player = sePlayers[sePlayIdex];
            sePlayIdex = (sePlayIdex + 1) % SE_MAX;
            return player.Play(sheet, cue, is_loop);
        }
    }

    public void SetBgmVolume(float volume) => bgmVolume = SetVolume(_BGMPlayers, volume);

    public void SetSeVolume(float volume) => seVolume = SetVolume(sePlayers, volume);

    public void SetVoiceVolume(float volume) => voiceVolume = SetVolume(_VoicePlayers, volume);

    /// <summary>Sets all three volumes as the options have them.</summary>
    public void ApplyVolumes(OptionT option)
    {
        SetBgmVolume(option.IsMute ? 0 : option.BgmVolume);
        SetSeVolume(option.IsMute ? 0 : option.SeVolume);
        SetVoiceVolume(option.IsMute ? 0 : option.VoiceVolume);
    }

    /// <summary>Says whether the movies that are loaded from now on are enciphered. Cues always are.</summary>
    public void SetMovieEncrypt(bool flag) => _audioInitializer.InitializeDecrypter(GameManager.Settings.MCKey, flag);

    protected override void Initialize()
    {
        _rootObj_BGM = new SceneObject("BGMRoot", Owner);
        _rootObj_SE = new SceneObject("SERoot", Owner);
        _rootObj_Voice = new SceneObject("VoiceRoot", Owner);
        var template = Sys.Repository.GetCommonAudioRoot()!;
        var root = template.Clone(Owner);
        root.Name = template.Name;
        _cmnAudioRoot = root.Require<CmnAudioRoot>();
        _audioInitializer = _cmnAudioRoot._Initializer;
        _audioAtom = _cmnAudioRoot._Atom;
        _resSoundBase = _cmnAudioRoot._Res_QyxSoundBase;
        _cmnAudioRoot._ErrorHandler.Owner.DestroyImmediate();
        SetMovieEncrypt(false);
        _audioAtomListener3D = Sys.CmnUI.AtomListener3D;
        _audioAtomListener3D.Enabled = false;
        _BGMPlayers = CreatePlayers(_rootObj_BGM, "BGMPlayer_", (int)BGM_CHANNEL.MAX_NUM);
        _BGMFaders = Array.ConvertAll(_BGMPlayers, static _ => new SoundFader());
        sePlayers = CreatePlayers(_rootObj_SE, "SEPlayer_", SE_MAX);
        _VoicePlayers = CreatePlayers(_rootObj_Voice, "VoicePlayer_", (int)VOICE_LINE.MAX_NUM);
        Selectable.Activated += PlaySoundOf;
    }

    protected override void OnDestroy()
    {
        Selectable.Activated -= PlaySoundOf;
        acbLoadReqList.ToList().ForEach(entry => ReleaseACB(entry.CuesheetName));
    }

    private void PlaySoundOf(Selectable widget)
    {
        if (widget.Sound is { } cue)
        {
            PlaySE(CommonSound.MenuSheet, cue);
        }
    }

    private QyxSoundBase[] CreatePlayers(SceneObject root, string name, int count)
    {
        var players = new QyxSoundBase[count];
        for (var i = 0; i < count; i++)
        {
            players[i] = _resSoundBase.Clone(root);
            players[i].Name = $"{name}{i + 1}";
            players[i]._IsAutoKill = false;
        }

        return players;
    }

    private static float SetVolume(QyxSoundBase[] players, float volume)
    {
        volume = Math.Clamp(volume, 0, 1);
        foreach (var player in players)
        {
            player._AtomSource.Volume = volume;
        }

        return volume;
    }
}
