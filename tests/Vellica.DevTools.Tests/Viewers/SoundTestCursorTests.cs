using Vellica.DevTools.Viewers.Sounds;

namespace Vellica.DevTools.Tests.Viewers;

public sealed class SoundTestCursorTests
{
    // Pages of 3 rows by 4 columns. With 19 banks the last page holds 7: its last column (2) has one entry, in row 0;
    // with 14 banks the last page holds 2, both in column 0.
    [Theory]
    // Into the last column of the last page below its last entry: the cursor comes up to that entry, not past the end.
    [InlineData(19, "Right", 2, 1, 1, 0, 2, 1)]
    [InlineData(19, "Left", 2, 0, 1, 0, 2, 1)]
    // Onto the last page, no lower and no further right than its last entry.
    [InlineData(14, "R", 2, 2, 0, 1, 0, 1)]
    // A row, a column and a page in one frame; of up and down, only up.
    [InlineData(36, "Down, Right, R", 0, 0, 0, 1, 1, 1)]
    [InlineData(36, "Up, Down", 1, 0, 0, 0, 0, 0)]
    public void TheCursorStaysOnTheEntriesOfTheLastPage(int banks, string move, int row, int col, int page, int toRow, int toCol, int toPage)
    {
        var last = (banks - 1) % 12;
        var pages = new SoundTest.CursorPages((banks - 1) / 12 + 1, 3, 4, last / 3, last % 3);
        Assert.True(SoundTest.MoveCursor(Enum.Parse<Pad>(move), ref row, ref col, ref page, pages));
        Assert.Equal((toRow, toCol, toPage), (row, col, page));
    }
}
