namespace Vellica.Game.Scenes.Title.Accounts;

/// <summary>Asks twice, and then deletes the account on the server and on this device.</summary>
public sealed class AccountDeletionDialog : BaseBehaviour
{
    private SceneObject panel1 = null!;
    private SceneObject panel2 = null!;
    private Label txtContent = null!;
    private Label txtContent2 = null!;
    private Action? closeAction;
    private bool verify;

    public void OnOpen(MyStatusDataModel model, Action? callBack)
    {
        closeAction = callBack;

        // The name is the player's own text, so it must not be able to open a tag.
        var name = model.name.Replace('<', '＜');
        txtContent.Text = txtContent2.Text = $"<color=red>・プレイヤー名:{name}\n・ランク:{model.rank}\n・所持金ポム＄:{model.GetDollarsGold}</color >\n"
            + "上記のデータが全て削除されます、復旧できませんがよろしいですか？";
        ShowPanel(isFinal: false);
        On();
    }

    internal static AccountDeletionDialog Layout() => Ui.Group("AccountDeletionDialog").As<AccountDeletionDialog>(dialog =>
    [
        dialog.Panel("Panel1", "アカウント削除", "はい", dialog.txtContent = Ui.Message()).Keep(out dialog.panel1),
        dialog.Panel("Panel2", "ほんとうに削除しますか？", "削除する", dialog.txtContent2 = Ui.Message()).Keep(out dialog.panel2),
    ]);

    private UiRect Panel(string name, string title, string yes, Label message) => Ui.Dialog(name, title, 960, 456, message, Ui.Footer(
        Ui.No().Cmn(SE.BACK).OnClick(this, static d => d.OnClick_No()),
        Ui.Button("Yes", yes, Theme.Danger).Cmn(SE.OK).OnClick(this, static d => Debounce(d.OnClick_Yes))));

    private void ShowPanel(bool isFinal)
    {
        verify = isFinal;
        panel1.SetActive(!isFinal);
        panel2.SetActive(isFinal);
    }

    private void OnClick_Yes()
    {
        if (verify)
            AccountDeletion().Forget();
        else
            ShowPanel(isFinal: true);
    }

    // The next opening starts again at the first question.
    private void OnClick_No() => OnClose();

    // The second click of a double click on no must not reach the row beneath it, which may open another dialog.
    private void OnClose()
    {
        Off();
        if (Owner.Parent is { } screen)
            Ui.CoverAfterClose(screen);
        closeAction?.Invoke();
    }

    // The device forgets the account only once the server has.
    private async Task AccountDeletion()
    {
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        try
        {
            if (await Sys.Repository.AccountDeletion())
            {
                LocalAccount.Forget();
                Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_TITLE);
                return;
            }
        }
        catch (OperationCanceledException)
        {
            // Nothing awaits this, so the cancellation would not reach the scene machine by itself.
        }

        SysErrorCtrl.Instance.SetErrorDialogOriginStep();
    }
}
