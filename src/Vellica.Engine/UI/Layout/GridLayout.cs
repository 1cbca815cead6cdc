namespace Vellica.Engine.UI;

/// <summary>Equal cells, filled row by row from the top left, or column by column when <see cref="Rows"/> is set.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>0 to fill row by row; otherwise the cells fill each column down to this many before the next column.</summary>
    public int Rows { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing.X + 0.01f) / Pitch.X));

    protected override Vector2 Measure(List<UiRect> items)
    {
        foreach (var item in items)
        {
            item.Size = CellSize;
            RebuildInside(item);
        }

        if (Rows > 0)
            return Vector2.Max(Vector2.Zero, new Vector2((items.Count + Rows - 1) / Rows, Math.Min(items.Count, Rows)) * Pitch - Spacing);

        var rows = (items.Count + ColumnCount - 1) / ColumnCount;
        var columns = Align is Anchor.Centre ? Math.Min(items.Count, ColumnCount) : ColumnCount;
        return Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * Pitch - Spacing);
    }

    protected override void Place(List<UiRect> items, Rect block)
    {
        var columns = ColumnCount;
        for (var i = 0; i < items.Count; i++)
        {
            var (column, row) = Rows > 0 ? (i / Rows, i % Rows) : (i % columns, i / columns);
            MoveCorner(items[i], new Vector2(block.X + column * Pitch.X, block.YMax - row * Pitch.Y - CellSize.Y));
        }
    }
}
