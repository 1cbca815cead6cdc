/*
 * Carries an offer from the tap on its cell to the player's answer about buying it.
 * OnShopItemClick stores the selection, dresses the model and fills the price panel;
 * OnClickSelectItemApply then checks balance and period and opens the matching dialog. The answer
 * is not acted on here: it is left in _buyItem or _IsRequest, and _Next is set once the bought
 * notice closes. While m_IsOpenDialog is set, further presses of the purchase button are ignored,
 * so each way out of a dialog opened by that button has to clear it.
 */
namespace Vellica.Game.Scenes.Shop;

// The selected offer: trying it on, its price and period, and buying it.
public sealed partial class JXShopUIController
{
    private static readonly Color Unpressable = new(0.703125f, 0.703125f, 0.703125f);

    private ShopItemBaseDataModel? _selectingShopItemBaseDataModel;
    /// <summary>
    /// Set from the selection in ShowSalesInformation, so it is the offer whose price and button
    /// are on screen. ShowEnterBtn and the purchase button work from this one.
    /// </summary>
    private ShopItemBaseDataModel? selectItem;
    private int _price;
    private bool m_IsOpenDialog;
    /// <summary>
    /// Taken from the offer in view; it decides whether a yes sets _IsRequest or _buyItem.
    /// </summary>
    private bool _IsLimitedEdition;

    public ShopItemBaseDataModel? SelectingShopItemBaseDataModel => _selectingShopItemBaseDataModel;

    /// <summary>How a selected offer may be had, which its purchase button shows.</summary>
    public static ItemState StateOf(ShopItemBaseDataModel item)
    {
        // Ownership is tested first, then the period, then the kind of sale. A limited offer
        // outside its period is thus CanNot_ItemPeriod, and within it CanItemNum. An empty
        // salesStartAt means that the offer has no period, so the clock is not consulted.
        var isLimited = item.sellType == SellType.LIMITED_QUANTITY;
        if (item.alreadyHave)
            return isLimited ? ItemState.Buyed_ItemNum : ItemState.Buyed_ItemPeriod;
        if (item.salesStartAt != "" && !GlobalDefine.CheckTime(item.salesStartAt, item.salesEndAt))
            return ItemState.CanNot_ItemPeriod;
        return isLimited ? ItemState.CanItemNum : item.salesStartAt != "" ? ItemState.CanItemPeriod : ItemState.CanItemNomal;
    }

    /// <summary>Whether the balance pays for an offer: silver, paid gold alone, or paid and free gold together.</summary>
    public bool CheckMoney(long price, ShopItemBaseDataModel item) => HeldFor(item) >= price;

    /// <summary>What pays for an offer, of balances of paid gold, silver and free gold.</summary>
    public static long HeldFor(ShopItemBaseDataModel item, IReadOnlyList<long> balances) =>
        !item.isGold ? balances[1] : item.isChargeGold ? balances[0] : balances[0] + balances[2];

    /// <summary>Says that the selected offer has been bought, and sets <see cref="_Next"/> when the player closes it.</summary>
    public void OpenGetDialog(bool isShare)
    {
        var item = selectItem ?? _selectingShopItemBaseDataModel!;
        if (isShare)
        {
            OpenShareDialog(item);
        }
        else
        {
            GM.PlaySE(SE.GET);
            GM.OpenDealDialog(_getItemThumbnail.Sprite, Money.Quoted(item.name), () =>
            {
                // The loading dialog goes up before _Next is set, so the screen is covered by the
                // time the next step can be taken.
                Sys.CmnUI.CmnLoadingDialog.SetDisp(true);
                OnClickNextDialogButtom();
            });
        }

        m_IsOpenDialog = true;
        IsCaptureOn = CaptureState.NONE;
    }

    public void OnClickNextDialogButtom()
    {
        // Also closes the notices for a lacking balance and a missed period. Those open only while
        // _buyItem is false, so they leave _Next as it was; after a purchase _buyItem is true and
        // sets it.
        _Next |= _buyItem;
        m_IsOpenDialog = false;
        _dialogObject.SetActive(false);
    }

    /// <summary>
    /// With balances of 300 paid gold, 5000 silver and 200 free gold, a silver offer has 5000 to
    /// draw on, a paid-only one 300 and any other gold offer 500.
    /// </summary>
    private long HeldFor(ShopItemBaseDataModel item) => HeldFor(item, _haveMoney);

    /// <summary>
    /// Branches just as HeldFor does; the two must agree, or a dialog would name a different
    /// currency from the one that was checked.
    /// </summary>
    private static PaymentType PaymentOf(ShopItemBaseDataModel item) =>
        !item.isGold ? PaymentType.DOLLAR : item.isChargeGold ? PaymentType.GOLD_DOLLAR : PaymentType.MIX_GOLD_DOLLAR;

