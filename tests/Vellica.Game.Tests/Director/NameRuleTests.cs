/*
 * Checks how the director turns names into other names or into nothing: outfits whose layers must
 * agree, hair accessories, duplicate model rows and the dash-separated texts of motion events. The
 * outfit tests build a slot array with Outfit, derive a small model table from the same names, and
 * let CheckCoordinate rewrite the array in place. The event tests only call
 * MotionEventGrammar.Parse, with or without a live's conditions, and read the result. Tests that
 * read the log subscribe to the static Log.Written and must unsubscribe again, since it outlives
 * them.
 */
using Vellica.Game.Data.Definitions;
using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Director;
using Vellica.Game.Director.Effects;

namespace Vellica.Game.Tests.Director;

public sealed class NameRuleTests
{
    // Tops, bottoms, shoes and tights, without "QKCW".
    [Theory]
    [InlineData("1_T01A - 2_P01A -", "1_T01A 1298_B01A 2_P01A -")]
    [InlineData("1_D01A 3_B01A 2_P01A 2_L01A", "1_D01A - 2_P01A -")]
    [InlineData("1_T01A 3_BB01A 2_PL01A -", "1_T01A 3_BB01A 2_PL01A 2_LL01A")]
    [InlineData("1_T01A 3_BB01A 2_PU02A -", "1_T01A 3_BS02A 2_PU02A -")]
    [InlineData("1_T01A 3_BI02A 2_P01A 2_LX02A", "1_T01A 3_B01A 2_P01A -")]
    [InlineData("1_T01A 3_B01A - 2_L01A", "1_T01A 3_B01A - 2_L01A")]
    public void LayeringMakesNeighbouringSlotsAgree(string asked, string worn)
    {
        // CheckCoordinate writes its replacements into this same array, so the rows below are
        // taken from the names as asked, before the call.
        var names = Outfit(asked);
        // The row's key drops the last letter and its layer is what stands between the underscore
        // and the last three characters: "QKCW0003_BB01A" gives "QKCW0003_BB01" and "BB". Empty
        // slots are null and OfType leaves them out. A replacement such as QKCW1298_B01A has no
        // row here, so the rules must name it without finding it in the table.
        var rows = names.OfType<string>()
            .Select(name => new VQModelData.Parameter { file_name = name[..^1], Layer = name[9..^3] });

        new TavoroChara3DManager { ModelDataBase = new VQModelData { parameter_list = [.. rows] } }.CheckCoordinate(names);

        // The whole array is compared, so a rule that wrote to a slot outside the four clothes
        // would fail too.
        Assert.Equal(Outfit(worn), names);
    }

    // What a fitting logs names the layers that it matched, as the rule that fired sees them.
    [Theory]
    [InlineData("1_T01A 3_BB01A 2_PX02A -", "bottoms(BB)=QKCW0003_BI02A shoes(PB,PX)=QKCW0002_PX02A|タイツQKCW0002_LX02A")]
    [InlineData("1_T01A 3_BD01A 2_PB02A -", "bottoms(BD)=QKCW0003_BI02A shoes(PB,PX)=QKCW0002_PB02A")]
    [InlineData("1_T01A 3_BD01A 2_PI02A -", "bottoms(BD)=QKCW0003_BS02A shoes(PI)=QKCW0002_PI02A")]
    [InlineData("1_T01A 3_BD01A 2_PU02A -", "bottoms(BD)=QKCW0003_BS02A shoes(PU)=QKCW0002_PU02A")]
    [InlineData("1_T01A 3_BB01A 2_PD02A -", "shoes(PD)=QKCW0002_PD02A bottoms(BB/BD)=QKCW0003_BS02A")]
    [InlineData("1_T01A 3_BB01A 2_PU02A -", "shoes(PU)=QKCW0002_PU02A bottoms(BB/BD)=QKCW0003_BS02A")]
    public void AFittingLogsTheLayersItMatched(string asked, string lines)
    {
        var names = Outfit(asked);
        var rows = names.OfType<string>()
            .Select(name => new VQModelData.Parameter { file_name = name[..^1], Layer = name[9..^3] });
        // Messages are kept in the order they arrive, because the expected text lists them in that
        // order.
        List<string> logged = [];
        void Record(LogLevel level, string message)
        {
            // Messages of other levels are passed over, so a warning about the small table cannot
            // upset the exact comparison below.
            if (level == LogLevel.Info)
                logged.Add(message);
        }

        // Verbose and Written are static; the old value is kept so that the finally block can hand
        // later tests the log as it was, even when the fitting throws.
        var wasVerbose = Log.Verbose;
        Log.Verbose = true;
        Log.Written += Record;
        try
        {
            new TavoroChara3DManager { ModelDataBase = new VQModelData { parameter_list = [.. rows] } }.CheckCoordinate(names);
        }
        finally
        {
            Log.Written -= Record;
            Log.Verbose = wasVerbose;
        }

        // Each part between bars is one whole message, so the count and the order must match as
        // well as the wording; the first case expects two messages from one fitting.
        Assert.Equal(lines.Split('|'), logged);
    }

