using Vellica.Game.Live.Play.Scripts;

namespace Vellica.Game.Live.Presentation;

/// <summary>
/// What the managers of all kinds of live share. A manager knows which motion lists its live reads, how each motion
/// request of the script becomes clips, and which glow costumes are worn.
/// </summary>
public abstract class LiveManager : Component
{
    /// <summary>The glow costumes by idol, which the director fills in and builds.</summary>
    protected readonly LoadTable LumiflareFileList = [];

    public MotionManager m_MotionManager { get; private set; } = null!;

    public List<QyxDataBaseAnime> MotionBank => m_MotionManager.MotionBank;

    public abstract int NumberOfChara { get; }

    /// <summary>The scenes whose clips' events are prepared: all of them, unless a live says otherwise.</summary>
    protected virtual List<QyxDataBaseAnime> EffectScenes => MotionBank;

    protected static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    /// <summary>How the director plays the bank that this manager hands over.</summary>
    public virtual LiveMode Mode => LiveMode.Ordinary;

    /// <summary>Called once a frame until it answers true.</summary>
    /// <param name="is_all">0 when the costume change has already loaded the idols, the tables and the stage.</param>
    public abstract bool Load(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all);

    /// <summary>Readies the loaded live for its first frame, with the idols hidden until the script shows them.</summary>
    public abstract void Init();

    public virtual void UpdateSub(float delta_time)
    {
        // Only the lives with extras of their own have anything to do.
    }

    /// <summary>The scenes that the script plays: one for each motion request, whatever else the bank was given.</summary>
    public virtual int GetNumberOfSceneMax() => m_MotionManager.MotionInputList.Count;

    public int GetMotionCount() => m_MotionManager.GetMotionCount();

    public QyxDataBaseAnime.DataT GetMotionBank(int scene_index, int player_index) =>
        m_MotionManager.GetMotionBank(scene_index, player_index);

    /// <summary>Builds the bank with every clip loaded at once.</summary>
    /// <returns>Always true: a clip that is missing leaves its set empty.</returns>
    public virtual bool LoadMotionBank(IEnumerable<MotionManager.MotionInputListT> motion_input_list)
    {
        BuildBank(motion_input_list, LoadEntry);
        return true;
    }

    public void MakeEffectFilenameFromMotionData() => Director.MakeEffctFileListFromMotionData(EffectScenes);

    public void InitEffectFromMotionData() => Director.InitEffectFromMotionData(EffectScenes);

    public virtual void SetMotion()
    {
        foreach (var (idol, chara) in Director.Charas.Take(NumberOfChara).Index())
            SetMotion(chara, idol);
    }

    /// <summary>Frees the live's data and destroys the manager.</summary>
    public virtual void Release()
    {
        foreach (var costumes in GlowCostumes)
            TavoroChara3DManager.Existing?.ReleaseLumiflareModel(costumes);
        m_MotionManager.Release();
        ReleaseExtras();
        Owner.DestroyImmediate();
    }

    /// <summary>The glow costumes that the live loads, in the order that they are let go.</summary>
    protected virtual IEnumerable<LoadTable> GlowCostumes => [LumiflareFileList];

    /// <summary>Frees what a live has beside its bank, before the manager's object goes.</summary>
    protected virtual void ReleaseExtras()
    {
        // Only the lives with extras of their own have anything to free.
    }

    /// <summary>The template of a manager: one object, with its motion manager.</summary>
    protected static SceneObject Layout<T>() where T : LiveManager, new() =>
        new SceneObject(typeof(T).Name).Add<MotionManager>().Owner.Add<T>().Owner;

    protected override void Awake() => m_MotionManager = Require<MotionManager>();

    /// <summary>Fills one entry of the bank, which has a set of clips for each idol, from a request.</summary>
    protected abstract void LoadEntry(MotionManager.MotionInputListT request, QyxDataBaseAnime.DataT[] entry);

    protected virtual void SetMotion(TavoroChara3D chara, int idol) =>
        chara.Anime.SetAnimes(QyxDataBaseAnime.BodyClips(MotionBank, idol));

    /// <summary>Hands an idol's mic-stand clips to her stand and, only when she has one, to the stand of her glow costume.</summary>
    protected void SetStandMotion(TavoroChara3D chara, int idol)
    {
        if (StandOf(chara.Edit) is not null)
            SetStandMotion(idol, chara.Edit, chara.LumiflareChange);
    }

    /// <summary>Hands the mic-stand clips of a set of the bank to each of these costumes that has a stand.</summary>
    protected void SetStandMotion(int set, params PartSet[] costumes)
    {
        var clips = MotionBank.ConvertAll(scene => scene.Data[set].TaktAnime);
        foreach (var costume in costumes)
            StandOf(costume)?.SetAnimes(clips);
    }

