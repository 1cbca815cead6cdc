/*
 * Asks the player to permit or delete a friend request, with a third way out that only closes the
 * window. Open keeps one callback for each of the three buttons and lets the base class show the
 * player with a fixed question. Each button passes its own callback to Answer, which hides the
 * window and then runs it.
 */
namespace Vellica.Game.UI.Dialogs;

/// <summary>The friend dialog's face for a request that the player has received.</summary>
public sealed class FriendRequestReceivingDialog : FriendDialogFace
{
    private Action? m_OnClickClose;
    private Action? m_OnClickPermission;
    private Action? m_OnClickDelete;

    public static FriendRequestReceivingDialog Layout() => Layout<FriendRequestReceivingDialog>(face =>
    [
        Ui.Close().Cmn(SE.BACK).OnClick(face, static f => f.OnClickCloseButton()),
        Ui.Footer(
            Ui.No("削除").Cmn(SE.OK).OnClick(face, static f => f.OnClickDeleteButton()),
            Ui.Yes("許可").Cmn(SE.OK).OnClick(face, static f => f.OnClickPermissionButton())),
    ]);

    public void Open(
        StatusForProfileView status, string? thumbnailImage, string userName,
        Action? onClickClose, Action? onClickPermission, Action? onClickDelete)
    {
        // With another status nothing opens, and callbacks from an earlier opening stay as they
        // were.
        if (status != StatusForProfileView.REQUEST_RECEIVING)
            return;
        (m_OnClickClose, m_OnClickPermission, m_OnClickDelete) = (onClickClose, onClickPermission, onClickDelete);
        Show(thumbnailImage, userName, "このユーザーからのトモダチ申請を\n許可しますか？");
    }

    public void OnClickCloseButton() => Answer(m_OnClickClose);

    public void OnClickPermissionButton() => Answer(m_OnClickPermission);

    public void OnClickDeleteButton() => Answer(m_OnClickDelete);
}
