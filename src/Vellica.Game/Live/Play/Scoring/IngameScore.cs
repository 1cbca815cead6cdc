/*
 * Keeps the running score, combo and photo count of a live and shows them through a ScoreView.
 * Init has to run first, as it attaches the view and collects the pop-ups that the other methods
 * use. Points come in through Add, which lengthens the combo, has ComboBonus pick the rank and
 * factor, and adds the result to Score. ClearComb breaks the combo, and SetupQuasalVoice swaps the
 * combo's factor for the voice's. Step serves the photo button.
 */
using static Vellica.Game.Live.Play.Scoring.IngameDef;

namespace Vellica.Game.Live.Play.Scoring;

/// <summary>The score of a live: total, combo and medals, and the HUD that shows them.</summary>
public sealed partial class IngameScore : IngamePart
{
    /// <summary>
    /// One above the last index of ComboSteps, so it cannot be mistaken for the rank of a combo
    /// step.
    /// </summary>
    private const int QuasalComboRank = 5;
    private const int photoNumMax = 9;

    /// <summary>The shutter that the photo button sounds.</summary>
    private const SE SE_CMR_001 = SE.CMR_001;

    /// <summary>
    /// ComboBonus searches this from the end and uses the index as ComboRank, so the rows must rise
    /// by From, and the first must start at 0 to stop the search.
    /// </summary>
    private static readonly (int From, float Factor)[] ComboSteps =
    [
        (0, 1),
        (RHYTHM_COMBO_TARGET01, RHYTHM_COMBO_RATIO01),
        (RHYTHM_COMBO_TARGET02, RHYTHM_COMBO_RATIO02),
        (RHYTHM_COMBO_TARGET03, RHYTHM_COMBO_RATIO03),
        (RHYTHM_COMBO_TARGET04, RHYTHM_COMBO_RATIO04),
    ];

    private ScoreView _view = null!;
    private HudEventUI hudEventUI = null!;
    private RhythmResultT[] rhythmResult = [];
    private RhythmResultT[] rhythmNoMedalResult = [];
    /// <summary>
    /// Gates only the counter on screen; hits go on lengthening the combo while it is false.
    /// </summary>
    private bool combDspActive = true;
    private int photoNumCnt;

    public new int Score { get; private set; }

    public int ComboCnt { get; private set; }

    /// <summary>From 0 to 4 by the length of the combo; 5 with the Quasal voice.</summary>
    public int ComboRank { get; private set; }

    /// <summary>
    /// Raised with each judged hit, so ClearComb can drop the current combo without saving it
    /// first.
    /// </summary>
    public int ComboMaxCnt { get; private set; }

    public List<IngameDef.MEDAL_TYPE> Medals { get; } = [];

    /// <summary>Triples the points of every judged hit for the rest of the live.</summary>
    public bool QuasalVoiceOn { get; set; }

    public void Init()
    {
        _view = Attach<ScoreView>(sceneMain.UI.HudRoot);
        hudEventUI = _view.Owner.Require<HudEventUI>();
        (Score, ComboCnt, ComboRank, ComboMaxCnt, QuasalVoiceOn) = (0, 0, 0, 0, false);
        Medals.Clear();
        _view.ShowScore(0);
        _view.ShowPhotos(photoNumCnt, photoNumMax);
        _view.comboObj.Reset();
        // The order matters: StartBgmTitle later picks a parade's title by its index in this list.
        _view.SetTitles([.. SongTitles().Select(Sys.Repository.GetSongTitleImage)]);
        rhythmResult = RhythmResultT.Of(_view.ResultPattern.Owner);
        rhythmNoMedalResult = RhythmResultT.Of(_view.NoMedalResultPattern.Owner);
        _view.ShowLiveMark(sceneMain.LiveType);
        _view.quasalvoiceObj.Show(false);
        isExec = true;
    }

    /// <summary>Books points. A judged type takes them from the judgement and counts towards the combo.</summary>
    public void Add(ADD_TYPE type, int value, JUDGE_TYPE judge = JUDGE_TYPE.BAD)
    {
        // The pattern matches only a non-null result, so types without a points table skip the
        // combo and add their value unscaled.
        if (PointsOf(type) is var (ok, good, best))
        {
            // Counted before ComboBonus runs, so the hit that reaches a threshold already earns
            // that step's factor.
            ComboMaxCnt = Math.Max(ComboMaxCnt, ++ComboCnt);
            // A judgement of BAD or MAX_NUM keeps the caller's value, yet is still scaled and
            // counted in the combo.
            value = ComboBonus(judge switch
            {
                JUDGE_TYPE.OK => ok,
                JUDGE_TYPE.GOOD => good,
                JUDGE_TYPE.VERYGOOD => best,
                _ => value,
            });
            DspComboUI();
        }
        Score += value;
        _view.ShowScore(Score);
    }

    /// <summary>
    /// ComboRank keeps its old value until the next judged hit works it out again.
    /// </summary>
    public void ClearComb()
    {
        ComboCnt = 0;
        _view.comboObj.Hide();
    }

