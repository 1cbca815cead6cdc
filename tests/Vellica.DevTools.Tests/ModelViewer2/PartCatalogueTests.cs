/*
 * Builds part catalogues from pairs of folder and file name, with no bundles on disk, and checks
 * which slot's list each file lands in and which files are named in the log. PartsFiles is indexed
 * by the number of a Chara3DModel slot. The catalogue does its sorting and its logging while it is
 * constructed, so a test that reads the log must listen before it creates one. The log and its
 * Verbose switch are shared by the whole process, and each test that touches them puts them back
 * in a finally block. The last test checks the look that the controller falls back on.
 */
using Vellica.DevTools.ModelViewer2;

namespace Vellica.DevTools.Tests.ModelViewer2;

public sealed class PartCatalogueTests : EngineTest
{
    [Fact]
    public void APartOfALayerThatNoSlotWearsIsNamedUnlessItIsSkipped()
    {
        // Only QKCW0101_M01A is both listed as an eye colour and named. QKCW1000_M01A is the
        // skipped part, so it appears in neither place, while QKCW1000_E01A from the same folder
        // is still named, which shows that the skip does not cover the whole folder.
        var named = new List<string>();
        void Hear(LogLevel level, string line)
        {
            // Keeps only the lines about layers without a slot, so anything else written to the
            // log meanwhile does not count.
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
    [InlineData("QKCW3100_U01A", Chara3DModel.Mic, true)]
    [InlineData("QKCW3100_U01B", Chara3DModel.Mic, false)]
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
        // The old setting is remembered here, because later tests share the switch.
        var verbose = Log.Verbose;
        Log.Verbose = true;
        Log.Written += Hear;
        try
        {
            var catalogue = new PartCatalogue(Folder, [("parts", file)], []);
            // Collects the number of every slot whose list holds the file and compares the whole
            // sequence, so a file listed in a second slot fails as surely as one that is missing.
            // A null slot expects no list to hold it. The names are compared with their case,
            // which is why the rows give them in capitals.
            Assert.Equal(slot is { } listed ? [(int)listed] : [],
                Enumerable.Range(0, (int)Chara3DModel.Cnt).Where(index => catalogue.PartsFiles[index].Contains(file)));
        }
        finally
        {
            Log.Written -= Hear;
            Log.Verbose = verbose;
        }

        // The lines are not filtered here, so any other line logged during construction fails the
        // row too. QKCW3100_U01A expects one line, and QKCW3100_U01B expects none although both
        // are listed under Mic.
        Assert.Equal(named ? ["L(レッグ), K(まつ毛), Y(まゆ毛), N(ネックレス) : " + file] : [], lines);
    }

    // Held props are told apart by their folder; the accents that no one file stands for are offered among them.
    [Theory]
    [InlineData("parts", "qkcw1501_d01a", Chara3DModel.Tops, "QKCW1501_D01A")]
    [InlineData("parts", "qkcw1502_t01a", Chara3DModel.Tops, "QKCW1502_T01A")]
    [InlineData("parts", "qkcw1501_b01a", Chara3DModel.Bottoms, "QKCW1501_B01A")]
    [InlineData("parts", "qkcw1501_p01a", Chara3DModel.Shoes, "QKCW1501_P01A")]
    [InlineData("parts", "qkcw1501_ia1a", Chara3DModel.HairAccessory, "QKCW1501_IA1A")]
    [InlineData("parts", "qkcw1001_f01a", Chara3DModel.Face, "QKCW1001_F01A")]
    [InlineData("parts", "qkcw1001_h01a", Chara3DModel.Hair, "QKCW1001_H01A")]
    [InlineData("parts", "qkcw1001_g01a", Chara3DModel.Glass, "QKCW1001_G01A")]
    [InlineData("parts", "qkcw1001_c01a", Chara3DModel.Cap, "QKCW1001_C01A")]
    [InlineData("parts", "qkcw1001_q01a", Chara3DModel.Cap, "QKCW1001_Q01A")]
    [InlineData("parts", "qkcw0101_m01a", Chara3DModel.EyeColor, "QKCW0101_M01A")]
    [InlineData("parts", "qkcw3204_ud1a", Chara3DModel.FaceAccent, "QKCW3204_UD1A")]
    [InlineData("parts", "qkcw3210_u1101a", Chara3DModel.FaceAccent, "QKCW3210_U1101A")]
    [InlineData("parts", "qkcw1101_u1101a", Chara3DModel.Mic, "QKCW1101_U1101A")]
    [InlineData("parts", "qkcw2000_ua1a", Chara3DModel.Mic, "QKCW2000_UA1A")]
    [InlineData("mic_set", "qkcw0001_stand01", Chara3DModel.MicStand, "QKCW0001_stand01")]
    [InlineData("mic_set", "qkcw0001_a01a", Chara3DModel.MicTakt, "QKCW0001_A01A")]
    [InlineData("mic_set", "qkcw00024_a", Chara3DModel.MicTakt, "QKCW00024_A")]
    [InlineData("mic_set", "qkcw0020_a01a", Chara3DModel.Mic, "QKCW0020_A01A")]
    [InlineData("mic_set", "x", Chara3DModel.Mic, "X")]
    [InlineData("vaeru", "vaeru0004a", Chara3DModel.Vaeru, "vaeru0004A")]
    [InlineData("vaeru", "vaeru0100_a01t02gl", null, null)]
    public void APartFileGoesToTheListOfItsSlot(string folder, string file, Chara3DModel? slot, string? entry)
    {
        var catalogue = new PartCatalogue(Folder, [(folder, file)], []);
        // Flattens the lists into pairs of slot and name, leaving out the skins so that whatever
        // their list holds cannot disturb a row. The casts to nullable types make the pairs
        // comparable with the parameters, which are null for a file that goes nowhere.
        var listed = Enumerable.Range(0, (int)Chara3DModel.Cnt).Where(index => index != (int)Chara3DModel.Skin)
            .SelectMany(index => catalogue.PartsFiles[index].Select(name => ((Chara3DModel?)index, (string?)name)));
        // The whole set of pairs must match, so a file has exactly one entry or none. The case of
        // the entry counts as well: "qkcw0001_stand01" becomes "QKCW0001_stand01", and
        // "vaeru0004a" becomes "vaeru0004A".
        Assert.Equal(slot is null ? [] : [(slot, entry)], listed);
    }

    // Only the folders below the bundle root tell props apart: a root that lies under a "mic" or "vaeru" folder of the
    // machine makes none of its parts a prop.
    [Theory]
    [InlineData("/home/mica/build")]
    [InlineData("/srv/vaeru")]
    public void WhereTheBundlesLieDoesNotMakeAPartAProp(string root)
    {
        // The root is appended to the test folder, so the full path really contains "mic" (inside
        // "mica") or "vaeru". A search of the full path instead of the part below the root would
        // take the hair and the dress for props.
        var catalogue = new PartCatalogue(Folder + root, [("parts", "qkcw1001_h01a"), ("parts", "qkcw1501_d01a")], []);
        Assert.Equal(["QKCW1001_H01A"], catalogue.PartsFiles[(int)Chara3DModel.Hair]);
        Assert.Equal(["QKCW1501_D01A"], catalogue.PartsFiles[(int)Chara3DModel.Tops]);
        Assert.All(new[] { Chara3DModel.Mic, Chara3DModel.MicTakt, Chara3DModel.Vaeru }, slot => Assert.Empty(catalogue.PartsFiles[(int)slot]));
    }

    // Only the worn layers that no slot takes are named, and no held prop is.
    [Fact]
    public void OnlyTheLayersThatNoSlotTakesAreNamed()
    {
        // Every line is kept, so the final comparison also proves that the other files are passed
        // over in silence.
        var lines = new List<string>();
        void Hear(LogLevel level, string line) => lines.Add(line);
        var verbose = Log.Verbose;
        Log.Verbose = true;
        Log.Written += Hear;
        try
        {
            // Three of these eight files are to be named, in the order given here. The "B"
            // variant, the U1101A accent, the L01A layer and the two props must leave no line.
            _ = new PartCatalogue(Folder, [("parts", "qkcw0001_s01a"), ("parts", "qkcw0101_m01a"), ("parts", "qkcw2000_ua1a"), ("parts", "qkcw0101_m01b"),
                ("parts", "qkcw1101_u1101a"), ("parts", "qkcw1001_l01a"), ("mic_set", "qkcw0020_a01a"), ("vaeru", "vaeru0004a")], []);
        }
        finally
        {
            Log.Written -= Hear;
            Log.Verbose = verbose;
        }

        Assert.Equal(new[] { "QKCW0001_S01A", "QKCW0101_M01A", "QKCW2000_UA1A" }.Select(name => "L(レッグ), K(まつ毛), Y(まゆ毛), N(ネックレス) : " + name), lines);
    }

    [Fact]
    public void WithoutTheServerTheIdolWearsTheDefaultLookAndNothingElse()
    {
        // The look is one name per slot, in the order of the enum, and a slot that is not worn
        // holds an empty string, not null.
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
        // Builds the expected list from every slot number, with "" for those missing from the
        // dictionary, so a slot that gains a default look must be added above or this fails.
        Assert.Equal(Enumerable.Range(0, (int)Chara3DModel.Cnt).Select(slot => worn.GetValueOrDefault((Chara3DModel)slot, "")), look);
    }
}
