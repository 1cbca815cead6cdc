using Vellica.DevTools.DebugMenu;
using Vellica.DevTools.Viewers;

namespace Vellica.DevTools.ModelViewer2;

/// <summary>Shows one idol, who cycles through a list of motions while she is dressed.</summary>
public sealed partial class ModelViewer2Controller : IdolViewer
{
    private const float MotionSeconds = 5;

    private float? _untilNextMotion;

    public bool IsConnectedToDatabase { get; set; }

    /// <summary>Whether motions are played at all.</summary>
    public bool PlayMotion { get; set; } = true;

    /// <summary>The list of motions that the idol starts with.</summary>
    public ModelViewer23Dcontroller.Motion FirstMotion { get; set; } = ModelViewer23Dcontroller.Motion.home_listSheet1;

    public bool Initialized { get; private set; }

    /// <summary>Holds the stage still. The idol and the lights keep their own time.</summary>
    public bool Pause { get; set; } = true;

    /// <summary>Lets one frame through while paused.</summary>
    public bool PauseForward { get; set; }

    public PartCatalogue Catalogue { get; private set; } = null!;

    public SSCameraController Orbit { get; private set; } = null!;

    public List<CharacterPartsDataModel> OwnedHairColors { get; private set; } = [];

    private ModelViewer23Dcontroller Motions => Owner.GetOrAdd<ModelViewer23Dcontroller>();

    /// <summary>Starts the viewer. The host has already signed in and fetched the master tables, if it is connected.</summary>
    public async Task Init()
    {
        InitPartsFiles();
        if (IsConnectedToDatabase && await Sys.Repository.GetMyCharacterParts() is { } owned)
            OwnedHairColors = [.. owned.Where(part => part.PartType == PartType.HAIR_COLOR).OrderBy(FileNumber)];
        if (IsDestroyed)
            return;
        ModelInit();
        if (IsConnectedToDatabase)
            CheckFirstPreset();
        InitializeCamera();
        PlayMotionForOutGame(FirstMotion);
        Initialized = true;
    }

    public void PlayMotionForOutGame(ModelViewer23Dcontroller.Motion motion)
    {
        if (!PlayMotion)
            return;
        Motions.InitMotion(motion);
        _untilNextMotion = MotionSeconds;
    }

    public void StopMotionForOutGame()
    {
        _untilNextMotion = null;
        Motions.StopMotion();
    }

    protected override void Update()
    {
        if (!Initialized)
            return;
        StageManager.Instance.UpdatePosition(Pause && !PauseForward ? 0 : Time.Delta);
        PauseForward = false;
        _untilNextMotion -= Time.Delta;
        if (_untilNextMotion <= 0)
            DrawNextMotion();
    }

    protected override void LateUpdate() => LightCtrl.DeltaTime = Time.Delta;

    protected override void OnDestroy()
    {
        Orbit?.Destroy();
        base.OnDestroy();
    }

    /// <summary>Hair colours are filed under numbers; a file name that is none sorts first.</summary>
    private static long FileNumber(CharacterPartsDataModel part) =>
        long.TryParse(part.Filename, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : -1;

    private void DrawNextMotion()
    {
        _untilNextMotion = MotionSeconds;
        if (OutGameManager.Instance.GetMotionTagList().Length is > 1 and var count)
            Motions.ChangeMotionNext(true, Chara3DAnimeBlend.FULL, Rng.Range(1, count));
    }

    private void InitPartsFiles()
    {
        var bundles = BundleFolder.List("convert/models/actor").ToList();
        if (bundles.Count == 0)
            throw new StartupException("ASSETBUNDLE_XXXdディレクトリが存在しない。 アセットバンドルビルドしてください。");
        Catalogue = new(bundles, Sys.Repository.GetHairColorData()?.parameter_list.Select(row => $"{row.id}") ?? []);
    }

    private void ModelInit()
    {
        var stage = LoadStage(1);
        Director.SetVisible(0, true);
        if (!IsConnectedToDatabase)
            WearDefaultLook();
        stage.Initialized();
    }

    private void InitializeCamera() => Orbit = AddOrbit();
}
