/*
 * Checks which models of a stage show, move and play as StageManager goes from one location to
 * another in its normal, Zenth and bell modes. Each test writes a table of locations and a prop
 * for each model through WriteStage, loads and initialises StageManager.Instance, switches
 * locations and looks the models up by name through Model. The files have to be written before the
 * load that reads them. The stage is one shared instance, so each test ends with Finish.
 */
using Vellica.Game.Live.Stage;

namespace Vellica.Game.Tests.Live;

/// <summary>The stage's locations, loaded from bundles as a live loads them: which models show, move and play.</summary>
public sealed partial class PresentationDataTests
{
    private const string StageProp = "test/stage/";

    // Location 0 lists every model; a switch hides them, stops the old location's and starts the new one's.
    [Fact]
    public void AZenthStageSwitchesToALocationOfTwoOrMoreAndStopsTheOneBefore()
    {
        // The index is the location's number: 2 holds only zenth001_01 and 3 only zenth001_03,
        // while 1 and 4 are empty. Since 4 is the last, 5 is a number without an entry.
        WriteStage("zenth_stage01Sheet1", [["zenth001_01", "zenth001_03"], [], ["zenth001_01"], ["zenth001_03"], []]);
        var stage = StageManager.Instance;
        stage.IsZenthlive = true;
        stage.LoadZenth();
        stage.InitZenth();
        var (z1, z3) = (Model(stage, "zenth001_01"), Model(stage, "zenth001_03"));

        stage.SetLocation(2);
        stage.SetLocation(3);
        Assert.Equal((3, 0), (stage.StageSceneZenth, stage.StageScene));
        Assert.Equal((false, false), (z1.Owner.ActiveSelf, z1.AnimationObject!.Exec));
        Assert.Equal((true, true), (z3.Owner.ActiveSelf, z3.AnimationObject!.Exec));

        // Neither request changes anything: 0 is the list of all models and 5 lies past the last
        // entry, so the stage stays at 3 with its model showing.
        stage.SetLocation(0);
        stage.SetLocation(5);
        Assert.Equal((3, true), (stage.StageSceneZenth, z3.Owner.ActiveSelf));

        // The one-argument start rewinds the current location, whichever is named.
        z3.Stop();
        stage.StartZenth(2);
        Assert.Equal((false, true), (z1.AnimationObject.Exec, z3.AnimationObject.Exec));
        // With a frame given, the named location counts: the model of location 2 goes to frame 30,
        // which at 60 frames a second is 0.5 seconds into its clip.
        stage.StartZenth(2, 30);
        Assert.Equal((30f, 0.5f), (z1.AnimationObject.Frame, z1.Owner.Get<ClipPlayer>()!.States[0].Time));
        stage.Finish();
    }

