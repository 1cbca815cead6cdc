namespace Vellica.Game.Scenes.Coordinate.Widgets;

/// <summary>The badge of an item's rarity.</summary>
public sealed class CommonCoordinateItemRarity : Component
{
    private static readonly string[] Badges = ["r_icon", "sr_icon", "vr_icon", "pvr_icon"];

    private readonly string m_RarityAtlas = LocalResourceManager.CommonAtlas;

    private Image m_Image => Require<Image>();

    public static CommonCoordinateItemRarity Layout(float width = 72) =>
        Ui.Image("Rarity", width, width / 2).As<CommonCoordinateItemRarity>();

    /// <summary>The colour that goes with a rarity's badge.</summary>
    public static Tone ToneOf(int rarity) =>
        rarity switch { 2 => Tone.Pink, 3 => Tone.Lavender, >= 4 and <= 9 => Tone.Gold, _ => Tone.Sky };

    public void SetRarity(CoordinateItemRarity rarity)
    {
        var badge = Badges.ElementAtOrDefault((int)rarity - 1);
        m_Image.Sprite = badge is null ? null : Resources.Load<Sprite>($"{m_RarityAtlas}/{badge}");
        m_Image.Alpha = badge is null ? 0 : 1;
    }

    public void SetImageEnabled(bool enabled) => m_Image.Enabled = enabled;
}
