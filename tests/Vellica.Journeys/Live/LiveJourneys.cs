/*
 * Plays whole lives through the game's own screens and compares what the data store holds
 * afterwards with results worked out here. The perfect lives share PlayPerfectly, which starts the
 * automatic player at the music and takes the pictures, and AssertPerfect, which computes the
 * score anew from the recorded presses. The other journeys cover a live without input, photos and
 * their failure, a lost promise and the first live with its help. Scores, medals and presses are
 * read only after the end of a live has been reached.
 */
using System.Globalization;
using Vellica.Content.Building;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Tools;
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;
using static Vellica.Game.Live.Play.Scripts.SETUP_SCENE_NO;

namespace Vellica.Journeys.Live;

/// <summary>Whole lives, from the costume change to the request for the result.</summary>
public static class LiveJourneys
{
    [Journey("live-perfect")]
    public static async Task PerfectPlayWinsEveryMedalAndTheScoreOfTheRules(Player player)
    {
        await player.StartsThePromiseOf(LiveSteps.TvOffer);
        await PlayPerfectly(player);

        var genres = await player.Ask(() => Sys.DataStore.SelectGameData.CharaGenre.Take(3).Distinct().Count());
        var ranks = await RankGrades(player, 3);
        var presses = await player.Ask(() => PerfectPlayer.Played());
        // Idols of one genre add 200 points, of two 150 and of three 100. With three idols of the
        // lowest grade, all of one genre, that makes 3 * 20 + 200 = 260, and the second term,
        // counted twice per idol, adds 2 * 3 * 50 = 300, so 560 in all.
        var team = ranks.Sum(grade => ByGrade(grade, 20, 50, 100)) + 250 - 50 * genres;
        await AssertPerfect(player, presses, team + 2 * ranks.Sum(grade => ByGrade(grade, 50, 100, 200)));
    }

    [Journey("live-pair")]
    public static async Task PairPlaysThreeRhythmSequences(Player player)
    {
        await player.StartsThePromiseOf(LiveSteps.PairOffer);
        await PlayPerfectly(player);

        // The leader makes two of the appeals and two of the special buttons; her partner two and one.
        var bonus = Array.ConvertAll(await RankGrades(player, 2), grade => ByGrade(grade, 50, 100, 200));
        // A pair gets no points for genres. With both idols at the lowest grade this is 4 * 50 + 3
        // * 50 = 350.
        await AssertPerfect(player, await player.Ask(() => PerfectPlayer.Played()), 4 * bonus[0] + 3 * bonus[1]);
    }

    [Journey("live-idle")]
    public static async Task LiveWithoutInputEndsAndEverySongFollowsAtOnce(Player player)
    {
        await player.StartsThePromiseOf(LiveSteps.TvOffer);
        await player.ReachesTheMusic();
        await player.PictureOf("missing", 4, DANCE);
        await player.ReachesTheEnd();
        Assert.Equal(0u, await player.Ask(() => Sys.DataStore.LiveData.LiveScore));
        Assert.Equal(Enumerable.Repeat(IngameDef.MEDAL_TYPE.NONE, 3), await player.Ask(() => Sys.DataStore.LiveData.MedalList));

        foreach (var song in (int[])[1, 4, 5, 9, 10])
        {
            // Song 1 is played without input and the others are watched. Watching counts the
            // member appeal as cleared though nobody presses anything, while the unwatched live
            // must leave it uncleared, so one flag serves both checks below.
            var isWatched = song != 1;
            await player.Do(() =>
            {
                Sys.DataStore.SelectGameData.SetSong(Game.Data.Master.MasterDataManager.Instance.GetSongInformation(song)!);
                Sys.DataStore.SelectGameData.WatchModeEnable = isWatched;
                Sys.QyxScene.ReqJump("SceneChangeBank");
            });
            await player.Reaches("SceneChangeBank");
            await player.ReachesTheMusic();
            await player.PictureOf($"song-{song}", 5, DANCE);
            await player.ReachesTheEnd();
            Assert.Equal(isWatched, await player.Ask(() => Sys.DataStore.LiveData.IsWatchMode));
            Assert.Equal(isWatched, await player.Ask(() => Sys.DataStore.LiveData.IsClearMemberAppeal));
        }
    }

