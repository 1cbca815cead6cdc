namespace Vellica.Game.Live.Play.Scoring;

/// <summary>How a run of notes or buttons has gone.</summary>
/// <param name="Tries">How many there are.</param>
/// <param name="Thresholds">The chart's medal thresholds.</param>
public sealed record HitTally(int Tries, int[] Thresholds)
{
    public int Hits { get; set; }

    public int BestHits { get; set; }

    public int Misses { get; set; }

    public MEDAL_TYPE Medal => IngameScore.CalcBonusMedal(BestHits, Tries, Misses, Thresholds);

    public void CountHit(JUDGE_TYPE judge)
    {
        Hits++;
        BestHits += judge == JUDGE_TYPE.VERYGOOD ? 1 : 0;
    }
}
