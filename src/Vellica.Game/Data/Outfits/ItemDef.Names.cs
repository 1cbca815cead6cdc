/*
 * Turns colour, genre and brand values into display text and swatches by using each enum's number
 * as an array index. Entries must therefore stay in enum order, and a new value needs its entry at
 * the matching position.
 */
namespace Vellica.Game.Data.Outfits;

public static partial class ItemDef
{
    /// <summary>Indexed by <see cref="ItemColor"/>: the swatch, the markup tag that "[-]" closes, and the name.</summary>
    private static readonly (Color32 Swatch, string Tag, string Name)[] itemColor =
    [
        (new(0, 0, 0, 0), "", ""),
        (new(73, 3, 3, 255), "[89381d]", "ちゃいろ"),
        (new(147, 3, 3, 255), "[ff3636]", "あか"),
        (new(167, 4, 85, 255), "[ff73c0]", "ピンク"),
        (new(188, 44, 5, 255), "[ff863d]", "オレンジ"),
        (new(179, 136, 32, 255), "[ffa143]", "きいろ"),
        (new(16, 126, 16, 255), "[13d318]", "みどり"),
        (new(55, 156, 250, 255), "[00d0ff]", "みずいろ"),
        (new(8, 63, 170, 255), "[3456ff]", "あお"),
        (new(86, 0, 139, 255), "[b43dff]", "むらさき"),
        (new(44, 42, 61, 255), "[414348]", "くろ"),
        (new(146, 137, 143, 255), "[8498b0]", "しろ"),
        (new(81, 81, 85, 255), "[30374c]", "シルバー"),
        (new(90, 51, 0, 255), "[54310a]", "ゴールド"),
    ];

    private static readonly string[] GenreNames = ["", "ラブリー", "ポップ", "クール", "プレミアム", "ナチュラル", "セレブ"];

    /// <summary>
    /// The empty text at index 6 holds a place: without it "ミルキーコメット" would move from 7 to 6, and
    /// each later name with it.
    /// </summary>
    private static readonly string[] BrandNames =
    [
        "デフォルト", "シュガーリボン", "ポップソーダ", "ナイトベルベット", "フルールガーデン", "ロイヤルティアラ", "",
        "ミルキーコメット", "ネオンビート", "アクアシェル", "ベリータルト", "こもれびリネン", "クロックワルツ", "さくらこまち",
        "スノウレース", "サニーチア", "オーロラヴェール", "ルナシルク", "ジュエルソナタ", "トイパレード", "マカロンベル",
        "ブルーエッジ", "ミモザレター", "ローズオペラ", "パステルバルーン", "スターライトノート", "ゼンスクラウン",
    ];

    /// <summary>
    /// Indexes directly, so a value outside 0 to 13 throws, while the text getters answer "" for
    /// one.
    /// </summary>
    public static Color GetItemColor(ItemColor colorType) => itemColor[(int)colorType].Swatch;

    /// <summary>
    /// Past the end, ElementAtOrDefault gives a tuple whose texts are null, hence the fallback.
    /// </summary>
    public static string GetColorCord(ItemColor colorType) => itemColor.ElementAtOrDefault((int)colorType).Tag ?? "";

    public static string GetItemColorTypeName(ItemColor colorType) => itemColor.ElementAtOrDefault((int)colorType).Name ?? "";

    public static string GetItemGenreTypeName(ItemGenreType genre) => GenreNames.ElementAtOrDefault((int)genre) ?? "";

    public static string GetItemBrandTypeName(ItemBrandType brand) => BrandNames.ElementAtOrDefault((int)brand) ?? "";
}
