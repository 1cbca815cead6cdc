namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>The icon and the name of a friend who may join a promise.</summary>
public sealed class JoinableFriendIcon : BaseBehaviour
{
    private MemberIcon m_UserIcon = null!;
    private Label m_UserName = null!;

    public static JoinableFriendIcon Layout() => Ui.Column("Friend", 8).As<JoinableFriendIcon>(friend =>
    [
        friend.m_UserIcon = MemberIcon.Layout("Icon", 144),
        friend.m_UserName = Ui.Label("Name", Theme.Strong with { Size = 24 }).Verbatim().Sized(184, 36),
    ]);

    public void SetData(string userId)
    {
        m_UserIcon.ShowUser(userId);
        m_UserName.Text = PromiseUserDataCache.Instance.GetUserData(userId)?.name ?? "";
    }
}
