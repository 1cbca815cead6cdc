namespace Vellica.Game.Live.Play.Challenges;

/// <summary>A part that counts taps into a gauge, and pays for each level and for a hundred taps beyond the last.</summary>
public abstract class MashPart : IngamePart
{
    private LightupdateActionDataStructUnit _window = null!;
    private MashRules _rules = null!;
    private float _fullAt;
    private bool _isGaugeShown;

    public TapGauge Gauge { get; private set; } = null!;

    protected MashView View { get; private set; } = null!;

    protected int allScore { get; private set; }

    public void GoStart()
    {
        if (Begin())
            Announce(View.Guide);
    }

    /// <exception cref="InvalidDataException">The chart has too few levels.</exception>
    protected void Init(SceneObject? root, SO_LightupdateActionData data, MashRules rules)
    {
        var (units, levels) = (data.list[0].unit, rules.LevelPoints.Length);
        if (units.Count < levels)
            throw new InvalidDataException($"{GetType().Name} has {units.Count} gauge levels where {levels} are needed.");

        (View, _window, _rules) = (Attach<MashView>(root), units[0], rules);
        Gauge = new TapGauge([.. units.Take(levels).Select(unit => unit.success_button_num)], rules.BonusTaps, rules.Stride);
    }

    protected override void Step(float frame)
    {
        // The gauge comes when the count-in, which has the same place, is over.
        if (!_isGaugeShown && frame >= _window.input_start_frame)
        {
            _isGaugeShown = true;
            View.Gauge.Show(IsShown);
        }

        if (frame >= _window.input_start_frame && frame <= _window.input_end_frame
            && (sceneMain.IsAutoPlay ? IsAutoTap() : IsTap))
            Tap();
        if (frame >= _window.draw_end_frame)
            End();
    }

    protected abstract bool IsAutoTap();

    protected abstract void End();

    private void Tap()
    {
        var effect = Gauge.Tap();
        if (effect == TapGauge.Effect.None)
            return;

        PlaySE(_rules.TapSound);
        if (effect == TapGauge.Effect.Level)
            ReachLevel(Gauge.Level);
        else if (effect == TapGauge.Effect.Bonus)
            AddBonus();
        if (IsShown && (Gauge.Count % _rules.Stride == 0 || Gauge.Count == Gauge.Max))
            View.Gauge.Fill(Gauge);
    }

    private void ReachLevel(int level)
    {
        var points = _rules.LevelPoints[level - 1];
        Add(_rules.LevelType, points);
        _fullAt = Time.Now;
        PlaySE(_rules.LevelSounds + level);
        if (level == _rules.LevelPoints.Length && _rules.FullVoice is { } voice)
            PlayVoice(voice);
        if (IsShown)
            View.Gauge.ShowLevel(level, points);
    }

    private void AddBonus()
    {
        Add(_rules.BonusType, _rules.BonusPoints);
        if (IsShown && Time.Now - _fullAt >= _rules.BonusDelay)
            View.Gauge.ShowBonus(Gauge.BonusCount * _rules.BonusPoints);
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

        public int BonusTaps => BonusMax / BonusPoints;
    }
}
