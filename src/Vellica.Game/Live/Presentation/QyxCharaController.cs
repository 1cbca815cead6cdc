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

    public void Init()
    {
        if (Manager is null)
            throw new InvalidOperationException("The live has not been loaded.");

        switch (Live)
        {
            case SELECT_LIVE_ID.SUPER_LUM_HOUR or SELECT_LIVE_ID.ZENTH_CHALLENGE:
                if (IsLoadAll)
                    EffectManager.Instance?.Initialized();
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

        // The camera takes the first idol on stage as the last frame left the stage, before the team mates are hidden again.
        CameraCtrl?.ModelObj = Director.GetActiveFirstChara();
        var seconds = Time.Delta;
        if (Live is SELECT_LIVE_ID.ZENTH_CHALLENGE or SELECT_LIVE_ID.SUPER_LUM_HOUR)
            HideTeamMates();
        else if (Live == SELECT_LIVE_ID.TV_LIVE)
            StageManager.Instance.UpdatePosition(seconds);
        else if (Live == SELECT_LIVE_ID.SOMNEL_PARADE)
            StageManager.Instance.UpdatePositionParade(seconds);

        ShowClock.Advance(CameraCtrl, seconds, LightCtrl);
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

    // Destroying the controller alone takes its object with it.
    protected override void OnDestroy()
    {
        if (Manager is not null)
            Destroy();
        if (!Owner.IsDestroyed)
            Owner.Destroy();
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

    private void InitWithLights(LiveManager? manager)
    {
        EffectManager.Instance?.Initialized();
        InitLight();
        Director.SetBaseposeRoot();
        Director.InitIngameChara();
        Loaded(manager).Init();
        InitCamera();
    }
}