    /// <summary>
    /// Passes null through, so that a set without one of its parts can be handed over slot by slot.
    /// </summary>
    private static CoordinateItemMasterDataModel? MasterOf(ShopItemBaseDataModel? item) =>
        item is null ? null : MasterDataManager.Instance.GetCoordinateItemDataFromFilename(item.filename);

    private void OnShopItemClick(ShopItem0 cell)
    {
        if (cell.Data is not { } item || item.disabled || _IsDispHashTagData)
            return;
        _selectingShopItemBaseDataModel = item;
        // The mark goes at the first look. The record is saved only if the offer was not in it
        // yet, but the list is redrawn either way to drop the mark.
        if (item.isNew)
        {
            item.isNew = false;
            if (AddShopSave(ShopLocalData, item))
                MasterShopInfos.SaveShopData(ShopLocalData);
            ItemListRefresh();
        }

        _itemTools.SetActive(true);
        CheckHashTagButton.SetActive(true);
        ChangeCharacterCoordinate();
        ShowSalesInformation();
        ShowCoordinateItemName(item.name, isShown: true);
    }

    /// <summary>Adds the offer to the record of those looked at, unless it is there already.</summary>
    internal static bool AddShopSave(ShopSaveItems record, ShopItemBaseDataModel item)
    {
        // An offer is known by its set id and item id together; the coordinate type is stored but
        // not compared.
        if (record.ShopNewList.Exists(seen =>
                seen.shopCoordinateItemSetId == item.shopCoordinateItemSetId && seen.coordinateItemId == item.coordinateItemId))
            return false;
        record.ShopNewList.Add(new ShopSaveItem
        {
            shopCoordinateItemSetId = item.shopCoordinateItemSetId,
            coordinateItemId = item.coordinateItemId,
            coordinateType = item.coordinateType,
        });
        // True tells the caller that the record has changed and needs saving.
        return true;
    }

    private void ChangeCharacterCoordinate()
    {
        var (item, idol) = (_selectingShopItemBaseDataModel!, Shop3D!);
        // A set writes all four slots itself and returns before the reset below, which is for a
        // single item shown on its own.
        if (item is ShopItemSetDataModel set)
        {
            idol.SetItemParts(Chara3DModel.Tops, MasterOf(set.tops));
            idol.SetItemParts(Chara3DModel.Bottoms, MasterOf(set.bottoms));
            idol.SetItemParts(Chara3DModel.Shoes, MasterOf(set.shoes));
            idol.SetItemParts(Chara3DModel.HairAccessory, MasterOf(set.hairAccessory));
            return;
        }

        idol.CoordResetAllForcibly();
        // Types not named here, tops among them, go to the tops slot.
        var slot = item.coordinateType switch
        {
            CoordinateType.BOTTOMS => Chara3DModel.Bottoms,
            CoordinateType.SHOES => Chara3DModel.Shoes,
            CoordinateType.HAIR_ACCESSORY => Chara3DModel.HairAccessory,
            _ => Chara3DModel.Tops,
        };
        idol.SetItemParts(slot, MasterOf(item));
    }

    private void ShowSalesInformation()
    {
        // Must come before ShowEnterBtn, which reads selectItem to work out the state.
        var item = selectItem = _selectingShopItemBaseDataModel!;
        (_price, _IsLimitedEdition) = (item.price, item.sellType == SellType.LIMITED_QUANTITY);
        m_PurchaseInfoParent.SetActive(false);

        _hint.SetActive(false);
        _ItemInfoWindow.SetActive(true);
        _BrandWindow.SetActive(true);
        m_IdolIconImage.Sprite = item.isGold ? m_GoldIdolIconSprite : m_SilverIdolIconSprite;
        _getItemThumbnail.Sprite = ShopItem0.PictureOf(item);
        // The emblem is set only when the brand's filename is a whole number.
        if (int.TryParse(item.brand.filename, CultureInfo.InvariantCulture, out var brand))
            _BrandThumb.SetBrand(brand);
        _brandName.Text = item.brand.name;
        _BrandInfoWindow.SetActive(item.brand.name != "");

        ShowItemStateInfo(_price);
        imgChargeFlag.SetActive(item.isChargeGold);
        ShowEnterBtn(item.sellType, item.alreadyHave, item.salesStartAt, item.salesEndAt);
        Shop3D!.CameraTween(item is ShopItemSetDataModel ? CoordinateType.SET : item.coordinateType);
    }

    /// <summary>Writes the price, with the icon of its currency.</summary>
    private void ShowItemStateInfo(long price)
    {
        BalanceChange.Fill(m_PriceText, price, null);
    }

