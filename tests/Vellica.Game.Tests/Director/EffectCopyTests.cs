using Vellica.Game.Data.Tables.Shows;
using Vellica.Game.Director;
using Vellica.Game.Director.Effects;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class EffectCopyTests : BackendTest
{
    // An effect's materials come out of its bundle with shaders of their own; the copy draws with the game's of that name.
    [Fact]
    public void ACopyTakesTheGamesShadersAndNamesItselfForAnEmptyMaterialSlot()
    {
        var registered = Shader.Register(new Shader("Effect/Glitter", 3000));
        var material = new Material(new Shader("Effect/Glitter", 3000));
        var template = new SceneObject("zqe_044");
        template.Add<MeshRenderer>().SharedMaterials = [material, null!];
        var record = new EffectInfo("m01");

        var lines = Logged("", () => EffectManager.Instance.Init(template, record));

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
        Assert.Equal(["m01", "m01"], EffectManager.Instance.EffectInfoList.Select(static info => info.MotionName));
        Assert.All(EffectManager.Instance.EffectInfoList, static info => Assert.Empty(info.ModelList));

        director.SetMotionDataParam(0);
        Assert.True(director.MakeEffctFileListFromMotionData(spark, 4));
        director.SetDramorphNo(3);
        director.SetMotionDataParam(0);
        director.MakeEffctFileList(spark);
        Assert.Equal(["spark"], director.EffctFileList["m02"].Select(static item => item.Filename));
        director.ClearEffectList();
    }
}
