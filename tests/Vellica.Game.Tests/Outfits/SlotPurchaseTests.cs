using Vellica.Game.Scenes.Outfits;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Outfits;

/// <summary>A save-slot button for sale at 100 gold, to a player who holds 60 paid and 40 free, against a scripted server.</summary>
public sealed class SlotPurchaseTests : ScriptedServerTest
{
    private readonly CoordinateSlotButton _slot;

    public SlotPurchaseTests()
    {
        GameLoop.Attach();
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        MasterDataManager.Replace(new MasterDataManager { m_CoordinateSlotData = [new() { slotNo = 2, dollarValue = 100 }] });
        MyStatusInfo.instance.data = new MyStatusDataModel { dollarsGold = 60, dollarsFreeGold = 40 };
        _slot = CoordinateSlotButton.Layout("Slot").In(root.Owner);
        _slot.Init(IdolGaugeController.Layout().In(root.Owner), _ => { }, _ => { });
    }

    private static List<string> Texts() =>
        [.. World.Roots.SelectMany(root => root.GetAllInChildren<Label>()).Where(label => label.Owner.ActiveInHierarchy).Select(label => label.Text)];

    // A slot not available has the label of a disabled button; once for sale, its label is whole again.
    [Fact]
    public void ASlotNotAvailableFadesItsLabelUntilItIsForSale()
    {
        var label = _slot.Require<Button>().Label;
        _slot.SetData(new() { slotNo = 3 }, CoordinateSlotButton.ButtonState.Invalid);
        Assert.Equal(("No.3", false, 0.5f), (label.Text, _slot.Require<Button>().Interactable, label.Alpha));

        _slot.SetPurchasable();

        Assert.Equal((true, 1f), (_slot.Require<Button>().Interactable, label.Alpha));
    }

    // A code that takes the error route is told by the route alone; a refusal handed back to the button is told by it.
    [Theory]
    [InlineData(99, true, 1)]
    [InlineData(20, false, 1)]
    public void ARefusedPurchaseIsToldOnce(int code, bool isRouted, int told)
    {
        _slot.SetData(new() { slotNo = 2 }, CoordinateSlotButton.ButtonState.Purchasable);
        _slot.Require<Button>().Clicked.Invoke();
        Frames(90);
        Server.Reply("{}", (NETWORK_ERROR_CODE)code);

        World.Roots.SelectMany(root => root.GetAllInChildren<Button>())
            .First(button => button.Owner.ActiveInHierarchy && button.Owner.GetAllInChildren<Label>().Any(label => label.PlainText == "はい"))
            .Clicked.Invoke();
        Frames(90);

        Assert.Equal(isRouted, IsOnErrorRoute);
        Assert.Equal(told, Texts().Count(text => text == "サーバ通信エラー"));
    }
}
