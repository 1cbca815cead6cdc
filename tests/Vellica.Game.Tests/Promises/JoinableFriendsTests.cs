using Vellica.Game.Scenes.Promises;
using Vellica.Game.Scenes.Promises.Lobby;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Promises;

/// <summary>The dialog of the friends who may join a promise.</summary>
public sealed class JoinableFriendsTests : ScriptedServerTest
{
    public override void Dispose()
    {
        PromiseUserDataCache.Instance.CacheClear();
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
        base.Dispose();
    }

    // The dialog shows itself only once the names have come; a promise open to no one still shows it, with no slot.
    [Fact]
    public void TheSlotsTakeTheirNamesFromTheFetchedUsers()
    {
        var dialog = PromiseJoinableFriendDialog.Layout(Ui.Close()).In(Sys.CmnUI.GeneralUI);
        Server.Reply("""[{"userId":"u1","name":"Ann"},{"userId":"u2","name":"Bo"}]""");
        Server.Reply("", status: 404, times: 4);

        var open = dialog.Open(["u1", "u2"]);
        Frames(1);
        Assert.False(dialog.Owner.ActiveSelf);
        Complete(() => open);

        Assert.True(dialog.Owner.ActiveSelf);
        Assert.Equal(["Ann", "Bo"], dialog.Owner.GetAllInChildren<Label>().Where(label => label.Owner.Name == "Name").Select(label => label.Text));

        Complete(() => dialog.Open([]));
        Assert.True(dialog.Owner.ActiveSelf);
        Assert.Empty(dialog.Owner.GetAllInChildren<JoinableFriendIcon>());
    }
}
