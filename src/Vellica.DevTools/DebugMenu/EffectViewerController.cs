using Vellica.DevTools.Viewers;

namespace Vellica.DevTools.DebugMenu;

/// <summary>The effect viewer's window, which lists the motions whose clips and effects all exist.</summary>
public sealed class EffectViewerController : DebugMenuWindowBase
{
    private const string Keys = "←→ choose (L ×10, R ×100)\nEnter play    Backspace close";

    private ChoiceRow _motions = null!;

    /// <summary>Each entry's row in the table of motion events.</summary>
    private int[] _effectTypes = [];

    public static EffectViewerController Layout() => Panel<EffectViewerController>("Effects", 176, Keys, window =>
        [Ui.Group("Rows", window._motions = ChoiceRow.Layout("Motion", 0)).Fill(12, 20, 12, 0)]);

    public override void StateUpdate() => MotionSelectUpdate();

    /// <summary>Left and right choose a motion, A plays it, B closes the window.</summary>
    public void MotionSelectUpdate()
    {
        if (!_motions.Browse(ChoiceRow.GetAdvanceNumByInputKeyLR()) && Sys.HID.IsTrg(Pad.A) && _motions.Chosen is not null)
            GetInParents<EffectViewer>()!.SetMotion(_effectTypes[_motions.Index]);
        if (Sys.HID.IsTrg(Pad.B))
            Close();
    }

    protected override void Awake()
    {
        // The window makes the effect player, if the scene has none yet, before it looks at the rows.
        _ = EffectManager.Instance;
        _effectTypes = [.. Enumerable.Range(0, Director.GetNumberOfMotionData()).Where(IsPlayable)];
        _motions.Offer(_effectTypes.Select(row => Director.GetMotionDataFromId(row)!.Key));
        _motions.SetCursor(true);
    }

    private static bool IsPlayable(int row) => Director.GetMotionDataFromId(row) is { } record
        && TVLiveManager.CheckMotionBankForViewer(record.Key)
        && Director.CheckEffctFromMotionDataForViewer(record);
}
