using System.Runtime;

namespace Vellica.Game.Live.Play;

/// <summary>Plays one live: its clock, its script and its parts, from the loading screen to the request for the result.</summary>
public sealed partial class SceneIngame : SceneBase
{
    /// <summary>The song for six idols, whose runway is a third rhythm sequence.</summary>
    public const int SixIdolSong = 12;

    /// <summary>The parts of this live, in the order in which they are updated.</summary>
    private readonly List<IngamePart> _parts = [];

    private int UnloadProcNo;

    public static bool IsBonusLive { get; set; }

    public SELECT_LIVE_ID LiveType { get; private set; } = SELECT_LIVE_ID.TV_LIVE;

    /// <summary>The number of the song, and of its stage.</summary>
    public int BgmNo { get; private set; }

    /// <summary>The cue sheet and the cue of the music.</summary>
    public string BgmName { get; private set; } = "";

    /// <summary>The special appeal.</summary>
    public int SomneltimeId { get; private set; } = 1;

    public ItemGenreType TeamGenre { get; private set; } = ItemGenreType.IGenreT_LOVELY;

    public bool StageGlowvaneTime { get; private set; }

    /// <summary>The live plays itself, with the buttons and the score unseen.</summary>
    public bool IsWatchMode { get; private set; }

    public bool IsAutoPlay { get; set; }

    public bool HasRunway => HasRunwayIn(LiveType, BgmNo);

    public IngameUI UI => field ??= Owner.GetOrAdd<IngameUI>();

    public SceneObject? IngameUIObj { get; set; }

    public InGameLiveCapture LiveCapture => field ??= Owner.GetOrAdd<InGameLiveCapture>();

    public IngameScore Score => field ??= Owner.GetOrAdd<IngameScore>();

    // A part that this kind of live does not have is null.
    public IngameRhythmAction? RhythmAction { get; internal set; }

    public IngameMemberAction? MemberAction { get; private set; }

    public IngameRunwayAction? RunwayAction { get; private set; }

    public IngameSomneltimeAction? SomneltimeAction { get; private set; }

    public IngameLightupdateAction? LightupdateAction { get; private set; }

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    private GCLatencyMode _latencyBefore;

    public override void Init()
    {
        // The collector compacts a scattered heap with the whole game stopped; during a live that stalls a frame, so it waits
        // until the live is over.
        _latencyBefore = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Sys.Ingame.Reset();
        Sys.Ingame.Ingame = this;
        Sys.DataStore.IsSnapround = false;
        Sys.DataStore.LiveData.Init();
        AlbumStore.DiscardShots();
        Select(Sys.DataStore.SelectGameData);
        SetupLoadingBg();
        LiveView.Enter();
    }

    public override bool Unload()
    {
        // Once the machine has been answered, a further call starts nothing.
        if (UnloadProcNo++ > 0)
            return UnloadProcNo == 2;
        Sys.CmnUI.CmnFade.Reset();
        Sys.CmnUI.CmnFade.SetFilter(FADE_COLOR.WHITE);
        return false;
    }

    public override void Final()
    {
        base.Final();
        if (!IsLoaded)
            Sys.CmnUI.CmnLoadingDialog.SetDisp(false);
        SysQyxScene.SetFrameRate(isMovieLimit: false, forcedFrameRate: 0);
        Score.Release();
        RhythmAction?.Release();
        IngameSound.Release();
        ReleaseBinaryData();
        IngameUIObj?.Destroy();
        Sys.Ingame.End();
        Sys.Ingame.Ingame = null;
        // The camera goes back to the common UI before the stage and the idols go, whatever it was left under.
        Sys.CmnUI.ResetCamera3DParent();
        Director.ResetLumiflareParts();
        QyxCharaController.Instance.Destroy();
        Director.SetOutlineMenu();
        Sys.DataStore.SelectGameData.WatchModeEnable = false;
        GCSettings.LatencyMode = _latencyBefore;
    }

    public void PlayMusic() => Sys.Atom.PlayBGM(BgmName, BgmName);

    /// <summary>Hands the clock to the music, which starts on a frame of the script; the line logged names the live.</summary>
    public void FollowMusicFrom(int frame, string line)
    {
        var seconds = (float)frame / IngameDef.FRAME_RATE;
        Log.Info(FormattableString.Invariant($"{line}{frame} time={seconds:0.00000}"));
        Sys.Ingame.SetTimeMode(SysIngame.MusicTime, seconds);
    }

    [Template("scene/SceneIngame")]
    private static SceneObject Layout() => SceneTemplate<SceneIngame>();

    private static int SongOf(FrontEndDataT live) =>
        live.SelectLiveId == SELECT_LIVE_ID.OTHER ? IngameSound.OtherLiveSong : live.StageId;

    private static bool HasRunwayIn(SELECT_LIVE_ID type, int song) =>
        type is SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.OTHER && song != SixIdolSong;

    /// <summary>Takes the kind of live, its song and its options from what the front end chose.</summary>
    internal void Select(FrontEndDataT live)
    {
        LiveType = live.SelectLiveId;
        BgmNo = SongOf(live);
        (SomneltimeId, StageGlowvaneTime, TeamGenre) = (live.DraimorphNo, live.GlowvaneTime == 1, live.TeamGenre);
        IsWatchMode = live.WatchModeEnable;
        IsAutoPlay |= IsWatchMode;
        if (LiveType == SELECT_LIVE_ID.SOMNEL_PARADE)
            SelectParadeBgm();
    }
}
