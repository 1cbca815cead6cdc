using Vellica.Game.Scenes.Home.Bonuses;
using Vellica.Game.Tests.Assets;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Home;

public sealed class EventLoginBonusBannerTests : CdnTest
{
    // A banner the server does not have is replaced by the packaged one; a banner that could not be fetched at all sends
    // the game to the title, and the sheet is not shown over it.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheSheetAppearsOnceItsBannerIsReady(bool serverAnswers, bool shown)
    {
        MasterDataManager.Instance.m_LoginBonus =
            [new() { loginBonusSheetId = "s1", name = "春ログインボーナス", banner = "spring", endAt = "2026-06-03 23:05:00", items = [] }];
        var dialog = EventLoginBonusDialog.Layout().In(new SceneObject("Screen"));
        dialog.Init();
        if (serverAnswers)
            Server.Reply(status: 404);
        else
            Server.Dispose();

        Complete(() => dialog.Open(new LoginBonusesDataModel { loginBonusSheetId = "s1", no = 1 }, () => { }));
        Frames(3);

        Assert.Equal(shown, dialog.Owner.ActiveSelf);
        Assert.Equal(!shown, IsOnErrorRoute);
        Errors.Clear();
    }

    // The period line is written without leading zeros and left out for an end that is no date; a later sheet with an end
    // brings it back.
    [Fact]
    public void APeriodIsShownOnlyForASheetWithAnEnd()
    {
        MasterDataManager.Instance.m_LoginBonus =
        [
            new() { loginBonusSheetId = "s1", name = "春のログインボーナス", banner = "spring", endAt = "2024-06-03 23:05:00", items = [] },
            new() { loginBonusSheetId = "s2", name = "ログインボーナスAログインボーナス", banner = "spring", endAt = "not a date", items = [] },
            new() { loginBonusSheetId = "s3", name = "冬", banner = "spring", endAt = "2024-01-09 09:05:00", items = [] },
        ];
        var dialog = EventLoginBonusDialog.Layout().In(new SceneObject("Screen"));
        dialog.Init();
        var (title, period) = (dialog.Owner.FindDeep("Title")!.Require<Label>(), dialog.Owner.FindDeep("Period")!.Require<Label>());

        List<(string, bool, string)> seen = [];
        foreach (var sheet in new[] { "s1", "s2", "s3" })
        {
            Server.Reply(status: 404);
            Complete(() => dialog.Open(new LoginBonusesDataModel { loginBonusSheetId = sheet, no = 1 }, () => { }));
            seen.Add((title.Text, period.Owner.ActiveSelf, period.Text));
        }

        Assert.Equal([("春の", true, "開催期間：6/3 23:5 まで"), ("A", false, ""), ("冬", true, "開催期間：1/9 9:5 まで")], seen);
        Errors.Clear();
    }

    // A second tap at once does nothing, and a close lets go of its own sheet's banner only, once: a banner that another
    // user holds stays, and the packaged banner is no one's to let go.
    [Fact]
    public void ClosingLetsGoOfItsOwnBannerOnce()
    {
        MasterDataManager.Instance.m_LoginBonus =
        [
            new() { loginBonusSheetId = "s1", name = "春", banner = "spring01", endAt = "", items = [] },
            new() { loginBonusSheetId = "s2", name = "夏", banner = "summer02", endAt = "", items = [] },
            new() { loginBonusSheetId = "s3", name = "秋", banner = "LOGIN_DEFAULT", endAt = "", items = [] },
        ];
        var dialog = EventLoginBonusDialog.Layout().In(new SceneObject("Screen"));
        dialog.Init();
        var close = dialog.Owner.GetAllInChildren<Button>(includeInactive: true)
            .First(button => button.Owner.GetAllInChildren<Label>(includeInactive: true).Any(label => label.Text == "とじる"));
        var closes = 0;
        Texture? Open(string sheet, string? banner)
        {
            GameLoop.Tick(1, draw: false);
            if (banner is not null)
                Server.Reply(new Texture(4, 4).EncodePng());
            Complete(() => dialog.Open(new LoginBonusesDataModel { loginBonusSheetId = sheet, no = 1 }, () => closes++));
            return banner is null ? null : Complete(() => DownloadTextureManager.Instance.DownloadTextureAsync("LoginBonus/" + banner));
        }

        var spring = Open("s1", "spring01")!;
        close.Clicked.Invoke();
        GameLoop.Tick(0.1, draw: false);
        close.Clicked.Invoke();
        Frames();
        Assert.Equal((1, false, false), (closes, spring.IsDestroyed, dialog.Owner.ActiveSelf));

        var summer = Open("s2", "summer02")!;
        DownloadTextureManager.Instance.unloadCachedTexture("LoginBonus/summer02");
        close.Clicked.Invoke();
        Frames();
        Open("s3", null);
        close.Clicked.Invoke();
        Frames();

        Assert.Equal((3, true, false), (closes, summer.IsDestroyed, spring.IsDestroyed));
        Errors.Clear();
    }
}
