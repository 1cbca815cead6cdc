namespace Vellica.Game.Live.Play.Touch;

/// <summary>A gauge that taps fill level by level; taps beyond the last level are bonus taps, up to a limit.</summary>
/// <param name="levels">The taps that fill each level.</param>
/// <param name="bonusLimit">How many bonus taps count.</param>
/// <param name="stride">A level is reached only by every so many taps, and by the very last.</param>
public sealed class TapGauge(IReadOnlyList<int> levels, int bonusLimit, int stride = 1)
{
    private const float AUTOPLAY_INTERVAL_FRAME = 4;
    private const float AUTOPLAY_BONUS_INTERVAL_FRAME = 2;

    private int _nextLevelAt = levels[0];
    private float inputAutoplayFrame;

    /// <summary>What a tap has done.</summary>
    public enum Effect { None, Step, Level, Bonus }

    public int Max { get; } = levels.Sum();

    public int Count { get; private set; }

    /// <summary>How many levels are full.</summary>
    public int Level { get; private set; }

    public int BonusCount { get; private set; }

    public bool IsSpent => BonusCount >= bonusLimit;

    /// <summary>Whether automatic play taps in a step of this many frames.</summary>
    public bool IsAutoTap(float frames, float filling = AUTOPLAY_INTERVAL_FRAME, float bonus = AUTOPLAY_BONUS_INTERVAL_FRAME)
    {
        var interval = Count < Max ? filling : bonus;
        if ((inputAutoplayFrame += frames) < interval)
            return false;
        inputAutoplayFrame -= interval;
        return true;
    }

    public Effect Tap()
    {
        if (Count >= Max)
        {
            if (IsSpent)
                return Effect.None;
            BonusCount++;
            return Effect.Bonus;
        }
        if (++Count < _nextLevelAt || (Count % stride != 0 && Count < Max))
            return Effect.Step;
        _nextLevelAt += ++Level < levels.Count ? levels[Level] : 0;
        return Effect.Level;
    }
}
