namespace Vellica.Game.Live.Presentation.Specials;

/// <summary>Loads and readies the parade, whose ten scripts each have motion lists of their own.</summary>
public sealed class ParadeManager : SomnelLiveManager
{
    private const string NextScript = "NEXT_ACTION_DATA";

    /// <summary>The group after those of the ten scripts holds the theater's common motions.</summary>
    private const int TheaterGroup = 10;

    private static ParadeManager? _Instance;

    private readonly List<List<QyxMotionListData>> MotionListData = [];
    private int _group;

    public static ParadeManager Instance =>
        _Instance != null ? _Instance : _Instance = Managers.Spawn<ParadeManager>(Sys.Repository.GetParadeManager());

    /// <summary>The scenes that were loaded one by one, outside any script.</summary>
    public List<QyxDataBaseAnime> SingleScenes { get; } = [];

    protected override LiveMode Mode => LiveMode.Parade;

    /// <summary>Loads the five songs that the controller holds, whichever one is passed.</summary>
    public override bool Load(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        var songs = QyxCharaController.Instance.ParadeMusicNo;
        Director.LoadBasePosition();
        LoadMotionListFile(songs);
        ReadScript(dramorph_no, act_data_list);
        foreach (var request in m_MotionManager.MotionInputList)
        {
            if (request.action_name == NextScript)
                _group++;
            else
                LoadMotionBank([request]);
        }

        LoadFinale(songs[^1]);
        return true;
    }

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

        if (group <= TheaterGroup)
            LoadEach(entry, m_MotionManager.LoadMotion, folder, MotionListData[group], request.tag_name);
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
        SingleScenes.Add(new QyxDataBaseAnime { Data = new QyxDataBaseAnime.DataT[NumberOfChara] });
        LoadEach(SingleScenes[^1].Data, m_MotionManager.LoadMotionMB, MotionLists.Parade, lists, tag);
    }

    private void LoadMotionListFile(int[] songs)
    {
        for (var group = 0; group <= TheaterGroup; group++)
        {
            MotionListData.Add([]);
            MotionListData[group].Load(
                group == TheaterGroup ? Sys.Repository.GetTheaterMotionList : Sys.Repository.GetParadeMotionList,
                NumberOfChara,
                idol => group switch
                {
                    2 or 4 or 6 => IntervalList(group / 2, idol),
                    _ when group % 2 == 1 => SongList(songs[group / 2], idol),
                    _ => CommonList(idol),
                });
        }
    }
}
