namespace Vellica.DevTools.Viewers.Sounds;

/// <summary>The pages of the bank and cue lists, and the cursor that walks them.</summary>
public sealed partial class SoundTest
{
    public bool isNowLastPage() => _nowDispPageIdx == _sheetPageNum - 1;

    public bool isNowLastPage2() => _nowDispPageIdx_Q == _quePageNum - 1;

    /// <summary>The column of the last entry on the last page, and its row in that column.</summary>
    private (int Col, int Row) LastEntry(int count)
    {
        var last = (count - 1) % (_rowMax * _colMax);
        return (last / _rowMax, last % _rowMax);
    }

    /// <summary>
    /// Moves a cursor by the repeating arrows, and turns its page by L and R. On the last page the cursor keeps to the entries
    /// there, and arriving on it puts the cursor no lower and no further right than the last entry. True if it moved.
    /// </summary>
    public static bool MoveCursor(Pad repeating, ref int row, ref int col, ref int page, in CursorPages pages)
    {
        bool Has(Pad button) => (repeating & button) != 0;
        var before = (row, col, page);
        var onLast = page == pages.PageNum - 1;
        var rowLimit = onLast && col == pages.LastCol ? pages.LastColRow : pages.RowMax - 1;
        if (Has(Pad.Up))
            row = row - 1 < 0 ? rowLimit : row - 1;
        else if (Has(Pad.Down))
            row = row + 1 > rowLimit ? 0 : row + 1;

        var colLimit = onLast ? pages.LastCol : pages.ColMax - 1;
        if (Has(Pad.Left))
            col = col - 1 < 0 ? colLimit : col - 1;
        else if (Has(Pad.Right))
            col = col + 1 > colLimit ? 0 : col + 1;
        if (onLast && col == pages.LastCol)
            row = Math.Min(row, pages.LastColRow);

        if (Has(Pad.L) || Has(Pad.R))
        {
            var last = pages.PageNum - 1;
            page = Has(Pad.L) ? (page == 0 ? last : page - 1) : (page == last ? 0 : page + 1);
            if (page == last)
                (row, col) = (Math.Min(row, pages.LastColRow), Math.Min(col, pages.LastCol));
        }

        return (row, col, page) != before;
    }

    /// <summary>The shape of a list's pages: their count, their rows and columns, and the place of the last entry on the last.</summary>
    public readonly record struct CursorPages(int PageNum, int RowMax, int ColMax, int LastCol, int LastColRow);
}
