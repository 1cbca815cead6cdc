/*
 * Keeps the rows of the friend screen in step with the chosen tab, its sort order and the loaded
 * entries. A tab tap sets the mode, which brings back the order last used there, and then rebuilds
 * the rows; a sort tap only reorders the rows already there. These taps act at once in their
 * handlers, while a search only raises a flag for Move. m_FriendList holds the rows in screen
 * order, and the indexes stored by the row taps point into it. Icon caches have to be dropped
 * before the rows are destroyed, since the rows name the icons.
 */
namespace Vellica.Game.Scenes.Home.Friends;

public sealed partial class UIFriendListController
{
    private const string InvalidListMode = "無効なリストモードがセットされています";

    /// <summary>
    /// Indexed by ListMode, so the texts have to follow the enum's order: Search is 3 and reads the
    /// fourth. Amount has no text.
    /// </summary>
    private static readonly string[] ListModeEmptyMessage =
        ["トモダチのユーザーはいません", "トモダチ依頼はありません", "申請中のデータはありません", "見つかりませんでした"];

    /// <summary>
    /// Serves two purposes. Indexed by ListMode it gives the status a tab shows, so Receive (1)
    /// reads REQUEST_RECEIVING; as a set it tells which players still have a relation. Search has
    /// no entry, so code that indexes it has to turn Search away first.
    /// </summary>
    private static readonly StatusForProfileView[] ListedStates =
        [StatusForProfileView.FRIEND, StatusForProfileView.REQUEST_RECEIVING, StatusForProfileView.REQUEST_SENDING];

    private readonly List<FriendListItem> m_FriendList = [];
    private ListMode m_ListMode;
    /// <summary>
    /// Each tab remembers its own order. Opening the screen again puts the mode back to Friend but
    /// leaves these three orders alone.
    /// </summary>
    private FriendSortMode m_FriendSortMode;
    private SortMode m_ReceiveSortMode;
    private SortMode m_SendSortMode;
    private int m_FriendNum;

    public enum ListMode { Friend = 0, Receive = 1, Send = 2, Search = 3, Amount = 4 }

    public enum FriendSortMode { AscLastLogin = 0, DescLastLogin = 1, AscRank = 2, DescRank = 3 }

    public enum SortMode { Asc = 0, Desc = 1 }

    /// <summary>
    /// Leaves the rows as they are; a caller that wants them to match the new mode calls CreateList
    /// afterwards.
    /// </summary>
    private void SetListMode(ListMode mode)
    {
        m_ListMode = mode;
        foreach (var tab in m_FriendListModeList)
            tab.friendListIconSelect.SetIconSelect(tab.IconSetListMode == mode);
        // Passes the mode's own remembered order back in, so only the buttons and the icon change,
        // not the order.
        SetSortMode(GetCurrentSortModeIndex());
    }

    /// <summary>Makes an order the current mode's, and shows it on the sort buttons.</summary>
    private void SetSortMode(int index)
    {
        switch (m_ListMode)
        {
            case ListMode.Friend:
                m_FriendSortMode = (FriendSortMode)index;
                foreach (var button in m_FriendSortModeList)
                    button.friendListIconSelect.SetIconSelect((int)button.IconSetFriendSortMode == index);
                break;
            case ListMode.Receive:
                m_ReceiveSortMode = (SortMode)index;
                foreach (var button in m_ReceiveSortModeList)
                    button.friendListIconSelect.SetIconSelect((int)button.IconSetSortMode == index);
                break;
            case ListMode.Send:
                m_SendSortMode = (SortMode)index;
                foreach (var button in m_SendSortModeList)
                    button.friendListIconSelect.SetIconSelect((int)button.IconSetSortMode == index);
                break;
            // Search has no order to store, but it still leaves the switch normally so that the
            // shared button gets its icon.
            case ListMode.Search:
                break;
            default:
                Log.Error(InvalidListMode);
                return;
        }

        m_SortAndSearchButton.SetIcon(m_ListMode, index);
    }

    private int GetCurrentSortModeIndex()
    {
        switch (m_ListMode)
        {
            case ListMode.Friend: return (int)m_FriendSortMode;
            case ListMode.Receive: return (int)m_ReceiveSortMode;
            case ListMode.Send: return (int)m_SendSortMode;
            case ListMode.Search: return 0;
            default:
                Log.Error(InvalidListMode);
                return 0;
        }
    }

    private void CloseSortListContainer()
    {
        foreach (var menu in m_SortListContainerList)
            menu.SetActive(false);
    }

    /// <summary>
    /// Not for Search: the caller handles that mode itself and comes here only for the modes with
    /// an order.
    /// </summary>
    private void SwitchSortListContainer()
    {
        var menu = m_SortListContainerList[(int)m_ListMode];
        menu.SetActive(!menu.ActiveSelf);
    }

    internal void OnClick_ListModeButton(FriendListListMode tab)
    {
        // The tap is taken before the tabs are compared, so even a tap on the current tab holds
        // off others until Move resets the flags.
        if (!TakeTap() || tab.IconSetListMode == m_ListMode)
            return;
        CloseSortListContainer();
        SetListMode(tab.IconSetListMode);
        CreateList();
    }

    internal void OnClick_SortAndSearchButton()
    {
        if (!TakeTap())
            return;
        if (m_ListMode == ListMode.Search)
            IsSearchStart = true;
        else
            SwitchSortListContainer();
    }

