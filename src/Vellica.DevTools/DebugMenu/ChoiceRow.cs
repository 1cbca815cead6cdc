namespace Vellica.DevTools.DebugMenu;

/// <summary>A row of a debug window, which shows one entry of a list and steps through them with left and right.</summary>
public sealed class ChoiceRow : Component
{
    public const float Height = 52;

    private const float CursorIndent = 30;

    private Label _selected = null!;
    private SceneObject _arrow = null!;
    private SceneObject _cursor = null!;

    public IReadOnlyList<string> Entries { get; private set; } = [];

    public int Index { get; private set; }

    /// <summary>Null while the list is empty.</summary>
    public string? Chosen => Entries.Count > 0 ? Entries[Index] : null;

    public Label Caption { get; private set; } = null!;

    /// <summary>The label that shows the chosen entry, for windows that keep their lists themselves.</summary>
    public Label NameLabel => _selected;

    /// <param name="caption">Also the row's name.</param>
    /// <param name="line">The row's place in its parent, from the top.</param>
    public static ChoiceRow Layout(string caption, int line) =>
        Ui.Group(caption, 456, Height).At(Anchor.TopLeft, 0, -line * Height).As<ChoiceRow>(row =>
        [
            Ui.Wash("Cursor", Theme.Primary.Pale).Fill(0, 4, 0, 4).Hidden().Keep(out row._cursor),
            Ui.Icon("Arrow", Icon.Next, 28).At(Anchor.Left, -CursorIndent).Hidden().Keep(out row._arrow),
            row.Caption = Ui.Label("MenuType", caption, Theme.CaptionLeft).Sized(152, 40).At(Anchor.Left, 8),
            row._selected = Ui.Label("Selected", "-", Theme.BodyLeft with { Wrap = false }).Sized(288, 40).At(Anchor.Right, -4),
        ]);

    public static IEnumerable<string> Numbers(int first, int count) =>
        Enumerable.Range(first, count).Select(number => number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The step in a long list.</summary>
    public static int GetAdvanceNumByInputKeyLR() => Sys.HID.IsOn(Pad.R) ? 100 : Sys.HID.IsOn(Pad.L) ? 10 : 1;

    public void Offer(IEnumerable<string> entries)
    {
        Entries = [.. entries];
        Choose(0);
    }

    public void Choose(int index)
    {
        Index = index;
        _selected.Text = Chosen ?? "-";
    }

    /// <summary>Follows left and right; true if one of them acted. A step past either end lands on the other end.</summary>
    public bool Browse(int step)
    {
        if (Stepped(Index, Entries.Count, step) is not { } next)
            return false;
        Choose(next);
        return true;
    }

    /// <summary>
    /// The entry that left or right leads to in a list of a count; null when neither acts. A step past either end lands on the
    /// other end.
    /// </summary>
    public static int? Stepped(int index, int count, int step)
    {
        if (count == 0 || !Sys.HID.IsRep(Pad.Left | Pad.Right))
            return null;
        var next = index + (Sys.HID.IsRep(Pad.Left) ? -step : step);
        return next < 0 ? count - 1 : next >= count ? 0 : next;
    }

    public void SetCursor(bool isHere)
    {
        _arrow.SetActive(isHere);
        _cursor.SetActive(isHere);
        Owner.Box.AnchoredPosition = Owner.Box.AnchoredPosition with { X = isHere ? CursorIndent : 0 };
    }
}