    [Journey("live-photo")]
    public static async Task NinePhotosAreKeptAndALostPromiseIsAnError(Player player)
    {
        await player.StartsThePromiseOf(LiveSteps.TvOffer);
        await player.ReachesTheMusic();
        await player.Waits(5);
        // One press more than the nine photos that a live keeps; the tenth must add no file.
        for (var press = 0; press < 10; press++)
            await player.Tap("PhotoButton");
        await player.Picture("camera");
        var photos = await player.Ask(() => Directory.GetFiles(InGameLiveCapture.PhotoFolder));
        Assert.Equal(9, photos.Length);
        File.Copy(photos[0], player.Venue.NextPicture("photo"));

        await player.Do(() =>
        {
            // No promise has this id, so the next live cannot start. The player must be told so,
            // and closing the message leads back to the title.
            Sys.DataStore.JoinPromiseId = "no-such-promise";
            Sys.QyxScene.ReqJump("SceneChangeBank");
        });
        await player.Picture("lost-promise", once: "とじる", after: 0.5);
        await player.Tap("とじる");
        await player.Reaches("SceneTitle");
    }

    [Journey("live-photo-lost")]
    public static async Task PhotosThatCannotBeWrittenAreToldOfAtTheEnd(Player player)
    {
        await player.StartsThePromiseOf(LiveSteps.TvOffer);
        await player.ReachesTheMusic();

        // A file where the photos' folder should be fails their writes, as a full or read-only disk does.
        File.WriteAllText(player.Folder + AlbumStore.PHOTO_TMP_DATA_DIR, "");
        // The blocking file has to be in place before the first press: once the folder existed,
        // writing a file of that name would throw. The three presses are the 3 in the message,
        // which comes only at the end of the live, hence the long wait.
        for (var press = 0; press < 3; press++)
            await player.Tap("PhotoButton");
        await player.Sees("3枚のフォトを保存できませんでした", within: LiveSteps.WholeLive);
        await player.Picture("lost", after: 1);
        await player.Tap("とじる");
        await player.Reaches("SceneResult");
    }

    [Journey("live-first")]
    public static async Task FirstLiveWaitsForItsHelpAndHasNoCamera(Player player)
    {
        const string offer = "10000031-0000-0000-0000-000000000002";
        await player.StartAt(null, new() { Tutorial = TutorialProgress.TTR_4, HelpsSeen = false, JoinedOffers = [offer] });
        await player.BeginPromise(offer);
        await player.Sees("HelpPopup", within: 40);
        await player.Picture("help", after: 2);
        // The picture was taken two seconds after the help appeared, so a time of 0 shows that the
        // live is waiting and has not just begun.
        Assert.Equal(0, await player.Ask(() => Sys.Ingame.GameTime));
        await player.Tap("HelpPopup/Window/Close");
        await player.ReachesTheMusic();
        await player.SeesNo("PhotoButton");
        await player.ReachesTheEnd();
    }

    // The pictures of a perfect live: each some seconds into a phase, named as a TV live and as a pair live names it.
    private static readonly (string Name, float Seconds, SETUP_SCENE_NO Phase, SETUP_SCENE_NO PairPhase)[] Shots =
    [
        ("intro", 1.5f, INTRO, PAIR_INTRO),
        ("dance-1", 5, DANCE, PAIR_RHYTHM_PART_A),
        ("dance-2", 14.2f, DANCE, PAIR_RHYTHM_PART_A),
        ("result", 0.6f, MEMBER1, PAIR_MEMBER_A),
        ("member-buttons", 1.7f, MEMBER3, PAIR_MEMBER_C),
        ("member-cut-in", 2.6f, MEMBER3, PAIR_MEMBER_C),
        ("runway-1", 4, RUNWAY, PAIR_RUNWAY_START),
        ("runway-2", -0.6f, RUNWAY_END_POSE, PAIR_RUNWAY_END),
        ("runway-pose", 2.6f, RUNWAY_END_POSE, PAIR_RUNWAY_END),
        ("special-buttons", 3.3f, SOMNELTIME, PAIR_RX),
        ("special-title", 5.6f, SOMNELTIME, PAIR_RX),
        ("glow-count", 0.8f, LIGHT_UPDATE, PAIR_LUMIFLARE_TIME),
        ("glow-gauge", 3.7f, LIGHT_UPDATE, PAIR_LUMIFLARE_TIME),
        ("finale-1", 1.3f, FINAL, PAIR_RHYTHM_PART_C),
        ("finale-2", 10, FINAL, PAIR_RHYTHM_PART_C),
    ];

