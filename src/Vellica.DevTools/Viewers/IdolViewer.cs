using Vellica.DevTools.DebugMenu;

namespace Vellica.DevTools.Viewers;

/// <summary>A viewer that shows the official idols through the common 3D camera, under a debug menu.</summary>
public abstract class IdolViewer : Component
{
    private static readonly Chara3DId[] CharaIdTbl =
    [
        Chara3DId.IP_Nemi, Chara3DId.IP_Sayo, Chara3DId.IP_Rinu, Chara3DId.IP_Toka,
        Chara3DId.IP_Belvy, Chara3DId.IP_Veska, Chara3DId.IP_Pirun, Chara3DId.IP_Zephy,
    ];

    /// <summary>The orbiting camera takes its height and its widest radius from here.</summary>
    private static readonly Vector3 OrbitStart = new(0, 12, 72);

    private const float OrbitFov = 35;

    public DebugMenuContoroller DebugMenu { get; protected set; } = null!;

    protected static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    protected static Camera GameCamera3D => Sys.CmnUI.Camera3D;

    protected static TavoroCameraCtrl CameraCtrl => GameCamera3D.Require<TavoroCameraCtrl>();

    protected static TavoroLightCtrl LightCtrl => GameCamera3D.Require<TavoroLightCtrl>();

    /// <summary>The light that the camera carries, found when the idols are made.</summary>
    public TavoroDirLight? DirLight { get; private set; }

    /// <summary>The first background spot, found by its name when the idols are made; none where the scene has none.</summary>
    public TavoroDirLight? LightSpot0 { get; private set; }

    /// <summary>The second background spot, which the scene gives; our scenes give none.</summary>
    public TavoroDirLight? LightSpot1 { get; set; }

    /// <summary>The camera's own object, kept when the camera control is readied for a motion.</summary>
    public SceneObject? BackupCameraTransform { get; private set; }

    /// <summary>What is seen where there is no stage.</summary>
    public static Component Backdrop() => Ui.Backdrop(Icon.Star, Tone.Lavender, Tone.Sky).OnCanvas(0, Layers.BackUI);

    /// <summary>Shows the idols up to this number, and hides the others.</summary>
    public void SetDrawChara(int last)
    {
        for (var idol = 0; idol < Director.NumberOfCharaMax; idol++)
            Director.SetVisible(idol, idol <= last);
    }

    public void RemoveCameraMotion()
    {
        CameraCtrl.StopAnime();
        CameraCtrl.RemoveAnimationClip();
        CameraCtrl.StreamDispose();
    }

    /// <summary>Builds the first few idols in their own outfits, and aims the camera and the light at them.</summary>
    protected void BuildIdols(int count)
    {
        LoadIdolOutfits(count);
        MakeIdols(count);
    }

    /// <summary>
    /// Reads the character tables and the lights' sets, and writes down afresh the outfits of the first few idols, ready
    /// for <see cref="MakeIdols"/>.
    /// </summary>
    protected void LoadIdolOutfits(int count)
    {
        Director.LoadCharacterTables();
        WriteDownOutfits(count);
    }

    /// <summary>Readies the lights, and writes down afresh the outfits of the first few idols from the tables read.</summary>
    protected void WriteDownOutfits(int count)
    {
        LoadLights();
        var editCtrl = Owner.GetOrAdd<TavoroEditCtrl>();
        editCtrl.ClearEditParam();
        for (var idol = 0; idol < count; idol++)
            editCtrl.AddEditPartsName(PresetNames(idol));
    }

    /// <summary>Readies the light control with the viewers' two light sets; music 0 has no light list of its own.</summary>
    protected static void LoadLights()
    {
        LightCtrl.Init();
        LightCtrl.LoadMotionList(0);
        LightCtrl.LoadMotionBankForViewer();
    }

    /// <summary>Makes the idols whose outfits are written down, and aims the camera and the light at them.</summary>
    protected void MakeIdols(int count)
    {
        MakeCharas(count).ExecFirstChara();
        LiveView.Enter();
        ReadyCameraCtrl();
        InitLight();
    }

    /// <summary>
    /// The model viewers' start: the idols whose outfits are written down, at their starting places; the orbit about the
    /// first; the lights; and the stage, shown.
    /// </summary>
    protected SSCameraController MakeIdolsOnStage(int count)
    {
        var editCtrl = MakeCharas(count);
        PlaceIdols();
        editCtrl.ExecFirstChara();
        LiveView.Enter();
        var orbit = AddOrbit();
        InitLight();
        var stage = StageManager.Instance;
        stage.Initialized();
        stage.SetVisible(true);
        return orbit;
    }

    /// <summary>Readies the camera control for a camera motion on the first idol; until one plays, the orbit steers.</summary>
    protected void InitializeCamera()
    {
        ReadyCameraCtrl();
        CameraCtrl.SetUpdateForModelViewer();
        CameraCtrl.EnableDebugCamera = true;
        BackupCameraTransform = GameCamera3D.Owner;
    }

