using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Scoring;

namespace Vellica.Game.Tests.Live;

public sealed class ScoreTests : LiveTest
{
    [Fact]
    public void ComboRaisesThePointsUntilAMissAndTheQuasalVoiceTriplesThem()
    {
        for (var hit = 0; hit < 30; hit++)
            Score.Add(ADD_TYPE.RHYTHM, 0, JUDGE_TYPE.VERYGOOD);
        Assert.Equal((880, 4), (Score.Score, Score.ComboRank));

        Score.ClearComb();
        Score.Add(ADD_TYPE.RUNWAY, 0, JUDGE_TYPE.GOOD);
        Score.Add(ADD_TYPE.MEMBER, 6109);
        Score.SetupQuasalVoice();
        Assert.Equal((6999, 1, 30, false), (Score.Score, Score.ComboCnt, Score.ComboMaxCnt, Score.QuasalVoiceOn));

        Score.Add(ADD_TYPE.RHYTHM_LONG, 1);
        Score.SetupQuasalVoice();
        Score.Add(ADD_TYPE.RHYTHM, 0, JUDGE_TYPE.OK);
        Assert.Equal(7015, Score.Score);
    }

    [Theory]
    [InlineData(10, 10, 1400), InlineData(8, 10, 1100), InlineData(5, 10, 700), InlineData(2, 10, 300), InlineData(1, 10, 150)]
    [InlineData(0, 10, 0), InlineData(0, 0, 0)]
    public void BonusFollowsTheShareOfHits(int hits, int tries, int bonus) =>
        Assert.Equal(bonus, IngameScore.CalcBonusScore(hits, tries, BONUS_TYPE.TYPE_A).Score);

    [Theory]
    [InlineData(15, 0, -1, MEDAL_TYPE.QUAZL), InlineData(12, 0, -1, MEDAL_TYPE.GOLD), InlineData(10, 0, -1, MEDAL_TYPE.SILVER)]
    [InlineData(9, 0, -1, MEDAL_TYPE.BRONZE), InlineData(8, 0, -1, MEDAL_TYPE.NONE), InlineData(14, 1, -1, MEDAL_TYPE.NONE)]
    [InlineData(8, 0, 2, MEDAL_TYPE.QUAZL), InlineData(7, 0, 2, MEDAL_TYPE.GOLD), InlineData(1, 0, 2, MEDAL_TYPE.NONE)]
    public void MedalOfFifteenNotesFollowsTheRatesOrTheChartsThresholds(int best, int misses, int bronze, MEDAL_TYPE medal) =>
        Assert.Equal(medal, IngameScore.CalcBonusMedal(best, 15, misses, [bronze, 4, 6, 8]));
}
