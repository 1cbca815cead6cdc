/*
 * Makes the floating pieces of a situation's prop, chosen by name. Each piece is a fixed shape
 * with functions of time for place and angles, so it can be frozen for a thumbnail or baked into a
 * clip. Balloons stand in pairs at the sides; the other props go through Drifting, which spreads
 * them across a width of 34 and lets them rise or fall. All start at z -4 or further back.
 */
using Vellica.Content.Modelling;
using Vellica.Content.Plaza;
using static Vellica.Content.Photos.Places;
using static Vellica.Content.Plaza.Masonry;

namespace Vellica.Content.Photos;

/// <summary>The things that float round the idols of a situation. They keep behind them, so that no face is hidden.</summary>
internal static class ShootProps
{
    /// <summary>
    /// Stars use Candy 4, 2 and 0 in turn. The rise is measured from 2.5 seconds: petals at -1.8
    /// begin 4.5 above their height at that moment.
    /// </summary>
    public static PropPiece[] Of(string? name) => name switch
    {
        null => [],
        "balloons" => [.. Enumerable.Range(0, 10).Select(Balloon)],
        "stars" => Drifting(26, 0.8f, i => Charm(Motifs.Star(), 0.7f, Palette.Candy[4 - i % 3 * 2])),
        "petals" => Drifting(44, -1.8f, i => Charm(Motifs.Flower(), 0.5f, Palette.Pink.Lighter(i % 3 * 0.3f))),
        "hearts" => Drifting(30, 1.6f, i => Charm(Motifs.Heart(), 0.85f, Palette.Pink.Lighter(i % 3 * 0.22f))),
        "bubbles" => Drifting(30, 1.2f, i => Ball(0.7f, Palette.Candy[i % 5].Lighter(0.5f), 14)),
        "confetti" => Drifting(70, -2.4f, i => Charm(Motifs.Diamond(), 0.45f, Palette.Candy[i % 5])),
        _ => throw new ContentException($"No situation's prop is called '{name}'."),
    };

    private static PropPiece Balloon(int i)
    {
        // Integer division makes i / 2 the number of the pair, so both sides match. Multiplying by
        // 37 and wrapping at 5 shuffles the strings: 9.5, 12.5, 15.5, 11 and 14.
        var (side, length) = (i % 2 * 2 - 1, 9.5f + i / 2 * 37 % 5 * 1.5f);
        var balloon = Ball(1.5f, Palette.Candy[i % 5].Lighter(0.15f), 16).Scale(1, 1.18f, 1).Sunlit()
            + Ball(0.25f, Palette.White).Move(0.55f, 0.8f, 1.1f);
        // The origin is the foot of the string, so the whole balloon sways about that fixed point.
        // Pairs lean from -14 to 14 degrees, with 3 more of swing either way.
        return new(
            Pole(0.04f, length, Cream, 3) + balloon.Move(0, length + 1.6f, 0),
            _ => new(side * 7, 0, -4 - i / 2 * 0.9f),
            time => new(0, 0, (i / 2 - 2) * 7 + 3 * MathF.Sin(time * 1.7f + i)));
    }

    /// <param name="count">How many there are.</param>
    /// <param name="rise">Units a second; they fall if it is negative.</param>
    /// <param name="shape">The shape of each.</param>
    private static PropPiece[] Drifting(int count, float rise, Func<int, Shape> shape) =>
    [
        .. Enumerable.Range(0, count).Select(i => new PropPiece(
            shape(i).Scale(0.7f + Scatter(i, 7) * 0.7f).Sunlit(),
            time => new(
                (i + 0.5f) / count * 34 - 17 + 0.7f * MathF.Sin(time * 1.5f + i),
                2 + i * 0.618f % 1 * 19 + rise * (time - 2.5f),
                -4 - Scatter(i, 8) * 7),
            time => new(0, 35 * MathF.Sin(time * 2 + i), 25 * MathF.Sin(time * 1.3f + i * 2)))),
    ];
}
