/*
 * Drives the passport panel against prepared data: each test fills the shared PassportDataList and
 * UserPassportDataList, lays out a VipPassPanel, calls Init and then finds rows by passport id or
 * goes on to ShowDetail. The lists are filled before Init, because the rows are read straight
 * after it. The two purchase tests queue a reply on a ScriptedServer, call the panel's private buy
 * handler by reflection and run frames until the exchange is over. The indicator helpers read
 * private fields of the loading dialog held by Sys.CmnUI.
 */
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
        // Noon ten days ahead, while the row prints the date alone, so the hour must not show up
        // in the expected text. Year, month and day go in as plain integers, without leading
        // zeros.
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
        // Three rewards at 70 each give 210.
        Assert.Equal(210, detail.FindDeep("Rewards")!.Box.Height);
        // Taking the heading's 89 from 149 leaves 60, room for two benefits of 30.
        Assert.Equal(149, detail.FindDeep("Benefits")!.Box.Height);
        Assert.Equal("x1000", detail.FindDeep("r1")!.FindDeep("Count")!.Require<Label>().Text);
    }

    // A one-time passport goes from the list only once it has lapsed: one that ends this very moment is still there, held
    // mark and all hidden. A lapsed ordinary one stays, to be bought again.
    [Theory]
    [InlineData(-1, true, false, false)]
    [InlineData(0, true, true, false)]
    [InlineData(-1, false, true, false)]
    [InlineData(24, true, true, true)]
    public void AOneTimePassportLeavesTheListOnlyOnceItHasLapsed(int hoursLeft, bool isOnce, bool isListed, bool isHeld)
    {
        // The clock is pinned so that an offset of 0 hours makes the end equal to the present
        // moment, and -1 puts it one hour in the past.
        GameManager.Instance.SetServerTime("2025-03-05 12:00:00");
        PassportDataList.instance.Init([new() { id = "once", name = "X", isOneTimeOnly = isOnce }]);
        UserPassportDataList.instance.Init(
            [new() { passportId = "once", expiresAt = WireDate.Format(new DateTime(2025, 3, 5, 12, 0, 0).AddHours(hoursLeft)) }]);

        var panel = VipPassPanel.Layout().In(new SceneObject("Screen"));
        panel.Init(null);

        // A passport that has left the list still has its row, only switched off, so the lookup
        // must succeed in every case and ActiveSelf tells whether it is listed.
        var row = panel.Owner.FindDeep("once")!;
        Assert.Equal((isListed, isHeld), (row.ActiveSelf, row.FindDeep("Held")!.ActiveSelf));
    }

    // The notice that a passport of the same group runs is the details' own; the list opens again without it.
    [Fact]
    public void TheListOpensAgainWithoutTheNoticeOfARunningGroup()
    {
        // Both passports are in group 2 and only b is held, so it is the details of a, which she
        // does not hold, that raise the notice.
        PassportDataList.instance.Init([new() { id = "a", name = "A", sameGroup = 2 }, new() { id = "b", name = "B", sameGroup = 2 }]);
        UserPassportDataList.instance.Init([new() { passportId = "b", expiresAt = WireDate.Format(ServerTime.Now.AddDays(1)) }]);
        var panel = VipPassPanel.Layout().In(new SceneObject("Screen"));
        panel.Init(null);
        panel.ShowDetail("a");
        var notice = panel.Owner.FindDeep("GroupHeld")!;
        Assert.True(notice.ActiveSelf);

        panel.Init(null);

        Assert.False(notice.ActiveSelf);
    }

    // After a purchase the connecting indicator stays up while the buyer's callback runs, before the rows learn of it.
    [Fact]
    public void ABuyersCallbackRunsUnderTheIndicatorBeforeTheRowsAreMarked()
    {
        GameLoop.Attach();
        using var server = new ScriptedServer();
        GameManager.Settings.key0 = [server.Url, "p0", "s0", "k0"];
        // The reply is queued before the purchase is made. Its end lies far ahead, so the row must
        // count as held once the answer is applied.
        server.Reply("""{"passport":{"passportId":"month","expiresAt":"2099-04-01 00:00:00"},"payment":{"consumeCount":0}}""");
        PassportDataList.instance.Init([new() { id = "month", name = "マンスリー" }]);
        // She starts with a lapsed entry for the same passport: the row begins unmarked, and the
        // purchase has to replace the entry instead of adding a second one.
        UserPassportDataList.instance.Init([new() { passportId = "month", expiresAt = "2024-01-01 00:00:00" }]);
        var panel = VipPassPanel.Layout().In(new SceneObject("Screen"));
        (bool IsLeaving, bool IsHeld)? atCallback = null;
        // The state is taken inside the callback, since it has changed by the time the loop below
        // ends. The first value is the negation of IsIndicatorUp, so false means the indicator was
        // still up.
        panel.Init(_ => atCallback = (!IsIndicatorUp(), panel.Owner.FindDeep("month")!.FindDeep("Held")!.ActiveSelf));
        panel.ShowDetail("month");

        // The handler is private and found by its name; renaming it makes GetMethod return null
        // and the test fail here.
        typeof(VipPassPanel).GetMethod("OnClick_Buy", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(panel, []);
        // A null atCallback means the callback has not run yet. The limit of 300 frames turns a
        // callback that never comes into a failed assertion below instead of an endless loop.
        for (var frame = 0; frame < 300 && atCallback is null; frame++)
            Frames();

        Assert.Equal((false, false), atCallback);
        Assert.Equal(("2099-04-01 00:00:00", 1), (UserPassportDataList.instance.data["month"], UserPassportDataList.instance.data.Count));
        // No frame is run between the end of the loop and these checks, so the mark and the
        // indicator's leaving must follow within the same Frames call as the callback.
        Assert.True(panel.Owner.FindDeep("month")!.FindDeep("Held")!.ActiveSelf);
        Assert.True(IsLeaving());
    }

    private static bool IsLeaving() => (bool)typeof(Vellica.Game.Core.CommonUI.CmnLoadingDialogController)
        .GetField("_isReadingOut", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Sys.CmnUI.CmnLoadingDialog)!;

    /// <summary>
    /// Being active is not enough: an indicator that is already on its way out counts as not up.
    /// </summary>
    private static bool IsIndicatorUp() => !IsLeaving() && ((SceneObject)typeof(Vellica.Game.Core.CommonUI.CmnLoadingDialogController)
        .GetField("readingDialog", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Sys.CmnUI.CmnLoadingDialog)!).ActiveSelf;

    // A refusal for anything but the want of gold is told as a lost connection, over the connecting indicator, which goes
    // only as she leaves for the title.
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
        // The passport is put straight into the panel's private field, so the buy handler has
        // something to buy without the details being opened.
        typeof(VipPassPanel).GetField("data", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(panel, passport);
        typeof(VipPassPanel).GetMethod("OnClick_Buy", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(panel, []);
        for (var frame = 0; frame < 300 && server.Requests.Count == 0; frame++)
            Frames();
        // The loop above ends as soon as the request arrives; these further frames let the refusal
        // be handled and its dialog appear.
        Frames(10);

        // The error dialog need not stand under the panel, so every root is searched, and labels
        // in hidden branches are left out.
        var texts = World.Roots.SelectMany(root => root.GetAllInChildren<Label>()).Where(label => label.Owner.ActiveInHierarchy)
            .Select(label => label.Text).ToList();
        Assert.Contains("サーバ通信エラー", texts);
        Assert.Contains("サーバーに接続できません。\nご利用端末の接続状態をご確認ください。", texts);
        Assert.True(IsIndicatorUp());
    }
}
