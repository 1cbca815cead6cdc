/*
 * Shows one of two inner dialogs for a relation, then turns the player's answer into a repository
 * call. Open remembers the other player and the completion callback, and hands the inner dialog
 * the sending method that fits the offer. Send hides the backdrop and shows the loading display
 * while the call runs. On success Confirm brings the backdrop back and reuses the default dialog
 * for the result, whose close callback reports the new status. Without a confirmation the whole
 * dialog is destroyed.
 */
namespace Vellica.Game.UI.Dialogs;

/// <summary>Offers the friend action that fits the player's relation to another, sends it, and confirms it.</summary>
public sealed class CommonFriendDialog : Component
{
    public const string Template = "system/cmn/CommonFriendDialog";

    private const string m_NoRelationText = "このユーザーに\nトモダチ申請を送りますか？";
    private const string m_AlreadyFriendText = "このユーザーとの\nトモダチ関係を解除しますか？";
    private const string m_RequestSendingText = "このユーザーへの\nトモダチ申請をキャンセルしますか？";

    private FriendDefaultDialog m_FriendDefaultDialog = null!;
    private FriendRequestReceivingDialog m_FriendReceivingDialog = null!;
    private SceneObject m_Mask = null!;
    /// <summary>
    /// Kept from Open because the answer comes later: Send needs the id, and Confirm the icon and
    /// name.
    /// </summary>
    private (string? Icon, string Id, string Name) _other;
    private Action<StatusForProfileView>? _onComplete;

    private delegate Task<string?> FriendCall(string userId, Action<string>? onSuccess, Action? onError);

    public void Open(
        StatusForProfileView status, string? thumbnailImage, string userId, string userName,
        Action? onClickClose, Action<StatusForProfileView>? onComplete)
    {
        (_other, _onComplete) = ((thumbnailImage, userId, userName), onComplete);
        // A received request has two answers that each send something, approve and deny, so it
        // goes to a dialog that takes both actions.
        if (status == StatusForProfileView.REQUEST_RECEIVING)
        {
            m_FriendReceivingDialog.Open(status, thumbnailImage, userName, onClickClose, SendApproveFriend, SendDenyFriend);
            return;
        }

        var errors = SysErrorCtrl.Instance;
        (string Message, bool IsSingleButton, Action? OnYes) offer = status switch
        {
            StatusForProfileView.NO_RELATION => (m_NoRelationText, false, SendFriendRequest),
            StatusForProfileView.FRIEND => (m_AlreadyFriendText, false, SendFriendRelease),
            StatusForProfileView.REQUEST_SENDING => (m_RequestSendingText, false, SendFriendCancel),
            StatusForProfileView.ME_LIMITED => (errors.GetErrorMessageString(NETWORK_ERROR_CODE.MY_FRIEND_OVER), true, null),
            StatusForProfileView.TARGET_LIMITED => (errors.GetErrorMessageString(NETWORK_ERROR_CODE.OTHER_FRIEND_OVER), true, null),
            // A relation the game does not know offers nothing; its Yes leaves as No does, since a caller waits for one
            // of its callbacks and the backdrop would otherwise stay over the screen.
            _ => ("", false, onClickClose),
        };
        m_FriendDefaultDialog.Open(thumbnailImage, userName, offer.Message, offer.IsSingleButton, onClickClose, offer.OnYes);
    }

    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<CommonFriendDialog>(dialog =>
    [
        Ui.Scrim().Keep(out dialog.m_Mask),
        dialog.m_FriendDefaultDialog = FriendDefaultDialog.Layout(),
        dialog.m_FriendReceivingDialog = FriendRequestReceivingDialog.Layout(),
    ]).Box.OnCanvas(UiOrder.Dialog).Owner;

    private void SendFriendRequest() =>
        Send(Sys.Repository.SendFriendRequest, "このユーザーにトモダチ申請を送りました。", StatusForProfileView.REQUEST_SENDING).Forget();

    private void SendFriendRelease() =>
        Send(Sys.Repository.ReleaseFriend, "このユーザーとのトモダチ関係を解除しました。", StatusForProfileView.NO_RELATION).Forget();

    private void SendFriendCancel() =>
        Send(Sys.Repository.CancelFriendRequest, "このユーザーへのトモダチ申請をキャンセルしました。", StatusForProfileView.NO_RELATION).Forget();

    private void SendApproveFriend() =>
        Send(Sys.Repository.ApproveFriendRequest, "このユーザーとトモダチになりました。", StatusForProfileView.FRIEND).Forget();

    private void SendDenyFriend() =>
        Send(Sys.Repository.DenyFriendRequest, "このユーザーからのトモダチ申請を削除しました。", StatusForProfileView.NO_RELATION).Forget();

    /// <summary>
    /// Runs one friend action. The success callback must run before the call's task ends, since the
    /// finally block takes a backdrop that is still hidden to mean that nothing was confirmed.
    /// </summary>
    private async Task Send(FriendCall call, string confirmation, StatusForProfileView newStatus)
    {
        m_Mask.SetActive(false);
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        try
        {
            await call(_other.Id, _ => Confirm(confirmation, newStatus), Owner.Destroy);
        }
        finally
        {
            // A failure that takes the error route calls neither callback.
            Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
            // If the success callback ran, Confirm has turned the backdrop on by now and the
            // dialog stays for the result. After an error or an exception it is still off, and the
            // dialog goes.
            if (!m_Mask.ActiveSelf)
                Owner.Destroy();
        }
    }

    private void Confirm(string confirmation, StatusForProfileView newStatus)
    {
        m_Mask.SetActive(true);
        // A single button and no Yes action: the new status goes out through the close callback,
        // so the caller learns of the change when the player closes the result, not when the
        // server answers.
        m_FriendDefaultDialog.Open(_other.Icon, _other.Name, confirmation, true, () => _onComplete?.Invoke(newStatus), null);
    }
}
