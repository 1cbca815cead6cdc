namespace Vellica.Game.Core.Sound;

/// <summary>The audio service: music, effects and voices on players that last as long as the game.</summary>
public sealed partial class SysAtom : Singleton<SysAtom>
{
    public const int SE_MAX = 16;

    private QyxSoundBase[] _BGMPlayers = [];
    private QyxSoundBase[] sePlayers = [];
    private QyxSoundBase[] _VoicePlayers = [];
    private int sePlayIdex;

    public SoundListener AtomListener => Sys.CmnUI.AtomListener3D;

    public float BgmVolume { get; private set; } = 1;

    public float SeVolume { get; private set; } = 1;

    public float VoiceVolume { get; private set; } = 1;

    /// <summary>Plays on the next player of the ring, cutting off whatever that was playing.</summary>
    public QyxSoundBase PlaySE(string sheet, string cue, bool is_loop = false)
    {
        var player = sePlayers[sePlayIdex];
        sePlayIdex = (sePlayIdex + 1) % SE_MAX;
        return player.Play(sheet, cue, is_loop);
    }

    public void SetBgmVolume(float volume) => BgmVolume = SetVolume(_BGMPlayers, volume);

    public void SetSeVolume(float volume) => SeVolume = SetVolume(sePlayers, volume);

    public void SetVoiceVolume(float volume) => VoiceVolume = SetVolume(_VoicePlayers, volume);

    /// <summary>Sets all three volumes as the options have them.</summary>
    public void ApplyVolumes(OptionT option)
    {
        SetBgmVolume(option.IsMute ? 0 : option.BgmVolume);
        SetSeVolume(option.IsMute ? 0 : option.SeVolume);
        SetVoiceVolume(option.IsMute ? 0 : option.VoiceVolume);
    }

    /// <summary>Says whether the movies that are loaded from now on are enciphered. Cues always are.</summary>
    public void SetMovieEncrypt(bool flag)
    {
        MediaCipher.Key = GameManager.Settings.MCKey;
        MediaCipher.DeciphersMovies = flag;
    }

    protected override void Initialize()
    {
        SetMovieEncrypt(false);
        AtomListener.Enabled = false;
        var template = Sys.Repository.GetCommonAudioRoot()!;
        var root = template.Clone(Owner);
        root.Name = template.Name;
        var player = root.Require<CmnAudioRoot>()._Res_QyxSoundBase;
        _BGMPlayers = CreatePlayers(player, "BGM", (int)BGM_CHANNEL.MAX_NUM);
        sePlayers = CreatePlayers(player, "SE", SE_MAX);
        _VoicePlayers = CreatePlayers(player, "Voice", (int)VOICE_LINE.MAX_NUM);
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

    private QyxSoundBase[] CreatePlayers(QyxSoundBase template, string group, int count)
    {
        var root = new SceneObject($"{group}Root", Owner);
        var players = new QyxSoundBase[count];
        for (var i = 0; i < count; i++)
        {
            players[i] = template.Clone(root);
            players[i].Name = $"{group}Player_{i + 1}";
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
