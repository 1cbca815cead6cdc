/*
 * Opens the common modal dialogs and keeps the one mask that covers the scene. Each Open method
 * makes a new dialog from the plain or the resizable template and passes it to Fill, which sets
 * the texts and wires the buttons by position. The caller gets the open dialog back and can change
 * it further, as the error route does with its background. The mask is shared through _commonMask,
 * so a second CreateCommonMask shows the existing one again.
 */
namespace Vellica.Game.Core.Manager;

// Each of these dialogs closes itself when a button is pressed, and then runs that button's action.
public sealed partial class GameManager
{
    private CommonMaskController? _commonMask;

    public CmnModalDialogController OpenOkDialog(string title, string message, string label, Action? onPress = null) =>
        Fill(NewDialog(isResizable: false), [title, message, label], onPress);

    public CmnModalDialogController OpenResizableOkDialog(string title, string message, string label, Action? onPress = null) =>
        Fill(NewDialog(isResizable: true), [title, message, label], onPress);

    /// <summary>
    /// onPress1 goes to Btn1st and onPress2 to Btn2nd. Notices.Ask passes no first and yes second,
    /// so swapping the actions without the labels would run the wrong answer.
    /// </summary>
    public CmnModalDialogController OpenYesNoDialog(
        string title, string message, string label1, string label2, Action? onPress1, Action? onPress2) =>
        Fill(NewDialog(isResizable: false), [title, message, label1, label2], onPress1, onPress2);

    public CmnModalDialogController OpenResizableYesNoDialog(
        string title, string message, string label1, string label2, Action? onPress1, Action? onPress2) =>
        Fill(NewDialog(isResizable: true), [title, message, label1, label2], onPress1, onPress2);

    public CmnModalDialogController OpenThreeDialog(
        string title, string message, string label1, string label2, string label3, Action? onPress1, Action? onPress2, Action? onPress3) =>
        Fill(NewDialog(isResizable: false), [title, message, label1, label2, label3], onPress1, onPress2, onPress3);

    /// <summary>Shows an item's picture, name and description.</summary>
    public CmnModalDialogController OpenBonusTypeDialog(
        string title, string label, string ItemName, string ItemDec, Texture? tex, Action? onPress = null)
    {
        var dialog = NewDialog(isResizable: false);
        dialog.DialogVariationType(DialogDef.CONTENT_VARIATION.GRID_TEXT, tex);
        // The texts go by position: the empty string holds the message's place, so that the label
        // stays third and the name and description follow it.
        return Fill(dialog, [title, "", label, ItemName, ItemDec], onPress);
    }

    public void DialogClose(CmnModalDialogController? dialog)
    {
        if (dialog == null)
            return;
        dialog.Owner.SetActive(false);
        dialog.Owner.Destroy();
    }

    public void DialogMaskSet(CmnModalDialogController? dialog, bool isActive) => CmnModalDialogController.DialogMaskSet(dialog, isActive);

    /// <summary>Hides the scene behind the common mask.</summary>
    public CommonMaskController CreateCommonMask()
    {
        if (_commonMask == null)
            _commonMask = Sys.CmnUI.Open<CommonMaskController>(CommonMaskController.Template);
        _commonMask.CommonMaskBackGroundOn();
        return _commonMask;
    }

    /// <summary>Takes the common mask away; one whose object has been switched off only loses its background, and stays.</summary>
    public void DeleteCommonMask()
    {
        if (_commonMask == null)
            return;
        _commonMask.CommonMaskBackGroundOff();
        if (!_commonMask.Owner.ActiveSelf)
            return;
        _commonMask.Owner.Destroy();
        // Cleared so that the next CreateCommonMask opens a new mask instead of using the
        // destroyed one.
        _commonMask = null;
    }

    private static CmnModalDialogController NewDialog(bool isResizable) => Sys.CmnUI.Open<CmnModalDialogController>(
        isResizable ? CmnModalDialogController.ResizableTemplate : CmnModalDialogController.PlainTemplate);

    private CmnModalDialogController Fill(CmnModalDialogController dialog, string[] texts, params Action?[] actions)
    {
        dialog.CmnDialog(texts);
        // Zip stops at the shorter list, so a single action wires Btn1st alone. A null action
        // still counts as an entry, and its button closes the dialog.
        foreach (var (button, action) in new[] { dialog.Btn1st, dialog.Btn2nd, dialog.Btn3rd }.Zip(actions))
        {
            button?.Clicked.AddListener(() =>
            {
                // Closing comes first, so this dialog is already gone if the action opens another
                // one or throws.
                DialogClose(dialog);
                action?.Invoke();
            });
        }

        return dialog;
    }
}
