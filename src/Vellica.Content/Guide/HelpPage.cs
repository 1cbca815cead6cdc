/*
 * Paints a help page as a JPEG: a background, the presenting idol at the left, then the heading, a
 * row of cards and a box of text to her right. Paint sets the order, PaintFigures spaces the
 * cards, and PaintFigure reads the small notation that says what a card shows. Each figure is one
 * string, its picture before the first space and its caption after it, so the space is required.
 */
using System.Globalization;
using Vellica.Content.Idols;
using Vellica.Content.Modelling;
using Vellica.Engine.UI.Kit.Art;
using Vellica.Game.UI.Tutorials;

namespace Vellica.Content.Guide;

/// <summary>One page of a help: an idol presents a row of captioned figures, over two lines of text.</summary>
public sealed record HelpPage(string Heading, bool InOrder, string[] Figures, string Text)
{
    private const int Width = TutorialUIHelpPopup.PageWidth;
    private const int Height = TutorialUIHelpPopup.PageHeight;
    /// <summary>
    /// The centre and width of the column beside the presenter, which therefore runs from 256 to
    /// 888.
    /// </summary>
    private const float Middle = 572;
    private const float Room = 632;

    // Painted larger than it is laid out, to stay sharp in a large window.
    private const float Sharpness = 1.5f;

    public byte[] Paint(IEnumerable<Piece> presenter, SKColor theme) =>
        Pictures.Jpeg((int)(Width * Sharpness), (int)(Height * Sharpness), canvas =>
        {
            // Up to canvas.Scale the units are pixels of the enlarged picture, so positions taken
            // from the layout are multiplied by Sharpness. After it, layout units apply; moving a
            // step across that line changes its size.
            canvas.Wash(Ink.Diagonal(theme.Lighter(0.5f), theme.Lighter(0.8f)));
            canvas.Pattern(Shapes.Star(0, 0, 18), Palette.White.Faded(0.35f), 110);
            canvas.Rays(130 * Sharpness, 170 * Sharpness, 420, 14, Palette.White.Faded(0.5f));
            canvas.DrawStill(presenter, Shots.Knees with { Yaw = 10 }, new(-40, 0, 290 * Sharpness, Height * Sharpness));
            canvas.Scale(Sharpness);
            canvas.Write(Heading, Middle, 48, new(36, Palette.White)
            {
                Edge = theme.Darker(0.4f),
                EdgeWidth = 5,
                MaxWidth = Room
            });
            PaintFigures(canvas, theme);
            canvas.Fill(Shapes.Box(Middle - Room / 2, 312, Room, 100, 22), Palette.White.Faded(0.94f));
            // The lines stand at 343 and 381. A third would come at 419, below the box, which ends
            // at 412.
            foreach (var (index, line) in Text.Split('\n').Index())
                canvas.Write(line, Middle, 343 + index * 38, Plain(25, Room - 32));
        }, quality: 92);

    private static Lettering Plain(float size, float width) =>
        new(size, Palette.Plum) { Weight = SKFontStyleWeight.Bold, MaxWidth = width };

    private void PaintFigures(SKCanvas canvas, SKColor theme)
    {
        var gap = InOrder ? 52 : 16;
        // Solves n cards and n - 1 gaps for the whole room. Three cards in order get (632 + 52) /
        // 3 - 52 = 176, and their centres fall at 344, 572 and 800. Two without order would get
        // 308, so the cap of 208 holds and the row stays centred.
        var width = MathF.Min(208, (Room + gap) / Figures.Length - gap);
        foreach (var (index, figure) in Figures.Index())
        {
            var (x, words) = (Middle + (index - (Figures.Length - 1) / 2f) * (width + gap), figure.Split(' ', 2));
            var card = Shapes.Box(x - width / 2, 96, width, 196, 24);
            canvas.Glow(card, theme.Darker(0.3f).Faded(0.4f), 6, 4);
            canvas.Fill(card, Ink.Down(Palette.White, Palette.Panel));
            canvas.Fill(Shapes.Circle(x, 170, 62), theme.Lighter(0.82f));
            PaintFigure(canvas, words[0], x, 170);
            canvas.Write(words[1], x, 262, Plain(23, width - 16));
            // The arrow stands in the middle of the gap before this card, so the first has none.
            // Its 48 fit the gap of 52 that ordered cards get.
            if (InOrder && index > 0)
                IconPainter.Sticker(canvas, SKRect.Create(x - (width + gap) / 2 - 24, 166, 48, 48), Engine.UI.Kit.Icon.Next);
        }
    }

    private static void PaintFigure(SKCanvas canvas, string what, float x, float y)
    {
        // "[Word]" is a button with that label, "(1.5)" a note with its ring at 1.5 times the
        // closed size, and anything else the exact name of an Icon, which throws if there is none.
        // A label cannot hold a space, since the caption starts there.
        if (what[0] == '[')
        {
            canvas.Candy(Shapes.Pill(x - 72, y - 28, 144, 56), Palette.Pink);
            canvas.Write(what[1..^1], x, y, new(26, Palette.White) { Edge = Palette.Pink.Darker(0.35f) });
        }
        else if (what[0] == '(')
        {
            // The invariant culture reads 1.5 alike on every machine. At exactly 1 the ring, with
            // radius 33, closes on the disc of 30, and a star bursts behind it.
            var size = float.Parse(what[1..^1], CultureInfo.InvariantCulture);
            if (size == 1)
                canvas.Candy(Shapes.Star(x, y, 66, points: 10, waist: 0.72f), Palette.Gold);
            canvas.Candy(Shapes.Circle(x, y, 30), Palette.Pink);
            canvas.Fill(Shapes.Heart(x, y, 16), Palette.White);
            canvas.Stroke(Shapes.Circle(x, y, 33 * size), Palette.Sky.Darker(0.1f), 6);
        }
        else
        {
            IconPainter.Sticker(canvas, SKRect.Create(x - 58, y - 58, 116, 116), Enum.Parse<Engine.UI.Kit.Icon>(what));
        }
    }
}
