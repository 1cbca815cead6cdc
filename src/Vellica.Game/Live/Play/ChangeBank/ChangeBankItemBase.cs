/*
 * Layout builds the card and fills the fields, so a panel has to come from it before a setter is
 * called. The marks and the panel's background take their pictures by name through Show, while the
 * thumbnail takes a sprite object that Release destroys.
 */
namespace Vellica.Game.Live.Play.ChangeBank;

/// <summary>A panel that presents one item of an outfit: its picture, name and score, and the marks of its kind.</summary>
public sealed class ChangeBankItemBase : Component
{
    private NamedImage m_Panel = null!;
    private Image m_Thumbnail = null!;
    private NamedImage m_Type = null!;
    private NamedImage m_Genre = null!;
    private NamedImage m_Brand = null!;
    private NamedImage m_Rarity = null!;
    private Label m_NameText = null!;
    private Label m_ScoreText = null!;

    // The folders from which the marks take their pictures by name.
    private readonly string m_PanelAtlas = LocalResourceManager.CommonAtlas;
    private readonly string m_TypeAtlas = LocalResourceManager.CommonAtlas;
    private readonly string m_GenreAtlas = LocalResourceManager.CommonAtlas;
    private readonly string m_BrandAtlas = LocalResourceManager.CommonAtlas;
    private readonly string m_RarityAtlas = LocalResourceManager.CommonAtlas;

    /// <summary>
    /// The texts clear the picture: the thumbnail ends at 12 + 120 = 132, and the name starts at
    /// 440 - 16 - 280 = 144, where the row of marks starts too.
    /// </summary>
    public static ChangeBankItemBase Layout() => Ui.Card("Item", 440, 144).As<ChangeBankItemBase>(static item =>
    [
        item.m_Panel = Mark("Panel").Fill(),
        item.m_Thumbnail = Ui.Image("Thumbnail", 120, 120).At(Anchor.Left, 12),
        item.m_NameText = Ui.Label("Name", Theme.StrongLeft).Sized(280, 48).At(Anchor.TopRight, -16, -16),
        Ui.Row("Marks", 4,
            item.m_Type = Mark("Type"),
            item.m_Genre = Mark("Genre"),
            item.m_Brand = Mark("Brand"),
            item.m_Rarity = Mark("Rarity")).At(Anchor.BottomLeft, 144, 20),
        item.m_ScoreText = Ui.Label("Score", Theme.Number).Sized(96, 44).At(Anchor.BottomRight, -16, 20),
    ]);

    public void SetPanelImage(string sprite) => Show(m_Panel, m_PanelAtlas, sprite);

    public void SetTypeImage(string sprite) => Show(m_Type, m_TypeAtlas, sprite);

    public void SetGenreImage(string sprite) => Show(m_Genre, m_GenreAtlas, sprite);

    public void SetBrandImage(string sprite) => Show(m_Brand, m_BrandAtlas, sprite);

    public void SetRarityImage(string sprite) => Show(m_Rarity, m_RarityAtlas, sprite);

    public void SetThumbnail(Sprite? sprite) => m_Thumbnail.Sprite = sprite;

    public void SetName(string name) => m_NameText.Text = name;

    /// <summary>
    /// The invariant culture keeps the digits free of the device's own format: 1234 shows as
    /// "1234".
    /// </summary>
    public void SetScore(int score) => m_ScoreText.Text = score.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Destroys the sprite on show, so SetThumbnail should be given one that nothing else still
    /// uses.
    /// </summary>
    public void Release()
    {
        m_Thumbnail.Sprite?.Destroy();
        // With the reference cleared, a second call finds null and does nothing.
        m_Thumbnail.Sprite = null;
    }

    /// <summary>
    /// Assigns from left to right, so the atlas is in place before the name changes.
    /// </summary>
    private static void Show(NamedImage image, string atlas, string sprite) => (image.Atlas, image.SpriteName) = (atlas, sprite);

    private static NamedImage Mark(string name) => Ui.Node(name, new NamedImage()).Sized(44, 44);
}
