namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>One kind of present that several received at once brought, and how many.</summary>
public sealed class PresentBoxItemGetMultiItem : Component
{
    private Label ItemNameLabel = null!;
    private Label GetCountLabel = null!;

    public static PresentBoxItemGetMultiItem Layout() => Ui.Card("Got", 0, 60).FillAcross().As<PresentBoxItemGetMultiItem>(row =>
    [
        row.ItemNameLabel = Ui.Label("Name", Theme.BodyLeft).Fill(24, 0, 180, 0),
        row.GetCountLabel = Ui.Label("Count", Theme.Number).Sized(150, 40).At(Anchor.Right, -24),
    ]);

    public void SetLabel(string name, int count) => (ItemNameLabel.Text, GetCountLabel.Text) = (name, $"{count}");
}
