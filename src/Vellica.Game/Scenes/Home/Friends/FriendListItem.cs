/*
 * Shows one FriendListData as a row and hands its taps to the friend list. Layout builds the parts
 * and ties three tap areas (profile, talk and relation) to the list's handlers, each of which
 * receives the row itself. SetItemData then fills the row and arranges its buttons by the
 * relation; the data object stays reachable through m_Data.
 */
namespace Vellica.Game.Scenes.Home.Friends;

/// <summary>One row of the friend list.</summary>
public sealed class FriendListItem : Component
{
    private UIFriendListController _list = null!;
    private UserIcon m_icon = null!;
    private IdolRankRibbon m_RankNum = null!;
    private Label m_userName = null!;
    private Label m_dateInfo = null!;
    private Button m_friendButton = null!;
    private Button m_TalkButtonObj = null!;
    private Image m_friendState = null!;
    private Image m_TalkButtonIcon = null!;

    /// <summary>
    /// The same object that SetItemData was given, not a copy, so OnSendFriendRequest also changes
    /// it for others who hold it. It is null until the first SetItemData with data.
    /// </summary>
    public FriendListData m_Data { get; private set; } = null!;

    public static FriendListItem Layout(UIFriendListController list) =>
        Ui.Card("Friend", 0, 120).FillAcross().As<FriendListItem>(row =>
        [
            Ui.Blocker("Profile").Fill(0, 0, 250, 0).Tappable().OnClick(row, static r => r._list.OnItemSelFriend(r)).With(
                row.m_icon = UserIcon.Layout("Icon", 96).At(Anchor.Left, 14),
                row.m_RankNum = IdolRankRibbon.Layout("Rank", 80).At(Anchor.Left, 118),
                row.m_userName = Ui.Label("Name", Theme.StrongLeft with { Size = 30 }).Verbatim().Sized(360, 42)
                    .At(Anchor.Left, 208, 20),
                row.m_dateInfo = Ui.Label("Login", Theme.CaptionLeft).Sized(360, 32).At(Anchor.Left, 208, -22)),
            // A friend's row has both buttons; any other's has only the relation's, in the middle of their place.
            Ui.Group("Actions", 220, 104,
                row.m_TalkButtonObj = Ui.Tile("Talk", "トーク", Icon.Talk, size: 104).At(Anchor.Left)
                    .OnClick(row, static r => r._list.OnItemSelTalk(r)),
                row.m_friendButton = Ui.Tile("Relation", "", Icon.Friend, size: 104).At(Anchor.Right)
                    .OnClick(row, static r => r._list.OnItemSelState(r))).At(Anchor.Right, -14),
        ]).Set(row =>
        {
            row._list = list;
            // Both icons are looked up by the name "Icon" inside their tiles, so that name has to
            // stay in step with what Ui.Tile builds.
            row.m_friendState = row.m_friendButton.Owner.Require("Icon").Require<Image>();
            row.m_TalkButtonIcon = row.m_TalkButtonObj.Owner.Require("Icon").Require<Image>();
        });

    /// <summary>Now, on the clock that the server's dates are read by.</summary>
    public static DateTime GetNowDateTime() => ServerTime.Now;

    /// <summary>
    /// The switch binds tighter than the plus, so the prefix stands before each result. The largest
    /// whole unit wins: 2 days 5 hours gives "2日前", 3 hours 40 minutes "3時間前", 25 seconds "0分前".
    /// The unknown date is tested first, since it would otherwise count as hundreds of thousands of
    /// days. A login slightly ahead of the clock has negative parts, which the last arm raises to
    /// 0.
    /// </summary>
    public static string GetDateInfo(DateTime lastLogin, DateTime now) => "最終ログイン時間：" + (now - lastLogin) switch
    {
        _ when lastLogin == DateTime.MinValue => "－",
        { Days: > 0 and var days } => $"{days}日前",
        { Hours: > 0 and var hours } => $"{hours}時間前",
        var span => $"{Math.Max(0, span.Minutes)}分前",
    };

    public void SetItemData(FriendListData? data)
    {
        // Null leaves the row, and m_Data, as they were.
        if (data is null)
            return;
        var icons = LocalResourceManager.Instance;
        (m_Data, m_userName.Text, m_dateInfo.Text) = (data, data.PlayerName, GetDateInfo(data.LastLogin, GetNowDateTime()));
        // The icon loads without being awaited, so the rest of the row is filled without waiting
        // for it.
        m_icon.SetIconFromPath(data.IconPath, UserIcon.Blank).Forget();
        m_RankNum.SetRank(data.IdolRank);
        m_friendState.Sprite = icons.GetFriendStateIcon(data.State);
        m_friendButton.Label!.Text = data.ActionText;
        m_TalkButtonIcon.Sprite = icons.GetBalloonTalkIcon(data.IsNewBalloon);
        var isFriend = data.State == StatusForProfileView.FRIEND;
        m_TalkButtonObj.Owner.SetActive(isFriend);
        // Set on each call, since the row may have shown a player of another relation before.
        m_friendButton.At(isFriend ? Anchor.Right : Anchor.Centre);
    }

    /// <summary>The request has just gone out to this user.</summary>
    public void OnSendFriendRequest()
    {
        // Only the data changes here; the button's caption and icon follow at the next
        // SetItemData.
        m_Data.State = StatusForProfileView.REQUEST_SENDING;
        m_Data.ReqTime = GetNowDateTime();
    }
}
