namespace Vellica.Game.Scenes.Shop;

// The selected offer: trying it on, reading about it, and buying it.
public sealed partial class JXShopUIController
{
    public ShopItemBaseDataModel? SelectingShopItemBaseDataModel { get; private set; }

    private ShopItemBaseDataModel Selected => SelectingShopItemBaseDataModel!;

    /// <summary>Says that the selected offer has been bought.</summary>
    public void OpenGetDialog(Action closed)
    {
        GM.PlaySE(SE.GET);
        GM.OpenDealDialog(_getItemThumbnail.Sprite, Money.Quoted(Selected.name), closed);
    }

    private static bool IsInPeriod(ShopItemBaseDataModel item) =>
        item.salesStartAt == "" || GlobalDefine.CheckTime(item.salesStartAt, item.salesEndAt);

    private static CoordinateItemMasterDataModel? MasterOf(ShopItemBaseDataModel? item) =>
        item is null ? null : MasterDataManager.Instance.GetCoordinateItemDataFromFilename(item.filename);

    private void OnShopItemClick(ShopItemBaseDataModel item)
    {
        SelectingShopItemBaseDataModel = item;
        if (item.isNew)
            MasterShopInfos.Instance.SaveShopData(item);
        item.isNew = false;
        ChangeCharacterCoordinate(item, Shop3D!);
        ShowSalesInformation(item);
    }

    private static void ChangeCharacterCoordinate(ShopItemBaseDataModel item, Shop3DController idol)
    {
        idol.CameraTween(item.coordinateType);
        if (item is ShopItemSetDataModel set)
        {
            idol.SetItemParts(Chara3DModel.Tops, MasterOf(set.tops));
            idol.SetItemParts(Chara3DModel.Bottoms, MasterOf(set.bottoms));
            idol.SetItemParts(Chara3DModel.Shoes, MasterOf(set.shoes));
            idol.SetItemParts(Chara3DModel.HairAccessory, MasterOf(set.hairAccessory));
            return;
        }

        idol.CoordResetAllForcibly();
        var slot = item.coordinateType switch
        {
            CoordinateType.BOTTOMS => Chara3DModel.Bottoms,
            CoordinateType.SHOES => Chara3DModel.Shoes,
            CoordinateType.HAIR_ACCESSORY => Chara3DModel.HairAccessory,
            _ => Chara3DModel.Tops,
        };
        idol.SetItemParts(slot, MasterOf(item));
    }

    private void ShowSalesInformation(ShopItemBaseDataModel item)
    {
        _hint.SetActive(false);
        _ItemInfoWindow.SetActive(true);
        _itemTools.SetActive(true);
        (mSelectedItemName.Text, _flavorTextLabel.Text) = (item.name, item.salesDescription);
        _getItemThumbnail.Sprite = ShopItem0.PictureOf(item);
        if (int.TryParse(item.brand.filename, CultureInfo.InvariantCulture, out var brand))
            _BrandThumb.SetBrand(brand);
        BalanceChange.Fill(m_PriceText, item.price, Money.IconOf(item.paymentType));
        imgChargeFlag.SetActive(item.isChargeGold);
        m_SaleEndText.Text = item.salesStartAt != "" && WireDate.TryParse(item.salesEndAt, out var end)
            ? end.ToString("MM/dd HH:mmまで", CultureInfo.InvariantCulture)
            : "";
        m_EnterButton.Interactable = !item.alreadyHave;
        m_EnterButton.Label.Text = item.alreadyHave ? "入手済み" : IsInPeriod(item) ? "購入する" : "終了";
    }

    private void OnClickSelectItemApply()
    {
        var item = Selected;
        var (name, held) = (Money.Quoted(item.name), Money.Held(item.paymentType));
        if (held < item.price)
        {
            GM.OpenLackingDialog(name, item.price, held, item.paymentType);
        }
        else if (!IsInPeriod(item))
        {
            Notices.Show("購入", "期間外です。");
        }
        else
        {
            GM.OpenPurchaseDialog(PURCHASE_DIALOG_TYPE.COORD, _getItemThumbnail.Sprite, "購入確認", name + "<BR>を購入しますか？",
                held, held - item.price, null, () => Ask(ShopRequest.Buy), item.paymentType);
        }
    }

    private void OnClickOpenExplanation() => _flavorTextWindow.SetActive(!_flavorTextWindow.ActiveSelf);

    private void OnClickOpenCheckHashTah() => _hashTags.ShowHashTag(Selected);
}
