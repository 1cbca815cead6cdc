/*
 * Paints a skin's pictures in fixed coordinates: a background of 1600 by 720, a signature frame of
 * 744 by 480, and a thumbnail that is the background painted again, smaller. The methods share
 * only the two colours read at construction and Motif, which turns the skin's pattern name into a
 * path.
 */
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.ProfileSkins;

/// <summary>Paints a skin from its motif and its two colours.</summary>
internal sealed class SkinArt(ProfileSkin skin)
{
    /// <summary>
    /// Both colours are read as soon as the object is made, so a missing or malformed one fails
    /// there, before anything is painted.
    /// </summary>
    private readonly SKColor _pale = SKColor.Parse(skin.Colours[0]);
    private readonly SKColor _deep = SKColor.Parse(skin.Colours[1]);

    public void PaintBackground(SKCanvas canvas)
    {
        canvas.Wash(Ink.Down(_pale, _pale.Mix(_deep, 0.35f), _deep));
        canvas.Rays(800, 760, 1200, 22, Palette.White.Faded(0.35f));
        canvas.Pattern(Motif(0, 0, 20), Palette.White.Faded(0.5f), 96);
        // Circles of radius 30 every 50 overlap and are half cut off by the canvas, which leaves a
        // scalloped border above and below.
        for (var x = 0; x <= 1600; x += 50)
        {
            canvas.Fill(Shapes.Circle(x, 0, 30), Palette.White.Faded(0.75f));
            canvas.Fill(Shapes.Circle(x, 720, 30), Palette.White.Faded(0.75f));
        }

        // The skin's number is the seed, so background and thumbnail get the same scatter. Adding
        // or reordering calls to Next changes every skin.
        var random = new Random(skin.Number);
        for (var i = 0; i < 40; i++)
        {
            // One motif per cell of a 10 by 4 grid, shifted within it: number 23 is in column 3,
            // row 2, so x is 500 to 619 and y 390 to 509.
            var (x, y) = ((i % 10 * 160) + random.Next(20, 140), (i / 10 * 180) + random.Next(30, 150));
            var colour = i % 3 == 0 ? Palette.Candy[random.Next(Palette.Candy.Count)].Lighter(0.3f) : _deep;
            canvas.Candy(Motif(0, 0, random.Next(22, 52)).Placed(x, y, 1, random.Next(-25, 25)), colour);
            canvas.Fill(Shapes.Sparkle(x + 64, y - 48, random.Next(8, 20)), Palette.White);
        }
    }

    public void PaintThumbnail(SKCanvas canvas)
    {
        // Scaling first leaves the shift in full-size units. The 498 by 234 picture then shows x
        // 240 to about 1347 and y 200 to 720.
        canvas.Scale(0.45f);
        canvas.Translate(-240, -200);
        PaintBackground(canvas);
    }

    public void PaintSignatureFrame(SKCanvas canvas)
    {
        var card = Shapes.Box(4, 4, 736, 472, 32);
        canvas.Fill(card, Ink.Diagonal(_deep.Lighter(0.35f), _pale, _deep.Lighter(0.35f)));
        canvas.Inside(card, () => canvas.Pattern(Motif(0, 0, 7), Palette.White.Faded(0.8f), 28));
        var paper = Shapes.Box(30, 30, 684, 420, 24);
        canvas.Fill(paper, Ink.Outward(Palette.White, _pale.Lighter(0.55f)));
        canvas.Stroke(paper, Palette.White, 6);
        // The second pair mirrors the first through the card's centre: 744 - 52 = 692 and 480 - 52
        // = 428.
        foreach (var (x, y, radius) in new[] { (52, 52, 36), (108, 34, 18), (692, 428, 36), (636, 446, 18) })
            canvas.Candy(Motif(x, y, radius), _deep);
    }

    private SKPath Motif(float x, float y, float radius) => skin.Pattern switch
    {
        "hearts" => Shapes.Heart(x, y, radius),
        "dots" => Shapes.Circle(x, y, radius * 0.75f),
        "flowers" => Shapes.Flower(x, y, radius),
        "stars" => Shapes.Star(x, y, radius),
        "diamonds" => Shapes.Diamond(x, y, radius),
        _ => throw new ContentException($"Skin {skin.Number} has the unknown pattern '{skin.Pattern}'."),
    };
}
