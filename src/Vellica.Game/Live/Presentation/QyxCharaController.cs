using Vellica.Game.Live.Play.Scripts;

namespace Vellica.Game.Live.Presentation;

/// <summary>
/// The 3D side of a live. Its scene calls <c>Load</c> every frame until that answers true, <see cref="Init"/> once,
/// <see cref="UpdateSub"/> every frame, and <see cref="Destroy"/> at the end.
/// </summary>
public sealed partial class QyxCharaController : Component
{
    private const string TemplatePath = "Prefab/QyxCharaController";

    private static readonly Chara3DModel[] MicSlots = [Chara3DModel.Mic, Chara3DModel.MicTakt, Chara3DModel.MicStand];
    private static QyxCharaController? _Instance;

    /// <summary>The scripts of a parade's parts, joined.</summary>
    private List<ActionDataStruct>? NewActDataList;

    private bool IsLoadAll;

    public static QyxCharaController Instance => _Instance != null
        ? _Instance
        : _Instance = Managers.Spawn<QyxCharaController>(Templates.Load(TemplatePath), survivesSceneLoad: false);

    public static QyxCharaController? Existing => _Instance != null ? _Instance : null;

    /// <summary>The manager of the kind of live that is loaded; null before the first call of <c>Load</c>.</summary>
    public LiveManager? Manager { get; private set; }

    public int[] ParadeMusicNo { get; private set; } = new int[5];

    /// <summary>True except between <see cref="Init"/> and <see cref="Destroy"/>.</summary>
    public bool IsRelease { get; private set; } = true;

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    private static SELECT_LIVE_ID Live => Sys.DataStore.SelectGameData.SelectLiveId;

    public bool Load(int[] music_no, int dramorph_no, List<ActionDataStruct>[] act_data_list, int is_all)
    {
        if (NewActDataList is null)
            (NewActDataList, ParadeMusicNo) = ([.. act_data_list.SelectMany(script => script)], [.. music_no]);
        return Load(music_no[0], dramorph_no, NewActDataList, is_all);
    }

    /// <param name="is_all">0 when the costume change has already loaded the idols, the tables and the stage.</param>
    public bool Load(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        (Director.DramorphNo, IsLoadAll) = (dramorph_no, is_all != 0);
        if (Manager is null && !IsLoadAll)
            QyxChangeBankController.Existing?.Destroy();

        Manager ??= Live switch
        {
            SELECT_LIVE_ID.PAIR_LIVE => PrepareAtOnce(PairManager.Instance),
            SELECT_LIVE_ID.SOMNEL_PARADE => PrepareAtOnce(ParadeManager.Instance),
            SELECT_LIVE_ID.SOMNEL_THERATR => PrepareTheater(),
            SELECT_LIVE_ID.ZENTH_CHALLENGE => PrepareWithGuests(ZenthliveManager.Instance),
            SELECT_LIVE_ID.ZENTH_GP => PrepareWithGuests(ZenthGPManager.Instance),
            SELECT_LIVE_ID.SUPER_LUM_HOUR => PrepareWithGuests(LumhoursManager.Instance),
            _ => PrepareTVLive(music_no),
        };
        return Manager.Load(music_no, dramorph_no, act_data_list, is_all);
    }

    public void LoadResident()
    {
        Director.StageNo = StageManager.Instance.StageType;
        Director.LoadCharacterTables();
        Director.LoadActionSettingDataBase();
        Director.LoadLightUpdateItemList();
        Director.LoadLightUpdateRimLight();
    }

    public void Init()
    {
        if (Manager is null)
            throw new InvalidOperationException("The live has not been loaded.");

        if (IsLoadAll && Manager is not SoloLiveManager)
            StageManager.Instance.Initialized();
        EffectManager.Instance.Initialized();
        InitLight();
        Director.InitIngameChara();
        Manager.Init();
        InitCamera();
        IsRelease = false;
    }

    /// <summary>Advances the live by the engine's frame time, whatever step is passed.</summary>
    public void UpdateSub(float delta_time)
    {
        if (IsRelease)
            return;

        var seconds = Time.Delta;
        if (Live is SELECT_LIVE_ID.ZENTH_CHALLENGE or SELECT_LIVE_ID.SUPER_LUM_HOUR)
            HideTeamMates();
        else if (Live == SELECT_LIVE_ID.TV_LIVE)
            StageManager.Instance.UpdatePosition(seconds);
        else if (Live == SELECT_LIVE_ID.SOMNEL_PARADE)
            StageManager.Instance.UpdatePositionParade(seconds);

        CameraCtrl?.ModelObj = Director.GetActiveFirstChara();
        LightCtrl?.DeltaTime = seconds;
        ShowClock.Advance(CameraCtrl, seconds);
        Manager?.UpdateSub(seconds);
    }

    /// <summary>Tears the live down; the controller itself stays, and can load another.</summary>
    public new void Destroy()
    {
        (NewActDataList, IsRelease) = (null, true);
        ReleaseCamera();
        ReleaseLight();
        StageManager.Existing?.Finish();
        EffectManager.Existing?.Finish();
        TavoroChara3DManager.Existing?.ReleaseMotion();
        if (Manager != null)
            Manager.Release();
        Manager = null;
    }

    public void DestroyLumiflareAndMicModel()
    {
        Director.ResetLumiflareParts();
        Director.ReleaseLumiflare();
        Director.SetVisibleMic(false);
        Director.ReleaseMic();
    }

    protected override void OnDestroy()
    {
        if (Manager is not null)
            Destroy();
    }

    [Template(TemplatePath)]
    private static SceneObject Layout()
    {
        var root = new SceneObject(nameof(QyxCharaController));
        root.Add<TavoroEditCtrl>();
        foreach (var name in new[] { FirstSpot, SecondSpot })
            new SceneObject(name, root).Add(new Light { Kind = LightKind.Spot }).Owner.Add<TavoroDirLight>();
        return root.Add<QyxCharaController>().Owner;
    }

    private static void HideTeamMates()
    {
        for (var idol = 1; idol <= 2; idol++)
        {
            Director.SetVisible(idol, false);
            foreach (var slot in MicSlots)
                Director.SetVisible(idol, slot, false);
        }
    }

    private LiveManager PrepareAtOnce(LiveManager manager)
    {
        Director.NumberOfCharaMax = manager.NumberOfChara;
        if (IsLoadAll)
        {
            LoadResident();
            StageManager.Instance.Load();
            Director.LoadCharaNotAll(6);
        }

        return manager;
    }

    private ClosetLiveManager PrepareWithGuests(ClosetLiveManager manager)
    {
        if (IsLoadAll)
            LoadResident();
        manager.LoadCast(Require<TavoroEditCtrl>(), IsLoadAll);
        return manager;
    }

    private TheaterManager PrepareTheater()
    {
        var theater = TheaterManager.Instance;
        theater.LoadProcNo = IsLoadAll ? TheaterManager.LoadStep.Idols : TheaterManager.LoadStep.QueueMotions;
        return theater;
    }

    private TVLiveManager PrepareTVLive(int music_no)
    {
        if (!IsLoadAll)
            Director.SetVisibleAll(true);

        var tv = TVLiveManager.Instance;
        tv.LoadProcNo = IsLoadAll ? TVLiveManager.LoadStep.Idols : TVLiveManager.LoadStep.Motions;
        tv.SetSixLive(music_no == TVLiveManager.SixIdolSong);
        return tv;
    }
}
