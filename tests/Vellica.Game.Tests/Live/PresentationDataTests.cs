using System.Text;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Live.Presentation;
using Vellica.Game.Live.Presentation.Specials;
using Vellica.Game.Live.Stage.Lights;
using Vellica.Game.Director.Motion;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Live;

/// <summary>The light sets and motion lists of a live, loaded from bundles as a live loads them.</summary>
public sealed class PresentationDataTests : BackendTest
{
    private const string LightObject = "test/LightObject";

    private static readonly ContentKeys Keys = new("phrase", 40, "media");
    private static readonly string[] Files = ["L1", "L2"];
    private readonly string _packagedBefore = Resources.PackagedFolder;

    public PresentationDataTests()
    {
        Resources.PackagedFolder = Folder + "/packaged";
        AtomicFile.Write($"{Resources.PackagedFolder}/{ContentKeys.FileName}", AssetJson.Write(Keys));
        WriteTemplate("InGame3D/StageManager", "InGame3D/StageManager");
        WriteTemplate("InGame3D/TVLiveManager", "InGame3D/TVLiveManager");
        WriteTemplate("InGame3D/PairManager", "InGame3D/PairManager");
        WriteTemplate("InGame3D/ParadeManager", "InGame3D/ParadeManager");
        WriteTemplate("InGame3D/ZenthGPManager", "InGame3D/ZenthGPManager");
        WriteTemplate("InGame3D/TheaterManager", "InGame3D/TheaterManager");
        Log.Written += Record;
        var list = new QyxMotionListData
        {
            parameter_list =
                [.. Files.Select((file, i) => new QyxMotionListData.Parameter { TagName = Tag(i), FileName = file })],
        };
        Write("Data/ingame/stage_light_list/stage_light_list09Sheet1", AssetKind.Data, AssetJson.Write(list));
        foreach (var type in new[] { "CameraLight", "BGAmbient", "Spot" })
        {
            foreach (var file in Files)
                WriteTemplate($"Convert/stage/stage_lights/@{type}_{file}", LightObject);
        }
    }

    private List<string> Warnings { get; } = [];

    public override void Dispose()
    {
        Log.Written -= Record;
        Resources.PackagedFolder = _packagedBefore;
        base.Dispose();
    }

    [Fact]
    public void EveryLiveStartsAtItsFirstLightSet()
    {
        var lights = new SceneObject("Camera").Add<TavoroLightCtrl>();
        for (var live = 0; live < 2; live++)
        {
            lights.Init();
            lights.LoadMotionList(9);
            lights.LoadMotionBank([new("LIGHT_PLAY", Tag(0)), new("LIGHT_PLAY", Tag(1))]);
            Assert.Equal(2, lights.MotionBank.Count);

            lights.StartAnime(is_loop: true);
            Assert.Equal(0, lights.LightFileNo);
            lights.StartAnime(is_loop: true);
            Assert.Equal(3, lights.LightFileNo);
        }
    }

    [Fact]
    public void AskingTwiceForTheLightingStillLeavesOneHandlerToStop()
    {
        var lights = new SceneObject("Camera").Add<TavoroLightCtrl>();
        var key = new SceneObject("DirectionalLight").Add(new Light { Kind = LightKind.Directional });
        lights.DirLight = key.Owner.Add<TavoroDirLight>();
        lights.Init();

        lights.SetUpdate();
        lights.SetUpdate();
        key.Color = Color.Red;
        Frames();
        Assert.Equal(Color.White, key.Color);

        lights.StreamDispose();
        key.Color = Color.Red;
        Frames();
        Assert.Equal(Color.Red, key.Color);
    }

    [Fact]
    public void ASpotThatIsMissingShinesFromNowhere()
    {
        var lights = new SceneObject("Camera").Add<TavoroLightCtrl>();
        lights.BGSpot0 = new SceneObject("LightSpot0").Add(new Light { Kind = LightKind.Spot }).Owner.Add<TavoroDirLight>();
        lights.Init();
        lights.LoadMotionList(9);
        lights.LoadMotionBank([new("LIGHT_PLAY", Tag(0))]);
        lights.SetUpdate();
        lights.StartAnime(is_loop: true);
        Frames();

        Assert.Equal(1, lights.m_NumLights);
        Assert.Equal(((Color)new Vector4(0.75f, 0.75f, 0.75f, 0), -Vector3.UnitZ), (lights.Spot0Color, lights.Spot0Dir));
        Assert.Equal([0, 0, -1, 1, 0, 0, -1, 1, 0, 0, 0, 1], Shader.Globals.GetFloats("regLightDirection"));
        Assert.Equal([0, 0, 0, 0], Shader.Globals.GetFloats("regLightDiffuseColor")[8..]);
    }

    [Fact]
    public void ARequestForAListThatTheLiveLacksLeavesItsSceneEmpty()
    {
        var tv = TVLiveManager.Instance;
        tv.SetSixLive(true);
        tv.LoadCommonMotionList();
        tv.MakeMotionListRunway();
        tv.LoadMotionListRunway2();
        tv.LoadMotionListRunwayEnd();
        tv.LoadMotionBank(
        [
            new("SP_COMMON_MOTION_PLAY", "MOTION_NO_01"),
            new("RUNWAY_MOTION_PLAY", "RUNWAY_NO_05"),
            new("TEAM_RUNWAYEND_MOTION_PLAY", "MOTION_NO_01"),
            new("RUNWAY_MOTION_PLAY", "RUNWAY"),
        ]);

        Assert.Equal(4, tv.GetMotionCount());
        Assert.All(tv.MotionBank, scene => Assert.Equal(new QyxDataBaseAnime.DataT[6], scene.Data));
        Assert.Contains(Warnings, line => line.Contains("\"rw_sp_camera_motion_list03Sheet1\" is missing"));
        Assert.Contains(Warnings, line => line.Contains("motion list 5, but this live has 3"));
        Assert.Contains(Warnings, line => line.Contains("motion list 1, but this live has 1"));
        Assert.Contains(Warnings, line => line.Contains("motion list 0, but this live has 0"));

        // Scenes without a clip for the first idol set off no effects.
        tv.MakeEffectFilenameFromMotionData();
        tv.InitEffectFromMotionData();
    }

