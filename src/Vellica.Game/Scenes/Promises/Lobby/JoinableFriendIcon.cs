namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>The icon and the name of a friend who may join a promise.</summary>
public sealed class JoinableFriendIcon : BaseBehaviour
{
    private UserIcon m_UserIcon = null!;
    private Label m_UserName = null!;

    // The friend shown: a load for one shown before is dropped.
    private string m_CurrentDisplayUserId = "";

    public static JoinableFriendIcon Layout() => Ui.Column("Friend", 8).As<JoinableFriendIcon>(friend =>
    [
        friend.m_UserIcon = UserIcon.Layout("Icon", 144),
        friend.m_UserName = Ui.Label("Name", Theme.Strong with { Size = 24 }).Verbatim().Sized(184, 36),
    ]);

    /// <summary>A friend who is not in the cache has no name and no icon, and one whose picture cannot be had no icon.</summary>
    public void SetData(string userId)
    {
        m_CurrentDisplayUserId = userId;
        m_UserIcon.SetIcon(null);
        var user = PromiseUserDataCache.Instance.GetUserData(userId);
        m_UserName.Text = user?.name ?? "";
        if (user is not null)
            m_UserIcon.SetIconFromPath(user.thumbnailImage, isWanted: () => m_CurrentDisplayUserId == userId).Forget();
    }
}
