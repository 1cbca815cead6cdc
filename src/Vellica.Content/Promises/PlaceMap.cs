/*
 * Paints the map of shooting places and, as separate pictures, the pins that stand on it. Paint
 * clips to a rounded card and lays things down from back to front: sea, island, roads, town, then
 * the ground of each place, so later steps cover the ends of earlier ones. Places give their
 * position from the middle of the map with y upwards, and PaintIsland converts it to canvas
 * points. A place's theme decides both its ground and the motif on its pin.
 */
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Promises;

/// <summary>Paints the island on which the shooting places lie, and their pins.</summary>
public static class PlaceMap
{
    public const int Width = 1024;
    public const int Height = 464;
    public const int PinWidth = 168;
    public const int PinHeight = 204;

    // A pin is centred on its place, and its point stands this far below.
    private const float PinDrop = 60;

    private static readonly SKColor Sand = Palette.Gold.Lighter(0.6f);
    private static readonly SKColor Night = Palette.Lavender.Darker(0.5f);

    public static void Paint(SKCanvas canvas, IReadOnlyList<ShootingPlace> places) =>
        canvas.Inside(Shapes.Box(0, 0, Width, Height, 28), () => PaintIsland(canvas, places));

    private static void PaintIsland(SKCanvas canvas, IReadOnlyList<ShootingPlace> places)
    {
        canvas.Wash(Ink.Down(Palette.Sky.Lighter(0.45f), Palette.Sky));
        canvas.Pattern(Shapes.Pill(-16, -2, 32, 5), Palette.White.Faded(0.45f), 76);
        var island = Shapes.Svg("M70 210C40 80 220 20 380 50C500 74 560 24 720 26C900 28 1000 120 960 250"
            + "C935 335 820 340 740 385C640 450 470 455 370 400C280 352 100 360 70 210Z");
        // Strokes straddle the outline and the fill hides their inner half, so 13 of sand shows
        // beyond the shore, and 9 of pale surf beyond that.
        canvas.Stroke(island, Palette.White.Faded(0.6f), 44);
        canvas.Stroke(island, Sand, 26);
        canvas.Fill(island, Ink.Down(Palette.Mint.Lighter(0.5f), Palette.Mint.Lighter(0.15f)));

        // The canvas counts y downwards, so Y is subtracted: a place at (100, 50) gets its spot at
        // (612, 232 - 50 + 60) = (612, 242).
        SKPoint[] spots = [.. places.Select(place => new SKPoint(Width / 2f + place.X, Height / 2f - place.Y + PinDrop))];
        foreach (var spot in spots)
        {
            // Roads bend from the town at (512, 200) to each spot. Invariant formatting is needed
            // because a culture with decimal commas would garble the path's numbers.
            var road = Shapes.Svg(
                FormattableString.Invariant($"M512 200Q{(512 + spot.X) / 2 - 20} {spot.Y + 40} {spot.X} {spot.Y}"));
            canvas.Stroke(road, Palette.White, 22);
            canvas.Stroke(road, Sand, 14);
        }

        // Town comes after the roads so that its square covers the point where they all start.
        PaintTown(canvas);
        foreach (var (place, spot) in places.Zip(spots))
            canvas.Around(spot.X, spot.Y, 1, 0, () => PaintGrounds(canvas, place.Theme));
    }

