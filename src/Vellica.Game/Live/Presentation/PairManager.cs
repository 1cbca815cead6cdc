/*
 * Keeps the motion lists of a two-idol live and turns the script's motion requests into a set of
 * clips for each idol. Load reads the lists first, then the script, and fills the bank last,
 * because LoadEntry finds its files through those lists. A list's position carries its meaning:
 * the idol for song and result lists, the walk for runway lists. A missing sheet still takes its
 * place as an empty list, so the positions after it hold. Init then shows both idols and sets up
 * their motions, lumiflares and microphones.
 */
using Vellica.Game.Live.Play.Scripts;

namespace Vellica.Game.Live.Presentation;

/// <summary>Loads, in one call, and readies the live of two idols.</summary>
public sealed class PairManager : LiveManager
{
    private const int Runways = 3;

    private static PairManager? _Instance;

    private readonly List<QyxMotionListData> MotionListCommon = [];
    private readonly List<QyxMotionListData> MotionList = [];
    /// <summary>
    /// The index is the number in a runway tag. The camera list of the same walk sits at the same
    /// index in MotionListRunwayCamera, so the two must grow together.
    /// </summary>
    private readonly List<QyxMotionListData> MotionListRunway = [];
    private readonly List<QyxMotionListData> MotionListRunwayCamera = [];
    private readonly List<QyxMotionListData> MotionListResult = [];
    private readonly List<QyxMotionListData> MotionListResultCamera = [];
    private readonly List<MotionListT> MotionListFileRunway = [];
    private readonly List<MotionListT> MotionListFileResult = [];

    /// <summary>The names of a body list and of its camera list.</summary>
    public readonly record struct MotionListT(string body, string camera);

    /// <summary>
    /// Spawned on first use, and again whenever the field compares equal to null.
    /// </summary>
    public static PairManager Instance =>
        _Instance != null ? _Instance : _Instance = Managers.Spawn<PairManager>(Sys.Repository.GetPairManager());

    public override int NumberOfChara => 2;

    public override LiveMode Mode => LiveMode.Pair;

    /// <summary>The scenes up to the first whose first idol has no clip: the pair's events end there.</summary>
    protected override List<QyxDataBaseAnime> EffectScenes => MotionBank.TakeWhile(static scene => scene.Data[0].Anime is not null).ToList();

    public override bool Load(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        Director.LoadBasePosition();
        // Naming comes before reading: LoadMotionListResult2 reads only what has been named by
        // then. The two runway steps below depend on each other in the same way.
        MakeMotionListResult(act_data_list);
        LoadMotionListResult2();
        LoadMotionList(music_no);
        // Solo goes before pair because these lists are read by position: GetMemberMotion and the
        // PAIR_MEMBER_MOTION_PLAY case take the pair's list at 1. Swapped, a pair appeal would
        // draw from the solo rows.
        m_MotionManager.LoadMotionListMember();
        m_MotionManager.LoadMotionListMemberPair();
        MakeMotionListRunway(act_data_list);
        LoadMotionListRunway2();
        m_MotionManager.LoadMotionListDramorph();
        ReadScript(dramorph_no, act_data_list);
        LoadMotionBank(m_MotionManager.MotionInputList);
        LoadGlowCostumes();
        return true;
    }

    /// <summary>
    /// Song 7 gives motion_list0007_00Sheet1 for the first idol and motion_list0007_01Sheet1 for
    /// the second; the shared Load helper appends "Sheet1".
    /// </summary>
    public void LoadMotionList(int music_id) => LoadLists(MotionList, NumberOfChara, i => $"motion_list{music_id:0000}_{i:00}");

    /// <summary>Names each idol's result list, with the camera list that both share; the argument is not read.</summary>
    public void MakeMotionListResult(List<ActionDataStruct>? act_data_list = null)
    {
        for (var idol = 0; idol < NumberOfChara; idol++)
            MotionListFileResult.Add(new($"result_motion_list_{idol:00}Sheet1", "result_camera_motion_listSheet1"));
    }

    public bool LoadMotionListResult2()
    {
        MotionListResult.AddRange(MotionListFileResult.Select(pair => FetchList(pair.body)));
        // Both idols' records name the same camera sheet, so it is loaded once, from the first,
        // and LoadEntry reads it at index 0. With nothing named, no camera list is added.
        if (MotionListFileResult is [var first, ..])
            MotionListResultCamera.Add(FetchList(first.camera));
        return true;
    }

    /// <summary>Names the body and camera lists of the three walks; the argument is not read.</summary>
    public void MakeMotionListRunway(List<ActionDataStruct>? act_data_list = null) =>
        MotionListFileRunway.AddRange(RunwayListNames());

