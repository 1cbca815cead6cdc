/*
 * Plays the special lives from start to finish and checks what the player would see and win. Most
 * journeys open with Start, which sets SpecialPlayer tapping in the background, take pictures at
 * moments counted from the start of a phase, and close with Finish, which counts the sections that
 * scored and the medals. Pictures must be asked for in the order of the script, because PictureOf
 * waits for the game's clock to pass a time and takes a late one at once. The Watch methods hold
 * the stretches that lives share.
 */
using Vellica.Game.Character.Parts;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Director;
using Vellica.Game.Live.Play;
using Vellica.Game.Live.Play.Challenges;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Live.Play.Theater;
using Vellica.Game.Live.Stage;
using static Vellica.Game.Live.Play.Scripts.SETUP_SCENE_NO;

namespace Vellica.Journeys.Live;

/// <summary>The special lives, from the developer launcher to the request for the result, played by pointer.</summary>
public static class SpecialLiveJourneys
{
    private static SceneIngame Live => Sys.Ingame.Ingame!;

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    [Journey("live-theater")]
    public static async Task FiveIdolsWinTheWingsUnderThePointer(Player player)
    {
        await Start(player, SELECT_LIVE_ID.SOMNEL_THERATR);
        await player.PictureOf("curtain", 1.9f, THEATER_INTRO_SCENE);
        await player.PictureOf("dance", 9, THEATER_RHYTHM_PART_A);
        // SpecialPlayer taps at 2, 5 and 8 s of this phase, so the first picture comes before a
        // tap and the next three come 0.7 s after one.
        await player.PictureOf("members-entrance", 1.6f, THEATER_MEMBER);
        await player.PictureOf("members", 2.7f, THEATER_MEMBER);
        await player.PictureOf("members-apart", 5.7f, THEATER_MEMBER);
        await player.PictureOf("leader", 8.7f, THEATER_MEMBER);
        await player.PictureOf("second-dance", 3, THEATER_RHYTHM_PART_B);
        await player.PictureOf("illusion", 7.6f, THEATER_ILLUSION);
        await WatchTheWings(player, THEATER_TINK_LET);
        await Finish(player, sections: 7, medals: 3);
        Assert.True(await player.Ask(() =>
            Sys.DataStore.LiveData is { IsClearMemberAppeal: true, IsClearDramorphTheater: true, IsClearTinkLet: true }));
    }

    [Journey("live-parade")]
    public static async Task IdolsRideTheFloatsThroughFiveSongs(Player player)
    {
        await Start(player, SELECT_LIVE_ID.SOMNEL_PARADE);
        await player.PictureOf("opening", 1.5f, PARADE_INTRO_SCENE);
        for (var song = 1; song <= 4; song++)
        {
            var (number, time) = (song, song * 3.3f);
            await player.Until(() => Live.ParadeBgmIdx == number && Sys.Ingame.GameTime >= time, LiveSteps.WholeLive);
            await player.Picture($"song-{song}");
            var (leader, carriage) = await player.Ask(() =>
                Tuple.Create(Director.Charas[0].Owner.Position.Z, StageManager.Instance.Owner.Require("float_01").Position.Z));
            // Nearness to the float alone would also hold if both stood still together, so her
            // place along Z is checked as well.
            Assert.True(leader > 20);
            Assert.Equal(carriage, leader, 0.5f);
        }

        // StartOf searches the script that is running and throws if the phase is not in it, so the
        // journey waits for the last song before it asks for the roulette.
        await player.Until(() => Live.ParadeBgmIdx == 5, LiveSteps.WholeLive);
        await WatchTheWings(player, PARADE_TINK_LET);
        // Five songs, the roulette and the bell make the seven sections.
        await Finish(player, sections: 7, medals: 5);
    }

    [Journey("live-zenth")]
    public static async Task StageRisesToItsLastLevelAndTheRingFillsTheCloset(Player player)
    {
        await Start(player, SELECT_LIVE_ID.ZENTH_CHALLENGE);
        await player.PictureOf("intro", 3, SCENE_INTRO);
        await player.PictureOf("stage-up-count", 0.8f, SCENE_STAGE_UP);
        await player.PictureOf("stage-up", 6.1f, SCENE_STAGE_UP);
        // The 40 taps are due from 1.6 s to 6.15 s, so the level is read about when the last one
        // falls.
        Assert.Equal(4, await player.Ask(() => Live.ZenthChallengeStageupAction!.inputLevel));
        await WatchTheChallenge(player, SCENE_ZENTH_CHANGE, SCENE_TACT, SCENE_CLOSET_ROULETTE);
        await Finish(player, sections: 4, medals: 0);
    }

