using SkiaSharp;
using Vellica.Content.Building;
using Vellica.Content.Idols;
using Vellica.Content.Idols.Publishing;
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Tests.Idols;

public sealed class ThumbnailTests
{
    private static readonly IdolStudio Studio = new(ContentFolders.OfCheckout().Sources);

    // The face tiles are small on the making screen, so what sets the faces apart must fill much of each picture.
    [Fact]
    public void EveryTwoFaceThumbnailsDifferInMuchOfThePicture()
    {
        var thumbnails = new Thumbnails(Studio);
        var faces = Studio.Catalogue.Parts.Where(part => part.Kind == PartType.FACE).Select(part =>
        {
            using var bitmap = Painted(canvas => thumbnails.PaintPart(canvas, part));
            return bitmap.Pixels;
        }).ToList();

        var least = faces.SelectMany((a, i) => faces.Skip(i + 1).Select(b => ShareApart(a, b))).Min();
        Assert.True(least > 0.08, $"Two faces differ in only {least:P1} of the picture.");

        static double ShareApart(SKColor[] a, SKColor[] b) => a.Zip(b).Count(pair =>
            Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green)
                + Math.Abs(pair.First.Blue - pair.Second.Blue) > 60) / (double)a.Length;
    }

    // A top is shown with nobody in it, so a band that goes round the neck would hang in the air above it.
    [Fact]
    public void NoTopPictureHasAnythingFloatingAboveIt()
    {
        var thumbnails = new Thumbnails(Studio);
        var floating = Studio.Catalogue.Pieces.Where(piece => piece.Type == CoordinateType.TOPS).Where(piece =>
        {
            using var bitmap = Painted(canvas => thumbnails.PaintItem(canvas, piece));

            // The rows that something is drawn on, from the top: they must follow one another without a gap.
            var rows = Enumerable.Range(0, bitmap.Height)
                .Where(y => Enumerable.Range(0, bitmap.Width).Any(x => bitmap.GetPixel(x, y).Alpha > 16)).ToList();
            return rows.Count > 0 && rows[^1] - rows[0] + 1 != rows.Count;
        }).Select(piece => piece.Name).ToList();

        Assert.True(floating.Count == 0, "Something floats above " + string.Join(", ", floating));
    }

    private static SKBitmap Painted(Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(Thumbnails.Size, Thumbnails.Size);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }

        return bitmap;
    }
}
