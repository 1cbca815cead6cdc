using Vellica.Game.Scenes.Shop.Passports;
using Vellica.Game.Tests.Director;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Shop;

/// <summary>The passport panel against the real server.</summary>
public sealed class PassportPurchaseTests() : RealServerSceneTest(new AccountSeed())
{
    private VipPassPanel OpenPanel()
    {
        Complete(() => Sys.Repository.GetVipPassportList());
        Complete(() => Sys.Repository.GetUserVipPassportList());
        Complete(() => Sys.Repository.GetMyStatusDataModel(isRequest: true));
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var panel = VipPassPanel.Layout().In(root);
        Frames(2);
        panel.Init(null);
        Frames(2);
        return panel;
    }

    // A refusal for want of gold is a shortfall, told with what the server says she holds; she stays where she is.
    [Fact]
    public void ARefusalForWantOfGoldIsToldWithTheServersBalance()
    {
        PlayAs(new AccountSeed { Goods = [new(-1450, Vellica.Protocol.Catalogue.Amount.Gold)] });
        var panel = OpenPanel();
        MyStatusInfo.instance.data.dollarsFreeGold = 1500;
        panel.ShowDetail("passport-month");
        Frames(2);
        Press("購入する");
        Press("はい");
        Until(() => Texts().Contains("購入できません"));

        Assert.Contains("<size=24>「VIPパス」</size><br>金ポム＄が不足しています。<br>金ポム＄を購入する場合は左上の＋ボタンより行ってください。", Texts());
        Assert.Equal(["480", "50"], Texts().Where(text => text is "1,500" or "480" or "50").Take(2));
        Assert.IsNotType<SceneTitle>(Sys.QyxScene.Current);
    }
}
