/*
 * Draws the pieces of the gacha with plain shapes. Lid, Bowl and Whole work about the origin, so
 * callers place, scale and turn them with Around, and the machine reuses Whole for its contents.
 * Medallion and Plate instead have fixed centres, at 256 and 200, and suit pictures of 512 and
 * 400. Nothing is kept between calls; the machine's motion comes wholly from its turn.
 */
namespace Vellica.Content.Shop;

/// <summary>The gacha's machine and capsules, and the plate on which a prize is shown.</summary>
internal static class Capsules
{
    /// <summary>
    /// Callers' scales build on this: the machine's 0.29 gives capsules with a radius of 29.
    /// </summary>
    private const float Radius = 100;

    /// <summary>A whole capsule about the origin.</summary>
    public static void Whole(SKCanvas canvas, SKColor colour)
    {
        // The bowl goes first, so that the lid's band covers the seam between the halves.
        Bowl(canvas);
        Lid(canvas, colour);
    }

    public static void Lid(SKCanvas canvas, SKColor colour)
    {
        // The box cuts away the half below y 0. It is 110 to each side against a radius of 100, so
        // no sliver of the circle is left.
        var dome = Shapes.Circle(0, 0, Radius).Minus(Shapes.Box(-110, 0, 220, 110));
        canvas.Fill(dome, Ink.Diagonal(colour, colour, colour.Darker(0.22f)));
        canvas.Stroke(dome, colour.Darker(0.4f), 4);
        canvas.Fill(Shapes.Oval(0, 0, 30, 13).Placed(-44, -62, 1, -36), Palette.White.Faded(0.85f));
        canvas.Candy(Shapes.Pill(-102, -10, 204, 20), colour.Darker(0.12f), 2);
    }

    public static void Bowl(SKCanvas canvas)
    {
        // Cuts the other half at the same line, so bowl and lid meet at y 0 without a gap.
        var bowl = Shapes.Circle(0, 0, Radius).Minus(Shapes.Box(-110, -110, 220, 110));
        canvas.Fill(bowl, Ink.Diagonal(Palette.White, Palette.White, Palette.Lavender.Lighter(0.5f)));
        canvas.Stroke(bowl, Palette.Lavender.Darker(0.2f), 4);
        canvas.Candy(Shapes.Heart(0, 52, 26), Palette.Pink, 2);
    }

    /// <summary>The machine, about the middle of its globe.</summary>
    /// <param name="turn">Degrees that its handle has turned; the capsules tumble with it.</param>
    public static void Machine(SKCanvas canvas, float turn)
    {
        var globe = Shapes.Circle(0, 0, 130);
        canvas.Glow(Shapes.Oval(0, 284, 170, 22), Palette.Plum.Faded(0.35f), 10);
        // The body is drawn before the globe, which covers its upper edge.
        canvas.Candy(Shapes.Polygon(new(-104, 96), new(104, 96), new(142, 280), new(-142, 280)).Rounded(26), Palette.Pink, 6);
        canvas.Fill(globe, Ink.Down(Palette.White.Faded(0.9f), Palette.Sky.Lighter(0.5f)));
        canvas.Inside(globe, () =>
        {
            // Counts down so that capsules near the middle are painted last and lie over the outer
            // ones.
            for (var i = 17; i >= 0; i--)
            {
                // Steps of 2.4 radians scatter the capsules in a spiral. A turn of 90 adds 1
                // radian to the even ones and 0.7 to the odd, so they shift against each other.
                var (sine, cosine) = MathF.SinCos((i * 2.4f) + (turn / 90 * (i % 2 == 0 ? 1 : 0.7f)));
                // The square root keeps the capsules evenly dense. The outermost, 17, reaches
                // about 99, and with its radius of 29 stays close within the globe's 130.
                var (reach, colour) = (24 * MathF.Sqrt(i), Palette.Candy[i % Palette.Candy.Count]);
                canvas.Around(cosine * reach, 14 + (sine * reach * 0.85f), 0.29f, (i * 50) + turn, () => Whole(canvas, colour));
            }
        });
        canvas.Stroke(globe, Palette.White, 8);
        canvas.Fill(Shapes.Oval(0, 0, 38, 13).Placed(-66, -82, 1, -40), Palette.White.Faded(0.8f));
        canvas.Candy(Shapes.Pill(-118, 100, 236, 28), Palette.Gold, 4);
        canvas.Candy(Shapes.Pill(-56, -142, 112, 28), Palette.Pink, 4);
        canvas.Candy(Shapes.Star(0, -164, 36), Palette.Gold, 4);
        canvas.Candy(Shapes.Circle(0, 172, 34), Palette.Lavender, 4);
        // Only the handle turns, about the middle of its knob at 172; the rest of the machine
        // stands still.
        canvas.Around(0, 172, 1, turn, () => canvas.Candy(Shapes.Pill(-46, -11, 92, 22), Palette.Gold, 3));
        canvas.Fill(Shapes.Box(-36, 222, 72, 48, 20), Palette.Plum);
        canvas.Stroke(Shapes.Box(-36, 222, 72, 48, 20), Palette.White, 5);
        foreach (var x in new[] { -84, 84 })
            canvas.Fill(Shapes.Heart(x, 214, 17), Palette.White);
    }

    /// <summary>White, to be tinted by the rarity.</summary>
    public static void Medallion(SKCanvas canvas)
    {
        // Twenty beads at 18 degrees close the ring. Their outer edge is 212 + 36 = 248 from the
        // centre, inside the 256 available, and the middle stays empty.
        for (var i = 0; i < 20; i++)
        {
            canvas.Around(256, 256, 1, i * 18, () =>
            {
                canvas.Fill(Shapes.Circle(0, -212, 36), Palette.White);
                canvas.Stroke(Shapes.Circle(0, -212, 36), Palette.White.Darker(0.25f), 4);
                canvas.Fill(Shapes.Circle(0, -228, 6), Palette.White.Darker(0.25f));
            });
        }
    }

    public static void Plate(SKCanvas canvas)
    {
        canvas.Fill(Shapes.Circle(200, 200, 198), Ink.Outward(Palette.White, Palette.White, Palette.Pink.Lighter(0.78f)));
        canvas.Stroke(Shapes.Circle(200, 200, 192), Palette.White, 12);
        canvas.Stroke(Shapes.Circle(200, 200, 182), Palette.Gold, 4);
    }
}