    [Journey("live-lumhour")]
    public static async Task GaugeWatchesCardsRingAndRouletteAllScore(Player player)
    {
        await Start(player, SELECT_LIVE_ID.SUPER_LUM_HOUR);
        await player.PictureOf("intro", 1.2f, SCENE_INTRO);
        await player.PictureOf("mash-count", 0.8f, SCENE_GAME_RENDA1);
        await player.PictureOf("mash", 6.1f, SCENE_GAME_RENDA1);
        Assert.Equal(3, await player.Ask(() => Live.LumhourRendaAction!.inputLevel));
        await player.PictureOf("watches", 5, SCENE_GAME_RHYTHM2);
        // The two timing phases are tapped at the same frames as the cards and the closet of the
        // zenth challenge, so the same picture times serve.
        await WatchTheChallenge(player, SCENE_GAME_TIMING1, SCENE_GAME_RHYTHM1, SCENE_GAME_TIMING2);
        await Finish(player, sections: 5, medals: 0);
    }

    [Journey("live-grand-prix")]
    public static async Task TeamChangesTwiceAndItsLeaderIsCrowned(Player player)
    {
        await Start(player, SELECT_LIVE_ID.ZENTH_GP);
        await WatchTheRevue(player, ZENTH_GRANDPRIX_RHYTHM_PART_A, ZENTH_GRANDPRIX_RHYTHM_PART_B, ZENTH_GRANDPRIX_RHYTHM_PART_C);
        await WatchTheChallenge(player, ZENTH_GRANDPRIX_ZENTH_CHANGE, ZENTH_GRANDPRIX_TACT, ZENTH_GRANDPRIX_CLOSET_ROULETTE);
        Assert.True(await player.Ask(() => Director.Charas[0].GetAllInChildren<TavoroChara3DHairAcss>().Single().IsZenthTiara));
        // Eight sections of the revue (three rhythm parts, three member phases, the special and
        // the glow) and three of the challenge make eleven.
        await Finish(player, sections: 11, medals: 3);
    }

    [Journey("live-six")]
    public static async Task TwelfthSongShowsSixIdols(Player player)
    {
        await Start(player, SELECT_LIVE_ID.TV_LIVE, song: 12);
        await WatchTheRevue(player, DANCE, RUNWAY, FINAL);
        Assert.Equal(6, await player.Ask(() => Director.Charas.Count(idol => idol.Active)));
        await Finish(player, sections: 8, medals: 3);
    }

    [Journey("live-specials-watched")]
    public static async Task EachPlaysItselfStraightAfterAnother(Player player)
    {
        // No player is started here and watch mode is not asked for, so the live must end with a
        // score of 0. It also gives the party and looks that the last live is compared with.
        await player.OpenTool("live", "--LiveType", "SOMNEL_THERATR");
        await player.ReachesTheEnd();
        Assert.Equal(0u, await player.Ask(() => Sys.DataStore.LiveData.LiveScore));
        var (party, looks) = (await player.Ask(Party), await player.Ask(Looks));

        // Counting down through the enum's values ends on the theater, the live whose party and
        // looks were taken above, so like is compared with like.
        for (var each = SELECT_LIVE_ID.SUPER_LUM_HOUR; each >= SELECT_LIVE_ID.SOMNEL_THERATR; each--)
        {
            var live = each;
            await player.Do(() =>
            {
                (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.WatchModeEnable) = (live, true);
                Sys.QyxScene.ReqJump(nameof(SceneIngame));
            });
            await player.ReachesTheMusic();
            await player.Picture($"{live}", after: 30);
            // Nobody presses, so a score above 0 must come from watch mode itself.
            Assert.True(await player.Ask(() => Live.Score.Score > 0));
            await player.ReachesTheEnd();
        }

        // The guests of the lives before have left the party of the theater, which was the last, and the idols wear their own again.
        Assert.Equal(party, await player.Ask(Party));
        Assert.Equal(looks, await player.Ask(Looks));

        static int[] Party() => [.. Sys.DataStore.ParticipantsData.Select(seat => seat.characterId)];
        static string[] Looks() => [.. Director.Charas.Select(idol => string.Join(' ', idol.GetModelNameList()))];
    }

    [Bench("special-lives")]
    public static async Task HeaviestSpecialLive(Player player, Figures figures)
    {
        await Start(player, SELECT_LIVE_ID.SOMNEL_THERATR);
        await player.Do(() => FrameMeter.Begin(draw: false));
        // The last frame is read at the beginning because the script is emptied as the live ends;
        // stopping 10 frames short of it keeps the ending out of the figures.
        var lastFrame = await player.Ask(() => Sys.Ingame.ActController.ActDataList[^1].frame - 10);
        await player.Until(() => Sys.Ingame.GameFrame >= lastFrame, LiveSteps.WholeLive);
        figures.AtMost("theater: game code and animation, p99", (await player.Ask(() => FrameMeter.End())).P99, 4, "ms");
    }

