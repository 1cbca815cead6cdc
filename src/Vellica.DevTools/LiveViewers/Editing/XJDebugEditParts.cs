using R3;

namespace Vellica.DevTools.LiveViewers.Editing;

/// <summary>A row of the parts-edit menu: a slot, and the model of the edit list that the first idol wears in it.</summary>
public sealed class XJDebugEditParts : Component
{
    public string CategoryName = "";

    public Chara3DModel Parts;

    private Label FilenameLabel = null!;
    private DataBaseEditData EditData = null!;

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

    public void UpdateCursor(Vector2 axis, int count) =>
        FilenameIndex.Value = XJDebugInput.Step(FilenameIndex.Value, axis.X, count);

    /// <summary>Steps through the slot's models, and dresses the first idol in each one it shows.</summary>
    public void UpdateCursor(Vector2 axis)
    {
        var before = FilenameIndex.Value;
        UpdateCursor(axis, EditData.GetSize(Parts));
        var (director, model) = (TavoroChara3DManager.Instance, EditData.GetModelName(Parts, FilenameIndex.Value));
        if (FilenameIndex.Value != before && model.Length > 0 && director.Charas.Count > 0)
            director.ChangeParts(0, Parts, model);
    }

    protected override void Awake() => EditData = Common.GetDataBaseEditData()!;

    protected override void Start() =>
        FilenameIndex.Subscribe(index => FilenameLabel.Text = EditData.GetModelName(Parts, index) is { Length: > 0 } name ? name : "なし")
            .TieTo(this);
}
