/*
 * Draws a plush bear from simple shapes, back to front: paws, body, feet, head, then a bow at the
 * neck. The mood, a plain string, decides the raised paws, the tilt of the head, the eyes, the
 * mouth and the sparkles. A mood that no test names gives lowered paws, open eyes and an open
 * smile. The coordinates run about the origin, so callers first move the canvas to where the
 * bear's middle should be.
 */
namespace Vellica.Content.Guide;

/// <summary>The portrait of the bear who shows new players around, 480 high about the origin.</summary>
public static class GuideBear
{
    public const int Number = 29;
    public const string Name = "トロ";

    private static readonly SKColor Fur = Palette.Pink.Lighter(0.62f);
    private static readonly SKColor Line = Palette.Pink.Darker(0.3f);

    public static void Paint(SKCanvas canvas, string mood)
    {
        // HELLO and TELL raise the right paw, CHEER the left, HAPPY both and ASK neither; left and
        // right are the picture's, not the bear's.
        var (leftPawUp, rightPawUp) = (mood is "HAPPY" or "CHEER", mood is "HELLO" or "HAPPY" or "TELL");
        // Multiplying by side mirrors one paw into the other. For CHEER the left one lies at
        // (-118, 74) turned by -52, and the right one at (92, 122) turned by -32. The body,
        // painted next, hides their inner ends.
        foreach (var (side, isUp) in new[] { (-1, leftPawUp), (1, rightPawUp) })
            Plush(canvas, Shapes.Oval(0, 0, 30, 58).Placed(side * (isUp ? 118 : 92), isUp ? 74 : 122, 1,
                side * (isUp ? 52 : -32)));
        Plush(canvas, Shapes.Oval(0, 130, 88, 86));
        canvas.Fill(Shapes.Heart(0, 156, 36), Palette.White);
        foreach (var side in new[] { -1, 1 })
        {
            Plush(canvas, Shapes.Oval(side * 66, 196, 38, 32));
            canvas.Fill(Shapes.Heart(side * 66, 198, 15), Palette.Pink.Lighter(0.2f));
        }

        // PaintHead works about its own origin, 50 above the bear's, so the whole face tilts
        // together.
        canvas.Around(0, -50, 1, mood == "ASK" ? 10 : -4, () => PaintHead(canvas, mood));
        // Two hearts turned a quarter in opposite directions make the loops, and the star covers
        // their join. They follow the head because its lower edge, at about 74, would otherwise
        // cover their tops.
        foreach (var side in new[] { -1, 1 })
            canvas.Candy(Shapes.Heart(0, 0, 32).Placed(side * 32, 84, 1, side * 90), Palette.Lavender);
        canvas.Candy(Shapes.Star(0, 84, 21), Palette.Gold);
        if (mood is "HAPPY" or "CHEER")
        {
            canvas.Candy(Shapes.Sparkle(-196, -40, 30), Palette.Gold);
            canvas.Candy(Shapes.Sparkle(196, -84, 22), Palette.Sky);
        }
    }

    private static void PaintHead(SKCanvas canvas, string mood)
    {
        // The ears come first, so that the skull overlaps their inner edges.
        foreach (var side in new[] { -1, 1 })
        {
            Plush(canvas, Shapes.Circle(side * 106, -98, 50));
            canvas.Fill(Shapes.Circle(side * 108, -100, 28), Palette.Pink.Lighter(0.15f));
        }

        Plush(canvas, Shapes.Oval(0, 0, 148, 124));
        canvas.Fill(Shapes.Oval(0, 48, 54, 44), Palette.White);
        foreach (var side in new[] { -1, 1 })
        {
            canvas.Glow(Shapes.Oval(side * 98, 48, 26, 16), Palette.Pink.Faded(0.75f), 6);
            // HAPPY closes both eyes, while CHEER closes only the one on the right, as a wink.
            PaintEye(canvas, side * 66, isSmiling: mood == "HAPPY" || (mood == "CHEER" && side > 0));
        }

        // ASK has a round mouth without the lip line below, TELL has the line alone, and the other
        // moods have an open mouth under the line.
        if (mood == "ASK")
            canvas.Fill(Shapes.Oval(0, 64, 11, 13), Line);
        else if (mood != "TELL")
            canvas.Fill(Shapes.Svg("M-19 56 Q-8 58 0 46 Q8 58 19 56 Q16 82 0 82 Q-16 82 -19 56Z"), Palette.Pink.Darker(0.1f));
        if (mood != "ASK")
            canvas.Stroke(Shapes.Svg("M-26 50 Q-12 66 0 44 Q12 66 26 50"), Palette.Plum, 5);
        canvas.Fill(Shapes.Oval(0, 31, 15, 11), Palette.Plum);
    }

    private static void PaintEye(SKCanvas canvas, float x, bool isSmiling)
    {
        if (isSmiling)
        {
            canvas.Stroke(Shapes.Svg("M-21 10 Q0 -22 21 10").Placed(x, 2), Palette.Plum, 9);
            return;
        }

        // The highlights have the same offsets in both eyes instead of being mirrored, so the
        // light seems to come from one side.
        canvas.Fill(Shapes.Oval(x, 0, 21, 27), Ink.Down(Palette.Plum, Palette.Plum, Palette.Lavender));
        canvas.Fill(Shapes.Circle(x - 6, -11, 9), Palette.White);
        canvas.Fill(Shapes.Circle(x + 8, 11, 4), Palette.White);
    }

    private static void Plush(SKCanvas canvas, SKPath shape)
    {
        // The outline is stroked first and the fill then covers its inner half, which leaves 5 of
        // its 10 showing outside the shape.
        canvas.Stroke(shape, Line, 10);
        canvas.Fill(shape, Ink.Down(Fur.Lighter(0.5f), Fur, Fur.Mix(Palette.Pink, 0.25f)));
    }
}
