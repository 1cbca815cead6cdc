/*
 * Tests the overlay that lists a stage's models and whether each is shown. StageInfoList is the
 * state between the steps: MakeStageInfo fills it from the stage a frame later, or a test fills it
 * by hand, and Open turns it into the title, the coloured text and the card's width. CheckInput
 * takes the keys gone down and the keys held, and opens, closes, resets or scrolls the overlay.
 */
using System.Reflection;
using Vellica.DevTools.DebugMenu;

namespace Vellica.DevTools.Tests.DebugMenu;

public sealed class DebugStageTests : EngineTest
{
    [Fact]
    public void TheListColoursEachModelByWhetherItIsShownAndWidensForALongList()
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var overlay = DebugStageContoroller.Layout().In(root).Require<DebugStageContoroller>();
        Frames();
        overlay.StageInfoList.AddRange([new("STG_base", true), new("STG_sky", false)]);

        overlay.Open();
        var labels = overlay.Owner.GetAllInChildren<Label>();
        // The title is the start of the first model's name. Green marks a model that is shown, red
        // one that is hidden.
        Assert.Equal(["STG", "[00C54BFF]STG_base\n\n[FF1818FF]STG_sky\n\n"], labels.Select(label => label.Text));
        var card = overlay.Owner.Require("Bg");
        Assert.Equal(300, card.Box.Width);

        // Brings the list to 31 models. The second Open has to work the width out again although
        // the overlay is already open.
        overlay.StageInfoList.AddRange(Enumerable.Range(0, 29).Select(index => new DebugStageContoroller.StageInfoT($"m{index}", true)));
        overlay.Open();
        Assert.Equal(600, card.Box.Width);
    }

    // A long list scrolls while Y or A is held, after X has brought it back in the same call; closed, only X acts.
    [Fact]
    public void TheOverlayScrollsALongListAfterItsResetAndOpensOnlyOnX()
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var overlay = DebugStageContoroller.Layout().In(root).Require<DebugStageContoroller>();
        Frames();
        overlay.StageInfoList.AddRange(Enumerable.Range(0, 31).Select(index => new DebugStageContoroller.StageInfoT(index == 0 ? "ab" : $"m{index}", true)));
        overlay.Open();
        var (title, list) = (overlay.Owner.GetAllInChildren<Label>()[0], overlay.Owner.GetAllInChildren<Label>()[1]);
        var top = list.Box.AnchoredPosition.Y;

        overlay.CheckInput(Pad.Y, Pad.Y);
        overlay.CheckInput(Pad.Y, Pad.Y);
        overlay.CheckInput(Pad.X, Pad.Y);
        overlay.CheckInput(0, Pad.Y | Pad.A);
        // Only 4 from the top: X in the third call wiped out what the first two had scrolled.
        Assert.Equal(("ab", top + 4), (title.Text, list.Box.AnchoredPosition.Y));

        overlay.CheckInput(Pad.B, 0);
        // Already closed, so the held Y must not move the list from the top.
        overlay.CheckInput(Pad.B, Pad.Y);
        Assert.Equal((false, "", "", top), (overlay.IsOpen, title.Text, list.Text, list.Box.AnchoredPosition.Y));
        // A new first model shows that opening reads the list afresh, as the title changes from
        // "ab" to "STG".
        overlay.StageInfoList[0] = new("STG_base", true);
        overlay.CheckInput(Pad.X, 0);
        Assert.Equal((true, "STG"), (overlay.IsOpen, title.Text));
    }

    // The list is read a frame later, each model by its own flag, so a hidden stage still lists its shown models as shown;
    // closing keeps the list.
    [Fact]
    public void TheListIsReadNextFrameByEachModelsOwnFlagAndKeptOnClose()
    {
        var stage = new SceneObject("Stage").Spawn().Add<StageData>().Owner.Add<StageManager>();
        // The instance is put in by reflection, as the field is private, so that MakeStageInfo
        // finds this stage.
        typeof(StageManager).GetField("_Instance", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, stage);
        new SceneObject("STG_base", stage.Owner);
        new SceneObject("STG_sky", stage.Owner).SetActive(false);
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var overlay = DebugStageContoroller.Layout().In(root).Require<DebugStageContoroller>();
        Frames();

        overlay.MakeStageInfo();
        Assert.Empty(overlay.StageInfoList);
        // Hidden between the call and the reading: a check that took the parent into account would
        // now report STG_base as hidden too.
        stage.Owner.SetActive(false);
        Frames();
        Assert.Equal([("STG_base", true), ("STG_sky", false)], overlay.StageInfoList.Select(static model => (model.StageName, model.IsActive)));
        overlay.Open();
        overlay.Close();
        Assert.Equal(2, overlay.StageInfoList.Count);
    }
}
