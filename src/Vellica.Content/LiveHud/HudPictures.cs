using SkiaSharp;
using Vellica.Engine.Assets;
using Vellica.Engine.Maths;
using Vellica.Game.Live.Play.Hud;

namespace Vellica.Content.LiveHud;

/// <summary>What the painters of the live's HUD share.</summary>
internal static class HudPictures
{
    /// <summary>Pixels to a layout unit, so that the HUD stays sharp in a large window.</summary>
    private const float Density = 1.5f;

    public static SKColor[] Rainbow { get; } =
        [Palette.Pink, new(0xFFFF9E6B), Palette.Gold, Palette.Mint, Palette.Sky, Palette.Lavender];

    /// <summary>Adds a picture of the HUD, painted in layout units about its centre.</summary>
    public static void Hud(this ContentOutput output, string name, int width, int height, Action<SKCanvas> paint,
        bool repeats = false) =>
        output.Picture(
            At.Resource($"{HudKit.Atlas}/{name}"),
            (int)(width * Density),
            (int)(height * Density),
            canvas => canvas.Around(width * Density / 2, height * Density / 2, Density, 0, () => paint(canvas)),
            new PictureSettings { Repeats = repeats });

    public static SKColor Sk(this Color colour)
    {
        Color32 bytes = colour;
        return new SKColor(bytes.R, bytes.G, bytes.B);
    }

    /// <summary>A shape for a motif's name, about the origin and of radius 1.</summary>
    public static SKPath Motif(string name) => name.ToLowerInvariant() switch
    {
        "heart" => Shapes.Heart(0, 0, 1),
        "ribbon" => Shapes.Svg("M0 0L-.85-.62Q-1.15 0-.85 .62ZM0 0L.85-.62Q1.15 0 .85 .62Z").Plus(Shapes.Circle(0, 0, 0.26f)),
        "bubble" => Shapes.Circle(0, 0, 0.85f).Minus(Shapes.Circle(-0.3f, -0.3f, 0.22f)),
        "flower" => Shapes.Flower(0, 0, 100).Placed(0, 0, 0.01f),
        "bolt" => Shapes.Svg("M.3-1L-.62 .16H-.1L-.3 1L.62-.2H.1Z"),
        "crown" => Shapes.Svg("M-.8 .65L-1-.5L-.45-.02L0-.8L.45-.02L1-.5L.8 .65Z"),
        "gem" => Shapes.Svg("M-.52-.7H.52L.98-.18L0 .9L-.98-.18Z"),
        "sparkle" => Shapes.Sparkle(0, 0, 1.15f),
        "clock" => Shapes.Circle(0, 0, 1).Minus(Shapes.Svg("M-.11-.72H.11V-.08L.55 .26L.42 .44L-.11 .06Z")),
        "bell" => Shapes.Svg("M0-1Q.62-.9 .64-.1Q.66 .35 .95 .6H-.95Q-.66 .35-.64-.1Q-.62-.9 0-1Z")
        .Plus(Shapes.Circle(0, 0.72f, 0.24f)),
        "music" => Shapes.Note(0, 0, 1),
        _ => Shapes.Star(0, 0, 100).Placed(0, 0, 0.0105f),
    };
}
