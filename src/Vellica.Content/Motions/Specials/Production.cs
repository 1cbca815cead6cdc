using Vellica.Content.Motions.Dances;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;
using Vellica.Content.Motions.Shows;
using Vellica.Content.SpecialSongs.Programmes;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Repository;
using static Vellica.Game.Live.Play.Scripts.QYX_ACTION;

namespace Vellica.Content.Motions.Specials;

/// <summary>Writes one script of a special live together with the motions and the lists that it plays from.</summary>
/// <param name="stem">The start of its motions' names, whose first two letters are their folder.</param>
/// <param name="play">The action that plays a motion of its lists in this kind of live.</param>
internal sealed class Production(ShowOutput show, Programme song, string stem, QYX_ACTION play, LineUp lineUp)
{
    /// <summary>Tags below this one make the game hide microphones or look in other folders.</summary>
    private const int FirstPlainTag = 30;

    /// <summary>The centre, those on her left and those on her right.</summary>
    private const int Variants = 3;

    private readonly List<(string Tag, Func<int, string> MotionOf)> _rows = [];

    public ShowOutput Show => show;

    public Programme Song => song;

    public LineUp LineUp => lineUp;

    public Script Script { get; } = new();

    public Choreography Dance => field ??= Choreography.Load(show.Content.SourceFolder)[song.Entry.Number];

    public Script Begin(Act act) => Script.At(song.FrameAt(act));

    public Script WhiteTo(Act act) => Script.WhiteTo(song.FrameAt(act));

    /// <summary>Plays the song's dance through some acts, and answers the centre's motion.</summary>
    public string Dances(string[] figures, params Act[] acts)
    {
        var beats = acts.Sum(song.BeatsOf);
        Func<int, Move> moveOf = _ => Choreography.Moves(figures, beats);
        return Plays(acts[0], Choreography.Film(Dancing(acts[0], moveOf), figures, beats, lineUp.Cast), moveOf);
    }

    /// <summary>Dances to a last pose, which is struck on a beat and held to the end of the song.</summary>
    public string Ends(Act act, int poseBeat, string? name = null)
    {
        var rest = (song.LastFrame - song.FrameAt(act)) / Programme.BeatFrames - poseBeat;
        var camera = CameraFigures.AddEnding(Choreography.Film(Dancing(act, MoveOf), Dance.Finale, poseBeat, lineUp.Cast), rest);
        return name is null ? Plays(act, camera, MoveOf) : Write(name, act, camera, MoveOf);

        Move MoveOf(int variant) =>
            Choreography.Moves(Dance.Finale, poseBeat) + Flourishes.Posing(Dance.LastPose(variant == 0), rest);
    }

    /// <summary>Plays a new motion at the script's current frame, and answers the centre's.</summary>
    public string Plays(Act act, CameraWork camera, Func<int, Move> moveOf, string? formation = null)
    {
        var (tag, name) = ($"MOTION_NO_{FirstPlainTag + _rows.Count}", stem + act);
        List(tag, name);
        Script.Do(play, tag).Do(SETUP_FORMATION, formation ?? lineUp.Formation);
        return Write(name, act, camera, moveOf);
    }

    /// <summary>Lists a motion that has a variant for each side.</summary>
    public void List(string tag, string name) => _rows.Add((tag, idol => MotionOf(name, VariantOf(idol))));

    public void ListForAll(string tag, string motion) => _rows.Add((tag, _ => motion));

    public void EndGame() => Script.FadeOutBefore(song.LastFrame, 30).At(song.LastFrame).Do(GAME_END);

    public void Publish(SELECT_LIVE_ID live, string script, IEnumerable<string> lists)
    {
        var entries = Script.Data._list;
        if (entries.Zip(entries.Skip(1)).Any(pair => pair.First.frame > pair.Second.frame))
        {
            throw new ContentException($"The entries of the script \"{script}\" of {live} are out of order.");
        }

        show.Content.Table(
            At.Bundle($"{RepositoryManager.GetActionDirectoryBaseByLiveType(live)}action_data/action_data{script}"), Script.Data);
        foreach (var (idol, list) in lists.Index())
        {
            show.Content.MotionList(list, _rows.Select(row => (row.Tag, row.MotionOf(idol))));
        }
    }

    // Every name ends in 1, or the game would move its idol off her place.
    private static string MotionOf(string name, int variant) => $"{name}{variant}_A1";

    // The centre dances her own, those on her left one and those on her right its mirror image.
    private static int VariantOf(int idol) => idol == 0 ? 0 : 2 - idol % 2;

    // A camera that knows what each idol of the line-up dances.
    private CameraWork Dancing(Act act, Func<int, Move> moveOf) =>
        new() { Dancers = [.. lineUp.Cast.Places.Select((_, idol) => PerformanceOf(act, moveOf, VariantOf(idol)))] };

    private Performance PerformanceOf(Act act, Func<int, Move> moveOf, int variant) =>
        new(variant == 2 ? moveOf(variant).Mirrored() : moveOf(variant))
        {
            HoldsMicrophone = true,
            Syllables = [.. song.SyllablesFrom(act)],
            Seed = variant,
        };

    private string Write(string name, Act act, CameraWork camera, Func<int, Move> moveOf)
    {
        // The camera counts from the first idol.
        show.Content.Camera(MotionOf(name, 0).Replace("_A", "_C"), camera.Shifted(-lineUp.Cast[0].X));
        for (var variant = 0; variant < Math.Min(Variants, lineUp.Cast.Places.Length); variant++)
        {
            show.Content.Motion(MotionOf(name, variant), PerformanceOf(act, moveOf, variant));
        }

        return MotionOf(name, 0);
    }
}
