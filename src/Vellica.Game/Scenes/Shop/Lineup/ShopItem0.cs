namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>The tile of one offer, with its price and marks.</summary>
public sealed class ShopItem0 : BaseBehaviour
{
    private Button m_Button = null!;
    private Image m_ThumbImage = null!;
    private Image _currency = null!;
    private Label _price = null!;
    private CommonCoordinateItemRarity m_RarityIcon = null!;
    private SceneObject m_Select = null!;
    private SceneObject m_NewIcon = null!;
    private SceneObject m_DisableIcon = null!;
    private SceneObject PriceLabel = null!;
    private SceneObject Getted = null!;
    private SceneObject chargeGoldFlag = null!;
    private Action<ShopItemBaseDataModel>? m_OnShopItemClick;

    public ShopItemBaseDataModel? Data { get; private set; }

    public static ShopItem0 Layout(CoordinateType type)
    {
        var isSet = type == CoordinateType.SET;
        return Ui.Card(type.ToString(), isSet ? 160 : 130, 152, isSet ? Theme.Premium : Theme.Plain).As<ShopItem0>(tile =>
        {
            tile.m_Button = tile.Tappable().OnClick(tile, static t => t.OnClickButton());
            return
            [
                Ui.Image("Select", Chrome.Card(Theme.Primary)).Fill()
                    .With(Ui.Image("Frame", Chrome.Frame).Fill(-2).Tinted(Tone.Pink.Main)).Keep(out tile.m_Select),
                tile.m_ThumbImage = Ui.Image("Picture", 0, 0).Fitted().Fill(8, 6, 8, 36),
                (tile.m_RarityIcon = CommonCoordinateItemRarity.Layout(56)).At(Anchor.TopRight, -2, -4),
                Ui.Badge("Set", "セット", Theme.Premium).At(Anchor.TopRight, 6, 2).Scaled(0.8f)
                    .Set(mark => mark.Owner.SetActive(isSet)),
                Ui.Row("Price", 4, tile._currency = Ui.Image("Currency", 30, 30),
                    tile._price = Ui.Label("Amount", Theme.Number with { Size = 22 }))
                    .At(Anchor.Bottom, 0, 8).Keep(out tile.PriceLabel),
                Ui.Badge("Owned", "入手済み", Theme.Positive).At(Anchor.Bottom, 0, 6).Keep(out tile.Getted),
                Ui.Badge("PaidOnly", "有償", Theme.Premium).At(Anchor.BottomLeft, 2, 38).Scaled(0.8f).Keep(out tile.chargeGoldFlag),
                Ui.Badge("New", "NEW").At(Anchor.TopLeft, -2, 2).Scaled(0.8f).Keep(out tile.m_NewIcon),
                Ui.Sign("Disabled", Icon.Block, 28, Theme.SoftInk).At(Anchor.Bottom, 0, 10).Keep(out tile.m_DisableIcon),
            ];
        });
    }

    public static Sprite? PictureOf(ShopItemBaseDataModel item) => item.coordinateType == CoordinateType.SET
        ? Sys.Repository.GetCoordinateItemSetSprite(item.filename)
        : Sys.Repository.GetCoordinateItemSprite(item.filename);

    public void SetData(ShopItemBaseDataModel? item, Action<ShopItemBaseDataModel> onClick)
    {
        (Data, m_OnShopItemClick) = (item, onClick);
        OnOff(item is not null);
        if (item is not null)
            RenderItem(item);
    }

    /// <summary>The marks that a tap can change.</summary>
    public void RenderMarks(ShopItemBaseDataModel? selected)
    {
        m_Select.SetActive(Data == selected);
        m_NewIcon.SetActive(Data?.isNew == true);
    }

    private void RenderItem(ShopItemBaseDataModel item)
    {
        (m_ThumbImage.Sprite, _currency.Sprite) = (PictureOf(item), Money.IconOf(item.paymentType));
        _price.Text = GlobalDefine.GetNumberString(item.price);
        m_RarityIcon.SetRarity((CoordinateItemRarity)item.rarity);
        m_RarityIcon.SetImageEnabled(item.coordinateType != CoordinateType.SET);
        m_Button.Interactable = !item.disabled;
        m_DisableIcon.SetActive(item.disabled && !item.alreadyHave);
        PriceLabel.SetActive(!item.disabled && !item.alreadyHave);
        Getted.SetActive(item.alreadyHave);
        chargeGoldFlag.SetActive(item.isChargeGold);
    }

    private void OnClickButton()
    {
        if (m_Select.ActiveSelf)
            return;
        GM.PlaySE(SE.JINGLE_FE_COORD_01);
        m_OnShopItemClick?.Invoke(Data!);
    }
}
