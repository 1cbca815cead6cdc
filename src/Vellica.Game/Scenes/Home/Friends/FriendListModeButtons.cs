/*
 * Builds the controls above the friend list: the mode tabs, the entries of the sort menus, and the
 * button that opens those menus or searches. Each tab and entry sits on the same scene object as
 * its FriendListIconSelect, carries the enum value it stands for, and on a tap passes itself to
 * UIFriendListController. The taps do not alter the look here; that is done through
 * friendListIconSelect and, for the sort button, through SetIcon.
 */
namespace Vellica.Game.Scenes.Home.Friends;

/// <summary>The tab of one of the list's modes.</summary>
public sealed class FriendListListMode : Component
{
    public FriendListIconSelect friendListIconSelect = null!;
    /// <summary>
    /// Assigned once in Layout; the list reads it from the tapped tab through IconSetListMode.
    /// </summary>
    public UIFriendListController.ListMode m_IconSetListMode;
    private UIFriendListController _list = null!;

    public UIFriendListController.ListMode IconSetListMode => m_IconSetListMode;

    public static FriendListListMode Layout(UIFriendListController list, UIFriendListController.ListMode mode, string text)
    {
        // The scene object is named by the mode's number, so reordering ListMode renames the tabs.
        var select = FriendListIconAndTextSelect.Layout($"Tab{(int)mode}", text, 136);
        var tab = select.Owner.Add(new FriendListListMode { friendListIconSelect = select, m_IconSetListMode = mode, _list = list });
        // The tab is handed to Bind as an argument, which lets the lambda be static and capture
        // nothing.
        select.cmnButton.Clicked.Bind(tab, static t => t._list.OnClick_ListModeButton(t));
        return tab;
    }
}

/// <summary>One order of the requests, received or sent.</summary>
public sealed class FriendListSortMode : Component
{
    public FriendListIconSelect friendListIconSelect = null!;
    public UIFriendListController.SortMode m_IconSetSortMode;
    private UIFriendListController _list = null!;
    /// <summary>
    /// Received and sent requests share the SortMode enum, so the value alone cannot tell which
    /// menu an entry belongs to. This flag does, and it picks the handler on a tap.
    /// </summary>
    private bool _received;

    public UIFriendListController.SortMode IconSetSortMode => m_IconSetSortMode;

    public static FriendListSortMode Layout(UIFriendListController list, UIFriendListController.SortMode sort, string text, bool received)
    {
        var select = FriendListIconAndTextSelect.Layout(sort.ToString(), text, 248, Theme.Secondary);
        var button = select.Owner.Add(new FriendListSortMode
        {
            friendListIconSelect = select,
            m_IconSetSortMode = sort,
            _list = list,
            _received = received,
        });
        select.cmnButton.Clicked.Bind(button, static b =>
        {
            if (b._received)
                b._list.OnClick_SortReceiveModeSelect(b);
            else
                b._list.OnClick_SortSendModeSelect(b);
        });
        return button;
    }
}

/// <summary>One order of the friends.</summary>
public sealed class FriendListFriendSortMode : Component
{
    public FriendListIconSelect friendListIconSelect = null!;
    public UIFriendListController.FriendSortMode m_IconSetFriendSortMode;
    private UIFriendListController _list = null!;

    public UIFriendListController.FriendSortMode IconSetFriendSortMode => m_IconSetFriendSortMode;

    public static FriendListFriendSortMode Layout(UIFriendListController list, UIFriendListController.FriendSortMode sort, string text)
    {
        var select = FriendListIconAndTextSelect.Layout(sort.ToString(), text, 248, Theme.Secondary);
        var button = select.Owner.Add(new FriendListFriendSortMode { friendListIconSelect = select, m_IconSetFriendSortMode = sort, _list = list });
        select.cmnButton.Clicked.Bind(button, static b => b._list.OnClick_SortFriendModeSelect(b));
        return button;
    }
}

/// <summary>Opens the sort menu of the mode and shows the order chosen; in the search it starts the search.</summary>
public sealed class FriendListSortAndSearchButton : Component
{
    public Image currentImage = null!;
    /// <summary>
    /// Indexed by the number of the FriendSortMode, as are the captions. The two arrays below are
    /// indexed by SortMode in the same way.
    /// </summary>
    public Sprite[] friendSortModeList = [];
    public Sprite[] receiveSortModeList = [];
    public Sprite[] sendSortModeList = [];
    public Sprite searchMode = null!;
    private Label _caption = null!;
    private string[] _friendSortTexts = [];
    private string[] _requestSortTexts = [];

    public static FriendListSortAndSearchButton Layout(UIFriendListController list, string[] friendSorts, string[] requestSorts)
    {
        // An arrow down for the largest first, whether the latest login or the highest rank; the caption names the key.
        Sprite[] friendSprites = [Sign(Icon.Down), Sign(Icon.Up), Sign(Icon.Up), Sign(Icon.Down)];
        // Index 0 is oldest first and index 1 newest first, in the order of the request captions
        // passed in. The received and sent lists share this one array, so replacing an element in
        // it would change both.
        Sprite[] requestSprites = [Sign(Icon.Up), Sign(Icon.Down)];
        var face = Ui.Image("Sort", Chrome.Pill(Theme.Secondary)).Sized(276, 56);
        var button = face.Owner.Add(new FriendListSortAndSearchButton
        {
            friendSortModeList = friendSprites,
            receiveSortModeList = requestSprites,
            sendSortModeList = requestSprites,
            searchMode = Sign(Icon.Search),
            _friendSortTexts = friendSorts,
            _requestSortTexts = requestSorts,
        });
        face.Blocking().Owner.Add(new CmnButton { seType = SE.SELECT_01 }).OnClick(list, static l => l.OnClick_SortAndSearchButton());
        // The button starts with the search sign and no caption, and stays so until the first
        // SetIcon.
        face.With(
            button.currentImage = Ui.Image("Icon", button.searchMode).Sized(30, 30).At(Anchor.Left, 20),
            button._caption = Ui.Label("Text", Theme.Lettering(Theme.Secondary, 22)).Fill(58, 2, 16, 4));
        return button;
    }

    /// <summary>
    /// The index must lie within the arrays of the mode: 0 to 3 for friends, 0 or 1 for requests.
    /// For example, Friend with 1 gives the up arrow and "ログインが古い", while Receive with 3 throws.
    /// Both values are found before either is assigned, so a bad index leaves the button unchanged.
    /// Any other mode ignores the index and shows the search sign.
    /// </summary>
    public void SetIcon(UIFriendListController.ListMode mode, int sortIndex)
    {
        (currentImage.Sprite, _caption.Text) = mode switch
        {
            UIFriendListController.ListMode.Friend => (friendSortModeList[sortIndex], _friendSortTexts[sortIndex]),
            UIFriendListController.ListMode.Receive => (receiveSortModeList[sortIndex], _requestSortTexts[sortIndex]),
            UIFriendListController.ListMode.Send => (sendSortModeList[sortIndex], _requestSortTexts[sortIndex]),
            _ => (searchMode, "さがす"),
        };
    }

    /// <summary>
    /// Drawn at 30, the size of the image that shows it.
    /// </summary>
    private static Sprite Sign(Icon icon) => Chrome.Sign(icon, 30);
}
