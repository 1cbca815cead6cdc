/*
 * Loads the called-off and the unfinished promises, draws a row for each unfinished one, and turns
 * taps into a view in the lobby, a choice to run, or a request to leave. Open starts the load and
 * shows the panel when it ends; from then on the owner reads IsClose, PlayPromiseDataModel and
 * IsUpdate, as the panel does not call it back. A row finds its promise by its place among its
 * siblings, so the rows and m_PromiseDataList have to be built and dropped together. Leaving a
 * promise ends in a fresh load that rebuilds both.
 */
namespace Vellica.Game.Scenes.Promises.Reserve;

/// <summary>The panel of the player's unfinished promises. Its owner watches its flags and runs the one that she picks.</summary>
public sealed class PromiseReserveList : BaseBehaviour
{
    // The shelf holds three promises; it shrinks to fewer, keeping room for the note that it is empty.
    private const float ShelfHeight = 424;
    private const float LeastShelf = 136;

    private SceneObject m_VisCtrl = null!;
    private PromiseReserveItem m_PromiseBase = null!;
    private ScrollView m_ListRoot = null!;
    private SceneObject _emptyNote = null!;
    private PromiseShopJoinUIController? _PromiseJoinUI;
    private List<UnFinishedPromiseDataModel> m_PromiseDataList = [];
    private List<CancelPromiseDataModel> m_CancelPromiseDataList = [];
    private readonly List<PromiseReserveItem> m_ItemList = [];
    private bool isClose;
    private UnFinishedPromiseDataModel? m_PlayPromiseDataModel;
    private bool isModal;
    /// <summary>
    /// Off while the panel loads, while a leave request runs and once it is closed. An open
    /// question is tracked apart in isModal, and a tap counts only when both allow it.
    /// </summary>
    private bool CanPush;
    private int selList = -1;

    public bool IsClose => isClose;

    /// <summary>She has left a promise.</summary>
    public bool IsUpdate { get; private set; }

    /// <summary>The promise that she chose to run.</summary>
    public UnFinishedPromiseDataModel? PlayPromiseDataModel => m_PlayPromiseDataModel;

    private bool AcceptsTaps => CanPush && !isModal;

    private static CmnLoadingDialogController Loading => Sys.CmnUI.CmnLoadingDialog;

    /// <summary>It needs a parent that covers the screen.</summary>
    public static PromiseReserveList Layout() => Ui.Group("PromiseReserveList").As<PromiseReserveList>(list =>
    [
        Ui.Dialog("Panel", "予約リスト", 1136, 528,
            Ui.Well("Shelf", 1072, 432).At(Anchor.Bottom, 0, 32).With(
                list.m_ListRoot = Ui.Scroll("Promises", 1072, ShelfHeight),
                Ui.EmptyNote("予約しているプロミスは ありません", Icon.Calendar).Keep(out list._emptyNote)),
            Ui.Close().Cmn(SE.BACK).OnClick(list, static l => l.OnClose())).Hidden().Keep(out list.m_VisCtrl),
        (list.m_PromiseBase = PromiseReserveItem.Layout()).Hidden(),
    ]).OnCanvas(UiOrder.Overlay);

    /// <param name="lobby">Null when the home hub opens the panel.</param>
    public void Open(PromiseShopJoinUIController? lobby)
    {
        _PromiseJoinUI = lobby;
        (isClose, CanPush, isModal, selList, m_PlayPromiseDataModel) = (false, false, false, -1, null);
        LoadAndShow().Forget();
    }

    public void Close()
    {
        DeleteList();
        m_VisCtrl.SetActive(false);
        (isClose, CanPush) = (true, false);
    }

    /// <summary>
    /// Open and Close leave IsUpdate as it is, so a change made before closing can still be read
    /// afterwards; the reader clears it here.
    /// </summary>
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
        // A null reply ends the load before anything is replaced, so the rows on show stay. Taps
        // come back when the error dialog is closed.
        if (await Sys.Repository.GetCancelPromises(onCloseErrorDialog: _ => Unlock()) is not { } calledOff
            || await Sys.Repository.GetUnFinishedPromiseDataModels(onCloseErrorDialog: _ => Unlock()) is not { } promises)
            return;

