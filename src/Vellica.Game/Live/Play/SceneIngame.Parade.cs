namespace Vellica.Game.Live.Play;

public sealed partial class SceneIngame
{
    public const int ParadeFinaleSong = 25;

    public static readonly int[] ParadeRhythmSongs = [4, 5, 10, 30, 41, 71, 79];
    public static readonly int[] ParadeRunwaySongs = [1, 3, 9, 17, 18, 55];

    private int paradeActionIdx;

    /// <summary>A parade's five songs: rhythm, runway, rhythm, runway and the finale.</summary>
    public int[] ParadeBgm { get; private set; } = [];

    /// <summary>How many of them have been started.</summary>
    public int ParadeBgmIdx { get; private set; }

    /// <summary>Starts the next song, on the channel that the last one left free.</summary>
    public void ParadeBgmPlay()
    {
        if (ParadeBgmIdx >= ParadeBgm.Length)
            return;
        var channel = (BGM_CHANNEL)(ParadeBgmIdx % 2);
        BgmName = IngameSound.ParadeSheet(ParadeBgm[ParadeBgmIdx]);
        Sys.Atom.StopBGM(channel);
        Sys.Atom.PlayBGM(BgmName, BgmName, channel);
        Score.StartBgmTitle(ParadeBgmIdx);
        Log.Info($"{ParadeBgmIdx++}:{BgmName}");
    }

    /// <summary>Starts the next script, which counts its frames from now.</summary>
    /// <exception cref="InvalidDataException">The last script asks for another.</exception>
    public void ParadeNextAction()
    {
        Log.Info($"ParadeNextAction() idx={paradeActionIdx}");
        if (LiveType != SELECT_LIVE_ID.SOMNEL_PARADE || paradeActionIdx >= loadActionDataParade.Length
            || loadActionDataParade[paradeActionIdx] is not { } script)
            throw new InvalidDataException("The live's last script asks for another.");
        paradeActionIdx++;
        Sys.Ingame.SetParadeAction(script);
        Sys.Ingame.ResetSceneTime();
    }

    // The songs are drawn in their order in the parade, a second song of a pool again and again until it is another.
    private void SelectParadeBgm()
    {
        var rhythm = UniUtil.GetRandom(ParadeRhythmSongs);
        var runway = UniUtil.GetRandom(ParadeRunwaySongs);
        ParadeBgm = [rhythm, runway, DrawOtherThan(ParadeRhythmSongs, rhythm), DrawOtherThan(ParadeRunwaySongs, runway), ParadeFinaleSong];
        Log.Info("SelectParadeBgm=" + string.Join(',', ParadeBgm));
    }

    private static int DrawOtherThan(int[] pool, int drawn)
    {
        int song;
        do
            song = UniUtil.GetRandom(pool);
        while (song == drawn);
        return song;
    }

    private string[] ParadeScriptNames() =>
    [
        "action_data_intro",
        $"action_data{ParadeBgm[0]:0000}", "action_data_interval01",
        $"action_data{ParadeBgm[1]:0000}", "action_data_interval02",
        $"action_data{ParadeBgm[2]:0000}", "action_data_interval03",
        $"action_data{ParadeBgm[3]:0000}", "action_data_outro",
        "action_data_finale",
    ];
}