    public static void PaintPin(SKCanvas canvas, ShootingPlace place, bool isSelected)
    {
        var drop = Shapes.Circle(84, 80, 64).Plus(Shapes.Polygon(new(36, 122), new(132, 122), new(84, 192)));
        // The origin is set on the pin's point, so an unselected pin shrinks to 0.84 while its
        // point stays put. The Translate then brings back the picture's own coordinates for the
        // shapes.
        canvas.Around(84, 192, isSelected ? 1 : 0.84f, 0, () =>
        {
            canvas.Translate(-84, -192);
            canvas.Candy(drop, isSelected ? Palette.Pink : Palette.Lavender, 6);
            canvas.Fill(Shapes.Circle(84, 80, 47), Palette.White);
            // Any theme but garden and beach gets the crescent, cut from a circle by a second one
            // shifted right and up. PaintGrounds falls back to night in the same way, so a new
            // theme needs a case in both.
            var (motif, color) = place.Theme switch
            {
                "garden" => (Shapes.Flower(84, 80, 36), Palette.Pink),
                "beach" => (Shapes.Star(84, 80, 38, 12, 0.72f), Palette.Gold.Mix(Palette.Pink, 0.35f)),
                _ => (Shapes.Circle(84, 80, 34).Minus(Shapes.Circle(100, 68, 28)), Palette.Gold),
            };
            canvas.Candy(motif, color, 2);
        });
    }

    private static void PaintTown(SKCanvas canvas)
    {
        canvas.Fill(Shapes.Oval(512, 184, 104, 40), Palette.Panel);
        foreach (var (index, color) in Palette.Candy.Index())
        {
            // Houses stand 44 apart, and the middle one is highest on the canvas: y runs 152, 142,
            // 132, 142, 152 for five colours.
            var (x, y) = (424 + index * 44, 132 + Math.Abs(index - 2) * 10);
            canvas.Candy(Shapes.Box(x - 17, y, 34, 34, 4), Palette.Panel, 2);
            canvas.Candy(Shapes.Polygon(new(x - 25, y + 4), new(x + 25, y + 4), new(x, y - 28)).Rounded(5), color, 2);
            canvas.Fill(Shapes.Box(x - 5, y + 16, 10, 18, 4), color);
        }

        (int, int)[] trees = [(150, 120), (196, 88), (350, 100), (400, 300), (640, 84), (680, 290), (790, 300), (880, 262)];
        foreach (var (x, y) in trees)
        {
            canvas.Fill(Shapes.Box(x - 4, y, 8, 28, 3), Palette.Gold.Darker(0.45f));
            canvas.Candy(Shapes.Flower(x, y - 6, 23, 7), Palette.Mint.Darker(0.14f), 2);
        }
    }

    /// <summary>
    /// Draws around (0, 0); the caller has already moved the origin to the place's spot.
    /// </summary>
    private static void PaintGrounds(SKCanvas canvas, string theme)
    {
        var ground = theme switch { "garden" => Palette.Pink.Lighter(0.7f), "beach" => Sand, _ => Night };
        canvas.Candy(Shapes.Oval(0, -8, 132, 58), ground, 4);
        for (var i = 0; i < 10; i++)
        {
            // Ten decorations stand on an ellipse of 104 by 40, inside the ground's edge and
            // sharing its centre at y -8.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 10);
            var (x, y, color) = (cos * 104, sin * 40 - 8, Palette.Candy[i % Palette.Candy.Count]);
            if (theme == "garden")
                canvas.Candy(Shapes.Flower(x, y, 16), color, 2);
            else if (theme != "beach")
                canvas.Fill(Shapes.Sparkle(x, y, 9 + i % 3 * 4), Palette.Gold.Lighter(i % 2 * 0.7f));
            else if (i % 5 == 0)
                PaintParasol(canvas, x, y, i == 0 ? Palette.Pink : Palette.Sky);
            else
                canvas.Candy(Shapes.Star(x, y, 9), color, 1);
        }
    }

    private static void PaintParasol(SKCanvas canvas, float x, float y, SKColor color)
    {
        canvas.Fill(Shapes.Box(x - 2, y - 40, 5, 48, 2), Palette.Plum.Lighter(0.3f));
        // The box cuts away the circle below y - 32, leaving a dome. The pole is painted first and
        // starts at y - 40, so the dome covers its top.
        canvas.Candy(Shapes.Circle(x, y - 28, 36).Minus(Shapes.Box(x - 40, y - 32, 80, 44)), color, 3);
    }
}
