/*
 * Keeps the row objects in step with the promises on display and tracks which one is selected.
 * SetSimpleList turns data into rows, reusing those present; ReloadSimpleList drops the selection,
 * blocks input and asks the list manager for new data. m_NowSelItem indexes both m_SimpleItemList
 * and DisplaySimpleListPromises, so the two must keep the same order. Update counts down the pause
 * after a reload and refreshes the time limit in the open detail.
 */
namespace Vellica.Game.Scenes.Promises.Lobby;

// The rows, the selection, and reloading and searching the list.
public sealed partial class PromiseShopJoinUIController
{
    private const float UpdateWaitSeconds = 10;
    private const float EmptyListWaitSeconds = 2;

    private readonly List<PromiseSimpleItem> m_SimpleItemList = [];
    private int m_NowSelItem = -1;
    /// <summary>
    /// Seconds left before the update and search buttons return. It counts down only while
    /// IsUpdateWait is set.
    /// </summary>
    private float m_UpdateWaitTime;

    private bool IsUpdateWait;

    /// <summary>
    /// ElementAtOrDefault gives null for -1 and for an index past the end, so callers need only a
    /// null check.
    /// </summary>
    private PromiseDataModel? Selected => _list.DisplaySimpleListPromises.ElementAtOrDefault(m_NowSelItem);

    public async Task SetSimpleList(List<PromiseDataModel> dataList)
    {
        await PromiseUserDataCache.Instance.CacheHostsOf(dataList);
        // The screen may be gone, or the network in error, by the time the hosts are cached. The
        // rows are then left untouched.
        if (IsDestroyed || !SysErrorCtrl.Instance.GetNetworkErrorCheck())
            return;

        // Rows are added or removed only at the end until the counts match: 5 rows for 3 promises
        // lose indices 4 and 3. Zip would silently skip the surplus if the counts differed.
        while (m_SimpleItemList.Count > dataList.Count)
            RemoveSimpleList(m_SimpleItemList.Count - 1);
        while (m_SimpleItemList.Count < dataList.Count)
            AddItem();
        foreach (var (item, data) in m_SimpleItemList.Zip(dataList))
            item.SetData(data);

        ResetScrollViewPos();
        // Shortens a running wait, so an empty list can be refreshed after 2 seconds instead of
        // 10.
        if (dataList.Count == 0)
            m_UpdateWaitTime = EmptyListWaitSeconds;
        if (SelectReservePromise.ID != "")
            await SelectPromiseFromReserveList();
    }

    /// <summary>The selection goes first: its row may hold another promise afterwards.</summary>
    public async Task ReloadSimpleList(bool isGetCancelPromise)
    {
        Deselect();
        CanPush = false;
        UpdateButtonOff();
        Loading.SetConnectingDisp(true);
        await _list.SetDisplaySimpleListPromises(isGetCancelPromise);
        Loading.SetConnectingDisp(false);
        CanPush = true;
    }

    public void RemoveSimpleList(int index)
    {
        // An index without a row is ignored. m_NowSelItem is not shifted when a row goes, so a
        // selection at or after the index has to be cleared or set again by the caller.
        if (m_SimpleItemList.ElementAtOrDefault(index) is not { } item)
            return;

        item.Owner.SetActive(false);
        item.Owner.Destroy();
        m_SimpleItemList.RemoveAt(index);
        ResetScrollViewPos();
    }

    /// <summary>
    /// Selects the promise that was tapped in the reserve list, clearing a search that might hide it. A promise that the list
    /// lacks stays asked for until a later list shows it.
    /// </summary>
    public async Task SelectPromiseFromReserveList()
    {
        if (_list.IsFilter())
        {
            OnSimpleListSearchReset();
            // The filter is cleared before the reload, so that the reload fetches the unfiltered
            // list and a nested call from SetSimpleList does not start another one.
            _list.ResetCurrentFilter();
            await ReloadSimpleList(isGetCancelPromise: false);
        }

        var index = _list.DisplaySimpleListPromises.FindIndex(data => data.Id == SelectReservePromise.ID);
        if (index < 0)
            return;

        SelectReservePromise.ResetID();
        SelectAndReveal(index);
    }

