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
        Assert.Equal(["STG", "[00C54BFF]STG_base\n\n[FF1818FF]STG_sky\n\n"], labels.Select(label => label.Text));
        var card = overlay.Owner.Require("Bg");
        Assert.Equal(300, card.Box.Width);

        overlay.StageInfoList.AddRange(Enumerable.Range(0, 29).Select(index => new DebugStageContoroller.StageInfoT($"m{index}", true)));
        overlay.Open();
        Assert.Equal(600, card.Box.Width);
    }
}
