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

    /// <summary>Loads the lists, the bank and both glow costumes of the party in one call; the controller loads the stage.</summary>
    public override bool Load(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        Director.LoadBasePosition();
        LoadMotionList(GrandPrix);
        m_MotionManager.LoadMotionListMember();
        m_MotionManager.LoadMotionListDramorph();
        ReadScript(dramorph_no, act_data_list);
        LoadMotionBank(m_MotionManager.MotionInputList);
        for (var idol = 0; idol < Party; idol++)
        {
            Director.MakeLumiflareFileName(idol, LumiflareFileList, TavoroChara3DLightUpdate.StandardTable);
            Director.MakeLumiflareFileName(idol, SuperLumiflareFileList, TavoroChara3DLightUpdate.ZenthTable);
        }

        Director.LoadLumiflareModel(LumiflareFileList);
        Director.LoadLightupDataBase(LumiflareFileList);
        Director.LoadLumiflareModel(SuperLumiflareFileList);
        return Director.LoadLightupDataBase(SuperLumiflareFileList);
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

    /// <summary>
    /// Builds both glow costumes of the party and gives everyone her clips with the mics and the guests shown, then hides
    /// them all, in their own costumes.
    /// </summary>
    public override void Init()
    {
        ShowPartyMics(true);
        Director.InitLumiflareModel(LumiflareFileList, is_super_lumiflare: false);
        Director.InitLumiflareModel(SuperLumiflareFileList, is_super_lumiflare: true);
        Director.SetVisibleLumiflareMic(true);
        Director.SetVisibleSuperLumiflareMic(true);
        ShowGuests(true);
        SetMotionZenthGP();
        InitEffectFromMotionDataZenthGP();
        InitEffect();
        EffectManager.Instance?.SetWrapMode(ClipWrap.Once);
        Director.SetVisibleLumiflareModel(false);
        Director.SetVisibleSuperLumiflareModel(false);
        ShowPartyMics(false);
        ShowGuests(false);
        Director.SetVisibleAll(false);
        Director.SetScale(1);
        StageManager.Instance.SetLocation(1);
        Director.NumberOfCharaMax = NumberOfChara;
    }

    /// <summary>Registers the closet's effects, as one group.</summary>
    public void InitEffect() => Closet.Init();

    /// <param name="id">1 opens the closet and 2 crowns the winner; any other does nothing.</param>
    public void PlayEffect(int id)
    {
        if (id is not (1 or 2))
            return;

        EffectManager.Instance?.PlayCloset(Closet.Group, ZenthGPEffectName[id - 1]);
        if (id == 2)
            EffectManager.Instance?.Stop("gee_");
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
        chara.ZenthAnime.SetAnimes(QyxDataBaseAnime.BodyClips(MotionBank, idol));
        if (idol < Party)
            SetStandMotion(idol, chara.Edit, chara.LumiflareChange, chara.SuperLumiflareChange);
    }

    // Shown in this order, and put away in the other.
    private void ShowPartyMics(bool visible)
    {
        Chara3DModel[] props = visible
            ? [Chara3DModel.Mic, Chara3DModel.MicTakt, Chara3DModel.MicStand]
            : [Chara3DModel.MicStand, Chara3DModel.MicTakt, Chara3DModel.Mic];
        for (var idol = 0; idol < Party; idol++)
        {
            foreach (var prop in props)
                Director.SetVisible(idol, prop, visible);
        }
    }

    private void ShowGuests(bool visible)
    {
        for (var guest = Guest; guest < NumberOfChara; guest++)
            Director.SetVisible(guest, visible);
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
