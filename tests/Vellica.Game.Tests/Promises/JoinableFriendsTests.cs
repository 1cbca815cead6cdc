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

    // A slot given other friends while an icon still loads loads only the latest one's, once that load is over; a friend the
    // cache lacks leaves it with no name and loads nothing.
    [Fact]
    public void ASlotLoadsTheIconOfItsLatestFriendOnly()
    {
        GameManager.Settings.key1 = [Server.Url + "user/", "p1", "s1", "k1"];
        var slot = JoinableFriendIcon.Layout().In(Sys.CmnUI.GeneralUI);
        Server.Reply("""[{"userId":"a","name":"A","thumbnailImage":"a.png"},{"userId":"b","name":"B","thumbnailImage":"b.png"},""" +
            """{"userId":"c","name":"C","thumbnailImage":"c.png"}]""");
        Complete(() => PromiseUserDataCache.Instance.SetCacheUserCharacterDataModel(["a", "b", "c"]));
        Server.Requests.Clear();
        Server.Reply("", status: 404, times: 3);

        slot.SetData("a");
        slot.SetData("b");
        slot.SetData("c");
        Frames(60);
        Assert.Equal("C", Name(slot));
        Assert.Equal(["/user/a.png", "/user/c.png"], Server.Requests.Select(request => request.Line.Split(' ', '?')[1]));

        Server.Requests.Clear();
        slot.SetData("zz");
        Frames(30);
        Assert.Equal(("", 0), (Name(slot), Server.Requests.Count));
    }

    private static string Name(JoinableFriendIcon slot) => slot.Owner.FindDeep("Name")!.Require<Label>().Text;
}
