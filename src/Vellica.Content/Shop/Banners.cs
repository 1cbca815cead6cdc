/*
 * Paints a gacha's banner, or a general one that needs no gacha. Both begin with Ground and share
 * Title, so they keep the same look. Paint then adds two posed idols from the studio between the
 * ground and the lettering, which therefore stays readable where they overlap. The callers' index
 * only alternates the day and night colours.
 */
using Vellica.Content.CommonIcons;
using Vellica.Content.Idols;
using Vellica.Content.Modelling;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Shop;

/// <summary>The gachas' banners: the name, and two idols in the rarest outfits that can be drawn.</summary>
internal static class Banners
{
    public const int Width = 1086;
    public const int Height = 492;

    private const string Suffix = "ガチャ";
    private const float TitleX = 310;

    public static void Paint(SKCanvas canvas, IdolStudio studio, GachaMachine gacha, int index)
    {
        var isNight = index % 2 == 1;
        var colour = isNight ? Palette.Lavender : Palette.Pink;
        Ground(canvas, isNight);

        // The sort is stable, so outfits of equal rarity keep the gacha's order. A gacha needs at
        // least one outfit; with just one, first and last are the same and it is shown in both
        // poses.
        var outfits = gacha.Outfits.Select(studio.Catalogue.Outfit).OrderByDescending(outfit => outfit.Rarity).Take(2).ToList();
        // The rarest outfit is drawn second because the boxes overlap between 760 and 960, and it
        // should stand in front.
        Model(outfits[^1], Poses.Wave, yaw: 12, SKRect.Create(760, 10, 400, 500));
        Model(outfits[0], Poses.Peace, yaw: -10, SKRect.Create(520, -10, 440, 550));

        Title(canvas, gacha.Name, colour);
        canvas.Candy(Shapes.Pill(36, 344, 548, 60), colour, 4);
        canvas.Write(gacha.Text, TitleX, 374, new Lettering(28, Palette.White) { Edge = colour.Darker(0.4f), MaxWidth = 500 });
        canvas.Around(20, 28, 1.2f, -8, () => Emblems.Rarity(canvas, "PVR", Palette.Gold));

        void Model(Outfit outfit, Pose pose, float yaw, SKRect box)
        {
            var officials = studio.Catalogue.Officials;
            // Prefers the official idol whose own look has this outfit. Otherwise the number picks
            // one, the same at each build: outfit 23 among 10 officials takes the one at index 3.
            // The list must not be empty.
            var idol = officials.FirstOrDefault(one => one.Look.Outfit == outfit.Number)
                ?? officials[outfit.Number % officials.Count];
            canvas.Glow(Shapes.Oval(box.MidX, box.MidY, 130, 230), Palette.White.Faded(0.7f), 40);
            var figure = studio.Idol(idol.Look with { Outfit = outfit.Number });
            canvas.DrawStill(figure.Posed(pose), Shots.Knees with { Yaw = yaw }, box);
        }
    }

    /// <summary>Stands in for a banner that cannot be fetched.</summary>
    public static void Standing(SKCanvas canvas)
    {
        Ground(canvas, isNight: false);
        canvas.Around(820, 196, 0.95f, 6, () => Capsules.Machine(canvas, 30));
        // Title takes the suffix off and writes it on a line of its own, so it makes no difference
        // here that the name carries it.
        Title(canvas, "ソムネ" + Suffix, Palette.Pink);
    }

    private static void Ground(SKCanvas canvas, bool isNight)
    {
        canvas.Wash(isNight
            ? Ink.Diagonal(new SKColor(0xFF33287E), Palette.Lavender.Darker(0.2f), Palette.Sky)
            : Ink.Diagonal(Palette.Pink.Lighter(0.25f), Palette.Pink.Lighter(0.6f), Palette.Gold.Lighter(0.4f)));
        canvas.Rays(780, 230, 1000, 14, Palette.White.Faded(0.55f));
        canvas.Pattern(isNight ? Shapes.Star(0, 0, 13) : Shapes.Heart(0, 0, 14), Palette.White.Faded(0.3f), 84);
        for (var i = 0; i < 4; i++)
        {
            // Takes entries 1 to 4, so the palette needs at least five candy colours.
            var colour = Palette.Candy[i + 1];
            // Even capsules lie low, at x 60 and 520, and odd ones high, at 330 and 530; the turn
            // grows by 40 degrees from -30.
            canvas.Around(i % 2 == 0 ? 60 + (i * 230) : 230 + (i * 100), i % 2 == 0 ? 280 : 52, 0.36f, (i * 40) - 30, () =>
                Capsules.Whole(canvas, colour));
        }
    }

    /// <summary>
    /// Lines are placed about the title's own origin, so the tilt of -4 degrees turns both as one
    /// block.
    /// </summary>
    private static void Title(SKCanvas canvas, string name, SKColor colour) => canvas.Around(TitleX, 204, 1, -4, () =>
    {
        var lettering = new Lettering(76, Ink.Down(Palette.White, colour.Lighter(0.7f)))
        {
            Edge = colour.Darker(0.3f),
            Rim = Palette.White,
            MaxWidth = 540,
        };
        canvas.Write(name.Replace(Suffix, "", StringComparison.Ordinal), 0, -52, lettering);
        // Written for names without the suffix too. The copy keeps the edge, rim and width limit
        // and changes only size and ink.
        canvas.Write(Suffix, 0, 56, lettering with { Size = 112, Ink = Ink.Down(Palette.White, Palette.Gold, Palette.Gold) });
    });
}
