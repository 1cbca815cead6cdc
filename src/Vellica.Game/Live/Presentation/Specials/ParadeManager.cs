namespace Vellica.Game.Live.Presentation.Specials;

/// <summary>Loads and readies the parade, whose ten scripts each have motion lists of their own.</summary>
public sealed class ParadeManager : SomnelLiveManager
{
    private const string NextScript = "NEXT_ACTION_DATA";

    // The merged script of the parade's ten parts holds this many requests for the next script.
    private const int ScriptChanges = 10;

    /// <summary>The groups of motion lists: one for each of the ten scripts, and the theater's common motions.</summary>
    public const int NumberOfMotionList = 11;

    public const int NumberOfParadeChara = 5;

    // The fifth song ends on the finale.
    private const int FinaleSong = 4;

    /// <summary>The group after those of the ten scripts holds the theater's common motions.</summary>
    private const int TheaterGroup = NumberOfMotionList - 1;

    private static ParadeManager? _Instance;

    /// <summary>The names of each group's lists, one for each idol.</summary>
    private readonly List<string>[] MotionListFile = [.. Enumerable.Range(0, NumberOfMotionList).Select(_ => new List<string>())];

    private readonly List<QyxMotionListData>[] MotionListData =
        [.. Enumerable.Range(0, NumberOfMotionList).Select(_ => new List<QyxMotionListData>())];
    private int _group;

    public static ParadeManager Instance =>
        _Instance != null ? _Instance : _Instance = Managers.Spawn<ParadeManager>(Sys.Repository.GetParadeManager());

    public override int NumberOfChara => NumberOfParadeChara;

    /// <summary>The scenes that the parade's own loaders add, which the live does not play: its bank is the motion manager's.</summary>
    public new List<QyxDataBaseAnime> MotionBank { get; } = [];

    public override LiveMode Mode => LiveMode.Parade;

    /// <summary>Loads the five songs that the controller holds, whichever one is passed.</summary>
    public override bool Load(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all) =>
        Load(QyxCharaController.Instance.ParadeMusicNo, dramorph_no, act_data_list, is_all);

    /// <summary>Loads the parade of five songs, whose fifth ends on the finale.</summary>
    /// <returns>What the finale answers.</returns>
    public bool Load(int[] music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        Director.LoadBasePosition();
        MakeMotionListFile(music_no);
        LoadMotionListFile();
        ReadScript(dramorph_no, act_data_list);
        LoadMotionBank(m_MotionManager.MotionInputList);
        HandOverBank(MakeEffectFileList, loadEffects: false);
        return LoadFinale(music_no[FinaleSong]);
    }

    /// <summary>Builds an entry for each request; a request for the next script takes none, and moves on to its lists.</summary>
    public override bool LoadMotionBank(IEnumerable<MotionManager.MotionInputListT> motion_input_list)
    {
        _group = 0;
        foreach (var request in motion_input_list)
        {
            if (request.action_name == NextScript)
                _group++;
            else
                base.LoadMotionBank([request]);
        }

        return true;
    }

    /// <summary>The scenes of the parade: the requests of its merged script but the ten for the next script.</summary>
    public override int GetNumberOfSceneMax() => m_MotionManager.MotionInputList.Count - ScriptChanges;

    public void LoadCommonAnime(string motion_tag) => LoadSingleScene(CommonList, motion_tag);

    public void LoadIntervalAnime(int interval_id, string motion_tag) =>
        LoadSingleScene(idol => IntervalList(interval_id + 1, idol), motion_tag);

    public void LoadCharaAnime(int music_id, string motion_tag) => LoadSingleScene(idol => SongList(music_id, idol), motion_tag);

