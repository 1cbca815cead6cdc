namespace Vellica.DevTools.DebugMenu;

/// <summary>The row of switches for the stage, the idols' foot shadows and the camera's screen effects.</summary>
public sealed partial class MotionEditController
{
    /// <summary>Writes a switch's new mark to the log; what the viewer draws stays as it is.</summary>
    public void SetVisiblility(VisibilitySwitch visibility, bool flag)
    {
        var name = visibility switch
        {
            VisibilitySwitch.Stage => "StageVisibility = ",
            VisibilitySwitch.Shadow => "ShadowVisibility = ",
            _ => "PostEffectVisibility = ",
        };
        Log.Info(name + flag);
    }

    private static UiNode Switch(VisibilitySwitch visibility) => Ui.Group($"{visibility}", 144, 40).With(
        Ui.Wash("Cursor", Theme.Primary.Pale).Fill().Hidden(),
        Ui.Icon("Check", Icon.Check, 28).At(Anchor.Left, 6),
        Ui.Label("Name", visibility switch
        {
            VisibilitySwitch.Stage => "ステージ",
            VisibilitySwitch.Shadow => "影",
            _ => "効果",
        }, Theme.BodyLeft).Sized(100, 36).At(Anchor.Left, 40));

    private bool IsChecked(VisibilitySwitch visibility) => _visibilitySwitches[(int)visibility].Find("Check")!.ActiveSelf;

    private void Check(VisibilitySwitch visibility, bool flag) => _visibilitySwitches[(int)visibility].Find("Check")!.SetActive(flag);

    /// <summary>Left and right move between the switches; A flips the one under the cursor.</summary>
    private void VisibilityStep()
    {
        var count = _visibilitySwitches.Length;
        if (Sys.HID.IsRep(Pad.Left | Pad.Right))
        {
            SetSwitchCursor(false);
            _nowVisibilitySwitchIndex = (_nowVisibilitySwitchIndex + (Sys.HID.IsRep(Pad.Left) ? count - 1 : 1)) % count;
            SetSwitchCursor(true);
        }
        else if (InputKeyA(Sys.HID))
        {
            var visibility = (VisibilitySwitch)_nowVisibilitySwitchIndex;
            Check(visibility, !IsChecked(visibility));
            SetVisiblility(visibility, IsChecked(visibility));
        }
    }

    private void SetSwitchCursor(bool isHere) => _visibilitySwitches[_nowVisibilitySwitchIndex].Find("Cursor")!.SetActive(isHere);
}
