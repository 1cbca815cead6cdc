namespace Vellica.Game.Core.CommonUI;

/// <summary>The way to the common UI root's parts: cameras, the parent of all screens, the fader and the loading indicator.</summary>
public sealed class SysCmnUI : Core.Singleton<SysCmnUI>
{
    private CmnUIRoot _parts = null!;
    private SceneObject _CmnUIRootObj = null!;
    private UiRect _CmnUIRootRect = null!;
    private SceneObject _GeneralUIObj = null!;
    private SceneObject _EffectUIObj = null!;
    private Camera _UICamera_Front = null!;
    private Camera _UICamera_Back = null!;
    private Camera _UICamera_Forefront = null!;
    private Camera _Camera3D_Front = null!;

    public SceneObject UIRoot { get => _CmnUIRootObj; set => _CmnUIRootObj = value; }

    /// <summary>The whole window, in layout units.</summary>
    public UiRect UIRootRectTf { get => _CmnUIRootRect; set => _CmnUIRootRect = value; }

    /// <summary>The parent of the scenes' UI and of dialogs.</summary>
    public SceneObject GeneralUI => _GeneralUIObj;

    public SceneObject EffectUI => _EffectUIObj;

    public Camera CameraUI => _parts._UICamera_Main;

    public Camera CameraUI_Front => _UICamera_Front;

    public Camera CameraUI_Back => _UICamera_Back;

    public Camera CameraUI_Forefront => _UICamera_Forefront;

    /// <summary>It is switched off until a scene has a use for it.</summary>
    public Camera Camera3D_Front => _Camera3D_Front;

    public Camera Camera3D => _parts._Camera_3D;

    public CmnLoadingDialogController CmnLoadingDialog => _parts._CmnLoadingDialog;

    public CmnFadeController CmnFade => _parts._CmnFade;

    public SoundListener AtomListener3D => _parts._AtomListener3D;

    public SceneObject[] _LocalSceneObjects { get; private set; } = [];

    public void SetUp(SceneObject root)
    {
        _CmnUIRootObj = root;
        root.SurvivesSceneLoad = true;
        _parts = root.Require<CmnUIRoot>();
        _CmnUIRootRect = root.Require("GeneralUI").Box;
        _GeneralUIObj = root.Require("GeneralUI/UIRoot");
        _EffectUIObj = root.Require("GeneralUI/Panel_EffectUI");
        _UICamera_Front = CameraNamed("CameraUI_Front");
        _UICamera_Back = CameraNamed("CameraUI_Bg");
        _UICamera_Forefront = CameraNamed("CameraUI_Forefront");
        _Camera3D_Front = CameraNamed("Camera3D_Front");
        CmnFade.Init();
        Log.Info("[SysCmnUI] setup completed.");
    }

    /// <summary>Builds a template as the last child of <see cref="GeneralUI"/>, and answers its controller.</summary>
    public T Open<T>(string template) where T : class => Templates.Instantiate(template, GeneralUI).Require<T>();

    /// <summary>Moves the UI that a developer's scene brings along under <see cref="GeneralUI"/>.</summary>
    public void ApplyAutoMoveLocalUI()
    {
        var local = World.Find("UIRoot_Local");
        _LocalSceneObjects = [.. local?.Children ?? []];
        foreach (var child in _LocalSceneObjects)
            child.SetParent(GeneralUI);
        local?.Destroy();
    }

    public void SetCamera3DParent(SceneObject? parent) => Camera3D.Owner.SetParent(parent);

    public void ResetCamera3DParent() => Camera3D.Owner.SetParent(UIRoot);

    public bool IsActiveFps() => _parts._fpsDisplay.ActiveSelf;

    public void SetActiveFps(bool flag) => _parts.SetActiveFps(flag);

    protected override void Initialize() => SetUp(World.Find<CmnUIRoot>()!.Owner);

    // A layout without the child leaves the camera empty, and its first use fails.
    private Camera CameraNamed(string name) => UIRoot.Find(name)?.Get<Camera>()!;
}
