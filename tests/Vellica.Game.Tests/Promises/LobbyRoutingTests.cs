using Vellica.Game.Scenes.Promises.Lobby;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Promises;

/// <summary>What the lobby does with a promise that the player picked in her reserve list.</summary>
public sealed class LobbyRoutingTests : ScriptedServerTest
{
    private readonly ScenePromiseShopJoin _lobby;

    public LobbyRoutingTests()
    {
        _lobby = Templates.Instantiate("scene/" + ScenePromiseShopJoin.SceneName, new SceneObject("Scene"))
            .Require<ScenePromiseShopJoin>();
        _lobby.PromiseJoinUI = Sys.CmnUI.Open<PromiseShopJoinUIController>(PromiseShopJoinUIController.Template);
    }

    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("[SysAtom]", StringComparison.Ordinal)
            || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal)
            || error.StartsWith("The picture ", StringComparison.Ordinal));
        base.Dispose();
    }

    // The pick is named as the promise being played before anything is asked of the server, and stays so when the
    // promise begins no more, has no shop or is over.
    [Theory]
    [InlineData(PromiseStatus.UNSTARTED, "")]
    [InlineData(PromiseStatus.FINISHED_RESULT, "")]
    [InlineData(PromiseStatus.FINISHED_SHOPPING, "S1")]
    public void ThePickIsThePromiseInPlayWhateverItsStatus(PromiseStatus status, string shopId)
    {
        Sys.Repository.ShowErrorDialog = static (_, _, closed) => closed?.Invoke();
        Sys.DataStore.JoinPromiseId = "before";
        Server.Reply(code: NETWORK_ERROR_CODE.PROMISE_EXPIRES);
        var picked = new UnFinishedPromiseDataModel
        {
            status = status,
            promise = new() { promise = new() { id = "P9", shopPromiseId = shopId, promiseGenre = PromiseGenre.LIVE } },
        };

        var routing = _lobby.Resume(picked);
        Assert.Equal("P9", Sys.DataStore.JoinPromiseId);
        Frames(30);

        Assert.True(routing.IsCompleted);
        Assert.Equal("P9", Sys.DataStore.JoinPromiseId);
    }
}
