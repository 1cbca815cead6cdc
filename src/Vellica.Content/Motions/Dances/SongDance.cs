/*
 * Makes the two long motions that belong to one song, the opening (intro and dance) and the finale
 * (with the outro), for each idol of the cast. Write works out the beats of each part and passes
 * WritePart two functions, one for the camera and one for the moves, built from the same figures
 * and beats so that they keep step. It then adds the confetti and writes each idol's list, whose
 * tags LiveScript plays.
 */
using System.Collections.Immutable;
using Vellica.Content.Motions.Effects;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;
using Vellica.Content.Motions.Shows;
using Vellica.Content.Songs.Sheets;

namespace Vellica.Content.Motions.Dances;

/// <summary>A song's own motions, its opening and its finale, with their camera work and lists.</summary>
internal sealed class SongDance(SongTimeline order, Choreography dance)
{
    /// <summary>
    /// LiveScript asks for these tags and Write puts them on the rows, so both must use the
    /// constants.
    /// </summary>
    public const string OpeningTag = "MOTION_NO_01";
    public const string GlowTag = "MOTION_NO_16";
    public const string FinaleTag = "MOTION_NO_20";

    private readonly Cast _cast = Cast.Of(order.IsPair);

    /// <summary>
    /// The TV centre's list has no idol number: song 7 has motion_list07 for idol 0 and
    /// motion_list07_01 for idol 1. A pair numbers both, from motion_list0007_00.
    /// </summary>
    public static string ListOf(SongTimeline order, int idol) => order.IsPair
        ? $"{ShowOutput.PairLists}motion_list{order.Song:0000}_{idol:00}"
        : $"{ShowOutput.TvLists}motion_list{order.Song:00}{(idol == 0 ? "" : $"_{idol:00}")}";

    public void Write(ShowOutput show)
    {
        var (intro, verse) = (order.BeatsOf(ShowPart.Intro), order.BeatsOf(ShowPart.Dance));
        var (finale, outro) = (order.BeatsOf(ShowPart.Finale), order.BeatsOf(ShowPart.Outro));
        WritePart(
            show.Content, ShowPart.Intro,
            camera => Choreography.Film(Choreography.Film(camera, dance.Intro, intro, _cast), dance.Dance, verse, _cast),
            _ => Choreography.Moves(dance.Intro, intro) + Choreography.Moves(dance.Dance, verse));
        WritePart(
            show.Content, ShowPart.Finale,
            camera => CameraFigures.AddEnding(Choreography.Film(camera, dance.Finale, finale, _cast), outro),
            centre => Choreography.Moves(dance.Finale, finale) + Flourishes.Posing(dance.LastPose(centre), outro));

        // The last argument counts frames from the start of the finale's motion, not of the song.
        // A finale of 16 beats at 120 beats a minute lasts 480 frames, so this gives 470, ten
        // before the outro.
        show.Effect(
            MotionOf(ShowPart.Finale, 0), new Spectacle("dae_001", 10, Theme.Hearts).Confetti(0),
            order.FrameAt(ShowPart.Outro) - order.FrameAt(ShowPart.Finale) - 10);
        for (var idol = 0; idol < _cast.Places.Length; idol++)
        {
            show.Content.MotionList(
                ListOf(order, idol),
                (OpeningTag, MotionOf(ShowPart.Intro, idol)),
                (GlowTag, (order.IsPair ? GlowChange.PairStem : GlowChange.TrioStem) + "_A1"),
                (FinaleTag, MotionOf(ShowPart.Finale, idol)));
        }
    }

    // Every name ends in 1, or the game would move its idol off her place.
    private string MotionOf(ShowPart part, int idol) => $"da{order.Song:0000}{part}{idol}_A1";

    private void WritePart(ContentOutput output, ShowPart part, Func<CameraWork, CameraWork> film, Func<bool, Move> moves)
    {
        // Syllables are timed from the start of the song but a motion from its own, so the part's
        // start is taken off: one at 82.5 s in a part that begins at 80 s falls at 2.5 s. Those
        // sung before the part stay in, with negative times.
        var start = order.SecondsAt(part);
        var dancers = Enumerable.Range(0, _cast.Places.Length)
            .Select(idol => new Performance(_cast.Turned(idol, moves(idol == 0)), order.Bpm)
            {
                HoldsMicrophone = true,
                Syllables = [.. order.Syllables.Select(syllable => (syllable.Start - start, syllable.Length))],
                Seed = idol,
            })
            .ToImmutableArray();
        // One camera serves all the dancers, under idol 0's name: da0007Finale0_A1 becomes
        // da0007Finale0_C1, the file ScriptCheck looks for. The dancers are made beforehand as a
        // fixed array, so the camera and the motions use the same performances.
        output.Camera(MotionOf(part, 0).Replace("_A", "_C"), film(new CameraWork(order.Bpm) { Dancers = dancers }));
        foreach (var (idol, dancer) in dancers.Index())
            output.Motion(MotionOf(part, idol), dancer);
    }
}
