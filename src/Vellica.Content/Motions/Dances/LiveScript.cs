/*
 * Writes one song's live as a list of actions at frames, from the times in its SongTimeline. Write
 * calls one method for each stretch of the show, and they all append to the same Script, whose
 * current frame is set by Begin, At or WhiteTo. Either picks between the TV and the pair form of
 * an action, so both kinds of live share one course. The motions are named only by tag or number
 * here; SongDance puts the opening, glow and finale tags into the song's lists.
 */
using Vellica.Content.Motions.Shows;
using Vellica.Content.Songs.Sheets;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Repository;
using static Vellica.Game.Live.Play.Scripts.QYX_ACTION;
using static Vellica.Game.Live.Play.Scripts.SETUP_SCENE_NO;

namespace Vellica.Content.Motions.Dances;

/// <summary>The action script of a TV or pair live.</summary>
/// <remarks>The n-th motion action plays the n-th motion that was loaded, so none may be skipped or repeated.</remarks>
internal sealed class LiveScript(SongTimeline order)
{
    private const string MainStage = "BG00";
    private const string RunwayStage = "BG01";

    private readonly Script _script = new();
    private readonly Cast _cast = Cast.Of(order.IsPair);

    private string Home => Either("TEST_FORMATION", "PAIR_START_FORMATION");

    /// <summary>
    /// TV songs are numbered with at least two digits and pair songs with four, so song 7 gives
    /// action_data07 or action_data0007. ScriptCheck finds the script through this same method.
    /// </summary>
    public static At PlaceOf(SongTimeline order) => At.Bundle(
        RepositoryManager.GetActionDirectoryBaseByLiveType(order.IsPair ? SELECT_LIVE_ID.PAIR_LIVE : SELECT_LIVE_ID.TV_LIVE)
        + "action_data/action_data" + (order.IsPair ? $"{order.Song:0000}" : $"{order.Song:00}"));

    /// <summary>
    /// The calls follow the order of the show, because ScriptCheck refuses a script whose frames go
    /// back. They add to the instance's one script, so use a new LiveScript for each song.
    /// </summary>
    public SO_ActionData Write()
    {
        Opening();
        MemberAppeals();
        Walks();
        RunwayPose();
        SpecialAppeal();
        Glow();
        Finale();
        return _script.Data;
    }

    private T Either<T>(T tv, T pair) => order.IsPair ? pair : tv;

    private Script Begin(ShowPart part) => _script.At(order.FrameAt(part));

    private void Opening()
    {
        Begin(ShowPart.Intro).Phase(Either(INTRO, PAIR_INTRO)).Scenery(MainStage).Do(REQUEST_BLOOM_ACTION, "IN")
            .Do(MOTION_PLAY, SongDance.OpeningTag).Formation(Home, _cast).ClearProps(_cast);
        // Only the phase changes here: the opening motion was written with the beats of both the
        // intro and the dance, and plays on.
        Begin(ShowPart.Dance).Phase(Either(DANCE, PAIR_RHYTHM_PART_A));
    }

    private void MemberAppeals()
    {
        // In a TV live idols 1 and 2 appear first and the centre, idol 0, comes third. A pair
        // shows idols 0 and 1, then both together.
        Solo(Begin(ShowPart.Member1).Phase(Either(MEMBER1, PAIR_MEMBER_A)), Either(1, 0));
        Solo(Begin(ShowPart.Member2).Phase(Either(MEMBER2, PAIR_MEMBER_B)), Either(2, 1));
        Begin(ShowPart.Member3).Phase(Either(MEMBER3, PAIR_MEMBER_C));
        if (order.IsPair)
        {
            // Carries on at the frame that Begin has just set on the shared script.
            _script.Do(PAIR_MEMBER_MOTION_PLAY, "MEMBER_NO_1", "NONE").Formation("RESET", _cast);
        }
        else
        {
            Solo(_script, 0);
        }

        // Idols count from 0 but the tags from 1, so idol 0 plays MEMBER_NO_1.
        void Solo(Script script, int idol) => script.Do(MEMBER_MOTION_PLAY, $"MEMBER_NO_{idol + 1}").Solo(idol, _cast);
    }

    private void Walks()
    {
        var (start, end) = (order.FrameAt(ShowPart.Runway), order.FrameAt(ShowPart.RunwayPose));
        var walk = Either(RUNWAY_MOTION_PLAY, PAIR_RUNWAY_MOTION_PLAY);
        _script.At(start).Phase(Either(MEMBER_END, PAIR_MEMBER_END)).Scenery(RunwayStage)
            .Do(walk, "RUNWAY_NO_0").Formation(Either("RUNWAY_FORMATION", Home), _cast)
            .Phase(Either(RUNWAY, PAIR_RUNWAY_START));
        // Starts at 1 because walk 0 began with the change of scenery. Multiplying before dividing
        // keeps the walks evenly spread: with 610 frames and four walks, the third would start 305
        // frames in, where dividing first would give 304.
        for (var i = 1; i < Runway.Walks; i++)
        {
            _script.At(start + (end - start) * i / Runway.Walks).Do(walk, $"RUNWAY_NO_{i}");
        }
    }

    private void RunwayPose() => Begin(ShowPart.RunwayPose).Phase(Either(RUNWAY_END_POSE, PAIR_RUNWAY_END))
        .Do(Either(TEAM_RUNWAYEND_MOTION_PLAY, PAIR_RESULT_MOTION_PLAY))
        .Formation(Either("TEAM_RUNWAY_END_FORMATION", Home), _cast);

    private void SpecialAppeal() => _script.WhiteTo(order.FrameAt(ShowPart.Special))
        .Phase(Either(RUNWAY_END, PAIR_RX_SETUP)).Do(SET_BG_DRAW_FLAG, "OFF")
        .Do(Either(SOMNELTIME_PLAY, PAIR_SOMNELTIME_PLAY)).Formation("RESET", _cast)
        .Phase(Either(SOMNELTIME, PAIR_RX));

    /// <summary>
    /// The tag is looked up in the song's own list, but its row there points to a motion that songs
    /// share.
    /// </summary>
    private void Glow() => _script.WhiteTo(order.FrameAt(ShowPart.Glow))
        .Do(MOTION_PLAY, SongDance.GlowTag).Formation(Home, _cast)
        .Phase(Either(LIGHT_UPDATE, PAIR_LUMIFLARE_TIME));

    private void Finale()
    {
        _script.WhiteTo(order.FrameAt(ShowPart.Finale)).Scenery(MainStage)
            .Do(MOTION_PLAY, SongDance.FinaleTag, "finale").Formation(Either("FINAL_FORMATION", Home), _cast)
            .Phase(Either(FINAL, PAIR_RHYTHM_PART_C));
        // The outro gets no entry of its own, since the finale's motion includes its beats and
        // runs on until End.
        _script.FadeOutBefore(order.FrameAt(ShowPart.End), 30);
        Begin(ShowPart.End).Do(GAME_END);
    }
}
