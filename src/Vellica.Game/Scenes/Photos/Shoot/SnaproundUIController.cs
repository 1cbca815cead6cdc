/*
 * Stands between the shoot's logic and its widgets, and decides no step of the shoot itself. Init
 * empties the gauge, covers the view with the opening picture and hides the frame and controls;
 * SetUpSnapround supplies what the buttons and dialogs call. From then on callers open controls,
 * messages and dialogs, and read their state back through flags, some of which the caller has to
 * clear.
 */
namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>The screen of a timed shoot: the frame, the shutter, the film and the time that are left.</summary>
public sealed partial class SnaproundUIController : UIController
{
    public const string Template = "ui/SnaproundUIController";

    private const string HelpId = "Popup";

    /// <summary>
    /// Null until SetUpSnapround; the dialogs invoke these with ?. so an answer before that does
    /// nothing.
    /// </summary>
    private Action? m_PhotoMaxEvent;
    private Action? m_SuspendDialogYesEvent;
    private Action? m_SuspendDialogNoEvent;
    /// <summary>
    /// The suspend and photo-max flags fall only through their Close methods, the failure flag when
    /// its dialog closes, and the help flag when the tutorial ends.
    /// </summary>
    private bool m_IsOpenPhotoMax;
    private bool m_IsOpenSuspend;
    private bool m_IsOpenFailure;
    private bool m_IsOpenHelp;

    /// <summary>
    /// The message hides itself at the end of its sweep, about 1.9 s after it opens, so being
    /// active means that it still runs.
    /// </summary>
    public bool IsMessageAnim => SnaproundMessage.Owner.ActiveSelf;

    public void Init()
    {
        SnaproundBridge.Init();
        TimerGauge.SetRate(0);
        TimerGauge.GaugeUpdate(0);
        SnaproundBridge.SetBridge(SnaproundBridge.BridgeType.Start);
        SnaproundBridge.FadeOut(0);
        PhotoFrame.Position = Vector3.Zero;
        CloseAllUI();
    }

    public void SetUpSnapround(UIInitInfo info)
    {
        PhotoButton.Clicked.AddListener(info.PhotoButtonClickEvent);
        StopButton.Clicked.AddListener(info.StopButtonClickEvent);
        (m_PhotoMaxEvent, m_SuspendDialogYesEvent, m_SuspendDialogNoEvent) =
            (info.PhotoMaxDialogClickEvent, info.SuspendDialogYesClickEvent, info.SuspendDialogNoClickEvent);
    }

    public void OpenAllUI()
    {
        PhotoFrame.SetActive(true);
        OpenUI();
    }

    public void CloseAllUI()
    {
        PhotoFrame.SetActive(false);
        CloseUI();
    }

    /// <summary>Shows the controls of the shoot; its stop button stays hidden.</summary>
    public void OpenUI() => ShowControls(true);

    public void CloseUI() => ShowControls(false);

    /// <summary>
    /// The rate is clamped to 0 to 1 and the bar cut to whole units of its 592: 0.3 gives 177.6,
    /// drawn as 177.
    /// </summary>
    public void SetTimerGaugeRate(float rate) => TimerGauge.SetRate(rate);

    public void SetPhotoCount(int now, int max) => PhotoCount.SetCount(now, max);

    public void BridgeFadeOut(float seconds) => SnaproundBridge.FadeOut(seconds);

    public void BridgeFadeIn(float seconds) => SnaproundBridge.FadeIn(seconds);

    /// <summary>Picks the picture that the bridge shows when it next covers the view.</summary>
    public void SetBridgeType(SnaproundBridge.BridgeType type) => SnaproundBridge.SetBridge(type);

    public void OpenMessage_Start() => SnaproundMessage.OpenMessage(SnaproundMessage.MES_TYPE.START);

    public void OpenMessage_Finish() => SnaproundMessage.OpenMessage(SnaproundMessage.MES_TYPE.FINISH);

    public void OpenSuspendDialog()
    {
        m_IsOpenSuspend = true;
        // No comes before Yes, in labels and actions alike. The lambdas read the fields when the
        // answer comes, and neither lowers the flag: CloseSuspendDialog must be called for that.
        GameManager.Instance.OpenYesNoDialog("", "スナップラウンドを終了します。\n撮影した写真や報酬を破棄して\nプラザトップへ戻ります。\nよろしいでしょうか？",
            "いいえ", "はい", () => m_SuspendDialogNoEvent?.Invoke(), () => m_SuspendDialogYesEvent?.Invoke());
    }

    public void CloseSuspendDialog() => m_IsOpenSuspend = false;

    public bool IsOpenSuspendDialog() => m_IsOpenSuspend;

    public void OpenPhotoMaxDialog()
    {
        m_IsOpenPhotoMax = true;
        GameManager.Instance.OpenOkDialog("", "フィルムを使い切ったため\nスナップラウンドを終了します。", "はい", () =>
        {
            m_PhotoMaxEvent?.Invoke();
            GameManager.Instance.PlaySE(SE.OK);
        });
    }

    public void ClosePhotoMaxDialog() => m_IsOpenPhotoMax = false;

    public bool IsOpenPhotoMaxDialog() => m_IsOpenPhotoMax;

    /// <summary>Tells the player that a shot was lost; the shoot waits until she closes it.</summary>
    public void OpenFailureDialog(Action closed)
    {
        m_IsOpenFailure = true;
        PhotoCapture.ReportFailure(() =>
        {
            // Lowered before closed runs, so the callback already finds this dialog counted as
            // shut.
            m_IsOpenFailure = false;
            closed();
        });
    }

    /// <summary>
    /// Help is not counted here; a caller that waits for it too must ask IsOpenHelp.
    /// </summary>
    public bool IsOpenDialog() => m_IsOpenSuspend || m_IsOpenPhotoMax || m_IsOpenFailure;

    public void OpenHelpPopup()
    {
        // Raised before Init, so that if the tutorial ended within that call, the false set by
        // OnEndTutorial would stand.
        m_IsOpenHelp = true;
        m_TutorialManager.Init(HelpId);
    }

    public bool IsOpenHelp() => m_IsOpenHelp;

    private void OnEndTutorial(string tutorialId) => m_IsOpenHelp = false;

    private void ShowControls(bool isShown)
    {
        PhotoCount.Owner.SetActive(isShown);
        PhotoButton.Owner.SetActive(isShown);
        TimerGauge.Owner.SetActive(isShown);
        RemainPhotoNum.SetActive(isShown);
        StopButton.Owner.SetActive(false);
    }

    /// <summary>What the shoot's buttons and dialogs do.</summary>
    public sealed record UIInitInfo(
        Action PhotoButtonClickEvent,
        Action StopButtonClickEvent,
        Action PhotoMaxDialogClickEvent,
        Action SuspendDialogYesClickEvent,
        Action SuspendDialogNoClickEvent);
}
