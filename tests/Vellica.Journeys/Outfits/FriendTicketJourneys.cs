using Vellica.Game.Scenes.Making;
using Vellica.Journeys.Making;

namespace Vellica.Journeys.Outfits;

public static class FriendTicketJourneys
{
    [Journey("friend-tickets")]
    public static async Task SheFillsTheGroupAndItsBonusBecomesHerScore(Player player)
    {
        await OpenTheBook(player, null);
        await player.Tap("Place2");
        await player.Tap("Next");
        await player.Tap("Next");
        await player.Tap("Pocket0");
        await player.SeesNo("Large");
        await player.Picture("book");
        await player.Tap("Pocket6");
        await player.Picture("ticket");
        await player.Tap("Large");
        await player.Picture("one-friend", after: 1);
        await player.Tap("Place1");

        // The keys walk the mark across the facing pages: from the first ticket one to the right, then on to the right page.
        await player.Press(Key.Right);
        await player.Press(Key.Right);
        await player.Press(Key.Right);
        await player.Press(Key.Return);
        await player.Picture("keys");
        await player.Tap("Large");
        await player.Picture("group", once: "はい", after: 0.5);
        await player.Tap("はい");
        await player.Until(() => Sys.QyxScene._NextSceneName == QyxDef.SUBSCENE_CHANGEBANK);
        Assert.True(await player.Ask(() => Sys.DataStore.SelectGameData.CoordScore > 0));
    }

    [Journey("friend-tickets-pair")]
    public static async Task APairIsIntroducedOneByOneAfterSheSaysYes(Player player)
    {
        await OpenTheBook(player, SELECT_LIVE_ID.PAIR_LIVE);
        await player.SeesNo("Place2");
        await player.Tap("Place1");
        await player.Tap("Bondchik_book/Window/Close");
        await player.Sees("えらぶ");
        await player.Tap("Place1");
        await player.Tap("Pocket6");
        await player.Tap("Large");
        await player.Tap("いいえ");

        // Her friend stays, and can be changed for another before she is asked again.
        await player.Sees("かえる");
        await player.Tap("Change1");
        await player.Tap("Pocket7");
        await player.Tap("Large");
        await player.Tap("はい");
        await player.Picture("pair", after: 1.5);
        await player.Until(() => Sys.QyxScene._NextSceneName == QyxDef.SUBSCENE_CHANGEBANK);
        Assert.Equal(PlayableChara.Sayo, await player.Ask(() => Sys.DataStore.FriendData[0]._SelectedChara));
    }

    [Journey("friend-tickets-her-own")]
    public static async Task AfterARestartHerIdolStandsInTheGroupAsSheMadeHer(Player player)
    {
        await player.StartAt("SceneCharaRemakeName");
        await player.TypeNickname("ルカ");
        await player.Confirm();
        await player.Reaches("SceneCharaRemakeFace");
        foreach (var (tab, part) in new[] { ("TabHair", 2), ("TabHairColor", 3), ("TabFace", 2), ("TabSkinColor", 3) })
        {
            await player.Tap(tab);
            await player.Tap("Items/Part", part);
        }

        await player.Picture("made", after: 0.8);
        await player.Confirm();
        await player.Until(() => Sys.DataStore.UserData.IsMyCharaCreated && !World.Find<CharaMakeUIController>()!.CanPush);
        var made = await player.Ask(() => Looks(Sys.DataStore.UserData.MyCharaList[0]));

        // A new start rebuilds her idols from their presets; the server's records of her idol and her status bring her back.
        await player.Start(firstScene: null);
        await player.SignIn();
        Assert.NotEqual(made, await player.Ask(() => Looks(Sys.DataStore.UserData.MyCharaList[0])));
        await player.Do(() => Sys.Repository.GetMyCharacterDataModel());
        Assert.Equal(made, await player.Ask(() => Looks(Sys.DataStore.UserData.MyCharaList[0])));

        await player.Do(async () => await GatherFor(null));
        await player.JumpTo(QyxDef.SUBSCENE_BONDCHITSELECT);
        await player.Picture("centre", after: 1);
        await player.Tap("Place1");
        await player.Picture("book", once: "ルカ");
        var rank = (await player.Ask(() => Sys.Repository.GetMyStatusDataModel()))!.rank;
        Assert.Equal(rank, await player.Ask(() => (int)Sys.DataStore.UserData.IdolRankInfo.PresentIdolRank));
        Assert.NotEqual(0, rank);
        await player.Tap("Pocket1");
        await player.Tap("Large");
        await player.Picture("group", after: 1);
    }

    // Her name and the numbers of her face, hair style, hair colour and skin colour.
    private static (string, uint, uint, uint, uint) Looks(MyCharaInfo idol) =>
        (idol.CharaName, idol.PartInfo.FaceTypeId, idol.PartInfo.HairStyleId, idol.PartInfo.HairColorId, idol.PartInfo.SkinColorId);

    /// <param name="live">The kind of live for which she gathers her group; null keeps the song's own.</param>
    private static async Task OpenTheBook(Player player, SELECT_LIVE_ID? live)
    {
        await player.StartAt(null);
        await player.Do(async () => await GatherFor(live));
        await player.JumpTo(QyxDef.SUBSCENE_BONDCHITSELECT);
    }

    /// <summary>Readies a live of the third song, in the outfit that she wears, and lets her hold every ticket.</summary>
    private static async Task GatherFor(SELECT_LIVE_ID? live)
    {
        var (status, idol) = (await Sys.Repository.GetMyStatusDataModel(), await Sys.Repository.GetMyCharacterDataModel());
        Sys.Repository.SetLiveData("song-3", "", status!, idol);
        Sys.DataStore.PlayerData.CoordData = idol!.GetOutfitOrLesson();
        Sys.DataStore.UserData.BondchitzIds = [.. Enumerable.Range(1, 160).Select(id => (uint)id)];
        if (live is { } kind)
            Sys.DataStore.SelectGameData.SelectLiveId = kind;
    }
}