    /// <summary>
    /// Shared by the TV live and the pair live. The automatic player starts only once the music is
    /// reached. The shots are awaited one after another, so their table must stay in the order of
    /// the song; the negative time of "runway-2" means 0.6 s before its phase begins.
    /// </summary>
    private static async Task PlayPerfectly(Player player)
    {
        foreach (var shot in (int[])[1, 2, 3])
            await player.Picture($"change-{shot}", after: 3.3);

        await player.ReachesTheMusic();
        await player.Do(() => PerfectPlayer.Begin());
        await player.SeesTheWholeHud();
        foreach (var (name, seconds, phase, pairPhase) in Shots)
            await player.PictureOf(name, seconds, phase, pairPhase);
        await player.ReachesTheEnd();
    }

    /// <summary>
    /// Keeps the order of the chosen idols, so the first grade is the leader's, as the pair's bonus
    /// needs.
    /// </summary>
    private static Task<IdolRankGrade[]> RankGrades(Player player, int members) => player.Ask(() =>
        Sys.DataStore.SelectGameData.CharaRank.Take(members).Select(Game.Data.Master.MasterDataManager.Instance.GetIdolRankGrade)
            .ToArray());

    /// <summary>
    /// The number behind the grade is the index, so the points must be given from the lowest grade
    /// up, one for each grade; a grade beyond them throws.
    /// </summary>
    private static int ByGrade(IdolRankGrade grade, params int[] points) => points[(int)grade];

    /// <summary>Works the score out afresh: the combo runs on through the song, and the finale counts threefold.</summary>
    private static async Task AssertPerfect(Player player, PerfectPlayer.Press[] presses, int teamPoints)
    {
        var beforeFinale = presses.Count(press => press.Section is "dance" or "runway");
        var finale = presses.Count(press => press.Section == "finale");
        // Each hit is worth more as the combo grows. For 35 presses before the finale: 4 * 20 + 5
        // * 24 + 10 * 28 + 10 * 36 + 6 * 40 = 1080. Presses in the finale are left out here and
        // count a flat 60 each below.
        var hits = Enumerable.Range(1, beforeFinale)
            .Sum(combo => combo switch { < 5 => 20, < 10 => 24, < 20 => 28, < 30 => 36, _ => 40 });
        // Five points for each full sixth of a second held, cut off press by press before the sum.
        // A hold of 0.5 s gives 3 steps and 15 points; the divisor lies just under a sixth, so
        // exact multiples do not fall to the step below. Presses of every section take part.
        var holds = presses.Sum(press => 5 * (int)(press.Held / 0.16666f));
        // These parts are the same in every perfect live, TV or pair: 4200 + 3300 + 1600 + 1560 =
        // 10660 points.
        const int sectionBonuses = 3 * 1400, members = 6 * 550, special = 3 * 200 + 1000, glow = 200 + 300 + 1000 + 6 * 10;

        Assert.Equal(Enumerable.Repeat(IngameDef.MEDAL_TYPE.QUAZL, 3), await player.Ask(() => Sys.DataStore.LiveData.MedalList));
        // The combo never breaks in a perfect live, so its maximum is the number of presses in
        // dance, runway and finale; presses in other sections do not lengthen it.
        Assert.Equal(beforeFinale + finale, await player.Ask(() => Sys.DataStore.LiveData.MaxComboCount));
        Assert.Equal(
            hits + 60 * finale + holds + sectionBonuses + members + special + glow + teamPoints,
            await player.Ask(() => (int)Sys.DataStore.LiveData.LiveScore));
        Assert.True(await player.Ask(() => Sys.DataStore.LiveData
            is { IsClearMemberAppeal: true, IsClearDramorph: true, IsClearGlowvaneChange: true, IsClearQuasalVoice: true }));

        // The server takes no score above what the song's charts can give, so an honest perfect play must lie within it.
        var song = await player.Ask(() => Sys.DataStore.SelectGameData.SelectMusicData!.musicId);
        var entry = GameCatalogue.Load(ContentFolders.OfCheckout().Sources).Songs.Single(one => one.Number == song);
        var ceiling = int.Parse(
            await File.ReadAllTextAsync(Path.Join(ContentFolders.OfCheckout().Cdn, entry.ScoreCeilingCdnPath)),
            CultureInfo.InvariantCulture);
        var score = await player.Ask(() => (int)Sys.DataStore.LiveData.LiveScore);
        Console.WriteLine(FormattableString.Invariant($"song {song}: a perfect play scores {score} of the {ceiling} that its charts can give"));
        // The lower bound tests the ceiling itself: one more than about a third above a perfect
        // score would let too much through. For a score of 9000 the ceiling may be about 12000 at
        // most.
        Assert.InRange(score, ceiling * 3 / 4, ceiling);
    }
}
