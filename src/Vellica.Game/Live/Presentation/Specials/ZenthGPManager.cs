namespace Vellica.Game.Live.Presentation.Specials;

/// <summary>Loads and readies the grand prix: a party of three with two glow costumes each, two guests and a tiara.</summary>
public sealed class ZenthGPManager : ClosetLiveManager
{
    private const string Tiara = "QKCW3566_IA1A";

    // Whatever song is asked for, the grand prix dances the lists of this one.
    private const int GrandPrix = 5;

    private static readonly int[] ListNumbers = [0, 1, 2, 97, 98];
    private static ZenthGPManager? _Instance;

    private TavoroChara3DHairAcss? _tiara;

    /// <summary>The holder of the tiara's model, on the leader.</summary>
    private TavoroChara3DParts? ZenthHairAcssParts;

    public static ZenthGPManager Instance =>
        Existing ?? (_Instance = Managers.Spawn<ZenthGPManager>(Sys.Repository.GetZenthGpManager()));

    public static ZenthGPManager? Existing => _Instance != null ? _Instance : null;

    public override int NumberOfChara => ListNumbers.Length;

    /// <summary>The effects of the closet, in the order that they play.</summary>
    public List<string> ZenthGPEffectName => Closet.Names;

    public override LiveMode Mode => LiveMode.ZenthGP;

    protected override int Party => 3;

    protected override PlayableChara[] Guests => [PlayableChara.Zabine, PlayableChara.Myurina];

    public override bool Load(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        if (is_all != 0)
            StageManager.Instance.Load();
        Director.LoadBasePosition();
        LoadMotionList(GrandPrix);
        m_MotionManager.LoadMotionListMember();
        m_MotionManager.LoadMotionListDramorph();
        ReadScript(dramorph_no, act_data_list);
        LoadMotionBank(m_MotionManager.MotionInputList);
        LoadGlowCostumes(LumiflareFileList, Party, TavoroChara3DLightUpdate.StandardTable);
        LoadGlowCostumes(SuperLumiflareFileList, Party, TavoroChara3DLightUpdate.ZenthTable);
        return true;
    }

    /// <summary>The lists of the three idols and of the two guests, of a grand prix by its number.</summary>
    public void LoadMotionList(int gp_id) => MotionList.Load(
        Sys.Repository.GetMotionListDataForZenthGrandPrise, NumberOfChara, idol => $"motion_list{gp_id:0000}_{ListNumbers[idol]:00}");

    /// <summary>Loads the closet's opening and the crowning, and the tiara.</summary>
    public bool LoadEffect()
    {
        Closet.Load("gbe_025");
        Closet.Load("gbe_035");
        LoadPartsModelHairAcss();
        return true;
    }

    public void MakeEffectFilenameFromMotionDataZenthGP() => Director.MakeEffctFileListFromMotionData(MotionBank);

    public void InitEffectFromMotionDataZenthGP() => Director.InitEffectFromMotionData(MotionBank);

    public void SetMotionZenthGP() => SetMotion();

    public override void Init()
    {
        Director.SetVisibleMic(true);
        Director.InitLumiflareModel(LumiflareFileList, is_super_lumiflare: false);
        Director.InitLumiflareModel(SuperLumiflareFileList, is_super_lumiflare: true);
        Director.SetVisibleAll(true);
        Closet.Init();
        InitMotions(SetMotionZenthGP, InitEffectFromMotionDataZenthGP);
        WaitInTheWings();
        Director.SetVisibleSuperLumiflareModel(false);
        Director.SetVisibleMic(false);
    }

    /// <param name="id">1 opens the closet and 2 crowns the winner; any other does nothing.</param>
    public void PlayEffect(int id)
    {
        if (id is 1 or 2)
            Closet.Play(ZenthGPEffectName[id - 1]);
        if (id == 2)
            EffectManager.Instance.Stop("gee_");
    }

    /// <summary>Swaps the leader's super glow hair accessory for the tiara, or back.</summary>
    public void SetZenthTiaraModel(bool visible)
    {
        Director.SetVisibleSuperLumiflare(0, Chara3DModel.HairAccessory, !visible);
        if (_tiara != null)
            _tiara.SetActive(visible);
    }

    public override void Release()
    {
        if (_tiara != null)
        {
            _tiara.ReleaseModel();
            _tiara.Release();
        }

        ZenthHairAcssParts?.Release();
        ZenthHairAcssParts = null;

        base.Release();
    }

    protected override void LoadEntry(MotionManager.MotionInputListT request, QyxDataBaseAnime.DataT[] entry)
    {
        var (motions, tag) = (m_MotionManager, request.tag_name);
        switch (request.action_name)
        {
            case "MOTION_PLAY_AND_ATTACHMENT_MOTION_PLAY":
                LoadEach(entry, motions.LoadMotion, MotionLists.Dance, MotionList, tag);
                break;
            case "MOTION_PLAY" when MotionLists.IsNumbered(tag, 16, 17):
                LoadEach(entry, motions.LoadMotionXJ_ZenthGP, MotionLists.Special, MotionList, tag);
                break;
            case "MEMBER_MOTION_PLAY":
                LoadMemberAppeal(entry.AsSpan(0, Party), tag);
                break;
            case "SOMNELTIME_PLAY":
                LoadVariants(entry.AsSpan(0, Party), MotionLists.Dramorph, motions.MotionListDramorph.At(0), tag);
                break;
            default:
                LoadEach(entry, motions.LoadMotionXJ, MotionLists.Special, MotionList, tag);
                break;
        }
    }

    protected override void SetMotion(TavoroChara3D chara, int idol)
    {
        base.SetMotion(chara, idol);
        if (idol < Party)
            SetStandMotion(idol, chara.Edit, chara.LumiflareChange, chara.SuperLumiflareChange);
    }

    [Template("InGame3D/ZenthGPManager")]
    private static SceneObject Layout() => Layout<ZenthGPManager>();

    private void LoadPartsModelHairAcss()
    {
        if (Director.LoadModelSimple(Chara3DModel.HairAccessory, Tiara, Tiara) is not { } template)
        {
            Log.Warning($"The grand prix goes on without its tiara \"{Tiara}\".");
            return;
        }

        var leader = Director.Charas[0];
        var model = template.Clone(leader.Owner);
        (model.Name, model.LocalScale) = (Tiara, Vector3.One);
        ZenthHairAcssParts = model.Add(new TavoroChara3DParts { PartsType = Chara3DModel.HairAccessory, PartsObj = model });
        ZenthHairAcssParts.Init(leader, leader.Owner);
        _tiara = model.Add<TavoroChara3DHairAcss>();
        _tiara.Init(ZenthHairAcssParts, leader);
        _tiara.InitModelLumiflareZenth(Tiara, Tiara);
        _tiara.SetActive(false);
    }
}
