using Vellica.Game.Scenes.Making;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Making;

public sealed class MakingRigTests : BackendTest
{
    // Each screen films her through a rig of its own name.
    [Theory]
    [InlineData("ui/CharacterNameUIController", "Chara Name")]
    [InlineData("ui/CharacterMakeUIController", "Chara Make")]
    public void EachScreenNamesTheRigThatFilmsHer(string template, string name)
    {
        var screen = Templates.Instantiate(template, new SceneObject("Screen")).Require<MakingScreen>();

        var rig = screen.CreateCharaRenderTexture();

        Assert.Equal(name, rig.Owner.Name);
        rig.Owner.Destroy();
    }
}
