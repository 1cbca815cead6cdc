namespace Vellica.Game.Scenes.Outfits;

/// <summary>The dressing room: she chooses what to wear, or, coming from her profile, her favourite item.</summary>
public sealed partial class SceneCoordSelect : SceneBase
{
    private const string Music = "BGM_FE_SHOP_03";

    private UserCharacterDataModel m_MyChara = null!;
    private GRender? _GRender;
    private bool _needsHelp;
    private CoordSelectUIController _CoordSelectUI = null!;
    private CSSceneEndTypes _sceneEndType;

    [NotCloned]
    private CoordSelect3DController? _CoordSelect3D;

    [NotCloned]
    private Assist3DController? _assist3D;

    /// <summary>How she leaves: backing out, or on with what she decided.</summary>
    public enum CSSceneEndTypes { Back, Next }

    public CoordSelectUIController CoordSelectUI => _CoordSelectUI;

    public CoordSelect3DController CoordSelect3D => _CoordSelect3D ??= Owner.GetOrAdd<CoordSelect3DController>();

    /// <summary>The second view, kept to let go of the idol's dressing-room motions when she leaves.</summary>
    public Assist3DController Assist3D => _assist3D ??= Owner.GetOrAdd<Assist3DController>();

    private bool m_IsSelectFavoCoord;

    /// <summary>She came from her profile to choose her favourite item.</summary>
    public bool IsSelectFavoCoord => m_IsSelectFavoCoord;

    private static RepositoryManager Repository => Sys.Repository;

    private static CancellationToken Token => Sys.QyxScene.Token;

    public override void Init()
    {
        m_IsSelectFavoCoord = Sys.QyxScene._PrevSceneName == QyxDef.SUBSCENE_PROFILE;
        BeginBehindWhite();
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true, true);
    }

    public override async Task Load()
    {
        _CoordSelectUI = Sys.CmnUI.Open<CoordSelectUIController>("ui/CoordSelectUIController");
        SetupRenderTextureCamera();

        // Behind the white of the loading her picture is not seen, so she is filmed from the fade-in on.
        _GRender.IsFilming = false;
        m_MyChara = await Required(Repository.GetMyCharacterDataModel(isRequest: true));
        List<CoordinateItemsDataModel> items = [.. await Required(Repository.GetCoordinateItemDataModels())];
        var tags = await Repository.GetMyHashTagDataModels(items);
        CoordSelect3D.InitSub(m_MyChara, ItemSetData.WornBy(m_MyChara));
        CoordSelect3D.InitCamera(new Vector3(-0.5f, 9, 35), 30, 100);

        var age = await Required(Repository.GetMyAgeInfoDataModel());
        var slots = await Required(Repository.GetCoordinateSlotDataModels());
        await SeedFirstSlot(slots.Find(slot => slot.slotNo == 1));
        await CoordSelectUI.Init(this, m_MyChara, items, tags, _GRender, age, slots);
        CoordSelectUI.IdolGauge.UpdateDollarsByUserStatusDataModel(await Required(Repository.GetMyStatusDataModel()));

        // The screen covers all that the common camera would draw.
        Sys.CmnUI.Camera3D.Enabled = false;
        await StartMusic();
        _needsHelp = await Repository.GetMyHelpDialogScene(HelpDialogScene.HELP_7) is { isDone: false };
        CoordSelect3D.StartTopAnim();
        _GRender.IsFilming = true;
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false, true);
        IsLoaded = true;
    }

    public override async Task Move()
    {
        var ui = CoordSelectUI;
        if (_needsHelp)
        {
            await ShowHelp();
        }
        else if (ui.BackYES)
        {
            ui.BackYES = false;
            SetSceneEndState(CSSceneEndTypes.Back);
            await SceneEnd();
        }
        else if (ui.IsDecision)
        {
            // No frame steps the scene while the save is awaited, so a second tap has nothing to decide until it fails.
            ui.IsDecision = false;
            SetSceneEndState(CSSceneEndTypes.Next);
            if (await SaveDecision())
                await SceneEnd();
        }
        else if (ui.IsIdolGauge)
        {
            ui.IsIdolGauge = await RunGauge(ui.IdolGauge);
        }
    }

    /// <summary>One pass of the charge list; an age that she has just declared is sent before it opens again.</summary>
    /// <returns>Whether the gauge is still open.</returns>
    private static async Task<bool> RunGauge(IdolGaugeController gauge)
    {
        await gauge.Move();
        if (!gauge.m_IsOpen || !gauge.IsSelectAgeEnd)
            return gauge.m_IsOpen;
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        await gauge.SendAge();
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        return true;
    }

    public override bool Unload()
    {
        if (!FadeOutStep(imgShow: true))
            return false;
        Sys.Atom.StopBGMAll();
        return true;
    }

    public override void Final()
    {
        base.Final();
        SetNormalMode();
        CoordSelect3D.Reset();
        Assist3D.EachMotionRelease();
        CoordSelectUIController.s_CurrentSelectedObj = null;
        CoordSelectUI?.Release();
        CoordSelectUI?.Owner.Destroy();
        Sys.CmnUI.Camera3D.Enabled = true;
        ResetupRenderTextureCamera();
    }

    /// <summary>Makes the camera that films her for the screen, unless it is there already.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(_GRender))]
    public void SetupRenderTextureCamera() => _GRender ??= CoordSelectUI.CreateCharaRenderTexture();

    /// <summary>Lets the camera that films her go; the next set-up makes a new one.</summary>
    public void ResetupRenderTextureCamera()
    {
        _GRender?.Owner.Destroy();
        _GRender = null;
    }

    protected override void Update()
    {
        if (IsLoaded && !IsFinalized)
            CoordSelect3D.Move(Time.Delta);
    }

    private static async Task StartMusic()
    {
        Sys.Atom.LoadBank("BGM", "BGM_MENU/BGM");
        Sys.Atom.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
        Sys.Atom.LoadBank("MenuVoice", "VO_MENU/MenuVoice");
        Sys.Atom.LoadBank(CharaMakeVoiceItem.Sheet, "VO_MENU/" + CharaMakeVoiceItem.Sheet);
        await Wait.While(Sys.Atom.IsLoadingACB, Token);
        if (!Sys.Atom.GetBGM().IsSameCue("BGM", Music))
            Sys.Atom.StopBGMAll();
        Sys.Atom.PlayBGM("BGM", Music, is_loop: true);
    }

    /// <summary>A first slot that holds no clothes of her own takes what she is wearing.</summary>
    private async Task SeedFirstSlot(CoordinateSlotDataModel? slot)
    {
        if (slot is null || !WearingCoordinate.Of(slot).IsLessonSet)
            return;
        WearingCoordinate.CollectiveSetting(m_MyChara).WriteTo(slot);
        await Repository.UpdateCoordinateSlot(slot);
    }

    private async Task ShowHelp()
    {
        _needsHelp = false;
        CoordSelectUI.OpenHelpPopup();
        await Wait.While(() => CoordSelectUI.IsOpenPopup, Token);
        await Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_7);
    }

    [Template("scene/SceneCoordSelect")]
    private static SceneObject Layout() => SceneTemplate<SceneCoordSelect>();
}
