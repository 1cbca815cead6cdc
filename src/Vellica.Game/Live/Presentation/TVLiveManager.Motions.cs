/*
 * Reads the motion lists of a TV live and turns the script's requests into entries of the motion
 * bank. The lists come first, because both ways of filling an entry look clips up in them:
 * MakeLoadMotionFilename leaves the entries empty and queues files by QueueFiles, while LoadEntry
 * loads clips straight into the entry. The static name builders serve the loaders and
 * LoadListsAhead alike, so what is read ahead is what the loaders later ask for.
 */
using Vellica.Game.Live.Play.Scripts;

namespace Vellica.Game.Live.Presentation;

public sealed partial class TVLiveManager
{
    private const int Runways = 3;

    /// <summary>
    /// Loading appends to these lists and lookups count from the front, so a second load on the
    /// same manager would leave the earlier lists in use. Position is the idol here and in
    /// MotionList, and the walk in the two runway lists.
    /// </summary>
    private readonly List<QyxMotionListData> MotionListCommon = [];
    private readonly List<QyxMotionListData> MotionList = [];
    private readonly List<QyxMotionListData> MotionListRunway = [];
    private readonly List<QyxMotionListData> MotionListRunwayCamera = [];
    private readonly List<QyxMotionListData> MotionListRunwayEnd = [];
    private readonly List<MotionListRunwayMember> MotionListFileRunway = [];

    /// <summary>The names of the body list of a walk and of its camera list.</summary>
    public readonly record struct MotionListRunwayMember(string body, string camera);

    public void LoadCommonMotionList() => LoadLists(MotionListCommon, CommonListsOf(IsSixLive), CommonListName);

    public void LoadMotionList(int music_id) => LoadLists(MotionList, NumberOfChara, idol => SongListName(music_id, idol));

    /// <summary>
    /// Loads the lists that the first step of the motions' load reads for a TV live of this song, with no manager yet; inside a
    /// read-ahead, it reads them ahead.
    /// </summary>
    public static void LoadListsAhead(int song, ItemGenreType teamGenre)
    {
        // With no manager to ask for IsSixLive, the song number decides. Song 12 gives 15 sheets:
        // no common ones, 6 of the song, 1 ending, 6 for the walks and the 2 shared ones; another
        // song gives 3 + 3 + 3 + 6 + 2 = 17.
        var isSixLive = song == SixIdolSong;
        var sheets = Enumerable.Range(0, CommonListsOf(isSixLive)).Select(CommonListName)
            .Concat(Enumerable.Range(0, isSixLive ? 6 : Trio).Select(idol => SongListName(song, idol)))
            .Concat(Enumerable.Range(0, isSixLive ? 1 : Trio).Select(idol => EndListName(isSixLive, (int)teamGenre, idol)))
            .Concat(RunwayListNames(isSixLive).SelectMany(static pair => (string[])[pair.body, pair.camera]))
            .Append(MotionManager.MemberListName)
            .Append(MotionManager.DramorphListName);
        // The names are made only as this loop runs, and the returned lists are dropped: the
        // request itself is what counts.
        foreach (var sheet in sheets)
            Sys.Repository.GetLiveMotionListData(sheet, isPair: false);
    }

    /// <summary>Names the body and camera lists of the three walks; the argument is not read.</summary>
    public void MakeMotionListRunway(List<ActionDataStruct>? act_data_list = null) =>
        MotionListFileRunway.AddRange(RunwayListNames(IsSixLive));

    /// <summary>Loads the lists that <see cref="MakeMotionListRunway"/> named, so that walk 0 is the first pair.</summary>
    public void LoadMotionListRunway2() => LoadRunwayLists(MotionListFileRunway);

    /// <summary>Loads the three pairs at once, without keeping their names.</summary>
    public void LoadMotionListRunway() => LoadRunwayLists(RunwayListNames(IsSixLive));

    public void LoadMotionListRunwayEnd()
    {
        // The genre goes into the sheet names of a trio, so it has to match the one given to
        // LoadListsAhead for the read-ahead to cover these lists. Six idols share a name without
        // it.
        var genre = (int)Sys.DataStore.SelectGameData.TeamGenre;
        LoadLists(MotionListRunwayEnd, IsSixLive ? 1 : Trio, idol => EndListName(IsSixLive, genre, idol));
    }

