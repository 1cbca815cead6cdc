/*
 * Composes three lives on one plan: opening, game parts, costume change, ring, closet and prize
 * effects. Each public method creates a Production, calls the shared helpers in the order of the
 * acts, then ends the game and publishes. The script is shared state: an entry gets the frame at
 * which the script stands, so the order of calls matters. Change and Closet return it at their
 * decisive frame, and whatever is chained to them happens at that moment. Moves and cameras count
 * in beats, effects in seconds and the script in frames, with 2 beats or 60 frames to a second.
 */
using Vellica.Content.Modelling;
using Vellica.Content.Motions.Effects;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;
using Vellica.Content.Motions.Shows;
using Vellica.Content.SpecialSongs.Programmes;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Scripts;
using static Vellica.Content.Motions.Kit.Framings;
using static Vellica.Game.Live.Play.Scripts.QYX_ACTION;
using static Vellica.Game.Live.Play.Scripts.SETUP_SCENE_NO;

namespace Vellica.Content.Motions.Specials;

/// <summary>The three lives that lead through a change into the super glow costume and the ring to a closet.</summary>
internal static class ChallengeShows
{
    /// <summary>The frames of the change at which its flash comes, and of the closet at which its button has been hit.</summary>
    private const int FlashFrame = 300;

    /// <summary>
    /// Leaping takes 4 beats, or 120 frames, so the closet opens 6 frames after the pose is struck.
    /// </summary>
    private const int OpeningFrame = 126;

    /// <summary>
    /// The order fixes the names: the first theme becomes number 101 of a family and the fourth
    /// 104.
    /// </summary>
    private static readonly Theme[] Prizes = [Theme.Hearts, Theme.Stars, Theme.Flowers, Theme.Jewels];

    public static void WriteZenth(ShowOutput show, Programme song)
    {
        var live = new Production(show, song, "zqZenth", MOTION_PLAY, LineUp.Duet);
        // Begin and BGM_PLAY are evaluated before Open runs, so the music's entry precedes those
        // of the opening phase.
        Open(live, live.Begin(Act.Intro).Do(BGM_PLAY));
        live.Begin(Act.Mash).Phase(SCENE_STAGE_UP);
        for (var level = 1; level <= 4; level++)
        {
            // The scenery climbs from BG02 to BG05 at 180, 270, 360 and 450 frames into the act.
            // The ring later uses BG05, the last one reached.
            live.Script.At(song.FrameAt(Act.Mash) + 90 + level * 90).Do(CHG_BG_INDEX, $"BG{level + 1:00}");
        }

        live.WhiteTo(Act.Change).Do(ZENTH_LIVE_START_SWITCH, "ON").Phase(SCENE_ZENTH_CHANGE);
        ChangeAlone(live, new Spectacle("zqe_201", 12, Theme.Jewels));
        Ring(live, "BG05", SCENE_TACT).Do(START_CHARACTER_MYURI_MOTION);
        Closet(live, "BG06", SCENE_CLOSET_ROULETTE).Do(CLOSET_EFFECT_START);
        live.EndGame();
        // Gives Data/zenthlive/motion_list/motion_list0001_00 and the same name ending in _98. The
        // number 1 has to agree with the "0001" beside it.
        live.Publish(SELECT_LIVE_ID.ZENTH_CHALLENGE, "0001", Lists("Data/zenthlive", 1, 0, 98));
        WritePrizes(show, "gbe");
    }

    public static void WriteLumhour(ShowOutput show, Programme song)
    {
        var live = new Production(show, song, "zqLumhour", MOTION_PLAY, LineUp.Duet);
        var clock = Theme.Night with { Rays = Palette.Mint, Trim = Palette.Gold, Emblem = Motifs.Star(12, 0.8f) };
        Open(live, live.Begin(Act.Intro).Do(WATCH_INTRO_EFFECT_START));
        live.Begin(Act.Mash).Phase(SCENE_GAME_RENDA1);
        live.Begin(Act.Second).Phase(SCENE_GAME_RHYTHM2);
        // The second part uses the same dance steps in reverse order, so it needs no list of its
        // own.
        live.Dances([.. live.Dance.Dance.Reverse()], Act.Second);
        live.WhiteTo(Act.Change).Phase(SCENE_GAME_TIMING1);
        ChangeAlone(live, new Spectacle("zqe_202", 12, clock with { Rays = new(0xFF2C8C9C) }));
        Ring(live, "BG01", SCENE_GAME_RHYTHM1).Do(START_CHARACTER_MYURI_MOTION);
        Closet(live, "BG01", SCENE_GAME_TIMING2).Do(WATCH_ROULETTE_EFFECT_START);
        live.EndGame();
        live.Publish(SELECT_LIVE_ID.SUPER_LUM_HOUR, "0001", Lists("Data/lumhourz", 1, 0, 98));
        // No motion starts this effect; it is only stored, to be played by its name.
        show.Effect(new Spectacle("tioe_001", 3.5f, clock).Swirl(0.2f, 3).Burst(0.5f, new(0, 21, -8), 20));
        WritePrizes(show, "tie");
    }

