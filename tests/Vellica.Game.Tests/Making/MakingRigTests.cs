using Vellica.Game.Scenes.Making;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Making;

public sealed class MakingRigTests : BackendTest
{
    // Each screen films her through a rig of its own name, which hangs under the UI's root at a place in the UI's units.
    [Theory]
    [InlineData("ui/CharacterNameUIController", "Chara Name")]
    [InlineData("ui/CharacterMakeUIController", "Chara Make")]
    public void EachScreenNamesTheRigThatFilmsHer(string template, string name)
    {
        var screen = Templates.Instantiate(template, new SceneObject("Screen")).Require<MakingScreen>();

        var rig = screen.CreateCharaRenderTexture();

        Assert.Equal(name, rig.Owner.Name);
        rig.Owner.Destroy();

        var shown = OpenScreen<MakingScreen>(template);
        var root = shown.GetInParents<UiRoot>()!;
        rig = shown.CreateCharaRenderTexture();
        Assert.Same(root.Owner, rig.Owner.Parent);
        Assert.Equal(new Vector3(1800, 5224, 9415.4f) * QyxUtil.CalcCanvasScale(root.Get<Canvas>()), rig.Owner.LocalPosition);
        rig.Owner.Destroy();
    }
}
