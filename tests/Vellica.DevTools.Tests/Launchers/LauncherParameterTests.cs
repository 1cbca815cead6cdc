using System.Reflection;
using Vellica.DevTools.Launchers;
using Vellica.Game.Tests.Backend;

namespace Vellica.DevTools.Tests.Launchers;

public sealed class LauncherParameterTests : BackendTest
{
    // A flag that is off leaves the shop's as an earlier launch set it; the number of gacha idols is always the launch's.
    [Fact]
    public void AShopLaunchKeepsWhatAnEarlierOneSwitchedOn()
    {
        (SceneShop.isVIP, SceneShop.isModelSpeed, SceneShop.ModelSpeed) = (true, true, 4);
        Prepare(new SceneShop_Dummy { _teamGachaNum = 3 });
        Assert.Equal((true, true, 4f, 3), (SceneShop.isVIP, SceneShop.isModelSpeed, SceneShop.ModelSpeed, SceneShop.teamGachaNum));

        SceneShop.isModelSpeed = false;
        Prepare(new SceneShop_Dummy { _isSpeed = true, _speed = 2.5f });
        Assert.Equal((true, 2.5f, 0), (SceneShop.isModelSpeed, SceneShop.ModelSpeed, SceneShop.teamGachaNum));
    }

    [Fact]
    public void TheFriendTicketLaunchHoldsEveryTicketFromOneTo160()
    {
        Sys.DataStore.UserData.BondchitzIds = [500, 3];
        Prepare(new SceneBondchitSelect_Dummy());
        Assert.Equal(Enumerable.Range(1, 160).Select(id => (uint)id), Sys.DataStore.UserData.BondchitzIds);
    }

    // What a launcher leaves in the data store before its screen opens.
    private static void Prepare(AbstractDummyScene launcher) => Complete(() =>
        (Task)typeof(AbstractDummyScene).GetMethod("Prepare", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(launcher, null)!);
}
