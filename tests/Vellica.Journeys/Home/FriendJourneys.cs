/*
 * Takes two players on one venue through the life of a friendship, and one player through the
 * friend list on its own. The first journey searches by code, sends a request by QR code,
 * withdraws and repeats it, has it accepted, and then meets and exchanges stamps in both
 * directions. Both games run side by side, and the order of steps between them matters, because a
 * list or plaza already open on one side can lag behind what the other has done. The helpers leave
 * the screen where the next one begins.
 */
using Vellica.Engine.Desktop;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Director;
using Vellica.Game.Scenes.Home.Friends;
using Vellica.Game.UI.Sharing;
using Vellica.Server.Accounts;

namespace Vellica.Journeys.Home;

public static class FriendJourneys
{
    [Journey("friends")]
    public static async Task TwoPlayersBecomeFriendsAndTalk(Player mirai)
    {
        var hana = mirai.Venue.AddPlayer();
        // The markup in her name must appear as letters; AskByQrCode looks for it in exactly this
        // form.
        await hana.StartAtHome(new AccountSeed { Name = "<b>ハナ" });
        await mirai.StartAtHome();
        await OpenList(mirai);
        // Three refusals in turn: "short" has five characters, not ten; "NOSUCHCODE" has ten and
        // so gets as far as the lookup; the last is her own code.
        await Search(mirai, "short", "10桁の半角英数字");
        await Search(mirai, "NOSUCHCODE", "トモダチが見つかりませんでした。", picture: "not-found");
        await Search(mirai, mirai.Account.FriendCode, "自分のトモダチコードを検索することはできません。");
        await AskByQrCode(mirai, hana.Account.FriendCode);

        // Hana's list is out of date once the request has been withdrawn, and the server refuses her answer.
        await OpenList(hana);
        await hana.Tap("依頼");
        // Index 1 picks the second match for the text, not the first.
        await Act(mirai, "申請中", 1);
        await hana.Tap("返事する");
        await hana.Tap("Yes");
        await hana.Tap("とじる");
        await hana.Tap("Modes/Tab0");
        await hana.Sees("トモダチのユーザーはいません");
        // Goes back to the menu, so FriendList can be tapped again without the bear icon.
        await hana.Tap("Back");

        // The list is read as it opens: Hana opens it again to see the request.
        await Act(mirai, "申請する");
        await hana.Tap("FriendList");
        await hana.Tap("依頼");
        await Act(hana, "返事する");
        await hana.Tap("Modes/Tab0");
        await hana.Tap("Talk");
        await hana.Sees("スタンプを おくってみよう！");

        await MeetInThePlaza(mirai, hana);
        await ExchangeStamps(mirai, hana);
    }

    [Journey("friend-list")]
    public static async Task TheListSortsAndShowsHerCode(Player player)
    {
        await player.StartAtHome(new AccountSeed { Friends = 6 });
        await OpenList(player);
        await player.Sees("06/");
        await player.Tap("Sort");
        await player.Tap("ランクが高い");
        var ranks = await player.Ask(() => World.FindAll<FriendListItem>().Select(row => row.m_Data.IdolRank).ToList());
        // Compares the rows with a sorted copy of themselves, so equal ranks pass in either order.
        // It relies on FindAll giving the rows in the order of the list.
        Assert.Equal(ranks.OrderDescending(), ranks);
        await player.Sees("ログインが新しい");
        await player.Tap("Sort");
        await player.Picture("friends");

        // Typing a code turns to the search, and covers the rows, which stay until the search, while the code is typed.
        await player.Tap("SearchId");
        await player.Type("ABCDE");
        await player.Picture("typing", once: "InputMask");
        await player.Tap("InputMask");
        await player.SeesNo("InputMask");
        await player.Sees("アンナ");
        await player.Tap("コピー");
        await player.Tap("とじる");
        // Reads the game's clipboard, so the copy button is checked by what it copied and not only
        // by its dialog.
        Assert.Equal(player.Account.FriendCode, await player.Ask(() => Clipboard.Text));
        await player.Tap("QRを見せる");
        await player.Picture("code");
        await player.Tap("とじる");
        await player.SeesNo("のトモダチコード");
        await player.Sees("あなたのコード");
    }

    /// <summary>
    /// Needs the home screen with the menu closed, and ends once the list shows the player's own
    /// code.
    /// </summary>
    private static async Task OpenList(Player player)
    {
        await player.Tap("BearIcon");
        await player.Tap("FriendList");
        await player.Sees("あなたのコード");
    }

