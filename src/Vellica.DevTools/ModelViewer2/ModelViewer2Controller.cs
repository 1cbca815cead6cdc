using R3;
using Vellica.DevTools.DebugMenu;
using Vellica.DevTools.Viewers;

namespace Vellica.DevTools.ModelViewer2;

/// <summary>Shows one idol, who cycles through a list of motions while she is dressed.</summary>
public sealed partial class ModelViewer2Controller : IdolViewer
{
    private static readonly TimeSpan MotionInterval = TimeSpan.FromSeconds(5);

    /// <summary>Where the part bundles are built, under the bundle root.</summary>
    private const string PARTS_MODEL_ROOT_PATH_PC = "convert/models/actor";

    /// <summary>Whether the host signed in, so that presets and motions can be chosen.</summary>
    internal bool isConnectedToDatabase;

    /// <summary>Whether motions are played at all.</summary>
    internal bool playMotion = true;

    /// <summary>The list of motions that the idol starts with.</summary>
    internal ModelViewer23Dcontroller.Motion _motion = ModelViewer23Dcontroller.Motion.home_listSheet1;

    private ModelViewer23Dcontroller _modelViewer23Dcontroller = null!;
    private OutGameManager _outGameManager = null!;
    private VQHairColorData? _hairColorData;
    private PartCatalogue _catalogue = PartCatalogue.None;

    /// <summary>The entry chosen in each slot's list, which is always its first.</summary>
    private readonly int[] _selectPartsIndexes = new int[ModelNames.SlotCount];

    /// <summary>The idol whom part changes go to.</summary>
    private int _editCharaIndex;
    private bool _initialized;
    private IDisposable? _disposableMotionForOutGame;
    private List<CharacterPartsDataModel>? _characterPartsDataModel_hairColor;

    public bool IsConnectedToDatabase => isConnectedToDatabase;

    public bool Initialized => _initialized;

    public VQHairColorData? HairColorData => _hairColorData;

    public IReadOnlyList<(int Id, string Name)> OfficialCharacters => PresetCheck.OfficialCharacters;

    /// <summary>The catalogued model names, one list for each slot.</summary>
    public IReadOnlyList<IReadOnlyList<string>> PartsFiles => _catalogue.PartsFiles;

    /// <summary>The dresses that can be worn, in folder order.</summary>
    public DressInfo[] DressInfos => _catalogue.DressInfos;

    /// <summary>The hair colours the player owns, by their file number; none without the server.</summary>
    public List<CharacterPartsDataModel>? CharacterPartsDataModel_HairColor => _characterPartsDataModel_hairColor;

    public SSCameraController Orbit { get; private set; } = null!;

    /// <summary>Starts the viewer, and signs in first if it is connected.</summary>
    /// <exception cref="StartupException">The bundles are missing, the device has no account, or the first preset's look is not
    /// whole.</exception>
    public async Task Init()
    {
        _modelViewer23Dcontroller = Owner.GetOrAdd<ModelViewer23Dcontroller>();
        _outGameManager = OutGameManager.Instance;
        InitPartsFiles();
        Director.SetViewerMode();
        await LoginAndFetchMasterData();
        if (IsDestroyed)
            return;
        ModelLoad();
        Resources.UnloadUnusedAssets();
        ModelInit();
        InitializeCamera();
        SetDrawChara(0);
        PlayMotionForOutGame(_motion);
        _initialized = true;
    }

    public void PlayMotionForOutGame(ModelViewer23Dcontroller.Motion motion)
    {
        if (!playMotion)
            return;
        _modelViewer23Dcontroller.InitMotion(motion);
        _disposableMotionForOutGame?.Dispose();
        _disposableMotionForOutGame = Observable.Interval(MotionInterval)
            .Subscribe(this, static (_, viewer) => viewer.DrawNextMotion()).TieTo(this);
    }

    public void SetEditChara(int partsType)
    {
        _editCharaIndex = _selectPartsIndexes[partsType];
        Log.Info("SetEditChara :" + _editCharaIndex);
    }

    /// <summary>The slot of a row of the parts list; any row not named is the hair's.</summary>
    public static Chara3DModel GetModelType(int partsTypeIndex) => partsTypeIndex switch
    {
        1 => Chara3DModel.Cap,
        2 => Chara3DModel.Face,
        3 => Chara3DModel.Tops,
        4 => Chara3DModel.HairAccessory,
        5 => Chara3DModel.Bottoms,
        6 => Chara3DModel.Shoes,
        7 => Chara3DModel.EyeColor,
        8 => Chara3DModel.FaceAccent,
        9 => Chara3DModel.Glass,
        10 => Chara3DModel.Mic,
        11 => Chara3DModel.MicTakt,
        12 => Chara3DModel.MicStand,
        13 => Chara3DModel.Vaeru,
        14 => Chara3DModel.Skin,
        15 => Chara3DModel.HairColor,
        _ => Chara3DModel.Hair,
    };

