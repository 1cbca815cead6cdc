namespace Vellica.Game.Scenes.Shop.Dialogs;

/// <summary>Asks whether to buy, and shows the balance before and after.</summary>
public sealed class PurchaseDialog : GoodsDialog
{
    private const float CoordLimit = 250;

    private BalanceChange _paid = null!;
    private BalanceChange _free = null!;
    private BalanceChange _money = null!;

    // A wide outfit picture stands this much below the middle of its holder.
    private const float WideDrop = -20;

    // An outfit's own picture, larger than the icon of any other goods, in a holder of the goods row that places it.
    private UiRect _coordFrame = null!;
    private Image imgCoordOnly = null!;

    // The paid and free gold, before and after; or the one balance that any other payment spends.
    private LineLayout goldRect = null!;
    private BalanceChange normalRect = null!;
    private Action? buyCallback;
    private Action? canelCallBack;

    public static PurchaseDialog Layout() => Ui.Dialog<PurchaseDialog>("購入確認", Width, 480, dialog =>
    [
        dialog.Body(
            dialog.goldRect = Ui.Column("Gold", 16,
                dialog._paid = BalanceChange.Layout("有償"),
                dialog._free = BalanceChange.Layout("無償")),
            dialog.normalRect = dialog._money = BalanceChange.Layout("所持")),
        Ui.Footer(
            Ui.No().Cmn(SE.BACK).OnClick(dialog, static d => d.OnClick_Canel()),
            Ui.Yes().Cmn(SE.OK).OnClick(dialog, static d => d.OnClick_Buy())),
    ]).Require<PurchaseDialog>().Set(dialog =>
    {
        dialog._coordFrame = Ui.Group("CoordFrame", 0, 0, dialog.imgCoordOnly = Ui.Image("CoordOnly", 0, 0)).Hidden().In(dialog.Goods);
        dialog._coordFrame.Owner.SetAsFirstSibling();
    });

    /// <summary>The paid and free gold that a cost leaves. Where free gold counts, it is spent first.</summary>
    public static (int Paid, int Free) GoldAfter(PaymentType type, int paid, int free, int cost)
    {
        var fromFree = type == PaymentType.MIX_GOLD_DOLLAR ? Math.Min(free, cost) : 0;
        return (paid - cost + fromFree, free - fromFree);
    }

    public void SetDialog(
        PURCHASE_DIALOG_TYPE dialogType, Sprite? data, string title, string content, int beforeMoney, int afterMoney,
        Action onPressCanel, Action onPressBuy, PaymentType type, string? itemId)
    {
        (canelCallBack, buyCallback, Window.Title.Text) = (onPressCanel, onPressBuy, title);

        var status = MyStatusInfo.instance.data;
        var (paid, free) = GoldAfter(type, status.dollarsGold, status.dollarsFreeGold, beforeMoney - afterMoney);
        _paid.Show(status.dollarsGold, paid);
        _free.Show(status.dollarsFreeGold, free);
        _money.Show(beforeMoney, afterMoney, Money.IconOf(type, itemId));

        var isGold = type is PaymentType.GOLD_DOLLAR or PaymentType.MIX_GOLD_DOLLAR;
        goldRect.Owner.SetActive(isGold);
        normalRect.Owner.SetActive(!isGold);
        var isCoord = dialogType == PURCHASE_DIALOG_TYPE.COORD;
        imgCoordOnly.Owner.SetActive(false);
        Present(data, content, isCoord ? CoordLimit : IconLimit, isCoord ? imgCoordOnly : null, fills: isCoord, fits: false);
        PlaceCoordPicture(isCoord ? data : null);
        OpenAt(OpeningHeight(dialogType, isGold) ?? Window.Box.Height);
    }

    // A tall picture fills its holder. A wide or square one stands lower, and the holder keeps as much room above it as below.
    private void PlaceCoordPicture(Sprite? picture)
    {
        _coordFrame.Owner.SetActive(picture is not null);
        if (picture is null)
            return;

        var (size, isTall) = (imgCoordOnly.Box.Size, picture.Size.Y > picture.Size.X);
        imgCoordOnly.Box.AnchoredPosition = isTall ? Vector2.Zero : new Vector2(0, WideDrop);
        _coordFrame.Sized(size.X, isTall ? size.Y : size.Y - 2 * WideDrop);
    }

    // The height that each kind of goods opens at, before its contents have been laid out; a ticket keeps the frame's own.
    private static float? OpeningHeight(PURCHASE_DIALOG_TYPE kind, bool isGold) => kind switch
    {
        PURCHASE_DIALOG_TYPE.MUSIC or PURCHASE_DIALOG_TYPE.COORD or PURCHASE_DIALOG_TYPE.BALLOON => isGold ? 595 : 590,
        PURCHASE_DIALOG_TYPE.GACHA or PURCHASE_DIALOG_TYPE.PASS or PURCHASE_DIALOG_TYPE.COORD_SLOT => isGold ? 445 : 405,
        _ => null,
    };

    private void OnClick_Buy() => Debounce(() => buyCallback?.Invoke());

    private void OnClick_Canel() => Debounce(() => canelCallBack?.Invoke());
}
