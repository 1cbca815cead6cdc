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
}
