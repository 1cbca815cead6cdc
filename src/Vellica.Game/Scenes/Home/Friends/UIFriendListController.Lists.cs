namespace Vellica.Game.Scenes.Home.Friends;

public sealed partial class UIFriendListController
{
    private static readonly string[] ListModeEmptyMessage =
        ["トモダチのユーザーはいません", "トモダチ依頼はありません", "申請中のデータはありません", "見つかりませんでした"];

    private static readonly StatusForProfileView[] ListedStates =
        [StatusForProfileView.FRIEND, StatusForProfileView.REQUEST_RECEIVING, StatusForProfileView.REQUEST_SENDING];

    private readonly List<FriendListItem> m_FriendList = [];
    private ListMode m_ListMode;

    private enum ListMode { Friend = 0, Receive = 1, Send = 2, Search = 3 }

    private enum FriendSortMode { AscLastLogin = 0, DescLastLogin = 1, AscRank = 2, DescRank = 3 }

    private enum SortMode { Asc = 0, Desc = 1 }

    private void SetListMode(ListMode mode)
    {
        m_ListMode = mode;
        m_FriendListModeList.SetWithoutNotify((int)mode);
        foreach (var (index, menu) in m_SortListContainerList.Index())
            menu.Owner.SetActive(index == (int)mode);
    }

    private void OnClick_ListModeButton(int mode)
    {
        GM.PlaySE(SE.SELECT_01);
        SetListMode((ListMode)mode);
        CreateList();
    }

    private void OnClick_SortModeSelect()
    {
        GM.PlaySE(SE.SELECT_01);
        CreateList();
    }

    private void CreateList()
    {
        if (m_ListMode == ListMode.Search)
            Show([], "トモダチコードを入力してください");
        else
            Show(ListSort(m_FriendListDataList.Where(entry => entry.State == ListedStates[(int)m_ListMode])),
                ListModeEmptyMessage[(int)m_ListMode]);
    }

    private void CreateSearchList(FriendListData? entry) =>
        Show(entry is null ? [] : [entry], ListModeEmptyMessage[(int)ListMode.Search]);

    private IEnumerable<FriendListData> ListSort(IEnumerable<FriendListData> entries) =>
        (m_ListMode, m_SortListContainerList[(int)m_ListMode].Value) switch
        {
            (ListMode.Friend, (int)FriendSortMode.AscLastLogin) => entries.OrderByDescending(entry => entry.LastLogin),
            (ListMode.Friend, (int)FriendSortMode.DescLastLogin) => entries.OrderBy(entry => entry.LastLogin),
            (ListMode.Friend, (int)FriendSortMode.AscRank) => entries.OrderBy(entry => entry.IdolRank),
            (ListMode.Friend, _) => entries.OrderByDescending(entry => entry.IdolRank),
            (_, (int)SortMode.Asc) => entries.OrderBy(entry => entry.ReqTime),
            _ => entries.OrderByDescending(entry => entry.ReqTime),
        };

    private void Show(IEnumerable<FriendListData> entries, string emptyText)
    {
        DeleteNoRelationIconCache();
        m_FriendList.DestroyAll();
        m_FriendList.Fill(m_ListItemBase, m_ListParent.Content, entries, static (row, entry) => row.SetItemData(entry));
        m_ListParent.VerticalPosition = 1;
        m_ListDataNoneLabel.Text = emptyText;
        m_ListDataNoneLabel.Owner.SetActive(m_FriendList.Count == 0);
        MakeFriendNumText();
    }

    private void MakeFriendNumText()
    {
        var limit = EnviromentDataModleList.instance.data.GetValueOrDefault("DEFALT_FRIEND_COUNT", "--");
        m_FriendNumLabel.Text = $"{GetCountFriendAmount(StatusForProfileView.FRIEND):D2}/{limit}";
        _requestMark.SetActive(GetCountFriendAmount(StatusForProfileView.REQUEST_RECEIVING) > 0);
    }

    private int GetCountFriendAmount(StatusForProfileView state) => m_FriendListDataList.Count(entry => entry.State == state);

    private void DeleteNoRelationIconCache()
    {
        foreach (var row in m_FriendList.Where(row => !ListedStates.Contains(row.m_Data.State)))
            Sys.Repository.DestroyCache(row.m_Data.IconPath);
    }
}
