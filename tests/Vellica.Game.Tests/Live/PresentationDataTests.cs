/*
 * Checks a live's lighting, camera, stage and motion lists against small enciphered bundles that
 * the tests write themselves. The constructor points the resources at the test's own folder, sets
 * the bundle keys and writes the managers' templates and a list of two light sets; Dispose puts
 * the folder back. WriteTemplate stores the name of a layout, and the method marked with that name
 * builds the object. Tests that run a whole live choose its kind in the shared DataStore, call
 * Load until it returns true, then call Init, act and Destroy. The kind has to be set before Load.
 */
using System.Text;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Live.Presentation;
using Vellica.Game.Live.Presentation.Specials;
using Vellica.Game.Director;
using Vellica.Game.Live.Stage;
using Vellica.Game.Live.Stage.Lights;
using Vellica.Game.Live.Stage.Post;
using Vellica.Game.Director.Motion;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Live;

/// <summary>A live's light sets and motion lists, loaded from bundles as a live loads them; here, the light sets.</summary>
public sealed partial class PresentationDataTests : BackendTest
{
    private const string LightObject = "test/LightObject";
    private const string FloatPlace = "test/FloatPlace";
    private const float Frame = 1f / 60;
    private const string NamedMotion = "test/motion/";

    /// <summary>
    /// Write enciphers with these keys and the constructor gives the same ones to
    /// GameManager.Settings; if the two differed, the game could not read the bundles written here.
    /// </summary>
    private static readonly ContentKeys Keys = new("phrase", 40, "media");
    /// <summary>
    /// The files behind LIGHT_NO_01 and LIGHT_NO_02, each standing for one light set.
    /// </summary>
    private static readonly string[] Files = ["L1", "L2"];
    /// <summary>
    /// Field initializers run before the constructor's body, so this still holds the folder that
    /// Dispose has to restore.
    /// </summary>
    private readonly string _packagedBefore = Resources.PackagedFolder;

    public PresentationDataTests()
    {
        Resources.PackagedFolder = Folder + "/packaged";
        (GameManager.Settings.ABCKey, GameManager.Settings.ABCOfs) = (Keys.BundleKey, Keys.BundleOffset);
        WriteTemplate("InGame3D/StageManager", "InGame3D/StageManager");
        WriteTemplate("InGame3D/TVLiveManager", "InGame3D/TVLiveManager");
        WriteTemplate("InGame3D/PairManager", "InGame3D/PairManager");
        WriteTemplate("InGame3D/ParadeManager", "InGame3D/ParadeManager");
        WriteTemplate("InGame3D/ZenthGPManager", "InGame3D/ZenthGPManager");
        WriteTemplate("InGame3D/TheaterManager", "InGame3D/TheaterManager");
        WriteTemplate("InGame3D/ZenthliveManager", "InGame3D/ZenthliveManager");
        WriteTemplate("InGame3D/LumhoursManager", "InGame3D/LumhoursManager");
        WriteTemplate("InGame3D/EffectManager", "InGame3D/EffectManager");
        var list = new QyxMotionListData
        {
            parameter_list =
                [.. Files.Select((file, i) => new QyxMotionListData.Parameter { TagName = Tag(i), FileName = file })],
        };
        // The 09 in the name is the number that the tests pass to LoadMotionList.
        Write("Data/ingame/stage_light_list/stage_light_list09Sheet1", AssetKind.Data, AssetJson.Write(list));
        foreach (var type in new[] { "CameraLight", "BGAmbient", "Spot" })
        {
            foreach (var file in Files)
                WriteTemplate($"Convert/stage/stage_lights/@{type}_{file}", LightObject);
        }
    }

    /// <summary>
    /// The packaged folder is a static value and would otherwise carry this test's folder into the
    /// next test.
    /// </summary>
    public override void Dispose()
    {
        Resources.PackagedFolder = _packagedBefore;
        base.Dispose();
    }