    /// <summary>The finder's own button: a search, from whichever mode is shown.</summary>
    private void OnClick_SearchButton()
    {
        // The flags are only looked at here, because OnClick_SortAndSearchButton takes the tap
        // itself and would turn away a second one. Switching the mode first makes that call start
        // a search instead of opening a sort menu.
        if (m_ListMode != ListMode.Search && CanPush && !IsTouch)
            SetListMode(ListMode.Search);
        OnClick_SortAndSearchButton();
    }

    internal void OnClick_SortFriendModeSelect(FriendListFriendSortMode button) =>
        Resort((int)button.IconSetFriendSortMode, (int)m_FriendSortMode);

    internal void OnClick_SortReceiveModeSelect(FriendListSortMode button) =>
        Resort((int)button.IconSetSortMode, (int)m_ReceiveSortMode);

    internal void OnClick_SortSendModeSelect(FriendListSortMode button) =>
        Resort((int)button.IconSetSortMode, (int)m_SendSortMode);

    // The menu stays open, so that the orders can be tried one after another.
    private void Resort(int index, int current)
    {
        if (!TakeTap() || index == current)
            return;
        SetSortMode(index);
        ListSort();
    }

    private void CreateList()
    {
        // Has to come before DestroyRows, which empties the list that this reads.
        DeleteNoRelationIconCache();
        DestroyRows();
        // Entering the search tab shows neither rows nor the not-found text, as nothing has been
        // looked up yet.
        if (m_ListMode == ListMode.Search)
        {
            m_ListDataNoneLabel.Owner.SetActive(false);
            return;
        }

        var state = ListedStates[(int)m_ListMode];
        m_FriendList.Fill(m_ListItemBase, m_ListParent.Content, m_FriendListDataList.Where(entry => entry.State == state),
            static (row, entry) => row.SetItemData(entry));
        CheckListDataNone();
        ListSort();
    }

    /// <summary>
    /// Shows one entry whatever its status, so it is neither filtered by ListedStates nor sorted.
    /// </summary>
    private void CreateSearchList(FriendListData entry)
    {
        DeleteNoRelationIconCache();
        DestroyRows();
        m_FriendList.Fill(m_ListItemBase, m_ListParent.Content, [entry], static (row, data) => row.SetItemData(data));
        CheckListDataNone();
    }

    private void DestroyRows()
    {
        m_FriendList.DestroyAll();
        m_ListParent.VerticalPosition = 1;
    }

    /// <summary>
    /// Judges by the row count, so it has to run after the rows are filled or destroyed.
    /// </summary>
    private void CheckListDataNone()
    {
        m_ListDataNoneLabel.Text = ListModeEmptyMessage[(int)m_ListMode];
        m_ListDataNoneLabel.Owner.SetActive(m_FriendList.Count == 0);
    }

    /// <summary>Puts the rows of the mode in its chosen order, on screen as in <see cref="m_FriendList"/>.</summary>
    private void ListSort()
    {
        // ToList runs the lazy query at once; without it, Clear would empty the source before
        // AddRange read it. LINQ's ordering is stable, so rows with equal keys keep their previous
        // order.
        var rows = Sorted(m_FriendList, static row => row.m_Data, m_ListMode, GetCurrentSortModeIndex()).ToList();
        m_FriendList.Clear();
        m_FriendList.AddRange(rows);
        // Sending each row to the end in turn leaves the rows in list order, behind any other
        // child of the same parent.
        foreach (var row in m_FriendList)
            row.Owner.SetAsLastSibling();
    }

    /// <summary>The entries in a mode's order. The orders are named as the player reads the list, so "Asc" login is the latest first.</summary>
    internal static IEnumerable<T> Sorted<T>(IEnumerable<T> entries, Func<T, FriendListData> of, ListMode mode, int sort) =>
        (mode, sort) switch
        {
            (ListMode.Friend, (int)FriendSortMode.AscLastLogin) => entries.OrderByDescending(entry => of(entry).LastLogin),
            (ListMode.Friend, (int)FriendSortMode.DescLastLogin) => entries.OrderBy(entry => of(entry).LastLogin),
            (ListMode.Friend, (int)FriendSortMode.AscRank) => entries.OrderBy(entry => of(entry).IdolRank),
            (ListMode.Friend, _) => entries.OrderByDescending(entry => of(entry).IdolRank),
            (ListMode.Receive or ListMode.Send, (int)SortMode.Asc) => entries.OrderBy(entry => of(entry).ReqTime),
            (ListMode.Receive or ListMode.Send, _) => entries.OrderByDescending(entry => of(entry).ReqTime),
            _ => entries,
        };

    private void MakeFriendNumText()
    {
        // With seven friends and no configured limit, the label reads "07/--".
        m_FriendNum = GetCountFriendAmount(StatusForProfileView.FRIEND);
        var limit = EnviromentDataModleList.instance.data.GetValueOrDefault("DEFALT_FRIEND_COUNT", "--");
        m_FriendNumLabel.Text = $"{m_FriendNum:D2}/{limit}";
        _requestMark.SetActive(GetCountFriendAmount(StatusForProfileView.REQUEST_RECEIVING) > 0);
    }

    private int GetCountFriendAmount(StatusForProfileView state) => m_FriendListDataList.Count(entry => entry.State == state);

    /// <summary>
    /// Drops the cached icon of each row whose player is neither a friend nor part of a request,
    /// such as one just set to NO_RELATION. Listed players keep theirs.
    /// </summary>
    private void DeleteNoRelationIconCache()
    {
        foreach (var row in m_FriendList.Where(row => !ListedStates.Contains(row.m_Data.State)))
        {
            Log.Info($"{row.m_Data.PlayerName} ({row.m_Data.PlayerId}) のアイコンを捨てます");
            Sys.Repository.DestroyCache(row.m_Data.IconPath);
        }
    }
}