    public void Deselect()
    {
        ClosePromiseDetail();
        SetSimpleListSelFrame(-1);
    }

    public void ClosePromiseDetail() => m_Detail.Close();

    protected override void Update()
    {
        if (IsUpdateWait && (m_UpdateWaitTime -= Time.Delta) < 0)
            UpdateButtonOn();
        if (m_NowSelItem >= 0 && m_NowSelItem < m_SimpleItemList.Count)
            m_Detail.SetLimitTime();
    }

    private void AddItem()
    {
        var item = m_PromiseItemBase.Owner.Clone(m_ItemParentObj).Require<PromiseSimpleItem>();
        item.Owner.Name = $"ListItem{m_SimpleItemList.Count}";
        item.Owner.SetActive(true);
        // The handler captures the row and not its index, because indices shift when rows are
        // removed; OnSelPromiseItem looks the index up at each tap.
        item.Button.Clicked.AddListener(() => OnSelPromiseItem(item));
        m_SimpleItemList.Add(item);
    }

    private void ResetScrollViewPos()
    {
        m_SimpleListScrollRect.VerticalPosition = 1;
        m_NotFound.SetActive(m_SimpleItemList.Count == 0);
    }

    private void SetSimpleListSelFrame(int sel)
    {
        // With -1 no index matches, so every frame goes out and the invitation returns.
        m_NowSelItem = sel;
        _invitation.SetActive(sel < 0);
        foreach (var (index, item) in m_SimpleItemList.Index())
            item.SetSelFrameVis(index == sel);
    }

    private void OpenPromiseDetail(int index)
    {
        if (_list.GetPromiseData(index) is { } data)
            OpenPromiseDetail(data, index);
    }

    private void OpenPromiseDetail(PromiseDataModel data, int nowSelItem)
    {
        SetSimpleListSelFrame(nowSelItem);
        m_Detail.Open(data, m_IsEnableTutorial, m_MySongIds.Contains(data.promise.songId), m_PossessTopsIdList);
        if (m_IsEnableTutorial)
            m_TutorialManager.Next();
    }

    /// <summary>The update and search buttons rest for a while after each reload.</summary>
    private void UpdateButtonOff()
    {
        (IsUpdateWait, m_UpdateWaitTime) = (true, UpdateWaitSeconds);
        m_UpdateButton.Interactable = m_SearchButton.Interactable = false;
        m_SearchIcon.Color = new(0.5f, 0.5f, 0.5f, 1);
    }

    private void UpdateButtonOn()
    {
        (IsUpdateWait, m_UpdateWaitTime) = (false, 0);
        m_UpdateButton.Interactable = m_SearchButton.Interactable = true;
        m_SearchIcon.Color = Color.White;
    }

    private void SelectAndReveal(int index)
    {
        if (index < 0)
            return;

        OpenPromiseDetail(index);
        // The layout is rebuilt before scrolling, so that the position applies to the rows as they
        // now are.
        m_SimpleListScrollRect.Content.Require<LineLayout>().Rebuild();
        // 1 is the top and 0 the bottom. With 5 rows, index 1 gives 1 - 1/4 = 0.75 and index 4
        // gives 0. Max keeps a single row from dividing by zero, and 1f keeps the division from
        // being cut to whole numbers.
        m_SimpleListScrollRect.VerticalPosition = 1 - index / Math.Max(m_SimpleItemList.Count - 1f, 1);
    }

    private void OnSelPromiseItem(PromiseSimpleItem item) => WhenIdle(() =>
    {
        var index = m_SimpleItemList.IndexOf(item);
        GM.PlaySE(index == m_NowSelItem ? SE.BACK : SE.GET);
        if (index == m_NowSelItem)
            Deselect();
        else
            OpenPromiseDetail(index);
    });

    private void Reload()
    {
        // ReloadSimpleList restores CanPush but does not touch IsModal, so the modal state is
        // released here first.
        CloseModal();
        ReloadSimpleList(isGetCancelPromise: true).Forget();
    }

    private void OnSimpleListUpdate() => WhenIdle(Reload);
}
