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

    /// <summary>The sheet of a performer's voice; the leader is 0.</summary>
    public static string VoiceSheet(int performer) => VoiceSheets[performer];

    public static string ParadeSheet(int song) => $"BGM_PR_{song:0000}";

    /// <summary>Starts a new list with the effects and voices of the selected live, and starts loading them.</summary>
    public static void LoadSound()
    {
        SoundList.Clear();
        SoundList.AddRange(new SoundT(EffectSheet, "SE/InGame"), new SoundT(CommonSound.MenuSheet, "SE/Menu"));
        SoundList.ForEach(sound => Sys.Atom.LoadReqAsyncACB(sound.CuesheetName, QyxUtil.GetACBFilePath(sound.FilePath)));
        foreach (var (performer, voice) in VoicesOf(Sys.DataStore.SelectGameData).Index())
            Load(new SoundT(VoiceSheet(performer), $"VO_IN_CHR/VO_IN_CHR_{voice:000}"));
    }

    /// <summary>Adds the selected live's music to the list, and starts loading it.</summary>
    public static void LoadBgm(IEnumerable<int> paradeSongs)
    {
        var live = Sys.DataStore.SelectGameData;
        (string Folder, IEnumerable<string> Sheets) music = live.SelectLiveId switch
        {
            SELECT_LIVE_ID.SOMNEL_THERATR => ("BGM_IN_THEATER", [$"BGM_IN_THEATER_{live.StageId:00}"]),
            SELECT_LIVE_ID.SOMNEL_PARADE => ("BGM_PARADE", paradeSongs.Select(ParadeSheet)),
            SELECT_LIVE_ID.ZENTH_CHALLENGE => ("BGM_ZENTHI", ["BGM_IN_ZENTHI"]),
            SELECT_LIVE_ID.ZENTH_GP => ("BGM_ZENTHI", ["BGM_IN_ZENTHIGP_05"]),
            SELECT_LIVE_ID.SUPER_LUM_HOUR => ("BGM_SLH", ["BGM_IN_SLH_A"]),
            SELECT_LIVE_ID.PAIR_LIVE => ("BGM_IN_PAIR", [$"BGM_IN_PAIR_{live.StageId}"]),
            SELECT_LIVE_ID.OTHER => ("BGM_IN_GAME", [$"BGM_IN_GAME_{OtherLiveSong:00}"]),
            _ => ("BGM_IN_GAME", [$"BGM_IN_GAME_{live.StageId:00}"]),
        };
        foreach (var sheet in music.Sheets)
            Load(new SoundT(sheet, $"{music.Folder}/{sheet}"));
    }

    public static string GetBgmName() => SoundList.Find(sound => sound.CuesheetName.Contains("BGM"))?.CuesheetName ?? "";

    public static bool IsLoadDoneSound() => !Sys.Atom.IsLoadingACB();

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
        _ => live.CharaVoiceId[..3],
    };

    private static void Load(SoundT sound)
    {
        SoundList.Add(sound);
        Sys.Atom.LoadBank(sound.CuesheetName, sound.FilePath);
    }

    private sealed record SoundT(string CuesheetName, string FilePath);
}
