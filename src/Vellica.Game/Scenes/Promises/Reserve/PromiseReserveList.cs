namespace Vellica.Game.Scenes.Promises.Reserve;

/// <summary>The panel of the player's unfinished promises. Its owner watches its flags and runs the one that she picks.</summary>
public sealed class PromiseReserveList : BaseBehaviour
{
    // The shelf holds three promises; it shrinks to fewer, keeping room for the note that it is empty.
    private const float ShelfHeight = 424;
    private const float LeastShelf = 136;

    private readonly List<PromiseReserveItem> m_ItemList = [];
    private SceneObject m_VisCtrl = null!;
    private SceneObject _emptyNote = null!;
    private ScrollView m_ListRoot = null!;
    private PromiseShopJoinUIController? _PromiseJoinUI;
    private bool CanPush;

    public bool IsClose { get; private set; }

    /// <summary>She has left a promise.</summary>
    public bool IsUpdate { get; private set; }

    /// <summary>The promise that she chose to run.</summary>
    public UnFinishedPromiseDataModel? PlayPromiseDataModel { get; private set; }

    private static CmnLoadingDialogController Loading => Sys.CmnUI.CmnLoadingDialog;

    /// <summary>It needs a parent that covers the screen.</summary>
    public static PromiseReserveList Layout() => Ui.Group("PromiseReserveList").As<PromiseReserveList>(list =>
    [
        Ui.Dialog("Panel", "予約リスト", 1136, 528,
            Ui.Well("Shelf", 1072, 432).At(Anchor.Bottom, 0, 32).With(
                list.m_ListRoot = Ui.Scroll("Promises", 1072, ShelfHeight),
                Ui.EmptyNote("予約しているプロミスは ありません", Icon.Calendar).Keep(out list._emptyNote)),
            Ui.Close().Cmn(SE.BACK).OnClick(list, static l => l.OnClose())).Hidden().Keep(out list.m_VisCtrl),
    ]).OnCanvas(UiOrder.Overlay);

    /// <param name="lobby">Null when the home hub opens the panel.</param>
    public void Open(PromiseShopJoinUIController? lobby)
    {
        _PromiseJoinUI = lobby;
        (IsClose, CanPush, PlayPromiseDataModel) = (false, false, null);
        LoadAndShow().Forget();
    }

    public void Close()
    {
        DeleteList();
        m_VisCtrl.SetActive(false);
        (IsClose, CanPush) = (true, false);
    }

    public void UpdateFragReset() => IsUpdate = false;

    /// <summary>The panel runs on its taps alone.</summary>
    public Task Move() => Task.CompletedTask;

    private async Task LoadAndShow()
    {
        await StartSetPromiseReserveData();
        m_VisCtrl.SetActive(true);
        GM.PlaySE(SE.PANEL_01);
    }

    private async Task StartSetPromiseReserveData()
    {
        Loading.SetConnectingDisp(true);
        if (await Sys.Repository.GetCancelPromises(onCloseErrorDialog: _ => Unlock()) is not { } calledOff
            || await Sys.Repository.GetUnFinishedPromiseDataModels(onCloseErrorDialog: _ => Unlock()) is not { } promises)
            return;

        await PromiseUserDataCache.Instance.CacheHostsOf(promises.Select(entry => entry.promise));
        CreateList(promises);
        _PromiseJoinUI?.SetPromiseResNum(promises.Count);
        Loading.SetConnectingDisp(false);
        CanPush = calledOff.Count == 0;
        if (!CanPush)
        {
            PromiseNotices.ShowCalledOff(calledOff, (genre, title) => $"{genre}プロミス \"{title}\" は主催者によりキャンセルされました。",
                () => CloseConfirmCancelPromiseDialog().Forget());
        }
    }

    private async Task CloseConfirmCancelPromiseDialog()
    {
        if (_PromiseJoinUI != null)
            await _PromiseJoinUI.ReloadSimpleList(isGetCancelPromise: false);

        Unlock();
    }

    private void CreateList(List<UnFinishedPromiseDataModel> promises)
    {
        DeleteList();
        foreach (var entry in promises)
        {
            var item = PromiseReserveItem.Layout().In(m_ListRoot.Content);
            item.SetData(entry.promise, () => OnClickItem(entry), () => OnListButton(entry));
            m_ItemList.Add(item);
        }

        _emptyNote.SetActive(promises.Count == 0);
        Ui.FitWindowToRows(m_ListRoot, LeastShelf, ShelfHeight);
    }

    private void DeleteList()
    {
        m_ItemList.ForEach(item => item.Owner.Destroy());
        m_ItemList.Clear();
    }

    private void Unlock() => CanPush = true;

    private void OnClose()
    {
        if (CanPush)
            Close();
    }

    private void OnClickItem(UnFinishedPromiseDataModel entry)
    {
        if (!CanPush)
            return;

        GM.PlaySE(SE.GET);
        SelectReservePromise.ID = entry.promise.Id;
        if (_PromiseJoinUI == null)
        {
            CanPush = false;
            Sys.QyxScene.ReqJump(ScenePromiseShopJoin.SceneName);
            return;
        }

        Close();
        _PromiseJoinUI.SelectPromiseFromReserveList().Forget();
    }

    private void OnListButton(UnFinishedPromiseDataModel entry)
    {
        if (!CanPush)
            return;

        CanPush = false;
        if (entry.promise.IsFull)
            PromiseNotices.AskToPlay(entry.status, () => Pick(entry), Unlock);
        else
            PromiseNotices.AskToLeave(() => StartReqPromiseLeave(entry.promise).Forget(), Unlock);
    }

    private void Pick(UnFinishedPromiseDataModel entry)
    {
        PlayPromiseDataModel = entry;
        Close();
    }

    private async Task StartReqPromiseLeave(PromiseDataModel data)
    {
        Loading.SetConnectingDisp(true);
        if (await Sys.Repository.LeavePromise(data.Id, onCloseErrorDialog: OnLeaveRefused) is null)
            return;

        _PromiseJoinUI?.OnPromiseLeft(data);
        PromiseNotices.ShowLeft();
        await CompletePromiseLeave();
    }

    private void OnLeaveRefused(NETWORK_ERROR_CODE code)
    {
        if (PromiseNotices.IsStale(code))
            CompletePromiseLeave().Forget();
        else
            Unlock();
    }

    private Task CompletePromiseLeave()
    {
        IsUpdate = true;
        _PromiseJoinUI?.Deselect();
        return StartSetPromiseReserveData();
    }
}