    /// <summary>
    /// Closes the answer at the end, so searches can follow one another on the open list. The
    /// picture has to come before that.
    /// </summary>
    private static async Task Search(Player player, string code, string answer, string? picture = null)
    {
        await player.Tap("SearchId");
        await player.Type(code);
        await player.Tap("さがす");
        await player.Sees(answer);
        if (picture != null)
            await player.Picture(picture);

        await player.Tap("とじる");
    }

    private static async Task AskByQrCode(Player player, string code)
    {
        var path = Path.Combine(player.Folder, "code.png");
        await player.Tap("QRを読む");
        await player.Picture("reader");
        await player.Do(() =>
        {
            // The QR image holds the address with the code after it. It is dropped on the window
            // while the reader is open, which stands in for showing it to a camera.
            File.WriteAllBytes(path, QRCodeHelper.CreateQrCode(UIFriendListController.BrisvalleURL + code, 256, 256).EncodePng());
            GameWindow.DropFile(path);
        });
        await player.Tap("さがす");
        await player.Sees("<b>ハナ");
        await Act(player, "申請する");
        await player.Picture("asked");
    }

    /// <summary>
    /// Presses a button, agrees to the question and closes the notice that follows. The index
    /// chooses among buttons with the same text.
    /// </summary>
    private static async Task Act(Player player, string action, int index = 0)
    {
        await player.Tap(action, index);
        await player.Tap("Yes");
        await player.Tap("とじる");
    }

    private static async Task MeetInThePlaza(Player mirai, Player hana)
    {
        // The restart brings up the notice of the new friend and fills the plaza with her.
        await mirai.Restart();
        await mirai.Picture("new-friend", once: "あたらしいトモダチ", after: 1);
        await mirai.Sees("ハナ\nとトモダチになりました。");
        await mirai.Tap("とじる");
        await HomeJourneys.PlazaIsFull(mirai);
        // Slot 0 is the player's own character and slot 1 the friend's, so Hana as she sees
        // herself must match Hana as Mirai sees her.
        Assert.Equal(await LooksOf(hana, 0), await LooksOf(mirai, 1));
        await mirai.Tap("FrieColObj00");
        await mirai.Picture("pair", once: "バルーントーク", after: 2);
        await mirai.Tap("バルーントーク");
    }

    /// <summary>
    /// Joins the model names for hair, hair colour and eye colour into one string, so looks from
    /// two games can be compared at once.
    /// </summary>
    private static Task<string> LooksOf(Player player, int slot) => player.Ask(() => string.Join(' ',
        new[] { Chara3DModel.Hair, Chara3DModel.HairColor, Chara3DModel.EyeColor }
            .Select(part => TavoroChara3DManager.Instance.Charas[slot].ModelNameList[(int)part])));

    private static async Task ExchangeStamps(Player mirai, Player hana)
    {
        await mirai.Tap("Stamp(Clone)", 1);
        await mirai.Picture("preview");
        // The first tap on a stamp only previews it; the second sends it.
        await mirai.Tap("Stamp(Clone)", 1);
        await mirai.Sees("Mine");
        Assert.False(await mirai.CanTap("Stamp(Clone)"));
        await hana.Sees("Theirs");

        await hana.Tap("AddBalloon");
        await hana.Picture("sets");
        await hana.Tap("Set(Clone)");
        await hana.Picture("set");
        await hana.Tap("購入する");
        await hana.Tap("はい");
        await hana.Sees("購入しました。");
        await hana.Picture("bought");
        await hana.Tap("とじる");
        await hana.Tap("Stamp(Clone)");
        await hana.Tap("Stamp(Clone)");
        await mirai.Picture("talk", once: "Theirs", after: 10);

        // Mirai leaves the talk before Hana's next stamp, so that one stays unread for the balloon
        // at the end.
        await mirai.Tap("Back");
        await mirai.Tap("Back");
        await mirai.Tap("BearIcon");
        await hana.Waits(10);
        await hana.Tap("Stamp(Clone)");
        await hana.Tap("Stamp(Clone)");
        await hana.Tap("Back");
        await hana.Sees("あなたのコード");

        // A stamp that has not been read shows as a balloon over its sender.
        await mirai.Restart();
        await hana.Restart();
        await HomeJourneys.PlazaIsFull(hana);
        // The same check the other way round: Mirai as she is at home against Mirai in Hana's
        // plaza.
        Assert.Equal(await LooksOf(mirai, 0), await LooksOf(hana, 1));
        await mirai.Tap("Colider_Plane");
        await mirai.Sees("Theirs");
    }
}
