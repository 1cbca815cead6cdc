using Vellica.Game.Character;
using Vellica.Game.Scenes.Making;
using Vellica.Game.Scenes.Making.Select;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Making;

/// <summary>The idol of the making scenes and of the character carousel, as the director dresses and places her.</summary>
public sealed class MakingViewTests : DirectorTest
{
    // Each set-up puts her root back at its place beside the screen, wherever it had been moved; the one for her icon also
    // turns her to face the front, wherever the player had turned her.
    [Fact]
    public void EverySetUpStandsHerAtHerPlace()
    {
        var view = new SceneObject("Making").Add(new CharaMake3DController());
        view.InitSub(new UserCharacterDataModel(), null);
        var root = view.Owner.Find("PlayerCtrlRoot")!;
        Assert.Equal(new Vector3(5, 0, 0), root.LocalPosition);

        root.LocalPosition = new Vector3(1, 2, 3);
        view.InitSub(new UserCharacterDataModel(), null);
        Assert.Equal(new Vector3(5, 0, 0), root.LocalPosition);

        root.LocalPosition = new Vector3(1, 2, 3);
        view.AddPlayerRotAxis(120, -Vector3.UnitY);
        view.InitSub2(isIcon: true);
        Assert.Equal((new Vector3(5, 0, 0), Quaternion.Identity), (root.LocalPosition, root.LocalRotation));
        view.Final();
    }

    // In the carousel Nemi wears her ribbon with the lesson wear; no other official idol wears an accessory.
    [Theory]
    [InlineData(PlayableChara.Nemi, "QKCW3505_IA1A")]
    [InlineData(PlayableChara.Sayo, "")]
    public void OnlyNemiWearsARibbonInTheCarousel(PlayableChara idol, string accessory)
    {
        var view = new SceneObject("Select").Add(new CharaSelect3DController());

        view.ChangeChara(idol);

        Assert.Equal(accessory, Director.Charas[0].GetModelNameList()[(int)Chara3DModel.HairAccessory] ?? "");
    }
}
