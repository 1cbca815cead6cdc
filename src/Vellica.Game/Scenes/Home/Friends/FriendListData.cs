/*
 * Carries one player's profile and relation from the server's models to a list row. The
 * constructors copy the fields and read the dates through Dates, and ActionText derives the
 * button's caption from State, so a changed State needs no second update here.
 */
namespace Vellica.Game.Scenes.Home.Friends;

/// <summary>Another player, and how she stands to this one.</summary>
public sealed class FriendListData
{
    public string PlayerId = "";
    public string PlayerName = "";
    public string IconPath = "";
    /// <summary>
    /// DateTime.MinValue, the field's default and what Dates.Read gives for an unreadable date,
    /// means unknown; the row then shows a dash.
    /// </summary>
    public DateTime LastLogin;
    public DateTime ReqTime;
    public int IdolRank = -1;
    public StatusForProfileView State = StatusForProfileView.NO_RELATION;
    public bool IsNewBalloon;

    public FriendListData()
    {
        // The fields' own values stand for a stranger.
    }

    public FriendListData(FriendDataModel user, StatusForProfileView state, bool isNewBalloon)
    {
        (PlayerId, PlayerName, IconPath, IdolRank) = (user.userId, user.name, user.thumbnailImage, user.idolRank);
        (LastLogin, ReqTime) = (Dates.Read(user.lastLoginAt), Dates.Read(user.activityAt));
        (State, IsNewBalloon) = (state, isNewBalloon);
    }

    /// <summary>
    /// A search result sets no ReqTime or balloon, so these keep their defaults. The cast does not
    /// check the number: one outside the enum is kept, and ActionText treats it as no relation.
    /// </summary>
    public FriendListData(FriendSearchDataModel user)
    {
        (PlayerId, PlayerName, IconPath, IdolRank) = (user.userId, user.name, user.thumbnailImage, user.idolRank);
        (LastLogin, State) = (Dates.Read(user.lastLoginAt), (StatusForProfileView)user.statusForProfileView);
    }

    /// <summary>What the friend action's button offers.</summary>
    public string ActionText => State switch
    {
        StatusForProfileView.FRIEND => "トモダチ",
        StatusForProfileView.REQUEST_SENDING => "申請中",
        StatusForProfileView.REQUEST_RECEIVING => "返事する",
        _ => "申請する",
    };
}
