namespace Vellica.Game.Director;

/// <summary>The character director: it builds, dresses, places and animates every 3D idol, and outlives the scenes.</summary>
public sealed partial class TavoroChara3DManager : CharacterTables
{
    public const int MAX_CHARACTER_NUM = 19;

    private const string TemplatePath = "Prefab/TavoroChara3DManager";

    private static TavoroChara3DManager? _Instance;

    private readonly bool[] Chara3DMaked = new bool[MAX_CHARACTER_NUM];
    private readonly List<SceneObject> TavoroEditBaseList = [];

    /// <summary>The director, made on first use.</summary>
    public static TavoroChara3DManager Instance =>
        Existing ?? (_Instance = Templates.Instantiate(TemplatePath).Require<TavoroChara3DManager>());

    /// <summary>The director if there is one: for tidying up, which should not make one.</summary>
    public static TavoroChara3DManager? Existing => _Instance != null ? _Instance : null;

    /// <summary>The idols by number, the player's first. A destroyed one keeps her place until the list is shortened.</summary>
    public List<TavoroChara3D> Charas { get; } = [];

    public bool CharaMaked { get; private set; }

    /// <summary>How many idols the scene uses.</summary>
    public int NumberOfCharaMax { get; set; } = 3;

    public int NumberOfSceneMax { get; set; } = 16;

    public int NumberOfSceneMaxSp { get; set; } = 3;

    /// <summary>At 0 an idol is built together with her first glow costume; at 1 without.</summary>
    public int NowSceneID { get; set; }

    public int StageNo { get; set; }

    public ModelManager m_ModelManager { get; private set; } = null!;

    public TavoroChara3DLightUpdate m_LightUpdate { get; private set; } = null!;

    public TavoroChara3DDataBase m_DataBase { get; private set; } = null!;

    private static FrontEndDataT Live => Sys.DataStore.SelectGameData;

    /// <summary>Lets go of the idols and tables along with the cache, if the server asks for that.</summary>
    public static void CacheClear()
    {
        if (EnviromentDataModleList.instance.GetInt("CHARA_3D_MANAGER_DESTROY_FLAG", 0) != 1)
            return;
        Existing?.Destroy();
        Existing?.Owner.Destroy();
        _Instance = null;
        Resources.UnloadUnusedAssets();
    }

    /// <summary>Null if there is no such idol, or she has been destroyed.</summary>
    public TavoroChara3D? GetChara(int chara_no) =>
        (uint)chara_no < (uint)Charas.Count && Charas[chara_no] != null ? Charas[chara_no] : null;

    public bool IsUse(int player_no) => (uint)player_no < MAX_CHARACTER_NUM && Chara3DMaked[player_no];

    public bool IsActivePiceCharas(int number_of_chara) => Chara3DMaked.Take(number_of_chara).Contains(true);

    public bool IsCharaMaked() => CharaMaked;

    public void SetCharaMaked() => CharaMaked = true;

    public void CharaMakeClear() => CharaMaked = false;

    public void ClearUseInfo() => Array.Clear(Chara3DMaked);

    public void CheckUseInfo()
    {
        for (var i = 0; i < MAX_CHARACTER_NUM; i++)
            Chara3DMaked[i] = GetChara(i) is not null;
    }

    public void ShortenCharaLiset()
    {
        Charas.RemoveAll(static chara => chara == null);
        TavoroEditBaseList.RemoveAll(static body => body == null);
        CheckUseInfo();
    }

    /// <summary>Destroys every idol. The director itself stays, with its tables.</summary>
    public new void Destroy()
    {
        outm = null;
        viewer = null;
        foreach (var chara in Everyone)
            chara.Destroy();
        Charas.Clear();
        TavoroEditBaseList.ForEach(static body => body.Destroy());
        TavoroEditBaseList.Clear();
        m_ModelManager.Release();
    }

    public void DestroyNotPlayer()
    {
        for (var i = 1; i < Charas.Count; i++)
        {
            GetChara(i)?.Destroy();
            ReleaseBasepose(i);
        }
    }

    public void ReleaseBasepose(int index) => TavoroEditBaseList.ElementAtOrDefault(index)?.Destroy();

    public void StreamDispose()
    {
        foreach (var chara in Everyone)
            chara.StreamDispose();
    }

    /// <summary>Forgets the idols (without destroying them), the effects and the live's mode, and sets the outline back.</summary>
    public void Init()
    {
        m_DataBase = Get<TavoroChara3DDataBase>()!;
        TavoroEditBaseList.Clear();
        Charas.Clear();
        EffctFileList.Clear();
        EffctFileObjectList.Clear();
        (DramorphNo, RunwayCount, ParadeActionIdx) = (0, 0, 0);
        IsChangeBank = IsRunway = IsZenthlive = IsTaktZenthlive = IsZenthGP = IsDramorph = IsVaeru = false;
        IsPair = IsLumhour = IsMemberAppeal = IsRunwayStart = Is6Runway = IsFocusChara0 = IsParade = false;
        (m_CharacterOutlineFactor, m_DepthBias, m_Ratio) = (1, 0, OUTLINE_MENU_RATIO);
    }

    public void SetCamera(TavoroCameraCtrl camera) => CameraCtrl = camera;

    /// <summary>Writes a value to the debug log.</summary>
    public static void Log(object? value) => Vellica.Engine.Log.Info(value?.ToString() ?? "");

    protected override void Awake()
    {
        Owner.SurvivesSceneLoad = true;
        m_ModelManager = Get<ModelManager>()!;
        m_LightUpdate = Get<TavoroChara3DLightUpdate>()!;
        Init();
        LoadLightUpdateItemList();
        LoadLightUpdateRimLight();
    }

    [Template(TemplatePath)]
    private static SceneObject Layout()
    {
        var root = new SceneObject(nameof(TavoroChara3DManager));
        root.Add<TavoroChara3DManager>();
        root.Add<ModelManager>();
        root.Add<TavoroChara3DLightUpdate>();
        root.Add<TavoroChara3DDataBase>();
        return root;
    }
}
