using Vellica.Content.LiveHud;
using Vellica.Engine.UI.Kit;
using Vellica.Engine.UI.Kit.Art;

namespace Vellica.Content.CommonIcons;

/// <summary>
/// The badges of the bonuses that a group of friends earns together: a candy plate with the bonus's icon and name, and a white
/// well at its right end where the screen letters the points.
/// </summary>
internal static class TeamBonusBadges
{
    public const int Width = 320;
    public const int Height = 64;

    // Pixels to a layout unit, so that the badge stays sharp in a large window.
    private const float Density = 2;

    private static readonly (int Number, string Name, Icon Icon, Tone Tone)[] Badges =
    [
        (4, "おそろいカラー", Icon.Palette, Tone.Pink),
        (7, "おなじクラス", Icon.Friend, Tone.Sky),
        (8, "おそろいデザイン", Icon.Dress, Tone.Lavender),
        (9, "せんぱいと", Icon.Crown, Tone.Mint),
        (10, "こうはいと", Icon.Heart, Tone.Pink),
        (11, "ピッタリコーデ", Icon.Music, Tone.Gold),
    ];

    public static void Add(ContentOutput output)
    {
        foreach (var (number, name, icon, tone) in Badges)
        {
            output.Picture(At.Resource($"coordinate/COR_Bonus_IconTeam{number:00}_F"), (int)(Width * Density),
                (int)(Height * Density), canvas => canvas.Around(0, 0, Density, 0, () => Paint(canvas, name, icon, tone)));
        }
    }

    private static void Paint(SKCanvas canvas, string name, Icon icon, Tone tone)
    {
        var colour = tone.Main.Sk();
        canvas.Candy(Shapes.Pill(4, 6, Width - 8, Height - 12), colour, 3);
        canvas.Fill(Shapes.Pill(Width - 104, 13, 92, Height - 26), Ink.Down(Palette.White, Palette.Panel));
        IconPainter.Sticker(canvas, SKRect.Create(-2, -2, Height + 4, Height + 4), icon, tone);
        canvas.Write(name, 138, Height / 2f,
            new Lettering(24, Palette.White) { Edge = colour.Darker(0.45f), EdgeWidth = 3.5f, MaxWidth = 140 });
    }
}
