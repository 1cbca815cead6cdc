namespace Vellica.Game.Core.CommonUI;

/// <summary>The root of all UI and of the common cameras. It lives as long as the process.</summary>
public sealed partial class CmnUIRoot : Component
{
    public Camera _Camera_3D = null!;
    public Camera _UICamera_Main = null!;
    public CmnLoadingDialogController _CmnLoadingDialog = null!;
    public CmnFadeController _CmnFade = null!;
    public SoundListener _AtomListener3D = null!;
    public SceneObject _fpsDisplay = null!;

    public void SetActiveFps(bool flag)
    {
        // Whether the display shows is settled by the layout.
    }
}
