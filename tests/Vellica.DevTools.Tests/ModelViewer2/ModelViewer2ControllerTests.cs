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

    // A viewer that cannot start says why as an error, and its screen waits on with its lists empty.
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
        Assert.Empty(screen.ModelViewerController.Owner.GetAllInChildren<ModelViewer2DressID>(includeInactive: true));
    }
}
