/*
 * Reads four fixed cells and then as many picture cells as PageNum says.
 */
namespace Vellica.Game.Data.Tables.Menus;

/// <summary>One help pop-up and the picture of each of its pages.</summary>
public sealed class TutorialHelpData : TableRow
{
    public int TutorialHelpId;
    public string Place = "";
    public int PageNum;
    public string Title = "";
    public List<string> PageImages = [];

    public override void Read(CellReader cells)
    {
        TutorialHelpId = cells.Next<int>();
        Place = cells.Next<string>();
        PageNum = cells.Next<int>();
        Title = cells.Next<string>();
        // A PageNum of 3 takes columns 4 to 6, and 0 takes none. If the cells run out, the
        // exception is logged and the pages already added stay.
        while (PageImages.Count < PageNum)
        {
            PageImages.Add(cells.Next<string>());
        }
    }
}
