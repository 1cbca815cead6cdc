/*
 * Drives CountUp, the count of a promise's earnings, by hand-fed seconds instead of frames, and
 * checks what it shows along the way and at the end. Advance moves the count and returns true
 * where it stops at a new rank; NextStage then carries it on until IsOver. Skip shortens the
 * count, and Finish brings it to the final figures.
 */
using Vellica.Game.Scenes.Result.Dialogs;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Results;

public sealed class CountUpTests
{
    /// <summary>
    /// Likes needed for each rank, indexed by the rank itself: rank 4 needs 400. A rank past the
    /// end reads as 0 through ElementAtOrDefault.
    /// </summary>
    private static readonly int[] Requirements = [0, 0, 100, 150, 400];

    [Fact]
    public void HalfwayHalfOfTheScoreHasTurnedIntoLikesAndSilver()
    {
        var count = Count(rank: 3, likes: 150, gained: 120, endRank: null);
        count.Advance(1);
        // The next rank is 4, so 400 - (150 + 60) leaves 190.
        Assert.Equal((60, 1500, 30, 190), (count.getEvaluation, count.Score, count.Silver, count.LikesToNextRank));
        count.Finish();
        Assert.Equal((120, 0, 60, 270), (count.getEvaluation, count.Score, count.Silver, count.TotalLikes));
    }

    [Fact]
    public void WithoutAScoreTheSilverComesOnlyAtTheEnd()
    {
        var count = new CountUp(
            new PromiseResultDataModel { endScore = 0, addEvaluation = 3, addSilver = 10 }, null,
            new UserStatusDataModel { rank = 3, evaluationAmount = 150 }, Requirements.ElementAtOrDefault);
        count.Advance(1);
        // Half of 3 likes is 1.5, shown rounded down as 1.
        Assert.Equal((1, 0, 0), (count.getEvaluation, count.Score, count.Silver));
        count.Finish();
        Assert.Equal((0, 10), (count.Score, count.Silver));
    }

    // A skip in the last tenth of a second leaves the count where it is, rather than taking it back.
    [Fact]
    public void ALateSkipDoesNotTakeTheCountBack()
    {
        var count = Count(rank: 3, likes: 150, gained: 120, endRank: null);
        count.Advance(1.95f);
        var before = count.getEvaluation;
        count.Skip();
        count.Advance(0.01f);
        Assert.InRange(count.getEvaluation, before, 120);
    }

    /// <summary>
    /// From 90 likes, 120 more pass 100 and 150, and a skip stops only at the first. Landing
    /// exactly on 150 still stops there. Starting at 120, already past rank 2's 100, it stops at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 120, 3, false, new[] { 100, 150 })]
    [InlineData(1, 90, 120, 3, true, new[] { 100 })]
    [InlineData(1, 90, 60, 3, false, new[] { 100, 150 })]
    [InlineData(1, 120, 10, 2, false, new[] { 120 })]
    [InlineData(3, 390, 50, 4, false, new[] { 400 })]
    public void ItStopsAtEachRankAndNeverCountsBack(int rank, int likes, int gained, int endRank, bool skip, int[] stops)
    {
        var count = Count(rank, likes, gained, endRank);
        List<int> seen = [];
        if (skip)
            count.Skip();
        while (!count.IsOver)
        {
            var last = count.getEvaluation;
            if (count.Advance(1 / 60f))
            {
                seen.Add(count.TotalLikes);
                count.NextStage();
            }

            // Checked after NextStage too, so changing stage may not lower the count either.
            Assert.InRange(count.getEvaluation, last, gained);
        }

        count.Finish();
        Assert.Equal(stops, seen);
        Assert.Equal((endRank, likes + gained), (count.Rank, count.TotalLikes));
    }

    private static CountUp Count(int rank, int likes, int gained, int? endRank) => new(
        new PromiseResultDataModel { endScore = 3000, addEvaluation = gained, addSilver = 60 },
        endRank is { } end ? new RankUpDataModel { endIdolRank = end } : null,
        new UserStatusDataModel { rank = rank, evaluationAmount = likes },
        Requirements.ElementAtOrDefault);
}