    public static void WriteGrandPrix(ShowOutput show, Programme song)
    {
        var live = new Production(show, song, "zqPrix", ZENTH_GRANDPRIX_MOTION_PLAY, LineUp.Five);
        Revue.Perform(
            live, ZENTH_GRANDPRIX_RHYTHM_PART_A, ZENTH_GRANDPRIX_RHYTHM_PART_B, ZENTH_GRANDPRIX_RHYTHM_PART_C,
            afterDance: script =>
                Guests(script, "ON").Do(ZENTH_GRANDPRIX_SET_CHARACTER_MIC_DRAW_FLAG, "ON").ClearProps(Cast.Trio));
        live.Dances(live.Dance.Finale, Act.Finale);
        Guests(live.Script, "ON");

        // The two guests are hidden for the change and shown again once the ring is set up. That
        // is why only the first three places of the quintet get light.
        Guests(live.WhiteTo(Act.Change), "OFF").Do(ZENTH_LIVE_START_SWITCH, "ON").Phase(ZENTH_GRANDPRIX_ZENTH_CHANGE);
        Change(live, new Spectacle("zqe_203", 12, Theme.Ribbons), Cast.Quintet.Places[..3])
            .Do(ZENTH_GRANDPRIX_SET_CHARACTER_LUMIFLARE_CHANGE).Do(ZENTH_GRANDPRIX_SET_CHARACTER_LUMIFLARE_LIGHTUP, "ON");
        Guests(Ring(live, "BG00", ZENTH_GRANDPRIX_TACT), "ON");
        // Closet returns the script at the opening, so the tiaras change on that frame and not at
        // the start of the act.
        Closet(live, "BG00", ZENTH_GRANDPRIX_CLOSET_ROULETTE).Do(ZENTH_GRANDPRIX_CLOSET_EFFECT_START, "EFFECT_02")
            .Do(ZENTH_GRANDPRIX_SET_CHARACTER_TIARA_CHANGE);
        live.EndGame();
        live.Publish(SELECT_LIVE_ID.ZENTH_GP, "0005", Lists("Data/ingame/zenthgrandprix", 5, 0, 1, 2, 97, 98));
        show.Effect(Prize("gbe_025", Theme.Jewels));
        show.Effect(Prize("gbe_035", Theme.Stars).Flash(0.3f));

        static Script Guests(Script script, string flag) => script
            .Do(ZENTH_GRANDPRIX_SET_CHARACTER_ZABIN_DRAW_FLAG, flag).Do(ZENTH_GRANDPRIX_SET_CHARACTER_MYURI_DRAW_FLAG, flag);
    }

    private static IEnumerable<string> Lists(string folder, int song, params int[] idols) =>
        idols.Select(idol => $"{folder}/motion_list/motion_list{song:0000}_{idol:00}");

    private static void Open(Production live, Script script)
    {
        // The script already stands at the intro, with the caller's own first entry in it; these
        // entries follow on the same frame.
        script.Phase(SCENE_INTRO).Do(CHG_BG_INDEX, "BG01").Do(REQUEST_BLOOM_ACTION, "IN");
        live.Dances(["Awaken crane", "FistPump knees", "Claps low", "Jump wide"], Act.Intro, Act.Mash);
        // A cast with a single place makes ClearProps reach the first idol only.
        script.ClearProps(new(Vector2.Zero)).Do(START_CHARACTER_MYURI_MOTION);
    }