    // The accessory takes the variant that her hair's row asks for, in every place that it names; one without a name is
    // never looked up, even where a group of the table would match any name.
    [Theory]
    [InlineData("QKCW3505_IA1A_IA", 2, "QKCW3505_IC1A_IC")]
    [InlineData("QKCW3505_IA1A_IA", 1, "QKCW3505_IB1A_IB")]
    [InlineData("QKCW3505_IA1A", 3, "QKCW3505_IA1A")]
    [InlineData("", 1, "worn")]
    public void AnAccessoryTakesTheVariantThatHerHairAsksFor(string accessory, int flag, string worn)
    {
        // The accessory slot starts as "worn", so the case with an empty accessory can show that
        // the slot was left alone rather than cleared.
        var names = new string?[(int)Chara3DModel.Cnt];
        (names[(int)Chara3DModel.HairAccessory], names[(int)Chara3DModel.Hair]) = ("worn", "QKCW1001_H01A");
        // The single row sets nothing but its flag, which decides the variant: 1 turns both "IA"
        // marks of QKCW3505_IA1A_IA into "IB", 2 into "IC", and 3 leaves the name as it is.
        var director = new TavoroChara3DManager
        {
            HairItemOffset = new VQhair_item_offset { hair_item_offset_db_list = [new() { Parameters = [new() { DefaultFlag = flag }] }] },
        };

        director.CheckCoordinateHairAccessory(names, accessory);

        Assert.Equal(worn, names[(int)Chara3DModel.HairAccessory]);
        // The overload that takes the hair's name returns its answer instead of writing to a slot.
        // For an empty accessory it therefore gives back the empty string, where the other call
        // leaves "worn" standing.
        Assert.Equal(accessory == "" ? "" : worn, director.CheckCoordinateHairAccessory(names[(int)Chara3DModel.Hair], accessory));
    }

    [Fact]
    public void AModelNamedTwiceKeepsItsFirstRowAndIsReported()
    {
        List<string> warnings = [];
        void Record(LogLevel level, string message)
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        }

