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

    // A result launch writes every value it carries, its defaults too, over what an earlier live left.
    [Fact]
    public void AResultLaunchWritesItsDefaultsOverWhatALiveLeft()
    {
        var (selection, result, user) = (Sys.DataStore.SelectGameData, Sys.DataStore.LiveData, Sys.DataStore.UserData);
        (selection.CoordScore, selection.BonusLiveId, result.LiveScore, result.Coin) = (9, (BONUSLIVE_ID)1, 500, 40);
        (result.Result, user.BondchitUnlock.DebugOpen) = ((LiveResultDataT.ResultType)1, true);

        typeof(SceneResult_Dummy).GetMethod("SetDebugParam", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(new SceneResult_Dummy(), null);

        Assert.Equal(
            (0u, BONUSLIVE_ID.NONE, 0u, 0u, LiveResultDataT.ResultType.NONE, false),
            (selection.CoordScore, selection.BonusLiveId, result.LiveScore, result.Coin, result.Result, user.BondchitUnlock.DebugOpen));
    }

    // What a launcher leaves in the data store before its screen opens.
    private static void Prepare(AbstractDummyScene launcher) => Complete(() =>
        (Task)typeof(AbstractDummyScene).GetMethod("Prepare", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(launcher, null)!);
}
