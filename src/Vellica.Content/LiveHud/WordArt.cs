/*
 * Registers the lettered pictures of a live from two tables, Words for free-standing words and
 * Banners for text on a ribbon, and adds a team banner for each genre. Add walks the tables and
 * leaves the drawing to callbacks that call Word or Banner. Word is also used by SpecialArt for
 * the roulette's points and rank names, so a change to its style shows there too.
 */
using SkiaSharp;
using Vellica.Game.Data.Outfits;
using Vellica.Game.Live.Play.Hud;
using Vellica.Repository.DataModel;

namespace Vellica.Content.LiveHud;

/// <summary>The lettering of a live: judgements, verdicts, banners and titles.</summary>
internal static class WordArt
{
    private static readonly SKColor Amber = new(0xFFFFB020);
    private static readonly SKColor Slate = new(0xFF9A9CBE);

    /// <summary>
    /// Laid across the word in this order, so neighbouring entries blend into each other.
    /// </summary>
    private static readonly SKColor[] VividRainbow =
        [new(0xFFFF2E8E), new(0xFFFF6A3D), new(0xFFF5A800), new(0xFF12BF8E), new(0xFF149FEE), new(0xFF8A55F5)];

    // A word without a colour is lettered in all of the rainbow's.
    private static readonly (string Name, int Width, int Height, string Text, SKColor? Colour)[] Words =
    [
        ("Judge_BAD", 280, 70, "MISS", Slate),
        ("Judge_OK", 280, 70, "OK", Palette.Sky),
        ("Judge_GOOD", 280, 70, "GOOD!", Amber),
        ("Judge_VERYGOOD", 280, 70, "VERY GOOD!", null),
        ("Success01_F", 500, 110, "ざんねん…", Slate),
        ("Success02_F", 500, 110, "もうちょっと！", Palette.Sky),
        ("Success03_F", 500, 110, "いいかんじ！", Palette.Mint),
        ("Success04_F", 500, 110, "ステキ！", Palette.Pink),
        ("Success05_F", 500, 110, "すご～い！", Amber),
        ("Success06_F", 500, 110, "パーフェクト！", null),
        ("Cutin_success_01", 420, 105, "いいね！", Palette.Sky),
        ("Cutin_success_02", 420, 105, "とってもいいね！", Amber),
        ("Cutin_success_03", 420, 105, "さいこう！", null),
        ("Combo_Word", 120, 40, "COMBO", Palette.Pink),
        ("Count_1", 190, 190, "1", Palette.Pink),
        ("Count_2", 190, 190, "2", Amber),
        ("Count_3", 190, 190, "3", Palette.Sky),
        ("Gauge_Call", 260, 100, "れんだ！", Palette.Pink),
        ("Gauge_Max", 260, 100, "MAX!", null),
        ("Vaeru_Stop", 300, 100, "タップでストップ！", Amber),
        ("Zenth_Birth", 760, 140, "ゼンスアイドル たんじょう！", null),
        ("DramorphName_001a", 640, 128, "ティンクルスターシャワー", Amber),
        ("DramorphName_003a", 640, 128, "なかよしリボンハーモニー", Palette.Pink),
        ("DramorphName_012a", 640, 128, "ろくにんのハートレインボー", Palette.Sky),
        ("DramorphName_025a", 640, 128, "にゃんにゃんハートパレード", Palette.Pink),
        ("DramorphName_028a", 640, 128, "ジュエルプリズムショー", Palette.Lavender),
        ("DramorphName_043a", 640, 128, "はじめてフラワーガーデン", Palette.Mint),
    ];

    /// <summary>
    /// The size is the same for all and so is not listed. A colour is required here, since Banner
    /// has no rainbow to fall back on.
    /// </summary>
    private static readonly (string Name, string Text, SKColor Colour)[] Banners =
    [
        ("Guide_Member01", "メンバーアピール", Palette.Sky),
        ("Guide_Member02", "つづいてアピール", Palette.Mint),
        ("Guide_Member03", "きめてアピール！", Palette.Pink),
        ("Guide_Runway", "ランウェイ", Palette.Lavender),
        ("Guide_Special", "ソムネルタイム", Amber),
        ("Guide_GlowChange", "グロウベインチェンジ", Palette.Pink),
        ("Guide_GlowTime", "グロウベインタイム", Palette.Pink),
        ("Guide_Finale", "フィナーレ！", Amber),
        ("Guide_Illusion", "イリュージョン", Palette.Lavender),
        ("Guide_Vaeru", "ヴァエルルーレット", Palette.Pink),
        ("Guide_Bell", "ティンクレットベル", Amber),
        ("Guide_Parade", "パレードランウェイ", Palette.Mint),
        ("Guide_StageUp", "ステージアップ", Palette.Sky),
        ("Guide_ZenthChange", "ゼンスチェンジ", Palette.Lavender),
        ("Guide_Tact", "ゼンスタクト", Palette.Pink),
        ("Guide_Emblem", "クローゼットをひらけ！", Amber),
        ("Guide_Lumhour", "ルムアワー", Palette.Sky),
        ("Guide_Watch", "ウォッチタイム", Palette.Mint),
        ("Guide_LumhourChange", "スーパーチェンジ", Palette.Lavender),
        ("Guide_Clock", "とけいのダンス", Palette.Pink),
        ("Guide_Roulette", "ウォッチルーレット", Amber),
    ];

