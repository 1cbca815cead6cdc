/*
 * Builds one tile of a shop row, for a whole set or a single piece, and fills it again with
 * whatever offer the row hands it. SetData stores the offer and the tap handler, then either draws
 * the offer or empties the tile. SelectActive and UnSelect are driven by the row, and share the
 * button's Interactable flag with the drawing step, so whichever runs last decides whether the
 * tile can be tapped. A tap goes through the handler to the list, which redraws its visible rows
 * before the tile finishes its own changes.
 */
namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>The tile of one offer, with its price and marks. The slot keeps its place in the row while the tile is empty.</summary>
public sealed class ShopItem0 : BaseBehaviour
{
    /// <summary>
    /// Holds everything visible, the button included, so switching it off empties the tile and
    /// stops taps while the tile's own object stays in the row.
    /// </summary>
    private SceneObject BaseObject = null!;
    private Button m_Button = null!;
    private Image m_ThumbImage = null!;
    private Label _price = null!;
    private CommonCoordinateItemRarity m_RarityIcon = null!;
    private SceneObject m_Select = null!;
    private SceneObject m_NewIcon = null!;
    private SceneObject m_DisableIcon = null!;
    private SceneObject PriceLabel = null!;
    private SceneObject GIcon = null!;
    private SceneObject SIcon = null!;
    private SceneObject Getted = null!;
    private SceneObject chargeGoldFlag = null!;
    private Action<ShopItem0>? m_OnShopItemClick;

    /// <summary>
    /// Null while the tile is empty; the list's tap handler relies on it being set.
    /// </summary>
    public ShopItemBaseDataModel? Data { get; private set; }

    public static ShopItem0 Layout(CoordinateType type)
    {
        var isSet = type == CoordinateType.SET;
        // One set tile and four piece tiles with gaps of 6 fill the row's 704 exactly: 160 + 4 ×
        // 130 + 4 × 6. The height of 152 and the 36 of the heading fit in the row's 192.
        var (width, height) = (isSet ? 160 : 130, 152);
        return Ui.Group(type.ToString(), width, height).As<ShopItem0>(tile =>
        [
            Ui.Card("Base", width, height, isSet ? Theme.Premium : Theme.Plain).Fill().Keep(out tile.BaseObject).With(
                Ui.Image("Select", Chrome.Card(Theme.Primary)).Fill()
                    .With(Ui.Image("Frame", Chrome.Frame).Fill(-2).Tinted(Tone.Pink.Main)).Keep(out tile.m_Select),
                tile.m_ThumbImage = Ui.Image("Picture", 0, 0).Fitted().Fill(8, 6, 8, 36),
                (tile.m_RarityIcon = CommonCoordinateItemRarity.Layout(56)).At(Anchor.TopRight, -2, -4),
                Ui.Badge("Set", "セット", Theme.Premium).At(Anchor.TopRight, 6, 2).Scaled(0.8f)
                    .Set(mark => mark.Owner.SetActive(isSet)),
                Ui.Row("Price", 4,
                        Ui.Group("Currency", 30, 30,
                            Ui.Image("Gold", Chrome.Sticker(Icon.Coin)).Fill().Keep(out tile.GIcon),
                            Ui.Image("Silver", Chrome.Sticker(Icon.SilverCoin)).Fill().Keep(out tile.SIcon)),
                        tile._price = Ui.Label("Amount", Theme.Number with { Size = 22 }))
                    .At(Anchor.Bottom, 0, 8).Keep(out tile.PriceLabel),
                Ui.Badge("Owned", "入手済み", Theme.Positive).At(Anchor.Bottom, 0, 6).Keep(out tile.Getted),
                Ui.Badge("PaidOnly", "有償", Theme.Premium).At(Anchor.BottomLeft, 2, 38).Scaled(0.8f).Keep(out tile.chargeGoldFlag),
                Ui.Badge("New", "NEW").At(Anchor.TopLeft, -2, 2).Scaled(0.8f).Keep(out tile.m_NewIcon),
                Ui.Sign("Disabled", Icon.Block, 28, Theme.SoftInk).At(Anchor.Bottom, 0, 10).Keep(out tile.m_DisableIcon))
                .Set(plate => tile.m_Button = plate.Tappable().OnClick(tile, static t => t.OnClickButton())),
        ]);
    }

    public static Sprite? PictureOf(ShopItemBaseDataModel item) => item.coordinateType == CoordinateType.SET
        ? Sys.Repository.GetCoordinateItemSetSprite(item.filename)
        : Sys.Repository.GetCoordinateItemSprite(item.filename);

    public void SetData(ShopItemBaseDataModel? item, Action<ShopItem0> onClick)
    {
        (Data, m_OnShopItemClick) = (item, onClick);
        if (item is null)
            ResetData();
        else
            RenderItem(item);
    }

    /// <summary>The selected look, which a second tap passes through.</summary>
    public void SelectActive()
    {
        (m_Button.Interactable, m_Button.GreysOut) = (false, false);
        m_Select.SetActive(true);
    }

    public void UnSelect()
    {
        (m_Button.Interactable, m_Button.GreysOut) = (Data is not { disabled: true }, true);
        m_Select.SetActive(false);
    }

    /// <summary>Shows or clears the new mark, on the tile and on its offer.</summary>
    public void SetActiveIsNew(bool flag)
    {
        m_NewIcon.SetActive(flag);
        if (Data is { } item)
            item.isNew = flag;
    }

    private void ResetData()
    {
        UnSelect();
        Data = null;
        BaseObject.SetActive(false);
    }

    private void RenderItem(ShopItemBaseDataModel item)
    {
        m_ThumbImage.Sprite = PictureOf(item);
        m_RarityIcon.SetRarity((CoordinateItemRarity)item.rarity);
        // A set shows its own badge in this corner instead of a rarity.
        m_RarityIcon.SetImageEnabled(item.coordinateType != CoordinateType.SET);
        m_NewIcon.SetActive(item.isNew);
        m_Button.Interactable = !item.disabled;
        // The block sign stands above the owned badge when both show.
        m_DisableIcon.SetActive(item.disabled);
        m_DisableIcon.Box.AnchoredPosition = new Vector2(0, item.alreadyHave ? 44 : 10);
        // The price gives way to the owned badge or the block sign, which sit at the same bottom
        // edge.
        PriceLabel.SetActive(!item.disabled && !item.alreadyHave);
        GIcon.SetActive(item.isGold);
        SIcon.SetActive(!item.isGold);
        Getted.SetActive(item.alreadyHave);
        _price.Text = GlobalDefine.GetNumberString(item.price);
        BaseObject.SetActive(true);
        chargeGoldFlag.SetActive(item.isChargeGold);
    }

    private void OnClickButton()
    {
        GM.PlaySE(SE.JINGLE_FE_COORD_01);
        // The handler comes first because the list redraws this tile during it, which would make a
        // piece tappable again and undo SelectActive.
        m_OnShopItemClick?.Invoke(this);
        SelectActive();
        // Clearing the flag on the offer as well keeps the mark from returning at the next redraw.
        SetActiveIsNew(false);
    }
}
