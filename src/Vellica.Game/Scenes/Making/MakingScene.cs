namespace Vellica.Game.Scenes.Making;

/// <summary>What the two scenes of idol making share.</summary>
public abstract class MakingScene<TScreen> : SceneBase where TScreen : MakingScreen
{
    private GRender? _GRender;

    [NotCloned]
    private CharaMake3DController? _CharaMake3D;

    protected TScreen _CharaMakeUI = null!;

    /// <summary>The parts that she owns, with those that she is given for tickets.</summary>
    protected List<CharacterPartsDataModel> HaveParts = [];

    // The same parts by kind: a choice is saved as the part of hers of its kind whose file has the chosen number.
    protected List<CharacterPartsDataModel> HaveParts_FACE = [];
    protected List<CharacterPartsDataModel> HaveParts_EYE_COLOR = [];
    protected List<CharacterPartsDataModel> HaveParts_HAIR_COLOR = [];
    protected List<CharacterPartsDataModel> HaveParts_HAIR_STYLE = [];
    protected List<CharacterPartsDataModel> HaveParts_GLASS = [];
    protected List<CharacterPartsDataModel> HaveParts_ONE_POINT = [];
    protected List<CharacterPartsDataModel> HaveParts_VOICE = [];
    protected List<CharacterPartsDataModel> HaveParts_SKIN_COLOR = [];

    // What she owns to wear, by kind. The preview dresses her only in what she still owns.
    private List<CoordinateItemMasterDataModel> HaveItem = [];
    private List<CoordinateItemMasterDataModel> HaveItem_TOPS = [];
    private List<CoordinateItemMasterDataModel> HaveItem_BOTTOMS = [];
    private List<CoordinateItemMasterDataModel> HaveItem_SHOES = [];
    private List<CoordinateItemMasterDataModel> HaveItem_HAIR_ACCESSORY = [];

    /// <summary>The player's tutorial progress, as it stood when the scene began.</summary>
    protected MyTutorialProgressDataModel progressDataModel = null!;

    /// <summary>She is being made for the first time, so there is nowhere to go back to.</summary>
    protected bool isFirstCharaCreated;

    public TScreen CharaMakeUI => _CharaMakeUI;

    public CharaMake3DController CharaMake3D => _CharaMake3D ??= Owner.GetOrAdd<CharaMake3DController>();

    protected static RepositoryManager Repository => Sys.Repository;

    protected TutorialProgress Progress => progressDataModel.progress;

    /// <summary>The screen offers the way back to the scene that she came from, once the server has told of her tutorial.</summary>
    protected virtual bool HasWayBack => !isFirstCharaCreated && !HasNoProgress;

    /// <summary>The server has told nothing of her tutorial yet.</summary>
    protected bool HasNoProgress => !Enum.IsDefined(Progress);

    protected static CancellationToken Token => Sys.QyxScene.Token;

    protected static MyCharaInfo LocalIdol =>
        Sys.DataStore.UserData.MyCharaList[SysTemDataDef.GetMyCharaIndex((int)SceneCharaRemakeFace.SelectingChara)];

    internal void KeepOwnedParts(List<CharacterPartsDataModel> owned)
    {
        HaveParts = owned;
        HaveParts_FACE = OfType(PartType.FACE);
        HaveParts_EYE_COLOR = OfType(PartType.EYE_COLOR);
        HaveParts_HAIR_COLOR = OfType(PartType.HAIR_COLOR);
        HaveParts_HAIR_STYLE = OfType(PartType.HAIR_STYLE);
        HaveParts_GLASS = OfType(PartType.GLASS);
        HaveParts_ONE_POINT = OfType(PartType.ONE_POINT);
        HaveParts_VOICE = OfType(PartType.VOICE);
        HaveParts_SKIN_COLOR = OfType(PartType.SKIN_COLOR);

        List<CharacterPartsDataModel> OfType(PartType type) => HaveParts.FindAll(part => part.PartType == type);
    }

    protected List<CharacterPartsDataModel>? HavePartsOf(PartType type) => type switch
    {
        PartType.FACE => HaveParts_FACE,
        PartType.EYE_COLOR => HaveParts_EYE_COLOR,
        PartType.HAIR_COLOR => HaveParts_HAIR_COLOR,
        PartType.HAIR_STYLE => HaveParts_HAIR_STYLE,
        PartType.GLASS => HaveParts_GLASS,
        PartType.ONE_POINT => HaveParts_ONE_POINT,
        PartType.VOICE => HaveParts_VOICE,
        PartType.SKIN_COLOR => HaveParts_SKIN_COLOR,
        _ => null,
    };

    internal void KeepOwnedItems(List<CoordinateItemMasterDataModel> owned)
    {
        HaveItem = owned;
        HaveItem_TOPS = OfType(CoordinateType.TOPS);
        HaveItem_BOTTOMS = OfType(CoordinateType.BOTTOMS);
        HaveItem_SHOES = OfType(CoordinateType.SHOES);
        HaveItem_HAIR_ACCESSORY = OfType(CoordinateType.HAIR_ACCESSORY);

        List<CoordinateItemMasterDataModel> OfType(CoordinateType type) => HaveItem.FindAll(row => row.coordinateType == type);
    }