    public static void Add(ContentOutput output)
    {
        foreach (var (name, width, height, text, colour) in Words)
        {
            output.Hud(name, width, height, canvas => Word(canvas, text, colour, width, height));
        }

        // The tuples must keep the order and types of those in Banners, because Concat joins the
        // two. The genre's number is cast straight to ItemGenreType, so GenreLook has to number
        // its genres as that enum does.
        var teams = GenreLook.All.Select(genre => (
            $"RunwayFinish_{genre.Number:00}", ItemDef.GetItemGenreTypeName((ItemGenreType)genre.Number) + "チーム",
                genre.Tone.Main.Sk()));
        foreach (var (name, text, colour) in Banners.Concat(teams))
        {
            // The text is held to 380 units in Banner, so a long team name does not need a wider
            // picture.
            output.Hud(name, 560, 110, canvas => Banner(canvas, text, colour));
        }
    }

    /// <summary>Bright letters in a white edge and a dark rim, filling a box about the origin.</summary>
    public static void Word(SKCanvas canvas, string text, SKColor? colour, float width, float height)
    {
        // The other measures follow from this one. A box 280 by 70 gives size 44.8, an edge of
        // about 3.8, a rim of about 3.6 and at most 253 units of text.
        var size = height * 0.64f;
        // A single colour is shaded from lighter at the top to darker at the foot, whereas the
        // rainbow runs sideways.
        var ink = colour is { } plain
            ? Ink.Down(plain.Lighter(0.1f), plain.Darker(0.08f), plain.Darker(0.3f))
            : Ink.Across(VividRainbow);
        // A rainbow word has no colour of its own to darken, so its rim is taken from pink.
        // MaxWidth keeps back 0.3 of the size on either side, leaving room for edge, rim and
        // slant.
        var style = new Lettering(size, ink)
        {
            Edge = Palette.White,
            EdgeWidth = size * 0.085f,
            Rim = (colour ?? Palette.Pink).Darker(0.9f),
            RimWidth = size * 0.08f,
            Weight = SKFontStyleWeight.Black,
            MaxWidth = width - size * 0.6f,
        };
        // Leans the tops of the letters to the right. It affects only what is drawn afterwards, so
        // it must come before Write, and it is not undone: a caller that goes on drawing on this
        // canvas gets the slant as well.
        canvas.Skew(-0.12f, 0);
        canvas.Write(text, 0, 0, style);
    }

    /// <summary>
    /// Layers are painted from back to front: ribbon tails, plate, text, then the two ornaments
    /// over the plate's corners.
    /// </summary>
    private static void Banner(SKCanvas canvas, string text, SKColor colour)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // The left tail is the right one turned by 180 degrees. The tail spans -24 to 36 and
            // so is not centred; the turn makes that -36 to 24, and offsets of 18 on the left and
            // 6 on the right bring both to -18 to 42.
            canvas.Candy(Shapes.Svg("M0-24H74L54 6L74 36H0Z")
                .Placed(side * 196, 6 + (1 - side) * 6, 1, 90 - side * 90), colour.Darker(0.2f), 3);
        }

        // Reaches 222 to each side while the tails begin at 196, so it hides their inner 26 units.
        canvas.Candy(Shapes.Box(-222, -40, 444, 76, 20), colour, 4);
        // The plate runs from -40 to 36, which puts its middle at -2, where the text is written.
        canvas.Write(text, 0, -2, new Lettering(46, Palette.White) { Edge = colour.Darker(0.6f), EdgeWidth = 5, MaxWidth = 380 });
        canvas.Candy(Shapes.Star(0, 0, 22).Placed(-214, -28, 1, -15), Palette.Gold, 3);
        canvas.Candy(Shapes.Heart(0, 0, 17).Placed(216, 28, 1, 15), Palette.Pink, 3);
    }
}
