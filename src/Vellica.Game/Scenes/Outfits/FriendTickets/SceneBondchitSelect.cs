namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>She fills the other places of a live from her book of friend tickets. No menu leads here.</summary>
public sealed class SceneBondchitSelect : SceneBase
{
    private const float FadeTime = 0.2f;
    private const string UiName = "BondchitSelectUIController";

    private BondchitSelectUIController? BondchitUI;
    private SceneObject? BondchitUIObj;
    private BondchitSelectChara? CharaCtrl;
    private BondchitSelectBook? BookCtrl;
    private string VoiceCuesheet = "";
    private int procNo;
    private UnloadStep UnloadProcNo;

    /// <summary>Set by a developer's launcher, for one visit: an official idol stands in the centre.</summary>
    public static bool StartsAsTest { get; set; }

    /// <summary>Set by a developer's launcher, for one visit: the book shows these tickets in place of the packaged list.</summary>
    public static SO_BondchitSelectList? LoadBondchitList { get; set; }

    /// <summary>Set by the group when the scene is to end, and whether by backing out.</summary>
    public bool IsFinish { get; set; }

    public bool IsCancel { get; set; }

    [field: NotCloned]
    private BondchitSelect3DController Chara3D => field ??= Owner.GetOrAdd<BondchitSelect3DController>();

    public override void Init()
    {
        BeginBehindWhite();
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true, true);
    }

    public override async Task Load()
    {
        var (centre, live) = (Sys.DataStore.PlayerData, Sys.DataStore.SelectGameData);
        if (StartsAsTest)
            (centre._SelectedChara, StartsAsTest) = (PlayableChara.Nemi, false);
        VoiceCuesheet = $"VO_ME_CHR_{IngameSound.GetCharaVoiceNo(centre):000}";
        BondchitUI = LoadUIController();
        BondchitUIObj = BondchitUI.Owner;

        // Reading her record gives her main idol's slot the name and looks she made, before she stands in the middle.
        await Sys.Repository.GetMyCharacterDataModel();
        Chara3D.InitGroup(FrontEndDataT.GetCharaNumOfLive(live.SelectLiveId, live.StageId));
        Chara3D.Cast(0, centre);
        InitCtrl(BondchitUI);

        Sys.Atom.LoadBank("BGM", "BGM_MENU/BGM");
        Sys.Atom.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
        Sys.Atom.LoadBank("MenuVoice", "VO_MENU/MenuVoice");
        Sys.Atom.LoadBank(VoiceCuesheet, "VO_ME_CHR/" + VoiceCuesheet);
        await Wait.While(Sys.Atom.IsLoadingACB, Sys.QyxScene.Token);
        Sys.Atom.PlayBGM("BGM", "BGM_FE_SHOP_02");
        CharaCtrl!.GoStart();
        Sys.Atom.PlayVoice(VoiceCuesheet, "VO_ME_CST_201");
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, FadeTime);
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false, true);
        IsLoaded = true;
    }

    public override Task Move()
    {
        if (procNo != 0)
            return Task.CompletedTask;
        CharaCtrl!.UpdateSub();
        BookCtrl!.UpdateSub();
        if (!IsFinish)
            return Task.CompletedTask;

        BookCtrl.StopReadBondchit();
        Sys.Atom.StopBGM(BGM_CHANNEL.CHANNEL_1);
        if (!IsCancel)
        {
            Sys.DataStore.SelectGameData.SetForIngameInfo();
            Sys.DataStore.SelectGameData.SetForIngameBonusLive();
        }

        Sys.QyxScene.ReqJump(IsCancel ? QyxDef.SUBSCENE_COORDSELECT : QyxDef.SUBSCENE_CHANGEBANK);
        procNo = 1;
        return Task.CompletedTask;
    }

    /// <summary>Fades to white, however the scene is left, and answers true once the fade is over.</summary>
    public override bool Unload()
    {
        var fader = Sys.CmnUI.CmnFade;
        switch (UnloadProcNo)
        {
            case UnloadStep.FadeOut:
                fader.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, FadeTime);
                UnloadProcNo = UnloadStep.WaitForFade;
                return false;
            case UnloadStep.WaitForFade when !fader.IsFade():
                UnloadProcNo = UnloadStep.Done;
                return true;
            default:
                return false;
        }
    }

    public override void Final()
    {
        base.Final();
        if (!IsCancel)
            Array.ForEach(["Menu", "MenuVoice", VoiceCuesheet], Sys.Atom.ReleaseACB);
        Chara3D.Release();
        BookCtrl?.Release();
        BondchitUIObj?.Destroy();
        BondchitUIObj = null;
    }

    /// <summary>The screen that the scene's layout holds, moved onto the common screen; without one, a new screen.</summary>
    public static BondchitSelectUIController LoadUIController()
    {
        if (World.Find(UiName) is not { } placed)
            return Sys.CmnUI.Open<BondchitSelectUIController>("ui/" + UiName);
        var (holder, general) = (placed.Parent, Sys.CmnUI.GeneralUI);
        if (holder != general)
        {
            placed.SetParent(general);
            holder?.Destroy();
        }

        return placed.Require<BondchitSelectUIController>();
    }

    /// <summary>The book with her own idols and her tickets, and the group around her.</summary>
    private void InitCtrl(BondchitSelectUIController ui)
    {
        var tickets = LoadBondchitList ?? Sys.Repository.GetBondchitSelectList();
        LoadBondchitList = null;
        CharaCtrl = new BondchitSelectChara(ui, Chara3D, Sys.Repository.GetBondchitItemGroup()?.Data ?? [], VoiceCuesheet);
        ui.Init(this, CharaCtrl);
        CharaCtrl.Init();
        BookCtrl = ui.Book;
        BookCtrl.Init(ui, Chara3D, tickets?.Data ?? []);
    }

    protected override void Update()
    {
        if (IsLoaded && !IsFinalized)
            Chara3D.Move(Time.Delta);
    }

    [Template("scene/SceneBondchitSelect")]
    private static SceneObject Layout() => SceneTemplate<SceneBondchitSelect>();
}
