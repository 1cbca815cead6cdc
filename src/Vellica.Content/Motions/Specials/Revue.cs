using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Shows;
using Vellica.Content.SpecialSongs.Programmes;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Scripts;
using static Vellica.Game.Live.Play.Scripts.QYX_ACTION;
using static Vellica.Game.Live.Play.Scripts.SETUP_SCENE_NO;

namespace Vellica.Content.Motions.Specials;

/// <summary>The run of a TV live with a second dance for its runway: the song for six, and a grand prix's first half.</summary>
internal static class Revue
{
    public static void WriteSix(ShowOutput show, Programme song)
    {
        var live = new Production(show, song, "da0012", MOTION_PLAY, LineUp.Six);
        Perform(live, DANCE, RUNWAY, FINAL, afterDance: script => script.ClearProps(Cast.Trio));
        live.Ends(Act.Finale, song.BeatsOf(Act.Finale));
        live.EndGame();
        live.Publish(
            SELECT_LIVE_ID.TV_LIVE,
            "12",
            Enumerable.Range(0, 6).Select(idol => $"{ShowOutput.TvLists}motion_list12{(idol == 0 ? "" : $"_{idol:00}")}"));

        // The game reads these for six idols, who never leave the main stage.
        show.Content.MotionList(ShowOutput.TvLists + "rw_sp_end_motion_list");
        for (var walk = 1; walk <= Runway.Walks; walk++)
        {
            show.Content.MotionList($"{ShowOutput.TvLists}rw_sp_motion_list{walk:00}");
            show.Content.MotionList($"{ShowOutput.TvLists}rw_sp_camera_motion_list{walk:00}");
        }
    }

    /// <summary>Writes all up to the start of the finale, whose motion is the caller's.</summary>
    public static void Perform(
        Production live, SETUP_SCENE_NO first, SETUP_SCENE_NO second, SETUP_SCENE_NO finale, Action<Script> afterDance)
    {
        live.Begin(Act.Intro).Phase(INTRO).Scenery("BG00").Do(REQUEST_BLOOM_ACTION, "IN");
        live.Dances([live.Dance.Intro[0], .. live.Dance.Dance], Act.Intro, Act.First);
        afterDance(live.Script);
        live.Begin(Act.First).Phase(first);

        foreach (var (turn, idol) in new[] { 1, 2, 0 }.Index())
        {
            live.Begin(Act.Member1 + turn).Phase(MEMBER1 + turn).Do(MEMBER_MOTION_PLAY, $"MEMBER_NO_{idol + 1}")
                .Solo(idol, live.LineUp.Cast);
        }

        live.Begin(Act.Second).Phase(MEMBER_END).Scenery("BG00").Phase(second);
        live.Dances([.. live.Dance.Dance.Reverse()], Act.Second);
        afterDance(live.Script);

        // Six share the special appeal; in a grand prix only the trio makes it.
        var (appeal, cast) = live.LineUp == LineUp.Six ? (SP_SOMNELTIME_PLAY, live.LineUp.Cast) : (SOMNELTIME_PLAY, Cast.Trio);
        var special = live.WhiteTo(Act.Special).Phase(RUNWAY_END).Do(SET_BG_DRAW_FLAG, "OFF").Do(appeal).Formation("RESET", cast);
        for (var idol = Cast.Trio.Places.Length; idol < cast.Places.Length; idol++)
        {
            special.Show(idol, true);
        }

        special.Phase(SOMNELTIME);

        live.ListForAll("MOTION_NO_16", GlowChange.TrioStem + "_A1");
        live.WhiteTo(Act.Glow).Do(MOTION_PLAY, "MOTION_NO_16").Formation("TEST_FORMATION", Cast.Trio).Phase(LIGHT_UPDATE);
        live.WhiteTo(Act.Finale).Scenery("BG00").Phase(finale);
    }
}
