/*
 * Walks through the profile page: editing it, retaking the portrait, reading the first help, and
 * moving between its activity, tag and feed pages. The editing journey changes each card by way of
 * a helper, then checks the result three times over: on the page, after a restart with a damaged
 * icon file, and from a second player's game. SeesHerEdits holds the checks that owner and visitor
 * share, so what it expects must agree with what Write, PickLeapDay, ExchangeSkin and Sign enter.
 * The other journeys each start from an account of their own.
 */
using Vellica.Game.Scenes.Coordinate.Widgets;
using Vellica.Game.Scenes.Outfits.Lists;
using Vellica.Game.Scenes.Photos;
using Vellica.Game.Scenes.Profile;
using Vellica.Game.UI.Sharing;

namespace Vellica.Journeys.Profile;

public static class ProfileJourneys
{
    private const string Scene = "SceneProfile";
    private const string Introduction = "<b>うたが だいすき</b>です";
    /// <summary>
    /// Twenty-two characters. The journey types six more behind them, and SeesHerEdits demands this
    /// text without that tail, so the card has to cut what is too long.
    /// </summary>
    private const string Catchphrase = "きらきら えがおで せかいを てらす ほし！";

    [Journey("profile")]
    public static async Task HerEditsOutliveARestartAndAreSeenByAnother(Player player)
    {
        await player.StartAt(Scene, new() { Likes = 40 });
        await player.Tap("Idol/Likes");
        await player.Picture("new", once: "次のランクアップまであと");

        // Her rank's rosette is pinned over her picture: a tap on it leaves the picture alone.
        await player.TapOver("Idol/Rank", "CharaIcon");
        // A notice could come up late, so its absence means something only after a wait.
        await player.Waits(2);
        await player.SeesNo("アイコンを更新しました。");
        await player.Tap("CharaIcon");
        await player.Sees("アイコンを更新しました。");
        await player.Tap("とじる");
        await player.Write("Introduction", Introduction);
        await player.Write("Catchphrase", Catchphrase + "はみだすぶん");
        await PickLeapDay(player);
        await ExchangeSkin(player);
        await Sign(player);
        await player.Tap("QrCard");
        await player.Picture("qr-code");
        // The code is decoded from the texture on screen, which proves that it can be read and
        // that it ends in her friend code.
        Assert.EndsWith("?" + player.Account.FriendCode, await player.Ask(() => QRCodeHelper.Read(Shown("LargeQrCode"))));

        player.Quit();
        // The game has quit, so it can't write the icon again before the restart reads it. Single
        // throws unless exactly one such file exists, which keeps the damage from missing its
        // target.
        var iconFile = Directory.GetFiles(player.Folder, "CharaIcon.png", SearchOption.AllDirectories).Single();
        await File.WriteAllTextAsync(iconFile, "damaged");
        await player.Restart(Scene);
        await player.SeesHerEdits();
        await player.Picture("own");

        // The id is copied out here because the lambda below runs in the visitor's game, where the
        // account is another.
        var (visitor, id) = (player.Venue.AddPlayer(), player.Account.UserId);
        await visitor.StartAt(null, new() { Name = "ソラ" });
        await visitor.Do(() => SceneProfile.SetDisplayUser(id));
        await visitor.JumpTo(Scene);
        await visitor.SeesHerEdits();
        await visitor.SeesNo("EditMark");
        // Looking at her signature must not leave it in the visitor's folder as if it were the
        // visitor's own.
        Assert.False(await visitor.Ask(() => File.Exists(SceneProfile.SignatureFile)));
        await visitor.Tap("トモダチになる");
        await visitor.Tap("Yes");
        await visitor.Sees("このユーザーにトモダチ申請を送りました。");
        await visitor.Tap("とじる");
        await visitor.Picture("visited", once: "しんせいちゅう");
    }

