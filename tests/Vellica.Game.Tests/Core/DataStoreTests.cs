using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Core;

public sealed class DataStoreTests : BackendTest
{
    // The end of a play makes its records anew, so that a scene still holding the old ones does not write into the next.
    // What the promise handed on stays for the result scene.
    [Fact]
    public void TheEndOfAPlayMakesItsRecordsAnewAndKeepsThePromise()
    {
        var store = Sys.DataStore;
        var (player, friends, select, live) = (store.PlayerData, store.FriendData.ToArray(), store.SelectGameData, store.LiveData);
        var (participants, user) = (store.ParticipantsData, store.UserData);
        store.ParticipantsData[2].characterId = 4;
        (store.JoinPromiseId, store.IsSnapround, store.SnaproundScore, store.IsTutorialPromise) = ("P123", true, 4567, true);

        store.ResetOneGame();

        Assert.DoesNotContain(store.PlayerData, (object[])[player, select, live]);
        Assert.Equal(5, store.FriendData.Length);
        Assert.Empty(store.FriendData.Intersect(friends));
        Assert.NotSame(select, store.SelectGameData);
        Assert.NotSame(live, store.LiveData);
        Assert.Same(participants, store.ParticipantsData);
        Assert.Equal(4, store.ParticipantsData[2].characterId);
        Assert.Equal(("P123", true, 4567, true), (store.JoinPromiseId, store.IsSnapround, store.SnaproundScore, store.IsTutorialPromise));
        Assert.Same(user, store.UserData);
    }
}
