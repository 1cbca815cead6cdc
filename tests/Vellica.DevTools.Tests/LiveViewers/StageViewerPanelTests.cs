using System.Reflection;
using Vellica.DevTools.LiveViewers.Panels;
using Vellica.DevTools.LiveViewers.Stages;
using Vellica.Game.Tests.Backend;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class StageViewerPanelTests : BackendTest
{
    [Theory]
    [InlineData("st01_base_a", "st01")]
    [InlineData("st01", "st01")]
    [InlineData("_st01", "")]
    [InlineData("a__b", "a")]
    public void AStageGoesByItsModelsNameUpToTheFirstUnderscore(string model, string title) =>
        Assert.Equal(title, StageViewerPanel.GetStageTitleFromModelName(model));

    // Location 0 gets no button. The buttons of a longer stage are kept, hidden, for the next one and relabelled in place;
    // a click on a reused one picks its scene once, and a second within the tap debounce is dropped.
    [Fact]
    public void SceneButtonsAreReusedFromStageToStageAndPickTheirSceneOnce()
    {
        var stage = Stage();
        new SceneObject("st02_floor", stage.Owner);
        Templates.Register(typeof(StageViewerPanel).Assembly);
        var panel = Templates.Instantiate("dev/StageViewer", Sys.CmnUI.GeneralUI).Require<StageViewerPanel>();
        var lists = panel.Owner.GetAllInChildren<ScrollView>();
        List<StageViewerButton> Buttons(int list) => [.. lists[list].Content.Owner.Children.Select(static row => row.Require<StageViewerButton>())];
        var changes = 0;

        List<string> Open(int locations)
        {
            Locations(stage, locations);
            panel.Init(() => changes++);
            Frames();
            return [.. Buttons(1).Select(static button => button.Owner.ActiveSelf ? button.Require<Button>().Label.Text : "-")];
        }

        Assert.Equal(["scene01", "scene02", "scene03", "scene04", "scene05", "scene06", "scene07"], Open(8));
        Assert.Equal(StageData.StageFileName.Length, Buttons(0).Count);
        Assert.Equal(["-", "-", "-", "-", "-"], Open(3)[2..]);
        Assert.Equal(Enumerable.Range(1, 9).Select(static scene => $"scene{scene:00}"), Open(10));
        Assert.Contains("st02", panel.Owner.GetAllInChildren<Label>().Select(static label => label.Text));

        Frames(30);
        changes = 0;
        Buttons(1)[4].Require<Button>().Clicked.Invoke();
        Buttons(1)[2].Require<Button>().Clicked.Invoke();
        Assert.Equal((5, 1), (stage.StageScene, changes));
        Assert.Contains("scene05", panel.Owner.GetAllInChildren<Label>().Select(static label => label.Text));
        Frames(30);
        Buttons(1)[4].Require<Button>().Clicked.Invoke();
        Assert.Equal(1, changes);

        // A stage change refreshes the labels a frame later; the current stage is not chosen again.
        Buttons(0)[0].Require<Button>().Clicked.Invoke();
        Frames(30);
        Buttons(0)[2].Require<Button>().Clicked.Invoke();
        Assert.Equal((2, 1), (stage.StageType, changes));
        Frames();
        Assert.Equal(2, changes);
    }

    private static StageManager Stage()
    {
        var stage = new SceneObject("Stage").Spawn().Add<StageData>().Owner.Add<StageManager>();
        typeof(StageManager).GetField("_Instance", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, stage);
        typeof(StageManager).GetField("StageLocationData", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(stage, stage.Require<StageData>());
        return stage;
    }

    private static void Locations(StageManager stage, int count) => stage.Require<StageData>().stageData = new SSStageData
    {
        stage_scene_db_list = [.. Enumerable.Range(0, count).Select(static location => new StageSceneDataBase($"l{location}", []))],
    };
}
