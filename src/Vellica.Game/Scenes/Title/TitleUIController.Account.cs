/*
 * Takes the player from the first-run dialog or a stored account to SceneTitle.SceneEnd. A new
 * player answers the terms, gets an account from CreateAccountTask and starts as NewGame. A known
 * one goes through LoginTask, which either continues straight to idol making or first has the
 * assets compared, with OnAssetsChecked deciding what follows. Refusals and cancelled dialogs lead
 * back to StartTouchStartVis, and the connecting indicator is switched off before a dialog that
 * needs an answer.
 */
namespace Vellica.Game.Scenes.Title;

public sealed partial class TitleUIController
{
    private SceneObject _newAccountDialog = null!;

    private enum FirstRunChoice { NewGame = 0, TakeOver = 1, Back = 2 }

    private void OpenNewAccountDialog() => _newAccountDialog.SetActive(true);

    private void CloseNewAccountDialog() => _newAccountDialog.SetActive(false);

    /// <summary>
    /// The first-run dialog closes before the choice is acted on, whichever it is, so what opens
    /// next does not share the screen with it.
    /// </summary>
    private void OnClickNewGameButton(FirstRunChoice choice) => Debounce(() =>
    {
        CloseNewAccountDialog();
        if (choice == FirstRunChoice.NewGame)
            OpenTermsDialog(newUser: true);
        else if (choice == FirstRunChoice.TakeOver)
            socialDialog.OpenDialog();
        else
            StartTouchStartVis();
    });

    private void OpenTermsDialog(bool newUser)
    {
        Indicator.SetConnectingDisp(false);
        // When Ask returns false, the title goes back to its touch prompt at once instead of
        // waiting for an answer.
        if (!InfoPages.Ask("URL_TERMS", "利用規約", agrees => AnswerTerms(newUser, agrees).Forget()))
            StartTouchStartVis();
    }

    /// <summary>
    /// A new player has no account yet, so her refusal is not sent. A known player's answer is sent
    /// either way, because AgreeTermsOfService is called before agrees is tested; swapping the two
    /// operands would keep refusals from the server.
    /// </summary>
    private async Task AnswerTerms(bool newUser, bool agrees)
    {
        if (newUser && agrees)
            await CreateAccountTask();
        else if (!newUser && await AgreeTermsOfService(agrees) && agrees)
            await LoginTask();
        else
            StartTouchStartVis();
    }

    /// <summary>
    /// The result tells whether the server replied, not whether the player agreed, so the caller
    /// still has to test her answer.
    /// </summary>
    private async Task<bool> AgreeTermsOfService(bool flag)
    {
        Indicator.SetConnectingDisp(true);
        var reply = await Sys.Repository.TermsAgree(
            LocalStorage.Username, LocalStorage.UserID, flag, onError: SysErrorCtrl.Instance.SetNetErrorDialog);
        Indicator.SetConnectingDisp(false);
        // A refusal opens the refund page only if there is gold left: a totalGold of 1 does, 0
        // does not.
        if (reply is { isAgree: false, totalGold: > 0 })
            ShowRefundRequest();
        return reply is not null;
    }

    private void ShowRefundRequest()
    {
        var environment = EnviromentDataModleList.instance.data;
        // Without a configured address there is no page to show, so this goes on as though it had
        // been closed.
        if (!environment.TryGetValue("DISPLAY_REFUND_REQUEST_URL", out var address))
        {
            OnRefundRequestClosed();
            return;
        }

        // Beside the common web panel, so that it stands where pages stand, above the screens and their dialogs.
        Templates.Instantiate("ui/WebViewRefund", WebViewPanel.Instance.Owner.Parent).Require<WebViewRefund>().OpenWebView(
            address.Replace("{userId}", Uri.EscapeDataString(LocalStorage.UserID)),
            environment.GetValueOrDefault("DISPLAY_TRANSFER_OF_OPERATIONS_DIALOG_TITLE", ""),
            OnRefundRequestClosed);
    }

    private void OnRefundRequestClosed()
    {
        StartTouchStartVis();
        Indicator.SetConnectingDisp(false);
    }

    private static void FinishFirstRun() => DataFolder.Preferences.Set(FIRST_RUN_KEY, 1);