    /// <summary>Builds the bank with empty entries, and queues the files that will fill them.</summary>
    public void MakeLoadMotionFilename(List<MotionManager.MotionInputListT> motion_input_list) =>
        BuildBank(motion_input_list, (request, entry) =>
        {
            // Goes through all the idols of the entry; QueueFiles itself passes over those who
            // have no part in the action.
            for (var idol = 0; idol < entry.Length; idol++)
                QueueFiles(request.action_name, request.tag_name, idol);
        });

    /// <summary>
    /// Fills the entry at once instead of queueing, as LoadMotionBankTest needs. A new action may
    /// need a case both here and in QueueFiles, since each has its own switch and its own fallback
    /// to the common lists.
    /// </summary>
    protected override void LoadEntry(MotionManager.MotionInputListT request, QyxDataBaseAnime.DataT[] entry)
    {
        var tag = request.tag_name;
        switch (request.action_name)
        {
            case "RUNWAY_MOTION_PLAY":
                // The tag picks one pair of lists for everyone, and the idol's index is passed on
                // to tell the performers apart.
                var (walks, cameras) = RunwayLists(tag);
                for (var idol = 0; idol < entry.Length; idol++)
                    entry[idol] = m_MotionManager.LoadMotionRW(MotionLists.Runway, walks, cameras, idol);
                break;
            case "RUNWAYEND_MOTION_PLAY" or "TEAM_RUNWAYEND_MOTION_PLAY":
                // The slice needs an entry of at least three and throws on a shorter one. With six
                // idols, the last three slots stay as BuildBank made them.
                LoadEach(entry.AsSpan(0, Trio), m_MotionManager.LoadMotion, MotionLists.Runway, MotionListRunwayEnd, tag);
                break;
            case "MEMBER_MOTION_PLAY":
                LoadMemberAppeal(entry.AsSpan(0, Trio), tag);
                break;
            case "SOMNELTIME_PLAY":
                LoadVariants(entry.AsSpan(0, Trio), MotionLists.Dramorph, m_MotionManager.MotionListDramorph.At(0), tag);
                break;
            case "MOTION_PLAY" or "SP_CAMERA_MOTION_PLAY":
                LoadSongMotion(entry, MotionList, tag, lastSpecial: 17);
                break;
            default:
                LoadEach(entry, m_MotionManager.LoadMotion, MotionLists.Dance, MotionListCommon, tag);
                break;
        }
    }

    /// <summary>
    /// Fetches in counting order, so that the list at position i is the one named for i, which the
    /// lookups by idol rely on.
    /// </summary>
    private static void LoadLists(List<QyxMotionListData> lists, int count, Func<int, string> name) =>
        lists.AddRange(Enumerable.Range(0, count).Select(i => MotionLists.Fetch(FetchList, name(i))));

    private static QyxMotionListData? FetchList(string sheet) => Sys.Repository.GetLiveMotionListData(sheet, isPair: false);

    private static int CommonListsOf(bool isSixLive) => isSixLive ? 0 : Trio;

    private static string CommonListName(int idol) => $"common_motion_list_{idol:00}Sheet1";

    /// <summary>
    /// The first idol's sheet has no idol number: song 5 gives motion_list05Sheet1 for idol 0 and
    /// motion_list05_02Sheet1 for idol 2.
    /// </summary>
    private static string SongListName(int song, int idol) =>
        idol == 0 ? $"motion_list{song:00}Sheet1" : $"motion_list{song:00}_{idol:00}Sheet1";

    // Six idols share one list.
    private static string EndListName(bool isSixLive, int genre, int idol) =>
        isSixLive ? "rw_sp_end_motion_listSheet1" : $"trw_end_{genre:00}_motion_list{idol:00}Sheet1";

    private static IEnumerable<MotionListRunwayMember> RunwayListNames(bool isSixLive)
    {
        for (var walk = 0; walk < Runways; walk++)
        {
            // Three idols take the last walk as a team.
            var number = walk + 1;
            // Six is tested first, so its last walk keeps the rw_sp names. For a trio, walk 0
            // gives rw_motion_list01Sheet1 and walk 2 gives trw_motion_list03Sheet1.
            yield return isSixLive ? new($"rw_sp_motion_list{number:00}Sheet1", $"rw_sp_camera_motion_list{number:00}Sheet1")
                : walk == Runways - 1 ? new($"trw_motion_list{number:00}Sheet1", $"trw_camera_motion_list{number:00}Sheet1")
                : new($"rw_motion_list{number:00}Sheet1", $"rw_camera_motion_list{number:00}Sheet1");
        }
    }

