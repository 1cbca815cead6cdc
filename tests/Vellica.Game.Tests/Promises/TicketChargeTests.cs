using Vellica.Game.Scenes.Promises.Charges;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Promises;

/// <summary>The figures of buying promise tickets and points.</summary>
public sealed class TicketChargeTests : BackendTest
{
    // Silver is spent first; gold, paid and free together, pays the rest.
    [Theory]
    [InlineData(120, "150 30 0 30 3 5")]
    [InlineData(80, "150 70 20 50 3 5")]
    public void TheNoticeSpendsSilverBeforeGold(int price, string figures)
    {
        var notice = Templates.Instantiate("ui/DialogCompletePromiseTicketCharge", Sys.CmnUI.GeneralUI)
            .Get<DialogCompletePromiseTicketCharge>()!;
        notice.SetLabel(new MyStatusDataModel { dollarsSilver = 100, dollarsGold = 20, dollarsFreeGold = 30, promiseTicketNum = 3 }, 2, price);

        Assert.Equal(figures, string.Join(' ', notice.Owner.GetAllInChildren<Label>()
            .Select(label => label.PlainText).Where(text => text.Length > 0 && char.IsAsciiDigit(text[0]))));
    }

    // The question writes the points and the price as they stand, the price with its unit.
    [Fact]
    public void ThePointQuestionWritesThePriceWithItsUnit()
    {
        var question = Templates.Instantiate("ui/DialogPromisePointCharge", Sys.CmnUI.GeneralUI).Get<DialogPromisePointCharge>()!;
        question.SetLabel(5, 1200);

        Assert.Equal(["5", "1200ポム＄"], question.Owner.GetAllInChildren<Label>()
            .Where(label => label.Owner.Name == "Amount").Select(label => label.PlainText));
    }

    // The gauge counts thousandths of a point, whole points only; the balance after may go below zero as it stands.
    [Theory]
    [InlineData(0, 70, 999, 20, "70 50 0 1")]
    [InlineData(0, 70, 1000, 20, "70 50 1 2")]
    [InlineData(30, 20, 0, 100, "50 -50 0 1")]
    [InlineData(1234567, 0, 0, 7, "1234567 1234560 0 1")]
    public void ThePointNoticeCountsWholePointsAndAllTheGold(int silver, int freeGold, int gauge, int price, string figures)
    {
        var notice = Templates.Instantiate("ui/DialogCompletePromisePointCharge", Sys.CmnUI.GeneralUI)
            .Get<DialogCompletePromisePointCharge>()!;
        notice.SetLabel(new MyStatusDataModel { dollarsSilver = silver, dollarsFreeGold = freeGold, promiseGaugeValue = gauge }, 1, price);

        Assert.Equal(figures, string.Join(' ', notice.Owner.GetAllInChildren<Label>()
            .Select(label => label.PlainText).Where(text => text.Length > 0 && (char.IsAsciiDigit(text[0]) || text[0] == '-'))));
    }
}
