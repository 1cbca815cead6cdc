namespace Vellica.DevTools.Viewers.Sounds;

/// <summary>The sound test's screen: one page of a grid of names, which serves the cue sheets and the cues in turn.</summary>
public sealed class SoundTestUIController : Component
{
    public const int RowNum = 10;
    public const int ColNum = 3;

    private const float CellWidth = 384;
    private const float CellHeight = 44;

    private static readonly Color SelectedColor = new(1, 0, 0, 1);
    private static readonly TextStyle CellStyle = Theme.BodyLeft with { Wrap = false };

    private SceneObject _grid = null!;
    private Label _pageNo = null!;
    private Label _loadedSheet = null!;
    private Label _keys = null!;

    public static SoundTestUIController Layout() => Ui.Group("UI").As<SoundTestUIController>(ui =>
    [
        ScreenTool.Frame("Sound test"),
        ui._loadedSheet = Ui.Label("LoadedSheet", Theme.StrongLeft).Sized(800, 40).At(Anchor.Centre, -176, 236),
        ui._pageNo = Ui.Label("PageNo", Theme.Number).Sized(200, 40).At(Anchor.Centre, 476, 236),
        Ui.Card("Page", 1216, 488).At(Anchor.Centre, 0, -32).With(
            Ui.Group("Grid", [.. Enumerable.Range(0, RowNum * ColNum).Select(Cell)]).Fill(32, 24, 32, 24).Keep(out ui._grid)),
        ui._keys = Ui.Label("Keys", Theme.Body).Sized(1200, 40).At(Anchor.Centre, 0, -312),
    ]);

    /// <summary>Heads the grid with the sheet whose cues it shows; null while it shows the sheets.</summary>
    public void SetLoadedQueSheetName(string? name)
    {
        _loadedSheet.Text = name is null ? "Cue sheets (streamed ones in blue)" : $"> {name}";
        _keys.Text = "arrows move    L R page    " + (name is null ? "Enter open" : "Enter play    X stop    Backspace back");
    }

    /// <summary>Shows the page that the cursor is on.</summary>
    public void ShowPage(GridCursor cursor, Func<int, (string Name, Color Color)> entry)
    {
        _pageNo.Text = $"{cursor.Page + 1} / {cursor.PageCount}";
        foreach (var (place, cell) in _grid.Children.Index())
        {
            var (label, index) = (cell.Require<Label>(), cursor.Page * cursor.PageSize + place);
            var (name, color) = index < cursor.Count ? entry(index) : ("", default);
            label.Text = name;
            label.Style = CellStyle with { Color = index == cursor.Index ? SelectedColor : color, Bold = index == cursor.Index };
        }
    }

    private static Label Cell(int place) => Ui.Label($"Label_{place + 1}", CellStyle)
        .Sized(CellWidth - Theme.Gap, CellHeight).At(Anchor.TopLeft, place / RowNum * CellWidth, -(place % RowNum) * CellHeight);
}
