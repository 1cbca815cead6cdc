/*
 * Builds the object tree of the common UI under one CmnUIRoot: a layout root with its panels, the
 * UI cameras and the 3D cameras, filling the component's fields along the way. SysCmnUI.SetUp
 * later takes some parts from those fields and finds the others by object name and path, so the
 * names here must match its strings. Cameras draw in order of depth, while the panels' canvases
 * stack by UiOrder.
 */
namespace Vellica.Game.Core.CommonUI;

public sealed partial class CmnUIRoot
{
    [Template("system/cmn/CmnUIRoot")]
    private static SceneObject Layout()
    {
        var root = new SceneObject("CmnUIRoot").Add<CmnUIRoot>();
        // SceneMask keeps this same rect, and lifts the limit or restores it as the bars are
        // hidden or shown.
        var screens = Ui.Group("UIRoot").Set(screens => screens.MaxSize = UiRoot.LargestSize);
        // Arguments are evaluated from top to bottom, so the loading panel must stay before
        // SceneMask.Layout, which is handed the _CmnLoadingDialog assigned there.
        var ui = Ui.Root("GeneralUI").With(
            screens,
            Ui.Group("Panel_EffectUI").OnCanvas(UiOrder.Effects),
            Ui.Group("Panel_Web", Templates.Instantiate("system/cmn/WebViewPanel")).OnCanvas(UiOrder.WebView),
            (root._CmnFade = CmnFadeController.Layout()).OnCanvas(UiOrder.Fader),
            Ui.Group("Panel_Loading", root._CmnLoadingDialog = CmnLoadingDialogController.Layout()).OnCanvas(UiOrder.Loading),
            SceneMask.Layout(screens, root._CmnLoadingDialog).OnCanvas(UiOrder.Bars),
            Ui.Group("Panel_Tap", Templates.Instantiate("system/cmn/TapEffect")).OnCanvas(UiOrder.TapMark),
            Ui.Label("FpsDisplay", Theme.OnPicture).At(Anchor.TopLeft).Hidden().Keep(out root._fpsDisplay));
        ui.Owner.SetParent(root.Owner);

        root._UICamera_Main = ui.Cameras[0];
        // At the lowest depth it paints the background first; Camera3D clears only depth, so this
        // layer stays visible behind the scene.
        root.AddUiCamera(ui, "CameraUI_Bg", Layers.BackUI, depth: -10, ClearMode.SolidColor).Background = Tone.White.Main;
        root.AddUiCamera(ui, "CameraUI_Front", Layers.FrontUI, depth: 30, ClearMode.Nothing);
        root.AddUiCamera(ui, "CameraUI_Forefront", Layers.ForefrontUI, depth: 40, ClearMode.Nothing);

        root._Camera_3D = root.AddSceneCamera("Camera3D", Layers.WorldMask, depth: 0);
        root._Camera_3D.Owner.Tag = Camera.MainTag;
        root._AtomListener3D = root._Camera_3D.Owner.Add<SoundListener>();
        new SceneObject("DirectionalLight", root._Camera_3D.Owner) { LocalEulerAngles = new(24, -18, 0) }
            .Add<Light>().Owner.Add<TavoroDirLight>();
        TavoroCameraCtrl.AddTo(root._Camera_3D);
        root._Camera_3D.Owner.Add<TavoroLightCtrl>();
        root.AddSceneCamera("Camera3D_Front", 1 << Layers.Front3D, depth: 20).Enabled = false;
        return root.Owner;
    }

    /// <summary>
    /// Takes a layer's index, whereas AddSceneCamera takes a bit mask, hence the shift of Front3D
    /// in Layout.
    /// </summary>
    private Camera AddUiCamera(UiRoot ui, string name, int layer, float depth, ClearMode clear)
    {
        var camera = ui.AddCamera(name, layer, depth);
        camera.Clear = clear;
        camera.Owner.SetParent(Owner);
        camera.Owner.LocalPosition *= UiRoot.WorldScale;
        return camera;
    }

    // A window narrower than the screens' design keeps their width in 3D as in the UI, so that what is pinned to the world stays whole.
    private Camera AddSceneCamera(string name, int cullingMask, float depth) => new SceneObject(name, Owner).Add(new Camera
    {
        CullingMask = cullingMask,
        Depth = depth,
        Clear = ClearMode.Depth,
        Near = 1,
        Far = 10000,
        KeepsWidthBelow = UiRoot.DesignSize.X / UiRoot.DesignSize.Y,
    });
}