    /// <summary>What she wears that she owns, with lesson wear for the rest and no hair accessory unless she owns hers.</summary>
    internal ItemSetData PreviewOutfit(CharacterDataModel idol) => new()
    {
        TopsId = ItemDef.GetItemNumber(Owned(HaveItem_TOPS, idol.tops) ?? ItemDef.LessonTops),
        BottomsId = ItemDef.GetItemNumber(Owned(HaveItem_BOTTOMS, idol.bottoms) ?? ItemDef.LessonBottoms),
        ShoesId = ItemDef.GetItemNumber(Owned(HaveItem_SHOES, idol.shoes) ?? ItemDef.LessonShoes),
        HairAccsId = ItemDef.GetItemNumber(Owned(HaveItem_HAIR_ACCESSORY, idol.hairAccessory)),
    };

    private static CoordinateItemMasterDataModel? Owned(List<CoordinateItemMasterDataModel> owned, CoordinateItemsDataModel? worn) =>
        worn is null ? null : owned.Find(row => row.id == worn.coordinateItemId);

    public override void Init()
    {
        progressDataModel = MyTutorialProgressDataModel.instance;
        isFirstCharaCreated = Progress is >= TutorialProgress.INIT and <= TutorialProgress.TTR_2;
        BeginBehindWhite();
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true, true);
    }

    public override void Final()
    {
        base.Final();
        _CharaMakeUI?.Release();
        _CharaMakeUI?.Owner.Destroy();
        CharaMake3D.Final();
        _GRender?.Owner.Destroy();
        Sys.CmnUI.Camera3D.Enabled = true;
    }

    protected override void Update()
    {
        if (!IsLoaded || IsFinalized)
            return;
        _CharaMakeUI.EditInputMove();
        CharaMake3D.Move(Time.Delta);
    }

    /// <summary>Sends her name and looks. What she wears stays as it is.</summary>
    protected static async Task<bool> SendUpdate(UserCharacterDataModel idol, string name, CharacterDataModel looks) =>
        await Repository.UpdateMyCharacterDataModel(
            name, looks.face.characterPartId, looks.eyeColor.characterPartId, looks.hairStyle.characterPartId,
            looks.hairColor.characterPartId, looks.glass.characterPartId, looks.onePoint.characterPartId,
            looks.voice.characterPartId, looks.skinColor.characterPartId, idol.slotNo, idol.coordinateSet?.coordinateItemId,
            idol.tops?.coordinateItemId, idol.bottoms?.coordinateItemId, idol.shoes?.coordinateItemId,
            idol.hairAccessory?.coordinateItemId) is not null;

    /// <summary>Leaves without saving, for the scene that she came from.</summary>
    protected static void SceneBackEnd() => Sys.QyxScene.ReqJump(Sys.QyxScene.PrevSceneName);

    protected static async Task AdvanceTutorial(TutorialProgress progress)
    {
        await Repository.UpdateMyTutorialProgress(progress);
        await Repository.GetMyTutorialProgress();
    }

    /// <summary>
    /// Builds the screen and the idol, dressed in what she wears of what she owns, sets the common camera aside where the scene
    /// keeps it (far plane 100), and starts the music.
    /// </summary>
    protected async Task SetUp(
        string template, UserCharacterDataModel idol, string voiceSheet, Vector3 cameraPlace, float cameraFov, bool loadsMusic = true)
    {
        _CharaMakeUI = Sys.CmnUI.Open<TScreen>(template);
        _CharaMakeUI.CharaMake3D = CharaMake3D;
        _CharaMakeUI.SetActiveBackButton(HasWayBack);
        _GRender = _CharaMakeUI.CreateCharaRenderTexture();

        // Her first pictures are the costliest frame of the scene; they are filmed once the wait behind the white has begun.
        _GRender.IsFilming = false;
        CharaMake3D.InitSub(idol, PreviewOutfit(idol));

        // The screen covers all that the common camera would draw.
        CharaMake3D.InitCamera(cameraPlace, cameraFov, far: 100);
        CharaMake3D.SetCameraVisible(false);

        // The indicator goes while the sounds are still coming: the white covers the wait.
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false, true);
        await PlayMenuMusic(voiceSheet, loadsMusic);
        await Wait.While(Sys.CmnUI.CmnFade.IsFade, Token);
    }

    /// <summary>Lets her hair settle behind the white, on the scenes' wait timer, and fades in with the 3D camera on.</summary>
    protected async Task CharaMake3DInit()
    {
        _GRender?.IsFilming = true;
        await Sys.QyxScene.ScenesTime.Hold(1, Token);
        CharaMake3D.SetCameraVisible(true);
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f);
    }

    protected async Task Talk(string key)
    {
        _TutorialUI ??= TutorialUIController.Create();
        _TutorialUI.OpenTalk(key, true);
        await Wait.While(() => _TutorialUI.IsPlayingTalk, Token);
    }
}
