/*
 * Shows one line of the bulk sums, its two labels handed over by the shared PresentCountRow layout
 * and filled by SetBulkGiftItem.
 */
namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>A kind of present, and how many there are of it.</summary>
public sealed class PresentBoxBulkGiftItem : Component
{
    private Label TitleLabel = null!;
    private Label CountLabel = null!;

    public static PresentBoxBulkGiftItem Layout() =>
        PresentCountRow.Layout<PresentBoxBulkGiftItem>("Sum", "Title", (row, title, count) => (row.TitleLabel, row.CountLabel) = (title, count));

    /// <summary>
    /// The count is written even when it is 1 or 0, as "x 1" or "x 0".
    /// </summary>
    public void SetBulkGiftItem(string title, int count) =>
        (TitleLabel.Text, CountLabel.Text) = (title, "x " + count.ToString(CultureInfo.InvariantCulture));
}