    /// <summary>Loads the lists that <see cref="MakeMotionListRunway"/> named, so that walk 0 is the first pair.</summary>
    public bool LoadMotionListRunway2()
    {
        LoadRunwayLists(MotionListFileRunway);
        return true;
    }

    /// <summary>Loads the result lists of both idols as the common ones; the live itself reads them as result lists.</summary>
    public void LoadCommonMotionList() =>
        LoadLists(MotionListCommon, NumberOfChara, static idol => $"result_motion_list_{idol:00}");

    /// <summary>Loads the three pairs at once, without keeping their names.</summary>
    public void LoadMotionListRunway() => LoadRunwayLists(RunwayListNames());

    public override void Init()
    {
        Director.SetVisible(0, true);
        Director.SetVisible(1, true);
        InitMotions(SetMotion, InitEffectFromMotionData);
        Director.InitLumiflareModel(LumiflareFileList, is_super_lumiflare: false);
        WaitInTheWings();
        Director.SetVisible(0, Chara3DModel.Mic, true);
        Director.SetVisible(1, Chara3DModel.Mic, true);
        Director.NumberOfCharaMax = NumberOfChara;
    }

    /// <summary>
    /// Fills the entry in place, one slot for each idol. An action without a case here, such as
    /// NEXT_ACTION_DATA, leaves the entry as it was passed in.
    /// </summary>
    protected override void LoadEntry(MotionManager.MotionInputListT request, QyxDataBaseAnime.DataT[] entry)
    {
        var (motions, tag) = (m_MotionManager, request.tag_name);
        switch (request.action_name)
        {
            case "PAIR_RESULT_MOTION_PLAY":
                // The tag plays no part: each idol draws a row from her own list, or takes the row
                // of her index when IsSixLive is set. Only idol 0 gets a camera, drawn at random
                // from the shared list.
                var cameras = MotionListResultCamera.At(0);
                for (var idol = 0; idol < entry.Length; idol++)
                    entry[idol] = motions.LoadMotionRW(MotionLists.Dance, MotionListResult.At(idol), cameras, idol);
                break;
            case "MEMBER_MOTION_PLAY":
                LoadMemberAppeal(entry, tag);
                break;
            case "PAIR_RUNWAY_MOTION_PLAY":
                // MOTION_NO_02 gives 2, the third walk, whose sheets are numbered 03. A tag
                // without a number gives 0, the first walk.
                LoadWalk(entry, runway: MotionLists.NumberOf(tag));
                break;
            case "PAIR_SOMNELTIME_PLAY":
                LoadVariants(entry, MotionLists.Dramorph, motions.MotionListDramorph.At(0), tag);
                break;
            case "PAIR_MEMBER_MOTION_PLAY":
                LoadVariants(entry, MotionLists.Member, motions.MotionListMember.At(1), tag);
                break;
            case "MOTION_PLAY" or "SP_CAMERA_MOTION_PLAY":
                LoadSongMotion(entry, MotionList, tag, lastSpecial: 18);
                break;
        }
    }

    [Template("InGame3D/PairManager")]
    private static SceneObject Layout() => Layout<PairManager>();

    private static void LoadLists(List<QyxMotionListData> lists, int count, Func<int, string> name) =>
        lists.Load(Sys.Repository.GetMotionListData, count, name);

    private static QyxMotionListData FetchList(string sheet) => MotionLists.Fetch(Sys.Repository.GetMotionListData, sheet);

    private static IEnumerable<MotionListT> RunwayListNames()
    {
        // Counted from 1 like the sheets, while the loaded lists are indexed from 0. The names
        // already end in "Sheet1" because FetchList passes them on unchanged.
        for (var walk = 1; walk <= Runways; walk++)
            yield return new($"rw_motion_list{walk:00}Sheet1", $"rw_camera_motion_list{walk:00}Sheet1");
    }

    private void LoadRunwayLists(IEnumerable<MotionListT> pairs)
    {
        foreach (var (body, camera) in pairs)
        {
            MotionListRunway.Add(FetchList(body));
            MotionListRunwayCamera.Add(FetchList(camera));
        }
    }

    private void LoadWalk(QyxDataBaseAnime.DataT[] entry, int runway)
    {
        var (walks, cameras) = (MotionListRunway.At(runway), MotionListRunwayCamera.At(runway));
        // Drawn once, before the loop, so that both idols walk the same row; a draw for each could
        // combine two different walks. For a row whose file name ends in _A1, LoadMotionPairRW
        // keeps that name for the first idol and takes _A2 for the second.
        var row = walks.DrawRow();
        for (var idol = 0; idol < entry.Length; idol++)
            entry[idol] = m_MotionManager.LoadMotionPairRW(MotionLists.Runway, walks, cameras, idol + 1, row);
    }
}
