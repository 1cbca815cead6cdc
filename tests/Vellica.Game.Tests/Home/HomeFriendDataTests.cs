using System.Reflection;
using Vellica.Game.Scenes.Home;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Home;

/// <summary>The hub's read of the friend lists, against scripted replies, with no scene steps around it.</summary>
public sealed class HomeFriendDataTests : ScriptedServerTest
{
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    private readonly SceneHome _home = new SceneObject("Home").Add<SceneHome>();

    private T Field<T>(string name) => (T)typeof(SceneHome).GetField(name, Private)!.GetValue(_home)!;

    // New friends are confirmed and new requests received one by one, in order; the balloon states are asked once for each
    // friend and then for the plaza's idols who are not friends, and only an unread talk (2) counts as new.
    [Fact]
    public void TheFriendsAreConfirmedInOrderAndTheirTalksAskedForOnce()
    {
        MasterDataManager.Replace(new MasterDataManager());
        typeof(SceneHome).GetField("m_PlazaDataModel", Private)!.SetValue(_home,
            new PlazaDataModel { otherUserCharacters = [new() { userId = "u2" }, new() { userId = "u9" }] });
        Server.Reply("""
            {"friend":[{"userId":"u1","name":"A","isConfirm":false},{"userId":"u2","name":"B","isConfirm":true},
            {"userId":"u3","name":"C","isConfirm":false}],"offerer":[{"userId":"u6"}],
            "offeree":[{"userId":"u4","isConfirm":false},{"userId":"u5","isConfirm":true}]}
            """);
        Server.Reply("{}", times: 3);
        Server.Reply("""[{"userId":"u1","status":2},{"userId":"u2","status":1},{"userId":"u9","status":2}]""");

        Complete(() => (Task)typeof(SceneHome).GetMethod("StartGetFriendListData", Private)!.Invoke(_home, null)!);

        Assert.Equal(
        [
            "GET /User/Friends/Me?", "PUT /User/FriendRequests/u1/Confirm", "PUT /User/FriendRequests/u3/Confirm",
            "PUT /User/FriendRequests/u4/Receive", "GET /User/BalloonTalks/Me/_UserId/Status?userIds[]=u1&userIds[]=u2&userIds[]=u3&userIds[]=u9",
        ], Server.Requests.Select(request => request.Line));
        Assert.Equal("A\nC\n", Field<string>("m_NewFriendNameList"));
        Assert.Equal([false, true], Field<List<bool>>("m_IsPlazaNewBalloonList").Take(2));
        Assert.Equal(["u1 FRIEND True", "u2 FRIEND False", "u3 FRIEND False", "u6 REQUEST_SENDING False", "u4 REQUEST_RECEIVING False",
            "u5 REQUEST_RECEIVING False"], Field<List<FriendListData>>("m_FriendListData").Select(f => $"{f.PlayerId} {f.State} {f.IsNewBalloon}"));
        Assert.False((bool)typeof(SceneHome).GetProperty("IsCol", Private)!.GetValue(_home)!);
    }
}
