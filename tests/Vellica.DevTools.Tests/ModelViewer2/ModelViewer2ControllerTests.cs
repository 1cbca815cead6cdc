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

    // A face of the accent family that wears none takes the first held prop listed, when it is an accent of that family; a
    // face of another family takes off the accent that she wears, and her name lists forget it.
    [Theory]
    [InlineData("QKCW1101_F01A", "qkcw1101_u1101a", false, new[] { "QKCW1101_F01A", "QKCW0101_1101", "QKCW1101_U1101A" }, "QKCW1101_U1101A")]
    [InlineData("QKCW1101_F01A", "qkcw2000_ua1a", false, new[] { "QKCW1101_F01A", "QKCW0101_1101" }, null)]
    [InlineData("QKCW1201_F01A", "qkcw1101_u1101a", true, new[] { "QKCW1201_F01A", "QKCW0101_1201" }, "")]
    public void AFaceTakesAnAccentOfItsFamilyFromTheHeldPropsAndTakesOffAnyOther(
        string face, string firstProp, bool wearsAccent, string[] set, string? accentNamed)
    {
        BareIdol.Cast(1);
        var holder = new SceneObject("Viewer");
        holder.SetActive(false);
        var viewer = holder.Add<ModelViewer2Controller>();
        typeof(ModelViewer2Controller).GetField("_catalogue", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(viewer, new PartCatalogue(Folder, [("parts", "qkcw0101_m01a"), ("parts", firstProp)], []));
        var idol = TavoroChara3DManager.Instance.Charas[0];
        if (wearsAccent)
        {
            idol.Edit.Parts[(int)Chara3DModel.FaceAccent].PartsObj = new SceneObject("QKCW3210_U1101A", idol.Owner);
            idol.ModelNameList[(int)Chara3DModel.FaceAccent] = idol.NowModelNameList[(int)Chara3DModel.FaceAccent] = "QKCW3210_U1101A";
        }

        Assert.Equal(set, Logged("SetParts :", () => viewer.PartsSelectUpdateInternal(Chara3DModel.Face, face)));
        Assert.Equal((accentNamed, accentNamed), (idol.ModelNameList[(int)Chara3DModel.FaceAccent], idol.NowModelNameList[(int)Chara3DModel.FaceAccent]));
    }

    // Every row of the parts list is a slot of its own but the first, whose slot is the hair's, as is any other number's.
    [Fact]
    public void ARowOfThePartsListNamesItsSlot()
    {
        Chara3DModel[] slots =
        [
            Chara3DModel.Hair, Chara3DModel.Cap, Chara3DModel.Face, Chara3DModel.Tops, Chara3DModel.HairAccessory, Chara3DModel.Bottoms,
            Chara3DModel.Shoes, Chara3DModel.EyeColor, Chara3DModel.FaceAccent, Chara3DModel.Glass, Chara3DModel.Mic, Chara3DModel.MicTakt,
            Chara3DModel.MicStand, Chara3DModel.Vaeru, Chara3DModel.Skin, Chara3DModel.HairColor, Chara3DModel.Hair,
        ];
        Assert.Equal(slots, Enumerable.Range(0, 17).Select(ModelViewer2Controller.GetModelType));
        Assert.Equal(Chara3DModel.Hair, ModelViewer2Controller.GetModelType(-1));
    }
}
