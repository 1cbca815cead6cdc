using Vellica.DevTools.ModelViewer2;

namespace Vellica.DevTools.Tests.ModelViewer2;

public sealed class PartCatalogueTests : EngineTest
{
    [Fact]
    public void APartOfALayerThatNoSlotWearsIsNamedUnlessItIsSkipped()
    {
        var named = new List<string>();
        void Hear(LogLevel level, string line)
        {
            if (line.StartsWith("L(レッグ)", StringComparison.Ordinal))
                named.Add(line);
        }

        Log.Written += Hear;
        try
        {
            var catalogue = new PartCatalogue(Folder, [("qkcw0101", "qkcw0101_m01a"), ("qkcw1000", "qkcw1000_m01a"), ("qkcw1000", "qkcw1000_e01a")], []);
            Assert.Equal(["QKCW0101_M01A"], catalogue.PartsFiles[(int)Chara3DModel.EyeColor]);
        }
        finally
        {
            Log.Written -= Hear;
        }

        Assert.Equal(["L(レッグ), K(まつ毛), Y(まゆ毛), N(ネックレス) : QKCW0101_M01A", "L(レッグ), K(まつ毛), Y(まゆ毛), N(ネックレス) : QKCW1000_E01A"], named);
    }

    // An accent that one file stands for is listed and done with; the other accents and the eye colours go on to be named
    // when their variant is "A". A layer too short to have a variant names no part.
    [Theory]
    [InlineData("QKCW3100_U01A", Chara3DModel.FaceAccent, true)]
    [InlineData("QKCW3100_U01B", Chara3DModel.FaceAccent, false)]
    [InlineData("QKCW3208_UE1A", Chara3DModel.FaceAccent, false)]
    [InlineData("QKCW3204_UD1A", Chara3DModel.FaceAccent, false)]
    [InlineData("QKCW3211_U1101A", Chara3DModel.FaceAccent, false)]
    [InlineData("QKCW0101_M01B", Chara3DModel.EyeColor, false)]
    [InlineData("QKCW0101_M01", null, false)]
    [InlineData("QKCW3100_U0", null, false)]
    public void AnAccentOrAnEyeColourIsNamedOnlyWhenItGoesOnToTheSlotsOfItsLayer(string file, Chara3DModel? slot, bool named)
    {
        var lines = new List<string>();
        void Hear(LogLevel level, string line) => lines.Add(line);
        var verbose = Log.Verbose;
        Log.Verbose = true;
        Log.Written += Hear;
        try
        {
            var catalogue = new PartCatalogue(Folder, [("parts", file)], []);
            Assert.Equal(slot is { } listed ? [(int)listed] : [],
                Enumerable.Range(0, (int)Chara3DModel.Cnt).Where(index => catalogue.PartsFiles[index].Contains(file)));
        }
        finally
        {
            Log.Written -= Hear;
            Log.Verbose = verbose;
        }

        Assert.Equal(named ? ["L(レッグ), K(まつ毛), Y(まゆ毛), N(ネックレス) : " + file] : [], lines);
    }

    [Fact]
    public void WithoutTheServerTheIdolWearsTheDefaultLookAndNothingElse()
    {
        var look = ModelViewer2Controller.DefaultLook();
        var worn = new Dictionary<Chara3DModel, string>
        {
            [Chara3DModel.HairAccessory] = "QKCW1501_IA1A",
            [Chara3DModel.Hair] = "QKCW1001_H01A",
            [Chara3DModel.Face] = "QKCW1001_F01A",
            [Chara3DModel.Tops] = "QKCW1501_D01A",
            [Chara3DModel.Shoes] = "QKCW1501_P01A",
            [Chara3DModel.Leg] = "QKCW0001_S01A",
            [Chara3DModel.Skin] = "B",
        };
        Assert.Equal(Enumerable.Range(0, (int)Chara3DModel.Cnt).Select(slot => worn.GetValueOrDefault((Chara3DModel)slot, "")), look);
    }
}
