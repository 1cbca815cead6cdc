namespace Vellica.Game.Scenes.Home.Ranking;

/// <summary>A dialog whose dimming fades in before its panel, and out after it.</summary>
public abstract class FadingDialog : BaseBehaviour
{
    private UiGroup mainPanel = null!;
    private UiGroup bgMask = null!;
    private bool _dims;

    public Action? OnCloseEvent { get; set; }

    protected UiNode[] Frame(Window window) =>
    [
        bgMask = Ui.Wash("Scrim", Theme.Scrim).Fill(-2000).Blocking().Owner.Add<UiGroup>(),
        mainPanel = window.With(Ui.Footer(Ui.No("とじる").OnClick(this, static d => d.Close()))).Owner.Add<UiGroup>(),
    ];

    protected void FadeIn(bool dims)
    {
        Owner.KillTweens();
        (_dims, mainPanel.Alpha, bgMask.Alpha, mainPanel.BlocksRaycasts) = (dims, 0, 0, false);
        On();
        new Sequence(Owner).Append(bgMask.Owner.TweenAlpha(dims ? 1 : 0, dims ? 0.2f : 0.01f))
            .Append(mainPanel.Owner.TweenAlpha(1, 0.2f)).Call(() => mainPanel.BlocksRaycasts = true);
    }

    private void Close()
    {
        GM.PlaySE(SE.BACK);
        mainPanel.BlocksRaycasts = false;
        new Sequence(Owner).Append(mainPanel.Owner.TweenAlpha(0, 0.2f)).Append(bgMask.Owner.TweenAlpha(0, _dims ? 0.1f : 0.01f))
            .Call(Off).Call(() => OnCloseEvent?.Invoke());
    }
}
