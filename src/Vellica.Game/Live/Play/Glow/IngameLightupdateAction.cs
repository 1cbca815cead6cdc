/*
 * Plays the glow change along two paths that share the gauge's counters and the chart's frames.
 * UpdateInput turns taps into gauge steps, level points and, once the gauge is full, a capped
 * bonus. UpdateUI walks uiCnt through the guide, the count-in, the gauge and the close, and
 * separately triggers the costume change. Init must come first, as it reads the chart's levels and
 * attaches the view that both paths use.
 */
namespace Vellica.Game.Live.Play.Glow;

/// <summary>The glow change: taps fill a gauge of three levels while the members change into their glowing costumes.</summary>
public sealed class IngameLightupdateAction : TapGaugePart
{
    private const int Levels = 3;
    private const float AUTOPLAY_INTERVAL_FRAME = 4;
    private const float AUTOPLAY_BONUS_INTERVAL_FRAME = 2;

    /// <summary>The TV song that is sung with a baton, like a grand prix.</summary>
    private const int BatonSong = 80;

    /// <summary>
    /// Indexed by the level about to be reached, so it needs one entry for each of the Levels.
    /// </summary>
    internal static readonly int[] LevelPoints =
        [IngameDef.LIGHTUPDATE_SUCCESS_S, IngameDef.LIGHTUPDATE_SUCCESS_M, IngameDef.LIGHTUPDATE_SUCCESS_L];

    private SceneObject? rootObj;
    private LightupdateView _view = null!;
    /// <summary>
    /// Keeps the costume change to a single run, since UpdateUI tests its frame again on each call.
    /// </summary>
    private bool doneLumiflareChange;

    /// <summary>The frame of the live's clock from which the gauge's windows count.</summary>
    private float lightupdateStartFrame;

    public override float StartFrame { get => lightupdateStartFrame; protected set => lightupdateStartFrame = value; }

    protected override string StartFrameLabel => "lightupdateStartFrame=";

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    private bool UsesBaton =>
        sceneMain.LiveType == SELECT_LIVE_ID.ZENTH_GP
            || (sceneMain.LiveType == SELECT_LIVE_ID.TV_LIVE && Live.StageId == BatonSong);

    private bool ChangesCostume => sceneMain.LiveType != SELECT_LIVE_ID.OTHER;

    /// <summary>Tops of the first two seasons change and light up as the gauge appears, all others when it is done.</summary>
    private bool ChangesAtOnce => sceneMain.LiveType == SELECT_LIVE_ID.TV_LIVE && !UsesBaton && Live.CharaTopsCollection <= 2;

    /// <exception cref="InvalidDataException">The chart has too few levels.</exception>
    public void Init(SO_LightupdateActionData chart)
    {
        // Comes before the root is looked up, so a chart with too few levels stops the load even
        // on a HUD without the glow change.
        ReadLevels(chart, Levels);
        // A HUD without the glow change's root leaves the part idle: it never starts, and warms up and releases nothing.
        if ((rootObj = sceneMain.UI.LightupdateRoot) is null)
            return;
        _view = Attach<LightupdateView>(rootObj);
        SetupGaugeUI(_view.Gauge, inputMax);
        SetupScoreUI();
        SetupGuideUI();
    }

    protected override void UpdateInput(float frame)
    {
        // The first level's input window, both ends included, governs the taps for the whole
        // gauge, bonus taps too.
        var window = actionData.unit[0];
        if (frame < window.input_start_frame || frame > window.input_end_frame || !IsGaugeTap())
            return;

        // This must return before the level code: after the third level inputLevel is 3, for which
        // LevelPoints has no entry.
        if (IsFull)
        {
            AddBonus();
            return;
        }

        // Every tap fills a whole step of the gauge.
        inputCnt++;
        PlaySE("SE_IN_LUD_201");
        MoveGauge(inputCnt);
        // Compared with the count of all taps so far, so the thresholds act as running totals:
        // with 8, 16 and 24, the sixteenth tap finds inputLevel at 1 and reaches the second level.
        if (inputCnt >= inputlevelCnt[inputLevel])
            ReachLevel();
    }

    private void SetupGuideUI()
    {
        _view.ChangeGuide.Show(false);
        _view.TimeGuide.Show(false);
        guideUI = sceneMain.StageGlowvaneTime ? _view.TimeGuide : _view.ChangeGuide;
    }

    /// <summary>
    /// Autoplay replaces the player's touches and taps at the shorter interval once the gauge is
    /// full.
    /// </summary>
    private bool IsGaugeTap() => sceneMain.IsAutoPlay
        ? IsAutoTap(IsFull ? AUTOPLAY_BONUS_INTERVAL_FRAME : AUTOPLAY_INTERVAL_FRAME)
        : IsTap || Sys.HID.IsScreenTouchMulti;