    // The camera's lighting with a key light and the stage's first spot, as a stage hands them over.
    private static (TavoroLightCtrl Lights, Light Key) LightsWithKeyAndSpot()
    {
        // The lighting gets its lights wrapped in TavoroDirLight, while the bare key light is
        // returned so that a test can paint it and see whether the lighting writes over it. The
        // second spot is left out.
        var lights = new SceneObject("Camera").Add<TavoroLightCtrl>();
        var key = new SceneObject("DirectionalLight").Add(new Light { Kind = LightKind.Directional });
        lights.SetDirLight(key.Owner.Add<TavoroDirLight>());
        lights.SetBGSpot0(new SceneObject("LightSpot0").Add(new Light { Kind = LightKind.Spot }).Owner.Add<TavoroDirLight>());
        return (lights, key);
    }

    [Fact]
    public void EveryLiveStartsAtItsFirstLightSet()
    {
        var lights = new SceneObject("Camera").Add<TavoroLightCtrl>();
        for (var live = 0; live < 2; live++)
        {
            // The second pass reuses the same component, so Init has to empty the bank, or the
            // count below would be 4, and has to make the first set the next one again.
            lights.Init();
            lights.LoadMotionList(9);
            lights.LoadMotionBank([new("LIGHT_PLAY", Tag(0)), new("LIGHT_PLAY", Tag(1))]);
            Assert.Equal(2, lights.MotionBank.Count);

            lights.StartAnime(is_loop: true);
            Assert.Equal(0, lights.LightFileNo);
            lights.StartAnime(is_loop: true);
            // LightFileNo is the place of the set's first file: 0 for the first set and 3 for the
            // second, as each set takes three files.
            Assert.Equal(3, lights.LightFileNo);
        }
    }

    [Fact]
    public void AskingTwiceForTheLightingStillLeavesOneHandlerToStop()
    {
        var lights = new SceneObject("Camera").Add<TavoroLightCtrl>();
        var key = new SceneObject("DirectionalLight").Add(new Light { Kind = LightKind.Directional });
        lights.SetDirLight(key.Owner.Add<TavoroDirLight>());
        lights.Init();

        lights.SetUpdate();
        lights.SetUpdate();
        // Red is a marker: while a handler runs, the next frame paints the key light white again.
        key.Color = Color.Red;
        Frames();
        Assert.Equal(Color.White, key.Color);

        lights.StreamDispose();
        // One dispose must be enough for red to last. A handler added by the second SetUpdate
        // would still be running and would turn the light white.
        key.Color = Color.Red;
        Frames();
        Assert.Equal(Color.Red, key.Color);
    }

    // The light objects belong to the stage: a release takes only their players, and lights the scene evenly again.
    [Fact]
    public void ReleasedLightsAreLeftToTheStageAndTheLightingTurnsEven()
    {
        var (lights, key) = LightsWithKeyAndSpot();
        lights.Init();
        lights.LoadMotionList(9);
        lights.LoadMotionBank([new("LIGHT_PLAY", Tag(0))]);
        lights.SetUpdate();
        lights.StartAnime(is_loop: true);
        Frames();
        // Copied, so that the comparison after the release does not hold the list against itself.
        var objects = lights.LodaMotionFileList.ToList();
        Assert.Equal((3, true), (objects.Count, lights.InitRx));

        lights.Release();
        Frames();

        Assert.Equal((null, false), (lights.BGSpot0, lights.InitRx));
        Assert.Equal(objects, lights.LodaMotionFileList);
        Assert.All(objects, static light => Assert.Equal((false, null), (light.IsDestroyed, light.Get<LightCameraAnime>())));
        Assert.Empty(lights.MotionBank);
        Assert.Equal((Color.White, 0.5f), (key.Color, key.Intensity));
        Assert.Equal((new Color(0.5f, 0.5f, 0.5f, 0.5f), 0.5f), (Light.AmbientColor, Light.AmbientIntensity));
        Assert.Equal([1, 1, 1, 1], Shader.Globals.GetFloats("regLightAmbientColor"));
        key.Color = Color.Red;
        Frames();
        Assert.Equal(Color.Red, key.Color);
    }