    private void LoadRunwayLists(IEnumerable<MotionListRunwayMember> pairs)
    {
        foreach (var (body, camera) in pairs)
        {
            // Body and camera are added together to keep both lists in step, because RunwayLists
            // uses one index for the two.
            MotionListRunway.Add(MotionLists.Fetch(FetchList, body));
            MotionListRunwayCamera.Add(MotionLists.Fetch(FetchList, camera));
        }
    }

    private (QyxMotionListData Walks, QyxMotionListData Cameras) RunwayLists(string? tag) =>
        (MotionListRunway.At(MotionLists.NumberOf(tag)), MotionListRunwayCamera.At(MotionLists.NumberOf(tag)));

    /// <summary>
    /// Queues the files of one idol for one action. The order of the cases matters: those with a
    /// guard drop idols who take no part, and must stand before the plain cases of the same
    /// actions.
    /// </summary>
    private void QueueFiles(string action, string? tag, int idol)
    {
        var motions = m_MotionManager;
        switch (action)
        {
            case "RUNWAY_MOTION_PLAY" or "SP_RUNWAY_MOTION_PLAY":
                var (walks, cameras) = RunwayLists(tag);
                motions.MakeMotionFileNameRW(MotionLists.Runway, walks, cameras, idol);
                break;
            case "RUNWAYEND_MOTION_PLAY":
                // Everyone reads the first ending list here, whereas the team ending below takes
                // each idol's own.
                motions.MakeMotionFileName(MotionLists.Runway, MotionListRunwayEnd.At(0), tag, idol);
                break;
            // The member appeal is queued for the first idol only, and the team ending and
            // SOMNELTIME_PLAY for the first three. SP_SOMNELTIME_PLAY has no such guard and is
            // queued for every idol of the entry.
            case "MEMBER_MOTION_PLAY" when idol > 0:
            case "TEAM_RUNWAYEND_MOTION_PLAY" or "SOMNELTIME_PLAY" when idol >= Trio:
                break;
            case "TEAM_RUNWAYEND_MOTION_PLAY":
                motions.MakeMotionFileName(MotionLists.Runway, MotionListRunwayEnd.At(idol), tag, idol);
                break;
            case "MEMBER_MOTION_PLAY":
                motions.MakeMotionFileNameMB(MotionLists.Member, motions.MotionListMember.At(0), tag, idol);
                break;
            case "SOMNELTIME_PLAY" or "SP_SOMNELTIME_PLAY":
                // Variants count from 1, so idol 0 asks for variant 1 and idol 2 for variant 3,
                // all from the same list.
                motions.MakeMotionFileNameDT(MotionLists.Dramorph, motions.MotionListDramorph.At(0), tag, idol + 1);
                break;
            case "MOTION_PLAY" or "MOTION_PLAY_AND_ATTACHMENT_MOTION_PLAY":
                QueueSongMotion(tag, idol, isShared: true);
                break;
            case "SP_MOTION_PLAY" or "SP_CAMERA_MOTION_PLAY":
                QueueSongMotion(tag, idol, isShared: false);
                break;
            default:
                motions.MakeMotionFileName(MotionLists.Dance, MotionListCommon.At(idol), tag, idol);
                break;
        }
    }

    /// <param name="isShared">Whether the tag may stand for the glow change or a runway motion, which all songs share.</param>
    private void QueueSongMotion(string? tag, int idol, bool isShared)
    {
        var list = MotionList.At(idol);
        // Tested before isShared, so this tag takes the special folder for either kind of action.
        // Tags 16 and 17 do so only when shared; under SP_MOTION_PLAY they fall through to the
        // dance folder.
        if (tag == "MOTION_NO_15")
            m_MotionManager.MakeMotionFileNameXJ(MotionLists.Special, list, tag, idol);
        else if (isShared && MotionLists.IsNumbered(tag, 16, 17))
            m_MotionManager.MakeTVLiveMotionFileNameXJ(MotionLists.Special, list, tag, idol);
        else
            m_MotionManager.MakeMotionFileName(isShared ? DanceOrRunway(tag) : MotionLists.Dance, list, tag, idol);
    }
}