    private async Task CreateAccountTask()
    {
        // First of all, so that a creation that is cut short is tried again without the questions.
        FinishFirstRun();
        Indicator.SetConnectingDisp(true);
        var password = LocalAccount.NewPassword();
        if (await Sys.Repository.RegisterAccount(password, LocalStorage.FirebaseToken) is not { } made)
            return;

        LocalStorage.Token = made.token;
        // The account is stored only once the server has made it, together with the same password
        // that was sent in the request.
        LocalAccount.Replace(
            new() { userId = made.userId, username = made.username, friendCode = made.friendCode, terminalCode = made.terminalCode },
            password);
        Indicator.SetConnectingDisp(false);
        // The progress is set here without asking the server, since a new account stands at the
        // beginning.
        MyTutorialProgressDataModel.instance.Init(new() { progress = TutorialProgress.INIT });
        await m_SceneMain.SceneEnd(SceneTitle.StartMode.NewGame);
    }

    private async Task LoginTask()
    {
        Indicator.SetConnectingDisp(true);
        await Wait.NextFrame();
        var login = await Sys.Repository.Login(
            LocalStorage.Username, LocalStorage.Password, LocalStorage.TerminalCode, LocalStorage.FirebaseToken,
            onCloseErrorDialog: OnLoginRefused);
        // What follows a refusal is left to OnLoginRefused, which was handed to the request, so
        // here the task just ends.
        if (login is null)
            return;

        LocalStorage.Token = login.token;
        LocalStorage.LoadLocalDataFromStorage();
        LocalStorage.LoadFirebaseTokenDataFromStorage();
        if (await Sys.Repository.GetMyTutorialProgress() is not { } tutorial)
            return;

        // Idol making needs only what is packaged, so it comes before the first download.
        if (tutorial.progress is TutorialProgress.INIT or TutorialProgress.TTR_1)
        {
            Indicator.SetConnectingDisp(false);
            Continue();
        }
        else
            CheckUpdateAssetBundles(OnAssetsChecked);
    }

    private void OnLoginRefused(NETWORK_ERROR_CODE code)
    {
        Indicator.SetConnectingDisp(false);
        var hasOwnDialogs = EnviromentDataModleList.instance.GetInt("DISPLAY_TRANSFER_OF_OPERATIONS_DIALOG", 0) == 1;
        // Unless the setting is 1, the switch sees the enum's zero value instead of the code, so
        // the special dialogs depend on that setting. A missing setting reads as 0.
        switch (hasOwnDialogs ? code : default)
        {
            case NETWORK_ERROR_CODE.GOLD_REFUND_REQUEST:
                ShowRefundRequest();
                break;
            case NETWORK_ERROR_CODE.NOT_TERM_AGREE:
                OpenTermsDialog(newUser: false);
                break;
            case NETWORK_ERROR_CODE.TARGET_USER_LOCKED:
                Notices.Show(
                    "", "このアカウントは削除されています。\nアカウント復旧をご希望の場合、\nお問合せフォームよりご連絡ください。", StartTouchStartVis);
                break;
            default:
                StartTouchStartVis();
                break;
        }
    }

    private void CheckUpdateAssetBundles(Action<bool> callback)
    {
        // SceneEnd reads this flag when it chooses the scene, so the result of an earlier
        // comparison must not still stand while a new one runs.
        DownloadAssets.Instance.IsDiffChecked = false;
        GetUrlInfo(isReached =>
        {
            if (!isReached)
            {
                callback(false);
                return;
            }

            StartRoutine(DownloadAssets.Instance.CheckDownloadAssets(callback));
            // The tables load while the comparison runs, and SceneEnd later awaits this same load
            // instead of beginning another.
            m_SceneMain.ReadMastersAhead();
        });
    }

    private void OnAssetsChecked(bool isChecked)
    {
        // A failed comparison ends in a notice, a needed download is confirmed first, and the rest
        // continues at once. With IsDownloadRetryRequest set, the question is skipped.
        if (!isChecked)
            Notices.Unreachable("とじる", StartTouchStartVis);
        else if (DownloadAssets.Instance.IsNeedDownload() && !GM.IsDownloadRetryRequest)
            OpenUpdateStartDialog(ContinueConnecting, StartTouchStartVis);
        else
            Continue();
    }

    private void OpenUpdateStartDialog(Action okAction, Action cancelAction)
    {
        Indicator.SetConnectingDisp(false);
        Templates.Instantiate(UpdateStartDialog.Template, Owner).Require<UpdateStartDialog>()
            .Init(DownloadAssets.Instance.GetDownloadVolume(), okAction, cancelAction);
    }

    private void Continue() => m_SceneMain.SceneEnd(SceneTitle.StartMode.Continue).Forget();

    /// <summary>
    /// OpenUpdateStartDialog switched the indicator off for its question, so accepting has to
    /// switch it on again.
    /// </summary>
    private void ContinueConnecting()
    {
        Indicator.SetConnectingDisp(true);
        Continue();
    }
}