    protected override void LoadEntry(MotionManager.MotionInputListT request, QyxDataBaseAnime.DataT[] entry)
    {
        (string Folder, int Group)? route = request.action_name switch
        {
            "FINAL_VAERU_SP_MOTION_PLAY" => (MotionLists.Special, _group),
            "SP_MOTION_PLAY" when IsFinaleTag(request.tag_name) => (MotionLists.Special, _group),
            "SP_COMMON_MOTION_PLAY" when _group > 0 => (MotionLists.Theater, TheaterGroup),
            "PARADE_NOT_SET_CAMERA_SP_MOTION_PLAY" => (MotionLists.Parade, _group + 1),
            "SP_MOTION_PLAY" or "SP_COMMON_MOTION_PLAY" or "PARADE_COMMON_SP_MOTION_PLAY" or "PARADE_INTERVAL_SP_MOTION_PLAY" =>
                (MotionLists.Parade, _group),
            _ => null,
        };
        if (route is not var (folder, group))
            return;

        // The special motions take the mic-stand row if there is one, else the last row of the tag, as in every live.
        MotionManager.Loader load = folder == MotionLists.Special ? m_MotionManager.LoadMotionXJ : m_MotionManager.LoadMotion;
        if (group <= TheaterGroup)
            LoadEach(entry, load, folder, MotionListData[group], request.tag_name);
        else
            Log.Warning($"The parade has no motion lists for {request.tag_name} in script {group}.");
    }

    [Template("InGame3D/ParadeManager")]
    private static SceneObject Layout() => Layout<ParadeManager>().Add<TheaterFinaleManager>().Owner;

    private static string IntervalList(int interval, int idol) => $"interval{interval:00}_motion_list_{idol:00}";

    private static string SongList(int song, int idol) => $"motion_list{song:0000}_{idol:00}";

    private void LoadSingleScene(Func<int, string> listOf, string tag)
    {
        List<QyxMotionListData> lists = [];
        lists.Load(Sys.Repository.GetParadeMotionList, NumberOfChara, listOf);
        var scene = new QyxDataBaseAnime { Data = new QyxDataBaseAnime.DataT[NumberOfChara] };
        LoadEach(scene.Data, m_MotionManager.LoadMotionMB, MotionLists.Parade, lists, tag);
        MotionBank.Add(scene);
    }

    /// <summary>
    /// Names the lists of every group: the songs' in the odd groups, the intervals' between them, and the common motions
    /// around them; the last group's lie with the theater's.
    /// </summary>
    public void MakeMotionListFile(int[] music_id)
    {
        for (var group = 0; group < NumberOfMotionList; group++)
        {
            MotionListFile[group].Clear();
            for (var idol = 0; idol < NumberOfParadeChara; idol++)
            {
                MotionListFile[group].Add(group switch
                {
                    2 or 4 or 6 => IntervalList(group / 2, idol),
                    _ when group % 2 == 1 => SongList(music_id[group / 2], idol),
                    _ => CommonList(idol),
                });
            }
        }
    }

    /// <summary>Fetches every list that <see cref="MakeMotionListFile"/> named, idol by idol, each as the repository gives it.</summary>
    public bool LoadMotionListFile()
    {
        Array.ForEach(MotionListData, static group => group.Clear());
        for (var idol = 0; idol < NumberOfParadeChara; idol++)
        {
            for (var group = 0; group < NumberOfMotionList; group++)
            {
                if (MotionListFile[group].ElementAtOrDefault(idol) is not { } name)
                    continue;

                Func<string, QyxMotionListData?> fetch =
                    group == TheaterGroup ? Sys.Repository.GetTheaterMotionList : Sys.Repository.GetParadeMotionList;
                MotionListData[group].Add(MotionLists.Fetch(fetch, name + "Sheet1"));
            }
        }

        return true;
    }

    public void MakeEffectFilenameFromMotionDataParade() => Director.MakeEffctFileListFromMotionData(m_MotionManager.MotionBank);

    public void InitEffectFromMotionDataParade() => Director.InitEffectFromMotionData(m_MotionManager.MotionBank);

    /// <summary>Gives the five idols their clips; the parade's mic stands take none.</summary>
    public void SetMotionParade() => SetMotion();

    /// <summary>
    /// Gives the idols their clips and builds the effects of the clips before the finale's, which plays them all once and puts
    /// the glow costumes on, hidden.
    /// </summary>
    public override void Init()
    {
        Director.SetVisible(true);
        InitMotions();
        m_FinaleManager.Init();
        EffectManager.Instance?.SetWrapMode(ClipWrap.Once);
        Director.InitLumiflareModel(LumiflareFileList, is_super_lumiflare: false);
        WaitInTheWings();
    }

    protected override void InitMotions()
    {
        SetMotionParade();
        InitEffectFromMotionDataParade();
    }

    protected override void MakeEffectFileList() => MakeEffectFilenameFromMotionDataParade();
}
