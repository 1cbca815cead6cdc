using R3;

namespace Vellica.DevTools.LiveViewers.Editing;

/// <summary>A row of the parts-edit menu.</summary>
public sealed class XJDebugEditParts : Component
{
    public string CategoryName = "";

    public Chara3DModel Parts;

    /// <summary>The model that is chosen within the slot.</summary>
    public ReactiveProperty<int> FilenameIndex { get; } = new();

    public bool ActiveFlag { get; private set; }

    public static UiNode Layout(Chara3DModel slot)
    {
        var row = new XJDebugEditParts { CategoryName = $"{slot}", Parts = slot };
        return Ui.Card($"{slot}", 260, 48).With(Ui.Label("Category", row.CategoryName, Theme.Strong).Fill(8)).Also(row);
    }

    public void SubscribeActiveFlag(Observable<int> cursor) => cursor.Subscribe(row =>
    {
        ActiveFlag = row == (int)Parts;
        Require<Image>().Color = ActiveFlag ? Tone.Gold.Light : Color.White;
    }).TieTo(this);

    public void UpdateCursor(Vector2 axis, int count) =>
        FilenameIndex.Value = XJDebugInput.Step(FilenameIndex.Value, axis.X, count);
}
