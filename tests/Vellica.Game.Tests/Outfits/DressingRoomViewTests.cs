using Vellica.Game.Character;
using Vellica.Game.Director;
using Vellica.Game.Scenes.Outfits;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Outfits;

public sealed class DressingRoomViewTests : DirectorTest
{
    // A second visit faces her front again, wherever the last one's swipes left her.
    [Fact]
    public void EverySetUpFacesHerFrontAtTheRoomsMiddle()
    {
        var view = new SceneObject("CoordSelect").Add(new CoordSelect3DController());
        view.InitSub(new UserCharacterDataModel(), null);
        view.PlayerCtrlRoot.LocalPosition = new Vector3(1, 2, 3);
        view.PlayerCtrlRoot.LocalEulerAngles = new Vector3(0, 120, 0);

        view.InitSub(new UserCharacterDataModel(), null);

        Assert.Equal(Vector3.Zero, view.PlayerCtrlRoot.LocalPosition);
        Assert.Equal(Quaternion.Identity, view.PlayerCtrlRoot.Rotation);
    }

    // She, the selected character, alone is shown, standing plainly at the root's middle; when the room closes she goes
    // back where she stood, as she stands, and is hidden.
    [Fact]
    public void SheStandsOnTheRootUntilTheRoomCloses()
    {
        Director.Charas.AddRange([BareIdol.Make("Sayo"), BareIdol.Make("Rinu")]);
        Director.SetActive(true);
        var (her, stage) = (Director.Charas[0].Owner, Director.Charas[0].Owner.Parent);
        (her.LocalPosition, her.LocalEulerAngles, her.LocalScale) = (new(1, 2, 3), new(0, 45, 0), new(2, 2, 2));
        var view = new SceneObject("CoordSelect") { LocalPosition = new Vector3(4, 0, 0) }.Add(new CoordSelect3DController());
        Sys.DataStore.PlayerData._SelectedChara = PlayableChara.Toka;

        view.InitSub(new UserCharacterDataModel(), null);

        Assert.Equal(PlayableChara.Toka, view.Ids[0]);
        Assert.Equal([true, false, false], Director.Charas.Select(idol => idol.Active));
        Assert.Equal(1, Director.NumberOfCharaMax);
        Assert.Same(view.PlayerCtrlRoot, her.Parent);
        Assert.Equal((Vector3.Zero, Quaternion.Identity, Vector3.One), (her.LocalPosition, her.LocalRotation, her.LocalScale));

        view.AddPlayerRotAxis(90, Vector3.UnitY);
        view.Reset();

        Assert.Same(stage ?? throw new InvalidOperationException("She hangs nowhere."), her.Parent);
        Assert.Equal((Vector3.Zero, Quaternion.Identity, Vector3.One), (her.LocalPosition, her.LocalRotation, her.LocalScale));
        Assert.False(Director.Charas[0].Active);
    }

    // A room closed before she was set up still hides her.
    [Fact]
    public void ClosingTheRoomBeforeSheIsSetUpHidesHer()
    {
        Director.SetActive(true);
        var view = new SceneObject("CoordSelect").Add(new CoordSelect3DController());

        view.Reset();

        Assert.False(Director.Charas[0].Active);
    }

    // The root is placed, turned and sized within the room, and turns about axes of the world; her own place on it is
    // apart from the root's.
    [Fact]
    public void TheRootIsPlacedWithinTheRoomAndTurnsAboutAxesOfTheWorld()
    {
        var view = new SceneObject("CoordSelect") { LocalPosition = new Vector3(100, 0, 0) }.Add(new CoordSelect3DController());
        view.InitSub(new UserCharacterDataModel(), null);
        Assert.Equal(Vector3.Zero, view.chara_pos);

        view.chara_pos = new Vector3(1, 2, 3);
        view.InitCharaPos();
        view.SetPlayerPos(1, 2, 3);
        view.SetPlayerScale(2, 3, 4);
        view.SetPlayerRot(90, 0, 0);
        view.AddPlayerRotAxis(90, Vector3.UnitY);

        Assert.Equal(new Vector3(1, 2, 3), Director.Charas[0].Owner.LocalPosition);
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(2, 3, 4)), (view.GetPlayerPos(), view.GetPlayerScale()));
        Assert.True(Vector3.Distance(Vector3.UnitX, Vector3.Normalize(view.PlayerCtrlRoot.Up)) < 1e-5f, $"{view.PlayerCtrlRoot.Up}");
    }

    // Lesson wear for every idol of a full cast, or of a smaller one; only Nemi's has a ribbon, and the others' accessory is
    // taken off.
    [Theory]
    [InlineData(PlayableChara.Nemi, "QKCW3505_IA1A", 6)]
    [InlineData(PlayableChara.Rinu, "", 6)]
    [InlineData(PlayableChara.Nemi, "QKCW3505_IA1A", 2)]
    public void EveryIdolOfTheCastGoesIntoLessonWear(PlayableChara selected, string accessory, int cast)
    {
        Director.Charas.AddRange(Enumerable.Range(1, cast - 1).Select(i => BareIdol.Make($"Idol{i}")));
        for (var i = 0; i < cast; i++)
            Director.ChangeParts(i, Chara3DModel.HairAccessory, "QKCW9999_IA1A");
        Sys.DataStore.PlayerData._SelectedChara = selected;

        CoordSelect3DController.SetDefaultCood();

        Chara3DModel[] slots = [Chara3DModel.HairAccessory, Chara3DModel.Tops, Chara3DModel.Bottoms, Chara3DModel.Shoes];
        string[] wear = [accessory, "QKCW1298_T01A", "QKCW1298_B01A", "QKCW1298_P01A"];
        Assert.All(Director.Charas, idol => Assert.Equal(wear, slots.Select(slot => idol.GetModelNameList()[(int)slot] ?? "")));
    }

    // Every piece put on counts, whether or not it was on her already; past twenty the loaded bundles are closed.
    [Theory]
    [InlineData(21, 1, 1)]
    [InlineData(20, 1, 0)]
    [InlineData(6, 4, 1)]
    [InlineData(5, 4, 0)]
    public void EveryTwentyFirstPiecePutOnClosesTheLoadedBundles(int times, int pieces, int closings)
    {
        var view = new SceneObject("CoordSelect").Add(new CoordSelect3DController());
        view.InitSub(new UserCharacterDataModel(), null);

        var lines = Logged("UnloadloadedAsset()", () =>
        {
            for (var i = 0; i < times; i++)
                view.Wear(new WearingCoordinate(), pieces);
        });

        Assert.Equal(closings, lines.Count);
    }
}
