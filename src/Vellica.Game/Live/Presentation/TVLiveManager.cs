using Vellica.Game.Live.Play.Scripts;

namespace Vellica.Game.Live.Presentation;

/// <summary>Loads and readies the standard live of three idols, or six, a step a frame.</summary>
public sealed partial class TVLiveManager : LiveManager
{
    public const int SixIdolSong = 12;

    private const int Trio = 3;

    private static readonly int[] SongsFocusedOnFirstIdol = [41, 123, 130, 139, 141];
    private static TVLiveManager? _Instance;

    private LoadMotionStep LoadMotionProcNo;
    private int MusicNo;

    public enum LoadStep { Idols, StartStage, WaitForStage, Motions, GlowCostumes, HandOver, Loaded }

    private enum LoadMotionStep { ReadLists, ReadAhead, WaitForClips }

    public static TVLiveManager Instance =>
        _Instance != null ? _Instance : _Instance = Managers.Spawn<TVLiveManager>(Sys.Repository.GetTVLiveManager());

    // Once it has gone, the next live makes its own, and the one that went holds nothing of its live any more.
    protected override void OnDestroy()
    {
        if (ReferenceEquals(_Instance, this))
            _Instance = null;
    }

    public LoadStep LoadProcNo { get; private set; }

    /// <summary>Where loading starts: past the idols and the stage when the costume change has loaded them.</summary>
    public void SetLoadNo(LoadStep start_no) => LoadProcNo = start_no;

    public bool IsSixLive => m_MotionManager.IsSixLive;

    public override int NumberOfChara => IsSixLive ? 6 : Trio;

    public void SetSixLive(bool isSixLive)
    {
        m_MotionManager.IsSixLive = isSixLive;
        Director.NumberOfCharaMax = NumberOfChara;
    }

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
            case LoadStep.GlowCostumes:
                LoadGlowCostumes();
                break;
            case LoadStep.HandOver:
                HandOverBank(MakeEffectFilenameFromMotionData);
                break;
        }

        return ++LoadProcNo == LoadStep.Loaded;
    }

    /// <summary>The first call reads the lists and queues the clips; true once they are loaded.</summary>
    public bool LoadMotion(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list)
    {
        if (LoadMotionProcNo == LoadMotionStep.ReadAhead)
        {
            // The clips load one a frame, which leaves the frames' time free: the next steps' files are read meanwhile.
            LoadMotionProcNo = LoadMotionStep.WaitForClips;
            Director.PrefetchLumiflareModel(NumberOfChara, TavoroChara3DLightUpdate.StandardTable);
            Director.ReadAheadEffects(m_MotionManager.QueuedBodiesOf(0));
        }

        if (LoadMotionProcNo == LoadMotionStep.WaitForClips)
            return m_MotionManager.LoadResult;

        LoadMotionProcNo = LoadMotionStep.ReadAhead;
        Director.LoadBasePosition();
        LoadCommonMotionList();
        LoadMotionList(music_no);
        m_MotionManager.LoadMotionListMember();
        MakeMotionListRunway(act_data_list);
        LoadMotionListRunway2();
        LoadMotionListRunwayEnd();
        m_MotionManager.LoadMotionListDramorph();
        ReadScript(dramorph_no, act_data_list);
        MakeLoadMotionFilename(m_MotionManager.MotionInputList);
        return m_MotionManager.LoadStart();
    }

    public override void Init()
    {
        Director.SetVisibleMic(true);
        Director.InitLumiflareModel(LumiflareFileList, is_super_lumiflare: false);
        Director.SetVisibleLumiflareMic(true);
        InitMotions(SetMotion, InitEffectFromMotionData);
        Director.SetVisibleLumiflare(false);
        Director.SetVisibleAll(false);
        Director.SetVisibleMic(true);
        Director.SetScale(1);
        StageManager.Instance.SetLocation(1);
        if (SongsFocusedOnFirstIdol.Contains(MusicNo))
            Director.SetFocusChara0(true);
    }

    protected override void SetMotion(TavoroChara3D chara, int idol)
    {
        base.SetMotion(chara, idol);
        SetStandMotion(chara, idol);
    }

    [Template("InGame3D/TVLiveManager")]
    private static SceneObject Layout() => Layout<TVLiveManager>();
}
