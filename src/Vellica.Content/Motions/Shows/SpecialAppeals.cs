using Vellica.Content.Motions.Effects;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;
using static Vellica.Content.Motions.Kit.Expression;
using static Vellica.Content.Motions.Kit.Framings;
using static Vellica.Content.Motions.Library.Arms;
using static Vellica.Content.Motions.Library.Stances;

namespace Vellica.Content.Motions.Shows;

/// <summary>
/// The special appeal: in a dream world the idols pose one by one, on beats 4, 6 and 8, then soar into a last pose on 10.
/// </summary>
internal static class SpecialAppeals
{
    private const int HighestNumber = 44;
    private const float Beats = 22;
    private const float Flight = 3;

    // The first serves every number that has no appeal of its own.
    private static readonly Appeal[] Trios =
    [
        new(1, Theme.Stars, Steps.Twinkle, PeaceSign, Star, Welcome),
        new(25, Theme.Hearts, Steps.Paws, Kitten, HeartSign, Hooray),
        new(28, Theme.Jewels, Steps.Vogue, Model, Star, Saluting),
        new(43, Theme.Flowers, Steps.Claps, Flower, Hooray, PeaceSign),
    ];

    private static readonly Appeal Duet = new(3, Theme.Ribbons, Steps.Claps, PeaceSign, Welcome.Mirrored(), Welcome.Mirrored());

    /// <summary>The song for six has an appeal of its own, in which the idols pose in turn from the outside in.</summary>
    private static readonly Appeal Sextet = new(12, Theme.Hearts, Steps.Twinkle, HeartSign, Hooray, Star);

    public static void Write(ShowOutput show)
    {
        Array.ForEach(Trios, appeal => Write(show, appeal, Cast.Trio, [8, 4, 6], CloseCamera));
        Write(show, Duet, Cast.Pair, [4, 6], CloseCamera);

        // The camera counts from the first idol, who stands off the middle of six.
        Write(show, Sextet, Cast.Sextet, [8, 7, 6, 5, 4, 3], WideCamera.Shifted(-Cast.Sextet[0].X));

        var numbers = Enumerable.Range(1, HighestNumber);
        show.Content.MotionList(ShowOutput.TvLists + "dt_list", numbers.Select(n =>
            Row(n, n == Sextet.Number ? Sextet : Array.Find(Trios, a => a.Number == n) ?? Trios[0])));
        show.Content.MotionList(ShowOutput.PairLists + "dt_list", numbers.Select(n => Row(n, Duet)));
    }

    private static (string, string) Row(int number, Appeal appeal) => ($"DT_NO_{number:00}A", appeal.Stem + "_A1");

    private static CameraWork CloseCamera => new CameraWork()
        .Cut(2.5f, Hall.From(35, 16), Wide.From(12, 4))
        .Cut(6.2f, Knees.From(8).Zoom(0.8f), Knees.From(-6).Zoom(0.86f))
        .Rush(Beats - 8.7f, Hall.From(-20), Wide.From(4, -2).Zoom(1.2f) with { Target = new(0, 13, 0) });

    /// <summary>Keeps a whole row of six in the frame.</summary>
    private static CameraWork WideCamera => new CameraWork()
        .Cut(2.5f, Hall.From(35, 16), Hall.From(12, 4).Zoom(1.3f))
        .Cut(6.2f, Wide.From(8).Zoom(0.8f), Wide.From(-6).Zoom(0.85f))
        .Rush(Beats - 8.7f, Hall.From(-20), Wide.From(4, -2).Zoom(0.85f) with { Target = new(0, 13, 0) });

    private static void Write(ShowOutput show, Appeal appeal, Cast cast, int[] turns, CameraWork camera)
    {
        show.Content.Scene(appeal.Stem, camera, [.. turns.Select((beat, idol) => Part(appeal, cast, idol, beat))]);

        var world = new Spectacle($"dte_{appeal.Number:000}", Beats / 2, appeal.Theme).Backdrop();
        foreach (var (idol, beat) in turns.Index())
        {
            world.Burst(beat / 2f, new(cast[idol].X, 12, cast[idol].Y), 7);
        }

        show.Effect(appeal.Stem + "_A1", world.Emblem(4.9f).Burst(5, new(0, 13, -4), 22).Confetti(5));
    }

    private static Performance Part(Appeal appeal, Cast cast, int idol, int turn)
    {
        var last = idol == 0 ? appeal.Centre : appeal.Side;
        var flying = last.Feet(Tiptoe with { Heel = 50 }, Flicked).Jump(Flight + (idol == 0 && !cast.IsPair ? 1 : 0));
        var move = (appeal.Dance.Filling(turn - 1) + new Move(Beats - turn + 1))
            .Hit(turn - 1, Stand.Arms(Pull).Crouch(0.6f).Showing(Serene))
            .Hit(turn, appeal.Solo)
            .Hit(9, Stand.Arms(SwingBack).Crouch(1.1f))
            .Spin(10.2f, flying)
            .Swing(13, 3, 3, flying.Jump(flying.Rise + 0.6f).Lean(3), flying);
        return new(cast.Turned(idol, move).At(cast[idol].X, cast[idol].Y));
    }

    /// <param name="Solo">The pose that each idol strikes in her turn.</param>
    private sealed record Appeal(int Number, Theme Theme, Move Dance, Stance Solo, Stance Centre, Stance Side)
    {
        public string Stem => $"dt{Number:000}a";
    }
}
