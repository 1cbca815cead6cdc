/*
 * Paints a song's square jacket and its wide title plate from the song's texts, its design and
 * posed idols from the studio. The jacket is built from back to front: sky, cast, colour band,
 * lettering and frame, so the order of the calls decides what covers what. The label is the title
 * drawn smaller, and both pictures write the name and artist through the same two helpers.
 */
using Vellica.Content.Idols;
using Vellica.Content.Modelling;
using Vellica.Content.Motions.Kit;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Jackets;

/// <summary>Paints one song's pictures.</summary>
internal sealed class JacketArt(Song song, JacketDesign design, IdolStudio studio)
{
    public const int Size = 512;

    /// <summary>
    /// In radians, about 137.5 degrees: turning by it each time keeps successive motifs from lining
    /// up in spokes.
    /// </summary>
    private const float GoldenAngle = 2.39996f;

    /// <summary>Where each idol's photograph lies, by the size of the cast: its middle, its top and its height.</summary>
    private static readonly (float X, float Top, float Height)[][] Places =
    [
        [(256, -50, 620)],
        [(156, -10, 530), (356, -10, 530)],
        [(256, 85, 430), (106, -25, 410), (406, -25, 410)],
        [], [],

        // Six stand in two rows, the back one raised between the heads of the front.
        [(256, 110, 370), (86, 95, 350), (426, 95, 350), (156, -5, 320), (356, -5, 320), (256, -45, 290)],
    ];

    public void PaintJacket(SKCanvas canvas)
    {
        PaintSky(canvas);
        // The size of the cast picks the row, so three idols use Places[2]. Reversing the pairs
        // draws the leader last, in front of the others.
        foreach (var ((idol, stance), (x, top, height)) in design.Cast.Zip(Places[design.Cast.Length - 1]).Reverse())
        {
            var figure = studio.Idol(studio.Catalogue.Official(idol).Look).Posed(new Performance(Move.Hold(4, stance)).PoseAt(0));
            var shot = Shots.Waist with { Target = new(0, 12.6f, 0), Height = 10 };
            // The still is a square centred on x. A lone idol's runs from -54 to 566 across, so
            // the canvas crops its edges.
            canvas.DrawStill(figure, shot, SKRect.Create(x - height / 2, top, height, height));
        }

        var accent = design.Accent;
        // The band starts transparent at y 325, so the figures melt into it and the lettering gets
        // a plain ground.
        canvas.Fill(Shapes.Box(0, 325, Size, Size - 325), Ink.Down(accent.Faded(0), accent, accent, accent));
        canvas.Around(256, 424, 1, -4, () => WriteName(canvas, 0, 0, 60, 456));
        WriteArtist(canvas, 256, 480, 24);
        canvas.Stroke(Shapes.Box(9, 9, Size - 18, Size - 18, 14), Palette.White.Faded(0.85f), 3);
    }

    /// <summary>
    /// The title is laid out on 720 by 180, and this scale brings it to exactly 512 by 128.
    /// </summary>
    public void PaintLabel(SKCanvas canvas) => canvas.Around(0, 0, 512f / 720, 0, () => PaintTitle(canvas));

    public void PaintTitle(SKCanvas canvas)
    {
        var plate = Shapes.Pill(24, 22, 672, 136);
        canvas.Glow(plate, Palette.Plum.Faded(0.45f), 7, 4);
        canvas.Fill(plate, Ink.Across(design.Accent, design.Accent.Mix(design.Glow, 0.45f)));
        canvas.Inside(plate, () => canvas.Pattern(design.Motif(0, 0, 11), Palette.White.Faded(0.16f), 52));
        canvas.Stroke(plate, Palette.White, 5);
        canvas.Candy(Shapes.Note(92, 90, 40), Palette.Gold);
        WriteName(canvas, 400, 72, 50, 510);
        WriteArtist(canvas, 400, 128, 26);
    }

    private void PaintSky(SKCanvas canvas)
    {
        canvas.Wash(Ink.Outward(design.Glow, design.Glow.Mix(design.Sky, 0.6f), design.Sky));
        canvas.Rays(256, 230, 460, 14, Palette.White.Faded(0.16f));
        // Starting at 12 leaves the middle clear, as the first motif lies about 145 from the
        // centre and the last about 349, out towards the corners.
        for (var i = 12; i < 70; i++)
        {
            var (sine, cosine) = MathF.SinCos(i * GoldenAngle);
            var reach = 42 * MathF.Sqrt(i);
            // The radius varies between 8 and 24 without a random source, so each build gives the
            // same sky: i = 12 gives 24 and i = 13 gives 14.
            var motif = design.Motif(0, 0, 8 + i * 7 % 17).Placed(256 + cosine * reach, 240 + sine * reach, 1, sine * 25);
            canvas.Fill(motif, i % 3 == 0 ? Palette.Gold : Palette.White.Faded(0.75f));
        }
    }

    private void WriteName(SKCanvas canvas, float x, float y, float size, float width) => canvas.Write(
        song.Name, x, y,
        new Lettering(size, Ink.Down(Palette.White, design.Glow.Lighter(0.6f)))
        {
            Edge = design.Accent.Darker(0.3f),
            EdgeWidth = size * 0.13f,
            Rim = Palette.White,
            RimWidth = size * 0.04f,
            MaxWidth = width,
        });

    private void WriteArtist(SKCanvas canvas, float x, float y, float size) =>
        canvas.Write(song.Artist, x, y, new Lettering(size, Palette.White) { Edge = design.Accent.Darker(0.4f) });
}
