/*
 * Shows a one-line notice that closes itself, with no button. OpenDialog with a nickname and a
 * type writes the text, opens the dialog through the base class, and runs a sequence that ends in
 * CloseDialog. IsCloseDialog is therefore false for about 1.2 seconds: 0.1 to unfold, 1 to stay,
 * 0.1 to fold.
 */
namespace Vellica.Game.Scenes.Result.Dialogs;

/// <summary>A line about another member that unfolds, stays for a second and folds away.</summary>
public sealed class ResultFriendMessageDialogUI : ResultDialogUIBase
{
    private const float FoldSeconds = 0.1f;

    /// <summary>
    /// Only the height is 0, so the panel opens vertically at full width.
    /// </summary>
    private static readonly Vector3 Folded = new(1, 0, 1);

    private SceneObject MessageDialogObj = null!;
    private Label MessageText = null!;

    public enum MSG_TYPE { SEND_IINE = 0, REQUEST_FRIEND = 1, CANCEL_FRIEND = 2, MUTUAL_FRIEND = 3 }

    public static ResultFriendMessageDialogUI Layout() =>
        Ui.Group("FriendMessage").Hidden().As<ResultFriendMessageDialogUI>(dialog =>
        [
            Ui.Card("Panel", 800, 96).With(dialog.MessageText = Ui.Label("Message").Verbatim().Fill(16))
                .Set(panel => panel.Owner.LocalScale = Folded).Keep(out dialog.MessageDialogObj),
        ]);

    /// <summary>
    /// A type outside the enum leaves the nickname alone.
    /// </summary>
    public void SetMessage(string nickname, MSG_TYPE type) => MessageText.Text = nickname + type switch
    {
        MSG_TYPE.SEND_IINE => " に いいね を送りました",
        MSG_TYPE.REQUEST_FRIEND => " に トモダチ申請 を送りました",
        MSG_TYPE.CANCEL_FRIEND => " の トモダチ申請 を取り消しました",
        MSG_TYPE.MUTUAL_FRIEND => " と トモダチ になりました",
        _ => "",
    };

    public void OpenDialog(string nickname, MSG_TYPE type)
    {
        SetMessage(nickname, type);
        OpenDialog();
        // Ending on Folded leaves the panel ready to unfold at the next opening.
        new Sequence(Owner)
            .Append(MessageDialogObj.TweenScale(Vector3.One, FoldSeconds))
            .Wait(1)
            .Append(MessageDialogObj.TweenScale(Folded, FoldSeconds))
            .Call(CloseDialog);
    }
}
