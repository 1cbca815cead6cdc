using Vellica.Game.Scenes.Home;
using Vellica.Game.Scenes.Home.Friends;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Home;

/// <summary>The friend list as the hub drives it, over a list of relations that the test gives it.</summary>
public sealed class FriendListTests() : HomeSceneTest(new AccountSeed())
{
    private const string Now = "2030-06-15 12:00:00";

    private UIFriendListController _list = null!;

    private List<FriendListItem> Rows => Peek<List<FriendListItem>>(_list, "m_FriendList");

    private List<string> Names => [.. Rows.Select(row => row.m_Data.PlayerName)];

    // A tab shows the relations that the list was given, at once: nothing is read again, and the next tap is taken.
    [Fact]
    public void ATabShowsTheListItWasGivenAndTakesTheNextTapAtOnce()
    {
        OpenList([Entry("A", StatusForProfileView.FRIEND), Entry("R1", StatusForProfileView.REQUEST_SENDING, requestedHoursAgo: 2),
            Entry("R2", StatusForProfileView.REQUEST_SENDING, requestedHoursAgo: 3), Entry("R3", StatusForProfileView.REQUEST_SENDING, requestedHoursAgo: 1)]);
        ForgetSent();

        _list.OnClick_ListModeButton(Peek<FriendListListMode[]>(_list, "m_FriendListModeList")[(int)UIFriendListController.ListMode.Send]);
        Frames();
        Assert.Equal(["R2", "R1", "R3"], Names);
        _list.OnClick_SortSendModeSelect(Peek<FriendListSortMode[]>(_list, "m_SendSortModeList")[(int)UIFriendListController.SortMode.Desc]);
        Frames(5);

        Assert.Equal(["R3", "R1", "R2"], Names);
        Assert.Equal(UIFriendListController.RequestState.None, _list.CurrentReqState);
        Assert.Empty(Sent());
    }

    // A friend's row has a talk button beside the relation's; any other row has the relation's alone, in the middle of their
    // place. A row given nothing keeps what it shows.
    [Fact]
    public void ARowOfNoFriendHasItsRelationButtonAloneInTheMiddle()
    {
        OpenList([Entry("A", StatusForProfileView.FRIEND), Entry("B", StatusForProfileView.REQUEST_RECEIVING)]);
        var friend = Rows.Single();
        Assert.Equal((true, Right), (Talk(friend), Anchors(friend)));

        _list.OnClick_ListModeButton(Peek<FriendListListMode[]>(_list, "m_FriendListModeList")[(int)UIFriendListController.ListMode.Receive]);
        Frames();
        var request = Rows.Single();
        Assert.Equal((false, Middle), (Talk(request), Anchors(request)));

        request.SetItemData(null);
        Assert.Equal("B", request.m_Data.PlayerName);

        static bool Talk(FriendListItem row) => row.Owner.FindDeep("Talk")!.ActiveSelf;
        static (Vector2, Vector2) Anchors(FriendListItem row) => row.Owner.FindDeep("Relation")!.Box is var box ? (box.AnchorMin, box.AnchorMax) : default;
    }

    // Dates travel on the server's clock, so the time since a login is counted on it, and not on this computer's.
    [Fact]
    public void TheTimeSinceALoginIsCountedOnTheServersClock()
    {
        OpenList([]);
        GameManager.Instance.SetServerTime(Now);
        _list.ReloadFriendList([new FriendListData
        {
            PlayerName = "A", State = StatusForProfileView.FRIEND, LastLogin = DateTime.Parse(Now, CultureInfo.InvariantCulture).AddMinutes(-90),
        }]);

        _list.OnClick_ListModeButton(Peek<FriendListListMode[]>(_list, "m_FriendListModeList")[(int)UIFriendListController.ListMode.Receive]);
        Frames();
        _list.OnClick_ListModeButton(Peek<FriendListListMode[]>(_list, "m_FriendListModeList")[(int)UIFriendListController.ListMode.Friend]);
        Frames();

        Assert.Equal("最終ログイン時間：1時間前", Rows.Single().Owner.FindDeep("Login")!.Require<Label>().Text);
    }

    // The friend dialog's answer replaces every entry of that user: a released friend leaves the list and the count, a
    // status the list does not know drops the entry as it stood, and a request sent from a search keeps the search's row.
    [Fact]
    public void TheFriendDialogsAnswerReplacesEveryEntryOfThatUser()
    {
        EnviromentDataModleList.instance.data["DEFALT_FRIEND_COUNT"] = "50";
        var released = Entry("X", StatusForProfileView.FRIEND);
        var limited = Entry("Z", StatusForProfileView.FRIEND);
        List<FriendListData> entries = [released, Entry("Y", StatusForProfileView.REQUEST_SENDING), limited, Entry("X", StatusForProfileView.REQUEST_SENDING)];
        OpenList(entries);

        Answer(Rows.FindIndex(row => row.m_Data == released), StatusForProfileView.NO_RELATION);
        Assert.Equal(["Z"], Names);
        Assert.Equal(("01/50", StatusForProfileView.NO_RELATION), (Peek<Label>(_list, "m_FriendNumLabel").Text, released.State));
        Assert.DoesNotContain(entries, entry => entry.PlayerName == "X");
        Assert.Equal(-1, Peek<int>(_list, "m_SelBuf"));

        Answer(0, StatusForProfileView.ME_LIMITED);
        Assert.Equal((false, StatusForProfileView.FRIEND), (entries.Contains(limited), limited.State));

        var found = Entry("S", StatusForProfileView.NO_RELATION);
        entries.Add(Entry("S", StatusForProfileView.REQUEST_SENDING));
        Call(_list, "SetListMode", UIFriendListController.ListMode.Search);
        Call(_list, "CreateSearchList", found);
        Answer(0, StatusForProfileView.REQUEST_SENDING);
        Assert.Equal((found, StatusForProfileView.REQUEST_SENDING), (Rows.Single().m_Data, found.State));
        Assert.Equal([found], entries.Where(entry => entry.PlayerName == "S"));
        Assert.Equal(ServerTime.Now, found.ReqTime, TimeSpan.FromSeconds(1));
        EnviromentDataModleList.instance.data.Remove("DEFALT_FRIEND_COUNT");
    }

    private static readonly (Vector2, Vector2) Right = (new(1, 0.5f), new(1, 0.5f));
    private static readonly (Vector2, Vector2) Middle = (new(0.5f), new(0.5f));

    private void OpenList(List<FriendListData> entries)
    {
        var home = AtMain();
        Step = RnoStatus.FriendList_StartReq;
        Until(() => Step == RnoStatus.FriendList_Move);
        _list = home.UIFriendList;
        _list.OpenFriendList("AbCdE12345", entries);
        Frames(2);
    }

    // As the dialog answers for the row whose dialog is open.
    private void Answer(int row, StatusForProfileView state)
    {
        Poke(_list, "m_SelBuf", row);
        Call(_list, "OnFriendDialogResult", state);
    }

    private static FriendListData Entry(string name, StatusForProfileView state, int requestedHoursAgo = 1) => new()
    {
        PlayerId = "id-" + name,
        PlayerName = name,
        State = state,
        LastLogin = ServerTime.Now.AddHours(-1),
        ReqTime = ServerTime.Now.AddHours(-requestedHoursAgo),
    };
}
