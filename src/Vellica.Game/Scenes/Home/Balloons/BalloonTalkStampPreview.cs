namespace Vellica.Game.Scenes.Home.Balloons;

/// <summary>The stamp that is about to be sent, shown large.</summary>
public sealed class BalloonTalkStampPreview : BaseBehaviour
{
    private Image m_StampImage = null!;

    public static BalloonTalkStampPreview Layout(BalloonTalkUIController talk) =>
        Ui.Card("Preview", 380, 350, Theme.Premium).Popping().Hidden().As<BalloonTalkStampPreview>(preview =>
        [
            preview.m_StampImage = Ui.Image("Picture", 272, 272).At(Anchor.Top, 0, -16),
            Ui.Label("Hint", "もういちどタップで おくるよ", Theme.Strong with { Size = 22 }).At(Anchor.Bottom, 0, 20),
            Ui.Close().Cmn(SE.BACK).OnClick(talk, static t => t.UnselectStamp()),
        ]);

    /// <summary>No stamp closes it.</summary>
    public void Show(Sprite? sprite) => OnOff((m_StampImage.Sprite = sprite) is not null);
}
