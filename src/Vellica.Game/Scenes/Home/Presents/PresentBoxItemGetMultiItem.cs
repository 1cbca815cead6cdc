namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>One kind of present that several received at once brought, and how many.</summary>
public sealed class PresentBoxItemGetMultiItem : Component
{
    private Label ItemNameLabel = null!;
    private Label GetCountLabel = null!;

    public static PresentBoxItemGetMultiItem Layout() =>
        PresentCountRow.Layout<PresentBoxItemGetMultiItem>("Got", "Name", (row, name, count) => (row.ItemNameLabel, row.GetCountLabel) = (name, count));

    public void SetLabel(string name, int count) => (ItemNameLabel.Text, GetCountLabel.Text) = (name, $"{count}");
}
