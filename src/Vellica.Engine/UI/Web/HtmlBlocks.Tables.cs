/*
 * Lays a table out as a column of rows that agree on their column widths. Table weighs each column
 * by its longest text and divides the width by those weights; TableRow then builds the cells
 * through Text, so links in them work as in paragraphs.
 */
using AngleSharp.Html.Dom;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.UI.Web;

internal sealed partial class HtmlBlocks
{
    private const float CellGap = 16;

    // A column is as wide as its longest text, counted in letters and kept within these.
    private const int NarrowestColumn = 5;
    private const int WidestColumn = 24;

    private LineLayout Table(IHtmlTableElement table, float width)
    {
        var rows = table.Rows.ToList();
        // The nullable cast makes Max give null, and so no columns, for a table without rows,
        // where it would otherwise throw.
        var shares = new float[rows.Max(row => (int?)row.Cells.Length) ?? 0];
        foreach (var (column, cell) in rows.SelectMany(row => row.Cells.Index()))
            shares[column] = MathF.Max(shares[column], Math.Clamp(cell.TextContent.Trim().Length, NarrowestColumn, WidestColumn));

        // One gap more than columns, for the padding at both ends. Width 600 with weights 10, 20
        // and 10 leaves 536, split into 134, 268 and 134.
        var room = MathF.Max(width - CellGap * (shares.Length + 1), shares.Length);
        var widths = Array.ConvertAll(shares, share => room * share / shares.Sum());
        return Ui.Column("Table", 3, [.. rows.Select(row => TableRow(row, widths).Wide(width))]);
    }

    private LineLayout TableRow(IHtmlTableRowElement row, float[] widths)
    {
        var tint = row.Cells.All(cell => cell.LocalName == "th") ? Tone.Lavender.Light : Color.White;
        var cells = row.Cells.Select((cell, column) =>
            Text(cell.ChildNodes, Theme.Paragraph with { Size = 22, Bold = cell.LocalName == "th" }, widths[column]));
        return Ui.Row("Row", CellGap, [.. cells])
            .Padded(new Insets(CellGap, 6, CellGap, 6))
            .Gathered(Anchor.Left)
            .Also(new Image { Sprite = Chrome.Rounded, BorderScale = 0.4f, Color = tint });
    }
}
