/*
 * Builds the window around the buttons that a derived face supplies, fills it in Show and closes
 * it in Answer.
 */
namespace Vellica.Game.UI.Dialogs;

/// <summary>What the friend dialog's faces share: the other player's icon and name beside a message.</summary>
public abstract class FriendDialogFace : Component
{
    private UserIcon m_UserIcon = null!;
    private Label m_UserName = null!;
    private Label m_MainText = null!;

    protected static T Layout<T>(Func<T, UiNode[]> buttons) where T : FriendDialogFace, new() =>
        Ui.Window(typeof(T).Name, "トモダチ", 840, 432).Popping().Hidden().As<T>(face =>
        [
            face.m_UserIcon = UserIcon.Layout("UserIcon", 128).At(Anchor.TopLeft, 56, -104),
            face.m_UserName = Ui.Label("UserName", Theme.Heading with { Align = Anchor.Left, Wrap = false }).Verbatim()
                .Sized(576, 56).At(Anchor.TopLeft, 216, -72),
            face.m_MainText = Ui.Label("MainText", Theme.BodyLeft).Fill(216, 128, 48, 128),
            .. buttons(face),
        ]);

    /// <summary>
    /// The icon load is started last and not awaited, so the window opens with its texts without
    /// waiting for the picture.
    /// </summary>
    protected void Show(string? thumbnailImage, string userName, string message)
    {
        (m_UserName.Text, m_MainText.Text) = (userName, message);
        Owner.SetActive(true);
        m_UserIcon.SetIconFromPath(thumbnailImage, UserIcon.Blank).Forget();
    }

    /// <summary>
    /// Hides the window before the callback runs, so a callback that opens the same dialog again
    /// does not have it hidden afterwards. A null callback just closes the window.
    /// </summary>
    protected void Answer(Action? callback) => ExecutorPool.Instance.Execute(() =>
    {
        Owner.SetActive(false);
        callback?.Invoke();
    });
}
