/*
 * Paints the studio's pictures: a thumbnail for each photo pose, a full-size picture and a
 * thumbnail for each background, the viewfinder frame, and a placeholder for photo feeds. Build
 * registers them all with the output and hands over painting callbacks. A background is a plain
 * painting action, whether a wallpaper or a view of a modelled place, so AddBackground can use one
 * action at both sizes. File numbers come from positions in lists, so moving an entry renames its
 * pictures.
 */
using Vellica.Content.Idols;
using Vellica.Content.Modelling;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;

namespace Vellica.Content.Photos;

/// <summary>The photo studio's backgrounds, the thumbnails of its lists, and its viewfinder.</summary>
public sealed class StudioGroup : ContentGroup
{
    private const string Folder = "Hud/PhotoStudio/";
    private const int Thumbnail = 192;

    public override IEnumerable<string> Sources =>
        [.. IdolStudio.Sources, .. MotionOutput.Sources, "src/Vellica.Content/Plaza/Masonry.cs"];

    public override void Build(ContentOutput output)
    {
        // The empty pocket of a photo feed: soft candy stripes, under the sign that asks for a photo.
        output.Picture(At.Bundle("HUD/Glossfeed/Glossfeed_FeedItemBG"), 256, 256, PaintEmptyPocket);

        var studio = new IdolStudio(output.SourceFolder);
        foreach (var (i, stance) in Stances.PhotoPoses.Index())
        {
            output.Picture(At.Bundle($"{Folder}PoseThum/PS_{i:000}"), Thumbnail, Thumbnail, canvas =>
            {
                canvas.Wash(Ink.Down(Palette.Candy[i % 5].Lighter(0.5f), Palette.Panel));
                var posed = studio.Idol(studio.DefaultLook).Posed(new Performance(Move.Hold(4, stance)).PoseAt(0));
                canvas.DrawStill(posed, Shots.Knees, new(0, 0, Thumbnail, Thumbnail));
            });
        }

        foreach (var (i, paint) in Backdrops.Wallpapers.Index())
            AddBackground(output, i, paint);
        // Numbering from 1000 keeps these apart from the wallpapers, which count from 0: garden is
        // 1000, beach 1001, night 1002 and the stage 1003.
        foreach (var (i, paint) in ((Action<SKCanvas>[])[View("garden"), View("beach"), View("night"), Backdrops.Stage]).Index())
            AddBackground(output, 1000 + i, paint);
        output.Picture(At.Resource("studio/viewfinder"), 618, 618, Viewfinder);
    }

    private static void AddBackground(ContentOutput output, int number, Action<SKCanvas> paint)
    {
        output.Picture(At.Bundle($"{Folder}BgImage/PhotoBooth{number:00}"), () =>
            Pictures.Jpeg(Backdrops.Size, Backdrops.Size, paint, 92));
        // The action paints in units of Backdrops.Size, so the canvas is scaled down to fit. The
        // cast keeps the ratio from being cut to a whole number.
        output.Picture(At.Bundle($"{Folder}BgThum/PhotoBooth{number:00}"), Thumbnail, Thumbnail, canvas =>
            canvas.Around(0, 0, (float)Thumbnail / Backdrops.Size, 0, () => paint(canvas)));
    }

    private static Action<SKCanvas> View(string theme) => canvas => canvas.DrawStill(
        [ShootGroup.Seen(Places.Of(theme))], new Shot(new(0, 10.5f, 0), 30, Pitch: 3), new(0, 0, Backdrops.Size, Backdrops.Size));

    private static void Viewfinder(SKCanvas canvas)
    {
        var corner = Shapes.Svg("M-285 -225V-285H-225");
        for (var turn = 0; turn < 360; turn += 90)
        {
            // Each quarter turn about the centre repeats one corner and one tick. The plum stroke
            // is wider by 4 and goes first, so it leaves an edge of 2 on either side of the white.
            canvas.Around(309, 309, 1, turn, () =>
            {
                canvas.Stroke(corner, Palette.Plum.Faded(0.3f), 11);
                canvas.Stroke(corner, Palette.White, 7);
                canvas.Stroke(Shapes.Svg("M0 -291V-275"), Palette.White, 4);
            });
        }
    }

    private static void PaintEmptyPocket(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xFF, 0xF1, 0xF6));
        using var stripe = new SKPaint { Color = new SKColor(0xFF, 0xDD, 0xEA), IsAntialias = true, StrokeWidth = 18 };
        // Starting at -256 carries the slanting stripes into the top left corner: the first runs
        // from (-256, 256) to (0, 0).
        for (var x = -256; x < 512; x += 48)
            canvas.DrawLine(x, 256, x + 256, 0, stripe);
    }
}