    /// <summary>
    /// SpecialPlayer begins after the music has, since it reads the live's script at once and would
    /// stop on an empty one. The HUD is checked with play under way.
    /// </summary>
    private static async Task Start(Player player, SELECT_LIVE_ID live, int song = 1)
    {
        await player.OpenTool("live", "--LiveType", $"{live}", "--BgmNo", $"{song}");
        await player.ReachesTheMusic();
        await player.Do(() => SpecialPlayer.Begin());
        await player.SeesTheWholeHud();
    }

    /// <summary>
    /// ReachesTheEnd has to come first: it lets the live finish and steps aside before the result
    /// scene can drop the result that is read here. The medal list must match exactly, so 0 medals
    /// means an empty list.
    /// </summary>
    private static async Task Finish(Player player, int sections, int medals)
    {
        await player.ReachesTheEnd();
        Assert.Equal(sections, (await player.Ask(() => SpecialPlayer.Scored())).Length);
        Assert.Equal(Enumerable.Repeat(IngameDef.MEDAL_TYPE.QUAZL, medals), await player.Ask(() => Sys.DataStore.LiveData.MedalList));
    }

    /// <summary>
    /// The member picture comes 0.6 s after the last of three taps at 1, 1.5 and 2 s; the glow
    /// picture falls amid 30 taps that run from 1.6 s to about 5 s.
    /// </summary>
    private static async Task WatchTheRevue(Player player, SETUP_SCENE_NO first, SETUP_SCENE_NO second, SETUP_SCENE_NO finale)
    {
        await player.PictureOf("dance", 6, first);
        await player.PictureOf("member", 2.6f, MEMBER3);
        await player.PictureOf("second-dance", 3, second);
        await player.PictureOf("special", 5.6f, SOMNELTIME);
        await player.PictureOf("glow", 3.7f, LIGHT_UPDATE);
        await player.PictureOf("finale", 3, finale);
    }

    /// <summary>
    /// The cards are tapped at 2, 3 and 4 s, so one picture follows the first tap and the other
    /// follows all three. The closet's button is tapped at 2 s, between its pictures at 1.6 and 3.4
    /// s.
    /// </summary>
    private static async Task WatchTheChallenge(Player player, SETUP_SCENE_NO change, SETUP_SCENE_NO ring, SETUP_SCENE_NO closet)
    {
        await player.PictureOf("cards", 2.7f, change);
        await player.PictureOf("changed", 9.6f, change);
        await player.PictureOf("ring", 12.1f, ring);
        Assert.Equal(3, await player.Ask(() => Live.IngameUIObj!.GetAllInChildren<RingView>()[0].ClosetStep));
        await player.PictureOf("closet-button", 1.6f, closet);
        await player.PictureOf("closet", 3.4f, closet);
        await player.PictureOf("last-pose", 7.5f, closet);
    }

    /// <summary>
    /// The roulette is mashed from 1.6 s to 6.15 s, and one more tap at frame 560, or 9.33 s, makes
    /// the choice. The pictures at 4, 8.6 and 10.2 s therefore fall in the mashing, before the
    /// choice and after it.
    /// </summary>
    private static async Task WatchTheWings(Player player, SETUP_SCENE_NO bell)
    {
        await player.PictureOf("roulette", 4, VAERU_ROULETTE);
        await player.PictureOf("charm", 8.6f, VAERU_ROULETTE);
        await player.PictureOf("choice", 10.2f, VAERU_ROULETTE);
        // By now the chosen card is the highest one. Its picture's name leads back to the look
        // that has this card in the chosen genre, and First throws if no look has it.
        var card = await player.Ask(() => Live.IngameUIObj!.GetAllInChildren<VaeruView>()[0].Cards
            .MaxBy(each => each.Box.AnchoredPosition.Y)!.Owner.Require("Vaeru").Require<NamedImage>().SpriteName);
        var genre = await player.Ask(() => (int)Sys.DataStore.SelectGameData.CharaGenre[0]);
        var look = Enum.GetValues<VaeruType>().Select(rank => new VaeruLook(rank, genre)).First(each => each.Card == card);

        await player.PictureOf("wings", 12.6f, VAERU_ROULETTE);
        Assert.Equal(
            Enumerable.Repeat($"{look.Model}A {look.Size}", 5),
            await player.Ask(() =>
                Director.GetAllInChildren<TavoroChara3DVaeru>().Select(wings => $"{wings.Name} {wings.VaeruSize}").ToArray()));
        await player.PictureOf("finale", 20, VAERU_ROULETTE);
        await player.PictureOf("bell", 1.7f, bell);
        await player.PictureOf("last-pose", 6.5f, bell);
    }
}
