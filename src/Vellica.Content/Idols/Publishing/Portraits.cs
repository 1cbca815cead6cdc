/*
 * Paints one picture of an idol per call onto the caller's canvas, from back to front: a colour
 * wash, a pattern of motifs, rays in photos, and last the posed figure. Both painters take the
 * figure and the brand colour of its outfit from the shared studio. Remainders of variety settle
 * pose, yaw and backdrop, so the same look and number lead to the same choices.
 */
using Vellica.Content.Modelling;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Idols.Publishing;

/// <summary>Paints idols against a backdrop in the colour of their outfit: icons and snapshots.</summary>
internal sealed class Portraits(IdolStudio studio)
{
    public const int IconSize = 256;
    public const int PhotoWidth = 960;
    public const int PhotoHeight = 540;

    private static readonly Pose[] Smiles =
        [Poses.Sweet.With(Poses.Laugh), Poses.Sweet, Poses.Sweet.With(Poses.Laugh).With(Poses.Wink)];
    private static readonly Pose[] Gestures = [Poses.Peace, Poses.Wave, Poses.Cheer, Poses.Peace.Mirrored(), Poses.Sing];

    /// <param name="variety">Any number; it chooses the expression.</param>
    public void PaintIcon(SKCanvas canvas, Look look, int variety)
    {
        PaintBackdrop(canvas, look, variety, IconSize / 4f);
        // Yaw follows variety % 2 and the smile variety % 3, so the pairs repeat after six:
        // variety 4 gives yaw 10 with Smiles[1].
        var shot = Shots.Head with { Target = new(0, 14, 0), Height = 5.4f, Yaw = variety % 2 == 0 ? 10 : -10 };
        canvas.DrawStill(studio.Idol(look).Posed(Smiles[variety % Smiles.Length]), shot, new(0, 0, IconSize, IconSize));
    }

    /// <param name="variety">Any number; it chooses the pose and the framing.</param>
    public void PaintPhoto(SKCanvas canvas, Look look, int variety)
    {
        PaintBackdrop(canvas, look, variety, PhotoHeight / 4f);
        canvas.Rays(PhotoWidth / 2f, PhotoHeight / 2f, PhotoWidth * 0.7f, 14, Palette.White.Faded(0.7f), variety * 7);
        // The yaw is -14, 0 or 14. Variety 5, for example, frames the knees at yaw 14 with
        // Gestures[0].
        var shot = (variety % 2 == 0 ? Shots.Waist : Shots.Knees) with { Yaw = variety % 3 * 14 - 14 };
        canvas.DrawStill(studio.Idol(look).Posed(Gestures[variety % Gestures.Length]), shot, new(0, 0, PhotoWidth, PhotoHeight));
    }

    private void PaintBackdrop(SKCanvas canvas, Look look, int variety, float spacing)
    {
        var colour = SKColor.Parse(studio.Catalogue.Brand(studio.Catalogue.Outfit(look.Outfit).Brand).Colour);
        canvas.Wash(Ink.Diagonal(colour.Lighter(0.4f), Palette.Candy[variety % Palette.Candy.Count].Lighter(0.6f)));
        using var motif = variety % 2 == 0 ? Shapes.Star(0, 0, spacing / 7) : Shapes.Heart(0, 0, spacing / 8);
        canvas.Pattern(motif, Palette.White.Faded(0.5f), spacing);
    }
}