    /// <summary>
    /// Switching on draws nothing by itself; the counter returns with the next judged hit that
    /// DspComboUI lets through.
    /// </summary>
    public void DspComboSetActive(bool active)
    {
        combDspActive = active;
        if (!active)
            _view.comboObj.Reset();
    }

    /// <summary>Turns the Quasal voice on if the score has earned it.</summary>
    public void SetupQuasalVoice()
    {
        if (Score < QUASAL_VOICE_TARGET)
            return;
        // Points already booked stay as they are; the voice's factor applies from the next judged
        // hit.
        QuasalVoiceOn = Sys.DataStore.LiveData.IsClearQuasalVoice = true;
        _view.quasalvoiceObj.Show(true);
    }

    /// <param name="index">Which of a parade's songs; -1 for the one song of any other live.</param>
    public void StartBgmTitle(int index) => _view.ShowTitle(index);

    /// <summary>
    /// Runs every pop-up and title once ahead of use; FirstDspOff stops the pop-ups again, while
    /// WarmUpTitles hides its titles itself.
    /// </summary>
    public override void FirstDspOn()
    {
        base.FirstDspOn();
        foreach (var popup in (RhythmResultT[])[.. rhythmResult, .. rhythmNoMedalResult])
            popup.Play();
        _view.WarmUpTitles();
    }

    public override void FirstDspOff()
    {
        base.FirstDspOff();
        foreach (var popup in (RhythmResultT[])[.. rhythmResult, .. rhythmNoMedalResult])
            popup.Stop();
        // If the part is really on show by now, the score and combo must stay visible.
        if (IsShown)
            return;
        _view.HideScore();
        _view.comboObj.Hide();
    }

    public override void Release()
    {
        (rhythmResult, rhythmNoMedalResult) = ([], []);
        base.Release();
    }

    protected override void Step(float time, float frame)
    {
        // The pause button has no use in a live; its press is only taken away.
        hudEventUI.IsClickPause();
        if (!hudEventUI.IsClickPhoto() || photoNumCnt >= photoNumMax)
            return;
        sceneMain.LiveCapture.CaptureShot();
        // Raised before it is shown, so the ninth photo reads 9 and a further press returns above.
        _view.ShowPhotos(++photoNumCnt, photoNumMax);
        _view.Shutter.Replay();
        GameManager.Instance.PlaySE(SE_CMR_001);
    }

    private static (int Ok, int Good, int Best)? PointsOf(ADD_TYPE type) => type switch
    {
        ADD_TYPE.RHYTHM or ADD_TYPE.RUNWAY or ADD_TYPE.LUM_HOUR_WATCH or ADD_TYPE.PARADE_RUNWAY =>
            (RHYTHM_SUCCESS_S, RHYTHM_SUCCESS_M, RHYTHM_SUCCESS_L),
        ADD_TYPE.ZENTH_CHALLENGE_RHYTHM =>
            (ZENTH_CHALLENGE_RHYTHM_SUCCESS_S, ZENTH_CHALLENGE_RHYTHM_SUCCESS_M, ZENTH_CHALLENGE_RHYTHM_SUCCESS_L),
        _ => null,
    };

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest point: 7.5 becomes 8, 7.4 becomes 7.
    /// ScoreCeiling.Best rounds the same way, so change both together or the ceiling may fall below
    /// a real score.
    /// </summary>
    private int ComboBonus(int value)
    {
        var step = ComboSteps.Length - 1;
        while (ComboCnt < ComboSteps[step].From)
            step--;
        (ComboRank, var factor) = QuasalVoiceOn ? (QuasalComboRank, RHYTHM_QUASALVOICE_RATIO) : (step, ComboSteps[step].Factor);
        return (int)(value * factor + 0.5f);
    }

    /// <summary>
    /// Needs the ComboRank that ComboBonus has just set. A single hit shows no counter; it starts
    /// at 2.
    /// </summary>
    private void DspComboUI()
    {
        if (combDspActive && ComboCnt >= 2 && IsShown)
            _view.comboObj.Count(ComboCnt, ComboRank);
    }

    /// <summary>
    /// Numbers are padded to three digits, so BgmNo 7 gives SoundTitle007_F. An empty result leaves
    /// the single title without a texture.
    /// </summary>
    internal IEnumerable<string> SongTitles() => sceneMain.LiveType switch
    {
        SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.PAIR_LIVE => [$"SoundTitle{sceneMain.BgmNo:000}_F"],
        SELECT_LIVE_ID.SOMNEL_THERATR => [$"SoundTitleDT_{sceneMain.BgmNo:000}_F"],
        SELECT_LIVE_ID.ZENTH_GP => ["SoundTitleDT_084_F"],
        SELECT_LIVE_ID.SOMNEL_PARADE => sceneMain.ParadeBgm.Select(song =>
            $"{(song == SceneIngame.ParadeFinaleSong ? "SoundTitleDT_" : "SoundTitle")}{song:000}_F"),
        _ => [],
    };
}
