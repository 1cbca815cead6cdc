using Vellica.Game.Director;
using Vellica.Game.Scenes.Home.Plaza;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Home;

public sealed class PlazaBuildingTests : BackendTest
{
    public override void Dispose()
    {
        Sys.QyxScene.SetHomePartAsyncLoad(true);
        base.Dispose();
    }

    // The hub is left the moment it has loaded: the next scene has unloaded it, and has made the director's cast anew,
    // while an idol of the plaza was still to be built.
    [Fact]
    public void AnIdolLeftUnbuiltWhenTheHubIsLeftIsPassedOverQuietly()
    {
        var plaza = Home3DController.Layout(new SceneObject("Home"));
        // The town's signs are content, which these tests do without.
        Errors.RemoveAll(error => error.StartsWith("The picture 'plaza/", StringComparison.Ordinal));
        TavoroChara3DManager.Instance.Destroy();
        Sys.QyxScene.SetHomePartAsyncLoad(false);

        plaza.SetHighPrioritySetupCharaType(CharaType.Friend03);
        plaza.OtherCharasSetup([]);
        Frames(2);

        Assert.True(plaza.IsOtherCharaReady((int)CharaType.Friend03));
    }
}