    [Fact]
    public void FloatsAreTheModelsWhoseNamesHoldFloatAndTheHiddenOneNeverShows()
    {
        (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (SELECT_LIVE_ID.TV_LIVE, 1);
        // The four float names stand only in location 0, so if one shows at location 2, its name
        // is the reason and not the location's list.
        WriteStage("game_stage01scene",
            [["stage_base", "float01", "Float02", "afloat_x", "floatg_01", "a", "m", "b"], ["stage_base"], ["a", "m"], ["b"]],
            standMic: "m");
        var stage = StageManager.Instance;
        stage.Load();
        stage.Initialized();
        var (a, m, b) = (Model(stage, "a"), Model(stage, "m"), Model(stage, "b"));
        var floats = new[] { "float01", "Float02", "afloat_x", "floatg_01" }.Select(name => Model(stage, name)).ToList();
        floats.ForEach(model => model.Owner.LocalPosition = new Vector3(5, 2, 1));
        // Position 1 leaves the floats where they are and 0 sends them to the origin. Float02
        // keeps (5, 2, 1) because the match is case-sensitive; afloat_x moves because the word may
        // stand anywhere in the name.
        stage.SetFloatPosition(1);
        Assert.All(floats, model => Assert.Equal(new Vector3(5, 2, 1), model.Owner.LocalPosition));
        stage.SetFloatPosition(0);
        Assert.Equal([Vector3.Zero, new(5, 2, 1), Vector3.Zero, Vector3.Zero], floats.Select(model => model.Owner.LocalPosition));

        stage.SetLocation(2);
        stage.SetVisibleScene(false);
        Assert.All(floats.Append(a).Append(m), model => Assert.False(model.Owner.ActiveSelf));
        stage.SetVisibleScene(true);
        // The order is float01, Float02, afloat_x, floatg_01, a, m. Float02 does not count as a
        // float and is not listed at location 2; floatg_01 moved with the floats above, yet is
        // kept hidden.
        Assert.Equal([true, false, true, false, true, true], floats.Append(a).Append(m).Select(model => model.Owner.ActiveSelf));

        // The normal stage hides its current location, whichever is named, and leaves the stand mic out in the live.
        b.SetVisible(true);
        // b of location 3 was shown by hand first; hidden, it could not tell which location the
        // call went to.
        stage.SetVisible(3, false);
        Assert.Equal([false, false, true], new[] { a, m, b }.Select(model => model.Owner.ActiveSelf));
        stage.SetVisibleForIngame(true);
        Assert.Equal([true, false], new[] { a, m }.Select(model => model.Owner.ActiveSelf));
        stage.Finish();
    }

    [Fact]
    public void TheBellsStandStillAtTheirFirstLocationUntilTheyAreStarted()
    {
        string[] bells = [.. Enumerable.Range(1, 5).Select(number => $"bel005_{number:00}")];
        WriteStage("theater_live_bell05sheet1", [bells, ["bel005_01", "bel005_02"]]);
        var stage = StageManager.Instance;
        stage.LoadBell();
        stage.InitBell();

        var models = bells.Select(name => Model(stage, name)).ToList();
        Assert.Equal(1, stage.StageSceneBell);
        Assert.Equal([true, true, false, false, false], models.Select(model => model.Owner.ActiveSelf));
        Assert.All(models, model => Assert.False(model.AnimationObject!.Exec));
        stage.Finish();
    }

    // The load in one call is the costume change's and the pair's; only the frame-stepped one answers through the flag.
    [Fact]
    public void OnlyTheFrameSteppedLoadSaysThatTheStageIsLoaded()
    {
        (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (SELECT_LIVE_ID.PAIR_LIVE, 7);
        // Stage 7 of a pair live reads pair_stage01scene, so the number in the table's name is not
        // the StageId here.
        WriteStage("pair_stage01scene", [["a", "m", "b"]]);
        var stage = StageManager.Instance;
        stage.Load();
        Assert.False(stage.LoadResult);
        stage.Init();
        Assert.Equal(["a", "m", "b"], stage.GetAllInChildren<StageModel>(includeInactive: true).Select(model => model.Name));

        (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (SELECT_LIVE_ID.TV_LIVE, 2);
        WriteStage("game_stage02scene", [["a", "m", "b"]]);
        Assert.False(stage.LoadStart());
        // Three frames must leave the flag down and the fourth raises it.
        Frames(3);
        Assert.False(stage.LoadResult);
        Frames();
        Assert.True(stage.LoadResult);

        stage.LoadStart();
        Assert.False(stage.LoadResult);
        stage.CallBackInit(7);
        Assert.True(stage.LoadResult);
        stage.Finish();
    }

    // The live loads the stage again after the costume change: the models of the first load, floats too, leave the stage
    // rather than stay behind the new ones, and a switch of location shows only the new floats.
    [Fact]
    public void ALoadTakesTheModelsOfTheLoadBeforeOffTheStage()
    {
        (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (SELECT_LIVE_ID.TV_LIVE, 2);
        // float01 is not listed at location 1, so it can show there only as a float.
        WriteStage("game_stage02scene", [["a", "float01"], ["a"]]);
        var stage = StageManager.Instance;
        stage.Load();
        stage.Initialized();
        // Taken before the second load, because the old models can no longer be reached through
        // the stage once they have left it.
        var before = stage.Owner.GetAllInChildren<StageModel>(includeInactive: true);

        stage.LoadStart();
        Frames(4);
        Assert.True(stage.LoadResult);
        stage.Initialized();
        stage.SetLocation(1);
        Frames();

        Assert.All(before, model => Assert.True(model.Owner.IsDestroyed));
        Assert.True(Model(stage, "float01").Owner.ActiveSelf);
        stage.Finish();
    }

    // A switch of bells hides none of the last location's; its callers do that.
    [Fact]
    public void ABellSwitchStopsTheLastBellsAndShowsTheNextOnesWithoutStartingThem()
    {
        string[] bells = [.. Enumerable.Range(1, 5).Select(number => $"bel005_{number:00}")];
        var stage = StageManager.Instance;
        // No bells are loaded yet; both calls only have to come through without an exception.
        stage.StartBell(1, 0);
        stage.UpdateBell(1f / 60);
        WriteStage("theater_live_bell05sheet1", [bells, ["bel005_01", "bel005_02"], ["bel005_03"]]);
        stage.LoadBell();
        stage.InitBell();
        var models = bells.Select(name => Model(stage, name)).ToList();
        stage.StartBell(0f);

        stage.SetLocationBell(2);
        Assert.Equal([true, true, true, false, false], models.Select(model => model.Owner.ActiveSelf));
        Assert.All(models, model => Assert.False(model.AnimationObject!.Exec));
        // A start without a location goes to the current one, so only bel005_03 runs. SetFrame
        // then takes it to 20 and leaves the stopped bells at 0.
        stage.StartBell(15f);
        stage.SetFrame(20f);
        Assert.Equal([false, false, true, false, false], models.Select(model => model.AnimationObject!.Exec));
        Assert.Equal([0f, 0f, 20f, 0f, 0f], models.Select(model => model.AnimationObject!.Frame));

        stage.StartBell(1, 0);
        Assert.All(models.Take(3), model => Assert.True(model.Owner.ActiveSelf));
        stage.Finish();
    }

    /// <summary>
    /// Hidden models are searched too, since a switch may have hidden the one asked for. Single
    /// throws if the name is missing or occurs twice, so each lookup also proves that no older copy
    /// is left on the stage.
    /// </summary>
    private static StageModel Model(StageManager stage, string name) =>
        stage.Owner.GetAllInChildren<StageModel>(includeInactive: true).Single(model => model.Owner.Name == name);

    /// <summary>A stage's table of locations, each a list of model names, and a model with a clip for each name.</summary>
    private static void WriteStage(string table, string[][] locations, string? standMic = null)
    {
        // From location 1 on, the first name is the main model. Location 0 lists everything and
        // gets none, and the main role is tested before the stand mic, so a mic that led its
        // location would be written as main.
        StageLocationParameter Entry(string name, int location) => new(
            location > 0 && name == locations[location][0] ? "main" : name == standMic ? "standmic" : "normal",
            name, default, default, Vector3.One);
        var data = new SSStageData
        {
            stage_scene_db_list = [.. locations.Select((names, i) => new StageSceneDataBase("", [.. names.Select(name => Entry(name, i))]))],
        };
        Write(StageDataHolder.STAGE_DATA_PATH + table, AssetKind.Data, AssetJson.Write(data));
        // Props are written for location 0 only, so it must name each model that another location
        // uses; otherwise the table would list a model without a file.
        foreach (var name in locations[0])
            WriteTemplate("Convert/Stage/" + name, StageProp + name);
    }

    /// <summary>
    /// The object takes the bare name that the table lists and Model looks up. The clip lasts 2
    /// seconds, 120 frames at 60 a second, so the frames 20 and 30 asked for above lie within it.
    /// </summary>
    [Template(StageProp + "zenth001_01")]
    [Template(StageProp + "zenth001_03")]
    [Template(StageProp + "stage_base")]
    [Template(StageProp + "float01")]
    [Template(StageProp + "Float02")]
    [Template(StageProp + "afloat_x")]
    [Template(StageProp + "floatg_01")]
    [Template(StageProp + "a")]
    [Template(StageProp + "m")]
    [Template(StageProp + "b")]
    [Template(StageProp + "bel005_01")]
    [Template(StageProp + "bel005_02")]
    [Template(StageProp + "bel005_03")]
    [Template(StageProp + "bel005_04")]
    [Template(StageProp + "bel005_05")]
    private static SceneObject PropLayout(string path) =>
        new SceneObject(path[StageProp.Length..]).Add(new ClipPlayer { DefaultClip = new() { Name = "Take 001", Length = 2 } }).Owner;
}
