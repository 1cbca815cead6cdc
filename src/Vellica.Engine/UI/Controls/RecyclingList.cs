namespace Vellica.Engine.UI;

/// <summary>
/// A list or grid in the scroll view beside it, which keeps cells only for what is in view and uses them again.
/// </summary>
public sealed partial class RecyclingList : Component, ICloneAware
{
    [NotCloned] private readonly List<ShownCell> _shown = [];
    [NotCloned] private readonly Dictionary<Component, Stack<Component>> _spare = [];
    [NotCloned] private readonly Dictionary<Component, Component> _templateOf = [];

    // The start of every line, and the end of the last, each with the spacing that follows it.
    [NotCloned] private readonly List<float> _starts = [0];
    [NotCloned] private (int First, int Last, float Breadth) _window = (0, -1, 0);
    [NotCloned] private IListSource? _source;
    [NotCloned] private bool _stale;

    /// <summary>Setting it reloads the list in the same frame.</summary>
    public IListSource? Source
    {
        get => _source;
        set => (_source, _stale) = (value, true);
    }

    /// <summary>More than 1 makes a grid, with this many cells across each line.</summary>
    public int Columns { get; set; } = 1;

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Shown while the list is loaded but has no cells.</summary>
    public SceneObject? EmptyNote { get; set; }

    [field: NotCloned]
    public int Count { get; private set; }

    public ScrollView View => Require<ScrollView>();

    /// <summary>The cells in view, with their data indices.</summary>
    public IEnumerable<(int Index, Component Cell)> VisibleCells => _shown.Select(shown => (shown.Index, shown.Cell));

    private int Along => View.Vertical ? 1 : 0;

    private int LineCount => _starts.Count - 1;

    private float Lead => View.Vertical ? Padding.Top : Padding.Left;

    /// <summary>Shows items in clones of one template, each as long as the template.</summary>
    public void Show<TCell, TItem>(TCell template, IReadOnlyList<TItem> items, Action<TCell, TItem> fill) where TCell : Component
    {
        Source = new ItemSource<TCell, TItem>(template, template.Box.Size[Along], items, fill);
        Reload();
    }

    /// <summary>A spare clone of the template, or a new one.</summary>
    public T Take<T>(T template) where T : Component
    {
        if (!_spare.TryGetValue(template, out var spare))
            _spare[template] = spare = [];
        if (!spare.TryPop(out var cell))
            _templateOf[cell = template.Clone(View.Content.Owner)] = template;
        cell.Owner.SetActive(true);
        return (T)cell;
    }

    /// <summary>A spare clone of the template, or a new one, named for the data index it shows.</summary>
    public T Take<T>(T template, int index) where T : Component
    {
        var cell = Take(template);
        cell.Owner.Name = $"Cell {index}";
        return cell;
    }

    /// <summary>Asks the source for everything again and goes to a place: 0 is the start and 1 the end.</summary>
    public void Reload(float place = 0)
    {
        Measure();
        View.Stop();
        _glide = null;
        Position = place * View.Range[Along];
    }

    /// <summary>Asks the source for everything again and stays where it is.</summary>
    public void ReloadInPlace()
    {
        Measure();
        Position = Loop ? Position : Calc.Clamp(Position, 0, View.Range[Along]);
    }

    /// <summary>Has the cells in view filled again.</summary>
    public void RefreshCells()
    {
        KeepOnly(0, -1);
        UpdateCells();
    }

    void ICloneAware.OnCloned(Component original)
    {
        foreach (var cell in ((RecyclingList)original)._templateOf.Keys)
            View.Content.Owner.Children[cell.Owner.SiblingIndex].SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (_stale)
            ReloadInPlace();
        UpdateMotion();
        UpdateCells();
    }

    private void Measure()
    {
        KeepOnly(0, -1);
        _stale = false;
        Count = _source?.CellCount ?? 0;
        _starts.RemoveRange(1, LineCount);
        for (var index = 0; index < Count; index += Columns)
            _starts.Add(_starts[^1] + MathF.Max(1, _source!.CellSize(index) + Spacing));
        View.Content.SetSize((Axis)Along, MathF.Max(0, _starts[^1] - Spacing) + Padding.Total[Along]);
        EmptyNote?.SetActive(Count == 0 && _source is not null);
    }

    // In a loop, lines are numbered on past both ends.
    private float StartOf(int line) => Lead + Lap(line) * _starts[^1] + _starts[Wrapped(line)];

    private float LengthOf(int line) => _starts[Wrapped(line) + 1] - _starts[Wrapped(line)] - Spacing;

    private int Lap(int line) => Calc.FloorToInt((float)line / LineCount);

    private int Wrapped(int line) => line - Lap(line) * LineCount;

    private int LineAt(float position)
    {
        var lap = Loop ? Calc.FloorToInt((position - Lead) / _starts[^1]) : 0;
        var found = _starts.BinarySearch(position - Lead - lap * _starts[^1]);
        return lap * LineCount + Math.Clamp(found >= 0 ? found : ~found - 1, 0, LineCount - 1);
    }

    private void UpdateCells()
    {
        // The source may have lost items since it was measured.
        if (_source is not null && _source.CellCount < Count)
            ReloadInPlace();
        if (Count == 0)
            return;

        var view = View.Viewport.Size;
        var (first, last) = (LineAt(Position), LineAt(Position + view[Along]));
        if (view[1 - Along] != _window.Breadth)
            KeepOnly(0, -1);
        var had = _window;
        KeepOnly(first, last);
        _window = (first, last, view[1 - Along]);
        for (var line = first; line <= last; line++)
        {
            if (line < had.First || line > had.Last)
                AddLine(line);
        }
    }

    private void KeepOnly(int first, int last)
    {
        _window = (first, last, _window.Breadth);
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var (line, _, cell) = _shown[i];
            if (line >= first && line <= last)
                continue;
            _shown.RemoveAt(i);
            if (cell.IsDestroyed)
                continue;
            cell.Owner.SetActive(false);
            _spare[_templateOf[cell]].Push(cell);
        }
    }

    private void AddLine(int line)
    {
        var (along, across) = (Along, 1 - Along);
        var pitch = (_window.Breadth - Padding.Total[across] + Spacing) / Columns;
        for (var column = 0; column < Columns && Wrapped(line) * Columns + column is var index && index < Count; column++)
        {
            var cell = _source!.CellAt(this, index);
            _shown.Add(new ShownCell(line, index, cell));

            var corner = new Vector2(Padding.Left, Padding.Top).WithElement(along, StartOf(line));
            corner[across] += column * pitch;
            var box = cell.Box;
            box.AnchorMin = box.AnchorMax = Vector2.UnitY;
            box.Size = new Vector2(pitch - Spacing).WithElement(along, LengthOf(line));
            box.AnchoredPosition = new Vector2(corner.X, -corner.Y - box.Height) + box.Size * box.Pivot;
        }
    }

    private readonly record struct ShownCell(int Line, int Index, Component Cell);

    private sealed class ItemSource<TCell, TItem>(
        TCell template, float size, IReadOnlyList<TItem> items, Action<TCell, TItem> fill)
        : IListSource where TCell : Component
    {
        public int CellCount => items.Count;

        public float CellSize(int index) => size;

        public Component CellAt(RecyclingList list, int index)
        {
            var cell = list.Take(template);
            fill(cell, items[index]);
            return cell;
        }
    }
}
