/*
 * Plays the result screens after a live, once with everything going well and once with a report
 * refused and an album that cannot be written. Both journeys set the stage by hand, through the
 * data store, the repository and picture files, then jump straight to SceneResult. The first
 * follows the steps of the screen in order: picking shots, bonuses, rank-ups, likes, reward card,
 * leaving. PutPictures fills the folders here and for other journeys, while the remaining helpers
 * serve the first journey.
 */
using Vellica.Game.Data.Definitions;
using Vellica.Game.Scenes.Photos.Album;
using Vellica.Game.Scenes.Result.Extras;
using Vellica.Game.Scenes.Result.Score;
using Vellica.Journeys.Live;
using Vellica.Journeys.Title;
using static Vellica.Game.Scenes.Result.SceneResult.ModeT;

namespace Vellica.Journeys.Results;

public static class ResultJourneys
{
    private const string Lobby = "ScenePromiseShopJoin";

    [Journey("result")]
    public static async Task BonusesAddUpTheCountStopsForARankAndLikesAreSent(Player player)
    {
        await player.StartAt(null, new() { Likes = 95, HelpsSeen = false });
        // Creates and begins the promise before the clock is moved on, so that the skipped two
        // minutes lie between its beginning and its report. Score and medals are written straight
        // into the live data, as no live is played.
        await player.Do(async () =>
        {
            var tags = (await Sys.Repository.GetMyHashTagDataModels()).Take(3).Select(tag => tag.id).ToList();
            // The promise's dress is the top that her own character wears; it throws if she wears
            // none.
            var dress = (await Sys.Repository.GetMyCharacterDataModel())!.tops!.coordinateItemId;
            var made = await Sys.Repository.CreatePromise(
                "テスト", "よろしくね", PromiseRank.AUTO_PREMIUM, tags, PromiseGenre.LIVE, JoinLimitation.AUTO_MATCH,
                2, false, dress, "song-1",
                null, null, null, null, [new() { userId = "resident-1" }, new() { userId = "resident-2" }]);
            Sys.DataStore.JoinPromiseId = made!.promiseId;
            await Sys.Repository.BeginPromise(made.promiseId);
            Sys.DataStore.LiveData.LiveScore = 8200;
            Sys.DataStore.LiveData.MedalList.AddRange([IngameDef.MEDAL_TYPE.BRONZE, IngameDef.MEDAL_TYPE.GOLD, IngameDef.MEDAL_TYPE.QUAZL]);
        });
        // The live that the report tells of takes its time on the server's clock, as a played one would.
        player.Venue.Clock.Skip(TimeSpan.FromMinutes(2));
        await player.Do(() => PutPictures(AlbumStore.PHOTO_TMP_DATA_PATH, 5));
        // These are named ss0.png to ss97.png, without the ending _2 by which KeptShots tells the
        // newly saved ones.
        await player.Do(() => PutPictures(AlbumStore.ALBUM_DATA_PATH, 98));
        // The selection lists the shots as their folder does, so the second and the fifth are kept.
        var listed = await player.Ask(() => AlbumStore.ListedFilesOf(AlbumStore.PHOTO_TMP_DATA_PATH).Select(Path.GetFileNameWithoutExtension).ToArray());
        await player.JumpTo("SceneResult");
        // The second tap of a double click on the talk's close, which lies over the end of the selection, ends nothing.
        while (!await player.CanTap("TalkClose"))
            await player.Tap("TalkScreen");
        await player.DoubleTap("TalkClose", over: "保存して終了");
        await player.Tap("HelpPopup/Window/Close");
        // Shots 1 and 4 are expected to remain. That fits a choice of two at most: 0 and 1 are
        // taken, 2 is turned away, the second tap on 0 lets it go, and 4 gets the free place.
        foreach (var shot in (int[])[0, 1, 2, 0, 4])
            await player.Tap("Shot(Clone)", shot);
        await player.Picture("shots", after: 0.5);
        await player.Tap("保存して終了");

        await player.ReachesResultStep(BONUS);
        Assert.True(await player.SeesHerFilmed(), "Her picture on the result screen is empty.");
        // Both sides are sorted, since only the set of names matters and not the order in which
        // the folder lists them.
        Assert.Equal(new[] { $"{listed[1]}_2.png", $"{listed[4]}_2.png" }.Order(), (await player.Ask(() => KeptShots())).Order());
        // The shots that were not picked go too: the whole temporary folder has to be gone once
        // the choice is saved.
        Assert.False(await player.Ask(() => Directory.Exists(AlbumStore.PHOTO_TMP_DATA_PATH)));
        await player.Picture("bonuses", after: 3.7);
        await player.ReachesResultStep(PROMISE_COMPLETE);
        // More plates than a page: the list has followed them down to the last.
        Assert.Equal(0, await player.Ask(() =>
            World.Find<ResultBonusListUI>()!.Owner.GetInChildren<ScrollView>()!.VerticalPosition), 0.01);
        // Two labels bear this name, and after the count they must show the same text. With fewer
        // than two, the indexing below throws.
        var scores = await player.Ask(() => Eyes.Find("ScoreCount").Select(score => score.Require<Label>().Text).ToArray());
        Assert.Equal(scores[0], scores[1]);

        await player.Sees("ランクアップ！");
        await player.Waits(3);
        // The way on stays shut while a rank-up is being announced; SeesEachRankAnnouncedOnce
        // relies on this to know when the count is over.
        Assert.False(await player.CanTap("つぎへ"));
        await player.Picture("rank-up");
        await SeesEachRankAnnouncedOnce(player, ranks: 2);
        await player.Picture("earnings", after: 0.5);
        await player.Tap("つぎへ");

        // The number is read before the first like is given, so it is the base for the sum checked
        // at the end.
        var (member, likes) = await player.LikesTheMember();
        // A press held for three seconds instead of a tap: down and up are sent apart to the same
        // spot, and the likes must climb to 10 / 10 meanwhile.
        await player.Do(async () =>
        {
            var heart = await Hands.Reach("Like");
            await Hands.Send(InputEvent.Down(heart));
            await Wait.Seconds(3);
            await Hands.Send(InputEvent.Up(heart));
        });
        await player.Picture("members", once: "10 / 10");
        await player.Tap("Share");
        await player.Tap("とじる");
        await player.Tap("つぎへ");
        await player.Picture("end", after: 0.5);
        await OpenTheRewardCard(player);
        await player.Tap("おわる");
        await player.Reaches("SceneShop");
        // The tap and the long press together make ten: a member who had 12 likes must now have 22
        // or more.
        Assert.True(await player.LikesOf(member) >= likes + 10);
    }

