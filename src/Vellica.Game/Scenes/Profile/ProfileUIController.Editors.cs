/*
 * Opens and closes the windows in which the owner edits her profile or picks a skin. Opening one
 * hands it the current value and a submit callback, stores it in its nullable field and raises the
 * screen's flags; the matching close method undoes this. The tap handlers reach a dialog only
 * through those fields, so they pass nothing on while it is closed. The birthday picker has no
 * such field and lowers its flag through a callback of its own.
 */
namespace Vellica.Game.Scenes.Profile;

// The editors and lists that open over the main view. Each one that is open is held until it closes.
public sealed partial class ProfileUIController
{
    /// <summary>
    /// Null while the window is closed; GetExchangeSkinId then returns null too.
    /// </summary>
    private BackgroundChangeWindow? backgroundChangeWindow;
    private SignatureEditWindow? signatureEditWindow;
    private SelfIntroductionEditWindow? selfIntroductionEditWindow;
    private CatchphraserEditWindow? catchphraserEditWindow;
    /// <summary>
    /// The dialog itself, kept while closed; selfIntroductionEditWindow points to it only while it
    /// is open.
    /// </summary>
    private SelfIntroductionEditWindow _selfIntroductionDialog = null!;
    private CatchphraserEditWindow _catchphraseDialog = null!;

    public SignatureEditWindow SignatureEditor { get; private set; } = null!;

    public ProfileUIBirthdaySetCtrl BirthdayPicker { get; private set; } = null!;

    public BackgroundChangeWindow SkinWindow { get; private set; } = null!;

    public void OpenBgChangeList(SkinList skins, string currentId, Action<string> submit)
    {
        SkinWindow.Open(skins, currentId, submit, OnSelBgSelItem, OnDecision, OnExchange, OnClose);
        backgroundChangeWindow = SkinWindow;
        // Stays hidden until CloseBgChangeList shows it again, so each opening needs that call.
        _topRoot.SetActive(false);
    }

    public void CloseBgChangeList()
    {
        backgroundChangeWindow = null;
        SkinWindow.Off();
        _topRoot.SetActive(true);
    }

    /// <summary>The offer of the skin picked in the list, if it is one to be exchanged.</summary>
    public string? GetExchangeSkinId() => backgroundChangeWindow?.SelectExchangeSkinId;

    /// <summary>
    /// IsSignEdit stays raised until CloseEditSign lowers it.
    /// </summary>
    public void OpenEditSign(Texture? signature, Texture? mask, Action<Texture> submit)
    {
        SignatureEditor.Open(signature, mask, submit);
        signatureEditWindow = SignatureEditor;
        IsSignEdit = true;
        GM.PlaySE(SE.PANEL_01);
    }

    public void CloseEditSign()
    {
        signatureEditWindow = null;
        SignatureEditor.Off();
        IsSignEdit = false;
    }

    /// <summary>
    /// IsOpenInput tells that a dialog is up, while IsInput is raised later, when
    /// OnInputDialogInput takes a tap on the text field. Closing lowers both.
    /// </summary>
    public void OpenFreeMesInputDialog(string text, Action<string> submit)
    {
        _selfIntroductionDialog.Open(SceneProfile.Keyboard, text, submit, _inputMask);
        selfIntroductionEditWindow = _selfIntroductionDialog;
        IsOpenInput = true;
        GM.PlaySE(SE.PANEL_01);
    }

    public void CloseFreeMesInputDialog()
    {
        selfIntroductionEditWindow = null;
        _selfIntroductionDialog.Off();
        (IsOpenInput, IsInput) = (false, false);
    }

    /// <summary>
    /// Only the catchphrase is read from the profile. This dialog shares IsOpenInput and IsInput
    /// with the self-introduction, so closing either one lowers the flags for both; they are to be
    /// open one at a time.
    /// </summary>
    public void OpenQueryAnsInputDialog(ProfileDataModel profile, Action<string> submit)
    {
        _catchphraseDialog.Open(SceneProfile.Keyboard, profile.catchphrase, submit, _inputMask);
        catchphraserEditWindow = _catchphraseDialog;
        IsOpenInput = true;
        GM.PlaySE(SE.PANEL_01);
    }

    public void CloseQueryAnsInputDialog()
    {
        catchphraserEditWindow = null;
        (IsOpenInput, IsInput) = (false, false);
        _catchphraseDialog.Off();
    }

    /// <summary>
    /// The tap is marked before the dialog gets it, and is marked even when no dialog is open. The
    /// three handlers below follow the same order.
    /// </summary>
    public void OnFreeMessageDicision()
    {
        MarkInputDialogTap();
        selfIntroductionEditWindow?.OnTapSubmitButton();
    }

    public void OnFreeMessageCancel()
    {
        MarkInputDialogTap();
        selfIntroductionEditWindow?.OnTapCancelButton();
    }

    public void OnQueryInputDicision()
    {
        MarkInputDialogTap();
        catchphraserEditWindow?.OnTapSubmitButton();
    }

    public void OnQueryInputCancel()
    {
        MarkInputDialogTap();
        catchphraserEditWindow?.OnTapCancelButton();
    }

    /// <summary>A tap on the text field of the open dialog.</summary>
    public void OnInputDialogInput()
    {
        if (!IsTouchable)
            return;
        // The catchphrase dialog goes first and the self-introduction is used when that one is
        // closed. The cast gives the two window types a common one for the choice.
        IsInput = true;
        ((TextEditWindow?)catchphraserEditWindow ?? selfIntroductionEditWindow)?.OnTapEdit();
    }

    /// <summary>A tap beside the on-screen keyboard puts it away.</summary>
    public void OnClickInputMask()
    {
        // Without a keyboard, or with one in another state than visible, the tap does nothing.
        if (SceneProfile.Keyboard.keyboard is { Status: KeyboardStatus.Visible } keyboard)
            keyboard.Close();
    }

    /// <summary>Opens the picker on the month and day of a "yyyy-MM-dd" birthday, 1 for a part that cannot be read.</summary>
    public void OpenBirthdayDialog(string birthday, Action<string> submit)
    {
        // A birthday of "2001-04-09" opens the picker on month 4 and day 9; the year is not passed
        // on.
        BirthdayPicker.Open(
            QyxUtil.GetBirthMonthFromBirthdayString(birthday),
            QyxUtil.GetBirthDateFromBirthdayString(birthday),
            submit,
            () => IsModal = false);
        // A picker that has already ended must not raise IsModal: its closing callback, which
        // lowers the flag, may have run by now, and the screen would stay modal.
        if (BirthdayPicker.IsEnd)
            return;
        IsModal = true;
        GM.PlaySE(SE.PANEL_01);
    }

    public override void Release()
    {
        // Freed before the base class releases the screen, while the editor can still be reached.
        SignatureEditor.FreeTexture();
        base.Release();
    }
}
