namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>How many items of one rarity a draw gave, in a chip of the rarity's colour.</summary>
public sealed class GachaUIGachaCelebPointRareCount : Component
{
    private Label m_RarityNameLabel = null!;

    public static GachaUIGachaCelebPointRareCount Layout() =>
        Ui.Chip("RareCount", "").As<GachaUIGachaCelebPointRareCount>()
            .Set(count => count.m_RarityNameLabel = count.Owner.Require("Text").Require<Label>());

    /// <summary>The name of a rarity grade; every grade from the fourth up is the highest one, and an unknown one is plain rare.</summary>
    public static string GetRarityName(int rare) => rare switch
    {
        2 => "スーパーレア",
        3 => "ヴェリカレア",
        >= 4 and <= 9 => "プレミアムヴェリカレア",
        _ => "レア",
    };

    public void SetRareCount(int rare, int count)
    {
        var tone = CommonCoordinateItemRarity.ToneOf(rare);
        Require<Image>().Sprite = Chrome.Chip(tone);
        m_RarityNameLabel.Color = tone.Ink;
        m_RarityNameLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0} × {1}", GetRarityName(rare), count);
    }

    public void SetActive(bool active) => Owner.SetActive(active);
}
