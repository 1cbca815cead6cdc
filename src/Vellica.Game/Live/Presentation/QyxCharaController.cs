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

    // The manager of each kind of live; only that of the live being played is set.
    private TVLiveManager? tv;
    private TheaterManager? tm;
    private ParadeManager? pm;
    private ZenthliveManager? gm;
    private ZenthGPManager? zenth_gp_m;
    private LumhoursManager? im;
    private PairManager? pair;

    /// <summary>The manager of the kind of live that is loaded; null before the first call of <c>Load</c>.</summary>
    public LiveManager? Manager => (LiveManager?)tv ?? tm ?? pm ?? gm ?? zenth_gp_m ?? im ?? (LiveManager?)pair;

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

        switch (Live)
        {
            case SELECT_LIVE_ID.PAIR_LIVE:
                PrepareCast(PairManager.Instance.NumberOfChara);
                LoadPair(music_no, dramorph_no, act_data_list, is_all);
                return true;
            case SELECT_LIVE_ID.SUPER_LUM_HOUR:
                PrepareGuests(LumhoursManager.Instance);
                LoadLumhour(music_no, dramorph_no, act_data_list, is_all);
                return true;
            case SELECT_LIVE_ID.ZENTH_CHALLENGE:
                PrepareGuests(ZenthliveManager.Instance);
                LoadZenthChallenge(music_no, dramorph_no, act_data_list, is_all);
                return true;
            case SELECT_LIVE_ID.ZENTH_GP:
                PrepareGuests(ZenthGPManager.Instance);
                LoadZenthGP(music_no, dramorph_no, act_data_list, is_all);
                return true;
            case SELECT_LIVE_ID.SOMNEL_PARADE:
                PrepareCast(ParadeManager.Instance.NumberOfChara);
                LoadParade(music_no, dramorph_no, act_data_list, is_all);
                return true;
            case SELECT_LIVE_ID.SOMNEL_THERATR:
                tm ??= PrepareTheater();
                return tm.Load(music_no, dramorph_no, act_data_list, is_all);
            default:
                tv ??= PrepareTVLive(music_no);
                return tv.Load(music_no, dramorph_no, act_data_list, is_all);
        }
    }

    /// <summary>Loads the live of two, and the effects that its clips set off.</summary>
    public void LoadPair(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        pair = PairManager.Instance;
        LoadAndHandOver(pair, music_no, dramorph_no, act_data_list, is_all, pair.MakeEffectFilenameFromMotionData);
    }

    /// <summary>Loads the Lumhour live, which has one song whatever number is passed, with its stage and watch.</summary>
    public void LoadLumhour(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        im = LumhoursManager.Instance;
        LoadAndHandOver(im, 1, dramorph_no, act_data_list, is_all, im.MakeEffectFilenameFromMotionDataLumhour);
        StageManager.Instance.LoadLumhour();
        im.LoadEffect();
    }

    /// <summary>Loads the Zenth challenge, whose scenes are counted apart from those of the ordinary lives.</summary>
    public void LoadZenthChallenge(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        gm = ZenthliveManager.Instance;
        LoadAndHandOver(gm, music_no, dramorph_no, act_data_list, is_all, gm.MakeEffectFilenameFromMotionDataZenthlive);
        StageManager.Instance.LoadZenth();
        gm.LoadEffect();
    }

    public void LoadZenthGP(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        var manager = zenth_gp_m = ZenthGPManager.Instance;
        LoadAndHandOver(manager, music_no, dramorph_no, act_data_list, is_all, manager.MakeEffectFilenameFromMotionDataZenthGP);
        manager.LoadEffect();
    }

    /// <summary>Loads the parade's five songs from <see cref="ParadeMusicNo"/>; its manager hands its bank over itself.</summary>
    public void LoadParade(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        pm = ParadeManager.Instance;
        pm.Load(ParadeMusicNo, dramorph_no, act_data_list, is_all);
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

        switch (Live)
        {
            case SELECT_LIVE_ID.SUPER_LUM_HOUR or SELECT_LIVE_ID.ZENTH_CHALLENGE:
                if (IsLoadAll)
                    EffectManager.Instance.Initialized();
                InitLight();
                Director.InitIngameChara();
                if (IsLoadAll)
                    Director.SetZenthLive(true);
                StageManager.Instance.IsZenthlive = true;
                if (Live == SELECT_LIVE_ID.SUPER_LUM_HOUR)
                    InitLumhour();
                else
                    InitZenthChallenge();
                break;
            case SELECT_LIVE_ID.ZENTH_GP:
                if (IsLoadAll)
                {
                    StageManager.Instance.Initialized();
                    Director.SetZenthLive(true);
                }

                InitZenthGP();
                break;
            default:
                if (IsLoadAll)
                    StageManager.Instance.Initialized();
                if (Live == SELECT_LIVE_ID.PAIR_LIVE)
                    InitPair();
                else if (Live == SELECT_LIVE_ID.SOMNEL_THERATR)
                    InitTheater();
                else if (Live == SELECT_LIVE_ID.SOMNEL_PARADE)
                    InitParade();
                else
                    InitTVLive();
                break;
        }

        IsRelease = false;
    }

    public void InitPair() => InitWithLights(pair);

    public void InitTheater() => InitWithLights(tm);

    public void InitParade() => InitWithLights(pm);

    public void InitTVLive() => InitWithLights(tv);

    /// <summary>The lights and the idols are readied by <see cref="Init"/> before the Lumhour and the Zenth challenge.</summary>
    public void InitLumhour()
    {
        Loaded(im).Init();
        InitCamera();
    }

    public void InitZenthChallenge()
    {
        Loaded(gm).Init();
        InitCamera();
    }

    public void InitZenthGP()
    {
        InitLight();
        Director.InitIngameChara();
        Loaded(zenth_gp_m).Init();
        InitCamera();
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
        foreach (var manager in new LiveManager?[] { tv, tm, gm, zenth_gp_m, im, pm, pair })
        {
            if (manager != null)
                manager.Release();
        }

        (tv, tm, gm, zenth_gp_m, im, pm, pair) = (null, null, null, null, null, null, null);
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

    private static T Loaded<T>(T? manager) where T : LiveManager =>
        manager ?? throw new InvalidOperationException($"The {typeof(T).Name} was not loaded.");

    /// <summary>Loads a live that loads in one call, then hands its bank to the director with the effects of its clips.</summary>
    private static void LoadAndHandOver(
        LiveManager manager, int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all,
        Action makeEffectFileList)
    {
        manager.Load(music_no, dramorph_no, act_data_list, is_all);
        manager.HandOverBank(makeEffectFileList);
    }

    private void InitWithLights(LiveManager? manager)
    {
        EffectManager.Instance.Initialized();
        InitLight();
        Director.InitIngameChara();
        Loaded(manager).Init();
        InitCamera();
    }

    /// <summary>Builds the idols of a live that loads in one call, unless the costume change has.</summary>
    private void PrepareCast(int idols)
    {
        Director.NumberOfCharaMax = idols;
        if (IsLoadAll)
        {
            LoadResident();
            StageManager.Instance.Load();
            Director.LoadCharaNotAll(6);
        }
    }

    private void PrepareGuests(ClosetLiveManager manager)
    {
        if (IsLoadAll)
            LoadResident();
        manager.LoadCast(Require<TavoroEditCtrl>(), IsLoadAll);
    }

    private TheaterManager PrepareTheater()
    {
        var theater = TheaterManager.Instance;
        theater.SetLoadNo(IsLoadAll ? TheaterManager.LoadStep.Idols : TheaterManager.LoadStep.QueueMotions);
        return theater;
    }

    private TVLiveManager PrepareTVLive(int music_no)
    {
        if (!IsLoadAll)
            Director.SetVisibleAll(true);

        var tv = TVLiveManager.Instance;
        tv.SetLoadNo(IsLoadAll ? TVLiveManager.LoadStep.Idols : TVLiveManager.LoadStep.Motions);
        tv.SetSixLive(music_no == TVLiveManager.SixIdolSong);
        return tv;
    }
}
