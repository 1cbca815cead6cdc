namespace Vellica.Game.Live.Play;

/// <summary>The cue sheets of a live. The costume change loads them, the live adds its music and releases them all.</summary>
public static class IngameSound
{
    public const string EffectSheet = "SE";

    /// <summary>The song of a live of no particular kind.</summary>
    public const int OtherLiveSong = 5;

    private const int FirstPlayerVoice = 101;
    private const int ZenthHostVoice = 918;
    private const int LumhourHostVoice = 925;

    private static readonly string[] VoiceSheets = ["VOICE01", "VOICE02", "VOICE03", "VOICE04"];
    private static readonly List<SoundT> SoundList = [];
    private static bool loadDone;

    /// <summary>The sheet of a performer's voice; the leader is 0.</summary>
    public static string VoiceSheet(int performer) => VoiceSheets[performer];

    public static string ParadeSheet(int song) => $"BGM_PR_{song:0000}";

    public static void InitSoundList() => SoundList.Clear();

    /// <summary>Adds the effects and the singers' voices of the selected live.</summary>
    public static void SetSoundList()
    {
        var live = Sys.DataStore.SelectGameData;
        AddOnce(new SoundT(EffectSheet, "SE/InGame"));
        AddOnce(new SoundT(CommonSound.MenuSheet, "SE/Menu"));
        foreach (var (performer, voice) in VoicesOf(live).Index())
        {
            var sound = new SoundT(VoiceSheet(performer), $"VO_IN_CHR/VO_IN_CHR_{voice:000}");
            if (performer == 0 && live.SelectLiveId is SELECT_LIVE_ID.ZENTH_CHALLENGE or SELECT_LIVE_ID.SUPER_LUM_HOUR)
                AddOnce(sound);
            else
                SoundList.Add(sound);
        }
    }

    /// <summary>Adds the selected live's music: one sheet, or the five songs of a parade.</summary>
    public static void AddBgmList(IEnumerable<int> paradeSongs)
    {
        var live = Sys.DataStore.SelectGameData;
        (string Folder, IEnumerable<string> Sheets) music = live.SelectLiveId switch
        {
            SELECT_LIVE_ID.SOMNEL_THERATR => ("BGM_IN_THEATER/", [$"BGM_IN_THEATER_{live.StageId:00}"]),
            SELECT_LIVE_ID.SOMNEL_PARADE => ("BGM_PARADE/", paradeSongs.Select(ParadeSheet)),
            SELECT_LIVE_ID.ZENTH_CHALLENGE => ("BGM_ZENTHI/", ["BGM_IN_ZENTHI"]),
            SELECT_LIVE_ID.ZENTH_GP => ("BGM_ZENTHI/", ["BGM_IN_ZENTHIGP_05"]),
            SELECT_LIVE_ID.SUPER_LUM_HOUR => ("BGM_SLH/", ["BGM_IN_SLH_A"]),
            SELECT_LIVE_ID.PAIR_LIVE => ("BGM_IN_PAIR/", [$"BGM_IN_PAIR_{live.StageId}"]),
            SELECT_LIVE_ID.OTHER => ("BGM_IN_GAME/", [$"BGM_IN_GAME_{OtherLiveSong:00}"]),
            _ => ("BGM_IN_GAME/", [$"BGM_IN_GAME_{live.StageId:00}"]),
        };
        foreach (var (index, sheet) in music.Sheets.Index())
        {
            if (live.SelectLiveId == SELECT_LIVE_ID.SOMNEL_PARADE)
                Log.Info($"{index}:bgm={sheet}");
            SoundList.Add(new SoundT(sheet, music.Folder + sheet));
        }
    }

    /// <summary>Starts loading every sheet of the list; the two of effects have no wave bank.</summary>
    public static void LoadSound()
    {
        foreach (var sound in SoundList)
        {
            if (sound.CuesheetName is EffectSheet or CommonSound.MenuSheet)
                Sys.Atom.LoadReqAsyncACB(sound.CuesheetName, QyxUtil.GetACBFilePath(sound.FilePath));
            else
                Load(sound);
        }
        loadDone = false;
    }

    /// <summary>Starts loading the music of the list.</summary>
    public static void LoadBgm()
    {
        SoundList.FindAll(IsMusic).ForEach(Load);
        loadDone = false;
    }

    public static string GetBgmName() => SoundList.Find(IsMusic)?.CuesheetName ?? "";

    /// <summary>Whether the last request has loaded; once it has, the answer stays until the next.</summary>
    public static bool IsLoadDoneSound() => loadDone |= !Sys.Atom.IsLoadingACB();

    public static void Release() => SoundList.ForEach(sound => Sys.Atom.ReleaseACB(sound.CuesheetName));

    /// <summary>Frees the music and voices of the menus.</summary>
    public static void ReleaseMenuSound()
    {
        var voice = CharaDef.GetVoiceNo((int)Sys.DataStore.PlayerData._SelectedChara, 3);
        Array.ForEach(["BGM", "MenuVoice", "VO_ME_CHR_" + voice], Sys.Atom.ReleaseACB);
    }

    /// <summary>The voice of a performer: that of her face for one of the player's idols, else her own.</summary>
    public static int GetCharaVoiceNo(CharaDataT performer) => (int)performer._SelectedChara switch
    {
        var id when !SysTemDataDef.IsMyChara(id) => CharaDef.GetOriginalCharaId(id),
        _ => FirstPlayerVoice + (performer.CharaParts.FaceTypeId is >= 7 and <= 10 and var face ? (int)face - 6 : 0),
    };

    private static int[] VoicesOf(FrontEndDataT live) => live.SelectLiveId switch
    {
        SELECT_LIVE_ID.ZENTH_CHALLENGE => [live.CharaVoiceId[0], ZenthHostVoice],
        SELECT_LIVE_ID.SUPER_LUM_HOUR => [live.CharaVoiceId[0], LumhourHostVoice],
        SELECT_LIVE_ID.ZENTH_GP => [.. live.CharaVoiceId[..3], ZenthHostVoice],
        SELECT_LIVE_ID.PAIR_LIVE => live.CharaVoiceId[..2],
        SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.SOMNEL_THERATR or SELECT_LIVE_ID.SOMNEL_PARADE or SELECT_LIVE_ID.OTHER =>
            live.CharaVoiceId[..3],
        _ => [],
    };

    private static bool IsMusic(SoundT sound) => sound.CuesheetName.Contains("BGM", StringComparison.Ordinal);

    // A sheet with no name or file is not asked for.
    private static void Load(SoundT sound)
    {
        if (sound.CuesheetName != "" && sound.FilePath != "")
            Sys.Atom.LoadBank(sound.CuesheetName, sound.FilePath);
    }

    private static void AddOnce(SoundT sound)
    {
        if (!SoundList.Exists(entry => entry.CuesheetName == sound.CuesheetName))
            SoundList.Add(sound);
    }

    private sealed record SoundT(string CuesheetName, string FilePath);
}
