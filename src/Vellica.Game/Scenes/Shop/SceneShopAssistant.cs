namespace Vellica.Game.Scenes.Shop;

/// <summary>Helpers for a shop that is worked with the pad, and that waits for its sounds.</summary>
public sealed class SceneShopAssistant : Component
{
    private static readonly Pad[] Keys = [Pad.Left, Pad.Right, Pad.B, Pad.A, Pad.X];

    private bool isIineDialog;

    public int IsYes { get; set; } = 1;

    /// <summary>Whether a like dialog is open; the shop opens none.</summary>
    public bool IsIiineDialog => isIineDialog;

    public JXShopUIController? ShopUi { get; private set; }

    /// <summary>The first key that is repeating in this frame, if any.</summary>
    public static Pad CheckInput() => Array.Find(Keys, static key => Sys.HID.IsRep(key));

    public static void SettingVoiceAndStandbyTime(string sheet, string cue, VOICE_LINE line, float seconds)
    {
        Sys.Atom.PlayVoice(sheet, cue, line);
        Sys.QyxScene.ScenesTime.Standby(seconds);
    }

    public static void SettingSEandStandbyTime(string sheet, string cue, float seconds)
    {
        Sys.Atom.PlaySE(sheet, cue);
        Sys.QyxScene.ScenesTime.Standby(seconds);
    }

    /// <summary>Always 2, "in stock": nothing in the shop runs out.</summary>
    public static int CheckSoldOut()
    {
        Log.Info("在庫あり");
        return 2;
    }

    public void Init(JXShopUIController shopUi) => (IsYes, ShopUi, isIineDialog) = (1, shopUi, false);

    public void CheckIineDialog()
    {
        // The shop has no like dialog to watch.
    }
}
