/*
 * Turns arrow keys into steps through the outfit menu. Up and down move CursorPosY, which the rows
 * watch to mark themselves active; left and right go to the active row, which changes its model.
 * Up and down win when both kinds are pressed in one frame.
 */
using R3;

namespace Vellica.DevTools.LiveViewers.Editing;

/// <summary>The parts-edit menu: a row for each slot of an outfit, and a cursor that the up and down keys move.</summary>
public sealed class XJDebugInput : Component
{
    private LineLayout mGrid = null!;
    private List<XJDebugEditParts> mEditPartsList = [];

    public ReactiveProperty<int> CursorPosY { get; } = new();

    /// <summary>
    /// Down passes -1 and moves on: with 4 rows, row 3 goes to (3 + 1 + 4) % 4 = 0, and up from row
    /// 0 goes to 3.
    /// </summary>
    public void UpdateCursor(Vector2 axis) => CursorPosY.Value = Step(CursorPosY.Value, axis.Y, mEditPartsList.Count);

    /// <summary>Goes round a list: onwards for a negative axis, otherwise back.</summary>
    internal static int Step(int index, float axis, int count) => count > 0 ? (index + (axis < 0 ? 1 : -1) + count) % count : 0;

    protected override void Start()
    {
        mGrid = Require<LineLayout>();
        mEditPartsList = [.. mGrid.Owner.Children.Select(child => child.Get<XJDebugEditParts>()).OfType<XJDebugEditParts>()];
        // Each row compares the cursor with its slot's number, not its place in the list, so the
        // two must agree. Subscribing delivers the current value at once, which marks the starting
        // row.
        mEditPartsList.ForEach(row => row.SubscribeActiveFlag(CursorPosY));
        Log.Info("DebugMenu::EditParts");
    }

    protected override void Update()
    {
        if (Keyboard.WentDown(Key.Down) || Keyboard.WentDown(Key.Up))
            UpdateCursor(new Vector2(Axes.Horizontal, Keyboard.WentDown(Key.Down) ? -1 : 1));
        else if ((Keyboard.WentDown(Key.Left) || Keyboard.WentDown(Key.Right)) && mEditPartsList.Find(row => row.ActiveFlag) is { } row)
            row.UpdateCursor(new Vector2(Keyboard.WentDown(Key.Right) ? -1 : 1, Axes.Vertical));
    }

    [Template("Prefab/DebugMenu/DebugEditParts")]
    private static SceneObject Layout() => Ui.Root("DebugEditParts").With(
        Ui.Column("Rows", 6).At(Anchor.Left, 24).As<XJDebugInput>(_ =>
            [.. Enum.GetValues<Chara3DModel>().Where(slot => slot <= Chara3DModel.Shoes).Select(XJDebugEditParts.Layout)]),
        Controls.XJDebugStageVisible.Switches()).Owner;
}
