/*
 * Checks how CSV rows become the fields of data tables, and which bad cells are swallowed, logged
 * or thrown. Most tests pass rows to Import, which writes them to a file and has a new table read
 * it, then compare the table's fields. Expected log lines are looked for in Errors, where
 * RemoveAll both counts and takes out the matches. The placement test builds its tables in code
 * and looks rows up after a trip through AssetJson.
 */
using Vellica.Game.Data.Tables.Choices;
using Vellica.Game.Data.Tables.Idols;

namespace Vellica.Game.Tests.Data;

public sealed class ParameterTableTests : EngineTest
{
    [Fact]
    public void ColumnsFillTheFieldsInOrderAndSurviveTheBundle()
    {
        // The empty highlight cell reads as 0, the blank line adds no entry, and the fourth cell
        // reaches none of the compared fields; the fifth, 7 or 8, becomes Thumbnail.
        var imported = Import<VQMakeupData>("3,1201_M01,,skipped,7", "", "4,b,1,,8");
        var rows = AssetJson.Read<VQMakeupData>(AssetJson.Write(imported)).parameter_list;
        Assert.Equal(
            [(3, "1201_M01", 0, 7), (4, "b", 1, 8)],
            rows.Select(row => (row.id, row.makeup_name, row.highlight, row.Thumbnail)));

        var choice = Import<VQGlass>("1,2,3,path,a,b,c,d,e,f,1,voice").parameter_list[0];
        Assert.Equal((2, 3, "path", "voice"), (choice.priority, choice.glassid, choice.hud_path, choice.voice));
        // Only two item cells are given, so the third slot stays 0.
        Assert.Equal([5, 6, 0], Import<SO_BondchitItemGroup>("1,5,6").Data[0].ItemId[..3]);
        // The sixth to tenth cells are 0, 12, 0, 0, 7; zeros are left out and the rest keep their
        // order.
        Assert.Equal([12u, 7u], Import<SO_MissionData>("1,2,1,0,0,0,12,0,0,7,1,9,0,0,0,0,0")._Data[0].FriendIDList);
        // Both ids are above int.MaxValue, so a signed 32-bit column could not hold them.
        var unlock = Import<SO_BondchitUnlockData>("4000000000,4000000001,3")._Data[0];
        Assert.Equal((4000000000u, 4000000001u, 3), (unlock.BondchitId, unlock.MusicId, unlock.PlayCount));

        // Each cell holds its own index, so an expected value names the column it was read from.
        var shoot = Import<SS_SnaproundData>(string.Join(',', Enumerable.Range(0, 25)))._Data[0];
        Assert.Equal(("17", "24"), (shoot.Props1.PropsModelName, shoot.Props4.PropsMotion));
    }

    [Fact]
    public void OnlyAOneMarksAGoldSong()
    {
        // Only the ninth cell matters to the flag: neither 2 nor True counts as set.
        var songs = Import<SO_MusicData>("1,a,1,0,4,x,2,3,1,5", "2,b,1,0,4,x,2,3,2,5", "3,c,1,0,4,x,2,3,True,5")._Data;
        Assert.Equal([true, false, false], songs.Select(song => song.IsGoald));
        Assert.Equal(((MusicGenre)2, (MusicGenre)3, 5), (songs[0].Genre1, songs[0].Genre2, songs[0].Difficulty));
    }

    // As in the song table, a flag of a mission is set by a 1 alone; its goal is read as an unsigned number, so a negative one
    // ends the import, as any bad cell of that table does.
    [Fact]
    public void AMissionsFlagsAreSetByAOneAloneAndANegativeGoalEndsTheImport()
    {
        var missions = Import<SO_MissionData>(
            "4294967295,12,1,-3,3,7,7,0,3,7,11,5000,300,40,1,901,902", "5,12,true,0,3,0,0,0,0,0,11,1,0,0,True,0,0")._Data;
        Assert.Equal([(4294967295u, true, -3, GOAL_TYPE_ID.CORD_COLOR, true), (5u, false, 0, GOAL_TYPE_ID.CORD_COLOR, false)],
            missions.Select(mission => (mission.MissionId, mission.IsZenthCharenge, mission.DraimorphNo, mission.GoalType, mission.IsBackAdv)));
        Assert.Equal([7u, 7u, 3u, 7u], missions[0].FriendIDList);
        // The bad row comes first and a good one follows, yet the exception leaves Import instead
        // of costing one row.
        Assert.Throws<OverflowException>(() => Import<SO_MissionData>("1,12,0,0,3,0,0,0,0,0,-1,1,0,0,0,0,0", "2,12,0,0,3,0,0,0,0,0,1,1,0,0,0,0,0"));
    }

