namespace Vellica.Game.Live.Play.Scoring;

/// <summary>How a run of notes or buttons has gone.</summary>
/// <param name="Tries">How many there are.</param>
/// <param name="Thresholds">The chart's medal thresholds.</param>
public sealed record HitTally(int Tries, int[] Thresholds)
{
    /// <summary>Hits, counted as they happen.</summary>
    public int successCnt { get; set; }

    /// <summary>Hits that finished at the best grade; a long note counts once its hold is over.</summary>
    public int successLCnt { get; set; }

    /// <summary>Misses, each counted once.</summary>
    public int missCnt { get; set; }

    public IngameDef.MEDAL_TYPE Medal => IngameScore.CalcBonusMedal(successLCnt, Tries, missCnt, Thresholds);

    public void CountHit(JUDGE_TYPE judge)
    {
        successCnt++;
        successLCnt += judge == JUDGE_TYPE.VERYGOOD ? 1 : 0;
    }
}
