/*
 * Opens the rank menu with three costs and a ticket count, then finds its labels and buttons by
 * object name to check which grades take taps and which rank a tap hands to the callback.
 */
using Vellica.Game.Scenes.Promises;
using Vellica.Game.Scenes.Promises.Creation;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Promises;

public sealed class RankMenuTests : BackendTest
{
    // A grade she holds exactly enough tickets for can be chosen; one that costs more cannot.
    [Fact]
    public void EachGradeShowsItsCostAndTakesTapsOnlyIfSheCanPay()
    {
        var menu = PromiseRankMenu.Layout().In(Sys.CmnUI.GeneralUI);
        PromiseRank? chosen = null;
        // Costs go with the grades by position. Four tickets cover the 2 and exactly cover the 4,
        // but not the 6, so only the third button is off.
        menu.Open(new JoinChoice(JoinLimitation.OFFICIAL).Ranks, [2, 4, 6], tickets: 4, rank => chosen = rank, () => { });
        Frames(2);

        Assert.Equal(["2", "4", "6"], menu.Owner.GetAllInChildren<Label>()
            .Where(label => label.Owner.Name == "Amount").Select(label => label.PlainText));
        Assert.Equal([true, true, false], menu.Owner.FindDeep("Grades")!.GetAllInChildren<Button>().Select(button => button.Interactable));
        menu.Owner.FindDeep("Silver")!.Require<Button>().Clicked.Invoke();
        // The choice is read only after these frames, so it need not arrive within the tap itself.
        Frames(30);
        Assert.Equal(PromiseRank.OFFICIAL_OFFER_SILVER_DOLLAR, chosen);
    }

    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
        base.Dispose();
    }
}
