namespace Vellica.DevTools.Viewers.Sounds;

/// <summary>A cursor over entries that fill pages column by column. It never leaves the entries.</summary>
public sealed class GridCursor(int count, int rows, int columns)
{
    private int _row;
    private int _column;

    public int Count => count;

    public int Page { get; private set; }

    public int PageCount => (count - 1) / PageSize + 1;

    public int PageSize => rows * columns;

    public int Index => _row + _column * rows + Page * PageSize;

    /// <summary>The place of the page's last entry on that page.</summary>
    private int LastOnPage => Math.Min(count - Page * PageSize, PageSize) - 1;

    private int LastColumn => LastOnPage / rows;

    private int LastRow => _column == LastColumn ? LastOnPage % rows : rows - 1;

    /// <summary>Follows the arrows, and turns the page with L and R; true if the cursor has moved.</summary>
    public bool Move(Pad repeating)
    {
        if (count == 0)
            return false;

        var before = Index;
        _row = Wrap(_row + Step(repeating, Pad.Up, Pad.Down), LastRow);
        _column = Wrap(_column + Step(repeating, Pad.Left, Pad.Right), LastColumn);
        Page = Wrap(Page + Step(repeating, Pad.L, Pad.R), PageCount - 1);
        _column = Math.Min(_column, LastColumn);
        _row = Math.Min(_row, LastRow);
        return Index != before;
    }

    private static int Step(Pad pad, Pad back, Pad forward) => (pad & back) != 0 ? -1 : (pad & forward) != 0 ? 1 : 0;

    private static int Wrap(int value, int last) => value < 0 ? last : value > last ? 0 : value;
}
