/*
 * Shows one message with either a single closing button or a No and Yes pair. Layout builds both
 * footers once, and Open stores the callbacks, switches one footer on and has the base class fill
 * in the player and show the window. A tap hands the stored callback to Answer, which hides the
 * window first.
 */
namespace Vellica.Game.UI.Dialogs;

/// <summary>The friend dialog's face for a question or a notice.</summary>
public sealed class FriendDefaultDialog : FriendDialogFace
{
    private SceneObject m_SingleButtonParent = null!;
    private SceneObject m_DoubleButtonParent = null!;
    private Action? m_OnClickNo;
    private Action? m_OnClickYes;

    public static FriendDefaultDialog Layout() => Layout<FriendDefaultDialog>(face =>
    [
        Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(face, static f => f.OnClickNoButton())).Keep(out face.m_SingleButtonParent),
        Ui.Footer(
            Ui.No().Cmn(SE.BACK).OnClick(face, static f => f.OnClickNoButton()),
            Ui.Yes().Cmn(SE.OK).OnClick(face, static f => f.OnClickYesButton())).Keep(out face.m_DoubleButtonParent),
    ]);

    public void Open(
        string? thumbnailImage, string userName, string message, bool isSingleButton, Action? onClickNo, Action? onClickYes)
    {
        (m_OnClickNo, m_OnClickYes) = (onClickNo, onClickYes);
        // The two flags are opposites, so exactly one footer shows; with the single button,
        // onClickYes cannot be reached by a tap.
        m_SingleButtonParent.SetActive(isSingleButton);
        m_DoubleButtonParent.SetActive(!isSingleButton);
        Show(thumbnailImage, userName, message);
    }

    public void OnClickNoButton() => Answer(m_OnClickNo);

    public void OnClickYesButton() => Answer(m_OnClickYes);
}
