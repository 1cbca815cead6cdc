/*
 * Draws the flat artwork of the shoot: a border with an open middle, and a banner with a heading
 * over one large word. Coordinates are absolute, so each method needs a canvas of the size in its
 * summary. Later calls paint over earlier ones, which puts the charms on top of the border.
 */
namespace Vellica.Content.Photos;

/// <summary>The frame round every shot of a shoot, and the words that open and close it.</summary>
internal static class ShootArt
{
    /// <summary>Fills 1280x720.</summary>
    public static void Frame(SKCanvas canvas)
    {
        // Leaves 16 on every side. Cutting it out of the full rectangle keeps the middle
        // unpainted, so a photo can show there.
        var opening = Shapes.Box(16, 16, 1248, 688, 36);
        canvas.Fill(Shapes.Box(0, 0, 1280, 720).Minus(opening),
            Ink.Diagonal(Palette.Pink.Lighter(0.3f), Palette.Lavender, Palette.Sky));
        canvas.Stroke(opening, Palette.White, 7);
        // The same corner group is drawn twice, the second time turned half round: the star at
        // (56, 56) lands at (1224, 664). The hearts take the other two corners.
        foreach (var (x, y, degrees) in ((float, float, float)[])[(0, 0, 0), (1280, 720, 180)])
        {
            canvas.Around(x, y, 1, degrees, () =>
            {
                canvas.Candy(Shapes.Star(0, 0, 42).Placed(56, 56, 1, -14), Palette.Gold);
                canvas.Candy(Shapes.Star(0, 0, 21).Placed(122, 34, 1, 12), Palette.Mint, 3);
                canvas.Candy(Shapes.Star(0, 0, 18).Placed(34, 122, 1, 20), Palette.Pink, 3);
            });
        }

        canvas.Candy(Shapes.Heart(0, 0, 34).Placed(1226, 54, 1, 16), Palette.Pink);
        canvas.Candy(Shapes.Heart(0, 0, 30).Placed(54, 666, 1, -16), Palette.Pink);
        canvas.Write("Vellica", 176, 668, new(44, Palette.White) { Edge = Palette.Pink, Rim = Palette.White });
    }

    /// <summary>Fills 960x360.</summary>
    public static void Message(SKCanvas canvas, string heading, string word, SKColor colour)
    {
        canvas.Write(heading, 480, 76, new(56, Palette.White) { Edge = colour.Darker(0.4f) });
        var gloss = Ink.Down(colour.Lighter(0.55f), colour);
        canvas.Write(word, 480, 210, new(150, gloss) { Edge = Palette.White, Rim = colour.Darker(0.35f), MaxWidth = 720 });
        foreach (var side in (int[])[-1, 1])
            canvas.Candy(Shapes.Star(0, 0, 44).Placed(480 + side * 420, 200, 1, side * 14), Palette.Gold);
    }
}
