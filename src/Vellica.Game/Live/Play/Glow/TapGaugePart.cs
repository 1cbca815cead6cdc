namespace Vellica.Game.Live.Play.Glow;

/// <summary>
/// A part whose taps fill a gauge of levels, as the glow change and the mash gauges do. It reads the levels from a
/// light-update chart, finds the gauge with its two score displays, makes the automatic taps and shows steps and levels;
/// what a tap earns and what the part shows around the gauge are the part's own.
/// </summary>
public abstract class TapGaugePart : IngamePart
{
    /// <summary>The chart's first record, whose units give the levels and whose first unit gives the windows.</summary>
    protected LightupdateActionDataStruct actionData = null!;

    /// <summary>The gauge, with the animator that makes it jump at every step and a mark for each level.</summary>
    protected GaugeView gaugeUI = null!;
    protected Animator gaugeAnim = null!;
    protected UiRect[] gaugeAddUI = [];

    /// <summary>What the last level earned, and its digits.</summary>
    protected PointsPopup scoreUI = null!;
    protected TextureNumber scoreSpr = null!;

    /// <summary>What the taps after the last level earned, and its digits.</summary>
    protected PointsPopup scoreBonusUI = null!;
    protected TextureNumber scoreBonusSpr = null!;

    /// <summary>The guide that announces the part.</summary>
    protected UiRect guideUI = null!;

    /// <summary>The display step, from 0.</summary>
    protected int uiCnt;

    /// <summary>Taps counted towards the levels.</summary>
    protected int inputCnt;

    /// <summary>The taps of the last level, which fill the gauge.</summary>
    protected int inputMax;

    /// <summary>The tap count at which each level is reached; the last is <see cref="inputMax"/>.</summary>
    protected int[] inputlevelCnt = [];

    /// <summary>Taps after the last level.</summary>
    protected int inputBonusCnt;

    protected int bonusScore;
    protected float inputAutoplayFrame;

    /// <summary>How many levels the taps have reached.</summary>
    public int inputLevel { get; protected set; }

    protected bool IsFull => inputCnt >= inputMax;

    public void GoStart() => Begin(StartFrameLine(StartFrameLabel));

    /// <summary>Shows the whole part once, with the gauge at its first step.</summary>
    public override void FirstDspOn()
    {
        base.FirstDspOn();
        if (gaugeUI != null)
            gaugeUI.PlayStep(1);
    }

    /// <summary>The name of the part's field for its start frame with "=", as the log notes the start.</summary>
    protected abstract string StartFrameLabel { get; }

    protected override void Step(float time, float frame)
    {
        UpdateInput(frame);
        UpdateUI(frame);
    }

    /// <param name="t">Frames since the part started.</param>
    protected abstract void UpdateInput(float t);

    /// <inheritdoc cref="UpdateInput"/>
    protected abstract void UpdateUI(float t);

    /// <summary>Takes the chart's first record, and the tap count of each level from its units.</summary>
    /// <exception cref="InvalidDataException">The chart has fewer units than the gauge has levels.</exception>
    protected void ReadLevels(SO_LightupdateActionData data, int levels)
    {
        actionData = data.list.FirstOrDefault() ?? new LightupdateActionDataStruct();
        if (actionData.unit.Count < levels)
            throw new InvalidDataException($"{GetType().Name} has {actionData.unit.Count} gauge levels where {levels} are needed.");

        inputlevelCnt = new int[levels];
        for (var level = 0; level < levels; level++)
            inputlevelCnt[level] = inputMax += actionData.unit[level].success_button_num;
    }

    /// <param name="steps">The step of the full gauge.</param>
    protected void SetupGaugeUI(GaugeView gauge, int steps)
    {
        gaugeUI = gauge;
        gaugeUI.MakeSteps(steps);
        gaugeAnim = gaugeUI.Bar.Require<Animator>();
        gaugeAddUI = gaugeUI.Marks;
    }

    protected void SetupScoreUI()
    {
        (scoreUI, scoreBonusUI) = (gaugeUI.LevelScore, gaugeUI.BonusScore);
        (scoreSpr, scoreBonusSpr) = (DigitsOf(scoreUI), DigitsOf(scoreBonusUI));
        scoreSpr.Value = scoreBonusSpr.Value = 0;
    }

    /// <summary>In auto play, a tap comes every so many frames of the live's clock.</summary>
    protected bool IsAutoTap(float interval)
    {
        if ((inputAutoplayFrame += Sys.Ingame.GameDeltaFrame) < interval)
            return false;
        inputAutoplayFrame -= interval;
        return true;
    }

    /// <summary>Makes the gauge jump to its step.</summary>
    protected void MoveGauge(int step)
    {
        if (IsShown)
            gaugeUI.PlayStep(step);
    }

    /// <summary>Shows the mark of the level just reached, and only that one, with what it earned above it.</summary>
    protected void ShowLevel(int points)
    {
        if (!IsShown)
            return;
        for (var mark = 0; mark < gaugeAddUI.Length; mark++)
            gaugeAddUI[mark].Owner.SetActive(mark == inputLevel - 1);
        gaugeUI.PlaceLevelScore(inputLevel);
        scoreSpr.Value = (uint)points;
        scoreUI.Replay();
    }

    protected void ShowBonus()
    {
        scoreBonusSpr.Value = (uint)bonusScore;
        scoreBonusUI.Replay();
    }

    private static TextureNumber DigitsOf(Component display) => display.Owner.Require("TextureNumber").Require<TextureNumber>();
}
