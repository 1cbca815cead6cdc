using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Core;

/// <summary>When the game shows a rise in rank, and how many likes the next rank still needs.</summary>
public sealed class RankUpTests : ScriptedServerTest
{
    private static GameManager Manager => GameManager.Instance;

    private static void Ranks(params (int Rank, int Grade, uint Likes)[] rows) =>
        MasterDataManager.Instance.SetIdolRanks([.. rows.Select(static row => new IdolRankMasterDataModel
        {
            rank = (IDOL_RANK_TYPE)row.Rank, grade = row.Grade, evaluationRequirement = row.Likes,
        })]);

    // The first row of the next rank decides, and likes beyond it leave nothing to gain rather than wrapping round.
    [Fact]
    public void TheNextRankNeedsWhatItsFirstRowAsksLessTheLikesHeld()
    {
        Assert.Equal(0u, Manager.GetRankupExperient(new UserStatusDataModel { rank = 4, evaluationAmount = 400 }));
        Ranks((5, 1, 1000), (5, 2, 2000));

        Assert.Equal(600u, Manager.GetRankupExperient(new UserStatusDataModel { rank = 4, evaluationAmount = 400 }));
        Assert.Equal(0u, Manager.GetRankupExperient(new UserStatusDataModel { rank = 4, evaluationAmount = 1000 }));
        Assert.Equal(0u, Manager.GetRankupExperient(new UserStatusDataModel { rank = 4, evaluationAmount = 1500 }));
        Assert.Equal(0u, Manager.GetRankupExperient(null));
    }

    // A rise that her likes earn is claimed from the server first, and shown only once the claim is answered.
    [Fact]
    public void ARiseIsShownOnlyOnceTheServerHasBeenAsked()
    {
        Ranks((3, 1, 0), (5, 2, 100));
        Manager.SetRankUpDialog(new RankUpDataModel { startIdolRank = 3, endIdolRank = 3 });
        Assert.False(Manager.IsOpenRankupDialog());

        var asked = Server.Requests.Count;
        Assert.False(Complete(() => Manager.SetRankUpDialog(new MyStatusDataModel { rank = 3, evaluationAmount = 50 })));
        Assert.Equal(asked, Server.Requests.Count);
        Assert.False(Manager.IsOpenRankupDialog());

        Server.Reply("{\"startIdolRank\":3,\"endIdolRank\":5}");
        GameLoop.Attach();
        var claim = Manager.SetRankUpDialog(new MyStatusDataModel { rank = 3, evaluationAmount = 150 });
        Assert.False(Manager.IsOpenRankupDialog());
        Assert.True(Complete(() => claim));
        Assert.True(Manager.IsOpenRankupDialog());
        var status = Manager.GetRankupStatus();
        Assert.Equal((3, 1, 5, 2), (status.NowRank, status.NowGrade, status.NextRank, status.NextGrade));
    }
}