    [Journey("result-refused")]
    public static async Task ARefusedReportAndAFailedMoveLoseNoPickedShot(Player player)
    {
        await player.StartAt(null);
        await player.Do(() =>
        {
            // The offer is only named here and not begun, unlike the promise of the journey above.
            Sys.DataStore.JoinPromiseId = LiveSteps.TvOffer;
            PutPictures(AlbumStore.PHOTO_TMP_DATA_PATH, 2);
            // With a plain file under the album's path, no folder can be made there and no shot
            // moved in, so saving must fail.
            File.WriteAllText(AlbumStore.ALBUM_DATA_PATH, "A file stands where the album should be.");
        });
        await player.JumpTo("SceneResult");
        await player.Tap("とじる");
        await player.Tap("Shot(Clone)");
        await player.Tap("保存して終了");
        await player.Picture("not-saved", once: "保存できませんでした", after: 0.5);
        // The picked shot has to survive the failed move in a folder of its own, under its old
        // name.
        Assert.True(await player.Ask(() => File.Exists(DataFolder.Root + "/UnsavedPhotos/ss0.png")));
        await player.Tap("とじる");
        await player.HeadsFor(Lobby);
    }

    /// <summary>Fills a folder with "ss0.png" and so on, a minute apart.</summary>
    public static void PutPictures(string folder, int count)
    {
        // Does nothing if the folder exists; files of the same name are overwritten, others stay.
        Directory.CreateDirectory(folder);
        // Three pictures are encoded once and used in turn, so ss3.png has the same content as
        // ss0.png.
        var pictures = Enumerable.Range(1, 3)
            .Select(number => Sys.Repository.GetFadeImage2D($"{number:00}")!.EncodePng()).ToArray();
        for (var i = 0; i < count; i++)
        {
            File.WriteAllBytes($"{folder}/ss{i}.png", pictures[i % pictures.Length]);
            // Files written in one go could share a time; a minute between them gives a clear
            // order by age.
            File.SetLastWriteTimeUtc($"{folder}/ss{i}.png", new DateTime(2020, 1, 1).AddMinutes(i));
        }
    }

