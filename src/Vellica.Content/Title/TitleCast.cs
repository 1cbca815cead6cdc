using SkiaSharp;
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Idols;
using Vellica.Content.Modelling;

namespace Vellica.Content.Title;

/// <summary>The five official idols who front the game, each photographed once.</summary>
internal sealed class TitleCast
{
    private const int PhotoSize = 1080;

    // From the middle outwards: across, down, size and lean.
    private static readonly (float X, float Y, float Size, float Degrees)[] Places =
        [(640, 392, 740, 0), (372, 420, 650, -7), (908, 420, 650, 7), (140, 452, 570, -12), (1140, 452, 570, 12)];

    private readonly Lazy<SKImage>[] _photos;

    public TitleCast(IdolStudio studio)
    {
        Pose[] poses = [Poses.Peace, Poses.Wave, Poses.Sweet, Poses.Sing, Poses.Peace.Mirrored()];
        var idols = studio.Catalogue.Officials.Take(Places.Length).ToList();
        Names = idols.ConvertAll(idol => idol.Name);
        _photos =
        [
            .. idols.Zip(poses, (idol, pose) =>
                new Lazy<SKImage>(() => SKImage.FromBitmap(studio.Photograph(idol.Look, pose, Shots.Knees, PhotoSize, PhotoSize)))),
        ];
    }

    public List<string> Names { get; }

    public void Paint(SKCanvas canvas, int index, float x, float y, float size, float degrees) => canvas.Around(x, y, size / PhotoSize, degrees,
        () => canvas.DrawImage(_photos[index].Value, -PhotoSize / 2f, -PhotoSize / 2f, new SKSamplingOptions(SKFilterMode.Linear)));

    /// <param name="canvas">Where to paint.</param>
    /// <param name="time">Makes them sway.</param>
    /// <param name="arrival">From 0, below the picture, to 1, in their places.</param>
    public void PaintGroup(SKCanvas canvas, float time, float arrival)
    {
        for (var i = Places.Length - 1; i >= 0; i--)
        {
            var (x, y, size, degrees) = Places[i];
            Paint(canvas, i, x, y + (1 - arrival) * (700 + i * 160) + 6 * MathF.Sin(time * 7 + i), size, degrees + MathF.Sin(time * 3.5f + i));
        }
    }
}
