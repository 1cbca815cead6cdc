using System.Reflection;
using Vellica.Game.Scenes.Shop.Passports;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Shop;

public sealed class PassportTests : BackendTest
{
    // A held passport's row says when it ends in close lines; the details give each reward 70 and each benefit 30 below a
    // heading of 89.
    [Fact]
    public void AHeldPassportShowsItsEndAndItsDetailsTakeTheirRoom()
    {
        var passport = new PassportDataModel
        {
            id = "month",
            name = "マンスリー",
            description = "まいにち おとく",
            dollarValue = 1200,
            expires = 30,
            loginBonusSheetId = "vip",
            isTheaterLimited = true,
            passportReward =
            [
                new() { id = "r1", itemType = (int)ItemType.DOLLAR, addCount = 1000 },
                new() { id = "r2", itemType = (int)ItemType.DOLLAR, addCount = 2000 },
                new() { id = "r3", itemType = (int)ItemType.PROFILE_SKIN, addCount = 1 },
            ],
        };
        PassportDataList.instance.Init([passport]);
        var end = ServerTime.Now.Date.AddDays(10).AddHours(12);
        UserPassportDataList.instance.Init([new() { passportId = "month", expiresAt = WireDate.Format(end) }]);

        var panel = VipPassPanel.Layout().In(new SceneObject("Screen"));
        panel.Init(null);
        var row = panel.Owner.FindDeep("month")!;
        Assert.Equal($"<line-height=70%>{end.Year}年{end.Month}月{end.Day}日\nまで有効</line-height>",
            row.FindDeep("EndDate")!.Require<Label>().Text);
        Assert.Equal("<line-height=70%>まいにち おとく</line-height>", row.FindDeep("Description")!.Require<Label>().Text);

        panel.ShowDetail("month");
        var detail = panel.Owner.FindDeep("PassportDetail")!;
        Assert.Equal(210, detail.FindDeep("Rewards")!.Box.Height);
        Assert.Equal(149, detail.FindDeep("Benefits")!.Box.Height);
        Assert.Equal("x1000", detail.FindDeep("r1")!.FindDeep("Count")!.Require<Label>().Text);
    }

    // A refusal for anything but the want of gold is told as a lost connection, which leads back to the title.
    [Fact]
    public void ARefusalForAnythingButGoldIsALostConnection()
    {
        using var server = new ScriptedServer();
        GameManager.Settings.key0 = [server.Url, "p0", "s0", "k0"];
        server.Reply("", (NETWORK_ERROR_CODE)5);
        var passport = new PassportDataModel { id = "month", name = "マンスリー", dollarValue = 1200 };
        PassportDataList.instance.Init([passport]);
        var panel = VipPassPanel.Layout().In(new SceneObject("Screen"));
        panel.Init(null);
        typeof(VipPassPanel).GetField("data", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(panel, passport);
        typeof(VipPassPanel).GetMethod("OnClick_Buy", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(panel, []);
        for (var frame = 0; frame < 300 && server.Requests.Count == 0; frame++)
            Frames();
        Frames(10);

        var texts = World.Roots.SelectMany(root => root.GetAllInChildren<Label>()).Where(label => label.Owner.ActiveInHierarchy)
            .Select(label => label.Text).ToList();
        Assert.Contains("サーバ通信エラー", texts);
        Assert.Contains("サーバーに接続できません。\nご利用端末の接続状態をご確認ください。", texts);
    }
}
