namespace Vellica.Game.Scenes.Making;

/// <summary>The player names her idol. The first time, this creates the idol on the server.</summary>
public sealed class SceneCharaRemakeName : MakingScene<CharaNameUIController>
{
    private UserCharacterDataModel _myChara = null!;
    private bool m_IsViewTutorial;

    // What she owns to wear, by kind. The preview dresses her only in what she still owns.
    private List<CoordinateItemMasterDataModel> HaveItem = [];
    private List<CoordinateItemMasterDataModel> HaveItem_TOPS = [];
    private List<CoordinateItemMasterDataModel> HaveItem_BOTTOMS = [];
    private List<CoordinateItemMasterDataModel> HaveItem_SHOES = [];
    private List<CoordinateItemMasterDataModel> HaveItem_HAIR_ACCESSORY = [];

    private static bool isExistsChara => ExistsMyCharacterDataModel.instance.hasCharacter;

    public static UserCharacterDataModel CreateNewCharacter()
    {
        return new UserCharacterDataModel
        {
            face = Part("100000000033"),
            eyeColor = Part("200000000006"),
            hairColor = Part("300000000010"),
            hairStyle = Part("400000000009"),
            glass = Part("500000000002"),
            onePoint = Part("600000000003"),
            voice = Part("700000000004"),
            skinColor = Part("800000000001"),
            coordinateSet = new() { coordinateItemId = "" },
            tops = new() { coordinateItemId = "" },
            bottoms = new() { coordinateItemId = "" },
            shoes = new() { coordinateItemId = "" },
            hairAccessory = new() { coordinateItemId = "" },
        };

        static CharacterPartsDataModel Part(string number) => new() { characterPartId = "10000007-0000-0000-0000-" + number };
    }

    public override async Task Load()
    {
        m_IsViewTutorial = Progress == TutorialProgress.INIT;
        KeepOwnedItems(MasterDataManager.Instance.GetCoordinateItemDataList(await Required(Repository.GetCoordinateItemDataModels())));
        _myChara = isExistsChara ? await Required(Repository.GetMyCharacterDataModel()) : CreateNewCharacter();
        // The title has loaded the menus' music for a first making.
        await SetUp("ui/CharacterNameUIController", _myChara, "MenuVoice", PreviewOutfit(_myChara), loadsMusic: !isFirstCharaCreated);
        _CharaMakeUI.NameInit(_myChara.name);
        IsLoaded = true;
    }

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

    public override async Task Move()
    {
        var ui = _CharaMakeUI;
        await CharaMake3DInit();
        if (m_IsViewTutorial)
            await Talk("TTRScene11");

        do
        {
            (ui.CanPush, ui.IsDecision) = (true, false);
            await Wait.Until(() => ui.IsDecision || ui.IsBackPress, Token);
            if (ui.IsBackPress)
            {
                SceneBackEnd();
                return;
            }
        }
        while (!await Notices.Answer(ui.OpenYesNoDialog) || !await SaveCharaMakeData(ui.CharacterName));

        if (m_IsViewTutorial)
            await AdvanceTutorial(TutorialProgress.TTR_1);
        SceneEnd();
    }

    public override bool Unload() => FadeOutStep();

    private static void SceneEnd() => Sys.QyxScene.ReqJump(
        Sys.QyxScene.PrevSceneName == QyxDef.SUBSCENE_PROFILE ? QyxDef.SUBSCENE_PROFILE : QyxDef.SUBSCENE_CHARAREMAKE_FACE);

    /// <summary>Her own record takes the name only once the server has: a name that it refuses is shown nowhere.</summary>
    private async Task<bool> SaveCharaMakeData(string name)
    {
        if (!await (isExistsChara ? SendUpdate(_myChara, name, _myChara) : SendCreation(name, _myChara)))
        {
            Notices.Refused();
            return false;
        }

        ExistsMyCharacterDataModel.instance.SetCreated();
        LocalIdol.CharaName = name;
        Sys.SaveData.Save();
        return true;
    }

    private static Task<bool> SendCreation(string name, CharacterDataModel looks) => Repository.CreateMyCharacter(
        name, looks.face.characterPartId, looks.eyeColor.characterPartId, looks.hairStyle.characterPartId,
        looks.hairColor.characterPartId, looks.glass.characterPartId, looks.onePoint.characterPartId,
        looks.voice.characterPartId, looks.skinColor.characterPartId);

    [Template("scene/SceneCharaRemakeName")]
    private static SceneObject Layout() => SceneTemplate<SceneCharaRemakeName>();
}