    [Fact]
    public void WithNoSetRunningTheLightIsEvenAndCountsNoSpots()
    {
        var (lights, key) = LightsWithKeyAndSpot();
        lights.Init();
        // Updating is on but StartAnime is not called, so the handler has to write the even values
        // without a set to read from.
        lights.SetUpdate();

        Frames();

        Assert.Equal((0, Color.White, 0.5f), (lights.m_NumLights, key.Color, key.Intensity));
        Assert.Equal((new Color(0.5f, 0.5f, 0.5f, 0.5f), 0.5f), (Light.AmbientColor, Light.AmbientIntensity));
    }

    [Fact]
    public void ASpotThatIsMissingShinesFromNowhere()
    {
        var lights = new SceneObject("Camera").Add<TavoroLightCtrl>();
        // The second spot is never handed over, and neither is a key light.
        lights.SetBGSpot0(new SceneObject("LightSpot0").Add(new Light { Kind = LightKind.Spot }).Owner.Add<TavoroDirLight>());
        lights.Init();
        lights.LoadMotionList(9);
        lights.LoadMotionBank([new("LIGHT_PLAY", Tag(0))]);
        lights.SetUpdate();
        lights.StartAnime(is_loop: true);
        Frames();

        Assert.Equal(1, lights.m_NumLights);
        Assert.Equal(((Color)new Vector4(0.75f, 0.75f, 0.75f, 0), -Vector3.UnitZ), (lights.Spot0Color, lights.Spot0Dir));
        // Each light takes four floats. The first two point along -Z; the third, floats 8 to 11,
        // is the missing spot, with a direction of zero. The slice from 8 reads the same light's
        // diffuse colour, which is zero too.
        Assert.Equal([0, 0, -1, 1, 0, 0, -1, 1, 0, 0, 0, 1], Shader.Globals.GetFloats("regLightDirection"));
        Assert.Equal([0, 0, 0, 0], Shader.Globals.GetFloats("regLightDiffuseColor")[8..]);
    }

    // The script's bloom requests switch the filters of the live's camera; the base state turns the depth of field off too,
    // and only a reset takes the colour correction away.
    [Fact]
    public void TheBloomRequestsSwitchTheCamerasFilters()
    {
        Sys.DataStore.SelectGameData.SelectLiveId = SELECT_LIVE_ID.PAIR_LIVE;
        var live = QyxCharaController.Instance;
        Assert.True(live.Load(9, 0, [], is_all: 0));
        live.Init();
        var post = Sys.CmnUI.Camera3D.Owner.Get<VodezPostEffect>()!;
        (post.m_DOF!.Enabled, post.m_ColorCorrection!.Enabled) = (true, true);
        // One digit a filter, in the order high pass, bloom, depth of field, colour correction:
        // 1101 means that only the depth of field is off.
        string Filters() => string.Concat(new CameraFilter[] { post.m_HighPass!, post.m_Bloom!, post.m_DOF, post.m_ColorCorrection }
            .Select(static filter => filter.Enabled ? '1' : '0'));

        List<string> seen = [];
        // A 1 goes before 3, 6, 7, 8 and 9, so each of them is seen to switch high pass and bloom
        // on by itself. 0, 4 and 5 follow 3 and are only seen to leave them on, and 10 and -1
        // follow a 1 and leave them off.
        foreach (var action in new[] { 2, 1, 3, 0, 4, 5, 1, 6, 1, 7, 1, 8, 1, 9, 1, 10, -1 })
        {
            live.SetBloom((QyxInGameBloomControl.BloomAction)action);
            seen.Add(Filters());
        }
        live.ResetBloom();

        // The third digit is 1 only at the start: the depth of field goes with the first 1, and no
        // later request brings it back.
        Assert.Equal(
            ["1111", "0001", "1101", "1101", "1101", "1101", "0001", "1101", "0001", "1101", "0001", "1101", "0001", "1101", "0001", "0001", "0001"],
            seen);
        Assert.Equal("0000", Filters());
        live.Destroy();
    }

