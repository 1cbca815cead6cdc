namespace Vellica.Game.Scenes.Shop;

// Step 0 takes what the player asked for; steps 1 to 8 buy the selected offer and show what came of it.
public sealed partial class SceneShop
{
    private bool _isBought;

    /// <summary>A purchase of an offer is under way.</summary>
    public bool isByuState { get; private set; }

    /// <summary>A purchase or an age update is in flight.</summary>
    public bool IsCol { get; private set; }

    public bool WaitBuyShopItem => !IsCol;

    private Task MoveShop()
    {
        switch (_Rno)
        {
            case MainSequence.SHOP_ITEM_SELECT:
                return TakeInput();
            case MainSequence.SHOP_ITEM_BUY_DIALOG_OPEN when WaitBuyShopItem:
                AnswerPurchase();
                break;
            case MainSequence.SHOP_ITEM_BUY_DIALOG:
                ShopUI.OpenGetDialog(isShare: false);
                _Rno = MainSequence.SHOP_ITEM_BUY_CAPTURE_WAIT;
                break;
            case MainSequence.SHOP_ITEM_BUY_CAPTURE_WAIT
                when ShopUI.IsCaptureOn is JXShopUIController.CaptureState.NONE or JXShopUIController.CaptureState.END
                && ShopUI.IsNextItem():
                ShopUI.IsCaptureOn = JXShopUIController.CaptureState.NONE;
                _Rno = MainSequence.SHOP_ITEM_BUY_ANIMWAIT;
                break;
            case MainSequence.SHOP_ITEM_BUY_ANIMWAIT:
                return Restock();
            case MainSequence.SHOP_ITEM_REQUEST_RES:
                _Rno = MainSequence.SHOP_ITEM_SELECT;
                break;
        }

        return Task.CompletedTask;
    }

    private async Task TakeInput()
    {
        var screen = ShopUI;
        isByuState = false;
        EditInputMove();
        if (JXShopUIController.Take(ref screen._IsIdolCharge))
        {
            _Rno = MainSequence.SHOP_IDOL_SCENE;
            return;
        }

        if (JXShopUIController.Take(ref screen._IsBackPress))
            _Rno = MainSequence.SHOP_NEXT_SCENE;
        else if (JXShopUIController.Take(ref screen.IsSelectGacha))
            _Rno = m_IsEnableHelpDialogGacha ? MainSequence.SHOP_HELP_DIALOG_GACHA : _Rno;
        else if (JXShopUIController.Take(ref screen._IsGachaOpenConfirm))
            _Rno = MainSequence.SHOP_GACHA_CONFIRM;
        else if (JXShopUIController.Take(ref screen._IsGachaOpenError))
            _Rno = MainSequence.SHOP_GACHA_CONFIRM_ERROR;

        // The frame in which the charge list opens leaves her as she is.
        _Shop3D.Move(Time.Delta);
        // A purchase confirmed in the same frame as anything else goes first.
        if (!screen.IsBuyItem())
            return;
        isByuState = true;
        Loading.SetConnectingDisp(true);
        await StartRequestBuyShopItem();
        Loading.SetConnectingDisp(false);
        _Rno = MainSequence.SHOP_ITEM_BUY_DIALOG_OPEN;
    }

    /// <summary>Buys the selected offer. With none selected nothing is sent.</summary>
    public async Task StartRequestBuyShopItem()
    {
        (IsCol, _isBought) = (true, false);
        if (ShopUI.SelectingShopItemBaseDataModel is not { } item)
        {
            Log.Error("アイテムが選択されていません");
            IsCol = false;
            return;
        }

        var receipt = await (m_IsPrevPromise
            ? Sys.Repository.BuyPromiseShopItem(item.shopCoordinateItemSetId, item.coordinateType)
            : Sys.Repository.BuyShopItemNew(item.shopCoordinateItemSetId, item.coordinateType));
        (_isBought, IsCol) = (receipt is not null, false);
        if (receipt is null)
            return;

        // The gauge and the next purchase go by what the server left, while the purchase's dialog is still open.
        var (held, status) = (MyStatusInfo.instance.data, _myStatusDataModel ?? MyStatusInfo.instance.data);
        Money.Settle(held, receipt.paymentType, receipt.paymentResult);
        if (status != held)
            Money.Settle(status, receipt.paymentType, receipt.paymentResult);
        ShopUI.RenderIdolGauge(status);
        ShopUI.SetBalances(status);
    }

    // A refusal is shown as what it is, never as a purchase; the shop is then read again, since the refusal
    // may mean that she owns something that this screen does not know of.
    private void AnswerPurchase()
    {
        if (_isBought)
        {
            _Rno = MainSequence.SHOP_ITEM_BUY_DIALOG;
            return;
        }

        _Rno = MainSequence.SHOP_ITEM_REQUEST_RES_WAIT;
        ShopUI.SetIsBuyItemFalse();
        if (ShopUI.SelectingShopItemBaseDataModel is null)
        {
            _Rno = MainSequence.SHOP_ITEM_BUY_ANIMWAIT;
            return;
        }

        Sys.Repository.IsRequestMyCoordinate = true;
        Sys.Repository.OpenServerErrorDialogAndDontMove((NETWORK_ERROR_CODE)SysErrorCtrl.ErrorCode,
            _ => _Rno = MainSequence.SHOP_ITEM_BUY_ANIMWAIT);
    }

    private async Task Restock()
    {
        Loading.SetConnectingDisp(true);
        await UpdateView();
        Loading.SetConnectingDisp(false);
        Loading.SetDisp(false);
        _Shop3D.SetCameraVisible(true);
        ShopUI.StopGetItemAnim();
        ShopUI.ParameInit();
        _Shop3D.Reset3D();
        _Rno = MainSequence.SHOP_ITEM_SELECT;
    }
}