        // Dropped only after both replies are in. It also empties m_PromiseDataList, so the new
        // list has to be assigned after it.
        DeleteList();
        (m_CancelPromiseDataList, m_PromiseDataList) = (calledOff, promises);
        // Has to finish before CreateList, because each row reads its host from the cache while it
        // is being filled.
        await PromiseUserDataCache.Instance.CacheHostsOf(promises.Select(entry => entry.promise));
        CreateList();
        _PromiseJoinUI?.SetPromiseResNum(promises.Count);
        Loading.SetConnectingDisp(false);
        // With called-off promises to report, taps stay off until the last notice closes and
        // CloseConfirmCancelPromiseDialog unlocks the panel.
        CanPush = m_CancelPromiseDataList.Count == 0;
        if (!CanPush)
        {
            PromiseNotices.ShowCalledOff(m_CancelPromiseDataList, SetConfirmCancelPromiseLabel,
                () => CloseConfirmCancelPromiseDialog().Forget());
        }
    }

    private static string SetConfirmCancelPromiseLabel(string genre, string title) =>
        $"{genre}プロミス \"{title}\" は主催者によりキャンセルされました。";

    private async Task CloseConfirmCancelPromiseDialog()
    {
        m_CancelPromiseDataList = [];
        // The called-off promises have just been shown, so the lobby is told not to get them
        // again.
        if (_PromiseJoinUI != null)
            await _PromiseJoinUI.ReloadSimpleList(isGetCancelPromise: false);

        Unlock();
    }

    private void CreateList()
    {
        foreach (var entry in m_PromiseDataList)
        {
            // The template lies outside the scrolled content, so the first clone has sibling index
            // 0 and matches m_PromiseDataList[0].
            var item = m_PromiseBase.Clone(m_ListRoot.Content.Owner);
            item.Owner.Name = m_PromiseBase.Owner.Name;
            item.Owner.SetActive(true);
            item.SetData(entry.promise);
            m_ItemList.Add(item);
        }

        _emptyNote.SetActive(m_PromiseDataList.Count == 0);
        Ui.FitWindowToRows(m_ListRoot, LeastShelf, ShelfHeight);
    }

    // Rows go at once, so that a new row's place among its siblings is its place in the list.
    private void DeleteList()
    {
        m_ItemList.ForEach(item => item.Owner.DestroyImmediate());
        m_ItemList.Clear();
        m_PromiseDataList = [];
    }

    private void Unlock() => CanPush = true;

    private void OnClose()
    {
        if (AcceptsTaps)
            Close();
    }

    /// <summary>Shows the tapped row's promise in the lobby, which the home hub opens first.</summary>
    public void OnClickItem(SceneObject row)
    {
        if (!AcceptsTaps || m_PromiseDataList.ElementAtOrDefault(row.SiblingIndex) is not { } entry)
            return;

        GM.PlaySE(SE.GET);
        // Set before either way on, since both the jump to the lobby scene and the lobby's own
        // selection come after it.
        SelectReservePromise.ID = entry.promise.Id;
        if (_PromiseJoinUI == null)
        {
            // Blocks further taps while the scene change is pending; the panel itself is not
            // closed on this path.
            CanPush = false;
            Sys.QyxScene.ReqJump(ScenePromiseShopJoin.SceneName);
            return;
        }

        Close();
        _PromiseJoinUI.SelectPromiseFromReserveList().Forget();
    }

    /// <summary>Runs a full promise, or leaves one that still waits. A promise whose time ran out has nothing to offer.</summary>
    public void OnListButton(SceneObject row)
    {
        if (!AcceptsTaps || m_PromiseDataList.ElementAtOrDefault(row.SiblingIndex) is not { } entry)
            return;

        selList = row.SiblingIndex;
        // The same order as in PromiseReserveItem.SetData, so the tap does what the button shows.
        // The time is read anew: a row drawn as waiting that has since expired opens no dialog.
        if (entry.promise.IsFull)
            OpenPlayDialog();
        else if (entry.promise.ExpiresAt >= ServerTime.Now)
            OpenCancelDialog();
    }

    private void OpenPlayDialog()
    {
        // The entry is taken now and kept by the callbacks, because closing the dialog sets
        // selList back to -1.
        var entry = m_PromiseDataList[selList];
        isModal = true;
        PromiseNotices.AskToPlay(entry.status, () =>
        {
            // Stored before Close raises IsClose, so that an owner who sees the panel closed finds
            // the choice already made.
            m_PlayPromiseDataModel = entry;
            ClosePlayDialog();
            Close();
        }, ClosePlayDialog);
    }

    private void ClosePlayDialog() => (selList, isModal) = (-1, false);

    private void OpenCancelDialog()
    {
        var entry = m_PromiseDataList[selList];
        isModal = true;
        PromiseNotices.AskToLeave(() =>
        {
            // isModal stays true as well until the request has been answered, so both locks hold
            // during it.
            CanPush = false;
            StartReqPromiseLeave(entry.promise).Forget();
        }, CloseCancelDialog);
    }

    private void CloseCancelDialog() => (selList, isModal) = (-1, false);

    private async Task StartReqPromiseLeave(PromiseDataModel data)
    {
        Loading.SetConnectingDisp(true);
        // On a refusal only the question's lock is released here; OnLeaveRefused gives back
        // CanPush, after a reload if the refusal shows that the list is out of date.
        if (await Sys.Repository.LeavePromise(data.Id, onCloseErrorDialog: OnLeaveRefused) is null)
        {
            isModal = false;
            return;
        }

        _PromiseJoinUI?.OnPromiseLeft(data);
        PromiseNotices.ShowLeft();
        await CompletePromiseLeave(cancel: true);
    }

    private void OnLeaveRefused(NETWORK_ERROR_CODE code) => ReloadIfStale(code).Forget();

    // The panel takes taps again once the list shows the promise as it now stands.
    private async Task ReloadIfStale(NETWORK_ERROR_CODE code)
    {
        if (PromiseNotices.IsLeaveStale(code))
            await CompletePromiseLeave(cancel: false);
        Unlock();
    }

    /// <summary>
    /// Takes cancel as true after a successful leave, and as false after a stale refusal, where
    /// StartReqPromiseLeave releases isModal itself.
    /// </summary>
    private Task CompletePromiseLeave(bool cancel)
    {
        selList = -1;
        if (cancel)
            isModal = false;
        // Set after a stale refusal too, since the promise has changed on the server even though
        // she did not leave it.
        IsUpdate = true;
        _PromiseJoinUI?.Deselect();
        return StartSetPromiseReserveData();
    }
}