    private static TavoroChara3DMicStand? StandOf(PartSet costume) => costume.GetComp<TavoroChara3DMicStand>(Chara3DModel.MicStand);

    /// <summary>Turns the script into motion requests, and sets up the lights that it asks for.</summary>
    protected void ReadScript(int dramorph_no, List<ActionDataStruct> act_data_list)
    {
        m_MotionManager.CreateMotionTag(dramorph_no, act_data_list);
        QyxCharaController.Instance.LoadLight(m_MotionManager.LightInputList);
    }

    protected void BuildBank(
        IEnumerable<MotionManager.MotionInputListT> requests,
        Action<MotionManager.MotionInputListT, QyxDataBaseAnime.DataT[]> fill)
    {
        foreach (var request in requests)
        {
            var entry = new QyxDataBaseAnime { Data = new QyxDataBaseAnime.DataT[NumberOfChara] };
            fill(request, entry.Data);
            m_MotionManager.AddMotionBank(entry);
        }
    }

    /// <summary>Loads each idol's clips from her own list.</summary>
    protected static void LoadEach(
        Span<QyxDataBaseAnime.DataT> entry, MotionManager.Loader load, string folder, List<QyxMotionListData> lists, string? tag)
    {
        for (var idol = 0; idol < entry.Length; idol++)
            entry[idol] = load(folder, lists.At(idol), tag, idol);
    }

    /// <summary>Loads each idol's variant of one row.</summary>
    protected void LoadVariants(Span<QyxDataBaseAnime.DataT> entry, string folder, QyxMotionListData list, string? tag)
    {
        for (var idol = 0; idol < entry.Length; idol++)
            entry[idol] = m_MotionManager.LoadMotionDT(folder, list, tag, idol + 1);
    }

    /// <summary>Loads a member appeal, which is the same for all the idols.</summary>
    protected void LoadMemberAppeal(Span<QyxDataBaseAnime.DataT> entry, string? tag) =>
        entry.Fill(m_MotionManager.LoadMotionMB(MotionLists.Member, m_MotionManager.MotionListMember.At(0), tag, 0));

    /// <summary>Loads a tag of the song's own lists, whose number says which folder it lies in.</summary>
    protected void LoadSongMotion(Span<QyxDataBaseAnime.DataT> entry, List<QyxMotionListData> lists, string? tag, int lastSpecial)
    {
        if (MotionLists.IsNumbered(tag, 15, lastSpecial))
            LoadEach(entry, m_MotionManager.LoadMotionXJ, MotionLists.Special, lists, tag);
        else
            LoadEach(entry, m_MotionManager.LoadMotion, DanceOrRunway(tag), lists, tag);
    }

    protected static string DanceOrRunway(string? tag) =>
        MotionLists.IsNumbered(tag, 10, 13) ? MotionLists.Runway : MotionLists.Dance;

    protected void LoadGlowCostumes() =>
        LoadGlowCostumes(LumiflareFileList, NumberOfChara, TavoroChara3DLightUpdate.StandardTable);

    protected static void LoadGlowCostumes(LoadTable table, int idols, int season)
    {
        for (var idol = 0; idol < idols; idol++)
            Director.MakeLumiflareFileName(idol, table, season);
        Director.LoadLumiflareModel(table);
        Director.LoadLightupDataBase(table);
    }

    /// <summary>Tells the director about the finished bank, and loads the effects that its clips set off.</summary>
    /// <param name="loadEffects">False in the lives whose finale loads the effects, after the glow costumes.</param>
    public void HandOverBank(Action makeEffectFileList, bool loadEffects = true)
    {
        if (Mode == LiveMode.Zenth)
            Director.NumberOfSceneMaxSp = GetNumberOfSceneMax();
        else
            Director.NumberOfSceneMax = GetNumberOfSceneMax();
        Director.SetMotionBank(Mode);
        makeEffectFileList();
        if (loadEffects)
            Director.LoadEffect();
    }

    /// <summary>Gives the idols their clips, then builds the effects that the clips set off, to play once each.</summary>
    protected static void InitMotions(Action setMotion, Action initEffectFromMotionData)
    {
        setMotion();
        initEffectFromMotionData();
        EffectManager.Instance?.SetWrapMode(ClipWrap.Once);
    }

    /// <summary>Hides the idols, in their ordinary costumes, at the stage's first location.</summary>
    protected static void WaitInTheWings()
    {
        Director.SetVisibleLumiflare(false);
        Director.SetVisibleAll(false);
        Director.SetScale(1);
        StageManager.Instance.SetLocation(1);
    }
}
