namespace Vellica.Game.Scenes.Shop.Placeholders;

/// <summary>The stand-in hash tags, best first. The running shop takes its tags from the catalogue instead.</summary>
public static class ShopDmyHashTagList
{
    public enum TagRank { Gold = 0, Silver = 1, Nomal = 2 }

    public static readonly ShopDmyHash[] dmyHash =
    [
        Tag(TagRank.Gold, "しゅくふく1"), Tag(TagRank.Gold, "しゅくふく2"),
        Tag(TagRank.Gold, "ふくいん1"), Tag(TagRank.Gold, "ふくいん2"),
        Tag(TagRank.Silver, "クレオパトラ"), Tag(TagRank.Silver, "ナポレオン"), Tag(TagRank.Silver, "ダ・ヴィンチ"),
        Tag(TagRank.Nomal, "ワンピース"), Tag(TagRank.Nomal, "ブラウス"), Tag(TagRank.Nomal, "スカート"),
    ];

    private static ShopDmyHash Tag(TagRank rank, string name) => new() { rank = (int)rank, name = name };
}
