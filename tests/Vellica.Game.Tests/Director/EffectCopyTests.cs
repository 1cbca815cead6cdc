using Vellica.Game.Data.Tables.Shows;
using Vellica.Game.Director;
using Vellica.Game.Director.Effects;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class EffectCopyTests : BundleTest
{
    public EffectCopyTests() => WriteTemplate("InGame3D/EffectManager");

    // An effect's materials come out of its bundle with shaders of their own; the copy draws with the game's of that name.
    [Fact]
    public void ACopyTakesTheGamesShadersAndNamesItselfForAnEmptyMaterialSlot()
    {
        var registered = Shader.Register(new Shader("Effect/Glitter", 3000));
        var material = new Material(new Shader("Effect/Glitter", 3000));
        var template = new SceneObject("zqe_044");
        template.Add<MeshRenderer>().SharedMaterials = [material, null!];
        var record = new EffectInfo("m01");

        var lines = Logged("", () => EffectManager.Instance!.Init(template, record));

        Assert.Contains("zqe_044", lines);
        Assert.Same(registered, record.ModelList[0].Get<MeshRenderer>()!.SharedMaterials[0].Shader);
    }

    // A clip without events still gets its empty record, each time it is readied; a list, once made, keeps the conditions
    // that it was made under, and any idol's number reads it.
    [Fact]
    public void AClipIsReadiedEachTimeItIsAskedForAndListedOnlyOnce()
    {
        var director = TavoroChara3DManager.Instance;
        var quiet = new SSMotionData.MotionDataBase("m01", []);
        var spark = new SSMotionData.MotionDataBase("m02", [new([new(12, 40, "EFFECT-DRT00A-spark")])]);

        Assert.Equal((false, false), (director.InitEffect(quiet), director.InitEffect(quiet)));
        Assert.Equal([quiet, quiet], director.MotionDB);
        Assert.Equal(["m01", "m01"], EffectManager.Instance!.EffectInfoList.Select(static info => info.MotionName));
        Assert.All(EffectManager.Instance!.EffectInfoList, static info => Assert.Empty(info.ModelList));

        director.SetMotionDataParam(0);
        Assert.True(director.MakeEffctFileListFromMotionData(spark, 4));
        director.SetDramorphNo(3);
        director.SetMotionDataParam(0);
        director.MakeEffctFileList(spark);
        Assert.Equal(["spark"], director.EffctFileList["m02"].Select(static item => item.Filename));
        director.ClearEffectList();
    }

    // A clip's events keep the order of its tracks and of each track, whatever their frames; a clip whose events all fail
    // still has its list, empty.
    [Fact]
    public void AClipsEventsKeepTheirWrittenOrderAndAClipWithoutAnyKeepsAnEmptyList()
    {
        var director = TavoroChara3DManager.Instance;
        var dance = new SSMotionData.MotionDataBase("XJ01_dance01",
            [new([new(10, 20, "SE-se_1"), new(5, 6, "EFFECT-e1")]), new([new(30, 40, "EFFECT-e2"), new(2, 3, "BAD-x")])]);

        Assert.True(director.MakeEffctFileList(dance));
        Assert.True(director.MakeEffctFileList(new("still", [new([new(1, 2, "BAD")])])));

        Assert.Equal(["se_1 10 20", "e1 5 6", "e2 30 40"],
            director.EffctFileList["XJ01_dance01"].Select(static item => $"{item.Filename} {item.StartFrame} {item.EndFrame}"));
        Assert.All(director.EffctFileList["XJ01_dance01"], static item => Assert.Equal("XJ01_dance01", item.MotionName));
        Assert.Empty(director.EffctFileList["still"]);
        director.ClearEffectList();
    }

    // An effect that is missing is tried again at the next load, and a sound is never loaded as an effect; every event of a
    // clip that names a loaded effect gets a copy of its own.
    [Fact]
    public void AMissingEffectIsTriedAgainAndEachEventOfALoadedOneGetsACopy()
    {
        const string Missing = "<color=magenta>[RopositoryManager.LoadAssetFromBundleMemory] ";
        using var content = new BuiltContent();
        var director = TavoroChara3DManager.Instance;
        var dance = new SSMotionData.MotionDataBase("m01",
            [new([new(1, 2, "EFFECT-dae_001"), new(3, 4, "EFFECT-dae_001"), new(5, 6, "EFFECT-e_missing"), new(7, 8, "SE-se_missing")])]);
        director.MakeEffctFileList(dance);
        director.MakeEffctFileList(new("m02", [new([new(1, 2, "EFFECT-dae_001")])]));

        var first = Logged(Missing, () => Assert.True(director.LoadEffect()));
        var again = Logged(Missing, () => Assert.True(director.LoadEffect()));
        Assert.False(director.InitEffect(dance));

        Assert.Equal((1, 1), (first.Count, again.Count));
        Assert.EndsWith("effect/e_missing.bundle does not exits.</color>", again.Single());
        Assert.Equal(2, EffectManager.Instance!.EffectInfoList.Single(static info => info.MotionName == "m01").ModelList.Count);
        director.ClearEffectList();
        EffectManager.Instance!.Finish();
    }

    // The viewers' check asks for the file of every effect as written, whatever its condition; a brand's mic check, whose
    // file depends on the live, and an event of no known form are passed over.
    [Theory]
    [InlineData("EFFECT-STAGE05-LOOP-dae_001", true)]
    [InlineData("EFFECT-DRT03A-e_missing", false)]
    [InlineData("EFFECT-e_missing", false)]
    public void TheViewersCheckAsksForEveryEffectFileAsWritten(string last, bool exists)
    {
        using var content = new BuiltContent();
        string[] events = ["EFFECT-dae_001", "SE-se_missing", "EFFECT-BRAND05A-MICCHECK-e_missing", "EFFECT-PASTON-e_missing",
            "EFFECT-BONE1hipL-dae_001", last];
        var clip = new SSMotionData.MotionDataBase("m01", [new([.. events.Select(static text => new SSMotionData.MotionDataParameter(1, 2, text))])]);

        Assert.Equal(exists, TavoroChara3DManager.Instance.CheckEffctFromMotionDataForViewer(clip));
    }
}