    [Fact]
    public void ABadCellIsForgivenLoggedOrFatalAsTheTableSays()
    {
        var skin = Assert.Single(Import<VQSkinColorData>("5,,word").parameter_list);
        // The empty text cell became "0" and the unreadable number 0, while a row that is too
        // short throws.
        Assert.Equal((5, "0", 0), (skin.id, skin.model_name, skin.Thumbnail));
        Assert.Throws<IndexOutOfRangeException>(() => Import<VQSkinColorData>("5,A"));
        Assert.Throws<FormatException>(() => Import<VQSettings>("1,x,3"));

        // The row promises two pages but holds one; the page read before the failure is kept.
        Assert.Equal(["one"], Import<SS_TutorialHelpData>("1,home,2,title,one")._Data[0].PageImages);
        Assert.Equal(1, Errors.RemoveAll(error => error.StartsWith("TutorialHelpData 変換エラー：1, home, 2")));
    }

    // A negative count does not fit an unsigned column; a missing page is caught with the rest of a talk or help row, and the
    // log holds the whole error, its type as well as its message. Numbers read alike under any culture of the machine.
    [Fact]
    public void AnUnsignedColumnRefusesANegativeAndAHelpRowLogsTheWholeErrorOfAMissingPage()
    {
        var mics = Import<VQmic_data>("3,12,MIC_03", "-1,12,MIC_03").parameter_list;
        // The refused -1 also costs the row its valid 12, but the row keeps its place in the list.
        Assert.Equal([(3u, 12u), (0u, 0u)], mics.Select(mic => (mic.season, mic.brand_Id)));

        var help = Assert.Single(Import<SS_TutorialHelpData>("1,home,3,T,a.png,b.png")._Data);
        Assert.Equal((1, "home", 3, "T"), (help.TutorialHelpId, help.Place, help.PageNum, help.Title));
        Assert.Equal(1, Errors.RemoveAll(error =>
            error.StartsWith("TutorialHelpData 変換エラー：1, home, 3, T, a.png, b.png\nSystem.IndexOutOfRangeException: ", StringComparison.Ordinal)));

        var culture = CultureInfo.CurrentCulture;
        // German uses the comma for decimals and the point for grouping, so a culture-bound parse
        // would take 12.5 for 125.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var key = Import<VQlightup>("12.5,0.25,Linear,0.5,Step,1.5,Linear,2,Step").parameter_list[0];
            Assert.Equal((12.5f, 0.25f, "Linear", 1.5f, 2f, "Step"),
                (key.Frame, key.ColorVOffset, key.ColorVInterpMode, key.Luminance, key.LightupLevel, key.LightupLevelInterpMode));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// QKCW3001_bow fits both group keys, but the first group wins: hair 1703 gets 2, and hair 1100
    /// falls through to the QKCW row, 1.
    /// </summary>
    [Theory]
    [InlineData("QKCW3001_bow", "QKCW1703_H01A", 2f)]
    [InlineData("QKCW3001_bow", "QKCW1100_H01A", 1f)]
    [InlineData("QKCW3002_star", "QKCW1703_H01A", 3f)]
    [InlineData("QKCW4000", "QKCW1703_H01A", null)]
    public void APlacementIsTheFirstRowOfAMatchingGroupThatTheModelNameHoldsAndSurvivesTheBundle(
        string accessory, string hair, float? height)
    {
        static VQhair_item_offset.HairItemOffsetParameter Row(string name, float y) => new() { Name = name, Position = new(0, y, 0) };
        // Order matters here: the broader key and the broader name come last, or they would hide
        // the narrower ones.
        var written = new VQhair_item_offset
        {
            hair_item_offset_db_list =
            [
                new() { Key = "QKCW3001", Parameters = [Row("1703", 2), Row("QKCW", 1)] },
                new() { Key = "QKCW300", Parameters = [Row("QKCW", 3)] },
            ],
        };
        var read = AssetJson.Read<VQhair_item_offset>(AssetJson.Write(written));
        Assert.Equal(height, read.GetHairAccessoryParameter(accessory, hair)?.Position.Y);
        Assert.Null(read.GetHairAccessoryParameter(null, hair));

        var glasses = new VQeye_glass_offset
        {
            eye_glass_offset_db_list = [new() { Key = "G01", Parameters = [new() { Name = "F01", Scale = new(2) }] }],
        };
        // G01 and F01 stand in the middle of these names, so a match need not be at the start.
        var face = AssetJson.Read<VQeye_glass_offset>(AssetJson.Write(glasses)).GetEyeGlassOffsetParameter("QKCW3101_G01A", "QKCW1102_F01A");
        Assert.Equal(new Vector3(2), face?.Scale);
    }

    private T Import<T>(params string[] lines)
        where T : SSScriptableObject, new()
    {
        // The header goes first because the reader yields no row for it; each call overwrites the
        // same file.
        File.WriteAllLines(Folder + "/table.csv", ["a,header", .. lines]);
        var table = new T();
        table.Read(Folder + "/table.csv");
        return table;
    }
}
