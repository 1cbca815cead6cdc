namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>One cell of the grid: an item, a set, or the choice to wear no hair accessory.</summary>
public sealed class SelectCoordItemBase : Component
{
    private Image m_Thumbnail = null!;
    private SceneObject m_SelectImage = null!;
    private SceneObject m_EmptyText = null!;
    private CommonCoordinateItemRarity m_RarityIcon = null!;
    private SceneObject objExchange = null!;
    private Label textTicketCount = null!;
    private Action<WardrobeEntry?>? m_OnClickEvent;

    public WardrobeEntry? Entry { get; private set; }

    public static SelectCoordItemBase Layout() => Ui.Card("Item", 132, 150).Tappable().As<SelectCoordItemBase>(cell =>
    [
        Ui.Image("Glow", Chrome.Glow).Fill(4),
        cell.m_Thumbnail = Ui.Image("Thumbnail", 0, 0).Fill(6, 12, 6, 12).Fitted(),
        Ui.Label("Empty", "ヘアアクセ\nなし", Theme.Strong with { Size = 22 }).Keep(out cell.m_EmptyText),
        cell.m_RarityIcon = CommonCoordinateItemRarity.Layout(60).At(Anchor.TopLeft, 4, -4),
        Ui.Image("Select", Chrome.Frame).Fill(-3).Tinted(Tone.Pink.Main).Keep(out cell.m_SelectImage)
            .With(Ui.Icon("Check", Icon.Check, 40, Tone.Pink).CentredAt(Anchor.TopRight, -16, -16)),
        Ui.Counter("Price", Icon.Ticket, cell.textTicketCount = Ui.Label("Count"), 112).Scaled(0.8f)
            .CentredAt(Anchor.Bottom, 8, 24).Keep(out cell.objExchange),
    ]).Set(cell => cell.Require<Button>().OnClick(cell, static c => c.m_OnClickEvent?.Invoke(c.Entry)));

    public void SetData(WardrobeEntry? entry, Action<WardrobeEntry?>? onClick)
    {
        (Entry, m_OnClickEvent) = (entry, onClick);
        Owner.Name = entry?.Id ?? "NoItem";
        var rarity = entry?.Lead?.rarity ?? default;
        Require<Image>().Sprite = Chrome.Card(entry is null ? Theme.Plain : CommonCoordinateItemRarity.ToneOf((int)rarity));
        m_EmptyText.SetActive(entry is null);
        m_RarityIcon.SetRarity(rarity);
        m_RarityIcon.SetImageEnabled(entry is { Set: null });
        objExchange.SetActive(entry?.Offer is not null);
        if (entry?.Offer is { } offer)
            textTicketCount.Text = $"x{offer.consumeCount}";
        SetThumbnail(null);
    }

    public void SetThumbnail(Sprite? sprite) => (m_Thumbnail.Sprite, m_Thumbnail.Enabled) = (sprite, sprite is not null);

    /// <summary>The chosen one is framed, and takes no taps.</summary>
    public void SetSelected(bool selected)
    {
        m_SelectImage.SetActive(selected);
        Require<Button>().Enabled = !selected;
    }
}
