/*
 * Paints the targets, ribbons, buttons and gauge of the rhythm game. Add names each picture and
 * gives its size, and Hud moves the origin to the middle, so the painters work in layout units
 * about 0, 0. Rims come from stroking one path several times, each stroke narrower than the last,
 * so the order of the strokes matters. Ribbons and tails are marked as repeating and must join up
 * with themselves from left to right.
 */
using SkiaSharp;
using Vellica.Game.Live.Play.Hud;

namespace Vellica.Content.LiveHud;

/// <summary>What the player aims at: hearts, ribbons, buttons and the gauge. Each has a dark rim, to read on any stage.</summary>
internal static class NoteArt
{
    /// <summary>
    /// In layout units; Hud's density of 1.5 makes it 96 pixels.
    /// </summary>
    private const int Tile = 64;

    private static readonly SKColor HotPink = new(0xFFFF3F98);
    private static readonly SKColor Night = new(0xFF3B1660);

    public static void Add(ContentOutput output)
    {
        output.Hud("Rhythm3rd_Button01", 128, 128, canvas => Heart(canvas, HotPink));
        output.Hud("Rhythm3rd_Button02", 128, 128, canvas => Heart(canvas, new SKColor(0xFF22BDF5)));
        output.Hud("Rhythm3rd_Button04", 128, 128, canvas => Heart(canvas, new SKColor(0xFFFFC21F)));
        // The same yellow heart as Rhythm3rd_Button04 under a second name; change both to keep
        // them alike.
        output.Hud("GL_Rhythm_Note04", 128, 128, canvas => Heart(canvas, new SKColor(0xFFFFC21F)));
        output.Hud("Rhythm3rd_Target", 160, 160, Socket);
        // Uses the same heart as Socket, size and offset included, so the echo lies on the
        // target's outline when both are centred together.
        output.Hud("Rhythm3rd_Echo", 160, 160, canvas => canvas.Stroke(Shapes.Heart(0, 2, 60), Palette.White, 7));
        output.Hud("Rhythm3rd_Ribbon0101", Tile, Tile, canvas =>
            Ribbon(canvas, Night, Palette.Pink.Lighter(0.3f)), repeats: true);
        output.Hud("Rhythm3rd_Ribbon0107", Tile, Tile, canvas =>
            Ribbon(canvas, new SKColor(0xFF6A1170), Palette.Gold), repeats: true);
        output.Hud("Rhythm3rd_Tail", Tile, Tile, Tail, repeats: true);
        output.Hud("ButtonRing", 256, 256, Ring);
        output.Hud(HudButton.PlainFace, 160, 160, canvas => Button(canvas, HotPink, "heart"));
        output.Hud("IL_ButtonAction03_button01", 160, 160, canvas => Button(canvas, new SKColor(0xFFFFB020), "star"));
        // The genre faces add a suffix to the plain face's name, so both follow the HudButton
        // constant.
        foreach (var genre in GenreLook.All)
        {
            output.Hud($"{HudButton.PlainFace}_genre{genre.Number:00}", 160, 160,
                canvas => Button(canvas, genre.Second.Deep.Sk(), genre.Motif.ToString()));
        }

        output.Hud("Button_Card", 160, 160, canvas => Button(canvas, new SKColor(0xFF8A55F5), "gem"));
        output.Hud("Button_Emblem", 160, 160, canvas => Button(canvas, new SKColor(0xFFFFB020), "crown"));
        output.Hud("Button_Watch", 160, 160, canvas => Button(canvas, new SKColor(0xFF12BFAE), "clock"));
        output.Hud("Button_Bell", 160, 160, canvas => Button(canvas, new SKColor(0xFFFFB020), "bell"));
        output.Hud("Gauge_Track", 760, 96, GaugeTrack);
        output.Hud("Gauge_Fill", 720, 48, GaugeFill);
    }

    private static void Heart(SKCanvas canvas, SKColor colour)
    {
        var heart = Shapes.Heart(0, 2, 46);
        canvas.Glow(Shapes.Heart(0, 2, 54), Night.Faded(0.7f), 4);
        // The strokes straddle the outline and the later fill hides their inner halves. What shows
        // is 5.5 units of white with 2.5 of the dark colour outside it.
        canvas.Stroke(heart, colour.Darker(0.6f), 16);
        canvas.Stroke(heart, Palette.White, 11);
        canvas.Fill(heart, Ink.Down(colour.Lighter(0.45f), colour, colour.Darker(0.15f)));
        canvas.Fill(Shapes.Oval(0, 0, 13, 8).Placed(-23, -23, 1, -35), Palette.White.Faded(0.9f));
        canvas.Fill(Shapes.Sparkle(19, 4, 12), Palette.White.Faded(0.85f));
    }

