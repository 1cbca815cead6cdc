namespace Vellica.DevTools.DebugMenu;

/// <summary>
/// A card of the character window that tunes the springs of one of the edited idol's parts while she moves. Up and down
/// choose a setting, left and right change it, and its spheres can be shown on her.
/// </summary>
public abstract class SpringTuningPanel : Component
{
    private const string Keys =
        "↑↓ setting    ←→ change (L ×10, R ×100)\nY spheres    Enter reload the tuning    X next card\nBackspace close";

    /// <summary>The sphere of the bone or ball that the panel has chosen.</summary>
    protected static readonly Color ChosenColor = Color.Hex(0x00E5FF);

    private Label _part = null!;
    private ChoiceRow[] _rows = [];
    private int _selected;

    /// <summary>The idol whose part is tuned.</summary>
    public TavoroChara3D? charaRef;

    /// <summary>The model name of the tuned part.</summary>
    public string partsName = "";

    /// <summary>Whether the part's spheres are drawn on the idol.</summary>
    public bool ShowsSpheres { get; private set; }

    protected int Selected => _selected;

    /// <summary>Puts the panel on an idol's part, reading its springs as they are.</summary>
    public void Setup(TavoroChara3D? chara, string? parts_name)
    {
        (charaRef, partsName) = (chara, parts_name ?? "");
        _part.Text = partsName.Length > 0 ? partsName : "-";
        Take();
        Show();
    }

    /// <summary>Puts the tune back on the part, as on a model that was loaded again.</summary>
    public void Reload()
    {
        Put();
        Show();
    }

    /// <summary>The panel's turn, in each frame in which it has the keys.</summary>
    public void StateUpdate()
    {
        var pad = Sys.HID;
        if (pad.IsRep(Pad.Down | Pad.Up))
        {
            _rows[_selected].SetCursor(false);
            _selected = (_selected + (pad.IsRep(Pad.Down) ? 1 : _rows.Length - 1)) % _rows.Length;
            _rows[_selected].SetCursor(true);
        }
        else if (pad.IsRep(Pad.Left | Pad.Right))
        {
            Adjust(_selected, (pad.IsRep(Pad.Left) ? -1 : 1) * ChoiceRow.GetAdvanceNumByInputKeyLR());
            Show();
        }
        else if (pad.IsTrg(Pad.Y))
        {
            ShowsSpheres = !ShowsSpheres;
            if (!ShowsSpheres)
                HideSpheres();
        }
    }

    /// <param name="rows">The settings, from the top.</param>
    protected static T Layout<T>(string name, string title, params string[] rows)
        where T : SpringTuningPanel, new() =>
        Ui.Card(name, DebugMenuWindowBase.PanelWidth, 168 + rows.Length * ChoiceRow.Height)
            .At(Anchor.TopLeft, Theme.Margin, -80).Hidden().As<T>(panel =>
            [
                Ui.Label("Title", title, Theme.StrongLeft).Sized(240, 40).At(Anchor.TopLeft, 24, -16),
                panel._part = Ui.Label("Part", "-", Theme.Caption with { Align = Anchor.Right, Wrap = false })
                    .Sized(240, 40).At(Anchor.TopRight, -24, -16),
                Ui.Group("Rows", DebugMenuWindowBase.PanelWidth - 24, rows.Length * ChoiceRow.Height,
                    [.. rows.Select(ChoiceRow.Layout)]).At(Anchor.Top, 0, -64)
                    .Set(group => panel._rows = [.. group.Owner.Children.Select(row => row.Require<ChoiceRow>())]),
                Ui.Label("Keys", Keys, Theme.Caption).Sized(DebugMenuWindowBase.PanelWidth - 32, 88).At(Anchor.Bottom, 0, 12),
            ]);

    /// <summary>Reads the part's settings into the panel's table.</summary>
    protected abstract void Take();

    /// <summary>Puts the table's settings on the part.</summary>
    protected abstract void Put();

    /// <summary>Changes a setting by a number of steps.</summary>
    protected abstract void Adjust(int row, int steps);

    /// <summary>What each row shows.</summary>
    protected abstract IEnumerable<string> Values();

    protected abstract void DrawSpheres();

    protected abstract void HideSpheres();

    protected static string Format(float value, string format = "0.000") => value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>An entry of a list as "name  k/n", or "-" in an empty list.</summary>
    protected static string Entry(string? name, int index, int count) =>
        count == 0 ? "-" : $"{name}   {index + 1}/{count}";

    protected static int Wrapped(int index, int steps, int count) =>
        count == 0 ? 0 : ((index + Math.Sign(steps)) % count + count) % count;

    protected override void Awake() => _rows[_selected].SetCursor(true);

    protected override void LateUpdate()
    {
        if (ShowsSpheres)
            DrawSpheres();
    }

    protected override void OnDisable() => HideSpheres();

    private void Show()
    {
        foreach (var (row, value) in _rows.Zip(Values()))
            row.NameLabel.Text = value;
    }
}
