using Vellica.Game.Tests.Photos;

namespace Vellica.Game.Tests.Shop;

public sealed class GachaPageTests : ContentlessScreenTest
{
    private JXShopUIController? _shop;

    protected override SceneObject Screen => _shop!.Owner;

    // The gauge counts the tickets of the gacha in view: its first ticket, or, for a gacha that takes none, the first gacha
    // ticket of the master, as when the page opens.
    [Fact]
    public void TheTicketCountFollowsTheGachaShown()
    {
        MasterItems.Instance.SetItem([
            new() { itemId = "ticket-gacha", itemKind = ItemKind.GACHA_TICKET },
            new() { itemId = "ticket-special", itemKind = ItemKind.GACHA_TICKET },
        ]);
        UserItemData.Instance.SetItem([new() { itemId = "ticket-gacha", count = 4 }, new() { itemId = "ticket-special", count = 77 }]);
        var shop = _shop = OpenScreen<JXShopUIController>(JXShopUIController.Template);
        var gachas = new[]
        {
            new GachaData(new() { gachaId = "special", sort = 1, banner = "Gacha_01_picture", gachaTicket = ["ticket-special"] }),
            new GachaData(new() { gachaId = "plain", sort = 2, banner = "Gacha_01_picture" }),
            new GachaData(new() { gachaId = "unknown", sort = 3, banner = "Gacha_01_picture", gachaTicket = ["ticket-none"] }),
        };
        _ = shop.InitGacha(gachas, new ShopGachaMileageResponse(), new MyStatusDataModel());
        Frames(2);
        shop.OnClickLineupGachaButton();
        Frames(2);

        string Shown() => shop.IdolGaugeCtrl.Owner.GetAllInChildren<Label>(true)
            .First(label => label.Owner.Name == "Amount" && label.Owner.Parent?.Name == "Tickets").Text;
        var next = Find("NextGacha").Require<Button>();
        List<string> seen = [Shown()];
        for (var step = 0; step < 3; step++)
        {
            next.Clicked.Invoke();
            Frames(40);
            seen.Add($"{shop.Gacha.GetCurrentGachaData?.GachaID}:{Shown()}");
        }

        Assert.Equal(["77", "plain:4", "unknown:0", "special:77"], seen);
    }

    // Whatever the currency, a draw that costs more than she holds says so in the shortfall notice, which points to the
    // gold charge for gold.
    [Theory]
    [InlineData(PaymentType.GOLD_DOLLAR, "金ポム＄が不足しています。<br>金ポム＄を購入する場合は左上の＋ボタンより行ってください。", "100")]
    [InlineData(PaymentType.MIX_GOLD_DOLLAR, "金ポム＄が不足しています。<br>金ポム＄を購入する場合は左上の＋ボタンより行ってください。", "110")]
    [InlineData(PaymentType.DOLLAR, "銀ポム＄が不足しています。", "5")]
    public void ADrawShortOfItsPriceOpensTheShortfallNotice(PaymentType payment, string says, string held)
    {
        var shop = _shop = OpenScreen<JXShopUIController>(JXShopUIController.Template);
        var gacha = new GachaData(new()
        {
            gachaId = "g",
            name = "ゆめ",
            sort = 1,
            banner = "Gacha_01_picture",
            gachaCourse = [new() { paymentType = payment, consumeCount = 120, executeCount = 10 }],
        });
        _ = shop.InitGacha([gacha], new ShopGachaMileageResponse(), new() { dollarsGold = 100, dollarsFreeGold = 10, dollarsSilver = 5 });
        Frames(2);
        shop.OnClickLineupGachaButton();
        Frames(2);

        shop.Gacha.OnClickGachaButton(shop.Owner.GetAllInChildren<GachaUIGachaButton>(true)[0]);
        Frames(2);

        var notice = World.Roots.SelectMany(root => root.GetAllInChildren<CommonPurchaseDialog>(true)).Single().lackingDialog;
        var texts = notice.Owner.GetAllInChildren<Label>(true).Select(label => label.Text).ToList();
        Assert.True(notice.Owner.ActiveInHierarchy);
        Assert.Contains("<size=30>「ゆめ」</size><br>" + says, texts);
        Assert.Contains(held, texts);
        Assert.False(shop.Owner.GetAllInChildren<GachaUIGachaDollarChargePopup>(true).Single().Owner.ActiveSelf);
    }
}