    private static void Socket(SKCanvas canvas)
    {
        var heart = Shapes.Heart(0, 2, 60);
        canvas.Glow(Shapes.Heart(0, 2, 70), Palette.Pink.Lighter(0.3f), 4);
        canvas.Fill(heart, Night.Mix(Palette.Lavender, 0.25f));
        // Here the strokes follow the fill, so they show on both sides of the outline: 9 units of
        // white with 3 of pink along each edge.
        canvas.Stroke(heart, HotPink.Darker(0.2f), 15);
        canvas.Stroke(heart, Palette.White, 9);
        canvas.Write("TAP", 0, -4, new Lettering(30, Palette.White.Faded(0.85f)));
    }

    /// <summary>One repeat of the ribbon, which runs to the right.</summary>
    private static void Ribbon(SKCanvas canvas, SKColor ground, SKColor trim)
    {
        // The box is twice the tile's width, so it runs past both ends and leaves no soft edge to
        // show as a seam between repeats.
        canvas.Fill(Shapes.Box(-Tile, -27, 2 * Tile, 54), ground.Faded(0.62f));
        foreach (var side in (int[])[-1, 1])
        {
            // Each rail spans 22.5 to 29.5 from the middle, inside the tile's half height of 32,
            // with a thin white line along its centre.
            canvas.Fill(Shapes.Box(-Tile, side * 26 - 3.5f, 2 * Tile, 7), trim);
            canvas.Fill(Shapes.Box(-Tile, side * 26 - 1.2f, 2 * Tile, 2.4f), Palette.White);
        }

        // An arrowhead pointing right, the way the ribbon runs, once in each tile.
        canvas.Stroke(Shapes.Svg("M-4-9L5 0L-4 9"), trim.Faded(0.6f), 4);
    }

    private static void Tail(SKCanvas canvas)
    {
        canvas.Fill(Shapes.Box(-Tile, -29, 2 * Tile, 58), Palette.White);
        // Six units narrower than the white on each side, which leaves the tail its border. The
        // blue is the same at top and bottom and palest in the middle.
        canvas.Fill(Shapes.Box(-Tile, -23, 2 * Tile, 46), Ink.Down(Palette.Sky, Palette.Sky.Lighter(0.55f), Palette.Sky));
        canvas.Fill(Shapes.Sparkle(0, 0, 17), Palette.White);
    }

    private static void Ring(SKCanvas canvas)
    {
        var ring = Shapes.Circle(0, 0, 114);
        // The strokes share one circle, so each edge shows 2.5 units of dark, then 3 of gold,
        // round a white core of 6.
        canvas.Stroke(ring, Night.Faded(0.55f), 17);
        canvas.Stroke(ring, Palette.Gold, 12);
        canvas.Stroke(ring, Palette.White, 6);
    }

    private static void Button(SKCanvas canvas, SKColor colour, string motif)
    {
        // This dark disc shows between the white ring and the coloured face, and as a thin rim
        // outside the ring.
        canvas.Fill(Shapes.Circle(0, 0, 76), Night.Faded(0.6f));
        canvas.Stroke(Shapes.Circle(0, 0, 71), Palette.White, 5);
        canvas.Candy(Shapes.Circle(0, 0, 57), colour, 4);
        // Motifs come with a radius of about 1, so 33 is the sign's radius in layout units.
        var sign = HudPictures.Motif(motif).Placed(0, 2, 33);
        canvas.Stroke(sign, colour.Darker(0.35f), 6);
        canvas.Fill(sign, Palette.White);
    }

    private static void GaugeTrack(SKCanvas canvas)
    {
        canvas.Candy(Shapes.Pill(-370, -34, 740, 68), Palette.Pink, 4);
        // The groove is inset by 8 on every side, which leaves the pink pill showing as a frame.
        canvas.Fill(Shapes.Pill(-362, -26, 724, 52), Ink.Down(Night, Night.Mix(Palette.Lavender, 0.4f)));
        for (var step = 1; step < 24; step++)
        {
            // The dots cut 720 units into 24 equal parts, from -330 to 330, with none at the ends.
            // They match GaugeFill, whose bar runs from -360 to 360.
            canvas.Fill(Shapes.Circle(step * 30 - 360, 0, 3), Palette.White.Faded(0.35f));
        }
    }

    private static void GaugeFill(SKCanvas canvas)
    {
        // Fills its picture from edge to edge and is 2 units smaller than the track's groove all
        // round, so a change to either size must be carried to the other.
        var bar = Shapes.Pill(-360, -24, 720, 48);
        canvas.Fill(bar, Ink.Across(HudPictures.Rainbow));
        canvas.Inside(bar, () => canvas.Pattern(Shapes.Sparkle(0, 0, 8), Palette.White.Faded(0.7f), 44));
        canvas.Fill(Shapes.Pill(-346, -19, 692, 13), Palette.White.Faded(0.5f));
    }
}
