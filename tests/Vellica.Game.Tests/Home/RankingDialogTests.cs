using Vellica.Game.Scenes.Home.Ranking;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Home;

public sealed class RankingDialogTests : BackendTest
{
    // The period is the open event's: while it runs, its dates; once it is over, the last day to take its rewards; after
    // that nothing, not the period of the event shown before it.
    [Theory]
    [InlineData("2999-01-10 12:00:00", "", "イベント開催期間：2020年12月20日 00:00:00～2999年01月10日 12:00:00")]
    [InlineData("2021-01-10 12:00:00", "2999-01-20 18:30:00", "報酬受け取り期限：2999年01月20日 18:30:00")]
    [InlineData("2021-01-10 12:00:00", "2021-01-20 18:30:00", "")]
    public void TheDialogTellsTheOpenEventsPeriod(string endAt, string showEndAt, string expected)
    {
        var dialog = RankingDialogController.Layout().In(new SceneObject("Screen"));
        dialog.OpenWebView(new() { name = "前", startAt = "2020-12-20 00:00:00", endAt = "2999-01-10 12:00:00" }, "u1", isMultiData: true);

        dialog.OpenWebView(new() { name = "後", startAt = "2020-12-20 00:00:00", endAt = endAt, showEndAt = showEndAt }, "u1", isMultiData: true);

        Assert.Equal(expected, dialog.Owner.GetAllInChildren<Label>(includeInactive: true).Single(label => label.Name == "Period").PlainText);
    }
}
