/*
 * Turns pad presses into calls on the shared StageManager, which alone holds the current stage and
 * location; the window keeps no copy. StateUpdate handles one press per call, up and down before
 * left and right, and B only when neither came. Each step that changes something ends in
 * ShowPlace, which rewrites the label and has the stage panel built by Layout make its info again.
 */
namespace Vellica.DevTools.DebugMenu;

/// <summary>The model viewer's window that steps through the stages and their locations.</summary>
public sealed class StageEditController : DebugMenuWindowBase
{
    private const string Keys = "↑↓ stage    ←→ location\nBackspace close";

    private DebugStageContoroller DebugStage = null!;
    private Label _place = null!;

    private static StageManager Stage => StageManager.Instance;

    public static StageEditController Layout()
    {
        var window = Panel<StageEditController>("StageEdit", 200, Keys, window =>
            [window._place = Ui.Label("Place", Theme.Strong).Sized(PanelWidth - 32, 80).At(Anchor.Top, 0, -20)]);
        return window.With(window.DebugStage = DebugStageContoroller.Layout());
    }

    public override void StateUpdate()
    {
        var pad = Sys.HID;
        if (pad.IsTrg(Pad.Down | Pad.Up))
            StepStage(pad.IsTrg(Pad.Down) ? 1 : -1);
        else if (pad.IsTrg(Pad.Left | Pad.Right))
            StepLocation(pad.IsTrg(Pad.Left) ? 1 : -1);
        else if (pad.IsTrg(Pad.B))
            Close();
    }

    protected override void Start()
    {
        ShowPlace();
        DebugStage.Open();
    }

    private void StepStage(int step)
    {
        var stages = StageData.StageFileName.Length;
        // Released while StageType still names the old stage. Adding the count before the
        // remainder keeps a step back from 0 in range: with 5 stages, (0 - 1 + 5) % 5 = 4.
        Stage.Release();
        Stage.StageType = (Stage.StageType + step + stages) % stages;
        Stage.LoadForViewer();
        Stage.Initialized();
        ShowPlace();
    }

    // Location 0 is no place: it lists all the models of the stage. Going back from the first place, or from 0, gives the last.
    private void StepLocation(int step)
    {
        // A count of 4 gives last = 3: forward from 3 goes to 1, back from 1 to 3. A count of 1 or
        // less leaves nowhere to step.
        var last = Stage.Require<StageData>().GetNumberOfLocationParameter() - 1;
        if (last < 1)
            return;

        var location = Stage.StageScene;
        Stage.SetLocation(step > 0 ? (location >= last ? 1 : location + 1) : (location <= 1 ? last : location - 1));
        ShowPlace();
    }

    private void ShowPlace()
    {
        _place.Text = $"{StageData.StageFileName[Stage.StageType]}\nlocation {Stage.StageScene}";
        DebugStage.MakeStageInfo();
    }
}
