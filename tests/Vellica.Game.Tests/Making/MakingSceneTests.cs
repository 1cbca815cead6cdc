using Vellica.Game.Character;
using Vellica.Game.Scenes.Making;
using Vellica.Game.Scenes.Photos;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Making;

/// <summary>The two making scenes, run by the scene machine against a scripted server, on a bare idol in the director.</summary>
public sealed class MakingSceneTests : DirectorTest
{
    private readonly ScriptedServer _server;
    private readonly (CoordinateItemMasterDataModel?, CoordinateItemMasterDataModel?, CoordinateItemMasterDataModel?) _lesson;

    // Made once the base has made the process's state fresh, since it points the client at itself.
    public MakingSceneTests()
    {
        _server = new();
        GameManager.Settings.key0 = [_server.Url, "p0", "s0", "k0"];
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem =
            [
                new() { id = "lesson-tops", filename = "1", dataName = "1298_T01", coordinateType = CoordinateType.TOPS },
                new() { id = "tops-9", filename = "9", dataName = "1298_T09", coordinateType = CoordinateType.TOPS },
            ],
        });
        _lesson = (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes);
        ItemDef.LessonTops = MasterDataManager.Instance.GetCoordinateItemData("lesson-tops");
    }

    public override void Dispose()
    {
        (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes) = _lesson;
        _server.Dispose();
        base.Dispose();
    }

    private static T Open<T>(string name)
        where T : SceneBase
    {
        Sys.QyxScene.ReqJump(name);
        for (var frame = 0; frame < 600 && Sys.QyxScene.Current is not T { IsLoaded: true }; frame++)
            Frames();
        return Assert.IsType<T>(Sys.QyxScene.Current);
    }

    // The tests have no sound banks: each sheet that is asked for says that it stays silent.
    private bool Asked(string sheet) => Errors.Exists(error => error.Contains($"The cue sheet {sheet} stays silent"));

    // She is named with what she owns at hand, her parts first. While she is made for the first time there is no way back,
    // and the title's music plays on; nor is there a way back before the server has told of her tutorial. The common camera
    // waits switched off at the nickname's own place.
    [Theory]
    [InlineData(TutorialProgress.TTR_2, false, false)]
    [InlineData(TutorialProgress.TTR_3, true, true)]
    [InlineData((TutorialProgress)0, false, true)]
    public void TheNicknameOffersAWayBackAndItsOwnMusicOnlyAfterTheFirstMaking(TutorialProgress progress, bool hasWayBack, bool ownMusic)
    {
        MyTutorialProgressDataModel.instance.progress = progress;
        _server.Reply("[]", times: 2);

        var scene = Open<SceneCharaRemakeName>("SceneCharaRemakeName");

        Assert.Equal(["GET /User/CharacterParts?", "GET /User/CoordinateItems?"], _server.Requests.Select(seen => seen.Line));
        Assert.Equal(hasWayBack, scene.CharaMakeUI.Owner.FindDeep("Back")!.ActiveSelf);
        Assert.Equal((ownMusic, true, true), (Asked("BGM_BASE"), Asked("Menu"), Asked("MenuVoice")));
        var camera = Sys.CmnUI.Camera3D;
        Assert.Equal((new Vector3(0, 13.7f, 19.4f), 30f, 100f, false), (camera.Owner.LocalPosition, camera.FieldOfView, camera.Far, camera.Enabled));
        Errors.Clear();
    }

    // The white lifts on her with the common 3D camera on again.
    [Fact]
    public void TheNicknameFadesInWithTheCommonCameraOn()
    {
        MyTutorialProgressDataModel.instance.progress = TutorialProgress.END;
        _server.Reply("[]", times: 2);

        var scene = Open<SceneCharaRemakeName>("SceneCharaRemakeName");
        for (var frame = 0; frame < 400 && !scene.CharaMakeUI.CanPush; frame++)
            Frames();

        Assert.True(Sys.CmnUI.Camera3D.Enabled);
        Errors.Clear();
    }

    // The nickname is loaded only once a fade that runs has ended.
    [Fact]
    public void TheNicknameWaitsForARunningFadeBeforeItIsLoaded()
    {
        MyTutorialProgressDataModel.instance.progress = TutorialProgress.END;
        _server.Reply("[]", times: 2);
        Sys.QyxScene.ReqJump("SceneCharaRemakeName");
        Frames();
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, 2);

        var loadedInFade = false;
        for (var frame = 0; frame < 600 && Sys.QyxScene.Current is not SceneCharaRemakeName { IsLoaded: true }; frame++)
        {
            Frames();
            loadedInFade |= Sys.QyxScene.Current is SceneCharaRemakeName { IsLoaded: true } && Sys.CmnUI.CmnFade.IsFade();
        }

        Assert.True(Sys.QyxScene.Current is SceneCharaRemakeName { IsLoaded: true });
        Assert.False(loadedInFade);
        Errors.Clear();
    }

    // She turns only by a drag of a pressed pointer while the screen takes taps; the press itself turns nothing.
    [Fact]
    public void SheTurnsOnlyByADragWhileTheScreenTakesTaps()
    {
        MyTutorialProgressDataModel.instance.progress = TutorialProgress.END;
        _server.Reply("[]", times: 2);
        var scene = Open<SceneCharaRemakeName>("SceneCharaRemakeName");
        var ui = scene.CharaMakeUI;
        var area = ui.Owner.FindDeep("DragArea")!.Require<PhotoStudioInputController>();
        var turn = scene.CharaMake3D.GetPlayerRot();

        (ui.CanPush, _) = (true, 0);
        area.OnPress(true);
        Frames();
        Assert.Equal(turn, scene.CharaMake3D.GetPlayerRot());
        ui.CanPush = false;
        area.OnDrag(100, 0);
        Frames();
        Assert.Equal(turn, scene.CharaMake3D.GetPlayerRot());
        ui.CanPush = true;
        area.OnDrag(100, 0);
        Frames();
        Assert.NotEqual(turn, scene.CharaMake3D.GetPlayerRot());
        Errors.Clear();
    }

    // She wears the tops of her record only while she owns it; lesson wear stands in for it otherwise.
    [Theory]
    [InlineData("[]", "QKCW1298_T01A")]
    [InlineData("[{\"coordinateItemId\":\"tops-9\"}]", "QKCW1298_T09A")]
    public void TheLooksScreenDressesHerInWhatSheOwns(string owned, string tops)
    {
        MyTutorialProgressDataModel.instance.progress = TutorialProgress.END;
        _server.Reply("[]");
        _server.Reply(owned);
        _server.Reply("{\"name\":\"ハナ\",\"tops\":{\"coordinateItemId\":\"tops-9\"}}");
        _server.Reply("{\"rank\":1}");

        Open<SceneCharaRemakeFace>("SceneCharaRemakeFace");

        Assert.Equal(tops, Director.Charas[0].GetModelNameList()[(int)Chara3DModel.Tops]);
        Errors.Clear();
    }

    // The looks are made for the first time up to the second tutorial step, or when the server has told nothing of the
    // tutorial: then there is no way back.
    [Theory]
    [InlineData((TutorialProgress)0, false)]
    [InlineData(TutorialProgress.TTR_1, false)]
    [InlineData(TutorialProgress.TTR_2, false)]
    [InlineData(TutorialProgress.TTR_3, true)]
    public void TheLooksOfferAWayBackOnlyAfterTheFirstMaking(TutorialProgress progress, bool isLater)
    {
        MyTutorialProgressDataModel.instance.progress = progress;
        _server.Reply("[]", times: 2);
        _server.Reply("{\"name\":\"ハナ\"}");
        _server.Reply("{\"rank\":1}");

        var scene = Open<SceneCharaRemakeFace>("SceneCharaRemakeFace");

        Assert.Equal(isLater, scene.CharaMakeUI.Owner.FindDeep("Back")!.ActiveSelf);
        Errors.Clear();
    }

    // Behind the screen that films her on its own rig, the common camera waits switched off at the looks' own place; the
    // looks load the menus' music, their sounds and her voices, and no other sheet.
    [Fact]
    public void TheLooksSetTheCommonCameraAsideAndLoadTheirOwnSounds()
    {
        MyTutorialProgressDataModel.instance.progress = TutorialProgress.END;
        _server.Reply("[]", times: 2);
        _server.Reply("{\"name\":\"ハナ\"}");
        _server.Reply("{\"rank\":1}");

        Open<SceneCharaRemakeFace>("SceneCharaRemakeFace");

        var camera = Sys.CmnUI.Camera3D;
        Assert.Equal((new Vector3(0, 13.7f, 48.2f), 12f, 100f, false), (camera.Owner.LocalPosition, camera.FieldOfView, camera.Far, camera.Enabled));
        Assert.Equal((true, true, true, false), (Asked("BGM_BASE"), Asked("Menu"), Asked("MenuVoice_CharaMake"), Asked("MenuVoice")));
        Errors.Clear();
    }

    // A save that the server refuses leaves her choosing, with her idol's own record as it was: the looks that it holds are
    // those that the server has.
    [Fact]
    public void ARefusedSaveKeepsHerChoosingAndHerRecordAsItWas()
    {
        MyTutorialProgressDataModel.instance.progress = TutorialProgress.END;
        MyHelpDialogInfo.instance.Set(HelpDialogScene.HELP_8, true);
        MasterDataManager.Instance.m_CharacterParts =
        [
            new() { id = "face-3", filename = "3", name = "face-3", partType = PartType.FACE },
            new() { id = "face-4", filename = "4", name = "face-4", partType = PartType.FACE },
        ];
        var record = Sys.DataStore.UserData;
        record.IsMyCharaCreated = false;
        _server.Reply("[{\"characterPartId\":\"face-3\"},{\"characterPartId\":\"face-4\"}]");
        _server.Reply("[]");
        _server.Reply("{\"name\":\"ハナ\",\"face\":{\"characterPartId\":\"face-3\"}}");
        _server.Reply("{\"rank\":1}");
        var scene = Open<SceneCharaRemakeFace>("SceneCharaRemakeFace");
        var ui = scene.CharaMakeUI;
        for (var frame = 0; frame < 400 && !ui.CanPush; frame++)
            Frames();
        var faceBefore = record.MyCharaList[0].PartInfo.FaceTypeId;

        ui.SelectPartInfo.FaceTypeId = 4;
        _server.Reply("{}", code: (NETWORK_ERROR_CODE)20);
        ui.IsDecision = true;
        Frames(5);
        World.FindAll<CmnModalDialogController>().Single(shown => shown.Owner.ActiveInHierarchy).Btn2nd!.Clicked.Invoke();
        for (var frame = 0; frame < 200 && _server.Requests.Count < 5; frame++)
            Frames();
        Frames(30);

        Assert.Contains(_server.Requests, seen => seen.Line == "PUT /User/Characters/Me" && seen.Form.Contains("partFaceId=face-4", StringComparison.Ordinal));
        Assert.Same(scene, Sys.QyxScene.Current);
        Assert.Equal((false, faceBefore), (record.IsMyCharaCreated, record.MyCharaList[0].PartInfo.FaceTypeId));
        Errors.Clear();
    }
}