    public void StopMotionForOutGame()
    {
        _disposableMotionForOutGame?.Dispose();
        _disposableMotionForOutGame = null;
        _modelViewer23Dcontroller.StopMotion();
    }

    protected override void Update()
    {
        if (!_initialized)
            return;
        StepIdolsAndStage();
    }

    protected override void LateUpdate() => StepLights();

    protected override void OnDestroy()
    {
        Orbit?.Destroy();
        base.OnDestroy();
    }

    /// <summary>Signs in with the account on this device, and reads the tables that dressing her needs and the hair colours
    /// the player owns.</summary>
    /// <exception cref="StartupException">The device's account has not been made in the game yet.</exception>
    private async Task LoginAndFetchMasterData()
    {
        if (!isConnectedToDatabase)
            return;
        await TestLogin.FindServer();
        await Sys.Repository.GetVersion(static version =>
        {
            (GameData.ServerAppVersion, GameData.DataVersion) = (version.AppVer, version.DataVer);
            GameData.MasterVersionList = version.masterData;
            SysErrorCtrl.Instance.SetAppUrl(version.AppUrl);
        }, static _ => Log.Info("error"));

        var login = await Sys.Repository.Login(LocalStorage.Username, LocalStorage.Password, LocalStorage.TerminalCode, LocalStorage.FirebaseToken);
        if (string.IsNullOrEmpty(login?.token))
            throw new StartupException(TestLogin.NoViewerAccount);

        // Held for this run only: the save file's account is left as it is.
        LocalStorage.Token = login.token;
        var masters = MasterDataManager.Instance;
        await masters.LoadCoordinateItemMaster();
        await masters.LoadCharacterPartMaster();
        var owned = await Sys.Repository.GetMyCharacterParts();
        await masters.LoadCoordinateItemSetMaster();
        await masters.LoadCoordinateItemHashTagMaster();
        await masters.LoadBrandMaster();
        if (owned is not null)
            _characterPartsDataModel_hairColor = [.. owned.Where(part => part.PartType == PartType.HAIR_COLOR).OrderBy(FileNumber)];
    }

    /// <summary>Hair colours are filed under numbers; a file name that is none sorts first.</summary>
    private static long FileNumber(CharacterPartsDataModel part) =>
        long.TryParse(part.Filename, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : -1;

    /// <summary>Any motion of the list but its first, which only starts it.</summary>
    private void DrawNextMotion()
    {
        if (_outGameManager.GetMotionTagList().Length is > 1 and var count)
            _modelViewer23Dcontroller.ChangeMotionNext(true, Chara3DAnimeBlend.FULL, Rng.Range(1, count));
    }

    private void InitPartsFiles()
    {
        var bundles = BundleFolder.List(PARTS_MODEL_ROOT_PATH_PC).ToList();
        if (bundles.Count == 0)
            throw new StartupException("ASSETBUNDLE_XXXdディレクトリが存在しない。 アセットバンドルビルドしてください。");
        SetDrawChara(0);
        _hairColorData = Sys.Repository.GetHairColorData();
        _catalogue = new(QyxDef.STR_AB_ROOT + PARTS_MODEL_ROOT_PATH_PC, bundles, _hairColorData?.parameter_list.Select(row => $"{row.id}") ?? []);
    }

    /// <summary>Reads the director's tables and the stage, and writes down the idol's look: the first preset's, or without the
    /// server the default look.</summary>
    /// <exception cref="StartupException">The first preset's look is not whole.</exception>
    private void ModelLoad()
    {
        var stage = StageManager.Instance;
        Director.StageNo = stage.StageType = 0;

        // The tables that dress her, without the live's motion table: she moves to the menus' lists.
        Director.LoadViewerTables();
        LoadLights();
        var editCtrl = Owner.GetOrAdd<TavoroEditCtrl>();
        editCtrl.ClearEditParam();
        Director.NumberOfCharaMax = 1;
        if (isConnectedToDatabase)
            WriteDownFirstPreset();
        else
            WriteDownDefaultLook(editCtrl);
        stage.LoadForViewer();
    }

    /// <summary>Makes the idol in the look written down, and puts her on the stage.</summary>
    private void ModelInit() => Orbit = MakeIdolsOnStage(1);
}
