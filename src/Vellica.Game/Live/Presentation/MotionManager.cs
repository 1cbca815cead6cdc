namespace Vellica.Game.Live.Presentation;

/// <summary>The motions of one live: what its script asks for, the bank of clips that answers it, and their loading.</summary>
public sealed partial class MotionManager : Component
{
    private List<QyxMotionListData> motionListMember = [];
    private List<QyxMotionListData> motionListDramorph = [];

    /// <summary>The solo list, then the pair's.</summary>
    public List<QyxMotionListData> MotionListMember => motionListMember;

    public List<QyxMotionListData> MotionListDramorph => motionListDramorph;

    public List<MotionInputListT> MotionInputList { get; } = [];

    /// <summary>No action asks for a light set, so this stays empty.</summary>
    public List<MotionInputListT> LightInputList { get; } = [];

    /// <summary>An entry for each request, in their order: the script's n-th motion action plays the n-th.</summary>
    public List<QyxDataBaseAnime> MotionBank { get; } = [];

    /// <summary>Each idol takes the runway row of her own index instead of a random one.</summary>
    public bool IsSixLive { get; set; }

    private static FrontEndDataT Game => Sys.DataStore.SelectGameData;

    public const string MemberListName = "member_introduceSheet1";
    public const string DramorphListName = "dt_listSheet1";

    public void LoadMotionListMember() => MotionListMember.Add(LiveList(MemberListName, isPair: false));

    public void LoadMotionListMemberPair() => MotionListMember.Add(LiveList(MemberListName, isPair: true));

    public void LoadMotionListDramorph() =>
        MotionListDramorph.Add(LiveList(DramorphListName, isPair: Game.SelectLiveId == SELECT_LIVE_ID.PAIR_LIVE));

    public void AddMotionBank(QyxDataBaseAnime entry) => MotionBank.Add(entry);

    public int GetMotionCount() => MotionBank.Count;

    public QyxDataBaseAnime.DataT GetMotionBank(int scene_index, int player_index) => MotionBank[scene_index].Data[player_index];

    public void Release()
    {
        LoadCoroutine?.Stop();
        TavoroChara3DManager.Existing?.ReleaseMotion(MotionBank);

        MotionFile.DestroyAll(LodaMotionFileList);
        MotionBank.Clear();
        MotionInputList.Clear();
        LightInputList.Clear();
        MotionListMember.Clear();
        MotionListDramorph.Clear();
        QueuedFiles.Clear();
    }

    /// <summary>A manager made from its template starts with lists of its own.</summary>
    protected override void Awake()
    {
        QueuedFiles.Clear();
        LodaMotionFileList.Clear();
        MotionInputList.Clear();
        LightInputList.Clear();
        (motionListMember, motionListDramorph) = ([], []);
        MotionBank.Clear();
    }

    protected override void OnDestroy() => Release();

    private static QyxMotionListData LiveList(string name, bool isPair) =>
        MotionLists.Fetch(sheet => Sys.Repository.GetLiveMotionListData(sheet, isPair), name);
}
