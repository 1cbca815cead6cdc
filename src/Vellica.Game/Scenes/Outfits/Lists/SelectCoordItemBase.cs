/*
 * Draws one recycled cell and reports taps on it. A row sets the tap action, the price and the
 * frame through separate calls, and one of the SetData methods puts in an item or a set and clears
 * the previous picture. The picture itself comes later through SetThumbnail. SetData leaves the
 * frame, action and price alone, so whoever reuses a cell has to set those as well.
 */
namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>One cell of the grid: an item, a set, or the choice to wear no hair accessory.</summary>
public sealed class SelectCoordItemBase : Component
{
    private Button m_Button = null!;
    private Image m_BG = null!;
    private Image m_Thumbnail = null!;
    private SceneObject m_NewIcon = null!;
    private SceneObject m_SelectImage = null!;
    private Label m_EmptyText = null!;
    private CommonCoordinateItemRarity m_RarityIcon = null!;
    private SceneObject objExchange = null!;
    private Label textTicketCount = null!;
    /// <summary>
    /// At most one of this and the set's field is filled: each SetData writes both, so nothing of
    /// the former entry remains. Both are null for the choice to wear no accessory.
    /// </summary>
    private CoordinateItemMasterDataModel? m_CoordinateItemMasterDataModel;
    private CoordinateItemSetMasterDataModel? m_CoordinateItemSetMasterDataModel;
    private Action<SelectCoordItemBase>? m_OnClickEvent;

    public CoordinateItemMasterDataModel? CoordinateItemMasterDataModel => m_CoordinateItemMasterDataModel;

    public CoordinateItemSetMasterDataModel? CoordinateItemSetMasterDataModel => m_CoordinateItemSetMasterDataModel;

    public static SelectCoordItemBase Layout()
    {
        var card = Ui.Card("Item", 132, 150);
        return card.As<SelectCoordItemBase>(cell =>
        [
            Ui.Image("Glow", Chrome.Glow).Fill(4),
            cell.m_Thumbnail = Ui.Image("Thumbnail", 0, 0).Fill(6, 12, 6, 12).Fitted(),
            cell.m_EmptyText = Ui.Label("Empty", Theme.Strong with { Size = 22 }),
            cell.m_RarityIcon = CommonCoordinateItemRarity.Layout(60).At(Anchor.TopLeft, 4, -4),
            Ui.Badge("New", "NEW").At(Anchor.TopRight, -6, -6).Hidden().Keep(out cell.m_NewIcon),
            Ui.Image("Select", Chrome.Frame).Fill(-3).Tinted(Tone.Pink.Main).Keep(out cell.m_SelectImage)
                .With(Ui.Icon("Check", Icon.Check, 40, Tone.Pink).CentredAt(Anchor.TopRight, -16, -16)),
            Ui.Counter("Price", Icon.ExchangeTicket, cell.textTicketCount = Ui.Label("Count"), 112).Scaled(0.8f)
                .CentredAt(Anchor.Bottom, 8, 24).Keep(out cell.objExchange),
        ]).Set(cell =>
        {
            (cell.m_BG, cell.m_Button) = (card, card.Tappable());
            // Hooked up once, here. The action is looked up at the time of the tap, so reusing the
            // cell replaces it without adding a second handler.
            cell.m_Button.OnClick(cell, static c => c.OnClickItem());
        });
    }

    /// <param name="isRemoveHairAccessory">The cell is the choice to wear no hair accessory.</param>
    public void SetData(CoordinateItemMasterDataModel? coordinateItem, bool isNew, bool isRemoveHairAccessory)
    {
        NewIconEnabled(isNew);
        (m_CoordinateItemMasterDataModel, m_CoordinateItemSetMasterDataModel) = (coordinateItem, null);
        Owner.Name = coordinateItem?.id ?? "NoItem";
        Paint(coordinateItem?.rarity);
        // Clears the picture of the entry that the cell showed before. It also clears the text, so
        // it has to come before EmptyTextSet below.
        SetThumbnail(null);
        if (isRemoveHairAccessory)
        {
            EmptyTextSet("ヘアアクセ\nなし");
            m_RarityIcon.SetImageEnabled(false);
            return;
        }

        // Switched on again, because the cell may last have shown a set or the choice to wear no
        // accessory, both of which hide it.
        m_RarityIcon.SetImageEnabled(true);
        m_RarityIcon.SetRarity(coordinateItem?.rarity ?? default);
    }

    public void SetData(CoordinateItemSetMasterDataModel coordinateSetItem, bool isNew)
    {
        NewIconEnabled(isNew);
        (m_CoordinateItemMasterDataModel, m_CoordinateItemSetMasterDataModel) = (null, coordinateSetItem);
        Owner.Name = coordinateSetItem.id;
        // A set has no rarity of its own here: the card takes the colour of its tops, or the plain
        // one if it has no tops data.
        Paint(coordinateSetItem.TopsData?.rarity);
        SetThumbnail(null);
        m_RarityIcon.SetImageEnabled(false);
    }

    public void SetThumbnail(Sprite? sprite)
    {
        // Text and picture share the middle of the cell, so each call wipes the text, even one
        // with null.
        EmptyTextSet("");
        (m_Thumbnail.Sprite, m_Thumbnail.Enabled) = (sprite, sprite is not null);
    }

    public void SetExchangeInfo(ExchangeCoordinateItemDataModel? exchange)
    {
        // Null hides the price, which a reused cell may still be showing. A consumeCount of 3 is
        // written as "x3".
        objExchange.SetActive(exchange is not null);
        if (exchange is not null)
            textTicketCount.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", exchange.consumeCount);
    }

    public void NewIconEnabled(bool enabled) => m_NewIcon.SetActive(enabled);

    public void EmptyTextSet(string message) => m_EmptyText.Text = message;

    public void SetOnClickEvent(Action<SelectCoordItemBase>? action) => m_OnClickEvent = action;

    /// <summary>Frames the cell, which then takes no taps, and makes it the screen's chosen cell.</summary>
    public void Selected(bool isPlaySe)
    {
        m_SelectImage.SetActive(true);
        m_Button.Enabled = false;
        // The chosen cell is shared by the whole screen, so the last cell selected wins, including
        // one selected by a row as it is filled.
        CoordSelectUIController.s_CurrentSelectedObj = this;
        if (isPlaySe)
            GameManager.Instance.PlaySE(SE.JINGLE_FE_COORD_01);
    }

    /// <summary>
    /// Takes back only the frame and the button's state; the screen's chosen cell is not changed
    /// here.
    /// </summary>
    public void UnSelected()
    {
        m_SelectImage.SetActive(false);
        m_Button.Enabled = true;
    }

    /// <summary>
    /// The cell hands over itself, so the receiver can read the item or set from it and frame it.
    /// </summary>
    private void OnClickItem() => m_OnClickEvent?.Invoke(this);

    /// <summary>
    /// No rarity gives the plain card; a known one gives the card in that rarity's tone.
    /// </summary>
    private void Paint(CoordinateItemRarity? rarity) =>
        m_BG.Sprite = Chrome.Card(rarity is { } known ? CommonCoordinateItemRarity.ToneOf((int)known) : Theme.Plain);
}
