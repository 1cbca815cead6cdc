using Vellica.Game.Scenes.Home.Balloons;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Home;

public sealed class BalloonListDialogTests : BackendTest
{
    // The set a shop item sells is shown, even when the caller named another; without a shop item the set is only looked
    // at: no price, no purchase, no information.
    [Theory]
    [InlineData("c2", "c1", "「ハート」", 3, true)]
    [InlineData(null, "c1", "「ほし」", 1, false)]
    public void TheListShowsTheSetThatIsSold(string? soldCategory, string askedCategory, string title, int stamps, bool onSale)
    {
        var master = MasterDataManager.Instance;
        master.m_BalloonCategories = [new() { id = "c1", name = "ほし" }, new() { id = "c2", name = "ハート" }];
        master.m_Balloons =
        [
            new() { id = "b1", filename = "stamp", categoryId = "c1" }, new() { id = "b4", filename = "stamp", categoryId = "c2" },
            new() { id = "b2", filename = "stamp", categoryId = "c2" }, new() { id = "b3", filename = "stamp", categoryId = "c2" },
        ];
        var shopItem = soldCategory is null ? null : new BalloonTalkShopItemMasterDataModel
        {
            id = "s1",
            balloonCategoryId = soldCategory,
            consumeCount = 300,
            paymentType = PaymentType.DOLLAR,
            salesDescription = "期間限定",
        };
        var dialog = BalloonTalkBalloonListDialog.Layout().In(new SceneObject("Screen"));

        dialog.Open(shopItem, askedCategory, () => { });

        Assert.Equal(title, dialog.Owner.FindDeep("Title")!.Require<Label>().Text);
        Assert.Equal(stamps, dialog.GetAllInChildren<Image>(includeInactive: true).Count(image => image.Owner.ActiveSelf && image.Owner.Name.StartsWith("Picture", StringComparison.Ordinal)));
        Assert.Equal(onSale, dialog.Owner.FindDeep("Cost")!.ActiveSelf);
        Assert.Equal(!onSale, dialog.Owner.FindDeep("NotSale")!.ActiveSelf);
        Assert.Equal(onSale, dialog.Owner.FindDeep("Info")!.ActiveSelf);

        // The test has no pictures: each stamp of the set shown tells of its missing one.
        Assert.Equal(stamps, Errors.Count(line => line.StartsWith("バルーン画像取得失敗", StringComparison.Ordinal)));
        Errors.Clear();
    }

    // A set opened by its id alone, as from a stamp received, is sold by the shop item that sells it, if there is one.
    [Theory]
    [InlineData("c2", true, "300")]
    [InlineData("c1", false, "")]
    public void ASetOpenedByItsIdFindsTheShopItemThatSellsIt(string category, bool onSale, string price)
    {
        var master = MasterDataManager.Instance;
        master.m_BalloonCategories = [new() { id = "c1", name = "ほし" }, new() { id = "c2", name = "ハート" }];
        master.m_BalloonShopItems = [new() { id = "s1", balloonCategoryId = "c2", consumeCount = 300, paymentType = PaymentType.DOLLAR }];
        var dialog = BalloonTalkBalloonListDialog.Layout().In(new SceneObject("Screen"));

        dialog.Open(category, () => { });

        Assert.Equal(onSale, dialog.Owner.FindDeep("Cost")!.ActiveSelf);
        Assert.Equal(!onSale, dialog.Owner.FindDeep("NotSale")!.ActiveSelf);
        Assert.Equal(onSale, dialog.Owner.GetAllInChildren<Button>(includeInactive: true).Single(button => button.Owner.Name == "Yes").Interactable);
        Assert.Equal(price, onSale ? dialog.Owner.FindDeep("Count")!.Require<Label>().Text : "");
    }
}
