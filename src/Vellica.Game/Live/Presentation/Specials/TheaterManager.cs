namespace Vellica.Game.Live.Presentation.Specials;

/// <summary>Loads and readies the theater live, a step a frame.</summary>
public sealed class TheaterManager : SomnelLiveManager
{
    private const int SongFocusedOnFirstIdol = 34;
    private const int SongWithoutHandMics = 84;

    private static TheaterManager? _Instance;

    private readonly List<QyxMotionListData> MotionListCommon = [];
    private readonly List<QyxMotionListData> MotionList = [];
    private int MusicNo;

    public enum LoadStep { Idols, StartStage, WaitForStage, Motions, Finale, Loaded }

    private enum LoadMotionStep { QueueClips, HandOver }

    public static TheaterManager Instance =>
        _Instance != null ? _Instance : _Instance = Managers.Spawn<TheaterManager>(Sys.Repository.GetTheaterManager());

    /// <summary>The step that the next call of <c>Load</c> takes.</summary>
    public LoadStep LoadProcNo { get; private set; }

    private LoadMotionStep LoadMotionProcNo;

    /// <summary>Where loading starts: past the idols and the stage when the costume change has loaded them.</summary>
    public void SetLoadNo(LoadStep start_no) => LoadProcNo = start_no;

    public void MakeEffectFilenameFromMotionDataTheater() => Director.MakeEffctFileListFromMotionData(MotionBank);

    public void InitEffectFromMotionDataTheater() => Director.InitEffectFromMotionData(MotionBank);

    /// <summary>Gives idols 0 to 4 their clips, and their mic stands theirs.</summary>
    public void SetMotionTheater() => SetMotion();

    public override bool Load(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        MusicNo = music_no;
        switch (LoadProcNo)
        {
            case LoadStep.Idols:
                QyxCharaController.Instance.LoadResident();
                Director.LoadCharaNotAll(6);
                Director.NumberOfCharaMax = NumberOfChara;
                break;
            case LoadStep.StartStage:
                StageManager.Instance.LoadStart();
                break;
            case LoadStep.WaitForStage when !StageManager.Instance.LoadResult:
            case LoadStep.Motions when !LoadMotion(music_no, dramorph_no, act_data_list):
            case LoadStep.Loaded:
                return false;
            case LoadStep.Finale:
                LoadFinale(music_no);
                break;
        }

        return ++LoadProcNo == LoadStep.Loaded;
    }

    public override void Init()
    {
        base.Init();
        var setting = Director.GetActionSettingFromMusicId(MusicNo);
        if (setting is null)
            Log.Warning($"Theater song {MusicNo} has no action setting.");
        Director.SetVisibleMic(setting?.hold_mic_status != 1);
        if (MusicNo == SongWithoutHandMics)
            Director.SetVisibleMicOnly(false);
        if (MusicNo == SongFocusedOnFirstIdol)
            Director.SetFocusChara0(true);
    }

    public void LoadCommonMotionList() => MotionListCommon.Load(Sys.Repository.GetTheaterMotionList, NumberOfChara, CommonList);

    public void LoadMotionList(int music_id) => MotionList.Load(
        Sys.Repository.GetTheaterMotionList, NumberOfChara, i => $"motion_list{music_id:00}" + (i == 0 ? "" : $"_{i:00}"));

    /// <summary>Loaded at once, only the plain special motions come from the song's lists; the attached ones are common.</summary>
    protected override void LoadEntry(MotionManager.MotionInputListT request, QyxDataBaseAnime.DataT[] entry)
    {
        var (folder, lists) = request.action_name == "SP_MOTION_PLAY_AND_ATTACHMENT_MOTION_PLAY"
            ? (MotionLists.Theater, MotionListCommon)
            : Route(request);
        var load = folder == MotionLists.Special ? m_MotionManager.LoadMotionXJ : (MotionManager.Loader)m_MotionManager.LoadMotion;
        LoadEach(entry, load, folder, lists, request.tag_name);
    }

    protected override void SetMotion(TavoroChara3D chara, int idol)
    {
        base.SetMotion(chara, idol);
        SetStandMotion(chara, idol);
    }

    // The theater builds its effects before the idols have their clips.
    protected override void InitMotions()
    {
        InitEffectFromMotionDataTheater();
        SetMotionTheater();
        EffectManager.Instance?.SetWrapMode(ClipWrap.Once);
    }

    protected override void MakeEffectFileList() => MakeEffectFilenameFromMotionDataTheater();

    [Template("InGame3D/TheaterManager")]
    private static SceneObject Layout() => Layout<TheaterManager>().Add<TheaterFinaleManager>().Owner;

    private (string Folder, List<QyxMotionListData> Lists) Route(MotionManager.MotionInputListT request) =>
        request.action_name switch
        {
            "SP_MOTION_PLAY" or "SP_MOTION_PLAY_AND_ATTACHMENT_MOTION_PLAY" =>
                (IsFinaleTag(request.tag_name) ? MotionLists.Special : MotionLists.Theater, MotionList),
            "FINAL_VAERU_SP_MOTION_PLAY" => (MotionLists.Special, MotionList),
            _ => (MotionLists.Theater, MotionListCommon),
        };

    /// <summary>
    /// The first call reads the lists and queues the clips; once they are loaded, a call hands the bank to the director and
    /// answers true. The bank goes over also when the script asks for no motion, so that no earlier live's is left.
    /// </summary>
    public bool LoadMotion(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list)
    {
        if (LoadMotionProcNo == LoadMotionStep.QueueClips)
        {
            LoadMotionProcNo = LoadMotionStep.HandOver;
            QueueMotions(music_no, dramorph_no, act_data_list);
            return false;
        }

        if (!m_MotionManager.LoadResult)
            return false;

        HandOverBank(MakeEffectFileList, loadEffects: false);
        return true;
    }

    private void QueueMotions(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list)
    {
        Director.LoadBasePosition();
        LoadCommonMotionList();
        LoadMotionList(music_no);
        ReadScript(dramorph_no, act_data_list);
        BuildBank(m_MotionManager.MotionInputList, (request, entry) =>
        {
            var (folder, lists) = Route(request);
            for (var idol = 0; idol < entry.Length; idol++)
                m_MotionManager.MakeMotionFileName(folder, lists.At(idol), request.tag_name, idol);
        });
        m_MotionManager.LoadStart();
    }
}
