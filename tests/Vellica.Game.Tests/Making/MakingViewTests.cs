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

    // Only she is shown, standing at the root's middle; the root stands at its place within the view, wherever the view is.
    [Fact]
    public void ASetUpShowsOnlyHerOnTheRoot()
    {
        Director.Charas.AddRange([BareIdol.Make("Sayo"), BareIdol.Make("Rinu")]);
        Director.SetActive(true);
        var view = new SceneObject("Making") { LocalPosition = new Vector3(9, 9, 9) }.Add(new CharaMake3DController());

        view.InitSub(new UserCharacterDataModel(), null);

        var (her, root) = (Director.Charas[0].Owner, view.Owner.Find("PlayerCtrlRoot")!);
        Assert.Equal([true, false, false], Director.Charas.Select(idol => idol.Active));
        Assert.Same(root, her.Parent);
        Assert.Equal((new Vector3(5, 0, 0), Vector3.Zero), (root.LocalPosition, her.LocalPosition));
    }

    // A turn is about an axis of the world: after a quarter turn about x, a quarter about y lays her up along x.
    [Fact]
    public void TheRootTurnsAboutAxesOfTheWorld()
    {
        var view = new SceneObject("Making") { LocalPosition = new Vector3(100, 0, 0) }.Add(new CharaMake3DController());
        view.SetPlayerRot(90, 0, 0);

        view.AddPlayerRotAxis(90, Vector3.UnitY);

        var root = view.Owner.Find("PlayerCtrlRoot")!;
        Assert.True(Vector3.Distance(Vector3.UnitX, root.Up) < 1e-5f, $"{root.Up}");
    }

    // The root's place, turn and size are its own, within the view.
    [Fact]
    public void TheRootsPlacementIsWithinTheView()
    {
        var view = new SceneObject("Making") { LocalPosition = new Vector3(100, 0, 0) }.Add(new CharaMake3DController());

        view.SetPlayerPos(1, 2, 3);
        view.SetPlayerRot(10, 20, 30);
        view.SetPlayerScale(2, 2, 2);

        Assert.Equal((new Vector3(1, 2, 3), new Vector3(2, 2, 2)), (view.GetPlayerPos(), view.GetPlayerScale()));
        Assert.True(Vector3.Distance(new Vector3(10, 20, 30), view.GetPlayerRot()) < 1e-3f, $"{view.GetPlayerRot()}");
    }

    // Leaving hides her alone, even if the view never set her up; a director whose first idol is gone is left as it is.
    [Fact]
    public void LeavingHidesOnlyHer()
    {
        Director.Charas.Add(BareIdol.Make("Sayo"));
        Director.SetActive(true);
        var view = new SceneObject("Making").Add(new CharaMake3DController());

        view.Final();
        Assert.Equal([false, true], Director.Charas.Select(idol => idol.Active));

        var first = Director.Charas[0];
        Director.Charas[0] = null!;
        view.Final();
        Director.Charas[0] = first;
    }

    // She belongs to the director: leaving takes her off the view's root, so that she outlives the scene that held the view.
    [Fact]
    public void SheOutlivesTheViewThatShowedHer()
    {
        var view = new SceneObject("Making").Add(new CharaMake3DController());
        view.InitSub(new UserCharacterDataModel(), null);
        var her = Director.Charas[0].Owner;

        view.Final();
        view.Owner.DestroyImmediate();

        Assert.False(her.IsDestroyed);
        Assert.Same(Director.Owner, her.Parent);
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
