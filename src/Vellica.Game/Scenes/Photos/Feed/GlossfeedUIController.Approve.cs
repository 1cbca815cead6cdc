namespace Vellica.Game.Scenes.Photos.Feed;

// The cut-in that plays when the player and the feed's owner have just become friends. The feed has no idols on
// stage to pose for it, so their two icons stand in the middle of it.
public sealed partial class GlossfeedUIController
{
    private const float ApproveIconSize = 232;

    private FriendApproveUIController m_ApproveUIController = null!;
    private UserIcon _approvePlayerIcon = null!;
    private UserIcon _approveFriendIcon = null!;

    public void InitApprove(string playerName, string friendName) => m_ApproveUIController.SetText(playerName, friendName);

    public void SetApproveIcons(string? playerThumbnailPath, string? friendThumbnailPath)
    {
        _approvePlayerIcon.SetIconFromPath(playerThumbnailPath, BlankUserIcon).Forget();
        _approveFriendIcon.SetIconFromPath(friendThumbnailPath, BlankUserIcon).Forget();
    }

    public void PlayApproveAnim(string stateName) => m_ApproveUIController.PlayAnim(stateName);

    public bool IsEndApproveAnim(string stateName) => !m_ApproveUIController.IsSameAnimatorState(stateName, 0);

    public void ApproveRelease()
    {
        if (m_ApproveUIController != null)
            m_ApproveUIController.ReleaseRenderTexture();
    }

    private static FriendApproveUIController ApproveLayout(GlossfeedUIController ui)
    {
        var cutIn = FriendApproveUIController.Layout();
        cutIn.Owner.Require("Show").Box.With(
            ui._approvePlayerIcon = UserIcon.Layout("PlayerIcon", ApproveIconSize).At(Anchor.Centre, -180, -24),
            Ui.Icon("Heart", Icon.Heart, 88, Theme.Primary).At(Anchor.Centre, 0, -24),
            ui._approveFriendIcon = UserIcon.Layout("FriendIcon", ApproveIconSize).At(Anchor.Centre, 180, -24));
        return cutIn;
    }
}