    private void ShowEnterBtn(SellType sellType, bool isHave, string startAt, string endAt)
    {
        m_EnterButton.Owner.SetActive(true);
        m_PurchaseInfoParent.SetActive(true);
        var state = StateOf(selectItem!);
        var isOwned = state is ItemState.Buyed_ItemNum or ItemState.Buyed_ItemPeriod;
        // Only ownership disables the button. An offer outside its period can still be pressed,
        // and OnClickSelectItemApply answers with a notice.
        m_EnterButton.Interactable = !isHave;
        m_EnterButtonText.Color = isOwned ? Unpressable : Color.White;
        m_EnterButtonText.Text = state switch
        {
            ItemState.Buyed_ItemNum => "申込中",
            ItemState.Buyed_ItemPeriod => "入手済み",
            ItemState.CanNot_ItemPeriod => "終了",
            _ => sellType == SellType.LIMITED_QUANTITY ? "申し込む" : "購入する",
        };

        var hasPeriod = startAt != "";
        // SaleEnd gives null for an end that cannot be parsed, which leaves the line empty.
        m_SaleEndText.Text = hasPeriod ? SaleEnd(endAt) ?? "" : "";
        m_SaleEndText.Owner.SetActive(hasPeriod);
        m_Remarks.SetActive(hasPeriod);
        ShowCannotBuy(selectItem!);
    }

    /// <summary>Why the offer in view cannot be had now: outside its period, or beyond the balance. Nothing shows for one that she owns.</summary>
    public static string CannotBuyReason(ShopItemBaseDataModel item, IReadOnlyList<long> balances) => StateOf(item) switch
    {
        ItemState.Buyed_ItemNum or ItemState.Buyed_ItemPeriod => "",
        ItemState.CanNot_ItemPeriod => "販売期間外",
        _ when HeldFor(item, balances) >= item.price => "",
        _ => item.isGold ? "金ポム＄が たりません" : "銀ポム＄が たりません",
    };

    private void ShowCannotBuy(ShopItemBaseDataModel item)
    {
        // An empty reason hides the text. For a mixed gold offer at 500, with 300 paid and 100
        // free, the 400 held falls short and the gold message shows.
        var reason = CannotBuyReason(item, _haveMoney);
        m_CannotBuyText.Owner.Require("Text").Require<Label>().Text = reason;
        m_CannotBuyText.Owner.SetActive(reason != "");
    }

    private static string? SaleEnd(string endAt) => WireDate.TryParse(endAt, out var end)
        ? end.ToString("MM/dd HH:mmまで", CultureInfo.InvariantCulture)
        : null;

    private void OnClickSelectItemApply()
    {
        // Ignores the press while hash tags are shown, a dialog is open, a purchase has been
        // confirmed or nothing is selected.
        if (_IsDispHashTagData || m_IsOpenDialog || _buyItem || selectItem is not { } item)
            return;

        // The dialogs take an int, so a larger balance is capped before the cast: 3,000,000,000
        // becomes 2,147,483,647, where an unchecked cast would turn negative.
        var (name, held, payment) = (Money.Quoted(item.name), (int)Math.Min(HeldFor(item), int.MaxValue), PaymentOf(item));
        m_IsOpenDialog = true;
        // The balance is tested before the period, so an offer that fails on both opens the
        // lacking dialog.
        if (!CheckMoney(_price, item))
        {
            GM.OpenLackingDialog(name, _price, held, payment, OnClickNextDialogButtom);
        }
        else if (item.salesStartAt != "" && !GlobalDefine.CheckTime(item.salesStartAt, item.salesEndAt))
        {
            // The period is tested again at the press, since it may have ended after the offer was
            // selected.
            Notices.Show("購入", "期間外です。", OnClickNextDialogButtom);
        }
        else
        {
            var before = (int)Math.Min(item.isGold ? _haveMoney[0] : _haveMoney[1], int.MaxValue);
            GM.OpenPurchaseDialog(PURCHASE_DIALOG_TYPE.COORD, _getItemThumbnail.Sprite, "購入確認", name + "<BR>を購入しますか？",
                before, before - _price, () => Answer(false), () => Answer(true), payment);
        }
    }

    /// <summary>The answer to a purchase's confirmation: an application for an offer of limited quantity, or a purchase.</summary>
    internal void OnClickDialogButton(bool isYes)
    {
        if (_IsLimitedEdition)
            _IsRequest = isYes;
        else
            _buyItem = isYes;
    }

    /// <summary>The answer of the screen's own dialog, whose yes is its second button; the dialog goes.</summary>
    internal void OnClickDialogButtom(SceneObject button)
    {
        // Sibling indexes count from zero, so 1 is the second button; any other index counts as a
        // no.
        OnClickDialogButton(button.SiblingIndex == 1);
        _dialogObject.SetActive(false);
    }

    /// <summary>Seconds from the start of 1970 to a time.</summary>
    public static double ToUnixDateTime(DateTime time) => (time - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The time, in universal time, that a count of seconds from the start of 1970 written out gives.</summary>
    public static DateTime ToDatetime(string seconds) =>
        DateTime.UnixEpoch.AddSeconds(double.Parse(seconds, CultureInfo.InvariantCulture));

    private void Answer(bool isYes)
    {
        // After a yes to an ordinary purchase, _buyItem takes over from m_IsOpenDialog in keeping
        // the purchase button from acting again.
        OnClickDialogButton(isYes);
        m_IsOpenDialog = false;
    }
}
