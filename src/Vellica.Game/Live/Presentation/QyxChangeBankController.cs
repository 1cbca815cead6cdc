using Vellica.Game.Live.Play.Scripts;

namespace Vellica.Game.Live.Presentation;

/// <summary>The 3D side of the costume change before a live. The live takes over its idols, its tables and its stage.</summary>
public sealed class QyxChangeBankController : Component
{
    private const string TemplatePath = "Prefab/QyxChangeBankController";
    private const string SeasonThreeMic = "XJ_MIC_0100A";

    /// <summary>The stage on which six idols are given their mics, though only three take part in the show.</summary>
    private const int TUNE_FENDRIL_ID = 12;

    private static QyxChangeBankController? _Instance;

    private readonly List<MotionManager.MotionInputListT> motion_input_list = [];
    private ChangeBankManager? ChangeBank;
    private TavoroCameraCtrl? CameraCtrl;
    private bool IsLoadAll;

    public static QyxChangeBankController Instance => Existing
        ?? (_Instance = Managers.Spawn<QyxChangeBankController>(Templates.Load(TemplatePath), survivesSceneLoad: false));

    public static QyxChangeBankController? Existing => _Instance != null ? _Instance : null;

    // Once it has gone, the next live makes its own, and the one that went holds nothing of its live any more.
    protected override void OnDestroy()
    {
        if (ReferenceEquals(_Instance, this))
            _Instance = null;
    }

    public int NumberOfSceneMax { get; private set; } = 3;

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    private static FrontEndDataT Game => Sys.DataStore.SelectGameData;

    /// <summary>The scene has built the idols before.</summary>
    public void Load(List<ActionDataStruct> act_data_list, int is_all)
    {
        IsLoadAll = is_all != 0;
        Director.ReleaseMotion();
        ChangeBank = ChangeBankManager.Instance;
        ChangeBank.NumberOfChara = IdolsOf(Game);
        ChangeBank.InitDefaultCoord();
        var holders = Game.StageId == TUNE_FENDRIL_ID ? 6 : ChangeBank.NumberOfChara;
        for (var idol = 0; idol < holders; idol++)
            Director.ChangeMic(idol);
        Director.NumberOfCharaMax = holders;

        ChangeBank.Initialized();
        EffectManager.Instance?.Initialized();
        QyxCharaController.Instance.LoadResident();
        Director.LoadBasePosition();
        StageManager.Instance.Load();
        LoadAll(act_data_list);
    }

    public void LoadAll(List<ActionDataStruct> act_data_list)
    {
        ChangeBank = ChangeBankManager.Instance;
        ChangeBank.LoadMotionList(GameMode(IsLoadAll));
        ChangeBank.LoadMotionListParts();
        CreateMotionTag(act_data_list);
        NumberOfSceneMax = motion_input_list.Count;
        ChangeBank.LoadMotionBank(motion_input_list);
        QyxCharaController.Instance.LoadLight([]);
        Director.SetMotionBank(LiveMode.ChangeBank);
        ChangeBank.MakeEffectFilenameFromMotionDataChangeBank();
        Director.LoadEffect();
    }

    public void CreateMotionTag(List<ActionDataStruct> act_data_list) => motion_input_list.AddRange(act_data_list
        .Where(IsMotionRequest)
        .Select(action => new MotionManager.MotionInputListT(action.action_name, action.data_name.FirstOrDefault())));

    /// <summary>
    /// Starts to read ahead, off the main thread, what <see cref="Load"/> of the show of a script loads from the show's own
    /// files, for a scene that loads it next: the script, the motion lists and the lesson outfit at once, and once the script
    /// and the lists are read, the motion files that they name, if they are still wanted then. Nothing of the show changes.
    /// </summary>
    /// <remarks>
    /// The lesson outfit is read even for a show that has nothing to change into, which does not load it, and whether a show
    /// takes the fourth season's lists is told by the mic of the first idol built before; a read that no load takes is dropped.
    /// </remarks>
    public static async Task ReadAhead(string script, Func<bool> isWanted)
    {
        var idols = IdolsOf(Game);
        List<string> sheets = [.. ChangeBankManager.MotionListSheets(GameMode(isLoadAll: false), idols)];
        Sys.Repository.ReadAhead(repository =>
        {
            repository.GetSoActionDataForChangeBank(script);
            sheets.ForEach(sheet => repository.GetChangeBankMotionList(sheet));
            Director.ReadAheadDefaultModel(repository);
        });

        var (actions, lists) = (
            Sys.Repository.GetSoActionDataForChangeBankAsync(script),
            Task.WhenAll(sheets.Select(Sys.Repository.GetChangeBankMotionListAsync)));
        await Task.WhenAll(actions, lists);
        if (await actions is not { } data || !isWanted())
            return;

        var tags = data._list.Where(IsMotionRequest).Select(static action => action.data_name.FirstOrDefault());
        QyxMotionListData[] read = [.. (await lists).Select(static list => list ?? MotionLists.Empty)];
        List<string> files = [.. ChangeBankManager.MotionFilesOf(tags, read, idols)];
        Sys.Repository.ReadAhead(repository =>
            files.ForEach(name => repository.GetAnyAssetBundle(ChangeBankManager.Root + name, "@" + name)));
    }