        // Subscribed before the manager gets its table, so the warning is caught whether it comes
        // while the table is set or during the lookup.
        Log.Written += Record;
        try
        {
            // The two rows share a name but differ in layer, and Assert.Same compares references,
            // so only the first row itself passes.
            VQModelData.Parameter first = new() { file_name = "QKCW0001_T01", Layer = "T" }, second = new() { file_name = "QKCW0001_T01", Layer = "D" };
            var director = new TavoroChara3DManager { ModelDataBase = new VQModelData { parameter_list = [first, second] } };

            // The name asked for carries a variant letter that the rows lack; the lookup must drop
            // it to find "QKCW0001_T01".
            Assert.Same(first, director.GetModelDataFromDataName("QKCW0001_T01A"));
            Assert.Contains(warnings, line => line.Contains("\"QKCW0001_T01\" twice"));
        }
        finally
        {
            Log.Written -= Record;
        }
    }

    /// <summary>
    /// A null stands for an event that does not apply. With only two pieces the second is the file,
    /// so "EFFECT-DRT04A" gives "DRT04A" although the same word as a condition fails against "03A".
    /// A condition may run on past its value ("DRT03AZ" holds) but not stop short of it ("DRT03"
    /// fails). An empty file name after the dash still counts, while no dash at all does not. The
    /// BRAND05A text names a different file for each of seasons 1, 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("EFFECT-DRT03A-spark", 1, "spark")]
    [InlineData("EFFECT-DRT04A-spark", 1, null)]
    [InlineData("EFFECT-DRT04A", 1, "DRT04A")]
    [InlineData("EFFECT-DRT03AZ-spark", 1, "spark")]
    [InlineData("EFFECT-DRT03-spark", 1, null)]
    [InlineData("EFFECT-MICCHECKX-spark", 1, null)]
    [InlineData("SE-", 1, "")]
    [InlineData("EFFECT-BRAND05A-MICCHECK-eff05A", 1, "pmc_006b")]
    [InlineData("EFFECT-BRAND05A-MICCHECK-eff05A", 3, "eff05b")]
    [InlineData("EFFECT-BRAND05A-MICCHECK-eff05A", 4, "pmc_401")]
    [InlineData("EFFECT-STAGE05-LOOP-rain", 1, "rain")]
    [InlineData("EFFECT-STAGE105-rain", 1, null)]
    [InlineData("EFFECT-STAGE05-LOOP", 1, null)]
    [InlineData("EFFECT-THEATER0-spark", 1, "spark")]
    [InlineData("EFFECT-THEATER1-spark", 1, null)]
    [InlineData("EFFECT-BONE1hipL-ring", 1, "ring")]
    [InlineData("EFFECT-OTHER-ring", 1, null)]
    [InlineData("VOICE02-VOICECHECK_CHARA01-hello", 1, "hello")]
    [InlineData("SE", 1, null)]
    [InlineData("2-cue", 1, null)]
    public void AnEventAppliesOnlyIfItIsWholeAndItsConditionHolds(string text, int season, string? file) =>
        Assert.Equal(file, MotionEventGrammar.Parse(text, new(5, "01", "03A", false, season, "05", "b"))?.Filename);

    // Before the live's conditions are taken, an event that has one never applies.
    [Theory]
    [InlineData("EFFECT-DRT03A-spark", null)]
    [InlineData("EFFECT-BRAND05A-MICCHECK-spark", null)]
    [InlineData("EFFECT-THEATER0-spark", null)]
    [InlineData("EFFECT-STAGE05-spark", null)]
    [InlineData("EFFECT-MICCHECK-spark", "spark")]
    [InlineData("EFFECT-BONE1hip-spark", "spark")]
    public void WithoutTheLivesConditionsOnlyTheEventsWithoutOneApply(string text, string? file) =>
        Assert.Equal(file, MotionEventGrammar.Parse(text, null)?.Filename);

    // The list keeps each event's keyword as the event spells it and the value that its condition matched.
    [Theory]
    [InlineData("VOICE01-FOO-hello", "FOO", null)]
    [InlineData("VOICE02-VOICECHECK_CHARA01-hello", "VOICECHECK_CHARA01", null)]
    [InlineData("EFFECT-DRT03A-spark", "DRT", "03A")]
    [InlineData("EFFECT-BRAND05A-spark", "BRAND", "MICCHECK")]
    [InlineData("EFFECT-GENRE01-spark", "GENRE", "01")]
    [InlineData("EFFECT-THEATER0-spark", "THEATER", "0")]
    [InlineData("EFFECT-STAGE05-LOOP-rain", "STAGE", "05")]
    [InlineData("EFFECT-BONE1hipL-ring", "BONE1hip", null)]
    [InlineData("EFFECT-DRT03A", null, null)]
    public void AnEventKeepsItsTagsAsWritten(string text, string? tag, string? matched)
    {
        // Each text listed must apply under these conditions, since Value throws on an event that
        // parsed to null.
        var kept = MotionEventGrammar.Parse(text, new(5, "01", "03A", false, 1, "05", "b"))!.Value;
        Assert.Equal((tag, matched), (kept.TagName1, kept.TagName2));
    }

    /// <summary>
    /// Fills the slots from Tops onwards, in order, from short names parted by spaces; a "-" leaves
    /// its slot null, and the slots not reached stay null too.
    /// </summary>
    private static string?[] Outfit(string clothes)
    {
        var names = new string?[(int)Chara3DModel.Cnt];
        // The number before the underscore is padded to four digits: "1_T01A" gets three zeros and
        // becomes "QKCW0001_T01A", "1298_B01A" gets none. More than four digits would make the
        // count negative and throw.
        foreach (var (index, name) in clothes.Split(' ').Index())
            names[(int)Chara3DModel.Tops + index] = name == "-" ? null : "QKCW" + new string('0', 4 - name.IndexOf('_')) + name;
        return names;
    }
}