    // Her portrait is the picture that she took of her idol: a change of clothes leaves it as it is, and a tap on it takes it anew
    // in what she wears.
    [Journey("profile-icon")]
    public static async Task HerPortraitIsTakenAnewInWhatSheWearsWhenSheTapsIt(Player player)
    {
        await player.StartAt(Scene, new() { Dressed = false, Outfits = [3] });
        await player.Tap("CharaIcon");
        await player.Sees("アイコンを更新しました。");
        await player.Tap("とじる");
        // The bytes are the measure: equal after the change of clothes means the portrait was not
        // retaken, and different after the tap means it was.
        var taken = await player.Ask(() => File.ReadAllBytes(MakeIcon.IconFile));
        await player.Picture("lesson-wear", after: 0.5);

        // The outfit selection that the profile opens chooses her favourite; the one that the options open dresses her.
        await player.JumpTo("SceneOption");
        await player.JumpTo("SceneCoordSelect");
        // Takes whichever item the list yields first and taps it by its object name, so no id is
        // fixed here.
        await player.Tap(await player.Ask(() => Sys.CmnUI.GeneralUI.GetInChildren<SelectCoordItemBase>()!.Owner.Name));
        await player.Tap("着せ替え");
        await player.Tap("はい");
        await player.Reaches("SceneOption");
        await player.JumpTo(Scene);
        await player.Waits(1);
        await player.SeesNo("アイコンを更新しました。");
        Assert.Equal(taken, await player.Ask(() => File.ReadAllBytes(MakeIcon.IconFile)));

        await player.Tap("CharaIcon");
        await player.Sees("アイコンを更新しました。");
        await player.Tap("とじる");
        Assert.NotEqual(taken, await player.Ask(() => File.ReadAllBytes(MakeIcon.IconFile)));
        await player.Picture("new-wear", after: 0.5);
    }

    [Journey("profile-help")]
    public static async Task DoubleClicksOnTheFirstHelpTurnOnePageAndOpenNothingBeneath(Player player)
    {
        await player.StartAt(Scene, new() { HelpsSeen = false });
        // If both clicks counted, the help would stand on its third page; the second page shows
        // that one was ignored.
        await player.DoubleTap("HelpPopup/Window/NextPage");
        await player.Sees("HelpPopup/Window/Pages/Page2");
        await player.Picture("help-page-2", after: 0.5);
        // The close button lies over the signature card, so a second click that fell through the
        // closing help would open the editor.
        await player.DoubleTap("HelpPopup/Window/Close", over: "Signature");
        await player.Waits(0.5);
        await player.SeesNo("SignatureEditor");
        // A single tap does open the editor, so its absence above was not due to a card that can't
        // be tapped.
        await player.Tap("Signature");
        await player.Sees("SignatureEditor");
        await player.Restart(Scene);
        await player.Waits(1);
        await player.SeesNo("HelpPopup");
    }

    [Journey("profile-lists")]
    public static async Task ALikeIsThankedOnceAndThePagesLeadToEachOther(Player player)
    {
        await player.StartAt(null, new() { LoginBonusDue = true, Friends = 4, Outfits = [2, 3, 4, 8] });
        await player.JumpTo("SceneHome");
        await player.Sees("まいにちログインボーナス");
        // The journey restarts at the login bonus and goes straight to the profile, without
        // closing the bonus first.
        await player.Restart(Scene);
        await player.Tap("Favorite");
        await player.Reaches("SceneCoordSelect");
        await player.Waits(1);
        // This tap goes by place, as fractions of the screen, so a change in the layout of the
        // outfit list can make it miss.
        await player.TapAt(0.57f, 0.6f);
        await player.Tap("Decide");
        if (await player.CanTap("はい"))
            await player.Tap("はい");
        await player.Reaches(Scene);
        await player.SeesNo("まだ えらんでいないよ");
        await player.ResizeWindow(1024, 768);
        await player.Picture("favourite", after: 1);
        await player.RestoreWindow();

        await player.Turn("ToActivity", "プラザであなたにいいねをしてくれました");
        await player.Tap("お礼する");
        await player.Picture("activity", once: "お礼済");
        await player.Tap("もっとみる");
        await player.Sees("これ以上のアクティビティはありません。");
        await player.Tap("とじる");
        await player.Turn("ToHashTags", "Categories");
        // The full count is kept so that すべて can be shown to bring back as many tags as there were
        // before the empty category.
        var all = await player.Ask(ShownTags);
        await player.Tap("マイキャラ");
        await player.Waits(0.5);
        Assert.Equal(0, await player.Ask(ShownTags));
        await player.Tap("すべて");
        await player.Waits(0.5);
        Assert.Equal(all, await player.Ask(ShownTags));
        await player.Picture("hash-tags");
        await player.Turn("ToFeed", "グロスフィード");
        await player.Picture("feed");
        await player.Turn("ToHashTags", "Categories");
        await player.Turn("HashTagView/Menu/ToActivity", "お礼済");
        // Counts the thanks that can still be given after leaving the page and coming back. The
        // like already thanked must stay closed, which leaves one button.
        Assert.Equal(1, await player.Ask(() => World.Find("ActivityView")!.GetAllInChildren<Button>()
            .Count(button => button is { Owner.Name: "Thanks", Enabled: true, IsUsable: true })));
        await player.Tap("ActivityView/Menu/ToProfile");
        await player.Reaches(Scene);
        await player.Tap("Nickname");
        await player.Reaches("SceneCharaRemakeName");
        await player.Tap("Back");
        await player.Reaches(Scene);
        await player.Turn("ToActivity", "お礼済");
        await player.Tap("Visit");
        await player.Sees("OtherMenu");
        await player.Tap("Back");
        await player.Reaches("SceneHome");
    }

