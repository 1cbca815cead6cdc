/*
 * Lets the player name her idol and sends the name to the server, as a new idol or as an update.
 * Load gathers the owned parts and items, then her record, or a default look when there is none
 * yet. Move runs the screen until a name is accepted or the player goes back. SaveCharaMakeData
 * picks creation or update by isExistsChara, and SceneEnd leads on. Load has to finish before
 * Move, which uses the screen and the tutorial flag that it prepares.
 */
namespace Vellica.Game.Scenes.Making;

/// <summary>The player names her idol. The first time, this creates the idol on the server.</summary>
public sealed class SceneCharaRemakeName : MakingScene<CharaNameUIController>
{
    private UserCharacterDataModel _myChara = null!;
    private bool m_IsViewTutorial;

    private static bool isExistsChara => ExistsMyCharacterDataModel.instance.hasCharacter;

    public static UserCharacterDataModel CreateNewCharacter()
    {
        // Each part id is a fixed prefix plus twelve digits, so the face becomes
        // 10000007-0000-0000-0000-100000000033. The clothes slots get an object too, so that
        // reading their coordinateItemId does not fail on null.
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

    // Where the common camera waits, switched off, behind the screen that films her on its own rig.
    private static readonly Vector3 CameraPlace = new(0, 13.7f, 19.4f);

    public override async Task Load()
    {
        // Read once, so that the talk at the start of Move and the step at its end follow the same
        // answer.
        m_IsViewTutorial = Progress == TutorialProgress.INIT;
        KeepOwnedParts(await Required(Repository.GetMyCharacterParts()));
        KeepOwnedItems(MasterDataManager.Instance.GetCoordinateItemDataList(await Required(Repository.GetCoordinateItemDataModels())));
        _myChara = isExistsChara ? await Required(Repository.GetMyCharacterDataModel()) : CreateNewCharacter();
        // The title has loaded the menus' music for a first making.
        await SetUp("ui/CharacterNameUIController", _myChara, "MenuVoice", CameraPlace, cameraFov: 30, loadsMusic: !isFirstCharaCreated);
        _CharaMakeUI.NameInit(_myChara.name);
        IsLoaded = true;
    }

    public override async Task Move()
    {
        var ui = _CharaMakeUI;
        await CharaMake3DInit();
        if (m_IsViewTutorial)
            await Talk("TTRScene11");

        // A no in the dialog or a refused save comes round again. IsDecision has to be cleared
        // each time, or the wait would end at once and reopen the dialog.
        do
        {
            (ui.CanPush, ui.IsDecision) = (true, false);
            await Wait.Until(() => ui.IsDecision || ui.IsBackPress, Token);
            if (ui.IsBackPress)
            {
                // Going back returns ahead of the save and the tutorial step, so the typed name is
                // not sent.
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

    /// <summary>
    /// The ids are strings told apart only by position, so the compiler would not catch a swap;
    /// hair style comes before hair colour here, unlike in CreateNewCharacter.
    /// </summary>
    private static Task<bool> SendCreation(string name, CharacterDataModel looks) => Repository.CreateMyCharacter(
        name, looks.face.characterPartId, looks.eyeColor.characterPartId, looks.hairStyle.characterPartId,
        looks.hairColor.characterPartId, looks.glass.characterPartId, looks.onePoint.characterPartId,
        looks.voice.characterPartId, looks.skinColor.characterPartId);

    [Template("scene/SceneCharaRemakeName")]
    private static SceneObject Layout() => SceneTemplate<SceneCharaRemakeName>();
}
