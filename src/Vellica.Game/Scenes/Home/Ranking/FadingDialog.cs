/*
 * Gives dialogs a common frame and the fades that open and close them. A derived dialog wraps its
 * window in Frame, which fills the fields that the fades use, and then passes FadeIn and FadeOut a
 * callback for what comes next. The panel takes input only from the end of the fade-in to the
 * start of the fade-out.
 */
namespace Vellica.Game.Scenes.Home.Ranking;

/// <summary>A dialog whose dimming fades in before its panel, and out after it.</summary>
public abstract class FadingDialog : BaseBehaviour
{
    protected UiGroup mainPanel = null!;
    protected UiGroup bgMask = null!;
    protected Button closeButton = null!;

    public Action? OnCloseEvent { get; set; }

    protected UiNode[] Frame(Window window) =>
    [
        bgMask = Ui.Wash("Scrim", Theme.Scrim).Fill(-2000).Blocking().Owner.Add<UiGroup>(),
        mainPanel = window.With(Ui.Footer(closeButton = Ui.No("とじる"))).Owner.Add<UiGroup>(),
    ];

    /// <summary>Shows the dialog, its dimming first unless another dialog's already darkens the screen.</summary>
    protected void FadeIn(bool dims, Action shown)
    {
        Owner.KillTweens();
        (mainPanel.Alpha, mainPanel.BlocksRaycasts, bgMask.Alpha) = (0, false, 0);
        On();
        mainPanel.Owner.SetActive(true);
        // Switched on even when it is not to dim; its alpha then stays 0.
        bgMask.Owner.SetActive(true);
        var fading = new Sequence(Owner);
        if (dims)
            fading.Append(bgMask.Owner.TweenAlpha(1, 0.2f));
        // With dimming the callback runs after 0.4 seconds, without it after 0.2.
        fading.Append(mainPanel.Owner.TweenAlpha(1, 0.2f)).Call(() => mainPanel.BlocksRaycasts = true).Call(shown);
    }

    protected void FadeOut(bool dims, Action hidden)
    {
        mainPanel.BlocksRaycasts = false;
        var fading = new Sequence(Owner).Append(mainPanel.Owner.TweenAlpha(0, 0.2f));
        if (dims)
            fading.Append(bgMask.Owner.TweenAlpha(0, 0.1f));
        fading.Call(hidden);
    }
}
