namespace Vellica.Game.Live.Play.Challenges;

/// <summary>A part that counts taps into a gauge, and pays for each level and for a hundred taps beyond the last.</summary>
public abstract class MashPart : TapGaugePart
{
    private MashRules _rules = null!;

    /// <summary>Gauge steps shown.</summary>
    private int gaugeCnt;

    /// <summary>Seconds, from the last level, for which the bonus is earned but not yet shown.</summary>
    private float dspBonusWaitTime;

    protected MashView View { get; private set; } = null!;

    /// <summary>All the points of the part: its levels and its bonus.</summary>
    protected int allScore { get; private set; }

    /// <exception cref="InvalidDataException">The chart has too few levels.</exception>
    protected void Init(SceneObject? root, SO_LightupdateActionData data, MashRules rules)
    {
        ReadLevels(data, rules.LevelPoints.Length);
        (View, _rules) = (Attach<MashView>(root), rules);
        SetupGaugeUI(View.Gauge, Steps);
        SetupScoreUI();
        SetupGuideUI();
    }

    /// <summary>The frames between automatic taps, before the last level or after it.</summary>
    protected abstract float AutoplayInterval(bool isFull);

    /// <summary>Called on the frame at which the chart ends the part.</summary>
    protected abstract void End();

    private void SetupGuideUI() => (guideUI = View.Guide).Show(false);

    protected override void UpdateInput(float frame)
    {
        var window = actionData.unit[0];
        if (frame < window.input_start_frame || frame > window.input_end_frame)
            return;

        var isFull = IsFull;
        var isTap = sceneMain.IsAutoPlay ? IsAutoTap(AutoplayInterval(isFull)) : IsTap;
        if (isFull)
            dspBonusWaitTime -= Time.Delta;
        if (!isTap)
            return;
        if (isFull)
        {
            AddBonus();
            return;
        }

        inputCnt++;
        PlaySE(_rules.TapSound);
        // A gauge that moves on every second tap still fills on the very last, even if the levels add up to an odd count.
        if (inputCnt % _rules.Stride != 0 && inputCnt < inputMax)
            return;

        gaugeCnt++;
        MoveGauge(gaugeCnt);
        if (inputCnt >= inputlevelCnt[inputLevel])
            ReachLevel();
    }

    private void ReachLevel()
    {
        var points = _rules.LevelPoints[inputLevel++];
        if (inputLevel == inputlevelCnt.Length)
            dspBonusWaitTime = _rules.BonusDelay;
        Add(_rules.LevelType, points);
        ShowLevel(points);
        PlaySE(_rules.LevelSounds + inputLevel);
        if (inputLevel == inputlevelCnt.Length && _rules.FullVoice is { } voice)
            PlayVoice(voice);
    }

    private void AddBonus()
    {
        if (++inputBonusCnt > _rules.BonusTaps)
            return;

        Add(_rules.BonusType, _rules.BonusPoints);
        bonusScore += _rules.BonusPoints;
        if (IsShown && (_rules.BonusDelay == 0 || dspBonusWaitTime < 0))
            ShowBonus();
        PlaySE(_rules.TapSound);
        if (inputBonusCnt == _rules.BonusTaps && IsShown)
            gaugeUI.PlaySpent();
    }

    /// <summary>The steps of the full gauge, which moves once for so many taps.</summary>
    private int Steps => (inputMax + _rules.Stride - 1) / _rules.Stride;

    protected override void UpdateUI(float frame)
    {
        var window = actionData.unit[0];
        switch (uiCnt)
        {
            case 0:
                Announce(guideUI);
                if (IsShown)
                {
                    gaugeUI.Show(true);
                    MoveGauge(0);
                }
                uiCnt = 1;
                break;
            case 1 when !_rules.WaitsForDrawStart || frame >= window.draw_start_frame:
                uiCnt = 2;
                break;
            case 2 when frame >= window.draw_end_frame:
                uiCnt = 3;
                End();
                break;
        }
    }

    private void Add(ADD_TYPE type, int points)
    {
        Score.Add(type, points);
        allScore += points;
    }

    /// <param name="LevelSounds">The start of the levels' cues, which end in the level's number.</param>
    protected sealed record MashRules(
        int[] LevelPoints, ADD_TYPE LevelType, int BonusPoints, int BonusMax, ADD_TYPE BonusType, string TapSound,
            string LevelSounds)
    {
        /// <summary>The taps that make one step of the gauge.</summary>
        public int Stride { get; init; } = 1;

        /// <summary>The seconds after the last level for which the bonus is not shown.</summary>
        public float BonusDelay { get; init; }

        public string? FullVoice { get; init; }

        /// <summary>Whether the part's end waits for the chart's draw start to have passed first.</summary>
        public bool WaitsForDrawStart { get; init; }

        public int BonusTaps => BonusMax / BonusPoints;
    }
}
