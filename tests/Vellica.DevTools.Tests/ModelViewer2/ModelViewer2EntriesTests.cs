using Vellica.DevTools.ModelViewer2;

namespace Vellica.DevTools.Tests.ModelViewer2;

public sealed class ModelViewer2EntriesTests : EngineTest
{
    private static readonly Color Chosen = new(238 / 255f, 90 / 255f, 1, 1);
    private static readonly Color NotChosen = new(1, 1, 1, 200 / 255f);

    // A dress is told apart by its folder's path, not by its name; a favourite reports to the favourites' listener.
    [Fact]
    public void ADressIsChosenByItsPathAndAFavouriteReportsAsAFavourite()
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var list = Ui.Group("List").In(root);
        var ears = new Ears();
        var (here, there) = (new DressInfo("/a/qkcw1501"), new DressInfo("/b/qkcw1501"));
        var entries = new[] { ModelViewer2DressID.Create(list, here, ears), ModelViewer2DressID.Create(list, there, ears) };
        foreach (var entry in entries)
            entry.ActiveColor(here);
        Assert.Equal([Chosen, NotChosen], entries.Select(entry => entry.Require<Image>().Color));

        var favourite = ModelViewer2FavoriteDressID.Create(list, there, ears);
        favourite.OnClick();
        favourite.Owner.Require("Tick").Require<Toggle>().IsOn = false;
        Assert.Same(there, favourite.DressInfo);
        Assert.Equal(["favourite /b/qkcw1501", "favourite /b/qkcw1501 False"], ears.Heard);
    }

    // A file entry is chosen only by its exact name; a hair colour is shown by its id, and by the owned colour's name only
    // where the model viewer's screen has one under it.
    [Fact]
    public void AFileEntryIsChosenByItsExactNameAndAHairColourByItsId()
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var list = Ui.Group("List").In(root);
        var ears = new Ears();
        var (file, colour) = (ModelViewer2PartsID.Create(list, Chara3DModel.Tops, "hair_01", ears),
            ModelViewer2PartsID.Create(list, Chara3DModel.HairColor, "12", ears));

        file.ActiveColor("Hair_01");
        Assert.Equal(NotChosen, file.Require<Image>().Color);
        file.ActiveColor("hair_01");
        Assert.Equal(Chosen, file.Require<Image>().Color);
        Assert.Equal(("hair_01", "ID: 12"), (file.GetInChildren<Label>()!.Text, colour.GetInChildren<Label>()!.Text));
    }

    // Without a target the adjuster says so, holds nothing and zeroes where it is, and the offsets stay as they were.
    [Fact]
    public void AnAdjusterWithoutATargetKeepsItsOffsets()
    {
        var adjuster = new SceneObject("Adjuster").Add(new ModelViewer2OffsetAdjuster
        {
            _currentPosition = new(4, 4, 4),
            _offsetPosition = new(1, 2, 3),
            _adjustmentPosition = Vector3.One,
        });
        adjuster.FindObject();
        adjuster.Set();
        Frames();
        Assert.Equal((Vector3.Zero, new Vector3(1, 2, 3)), (adjuster._currentPosition, adjuster._offsetPosition));
    }

    // The turn is added to the angles in the world, so under a turned parent it is not the parent's turn and then the nudge.
    [Fact]
    public void ANudgeTurnsTheObjectInTheWorldAndScalesItInItsParent()
    {
        var parent = new SceneObject("Parent") { LocalEulerAngles = new(0, 0, 90) };
        var target = new SceneObject("Target", parent) { LocalScale = Vector3.One };
        var adjuster = new SceneObject("Adjuster").Add(new ModelViewer2OffsetAdjuster
        {
            _target = target,
            _adjustmentRotation = new(10, 0, 0),
            _adjustmentScale = new(0.5f, 0.5f, 0.5f),
        });
        adjuster.FindObject();
        adjuster.Set();
        Frames();

        var wanted = new SceneObject("Wanted") { EulerAngles = new(10, 0, 90) }.Rotation;
        Assert.InRange(MathF.Abs(Quaternion.Dot(wanted, target.Rotation)), 0.99999f, 1.00001f);
        Assert.Equal((new Vector3(1.5f), new Vector3(-0.5f)), (adjuster._currentScale, adjuster._offsetScale));
    }

    private sealed class Ears : IModelViewer2DressID, IModelViewer2FavoriteDressID, IModelViewer2PartsID
    {
        public List<string> Heard { get; } = [];

        void IModelViewer2DressID.OnClick(DressInfo dress) => Heard.Add("dress " + dress.directoryPath);

        void IModelViewer2DressID.OnValueChanged(DressInfo dress, bool on) => Heard.Add($"dress {dress.directoryPath} {on}");

        void IModelViewer2FavoriteDressID.OnClick(DressInfo dress) => Heard.Add("favourite " + dress.directoryPath);

        void IModelViewer2FavoriteDressID.OnValueChanged(DressInfo dress, bool on) => Heard.Add($"favourite {dress.directoryPath} {on}");

        void IModelViewer2PartsID.OnClick(Chara3DModel slot, string fileName) => Heard.Add($"file {slot} {fileName}");
    }
}
