/*
 * Plays the counting of the result dialog frame by frame against a small rank table, and checks
 * when the rank announcement opens, that the count waits for it, and where the labels end. Whether
 * the announcement is open is asked of GameManager.Instance, and the test closes it there itself,
 * as nobody taps here. The dialog is given its status, opened and only then started.
 */
using System.Globalization;
using System.Reflection;
using Vellica.Game.Scenes.Result.Dialogs;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Results;

public sealed class CompleteDialogTests : BackendTest
{
    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal)
            || error.StartsWith("[SysAtom]", StringComparison.Ordinal));
        base.Dispose();
    }

    // Her 120 likes cross rank 4 at 150 after 50 of them: the count stands there for half a second, announces 3 to 4, waits a
    // second and for the announcement to go, and only then counts the other 70 towards rank 5.
    [Fact]
    public void TheCountStandsStillWhileARankIsAnnounced()
    {
        // The requirements are totals, not steps. From 100 likes, 50 more reach 150 for rank 4;
        // all 120 make 220, which leaves 300 - 220 = 80 to rank 5, the same as nextRankIine.
        MasterDataManager.Instance.SetIdolRanks([.. new[] { (3, 0u), (4, 150u), (5, 300u), (6, 500u) }
            .Select(static rank => new IdolRankMasterDataModel { rank = (IDOL_RANK_TYPE)rank.Item1, evaluationRequirement = rank.Item2 })]);
        var shade = ResultDialogBgUI.Layout().In(Ui.Root("Root").Owner);
        var dialog = ResultCompleteDialogUI.Layout(shade).In(shade.Owner.Parent!);
        dialog.SetResultStatus(new PromiseResultDataModel { endScore = 3000, addEvaluation = 120, addSilver = 60 },
            new RankUpDataModel { endIdolRank = 4, nextRankIine = 80 }, new MyStatusDataModel { rank = 3, evaluationAmount = 100 }, "ハナ");
        dialog.OpenDialog();
        dialog.StartChange();

        // The limit of 200 ends the loop if no announcement opens, and the range check below then
        // fails instead of the test hanging.
        var frames = 0;
        for (; !GameManager.Instance.IsOpenRankupDialog() && frames < 200; frames++)
            Frames();
        Assert.InRange(frames, 77, 84);
        Assert.Equal(("3", "4"), ($"{GameManager.Instance.GetRankupStatus().NowRank}", $"{GameManager.Instance.GetRankupStatus().NextRank}"));
        Assert.Equal(("50", "150", "0"), (Text(dialog, "IineCountText"), Text(dialog, "TotalIineText"), Text(dialog, "NextIineText")));

        // Far longer than the count's own wait, so what still holds it at 50 is the open
        // announcement.
        Frames(120);
        Assert.Equal(("50", false), (Text(dialog, "IineCountText"), dialog.IsEndChange));
        GameManager.Instance.CloseRankupDialog();
        Frames(3);
        // The new goal starts at 300 - 150 = 150 and counts down, so a value just below it shows
        // that the count went on from there and did not jump to 80.
        Assert.InRange(int.Parse(Text(dialog, "NextIineText"), CultureInfo.InvariantCulture), 140, 150);
        Frames(90);

        Assert.True(dialog.IsEndChange);
        // The likes end at 50 + 70 = 120 and the silver at its full 60, while the score label ends
        // at 0 despite an endScore of 3000.
        Assert.Equal(("120", "220", "80", "0", "60"), (Text(dialog, "IineCountText"), Text(dialog, "TotalIineText"),
            Text(dialog, "NextIineText"), Text(dialog, "ScoreCountText"), Text(dialog, "DollarCountText")));
        Assert.False(GameManager.Instance.IsOpenRankupDialog());
    }

    /// <summary>
    /// Reads a private field by its name, so renaming one in the dialog still compiles but makes
    /// this throw.
    /// </summary>
    private static string Text(ResultCompleteDialogUI dialog, string label) =>
        ((Label)typeof(ResultCompleteDialogUI).GetField(label, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(dialog)!).Text;
}
