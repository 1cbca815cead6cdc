namespace Vellica.Game.Scenes.Home.Balloons;

/// <summary>The stamp that is about to be sent, shown large.</summary>
public sealed class BalloonTalkStampPreview : BaseBehaviour
{
    private Image m_StampImage = null!;
    private Action? m_OnClickCloseEvent;

    public static BalloonTalkStampPreview Layout() =>
        Ui.Card("Preview", 380, 350, Theme.Premium).Popping().Hidden().As<BalloonTalkStampPreview>(preview =>
        [
            preview.m_StampImage = Ui.Image("Picture", 272, 272).At(Anchor.Top, 0, -16),
            Ui.Label("Hint", "もういちどタップで おくるよ", Theme.Strong with { Size = 22 }).At(Anchor.Bottom, 0, 20),
            Ui.Close().OnClick(preview, static p => Debounce(p.OnClickCloseButton)),
        ]);

    /// <summary>What the close button does besides closing, given by the talk that shows the preview.</summary>
    public void SetEventOnClickClose(Action onClickClose) => m_OnClickCloseEvent = onClickClose;

    /// <summary>No stamp closes it, so that a stamp without a picture is never sent under the one shown before.</summary>
    public void Open(Sprite? sprite) => OnOff((m_StampImage.Sprite = sprite) is not null);

    /// <summary>Hides it, without a sound or the close action.</summary>
    public void Close() => Off();

    private void OnClickCloseButton()
    {
        GM.PlaySE(SE.BACK);
        m_OnClickCloseEvent?.Invoke();
        Off();
    }
}
