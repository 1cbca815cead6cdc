/*
 * Plays the making of a promise through its form, once for invited friends and once for a photo
 * shoot offered to official idols. Both journeys start in the lobby, open the form with the steps
 * of LobbySteps, and then check the refusals, the windows and what was sent. Most checks go
 * through the screen; Ask reads the game's own data where the screen would not prove the result.
 * SetDressCodeAndTags is kept here as a step that the promise journey uses as well.
 */
using Vellica.Game.Scenes.Promises.Lobby;
using Vellica.Server.Accounts;

namespace Vellica.Journeys.Promises;

public static class CreationJourneys
{
    [Journey("promise-form")]
    public static async Task SheInvitesFriendsWithADressCodeAndThenCallsItOff(Player player)
    {
        await player.StartAt(LobbySteps.Lobby, new AccountSeed { Friends = 5 });
        await player.OpenForm();
        await player.Picture("empty");
        await player.Tap("作成する");
        await player.Sees("ライブ曲が設定されていません。");
        await player.Tap("とじる");

        await player.Tap("TitleField");
        // The title has 26 characters and the limit is 20, with the tag counted as plain text: 8
        // before it, 3 for the tag and 9 after it make the title that is later expected in the
        // sent promise.
        await player.Type("ミライのプロミス<b>みんなでたのしくおどりましょう");
        await player.Press(Key.Return);
        await player.Sees("20文字以内");
        await player.Tap("とじる");
        await player.Press(Key.Return);

        await player.ChooseSong("song-1");
        await player.Tap("Members");
        await player.Picture("ways");
        await player.Tap("予約して集める");
        await player.Tap("フレンド");
        await player.Tap("Candidate1");
        // One invited friend is not enough for a promise, so the button has to stay shut until the
        // second is chosen.
        Assert.False(await player.CanTap("けってい"));
        await player.Tap("Candidate3");
        await player.Picture("friends");
        await player.Tap("けってい");
        await player.SetDressCodeAndTags();
        await player.Picture("filled");
        await player.Create("ノーマル");
        await player.Picture("success", after: 1.5);

        await player.Reaches(LobbySteps.Lobby);
        var sent = await player.Ask(() => PromiseListManager.Instance.UnFinishedPromises.Single().promise);
        Assert.Equal("ミライのプロミス<b>みんなでたのしくお", sent.promise.title);
        // Two friends, Candidate1 and Candidate3, and the two tags of SetDressCodeAndTags must
        // have reached the promise.
        Assert.Equal((2, 2), (sent.limitedFriendUserIds.Count, sent.hashTagIds.Count));
        await player.Tap("Reserves");
        await player.Tap("Reserve/Summary");
        await player.Tap("Limitation");
        await player.Picture("joinable-friends");
        await player.Tap("JoinableFriends/Window/Close");
        await player.Tap("待機中");
        await player.Tap("はい");
        await player.Tap("とじる");
        await player.Sees("予約数 0/3");
        // Read after the cancellation, so a ticket that stayed spent would show here as a smaller
        // number.
        Assert.Equal(10, await player.Ask(() => MyStatusInfo.instance.data.promiseTicketNum));
    }

    [Journey("promise-shoot-form")]
    public static async Task SheOffersAPhotoShootToOfficialIdols(Player player)
    {
        // With the helps unseen, one pops up over the lobby and another over the form, and each is
        // closed before the next tap.
        await player.StartAt(LobbySteps.Lobby, new AccountSeed { HelpsSeen = false });
        await player.Tap("HelpPopup/Window/Close");
        await player.OpenForm();
        await player.Tap("HelpPopup/Window/Close");
        await player.Tap("Genre");
        await player.Tap("Contents");
        await player.Tap("place-2");
        await player.SeesNo("プロミスをつくる");
        await player.Picture("map");
        await player.Tap("けってい");
        await player.Tap("ランダム");
        await player.Tap("Slot1");
        // Picking a slot does not fill it: the choice can be confirmed once a motion is tapped for
        // it.
        Assert.False(await player.CanTap("けってい"));
        await player.Picture("motions");
        await player.Tap("ピースでキメ！");
        await player.Tap("けってい");
        await player.Sees("プロミスをつくる");

        await player.Tap("Members");
        await player.Tap("すぐに始める");
        await player.Picture("ways");
        await player.Tap("好きなアイドル");
        foreach (var idol in new[] { "ねみ", "トカ", "もむ" })
            await player.Tap(idol);
        await player.Picture("idols");
        await player.Tap("けってい");
        await player.Tap("作成する");
        await player.Picture("offer", once: "4,400");
        await player.Tap("はい");
        await player.Picture("ranks");
        await player.Tap("シルバー");
        await player.Picture("confirm");
        await player.Tap("はい");
        await player.Picture("next", once: "すぐに実行", after: 0.5);
        await player.Tap("カウンターへ");
        // She went to the counter instead of starting at once, so the promise still takes one of
        // her three places.
        await player.Sees("予約数 1/3");
        Assert.Equal(4400, await player.Ask(() => MyStatusInfo.instance.data.dollarsSilver));
    }

    /// <summary>
    /// Needs the form to be open and leaves it so. The tag list opens from within the regulation
    /// window, so confirming the tags leads back to that window, which is closed last.
    /// </summary>
    public static async Task SetDressCodeAndTags(this Player player)
    {
        await player.Tap("Regulation");
        await player.Tap("トップスを反映");
        await player.Tap("HashTags");
        await player.Tap("HashTag0");
        await player.Tap("HashTag1");
        await player.Picture("tags");
        await player.Tap("けってい");
        await player.Picture("dress-code");
        await player.Tap("RegulationSelect/Window/Close");
    }
}
