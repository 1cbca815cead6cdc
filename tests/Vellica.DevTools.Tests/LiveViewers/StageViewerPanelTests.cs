/*
 * Drives the stage viewer's panel, its scene and stage buttons and its camera reset against a
 * stage manager built by hand. Stage() makes that manager and puts it in place by reflection, so
 * each test calls it before it instantiates the panel template. StageTable writes stage data to
 * disk for the stage list, while Locations sets the data in memory from which the scene list is
 * made. Clicks are invoked directly, and frames are run between them where a debounce or a delayed
 * refresh has to pass.
 */
using System.Reflection;
using Vellica.DevTools.LiveViewers.Panels;
using Vellica.DevTools.LiveViewers.Stages;
using Vellica.Game.Tests.Backend;
using InputKey = Vellica.Engine.Input.Key;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class StageViewerPanelTests : BundleTest
{
    /// <summary>
    /// The cut falls at the first underscore: index 4 in "st01_base_a" leaves "st01", index 0 in
    /// "_st01" leaves an empty title, and a name without one is kept whole.
    /// </summary>
    [Theory]
    [InlineData("st01_base_a", "st01")]
    [InlineData("st01", "st01")]
    [InlineData("_st01", "")]
    [InlineData("a__b", "a")]
    public void AStageGoesByItsModelsNameUpToTheFirstUnderscore(string model, string title) =>
        Assert.Equal(title, StageViewerPanel.GetStageTitleFromModelName(model));

    // Each stage is loaded in turn for the name of its first model and dropped again; one without data goes by its file.
    [Fact]
    public void TheStageListNamesEachStageByItsFirstModelAndLeavesNoDataLoaded()
    {
        (string Type, string[] Models)[] stages = [("st00_main", ["st00_main", "st00_sky"]), ("st01_main", ["st01_main"]), ("st02", ["st02"])];
        // The index serves as the stage type, so these tables belong to types 0 to 2. They must be
        // written before the panel is instantiated, since its list is already read with no frame
        // run in between.
        foreach (var (type, (_, models)) in stages.Index())
            StageTable(type, models);
        var stage = Stage();
        Templates.Register(typeof(StageViewerPanel).Assembly);
        var panel = Templates.Instantiate("dev/StageViewer", Sys.CmnUI.GeneralUI).Require<StageViewerPanel>();

        var buttons = panel.Owner.GetAllInChildren<ScrollView>()[0].Content.Owner.Children.ToList();
        // Type 3 has no table written, so its button shows the file name.
        Assert.Equal(["st00", "st01", "st02", StageData.StageFileName[3]], buttons[..4].Select(static row => row.Require<Button>().Label.Text));
        Assert.All(buttons, static row => Assert.True(row.ActiveSelf));
        Assert.Null(stage.Require<StageData>().stageData);
    }

    // The scenes are listed and the camera put back a frame after the start, once; Tab flips the panels when released.
    [Fact]
    public void TheViewerResetsItsCameraTheFrameAfterItStartsAndTabFlipsThePanelsOnRelease()
    {
        var stage = Stage();
        Templates.Register(typeof(StageViewerPanel).Assembly);
        var panel = Templates.Instantiate("dev/StageViewer", Sys.CmnUI.GeneralUI).Require<StageViewerPanel>();
        var camera = new SceneObject("camera") { LocalPosition = new Vector3(0, 0, -10) };
        var viewer = new SceneObject("viewer").Add(new StageViewer
        {
            m_CameraController = camera.Add(new StageViewerCamera { m_CameraTarget = new SceneObject("target") }),
            m_StageViewerPanel = panel,
        });
        Frames();
        // The first pass moves the camera away and sees it put back; the second moves it again and
        // sees it stay at one, so the reset does not repeat.
        foreach (var expected in new Vector3[] { new(0, 0, -10), Vector3.One })
        {
            camera.LocalPosition = Vector3.One;
            Frames();
            Assert.Equal(expected, camera.LocalPosition);
        }

        var panels = panel.Owner.Require("Panels");
        // Each pair holds a key event and whether the panels show after it: a press changes
        // nothing, a release flips them.
        foreach (var (key, shown) in new[] { (InputEvent.KeyDown(InputKey.Tab), true), (InputEvent.KeyUp(InputKey.Tab), false),
            (InputEvent.KeyDown(InputKey.Tab), false), (InputEvent.KeyUp(InputKey.Tab), true) })
        {
            InputQueue.Post(key);
            Frames();
            Assert.Equal(shown, panels.ActiveSelf);
        }

        // Destroying the viewer also clears the manager's location data, at once and without
        // another frame.
        viewer.Owner.DestroyImmediate();
        Assert.Null(typeof(StageManager).GetField("StageLocationData", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(stage));
    }

    // Location 0 gets no button. The buttons of a longer stage are kept, hidden, for the next one and relabelled in place;
    // a click on a reused one picks its scene once, and a second within the tap debounce is dropped.
    [Fact]
    public void SceneButtonsAreReusedFromStageToStageAndPickTheirSceneOnce()
    {
        var stage = Stage();
        // The model below the stage gives the title "st02" that a label is checked for further
        // down.
        new SceneObject("st02_floor", stage.Owner);
        Templates.Register(typeof(StageViewerPanel).Assembly);
        var panel = Templates.Instantiate("dev/StageViewer", Sys.CmnUI.GeneralUI).Require<StageViewerPanel>();
        var lists = panel.Owner.GetAllInChildren<ScrollView>();
        List<StageViewerButton> Buttons(int list) => [.. lists[list].Content.Owner.Children.Select(static row => row.Require<StageViewerButton>())];
        var changes = 0;

        // Reopens the same panel for a stage of the given number of locations and returns the
        // scene labels, with "-" for a hidden button.
        List<string> Open(int locations)
        {
            Locations(stage, locations);
            panel.Init(() => changes++);
            Frames();
            return [.. Buttons(1).Select(static button => button.Owner.ActiveSelf ? button.Require<Button>().Label.Text : "-")];
        }

        Assert.Equal(["scene01", "scene02", "scene03", "scene04", "scene05", "scene06", "scene07"], Open(8));
        Assert.Equal(StageData.StageFileName.Length, Buttons(0).Count);
        // Three locations need two buttons, so the other five of the seven stay in the list,
        // hidden.
        Assert.Equal(["-", "-", "-", "-", "-"], Open(3)[2..]);
        Assert.Equal(Enumerable.Range(1, 9).Select(static scene => $"scene{scene:00}"), Open(10));
        Assert.Contains("st02", panel.Owner.GetAllInChildren<Label>().Select(static label => label.Text));

        // The frames let pending work and the debounce pass, and the count is cleared so that only
        // the clicks below are counted.
        Frames(30);
        changes = 0;
        // Button 4 stands for scene 5, as location 0 has no button. The click on button 2 follows
        // within the same frame and is dropped, so the scene stays 5.
        Buttons(1)[4].Require<Button>().Clicked.Invoke();
        Buttons(1)[2].Require<Button>().Clicked.Invoke();
        Assert.Equal((5, 1), (stage.StageScene, changes));
        Assert.Contains("scene05", panel.Owner.GetAllInChildren<Label>().Select(static label => label.Text));
        Frames(30);
        // The debounce is over by now, yet scene 5 is already the current one, so no change is
        // reported.
        Buttons(1)[4].Require<Button>().Clicked.Invoke();
        Assert.Equal(1, changes);

        // A stage change refreshes the labels a frame later; the current stage is not chosen again.
        Buttons(0)[0].Require<Button>().Clicked.Invoke();
        Frames(30);
        // The stage type is 2 as soon as the click returns, but the callback is only counted after
        // the next frame.
        Buttons(0)[2].Require<Button>().Clicked.Invoke();
        Assert.Equal((2, 1), (stage.StageType, changes));
        Frames();
        Assert.Equal(2, changes);
    }

    /// <summary>
    /// Data and manager share one object, which lets the tests reach the data through the manager.
    /// Setting the private static instance makes this manager the current one, in place of any left
    /// by an earlier test.
    /// </summary>
    private static StageManager Stage()
    {
        var stage = new SceneObject("Stage").Spawn().Add<StageData>().Owner.Add<StageManager>();
        typeof(StageManager).GetField("_Instance", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, stage);
        typeof(StageManager).GetField("StageLocationData", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(stage, stage.Require<StageData>());
        return stage;
    }

    /// <summary>
    /// Replaces the data in memory with locations "l0", "l1" and so on, without models; a count of
    /// 8 gives seven scene buttons.
    /// </summary>
    private static void Locations(StageManager stage, int count) => stage.Require<StageData>().stageData = new SSStageData
    {
        stage_scene_db_list = [.. Enumerable.Range(0, count).Select(static location => new StageSceneDataBase($"l{location}", []))],
    };

    /// <summary>
    /// Writes a table with a single location holding the given models in order, the first of which
    /// names the stage. The file name for the type serves both as the end of the path and as the
    /// name of the data.
    /// </summary>
    private static void StageTable(int type, string[] models)
    {
        var name = StageData.StageFileName[type];
        var table = new SSStageData
        {
            stage_scene_db_list = [new("all", [.. models.Select(static model => new StageLocationParameter("normal", model, default, default, Vector3.One))])],
        };
        WriteData(QyxUtil.GetABFilePath(StageDataHolder.STAGE_DATA_PATH + name), name, System.Text.Encoding.UTF8.GetString(AssetJson.Write(table)));
    }
}
