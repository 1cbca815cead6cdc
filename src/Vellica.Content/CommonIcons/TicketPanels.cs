using Vellica.Content.LiveHud;
using Vellica.Engine.UI.Kit;
using Vellica.Engine.UI.Kit.Art;
using Vellica.Game.Data.Outfits;
using Vellica.Game.Scenes.Outfits.FriendTickets;
using Vellica.Repository.DataModel;

namespace Vellica.Content.CommonIcons;

/// <summary>
/// The panels on which a friend ticket lists the parts of its outfit: a soft candy bar in a light shade of the item's colour,
/// with the part's sign on a sweet of the full colour at its left end. The screen letters the item's name over the rest.
/// </summary>
internal static class TicketPanels
{
    public const int Width = 292;
    public const int Height = 30;

    // Pixels to a layout unit: the large ticket shows the panel half as large again as the small one.
    private const float Density = 3;

    private static readonly Icon[] Signs = [Icon.Top, Icon.Skirt, Icon.Shoe, Icon.Bow];

    public static void Add(ContentOutput output)
    {
        ItemColor[] colours = [0, .. Enum.GetValues<ItemColor>()];
        foreach (var (part, sign) in Signs.Index())
        {
            foreach (var colour in colours)
            {
                var ground = colour == 0 ? Palette.Pink : ItemDef.GetItemColor(colour).Sk();
                output.Picture(At.Resource($"{TicketPanel.Atlas}/{TicketPanel.SpriteOf(part, colour)}"), (int)(Width * Density),
                    (int)(Height * Density), canvas => canvas.Around(0, 0, Density, 0, () => Paint(canvas, sign, ground)));
            }
        }
    }

    private static void Paint(SKCanvas canvas, Icon sign, SKColor ground)
    {
        canvas.Candy(Shapes.Pill(2, 2, Width - 4, Height - 5), Pale(ground), 1.2f);
        canvas.Candy(Shapes.Circle(Height / 2f, Height / 2f - 1, Height / 2f - 3), ground.Lighter(0.15f), 1);
        IconPainter.Sign(canvas, SKRect.Create(7, 6, Height - 14, Height - 15), sign, Palette.White);
    }

    // The item colours are deep, so that they can outline white letters. The bar takes a pale shade of one that keeps its hue
    // sweet rather than dusty, and the paler the colour, the nearer white its bar, so that a white item's bar looks white.
    private static SKColor Pale(SKColor ground)
    {
        var lightness = ((0.3f * ground.Red) + (0.59f * ground.Green) + (0.11f * ground.Blue)) / 255;
        ground.Lighter(0.5f + (0.45f * lightness)).ToHsv(out var hue, out var saturation, out var value);
        return SKColor.FromHsv(hue, MathF.Min(100, saturation * 1.6f), value);
    }
}
