/*
 * Checks the debug menu's holder, the cursor over its part rows, and the model info panel. The
 * holder makes its menu hidden in its first frame and shows it on Play; the cursor test lays out a
 * menu of its own, with no holder.
 */
using Vellica.DevTools.LiveViewers.Controls;
using Vellica.DevTools.LiveViewers.Editing;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class DebugMenuManagerTests : EngineTest
{
    [Fact]
    public void TheHolderBuildsThePartsMenuAloneBeforeItsFirstFrameWithTheSwitchesInItsCornerAndHidesIt()
    {
        // Both assemblies' templates must be known before the holder builds its menu in Frames.
        Templates.Register(typeof(TavoroChara3DManager).Assembly);
        Templates.Register(typeof(XJDebugMenuManager).Assembly);
        var manager = XJDebugMenuManager.Instance!;
        Assert.Same(manager, XJDebugMenuManager.Instance);

        // Nothing is built when the holder wakes; before its first frame it is put back in place and builds its menu.
        Assert.Equal(("DebugMenuManager", true), (manager.Owner.Name, manager.Owner.SurvivesSceneLoad));
        Assert.Empty(manager.DebugMenuList);
        (manager.Owner.LocalPosition, manager.Owner.LocalScale) = (new Vector3(5, 5, 5), new Vector3(2, 2, 2));
        Frames();
        Assert.Equal((Vector3.Zero, Vector3.One), (manager.Owner.LocalPosition, manager.Owner.LocalScale));

        var menu = Assert.Single(manager.DebugMenuList);
        Assert.Equal(("DebugEditParts", false), (menu.Owner.Name, menu.Owner.ActiveSelf));
        Assert.NotNull(menu.Owner.GetInChildren<XJDebugShadowVisible>(includeInactive: true));
        manager.Play();
        Assert.True(menu.Owner.ActiveSelf);
        // The holder survives scene loads, so it is destroyed by hand to keep it out of later
        // tests.
        manager.Owner.DestroyImmediate();
    }

    // A row that stands inside another is not one of the menu's, and the cursor goes round at both ends.
    [Fact]
    public void TheMenuCountsOnlyItsOwnRowsAndItsCursorGoesRound()
    {
        // The rows read the model names from the game's edit data.
        Templates.Register(typeof(TavoroChara3DManager).Assembly);
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        Chara3DModel[] slots = [Chara3DModel.HairAccessory, Chara3DModel.Hair, Chara3DModel.Face, Chara3DModel.Tops];
        var menu = Ui.Column("Rows", 6).As<XJDebugInput>(_ => [.. slots.Select(XJDebugEditParts.Layout)]).In(root);
        var rows = menu.Owner.Children.Select(row => row.Require<XJDebugEditParts>()).ToList();
        // Nested before the first frame, so it is already there when the menu starts. Were it
        // counted, the step up from row 0 would land on 4 instead of 3.
        XJDebugEditParts.Layout(Chara3DModel.Bottoms).Object.SetParent(rows[1].Owner);
        Frames();
        Assert.Equal([true, false, false, false], rows.Select(row => row.ActiveFlag));

        // Only the sign of the axis counts, a step being one row: 0.5 goes up from 0 round to 3,
        // -1 goes down to 0 and then 1, and 0 steps up like a positive value, from 1 to 0.
        foreach (var (axis, row) in (ReadOnlySpan<(float, int)>)[(0.5f, 3), (-1, 0), (-1, 1), (0, 0)])
        {
            menu.UpdateCursor(new Vector2(0, axis));
            Assert.Equal(row, menu.CursorPosY.Value);
            Assert.Equal(slots[row], rows.Single(each => each.ActiveFlag).Parts);
        }
    }

    [Fact]
    public void AModelInfoPanelHoldsAnEmptyPlaceForEveryPartSlot()
    {
        var info = new SceneObject("ModelInfo").Add<XJDebugModelInfo>();
        // Cnt serves as the number of part slots, so the array can be indexed by Chara3DModel.
        Assert.Equal((int)Chara3DModel.Cnt, info.Parts.Length);
        Assert.All(info.Parts, Assert.Null);
    }
}
