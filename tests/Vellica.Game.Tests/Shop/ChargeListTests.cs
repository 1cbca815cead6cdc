using System.Reflection;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

/// <summary>The gauge's charge list, built from the store's products.</summary>
public sealed class ChargeListTests : ScriptedServerTest
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;

    // A product at its limit moves to the end of the list, so a touched row is known by its name, not by its place. A
    // row tells the free gold only when there is some, and counts a limit over all time or over the month, with its
    // caption shown only where there is a limit; the list says it is built once every row is.
    [Fact]
    public void ARowIsKnownByItsNameWhereverItsLimitMovesIt()
    {
        PurchaseInfoData.instance.totalPurchase.Clear();
        PurchaseInfoData.instance.currentPurchase.Clear();
        (PurchaseInfoData.instance.totalPurchase[101], PurchaseInfoData.instance.currentPurchase[101]) = (1, 0);
        PurchaseInfoData.instance.totalPurchase[103] = 7;
        var gauge = IdolGaugeController.Layout().In(new SceneObject("Scene"));
        gauge.Init(null, new MyAgeInfoDataModel { age = AgeClass.Adult });
        Server.Reply("[" + string.Join(',', Product("101", 1, 12345, 1, 1), Product("102", 2, 999999, 1000000, 0, 0), Product("103", 3, 500, -5, 2, 2)) + "]");
        Complete(gauge.PurchaserInit);

        var rows = (List<IdolChargeItem>)typeof(IdolGaugeController).GetField("m_IdolChargeItemList", Hidden)!.GetValue(gauge)!;
        string Text(IdolChargeItem row, string label) => ((Label)typeof(IdolChargeItem).GetField(label, Hidden)!.GetValue(row)!).Text;
        Assert.Equal(["有償金ポム$ 12,345 + 無償金ポム$1", "有償金ポム$ 999,999 + 無償金ポム$999,999+", "有償金ポム$ 500"], rows.Select(row => Text(row, "_description")));
        Assert.Equal(["購入回数制限", "", "購入回数制限(月)"], rows.Select(row => Text(row, "_limitCaption")));
        Assert.Equal(["1/1", "", "0/2"], rows.Select(row => Text(row, "_limitCount")));
        Assert.Equal([true, false, true], rows.Select(row => row.Owner.Require("LimitCaption").ActiveSelf));
        Assert.True(gauge.idolItemInitFlag);
        Assert.Equal(["1", "2", "0"], rows[0].Owner.Parent!.Children.Select(row => row.Name));

        gauge.Open();
        Complete(gauge.Move);
        typeof(IdolGaugeController).GetMethod("OnSelItem", Hidden)!.Invoke(gauge, [rows[0].Owner.Parent!.Children[0].Require<IdolChargeItem>()]);
        Frames();
        Assert.Equal(1, typeof(IdolGaugeController).GetField("m_IsSelItem", Hidden)!.GetValue(gauge));
    }

    private static string Product(string id, int price, int gold, int free, int limit, int reset = 1) =>
        $$"""{"productId":"{{id}}","purchasePlatformType":1,"price":{{price}},"goldDollarValue":{{gold}},"goldFreeDollarValue":{{free}},"limitCount":{{limit}},"limitResetType":{{reset}},"salesEndAt":"2099-01-01 00:00:00"}""";
}
