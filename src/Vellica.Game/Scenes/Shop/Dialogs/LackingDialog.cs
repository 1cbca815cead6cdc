/*
 * Fills a cost row and a holding row with the icon of one payment type, and picks the caption and
 * the message by that same type. SetDialog sets the rows before Present, which fits the frame to
 * the body in place of Layout's 480. The close button reads the callback only when pressed, so
 * Layout can build it before SetDialog supplies one.
 */
namespace Vellica.Game.Scenes.Shop.Dialogs;

/// <summary>Says what something costs, what the player holds, and which currency is short.</summary>
public sealed class LackingDialog : GoodsDialog
{
    private Label _costTitle = null!;
    private Image _cost = null!;
    private Image _hold = null!;
    private SceneObject chargeLabelBefore = null!;
    private SceneObject chargeLabelAfter = null!;
    private Action? closeCallback;

    public static LackingDialog Layout() => Ui.Dialog<LackingDialog>("購入できません", Width, 480, dialog =>
    [
        dialog.Body(
            Line("Cost", dialog._costTitle = Ui.Label("Caption"), out dialog._cost, out dialog.chargeLabelBefore),
            Line("Hold", Ui.Label("Caption", "所持数"), out dialog._hold, out dialog.chargeLabelAfter)),
        Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(dialog, static d => Debounce(() => d.closeCallback?.Invoke()))),
    ]).Require<LackingDialog>();

    public void SetDialog(string name, int cost, int hold, PaymentType type, Action onPress, string? itemId)
    {
        closeCallback = onPress;
        BalanceChange.Fill(_cost, cost, Money.IconOf(type, itemId));
        BalanceChange.Fill(_hold, hold, Money.IconOf(type, itemId));
        // Mixed payment leaves the chips off, since free gold counts toward it too.
        chargeLabelBefore.SetActive(type == PaymentType.GOLD_DOLLAR);
        chargeLabelAfter.SetActive(type == PaymentType.GOLD_DOLLAR);
        _costTitle.Text = type == PaymentType.ITEM ? "交換数" : "販売価格";
        // Both gold types reach the last case. With no picture the text takes the whole inner
        // width, 864 - 96 = 768.
        Present(null, name + "<br>" + type switch
        {
            PaymentType.DOLLAR => "銀ポム＄が不足しています。",
            PaymentType.ITEM => (MasterDataManager.Instance.GetItemsDataModelWithItemid(itemId)?.name ?? "アイテム") + "が不足しています。",
            _ => "金ポム＄が不足しています。<br>金ポム＄を購入する場合は左上の＋ボタンより行ってください。",
        });
    }

    /// <summary>
    /// The chip is handed out beside the counter so that SetDialog can switch it by payment type.
    /// </summary>
    private static LineLayout Line(string name, Label caption, out Image counter, out SceneObject paidOnly) => Ui.Row(name, 24,
        caption.Sized(128, 46),
        Ui.Chip("PaidOnly", "有償", Theme.Premium).Keep(out paidOnly),
        counter = BalanceChange.Counter("Counter"));
}
