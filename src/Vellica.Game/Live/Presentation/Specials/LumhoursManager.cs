namespace Vellica.Game.Live.Presentation.Specials;

/// <summary>Loads and readies the Lumhour live, whose watch appears in one way and stops in one of four.</summary>
public sealed class LumhoursManager : SoloLiveManager
{
    private static LumhoursManager? _Instance;

    public static LumhoursManager Instance =>
        _Instance != null ? _Instance : _Instance = Managers.Spawn<LumhoursManager>(Sys.Repository.GetLumhourManager());

    public override LiveMode Mode => LiveMode.Lumhour;

    /// <summary>The watch's effects: how it appears, then how it stops.</summary>
    public List<string> LumhourEffectName => Closet.Names;

    protected override int Season => TavoroChara3DLightUpdate.LumhourTable;

    protected override PlayableChara[] Guests => [PlayableChara.Piruna];

    public override void Init()
    {
        StageManager.Instance.InitLumhour();
        base.Init();
        Director.SetVisibleSuperLumiflareMic(false);
        Director.SetVisible(Guest, Chara3DModel.Mic, false);
    }

    public void PlayEffectWatchIntro() => Closet.Play(LumhourEffectName[0]);

    public void PlayEffectWatchRoulette() => Closet.Play(LumhourEffectName[1]);

    protected override QyxMotionListData? FetchMotionList(string name) => Sys.Repository.GetLumhourMotionList(name);

    /// <summary>The two common lists of the Lumhour's motions, which the live itself does not read.</summary>
    public List<QyxMotionListData> MotionListCommon { get; } = [];

    public void LoadCommonMotionList() =>
        MotionListCommon.Load(Sys.Repository.GetLumhourMotionList, NumberOfChara, static set => $"common_motion_list_{set:00}");

    /// <summary>The live's controller always loads song 1; another caller gets the lists of the song it names.</summary>
    protected override int ListSong(int music_no) => music_no;

    /// <summary>The watch appears in one way, and stops in one of four chosen now.</summary>
    public override bool LoadEffect()
    {
        Closet.Load("tioe_001");
        Closet.Load($"tie_{Rng.Range(101, 105)}");
        return true;
    }

    public void MakeEffectFilenameFromMotionDataLumhour() => Director.MakeEffctFileListFromMotionData(MotionBank);

    public void InitEffectFromMotionDataLumhour() => Director.InitEffectFromMotionData(MotionBank);

    public void SetMotionLumhour() => SetMotion();

    protected override void InitMotions() => InitMotions(SetMotionLumhour, InitEffectFromMotionDataLumhour);

    protected override void SetMotion(TavoroChara3D chara, int idol)
    {
        base.SetMotion(chara, idol);
        SetStandMotion(idol, chara.Edit, chara.SuperLumiflareChange);
    }

    [Template("InGame3D/LumhoursManager")]
    private static SceneObject Layout() => Layout<LumhoursManager>();
}
