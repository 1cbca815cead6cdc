using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Tests.UI;

public sealed class DialogTests : UiTest
{
    [Fact]
    public void ARibbonThatALaterWindowOverlapsIsHidden()
    {
        var panel = Ui.Window("Panel", "メモ", 200, 160).At(Anchor.BottomLeft);
        var back = Ui.Dialog("Back", "プレゼントボックス", 800, 500);
        var front = Ui.Dialog("Front", "まとめて受取", 600, 400).Hidden();
        Root.With(panel, back, front);
        Frames();
        Assert.Equal((1f, 1f), (Ribbon(panel), Ribbon(back)));

        // The smaller dialog in front leaves the top of the other's ribbon uncovered.
        front.Owner.SetActive(true);
        Frames(30);
        Assert.Equal((1f, 0f, 1f), (Ribbon(panel), Ribbon(back), Ribbon(front)));

        front.Owner.SetActive(false);
        Frames();
        Assert.Equal(1f, Ribbon(back));

        // Shown again, the larger dialog is in front.
        front.Owner.SetActive(true);
        back.Owner.SetActive(false);
        back.Owner.SetActive(true);
        Frames(30);
        Assert.Equal((0f, 1f), (Ribbon(front), Ribbon(back)));

        back.Owner.Destroy();
        Frames(2);
        Assert.Equal(1f, Ribbon(front));
    }

    private static float Ribbon(Component window) =>
        (window.Get<Window>() ?? window.Owner.Require("Window").Require<Window>()).Title.Owner.Parent!.Require<UiGroup>().Alpha;
}
