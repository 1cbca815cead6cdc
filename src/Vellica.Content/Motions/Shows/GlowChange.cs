/*
 * Builds the costume change for four seasonal tops of the trio and for the pair, with one move,
 * one camera plan and one way of making the light. The public Write makes the lights and hands
 * each stem, pose and light to the private Write, which adds the scene and starts the light with
 * the first idol's motion. Moves and cameras count in beats, lights in seconds, at two beats a
 * second, so 22 beats match a light of 11 seconds. The challenge lives also use Gather, so its
 * timing can't be changed for these scenes alone.
 */
using Vellica.Content.Motions.Effects;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;
using static Vellica.Content.Motions.Kit.Expression;
using static Vellica.Content.Motions.Kit.Framings;
using static Vellica.Content.Motions.Library.Arms;
using static Vellica.Content.Motions.Library.Stances;

namespace Vellica.Content.Motions.Shows;

/// <summary>The change into the glow costume: she gathers light while the player taps, and bursts out on beat 10.</summary>
internal static class GlowChange
{
    public const string PairStem = "zqUD20a";

    private const float Beats = 22;

    // By the season of the tops. The first two change before the tapping; the others after it, microphone in hand.
    private static readonly (string Stem, bool ChangesLate, Stance Pose)[] Seasons =
        [("zqUD11a", false, Hooray), ("zqUD01a", false, PeaceSign), ("zqUD13a", true, Welcome), ("zqUD03a", true, Star)];

    public static string TrioStem => Seasons[0].Stem;

    public static void Write(ShowOutput show)
    {
        // The game stops effects of these three names when the finale begins.
        var (early, late) = (Light("zqe_044", Cast.Trio, changesLate: false), Light("zqe_033", Cast.Trio, changesLate: true));
        foreach (var (stem, changesLate, pose) in Seasons)
        {
            // Seasons that change at the same moment share one light: ShowOutput writes its model
            // once by name, but records an event for each motion.
            Write(show, stem, Cast.Trio, new(Gather(pose)) { HoldsMicrophone = changesLate }, changesLate ? late : early);
        }

        var forTwo = Light("zqe_053", Cast.Pair, changesLate: true);
        Write(show, PairStem, Cast.Pair, new(Gather(Star)) { HoldsMicrophone = true }, forTwo);
    }

    private static void Write(ShowOutput show, string stem, Cast cast, Performance performance, Spectacle light)
    {
        // The cuts take 2.4 + 3.1 + 3.5 = 9 beats and the rush the remaining 13, so the camera
        // ends together with the 22 beats of the move.
        var camera = new CameraWork { Faces = cast.Faces }
            .Cut(2.4f, Face.On(cast[0].X).From(-12, 4), Waist.On(cast[0].X).From(6))
            .Cut(3.1f, Wide.From(-14, 3), Wide.From(-2).Zoom(1.08f))
            .Cut(3.5f, Knees.On(cast[0].X).From(20, 8).Zoom(0.85f), Knees.On(cast[0].X).From(-8, 6))
            .Rush(Beats - 9, Hall.From(-18, 6), Full.From(4, -3));
        show.Content.Scene(stem, camera, performance);
        show.Effect(stem + "_A1", light);
    }

    /// <summary>
    /// Eleven beats of gathering and eleven of posing fill the scene. The burst on beat 10 falls at
    /// second 5, which the late flash must match.
    /// </summary>
    public static Move Gather(Stance pose)
    {
        var floating = Stand.Feet(Tiptoe with { Heel = 55 }, new(0.6f, -1.2f, Heel: 70, Lift: 0.7f)).Showing(Serene);
        return new Move(11)
            .Glide(0, Stand.Arms(OnHeart).Look(up: -12).Showing(Serene))
            .Glide(2, Stand.Arms(OnHeart).Crouch(0.6f).Look(up: -16).Showing(Serene))
            .Hit(3, floating.Arms(Side).Bow(-8).Jump(0.6f))
            .Spin(6.5f, floating.Arms(Out).Jump(1.2f).Showing(Laugh))
            .Glide(8, floating.Arms(Offer).Jump(1.5f).Look(up: 8).Showing(Laugh))
            .Glide(9.3f, floating.Arms(OnHeart).Jump(1.7f).Bow(14).Look(up: -22))
            .Hit(10, floating.Arms(Up).Jump(1.7f).Bow(-10).Showing(Beam))
            + Flourishes.Posing(pose, Beats - 11);
    }

    private static Spectacle Light(string name, Cast cast, bool changesLate)
    {
        var light = new Spectacle(name, Beats / 2, Theme.Night).Backdrop();
        foreach (var place in cast.Places)
        {
            // The results of these calls are dropped, so the loop relies on each call adding to
            // the light itself.
            light.Flash(changesLate ? 5 : 1.5f, place.X, place.Y).Swirl(1.5f, 3.5f, place.X, place.Y);
        }

        return light.Emblem(5.1f, 17).Burst(5.4f, new(0, 11, -4), 24);
    }
}