    /// <summary>
    /// Tags that are inactive, or under an inactive parent, are left out, so a category that hides
    /// them all counts 0.
    /// </summary>
    private static int ShownTags() => World.Find("HashTagView")!.GetAllInChildren<CmnHashTag>().Count(tag => tag.Owner.ActiveInHierarchy);

    private static Texture? Shown(string name) => World.Find(name)!.Require<RawImage>().Texture;

    /// <summary>
    /// The new page's text can be there before the page has come to rest, so a second passes before
    /// the caller taps again.
    /// </summary>
    private static async Task Turn(this Player player, string button, string shown)
    {
        await player.Tap(button);
        await player.Sees(shown);
        await player.Waits(1);
    }

    private static async Task Write(this Player player, string card, string text)
    {
        await player.Tap(card);
        await player.Sees("Keyboard");
        // Twenty-four presses clear the old text if it is no longer than that; a longer one would
        // keep its beginning in front of the new text.
        for (var i = 0; i < 24; i++)
            await player.Press(Key.Backspace);
        await player.Type(text);
        await player.Tap("OK");
        await player.Picture(card.ToLowerInvariant());
        await player.Tap("けってい");
        await player.SeesNo("けってい");
    }

    private static async Task SeesHerEdits(this Player player)
    {
        await player.Sees(Introduction);
        await player.Sees(Catchphrase);
        await player.SeesNo("はみだすぶん");
        await player.Sees("2月29日");
        // Counts the pixels that are not fully transparent. An empty signature texture has none,
        // so more than 5000 means that the strokes were really stored and loaded.
        Assert.True(await player.Ask(() => Shown("Strokes")!.Pixels.ToArray().Count(pixel => pixel.A > 0)) > 5000);
        // The picture must be 512 wide even after the icon file was overwritten with a few
        // letters, so it can't have come from that file.
        Assert.Equal(512, await player.Ask(() => Shown("Picture")!.Width));
        // Index 3 has to be the skin that ExchangeSkin picks by its title; reordering the skin
        // master would break this check.
        Assert.True(await player.Ask(() => World.Find("Skin")!.Require<Image>().Sprite!.Texture.Name
            == MasterDataManager.Instance.GetProfileSkinMaster()[3].filename));
        await player.Waits(1);
    }

    private static async Task PickLeapDay(Player player)
    {
        await player.Tap("Birthday");
        // More steps than a month has days, so the day stops at its last value. The step to
        // February then has to bring it down: 31 January becomes 29 February, not 28.
        for (var i = 0; i < 32; i++)
            await player.Tap("Day/Add");
        await player.Tap("Month/Add");
        await player.Picture("birthday");
        await player.Tap("けってい");
        await player.Sees("2月29日");
    }

    private static async Task ExchangeSkin(Player player)
    {
        await player.Tap("ToSkins");
        await player.Tap("ほしふるよる");
        await player.Picture("skins");
        await player.Tap("交換する");
        await player.Tap("はい");
        await player.Sees("けってい");
        // The count is read after the exchange was confirmed, so it is what the price left of the
        // seeded tickets.
        Assert.Equal("3", await player.Ask(() => World.Find("Tickets")!.GetInChildren<Label>()!.Text));
        await player.Tap("けってい");
        await player.SeesNo("SkinList");
    }

    private static async Task Sign(Player player)
    {
        await player.Tap("Signature");
        await player.Waits(0.5);
        // This stroke is there only to be wiped, so that the star is drawn on a canvas that has
        // been used and cleared.
        await player.Drag("Canvas", 80, 80);
        await player.Tap("けす");
        Vector2[] star = [new(0.39f, 0.7f), new(0.46f, 0.3f), new(0.28f, 0.55f), new(0.5f, 0.55f), new(0.32f, 0.3f)];
        // Each stroke ends where the next begins, and the modulo closes the figure: 0 to 1, 1 to
        // 2, and at last 4 back to 0.
        for (var i = 0; i < star.Length; i++)
            await player.Drag(star[i], star[(i + 1) % star.Length]);
        await player.Picture("signature");
        await player.Tap("けってい");
        await player.SeesNo("SignatureEditor");
    }
}