    private void AddBonus()
    {
        // The count may pass the cap, but points stop there: a maximum of 1000 at 100 a tap would
        // pay for ten taps, and the eleventh returns here.
        if (++inputBonusCnt > IngameDef.LIGHTUPDATE_END_MAX / IngameDef.LIGHTUPDATE_END_SUCCESS)
            return;

        Score.Add(ADD_TYPE.LIGHTUPDATE_BONUS, IngameDef.LIGHTUPDATE_END_SUCCESS);
        bonusScore += IngameDef.LIGHTUPDATE_END_SUCCESS;
        // Points are already booked by now, so a part that is not shown still scores and only
        // skips the display and sound.
        if (!IsShown)
            return;

        ShowBonus();
        PlaySE("SE_IN_LUD_201");
        if (inputBonusCnt == IngameDef.LIGHTUPDATE_END_MAX / IngameDef.LIGHTUPDATE_END_SUCCESS)
            gaugeUI.PlaySpent();
    }

    private void ReachLevel()
    {
        // The old value picks the points and the new one names the cues: the first level takes
        // LevelPoints[0], then plays VO_IN_LUD_101 and SE_IN_LUD_301.
        var points = LevelPoints[inputLevel++];
        Score.Add(ADD_TYPE.LIGHTUPDATE_LEVEL, points);
        if (inputLevel == Levels)
            Sys.DataStore.LiveData.IsClearGlowvaneChange = true;
        ShowLevel(points);
        // In a pair live the second level is voiced by member 1 on the second line, the others by
        // member 0.
        var isPartner = IsPairLive && inputLevel == 2;
        PlayVoice($"VO_IN_LUD_10{inputLevel}", isPartner ? 1 : 0, isPartner ? VOICE_LINE.LINE_2 : VOICE_LINE.LINE_1);
        PlaySE($"SE_IN_LUD_30{inputLevel}");
    }

    private void ChangeCostume()
    {
        // Set before the early return, so a live that keeps its costumes does not come back here
        // on later frames.
        doneLumiflareChange = true;
        if (!ChangesCostume)
            return;
        Director.ChangeLumiflare();
        if (sceneMain.LiveType == SELECT_LIVE_ID.ZENTH_GP)
        {
            Director.SetVisibleMicOnly(true);
            Director.SetVisibleLumiflareMic(false);
        }
        else if (UsesBaton)
        {
            Director.SetVisibleLumiflareMic(false);
            Director.SetVisibleMicOnly(true);
        }
        else if (ChangesAtOnce)
        {
            Director.StartLumiflareLightup();
            Director.SetVisibleLumiflareMic(false);
        }
    }

    protected override void UpdateUI(float frame)
    {
        // With the first draw start at 100 and the last level's input running from 400 to 500,
        // tops that change at once change and light up at 100; others change at 400 and light up
        // at 500.
        if (!doneLumiflareChange
            && frame >= (ChangesAtOnce ? actionData.unit[0].draw_start_frame : actionData.unit[Levels - 1].input_start_frame))
        {
            ChangeCostume();
        }

        // Each call takes at most one step, so a late frame catches up over several calls; step 5
        // has no case and ends the sequence.
        switch (uiCnt)
        {
            case 0:
                Announce(guideUI);
                var cue = IsPairLive ? "VO_IN_ZTM_301" : sceneMain.StageGlowvaneTime ? "VO_IN_LUD_002" : "VO_IN_LUD_001";
                PlayVoice(cue, 0, VOICE_LINE.LINE_1);
                if (IsPairLive)
                    PlayVoice(cue, 1, VOICE_LINE.LINE_2);
                uiCnt = 1;
                break;
            case 1 when frame >= actionData.count_start_frame:
            case 2 when frame >= actionData.count_end_frame:
                // The count-in plays by itself; the steps only wait for it.
                uiCnt++;
                break;
            case 3 when frame >= actionData.unit[0].draw_start_frame:
                gaugeUI.Show(IsShown);
                MoveGauge(0);
                uiCnt = 4;
                break;
            case 4 when frame >= actionData.unit[Levels - 1].input_end_frame:
                if (IsShown)
                    rootObj?.SetActive(false);
                // Tops that change at once were already lit in ChangeCostume. For the rest, the
                // test at the head of this method has changed the costume by now, provided the
                // last level's input does not start after it ends.
                if (ChangesCostume && !ChangesAtOnce)
                    Director.StartLumiflareLightup();
                uiCnt = 5;
                break;
        }
    }
}
