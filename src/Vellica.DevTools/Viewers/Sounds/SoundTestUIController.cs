/*
 * Builds and shows the paged label grids for the bank list and the cue list. Layout makes the
 * frame and two templates, a grid and a label, which BuildPages clones for each page and entry. An
 * Init method must run before names or colours are set, since it fills the label list they index.
 * Showing a page activates its grid, hides the others and rewrites the page number. The cue side
 * can be torn down with DeleteCueSelectUI and built again for another bank, while the bank side
 * has no such step.
 */
namespace Vellica.DevTools.Viewers.Sounds;

/// <summary>
/// The sound test's screen: pages of name labels, one grid per page, for the cue sheets and then for the cues of the loaded sheet.
/// Entries fill a page column by column.
/// </summary>
public sealed class SoundTestUIController : Component
{
    /// <summary>
    /// Three columns of 384 make 1152 and ten rows of 44 make 440, which fit the 1216 by 488 card
    /// behind them. Check that sum before changing a cell size or a count.
    /// </summary>
    private const float CellWidth = 384;
    private const float CellHeight = 44;

    /// <summary>
    /// Without wrapping, a long name stays on one line and so within the height of its row.
    /// </summary>
    private static readonly TextStyle CellStyle = Theme.BodyLeft with { Wrap = false };

    /// <summary>
    /// Templates for BuildPages. They are not among the children that Layout returns; only their
    /// clones go under the two root objects.
    /// </summary>
    private GridLayout _Res_Grid = null!;
    private Label _Res_Label = null!;
    private SceneObject _Root_QueSheetSelObj = null!;
    private SceneObject _Root_QueSelObj = null!;
    private Label _Label_PageNo_QueSheetSelect = null!;
    private Label _Label_PageNo_QueSelect = null!;
    private Label _Label_LoadedQueSheet = null!;
    private int _RowNum = 10;
    private int _ColNum = 3;

    private int _sheetNum;
    private int _sheetDispNum;
    private int _sheetPageNum;
    private readonly List<GridLayout> _sheetGrids = [];
    /// <summary>
    /// One flat list across all pages, in entry order, so a list index from SoundTest is used as it
    /// is. With 30 entries a page, index 34 is the fifth label of the second page.
    /// </summary>
    private readonly List<Label> _sheetLabels = [];
    private int _nowDispPageIdx_QS;

    private int _queNum;
    private int _queDispNum;
    private int _quePageNum;
    private readonly List<GridLayout> _queGrids = [];
    private readonly List<Label> _queLabels = [];
    private int _nowDispPageIdx_Q;

    public int RowNum => _RowNum;

    public int ColNum => _ColNum;

    public int SheetPageNum => _sheetPageNum;

    public int NowDispPageIdx_QS => _nowDispPageIdx_QS;

    public int QuePageNum => _quePageNum;

    public int NowDispPageIdx_Q => _nowDispPageIdx_Q;

    public static SoundTestUIController Layout() => Ui.Group("UI").As<SoundTestUIController>(ui =>
    {
        (ui._RowNum, ui._ColNum) = (10, 3);
        // Cells are narrower than CellWidth by the gap that the spacing puts back, so columns
        // still repeat every CellWidth.
        ui._Res_Grid = Ui.Grid("Grid_Page", 0, CellWidth - Theme.Gap, CellHeight).Set(grid =>
        {
            (grid.Rows, grid.Spacing, grid.Align) = (ui._RowNum, new(Theme.Gap, 0), Anchor.TopLeft);
            (grid.FitWidth, grid.FitHeight) = (false, false);
        }).Sized(CellWidth * ui._ColNum, CellHeight * ui._RowNum).At(Anchor.Centre, 0, -32);
        ui._Res_Label = Ui.Label("Label", CellStyle).Sized(CellWidth - Theme.Gap, CellHeight);
        return
        [
            ScreenTool.Frame("Sound test"),
            Ui.Card("Page", 1216, 488).At(Anchor.Centre, 0, -32),
            Ui.Group("QueSheetSelect",
                Ui.Label("Heading", "Cue sheets (streamed ones in blue)", Theme.StrongLeft).Sized(800, 40).At(Anchor.Centre, -176, 236),
                Keys("Enter open")).Keep(out ui._Root_QueSheetSelObj),
            ui._Label_PageNo_QueSheetSelect = PageNo("PageNo_QueSheetSelect"),
            Ui.Group("QueSelect",
                ui._Label_LoadedQueSheet = Ui.Label("LoadedQueSheet", Theme.StrongLeft).Sized(800, 40).At(Anchor.Centre, -176, 236),
                ui._Label_PageNo_QueSelect = PageNo("PageNo_QueSelect"),
                Keys("Enter play    X stop    Backspace back")).Keep(out ui._Root_QueSelObj).Hidden(),
        ];
    });

    public void InitQueSheetSelect(int count, int page)
    {
        (_sheetNum, _sheetDispNum) = (count, _RowNum * _ColNum);
        // The page count has to be stored before the page is shown, because the page number text
        // includes it.
        _sheetPageNum = BuildPages(count, _Root_QueSheetSelObj, "Label_Sheet_", _sheetGrids, _sheetLabels);
        SetDispPage_QueSheetSelect(page);
    }

