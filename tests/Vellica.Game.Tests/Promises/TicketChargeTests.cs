using Vellica.Game.Scenes.Promises.Charges;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Promises;

/// <summary>The figures of buying promise tickets.</summary>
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
}