    [Fact]
    public void AParadeWithAnEleventhSegmentAndNoFinaleEffectsLoadsThemEmpty()
    {
        List<ActionDataStruct> script =
        [
            .. Enumerable.Range(0, 11).Select(_ => new ActionDataStruct { action_name = "NEXT_ACTION_DATA" }),
            new() { action_name = "SP_MOTION_PLAY", data_name = ["MOTION_NO_01"] },
            new() { action_name = "PARADE_NOT_SET_CAMERA_SP_MOTION_PLAY", data_name = ["MOTION_NO_01"] },
        ];
        var parade = ParadeManager.Instance;

        Assert.True(parade.Load(1, 0, script, is_all: 0));

        Assert.Equal(2, parade.GetMotionCount());
        Assert.All(parade.MotionBank, scene => Assert.Equal(new QyxDataBaseAnime.DataT[5], scene.Data));
        Assert.Contains(Warnings, line => line.Contains("no motion lists for MOTION_NO_01 in script 11"));
        Assert.Contains(Warnings, line => line.Contains("no motion lists for MOTION_NO_01 in script 12"));
        Assert.Contains(Warnings, line => line.Contains("goes on without its effect \"tho_"));
        parade.Release();
    }

    [Fact]
    public void AGrandPrixWithoutItsTiaraOnlySwitchesTheHairAccessory()
    {
        var grandPrix = ZenthGPManager.Instance;

        Assert.True(grandPrix.Load(5, 0, [], is_all: 0));
        grandPrix.SetZenthTiaraModel(true);
        grandPrix.SetZenthTiaraModel(false);

        Assert.Contains(Warnings, line => line.Contains("without its tiara \"QKCW3566_IA1A\""));
        grandPrix.Release();
    }

    [Fact]
    public void ATheaterWithoutItsSongsSettingOrFinaleIsStillReadied()
    {
        var theater = TheaterManager.Instance;
        theater.LoadProcNo = TheaterManager.LoadStep.Loaded;
        Assert.False(theater.Load(77, 0, [], is_all: 0));

        theater.Init();

        Assert.Contains(Warnings, line => line.Contains("Theater song 77 has no action setting"));
        theater.Release();
    }

    [Theory]
    [InlineData(false, "rw", "rw", "trw")]
    [InlineData(true, "rw_sp", "rw_sp", "rw_sp")]
    public void ThreeIdolsTakeTheLastWalkAsATeamAndSixHaveWalksOfTheirOwn(bool isSixLive, params string[] prefixes)
    {
        var tv = TVLiveManager.Instance;
        tv.SetSixLive(isSixLive);
        tv.MakeMotionListRunway();
        tv.LoadMotionListRunway2();
        var lists = prefixes.SelectMany((prefix, walk) =>
            new[] { $"\"{prefix}_motion_list{walk + 1:00}Sheet1\"", $"\"{prefix}_camera_motion_list{walk + 1:00}Sheet1\"" });
        Assert.Equal(lists, Missing());
    }

    [Fact]
    public void ThePairSharesOneResultCameraAndWalksThreeTimes()
    {
        var pair = PairManager.Instance;
        pair.MakeMotionListResult();
        pair.LoadMotionListResult2();
        pair.MakeMotionListRunway();
        pair.LoadMotionListRunway2();
        string[] lists =
        [
            "result_motion_list_00", "result_motion_list_01", "result_camera_motion_list",
            "rw_motion_list01", "rw_camera_motion_list01", "rw_motion_list02", "rw_camera_motion_list02",
            "rw_motion_list03", "rw_camera_motion_list03",
        ];
        Assert.Equal(lists.Select(list => $"\"{list}Sheet1\""), Missing());
    }

    /// <summary>The lists that were asked for and not found, in order.</summary>
    private IEnumerable<string> Missing() => Warnings
        .Where(line => line.StartsWith("The motion list", StringComparison.Ordinal))
        .Select(line => line[line.IndexOf('"')..(line.LastIndexOf('"') + 1)]);

    private static string Tag(int set) => $"LIGHT_NO_{set + 1:00}";

    private static void WriteTemplate(string assetPath, string template) =>
        Write(assetPath, AssetKind.Template, Encoding.UTF8.GetBytes(template));

    private static void Write(string assetPath, AssetKind kind, byte[] content)
    {
        var file = QyxUtil.GetABFilePath(assetPath);
        var bytes = Bundle.Write(new StoredAsset(Path.GetFileName(assetPath), kind, content));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            Warnings.Add(message);
    }

    /// <summary>A light object whose one element is a hidden mesh.</summary>
    [Template(LightObject)]
    private static SceneObject Layout()
    {
        var root = new SceneObject("Light");
        root.Add<ClipPlayer>();
        new SceneObject("Element", root).Add<MeshRenderer>();
        return root;
    }
}