    /// <summary>Loads the first stage and puts the first few idols at their starting places on it.</summary>
    /// <remarks>The caller finishes with <see cref="StageManager.Initialized"/>, once the idols are as it wants them.</remarks>
    protected StageManager LoadStage(int idols)
    {
        LoadFirstStage();
        BuildIdols(idols);
        return PlaceIdols();
    }

    /// <summary>Loads the first stage, without its idols.</summary>
    protected static StageManager LoadFirstStage()
    {
        var stage = StageManager.Instance;
        Director.StageNo = stage.StageType = 0;
        stage.LoadForViewer();
        return stage;
    }

    /// <summary>Puts the idols at their starting places on the stage, which is returned.</summary>
    protected static StageManager PlaceIdols()
    {
        Director.SetPosAndAngle(QyxBasePositionId.BASE_POS_START);
        Director.SetUpdateForViewer2();
        return StageManager.Instance;
    }

    /// <summary>Gives the camera a control that orbits the first idol, steered with the pad.</summary>
    protected static SSCameraController AddOrbit()
    {
        (GameCamera3D.Owner.Position, GameCamera3D.FieldOfView) = (OrbitStart, OrbitFov);
        var orbit = GameCamera3D.Owner.Add(new SSCameraController
        {
            Target = Director.Charas[0].Owner,
            CameraType = SSCameraController.TypeOfCamera.TpsCamera,
        });
        orbit.ResetCameraParam();
        CameraCtrl.EnableDebugCamera = true;
        return orbit;
    }

    /// <summary>
    /// Holds the idols and the stage still, from when they are built, in a viewer that steps them with
    /// <see cref="StepIdolsAndStage"/>; P lets them go on and holds them again.
    /// </summary>
    public bool Pause { get; set; } = true;

    /// <summary>Lets one frame through while paused; N sets it.</summary>
    public bool PauseForward { get; set; }

    /// <summary>The seconds that the idols and the stage were given in this frame; once the frame's updates are over, the
    /// frame's own time.</summary>
    public float DeltaTime { get; protected set; }

    /// <summary>Gives the idols and the stage this frame's time, or none while they are held. The lights keep their own time.</summary>
    protected void StepIdolsAndStage()
    {
        if (Keyboard.WentDown(Key.P))
            Pause = !Pause;
        PauseForward |= Keyboard.WentDown(Key.N);
        DeltaTime = Pause && !PauseForward ? 0 : Time.Delta;
        Director.SetDeltaTimer(DeltaTime);
        Director.m_Fov = GameCamera3D.FieldOfView;
        StageManager.Instance.UpdateSub(DeltaTime);
        PauseForward = false;
    }

    /// <summary>Gives the lights this frame's time, held or not, once the frame's updates are over.</summary>
    protected void StepLights() => (DeltaTime, LightCtrl.DeltaTime) = (Time.Delta, Time.Delta);

    // Late, so that the menu does not also take the key that opened it.
    protected override void LateUpdate()
    {
        if (Sys.HID.IsTrg(Pad.X) && !DebugMenu.IsOpen)
            DebugMenu.Open();
    }

    protected override void OnDestroy()
    {
        RemoveCameraMotion();
        EffectManager.Existing?.Finish();
        StageManager.Existing?.Finish();
        Director.ReleaseMotion();
        Director.Destroy();
        LightCtrl.Release();
        LiveView.Leave();
    }

    private TavoroEditCtrl MakeCharas(int count)
    {
        var editCtrl = Owner.Require<TavoroEditCtrl>();
        Director.SetBaseposeRoot();
        (Director.NowSceneID, Director.NumberOfCharaMax) = (1, count);
        Director.MakeCharas(count, CharaIdTbl, editCtrl.GetEditPartsName());
        return editCtrl;
    }

    private static void ReadyCameraCtrl()
    {
        CameraCtrl.Init();
        CameraCtrl.InitCameraAnime();
        CameraCtrl.InitViewer();
        CameraCtrl.ModelObj = Director.Charas[0].Owner;
    }

    /// <summary>The character-parts row that an idol is dressed from.</summary>
    protected virtual int PresetId(int idol) => idol + 1;

    private string?[] PresetNames(int idol)
    {
        var names = new string?[ModelNames.SlotCount];
        if (Director.GetCharacterPartsDataFromId(PresetId(idol)) is { } preset)
            Director.GetCharacterPartsInfo(idol, preset, names);
        return names;
    }

    /// <summary>Binds the camera's light and the background spots to the light control, and starts its first set.</summary>
    protected void InitLight()
    {
        DirLight = GameCamera3D.Owner.Require("DirectionalLight").Require<TavoroDirLight>();
        LightSpot0 = GameCamera3D.Owner.Find("LightSpot0")?.Get<TavoroDirLight>();
        DirLight.SetCamera(GameCamera3D);
        LightCtrl.SetDirLight(DirLight);
        LightCtrl.SetBGSpot0(LightSpot0);
        LightCtrl.SetBGSpot1(LightSpot1);
        LightCtrl.InitLightAnimation(0);
        LightCtrl.SetUpdate();
    }
}
