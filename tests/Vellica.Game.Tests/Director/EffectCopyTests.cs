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
}
