namespace Vellica.Game.Scenes.Home.Menu;

// Login bonuses, results, notices, the inventory and the ranking.
public sealed partial class HomeUIController
{
    private SceneObject m_DialogParent = null!;
    private ItemInventoryDialog _ItemInventoryDialog = null!;
    private AutoMatchResultDialog _autoMatchResultDialog = null!;
    private InfoListDialogController infoListDialogController = null!;
    private BonusDialog? m_LoginBonusObject;
    private EventLoginBonusDialog? m_EventLoginBonusDialogObject;

    /// <summary>The notices that have been opened since the server was last told.</summary>
    public List<string> _infoReadIdBuf { get; } = [];

    public bool IsDialogClose { get; set; }

    public RankingDialogController RankingDialogController { get; private set; } = null!;

    public RankingSelectDialogController RankingSelectDialogController { get; private set; } = null!;

    public void OpenLoginBonusDialog(LoginBonusesDataModel bonusData, List<LoginBonusesDataModel> nextBonusData, Action onClose)
    {
        m_LoginBonusObject ??= BonusDialog.Layout().In(m_DialogParent);
        m_LoginBonusObject.SetBonusData(
            bonusData, nextBonusData.Find(next => next.loginBonusSheetId == bonusData.loginBonusSheetId));
        m_LoginBonusObject.OpenDialog(onClose);
    }

    public void OpenEventLoginBonusDialog(LoginBonusesDataModel loginBonusesData, Action onComplete) =>
        (m_EventLoginBonusDialogObject ??= EventLoginBonusDialog.Layout().In(m_DialogParent)).Open(loginBonusesData, onComplete)
            .Forget();

    public void DestroyLoginBonusDialog()
    {
        m_LoginBonusObject?.Owner.Destroy();
        m_EventLoginBonusDialogObject?.Owner.Destroy();
        (m_LoginBonusObject, m_EventLoginBonusDialogObject) = (null, null);
    }

    public void OpenAutoMatchResultDialog(List<AutoMatchingResultDataModel> resultDatas) =>
        _autoMatchResultDialog.Open(resultDatas).Forget();

    public bool IsClickAutoMatchDialogClose() => _autoMatchResultDialog.IsClickClose;

    public void CloseAutoMatchResultDialog() => _autoMatchResultDialog.Off();

    public void OpenItemInventoryDialog() => _ItemInventoryDialog.OpenDialog(() => IsDialogClose = true);

    public void OpenInfoList(InfoItemData[] items)
    {
        m_modal = true;
        infoListDialogController.SetData(items, OnClickDetailInfoOpen, () => IsDialogClose = true);
    }

    public void CloseInfoList()
    {
        m_modal = false;
        SetNewInfoMarker(infoListDialogController.CheckNotRead());
        infoListDialogController.DeleteList();
    }

    private void OnClickDetailInfoOpen(HomeInfoItem row) => Debounce(() =>
    {
        if (!row.Data.IsRead)
            _infoReadIdBuf.Add(row.Data.Id);
        row.SetNewMarkerVis(false);
        GM.PlaySE(SE.OK);
        WebViewPanel.Instance.closeAction = null;
        WebViewPanel.Instance.OpenWebView(row.Data.ConvertInformationUrl(), "お知らせ");
    });
}
