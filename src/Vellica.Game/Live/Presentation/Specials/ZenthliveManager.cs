/*
 * Readies a solo live with one guest by answering what the shared solo loading leaves open: the
 * source and number of the motion lists, the glow table and the closet effect. LoadEffect puts one
 * closet effect, picked at random, into Closet, and PlayEffect plays the first name found there,
 * so the load has to come first. Init prepares the stage, runs the base set-up and then shows the
 * guest.
 */
namespace Vellica.Game.Live.Presentation.Specials;

/// <summary>Loads and readies the Zenth challenge, whose closet opens in one of four ways.</summary>
public sealed class ZenthliveManager : SoloLiveManager
{
    private static ZenthliveManager? _Instance;

    public static ZenthliveManager Instance =>
        _Instance != null ? _Instance : _Instance = Managers.Spawn<ZenthliveManager>(Sys.Repository.GetZenthLiveManager());

    public string ZenthLiveEffectName => Closet.Names.FirstOrDefault("");

    public override LiveMode Mode => LiveMode.Zenth;

    protected override int Season => TavoroChara3DLightUpdate.ZenthTable;

    protected override PlayableChara[] Guests => [PlayableChara.Myurina];

    public override void Init()
    {
        StageManager.Instance.InitZenth();
        base.Init();
        Director.SetVisible(Guest, true);
    }

    public void PlayEffect() => Closet.Play(ZenthLiveEffectName);

    protected override QyxMotionListData? FetchMotionList(string name) => Sys.Repository.GetZenthLiveMotionList(name);

    /// <summary>The challenge has one set of lists, whatever the song.</summary>
    protected override int ListSong(int music_no) => 1;

    /// <summary>Chooses one of the four ways that the closet opens.</summary>
    public override bool LoadEffect()
    {
        // The upper bound is left out, so the draw is 1 to 4 and the name runs from gbe_101 to
        // gbe_104.
        Closet.Load($"gbe_10{Rng.Range(1, 5)}");
        return true;
    }

    public void MakeEffectFilenameFromMotionDataZenthlive() => Director.MakeEffctFileListFromMotionData(MotionBank);

    public void InitEffectFromMotionDataZenthlive() => Director.InitEffectFromMotionData(MotionBank);

    public void SetMotionZenthlive() => SetMotion();

    protected override void InitMotions() => InitMotions(SetMotionZenthlive, InitEffectFromMotionDataZenthlive);

    protected override void SetMotion(TavoroChara3D chara, int idol)
    {
        base.SetMotion(chara, idol);
        // Only the leader gets stand motions, and only for the super glow change besides her own
        // edit; the guest keeps what the base call set.
        if (idol == 0)
            SetStandMotion(idol, chara.Edit, chara.SuperLumiflareChange);
    }

    [Template("InGame3D/ZenthliveManager")]
    private static SceneObject Layout() => Layout<ZenthliveManager>();
}