    public void InitQueSelect(int count, int page)
    {
        (_queNum, _queDispNum) = (count, _RowNum * _ColNum);
        _quePageNum = BuildPages(count, _Root_QueSelObj, "Label_Que_", _queGrids, _queLabels);
        SetDispPage_QueSelect(page);
    }

    public void SetDispPage_QueSheetSelect(int page)
    {
        // For a page past the last, the shown grid, the stored page and its number all stay as
        // they were.
        if (!ShowOnly(_sheetGrids, page))
            return;
        _nowDispPageIdx_QS = page;
        ApplyPageNo_QueSheetSelect();
    }

    public void SetDispPage_QueSelect(int page)
    {
        if (!ShowOnly(_queGrids, page))
            return;
        _nowDispPageIdx_Q = page;
        ApplyPageNo_QueSelect();
    }

    /// <summary>
    /// Pages count from 0 inside and from 1 on the screen: page 0 of 2 reads "1 / 2".
    /// </summary>
    public void ApplyPageNo_QueSheetSelect() => _Label_PageNo_QueSheetSelect.Text = $"{_nowDispPageIdx_QS + 1} / {_sheetPageNum}";

    public void ApplyPageNo_QueSelect() => _Label_PageNo_QueSelect.Text = $"{_nowDispPageIdx_Q + 1} / {_quePageNum}";

    public void SetQueSheetName(int index, string name) => _sheetLabels[index].Text = name;

    public void SetQueName(int index, string name) => _queLabels[index].Text = name;

    public void SetQueSheetLabelColor(int index, Color color) => Paint(_sheetLabels[index], color);

    public void SetQueLabelColor(int index, Color color) => Paint(_queLabels[index], color);

    public void SetLoadedQueSheetName(string name) => _Label_LoadedQueSheet.Text = $"> {name}";

    public void SetDispQueSheetSelect(bool visible)
    {
        _Root_QueSheetSelObj.SetActive(visible);
        // This page number lies beside the bank group and not in it, so it has to be switched
        // separately. The cue page number is inside its group and follows it.
        _Label_PageNo_QueSheetSelect.Owner.SetActive(visible);
    }

    public void SetDispQueSelect(bool visible) => _Root_QueSelObj.SetActive(visible);

    public void DeleteCueSelectUI()
    {
        // The labels were cloned under these grids, so only the grids are destroyed and the label
        // list is just emptied.
        foreach (var grid in _queGrids)
            grid.Owner.Destroy();
        _queGrids.Clear();
        _queLabels.Clear();
        (_queNum, _quePageNum, _nowDispPageIdx_Q) = (0, 0, 0);
    }

    /// <summary>One grid per page, with one label per entry; even no entries give one page. Returns the page count.</summary>
    private int BuildPages(int count, SceneObject root, string labelName, List<GridLayout> grids, List<Label> labels)
    {
        var perPage = _RowNum * _ColNum;
        // Rounds up in whole numbers: 30 entries give 29 / 30 + 1 = 1 page and 31 give 2. For 0
        // entries, -1 / 30 is cut to 0, which still leaves one page.
        var pages = (count - 1) / perPage + 1;
        for (var page = 0; page < pages; page++)
        {
            var grid = _Res_Grid.Clone(root);
            grid.Owner.Name = $"Grid_Page_{page + 1}";
            (grid.Owner.LocalScale, grid.Owner.LocalPosition) = (Vector3.One, _Res_Grid.Owner.LocalPosition);
            grid.Owner.SetActive(true);
            // The last page stops at the count: with 47 entries, the second page takes 30 to 46.
            for (var entry = page * perPage; entry < Math.Min(count, (page + 1) * perPage); entry++)
            {
                var label = _Res_Label.Clone(grid.Owner);
                label.Owner.Name = $"{labelName}{entry + 1}";
                label.Owner.LocalScale = Vector3.One;
                label.Owner.SetActive(true);
                labels.Add(label);
            }

            // Comes after the page's labels are in, since they are what the grid arranges.
            grid.Rebuild();
            grids.Add(grid);
        }

        return pages;
    }

    /// <summary>Leaves only one page's grid active; false for a page past the last.</summary>
    private static bool ShowOnly(List<GridLayout> grids, int page)
    {
        // The page must not be negative: it would pass this check, match no index and leave every
        // grid hidden. An empty list of grids refuses page 0 as well.
        if (page >= grids.Count)
            return false;
        foreach (var (index, grid) in grids.Index())
            grid.Owner.SetActive(index == page);
        return true;
    }

    private static void Paint(Label label, Color color) => label.Color = color;

    private static Label PageNo(string name) => Ui.Label(name, Theme.Number).Sized(200, 40).At(Anchor.Centre, 476, 236);

    /// <summary>
    /// Each group holds its own copy with its own ending, so the key help changes along with the
    /// group that is shown.
    /// </summary>
    private static Label Keys(string keys) =>
        Ui.Label("Keys", "arrows move    L R page    " + keys, Theme.Body).Sized(1200, 40).At(Anchor.Centre, 0, -312);
}