    public void Init()
    {
        if (!IsLoadAll)
        {
            StageManager.Instance.Initialized();
            StageManager.Instance.SetVisibleAll(false);
        }

        InitAll();
    }

    public void InitAll()
    {
        var show = ChangeBank ?? throw new InvalidOperationException("The costume change has not been loaded.");
        QyxCharaController.Instance.InitLight();
        Director.SetBaseposeRoot();
        show.setCutInMotion();
        show.SetMotionChangeBank();
        Director.InitIngameChara();
        Director.SetPosAndAngle(QyxBasePositionId.BASE_POS_ALLRESET);
        show.InitEffectFromMotionDataChangeBank();
        CameraCtrl = ShowClock.StartCamera(show.MotionBank.Take(NumberOfSceneMax));
        EffectManager.Instance?.SetWrapMode(ClipWrap.Once);
        // The pair's and the big shows' other idols are left as they are; the three of any other show hide the next three.
        var (shown, hidden) = Game.SelectLiveId switch
        {
            SELECT_LIVE_ID.PAIR_LIVE => (2, 0),
            SELECT_LIVE_ID.SOMNEL_THERATR or SELECT_LIVE_ID.SOMNEL_PARADE => (5, 0),
            _ => (3, 3),
        };
        for (var idol = 0; idol < shown + hidden; idol++)
            Director.SetVisible(idol, idol < shown);
        Director.SetScale(1);
        Director.SetVisibleMic(false);
    }

    public void UpdateSub(float delta_time)
    {
        ShowClock.Advance(CameraCtrl, delta_time);
        ChangeBank?.StopCutInMotion(delta_time);
    }

    /// <summary>Tears the show down, and destroys the controller with it.</summary>
    public new void Destroy()
    {
        QyxCharaController.Instance.ReleaseLight();
        ChangeBank?.Release();
        ChangeBank = null;
        ShowClock.StopCamera(CameraCtrl);
        EffectManager.Existing?.Finish();
        Owner.DestroyImmediate();
    }

    [Template(TemplatePath)]
    private static SceneObject Layout() => new SceneObject(nameof(QyxChangeBankController)).Add<QyxChangeBankController>().Owner;

    /// <summary>How many idols the show has: two in a pair live, five in the theater's and the parade's, else three.</summary>
    internal static int IdolsOf(FrontEndDataT game) => game.SelectLiveId switch
    {
        SELECT_LIVE_ID.PAIR_LIVE => 2,
        SELECT_LIVE_ID.SOMNEL_THERATR or SELECT_LIVE_ID.SOMNEL_PARADE => 5,
        _ => 3,
    };

    private static bool IsMotionRequest(ActionDataStruct action) => action.action_name is "MOTION_PLAY" or "PAIR_MOTION_PLAY";

    private static ChangeBankManager.GameMode GameMode(bool isLoadAll) => Game switch
    {
        _ when isLoadAll => ChangeBankManager.GameMode.Ordinary,
        { SelectLiveId: SELECT_LIVE_ID.SOMNEL_THERATR or SELECT_LIVE_ID.SOMNEL_PARADE } => ChangeBankManager.GameMode.Theater,
        { SelectLiveId: SELECT_LIVE_ID.PAIR_LIVE } => ChangeBankManager.GameMode.Pair,
        { CharaTopsCollection: 4 } when Director.CheckMusicSeason() != 3
            && Director.GetChara(0)?.Edit.ModelOf(Chara3DModel.Mic)?.Name != SeasonThreeMic =>
            ChangeBankManager.GameMode.SeasonFour,
        _ => ChangeBankManager.GameMode.Ordinary,
    };
}
