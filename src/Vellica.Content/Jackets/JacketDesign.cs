/*
 * Maps a song's number to the colours, motif and posed cast that JacketArt paints with. A number
 * without an entry throws, so a song needs one here before its jacket can be built. The private
 * methods below draw motifs in the form the record expects: a centre and a radius in, a path out.
 */
using Vellica.Content.Motions.Kit;
using static Vellica.Content.Motions.Library.Stances;

namespace Vellica.Content.Jackets;

/// <summary>A song's colours, the shape that fills its sky, and the official idols who pose for it, the leader first.</summary>
internal sealed record JacketDesign(
    SKColor Sky, SKColor Glow, SKColor Accent, Func<float, float, float, SKPath> Motif, (int Idol, Stance Pose)[] Cast)
{
    public static JacketDesign Of(int song) => song switch
    {
        1 => new(Palette.Pink, new(0xFFFFF0B8), new(0xFFF0408F), Shapes.Sparkle, [(1, PeaceSign), (2, Flower), (3, DoublePeace)]),
        2 => new(Palette.Lavender, new(0xFFFFD9EC), new(0xFFD653B5), Shapes.Heart, [(1, HeartSign), (2, Kitten)]),
        3 => new(new(0xFF25B4F0), new(0xFFE0FFF6), new(0xFF1689D8), Bubble, [(3, Saluting)]),
        4 => new(new(0xFF181048), new(0xFF3F7BE8), new(0xFF5237C9), Bolt, [(4, Shooting), (5, Model), (6, Saluting)]),
        5 => new(new(0xFF45C58C), new(0xFFFBFFC9), new(0xFF229A68), (x, y, r) => Shapes.Flower(x, y, r), [(2, Flower)]),
        9 => new(new(0xFF4A1C2C), new(0xFFD9667A), new(0xFF8E2E48), Shapes.Diamond, [(8, Model), (10, Kitten), (11, PeaceSign)]),
        10 => new(new(0xFF33228C), new(0xFFF0A8E8), new(0xFF7647D6), Starlet, [(18, Star), (21, Flower), (25, HeartSign)]),
        12 => new(Palette.Sky, new(0xFFFFF6C4), new(0xFF8A63F0), Shapes.Sparkle,
            [(1, Hooray), (2, PeaceSign), (3, HeartSign), (4, Star), (5, Flower), (6, DoublePeace)]),
        _ => throw new ContentException($"Song {song} has no jacket design."),
    };

    /// <summary>
    /// Shapes.Star is called with more arguments elsewhere; this gives it the three that Motif
    /// passes.
    /// </summary>
    private static SKPath Starlet(float x, float y, float radius) => Shapes.Star(x, y, radius);

    /// <summary>
    /// The hole is shifted to the lower right but stays inside the disc, so the rim is closed:
    /// about 0.09 of the radius at its thinnest and 0.31 at its thickest.
    /// </summary>
    private static SKPath Bubble(float x, float y, float radius) =>
        Shapes.Circle(x, y, radius).Minus(Shapes.Circle(x + radius * 0.08f, y + radius * 0.08f, radius * 0.8f));

    private static SKPath Bolt(float x, float y, float radius) =>
        Shapes.Svg("M.3 -1L-.6 .15H-.08L-.3 1L.6 -.2H.08Z").Placed(x, y, radius);
}
