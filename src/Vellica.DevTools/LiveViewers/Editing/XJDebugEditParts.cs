using R3;

namespace Vellica.DevTools.LiveViewers.Editing;

/// <summary>A row of the parts-edit menu: a slot, and the model of the edit list that the first idol wears in it.</summary>
public sealed class XJDebugEditParts : Component
{
    public string CategoryName = "";

    public Chara3DModel Parts;

    private Label FilenameLabel = null!;
    private DataBaseEditData EditData = null!;
    private bool _started;

    /// <summary>The model that is chosen within the slot.</summary>
    public ReactiveProperty<int> FilenameIndex { get; } = new();

    public bool ActiveFlag { get; private set; }

    public static UiNode Layout(Chara3DModel slot)
    {
        var row = new XJDebugEditParts { CategoryName = $"{slot}", Parts = slot };
        return Ui.Card($"{slot}", 420, 48).With(
            Ui.Label("Category", row.CategoryName, Theme.CaptionLeft).Sized(160, 40).At(Anchor.Left, 12),
            row.FilenameLabel = Ui.Label("Filename", "", Theme.BodyLeft with { Wrap = false }).Sized(240, 40).At(Anchor.Right, -12))
            .Also(row);
    }

    public void SubscribeActiveFlag(Observable<int> cursor) => cursor.Subscribe(row =>
    {
        ActiveFlag = row == (int)Parts;
        Require<Image>().Color = ActiveFlag ? Tone.Gold.Light : Color.White;
    }).TieTo(this);

    /// <summary>Moves the chosen model within the slot, and nothing else: the label and the idol are left as they are.</summary>
    /// <remarks>A row that has not had its first frame does not move.</remarks>
    public void UpdateCursor(Vector2 axis, int count)
    {
        if (_started)
            FilenameIndex.Value = XJDebugInput.Step(FilenameIndex.Value, axis.X, count);
    }

    /// <summary>Steps through the slot's models, names each one it comes to and dresses the first idol in it.</summary>
    public void UpdateCursor(Vector2 axis)
    {
        var before = FilenameIndex.Value;
        UpdateCursor(axis, EditData.GetSize(Parts));
        if (FilenameIndex.Value == before)
            return;
        var (director, model) = (TavoroChara3DManager.Instance, ShowChosenModel());
        if (model.Length > 0 && director.Charas.Count > 0)
            director.ChangeParts(0, Parts, model);
    }

    protected override void Awake() => EditData = Common.GetDataBaseEditData()!;

    protected override void Start()
    {
        _started = true;
        ShowChosenModel();
    }

    /// <returns>The chosen model's name; empty for none.</returns>
    private string ShowChosenModel()
    {
        var model = EditData.GetModelName(Parts, FilenameIndex.Value);
        FilenameLabel.Text = model.Length > 0 ? model : "なし";
        return model;
    }
}
