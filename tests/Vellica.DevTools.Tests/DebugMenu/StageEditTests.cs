/*
 * Drives the stage window with one pad press and reads the location that the StageManager ends on.
 * The stage is built by hand and put into StageManager's private fields before the window opens.
 */
using System.Reflection;
using Vellica.DevTools.DebugMenu;
using Vellica.Game.Tests.Backend;

namespace Vellica.DevTools.Tests.DebugMenu;

public sealed class StageEditTests : BackendTest
{
    // Of four locations the window steps through 1 to 3: 0 lists every model of the stage and is never chosen.
    [Theory]
    [InlineData(0, Pad.Left, 1)]
    [InlineData(0, Pad.Right, 3)]
    [InlineData(1, Pad.Left, 2)]
    [InlineData(3, Pad.Left, 1)]
    [InlineData(1, Pad.Right, 3)]
    [InlineData(2, Pad.Left | Pad.Right, 3)]
    public void TheLocationsGoRoundPastLocationZero(int from, Pad triggered, int to)
    {
        var stage = new SceneObject("Stage").Spawn().Add<StageData>().Owner.Add<StageManager>();
        var data = stage.Require<StageData>();
        // Four entries make 0 to 3 the valid indices, so the wrap is between 3 and 1.
        data.stageData = new SSStageData { stage_scene_db_list = [new("all", []), new("first", []), new("second", []), new("third", [])] };
        typeof(StageManager).GetField("_Instance", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, stage);
        typeof(StageManager).GetField("StageLocationData", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(stage, data);
        stage.SetLocation(from);
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var window = StageEditController.Layout().In(root);
        window.Owner.SetActive(true);
        Frames();

        // Left steps up and Right steps down: 3 goes to 1 on Left, and 1 to 3 on Right. With both
        // pressed Left wins, so 2 gives 3, not 1.
        Sys.HID.Trg = triggered;
        window.StateUpdate();
        Sys.HID.Trg = 0;
        Assert.Equal(to, stage.StageScene);
    }
}
