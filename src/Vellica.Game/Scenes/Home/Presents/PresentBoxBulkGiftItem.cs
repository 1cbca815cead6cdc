namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>A kind of present, and how many there are of it.</summary>
public sealed class PresentBoxBulkGiftItem : Component
{
    private Label TitleLabel = null!;
    private Label CountLabel = null!;

    public static PresentBoxBulkGiftItem Layout() => Ui.Card("Sum", 0, 60).FillAcross().As<PresentBoxBulkGiftItem>(row =>
    [
        row.TitleLabel = Ui.Label("Title", Theme.BodyLeft).Fill(24, 0, 180, 0),
        row.CountLabel = Ui.Label("Count", Theme.Number).Sized(150, 40).At(Anchor.Right, -24),
    ]);

    public void SetBulkGiftItem(string title, int count) => (TitleLabel.Text, CountLabel.Text) = (title, "x " + GlobalDefine.GetNumberString(count, false));
}