    private static void ChangeAlone(Production live, Spectacle light)
    {
        live.Script.Do(SET_CHARACTER_MYURI_DRAW_FLAG, "OFF");
        // Both entries are chained after Change, so the costume is swapped and lit on the flash
        // frame, under cover of the light.
        Change(live, light, Vector2.Zero).Do(SET_CHARACTER_LUMIFLARE_CHANGE).Do(SET_CHARACTER_LUMIFLARE_LIGHTUP);
    }

    /// <summary>Plays the change in a world of its own, and leaves the script at its flash.</summary>
    private static Script Change(Production live, Spectacle light, params Vector2[] places)
    {
        // The shots add up to 3 + 6 + 7 + 8 = 24 beats, or 12 seconds. The caller's light has to
        // be made for 12 seconds too.
        var camera = new CameraWork()
            .Cut(3, Waist.From(-14, 4), Knees.From(-4))
            .Cut(6, Wide.From(16, 4), Full.From(-6, 4).Zoom(0.9f))
            .Rush(7, Hall.From(-18, 6), Full.From(4, -3).Zoom(0.9f))
            .Cut(8, Knees.From(14, 3).Zoom(0.8f), Knees.From(-6, 3).Zoom(0.85f));
        live.Script.Do(SET_BG_DRAW_FLAG, "OFF");
        // Gather lasts 22 beats, and the hold adds the 2 that fill the 24 of the camera. Plays
        // returns the name of the motion, to which the light is tied below.
        var motion = live.Plays(Act.Change, camera, _ => GlowChange.Gather(Stances.Star) + Move.Hold(2, Stances.Star));
        // The light is built up in place, so each call of Change needs a fresh Spectacle; one used
        // twice would collect everything double.
        light.Backdrop().Emblem(5.1f, 17);
        foreach (var place in places)
        {
            // 300 / 60 = 5 seconds, which is beat 10 of Gather, where her arms fly up. FlashFrame
            // and that hit must move together.
            light.Swirl(1.5f, 3.5f, place.X, place.Y).Flash(FlashFrame / 60f, place.X, place.Y);
        }

        live.Show.Effect(motion, light.Confetti(8.6f));
        return live.Script.At(live.Song.FrameAt(Act.Change) + FlashFrame);
    }

    // The ring takes the middle of the screen, so the camera keeps her inside it.
    private static Script Ring(Production live, string location, SETUP_SCENE_NO phase)
    {
        live.WhiteTo(Act.Ring).Do(CHG_BG_INDEX, location).Phase(phase);
        live.Dances(["Twinkle wide", "PointSweep knees", "Wipers low", "Turn push", "Belt knees"], Act.Ring);
        return live.Script;
    }

    /// <summary>Plays the closet and the last pose, and leaves the script at the moment when the closet opens.</summary>
    private static Script Closet(Production live, string location, SETUP_SCENE_NO phase)
    {
        // The shots last 4 + 8 + 6 + 6 = 24 beats, and so does the move: 4 of leaping, 8 in the
        // first pose and 12 in the last. The second cut starts on beat 4, with the first pose.
        var camera = new CameraWork().Cut(4, Wide.From(10, 4), Full).Rush(8, Hall.From(-12), Full.From(4, -2))
            .Cut(6, Face.From(-14, 6).Zoom(0.8f), Waist.From(4, 4)).Cut(6, Full.From(-4), Hall.From(6, 4));
        live.Begin(Act.Closet).Do(CHG_BG_INDEX, location).Phase(phase);
        // Only variant 0 passes true to LastPose; everything before the last pose is the same in
        // all variants.
        live.Plays(Act.Closet, camera, variant =>
            Flourishes.Leaping + Flourishes.Posing(Stances.Hooray, 8) + Flourishes.Posing(live.Dance.LastPose(variant == 0), 12));
        return live.Script.At(live.Song.FrameAt(Act.Closet) + OpeningFrame);
    }

    /// <summary>
    /// The family keeps the prizes of two lives apart. ShowOutput skips a name that it already has,
    /// so a repeated family would silently keep the earlier models.
    /// </summary>
    private static void WritePrizes(ShowOutput show, string family)
    {
        foreach (var (index, theme) in Prizes.Index())
        {
            show.Effect(Prize($"{family}_10{index + 1}", theme));
        }
    }

    private static Spectacle Prize(string name, Theme theme) =>
        new Spectacle(name, 10, theme).Emblem(0, 10).Burst(0, new(0, 13, -4), 22).Confetti(0);
}
