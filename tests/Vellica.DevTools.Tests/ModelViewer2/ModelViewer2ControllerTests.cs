using Vellica.DevTools.ModelViewer2;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;

namespace Vellica.DevTools.Tests.ModelViewer2;

public sealed class ModelViewer2ControllerTests : BackendTest
{
    // The idols up to the number are shown, the rest of the director's idols hidden.
    [Theory]
    [InlineData(1, new[] { true, true, false })]
    [InlineData(-1, new[] { false, false, false })]
    [InlineData(5, new[] { true, true, true })]
    public void TheViewerShowsTheIdolsUpToTheNumberItIsGiven(int last, bool[] shown)
    {
        BareIdol.Cast(3);
        var director = TavoroChara3DManager.Instance;
        director.NumberOfCharaMax = 3;
        var holder = new SceneObject("Viewer");
        holder.SetActive(false);

        holder.Add<ModelViewer2Controller>().SetDrawChara(last);
        Assert.Equal(shown, director.Charas.Select(idol => idol.Owner.ActiveSelf));
    }

    // A viewer that cannot start says why as an error, and its screen waits on with its lists empty: not even the skins are
    // listed, since the bundles are looked for first.
    [Fact]
    public void AViewerWithoutItsBundlesSaysSoAndItsScreenWaits()
    {
        var packaged = Resources.PackagedFolder;
        Resources.PackagedFolder = Folder;
        try
        {
            Templates.Register(typeof(ModelViewer2UI).Assembly);
            Complete(() => new ModelViewer2UI.Entry { IsConnectedToDatabase = false }.Open());
            Frames(3);
        }
        finally
        {
            Resources.PackagedFolder = packaged;
        }

        Assert.Equal("ASSETBUNDLE_XXXdディレクトリが存在しない。 アセットバンドルビルドしてください。", Assert.Single(Errors));
        Errors.Clear();
        var screen = World.Find<ModelViewer2UI>()!;
        Assert.False(screen.ModelViewerController.Initialized);
        Assert.Equal(Enumerable.Repeat(0, (int)Chara3DModel.Cnt), screen.ModelViewerController.PartsFiles.Select(list => list.Count));
        Assert.Empty(screen.ModelViewerController.Owner.GetAllInChildren<ModelViewer2DressID>(includeInactive: true));
    }

    // Every list's chosen entry is its first, so the edited idol is the first; the eyes take a face's number, from the first
    // eye colour listed while she wears none.
    [Fact]
    public void APartChangeGoesToTheFirstIdolAndAFaceTakesTheEyesOfItsNumber()
    {
        BareIdol.Cast(1);
        var holder = new SceneObject("Viewer");
        holder.SetActive(false);
        var viewer = holder.Add<ModelViewer2Controller>();
        typeof(ModelViewer2Controller).GetField("_catalogue", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(viewer, new PartCatalogue(Folder, [("make", "QKCW0002_M01A")], []));

        Assert.Equal(["0"], Logged("SetEditChara :", () => viewer.SetEditChara(5)));
        Assert.Equal(["QKCW1001_xxxx", "C", "QKCW1203_F01A", "QKCW0002_1203"], Logged("SetParts :", () =>
        {
            viewer.PartsSelectUpdateInternal(Chara3DModel.EyeColor, "QKCW1001_M01A");
            viewer.PartsSelectUpdateInternal(Chara3DModel.Skin, "C");
            viewer.PartsSelectUpdateInternal(Chara3DModel.Face, "QKCW1203_F01A");
        }));
        Assert.Equal("QKCW1203_F01A", TavoroChara3DManager.Instance.Charas[0].ModelNameList[(int)Chara3DModel.Face]);
    }
}
