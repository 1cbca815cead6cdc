/*
 * Opens, feeds and closes the dialogs that lie over the home screen. The two login bonus dialogs
 * are built from their templates on first use and destroyed together; the others are laid out with
 * the screen and are only opened or closed here. A dialog answers through a flag that the caller
 * polls, such as IsDialogClose, or through a callback that the caller hands in. The notice list
 * also keeps the array it was given, because a tapped row is looked up in it.
 */
namespace Vellica.Game.Scenes.Home.Menu;

// Login bonuses, results, notices, the inventory and the ranking.
public sealed partial class HomeUIController
{
    private SceneObject m_DialogParent = null!;
    private ItemInventoryDialog _ItemInventoryDialog = null!;
    private AutoMatchResultDialog _autoMatchResultDialog = null!;
    private InfoListDialogController infoListDialogController = null!;
    private static readonly Func<BonusDialog> _loginBonusDialogTemplate = BonusDialog.Layout;
    private static readonly Func<EventLoginBonusDialog> m_EventLoginBonusDialogTemplate = EventLoginBonusDialog.Layout;

    private BonusDialog? m_LoginBonusObject;
    private InfoItemData[] m_infoDataList = [];
    private EventLoginBonusDialog? m_EventLoginBonusDialogObject;
    private int _selInfoListIndex = -1;

    /// <summary>The notices that have been opened since the server was last told.</summary>
    public List<string> _infoReadIdBuf { get; } = [];

    /// <summary>
    /// While this is up, the present box takes no request and the close buttons do nothing. Init
    /// and ResetSelPresentListIndex lower it again.
    /// </summary>
    public bool IsDialogClose { get; set; }

    /// <summary>The notice last opened, or -1.</summary>
    public int SelInfoListIndex { get => _selInfoListIndex; private set => _selInfoListIndex = value; }

    public RankingDialogController RankingDialogController { get; private set; } = null!;

    public RankingSelectDialogController RankingSelectDialogController { get; private set; } = null!;

    /// <summary>Builds the daily bonus dialog on first use, and gives it what its button does.</summary>
    public void LoginBonusDialogInit(Action onClose)
    {
        // A later call changes nothing, so the first onClose stays in force until
        // DestroyLoginBonusDialog has run.
        if (m_LoginBonusObject is not null)
            return;
        m_LoginBonusObject = _loginBonusDialogTemplate().In(m_DialogParent);
        m_LoginBonusObject.Init(onClose);
    }

    /// <summary>
    /// Does nothing before LoginBonusDialogInit. The next bonus is the first one with the same
    /// sheet id, or the default value when no sheet matches.
    /// </summary>
    public void SetLoginBonusData(LoginBonusesDataModel bonusData, List<LoginBonusesDataModel> nextBonusData) =>
        m_LoginBonusObject?.SetBonusData(
            bonusData, nextBonusData.Find(next => next.loginBonusSheetId == bonusData.loginBonusSheetId));

    public void OpenLoginBonusDialog() => m_LoginBonusObject?.OpenDialog();

    public void OpenEventLoginBonusDialog(LoginBonusesDataModel loginBonusesData, Action onComplete)
    {
        if (m_EventLoginBonusDialogObject is null)
        {
            m_EventLoginBonusDialogObject = m_EventLoginBonusDialogTemplate().In(m_DialogParent);
            m_EventLoginBonusDialogObject.Init();
        }

        // The call returns while the dialog is still running, so work that must follow it belongs
        // in onComplete.
        m_EventLoginBonusDialogObject.Open(loginBonusesData, onComplete).Forget();
    }

    public void DestroyLoginBonusDialog()
    {
        m_LoginBonusObject?.Owner.Destroy();
        m_EventLoginBonusDialogObject?.Owner.Destroy();
        (m_LoginBonusObject, m_EventLoginBonusDialogObject) = (null, null);
    }

    public void OpenAutoMatchResultDialog(List<AutoMatchingResultDataModel> resultDatas) =>
        _autoMatchResultDialog.Open(resultDatas).Forget();

    public bool IsClickAutoMatchDialogClose() => _autoMatchResultDialog.IsClickClose;

    public void CloseAutoMatchResultDialog() => _autoMatchResultDialog.Close();

    public void OpenItemInventoryDialog() => _ItemInventoryDialog.OpenDialog(() => IsDialogClose = true);

    /// <summary>Opens the notices, or closes them and marks the button if some are still unread.</summary>
    public void SetInfoListDialogVis(bool flag, InfoItemData[] items, Action closeAction)
    {
        m_infoDataList = items;
        // Keeps the arrows, the mascot and the menu entries from reacting under the open list.
        m_modal = flag;
        if (flag)
        {
            infoListDialogController.SetData(items, OnClickDetailInfoOpen, closeAction);
            return;
        }

        CheckNewInfoMarker(items);
        infoListDialogController.DeleteList();
    }

    public void CheckNewInfoMarker(InfoItemData[]? items) => SetNewInfoMarker(items?.Any(static item => !item.IsRead) ?? false);

    private void OnClickDetailInfoOpen(HomeInfoItem row) => Debounce(() =>
    {
        var notice = row.GetData();
        // The index refers to the array of the latest SetInfoListDialogVis call, and is -1 when
        // the notice is not in it.
        SelInfoListIndex = Array.IndexOf(m_infoDataList, notice);
        // An id enters the buffer once, however often its notice is opened, and a notice already
        // read never enters it.
        if (!notice.IsRead && !_infoReadIdBuf.Contains(notice.Id))
            _infoReadIdBuf.Add(notice.Id);
        row.SetNewMarkerVis(false);
        GM.PlaySE(SE.OK);

        // The row is named by its notice's id, and the first notice of that id gives the page.
        var page = Array.Find(m_infoDataList, item => item.Id == row.Owner.Name) ?? notice;
        // The panel is a shared instance, so a close action set by an earlier user is dropped
        // before this page opens.
        WebViewPanel.Instance.closeAction = null;
        WebViewPanel.Instance.OpenWebView(page.ConvertInformationUrl(), "お知らせ");
    });
}
