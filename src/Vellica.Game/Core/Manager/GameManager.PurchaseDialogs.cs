/*
 * Opens the shop's dialogs for buying, for lacking funds and for a finished deal. One template
 * holds all three, so each method opens its own copy of it and fills just the dialog it needs.
 */
namespace Vellica.Game.Core.Manager;

// Each of these dialogs runs the action of the button that was pressed, and then goes away.
public sealed partial class GameManager
{
    public void OpenPurchaseDialog(
        PURCHASE_DIALOG_TYPE dialogType, Sprite? data, string title, string content, int beforeMoney, int afterMoney,
        Action? onPressCanel, Action? onPressBuy, PaymentType type, string? itemId = null)
    {
        var copy = NewPurchaseDialog();
        // Cancel comes before buy in the argument order. Both actions are wrapped by this copy's
        // own Closing, which ties them to the copy just opened, and either may be null.
        copy.purchaseDialog.SetDialog(
            dialogType, data, title, content, beforeMoney, afterMoney, copy.Closing(onPressCanel), copy.Closing(
                onPressBuy), type, itemId);
    }

    public void OpenLackingDialog(string name, int cost, int hold, PaymentType type, Action? onPress = null,
        string? itemId = null)
    {
        var copy = NewPurchaseDialog();
        copy.lackingDialog.SetDialog(name, cost, hold, type, copy.Closing(onPress), itemId);
    }

    public void OpenDealDialog(Sprite? data, string name, Action? onPress = null, string? passId = null)
    {
        var copy = NewPurchaseDialog();
        copy.dealDialog.SetDialog(data, name, copy.Closing(onPress), passId);
    }

    private static CommonPurchaseDialog NewPurchaseDialog() =>
        Sys.CmnUI.Open<CommonPurchaseDialog>(CommonPurchaseDialog.Template);
}