    /// <summary>
    /// Each rank that the count reaches is announced once, by the common rank-up dialog alone, and the count then ends with
    /// no second announcement of the whole rise.
    /// </summary>
    private static async Task SeesEachRankAnnouncedOnce(Player player, int ranks)
    {
        var closed = 0;
        // Each try closes one dialog or waits half a second, so a count that never ends gives up
        // after some 30 seconds of waiting instead of hanging.
        for (var tries = 0; tries < 60 && !await player.CanTap("つぎへ"); tries++)
        {
            Assert.True(await player.Ask(() => Eyes.Find("ランクアップ！").Count <= 1), "Two rank-up dialogs are shown at once.");
            if (await player.CanTap("とじる"))
            {
                await player.Tap("とじる");
                closed++;
            }
            else
            {
                await player.Waits(0.5);
            }
        }

        // Fewer closings mean a rank passed over, more mean one announced again.
        Assert.Equal(ranks, closed);
        // Leaves a late dialog a second to appear before its absence is checked.
        await player.Waits(1);
        await player.SeesNo("ランクアップ！");
    }

    // A card of rewards made up here, to see the sums, the fitting of the icons and the tap that sends it away.
    private static async Task OpenTheRewardCard(Player player)
    {
        // This first card is built, measured and destroyed within one call, without being opened.
        // Only its layout counts: two parts must give two active icons, with the row at the place
        // meant for two.
        var rows = await player.Ask(async () =>
        {
            var parts = (await Sys.Repository.GetMyCharacterDataModel())!;
            var card = ResultRankUpRewardDialogUI.Layout().In(Sys.CmnUI.GeneralUI);
            card.SetmyRewordStatus(new()
            {
                dollar = 100,
                parts =
                [
                    new() { id = parts.hairStyle.characterPartId, typeId = (int)ItemType.CHARACTER_PART },
                    new() { id = parts.face.characterPartId, typeId = (int)ItemType.CHARACTER_PART },
                ],
            });
            var icons = card.Owner.FindDeep("Icons")!;
            var row = (icons.Box.AnchoredPosition.X, icons.Children.Count(icon => icon.ActiveSelf));
            card.Owner.Destroy();
            return row;
        });
        Assert.Equal((ResultRankUpRewardDialogUI.IconDataPosSecond, 2), ((int)rows.X, rows.Item2));
        // The second card is opened for real. Its 300 dollars must be seen, while the ticket row
        // must stay hidden although seven tickets are among the rewards.
        await player.Do(async () =>
        {
            var hair = (await Sys.Repository.GetMyCharacterDataModel())!.hairStyle.characterPartId;
            var card = ResultRankUpRewardDialogUI.Layout().In(Sys.CmnUI.GeneralUI);
            card.SetResultStatus(
            [
                new() { itemType = ItemType.DOLLAR, addCount = 300 },
                new() { itemType = ItemType.ITEM, itemMasterid = "ticket-gacha", addCount = 7 },
                new() { itemType = ItemType.CHARACTER_PART, itemMasterid = hair },
            ]);
            card.OpenDialog();
        });
        await player.Picture("reward-card", after: 0.5);
        await player.Sees("300");
        await player.SeesNo("Rewards/Tickets");
        // The card has to be gone before the journey can go on to leave the result.
        await player.Tap("RewardDialog/Card");
        await player.SeesNo("獲得！");
    }

    /// <summary>
    /// Names without their folder, to compare with the listed shots: ss1_2.png matches, while
    /// ss2.png, put there beforehand, does not.
    /// </summary>
    private static string[] KeptShots() =>
        [.. AlbumStore.FilesOf(AlbumStore.ALBUM_DATA_PATH, "*_2.png").Select(Path.GetFileName)!];
}