    // After the costume change the live of two loads with as many idols as the change left; it counts its own pair only as
    // it starts.
    [Fact]
    public void AfterTheCostumeChangeALiveOfTwoLoadsWithTheIdolsCountedAsTheyWere()
    {
        Sys.DataStore.SelectGameData.SelectLiveId = SELECT_LIVE_ID.PAIR_LIVE;
        // Three differs from the pair's own two, so the count shows who wrote it last: Load has to
        // keep 3 and Init has to set 2.
        TavoroChara3DManager.Instance.NumberOfCharaMax = 3;
        var live = QyxCharaController.Instance;

        Assert.True(live.Load(9, 0, [], is_all: 0));
        Assert.Equal(3, TavoroChara3DManager.Instance.NumberOfCharaMax);
        live.Init();
        Assert.Equal(2, TavoroChara3DManager.Instance.NumberOfCharaMax);
        live.Destroy();
    }

    // After the costume change, the stage of a live of two turns to its Zenth mode only as the live starts.
    [Theory]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR)]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE)]
    public void AfterTheCostumeChangeTheStageTurnsToItsZenthModeAsTheLiveStarts(SELECT_LIVE_ID kind)
    {
        Sys.DataStore.SelectGameData.SelectLiveId = kind;
        Vellica.Game.Tests.Director.BareIdol.Cast(4);
        var live = QyxCharaController.Instance;

        Assert.True(live.Load(1, 0, [], is_all: 0));
        // Read between the two calls, because after Init a stage that had turned too early would
        // look the same.
        var loaded = StageManager.Instance.IsZenthlive;
        live.Init();

        Assert.Equal((false, true), (loaded, StageManager.Instance.IsZenthlive));
        live.Destroy();
    }

    // The live camera follows the first idol still on stage, whoever went before her.
    [Fact]
    public void TheLiveCameraFollowsTheFirstIdolOnStage()
    {
        Sys.DataStore.SelectGameData.SelectLiveId = SELECT_LIVE_ID.TV_LIVE;
        Vellica.Game.Tests.Director.BareIdol.Cast(3);
        var (live, director) = (QyxCharaController.Instance, TavoroChara3DManager.Instance);
        // A TV live may need several frames to load, so Load is called again after each one until
        // it returns true. The limit of 50 keeps a load that never ends from hanging the test.
        for (var frame = 0; frame < 50 && !live.Load(1, 0, [], is_all: 0); frame++)
            Frames();
        live.Init();
        // Kept before the update replaces it: Init gives the camera the first idol's Owner, and
        // UpdateSub then gives it the GlobalTransform of the idol it picks, here the third, as the
        // first two are off the stage.
        var first = director.CameraCtrl!.ModelObj;
        (director.Charas[0].Active, director.Charas[1].Active, director.Charas[2].Active) = (false, false, true);

        live.UpdateSub(1 / 60f);

        Assert.Equal((director.Charas[0].Owner, director.Charas[2].GlobalTransform), (first, director.CameraCtrl.ModelObj));
        live.Destroy();
    }

    // The resident tables are read in one order, the motions first and the light-update tables last; the base positions
    // are left to the live's manager.
    [Fact]
    public void TheResidentTablesAreReadInTheirOrder()
    {
        _ = TavoroChara3DManager.Instance;
        // The controller is fetched before Logged is entered, since the method's target is
        // evaluated first. Each line is cut at its first space and stripped of folder and
        // extension, so three separate reads all appear as lightupdateitemlist.
        var read = Logged("<color=magenta>[RopositoryManager.LoadAssetFromBundleMemory] ", QyxCharaController.Instance.LoadResident)
            .ConvertAll(static line => Path.GetFileNameWithoutExtension(line.Split(' ')[0]));

        Assert.Equal(
            "motion_datasheet1 character_parts_data modeldata faceindexdata faceaccentdata hairstyledata haircolordata makeupdata "
            + "glassdata wordendingdata hair_item_offset eye_glass_offset xj_basepose_body1 actionsetting lightupdateitemlist "
            + "lightupdateitemlist lightupdateitemlist lightupdaterimlight",
            string.Join(' ', read));
    }

    // A TV live's camera takes the clips of as many scenes as the director counts, not of every scene its bank holds.
    [Fact]
    public void ATVLivesCameraPlaysAsManyScenesAsTheDirectorCounts()
    {
        Sys.DataStore.SelectGameData.SelectLiveId = SELECT_LIVE_ID.TV_LIVE;
        Vellica.Game.Tests.Director.BareIdol.Cast(3);
        var (live, director) = (QyxCharaController.Instance, TavoroChara3DManager.Instance);
        for (var frame = 0; frame < 50 && !live.Load(1, 0, [], is_all: 0); frame++)
            Frames();
        // The loaded bank is swapped for three scenes of three idols, with a camera clip in the
        // first idol's entry alone. This has to come after Load, which fills the bank, and before
        // Init, which hands the clips to the camera.
        var bank = live.Manager!.MotionBank;
        bank.Clear();
        bank.AddRange(Enumerable.Range(0, 3).Select(scene => new QyxDataBaseAnime
        {
            Data = [.. Enumerable.Range(0, 3).Select(idol => new QyxDataBaseAnime.DataT(
                CameraAnime: idol == 0 ? new AnimationClip { Name = $"camera{scene}", Length = 10 } : null))],
        }));
        director.NumberOfSceneMax = 2;
        live.Init();
        var clips = director.CameraCtrl!.CameraAnime;

        // With two scenes counted, 1 is the last clip the camera holds. The start of 2 finds none
        // and changes nothing, whereas a camera that had taken the whole bank would end at 2.
        clips.StartAnime(1, is_loop: false);
        clips.StartAnime(2, is_loop: false);

        Assert.Equal(1, clips.AnimeIndex);
        live.Destroy();
    }

    // In the lives of two the camera takes the idol that the last frame left on stage before her team mates are hidden again.
    [Theory]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR)]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE)]
    public void TheCameraOfALiveOfTwoFollowsWhoeverStoodOnStageBeforeTheTeamMatesAreHidden(SELECT_LIVE_ID kind)
    {
        Sys.DataStore.SelectGameData.SelectLiveId = kind;
        Vellica.Game.Tests.Director.BareIdol.Cast(4);
        var (live, director) = (QyxCharaController.Instance, TavoroChara3DManager.Instance);
        Assert.True(live.Load(1, 0, [], is_all: 0));
        live.Init();
        (director.Charas[0].Active, director.Charas[1].Active) = (false, true);

        // The second idol is on stage as the update begins and hidden when it ends, yet the camera
        // holds her transform. The camera's choice therefore has to come before the hiding; after
        // it, she would no longer count as on stage.
        live.UpdateSub(1 / 60f);

        Assert.Equal((director.Charas[1].GlobalTransform, false), (director.CameraCtrl!.ModelObj, director.Charas[1].Active));
        live.Destroy();
    }

    // The controller destroyed on its own tears the live down and takes its object with it.
    [Fact]
    public void DestroyingTheControllerTearsTheLiveDownAndTakesItsObject()
    {
        Sys.DataStore.SelectGameData.SelectLiveId = SELECT_LIVE_ID.PAIR_LIVE;
        var live = QyxCharaController.Instance;
        Assert.True(live.Load(9, 0, [], is_all: 0));
        live.Init();

        ((EngineObject)live).Destroy();
        // The cast above sends the call through EngineObject's Destroy instead of the controller's
        // own, which the other tests use. The object is checked only after a frame has passed.
        Frames();

        Assert.Equal((true, null, true), (live.IsRelease, live.Manager, live.Owner.IsDestroyed));
    }

    // The earlier stage's models go with it: the first float of the parade that follows is the new stage's, and the
    // section's first position object drives it.
    [Fact]
    public void AParadeLoadedAfterAnotherStageMovesItsOwnFloats()
    {
        (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (SELECT_LIVE_ID.SOMNEL_PARADE, 1);
        StageLocationParameter[] entries =
            [new("main", "stage_main", default, default, Vector3.One), new("normal", "float01", default, default, Vector3.One)];
        // Stage 1 of this parade reads theater_live11scene. Both locations share the same two
        // entries, so float01 is a listed model in each of them.
        Write(StageDataHolder.STAGE_DATA_PATH + "theater_live11scene", AssetKind.Data,
            AssetJson.Write(new SSStageData { stage_scene_db_list = [new("all", entries), new("first", entries)] }));
        foreach (var model in entries)
            WriteTemplate("Convert/Stage/" + model.Name, LightObject);
        WriteTemplate("Convert/Stage/motion_srt/" + StageParade.PositionName(0, 0), FloatPlace);
        TavoroChara3DManager.Instance.ParadeActionIdx = 0;

        var stage = StageManager.Instance;
        // The second pass loads over the models of the first. An old float01 left behind could be
        // found before the new one and be moved in its place.
        for (var load = 0; load < 2; load++)
        {
            stage.Load();
            stage.Initialized();
            Frames();
        }
        stage.UpdatePositionParade(Frame);

        var floats = stage.Owner.GetAllInChildren<StageModel>(includeInactive: true).FindAll(model => model.Name == "float01");
        // A float left from the first load would make this list two long. The 5 comes from the
        // child in FloatPlaceLayout.
        Assert.Equal([new Vector3(5, 0, 0)], floats.Select(model => model.Owner.LocalPosition));
        stage.Finish();
    }

    /// <summary>
    /// Sets count from 0 and tags from 01, so Tag(0) gives LIGHT_NO_01, which the list ties to L1.
    /// </summary>
    private static string Tag(int set) => $"LIGHT_NO_{set + 1:00}";

    /// <summary>
    /// The asset's content is nothing but the template's name in UTF-8, so many paths can share one
    /// layout, as the six light files do.
    /// </summary>
    private static void WriteTemplate(string assetPath, string template) =>
        Write(assetPath, AssetKind.Template, Encoding.UTF8.GetBytes(template));

    /// <summary>
    /// Puts one asset into a bundle of its own. The asset keeps only the last part of its path; the
    /// whole path decides the file. Encipher changes the bytes in place and also takes the file's
    /// path, so they have to be written to that same file and only after it has run.
    /// </summary>
    private static void Write(string assetPath, AssetKind kind, byte[] content)
    {
        var file = QyxUtil.GetABFilePath(assetPath);
        var bytes = Bundle.Write(new StoredAsset(Path.GetFileName(assetPath), kind, content));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);
    }

    /// <summary>A parade's position object, whose first child carries its float five units to the side.</summary>
    // The menus' bank is made of the first list's rows alone; each row is renamed after its file without its "@"s and plays a
    // copy of that file kept under the manager. A second build adds to the bank, and finds no file under the rows' new names.
    [Fact]
    public void TheMenusBankIsTheFirstListsRowsEachPlayingACopyOfItsFile()
    {
        WriteTemplate("Convert/Motion/hm/@hm_idle", "test/OutMotion");
        // The rows all name one file, so only the tags tell from which list an entry came.
        List<QyxMotionListData.Parameter> Rows(params string[] tags) =>
            [.. tags.Select(static tag => new QyxMotionListData.Parameter { TagName = tag, FileName = "hm_idle" })];
        Write("Data/OutGame/motion_list/a", AssetKind.Data, AssetJson.Write(new QyxMotionListData { parameter_list = Rows("A1", "A2") }));
        Write("Data/OutGame/motion_list/b", AssetKind.Data, AssetJson.Write(new QyxMotionListData { parameter_list = Rows("B1", "B2", "B3") }));
        var menus = OutGameManager.Instance;

        menus.LoadMotionList("a", null);
        menus.LoadMotionList("b", null);
        menus.LoadMotion(6);
        menus.LoadMotion(6);

        // Two rows of list a, built twice, make 4; the three rows of list b add nothing.
        Assert.Equal(4, menus.GetMotionCount());
        Assert.Equal(["A1", "A2"], menus.GetMotionTagList());
        var set = menus.GetMotionBank(0, 5);
        Assert.Equal(menus.GetMotionBank(0, 0), set);
        Assert.Equal(("hmidle01", null, null, null), (set.Anime?.Name, set.Comment, set.CameraAnime, set.TaktAnime));
        // Entry 2 is the first of the second build. Its row is called hmidle01 by then, no file
        // has that name, and so its clip is null and only two copies exist below.
        Assert.Null(menus.GetMotionBank(2, 0).Anime);
        // Listed before the release, so that the copies can still be checked once the manager has
        // let go of them.
        var copies = menus.Owner.Children.ToList();
        Assert.Equal(2, copies.Count);
        Assert.All(copies, static copy => Assert.False(copy.Require<ClipPlayer>().IsPlaying));
        menus.Release();
        Frames(1);
        Assert.All(copies, static copy => Assert.True(copy.IsDestroyed));
        Assert.Equal(0, menus.GetMotionCount());
    }

    [Template("test/OutMotion")]
    private static SceneObject OutMotionLayout()
    {
        // The clip is named like the object without its "@"s. The two have to agree, since the
        // clip is expected under the row's new name.
        var file = new SceneObject("hm@idle@01");
        file.Add<ClipPlayer>().AddClip(new AnimationClip { Name = "hmidle01", Length = 1 });
        return file;
    }

    [Template(FloatPlace)]
    private static SceneObject FloatPlaceLayout()
    {
        // The place itself stays at the origin, so a float found at x = 5 was driven by the child
        // and not by the root.
        var place = new SceneObject("FloatPlace");
        new SceneObject("Carrier") { LocalPosition = new Vector3(5, 0, 0) }.SetParent(place);
        return place;
    }

    /// <summary>Motion files, each with its clip named like it, as the content makes them: the clip tells which row was loaded.</summary>
    [Template(NamedMotion + "zqFirst_A1")]
    [Template(NamedMotion + "zqLast_A1")]
    [Template(NamedMotion + "paFirst_A1")]
    [Template(NamedMotion + "paLast_A1")]
    [Template(NamedMotion + "paFirst_C1")]
    [Template(NamedMotion + "dhCommon_A1")]
    [Template(NamedMotion + "dhLast_A1")]
    [Template(NamedMotion + "rwPair0_A1")]
    [Template(NamedMotion + "rwPair1_A1")]
    [Template(NamedMotion + "rwPair2_A1")]
    [Template(NamedMotion + "rwPair0_A2")]
    [Template(NamedMotion + "rwPair1_A2")]
    [Template(NamedMotion + "rwPair2_A2")]
    [Template(NamedMotion + "rwPairCamera")]
    private static SceneObject Named(string path) =>
        new SceneObject("Motion").Add(new ClipPlayer { DefaultClip = new() { Name = path[NamedMotion.Length..], Length = 1 } }).Owner;

    /// <summary>A light object whose one element is a hidden mesh.</summary>
    [Template(LightObject)]
    private static SceneObject Layout()
    {
        var root = new SceneObject("Light");
        // The player gets no clip, so nothing in this layout moves the element from its resting
        // pose.
        root.Add<ClipPlayer>();
        new SceneObject("Element", root).Add<MeshRenderer>();
        return root;
    }
}
