using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Tests.UI;

public sealed class DialogTests : UiTest
{
    [Fact]
    public void OnlyTheDialogInFrontShowsItsRibbon()
    {
        var back = Ui.Dialog("Back", "プレゼントボックス", 1000, 600);
        var front = Ui.Dialog("Front", "まとめて受取", 720, 480).Hidden();
        var panel = Ui.Window("Panel", "ニックネーム", 480, 320);
        Root.With(panel, back, front);
        Frames();
        Assert.Equal((1f, 1f), (Ribbon(panel), Ribbon(back)));

        front.Owner.SetActive(true);
        Frames();
        Assert.Equal((1f, 0f, 1f), (Ribbon(panel), Ribbon(back), Ribbon(front)));

        front.Owner.SetActive(false);
        Frames();
        Assert.Equal(1f, Ribbon(back));

        // A dialog closed while covered leaves the front one as it was; shown again, it is in front.
        front.Owner.SetActive(true);
        back.Owner.SetActive(false);
        Frames();
        Assert.Equal(1f, Ribbon(front));
        back.Owner.SetActive(true);
        Frames();
        Assert.Equal((0f, 1f), (Ribbon(front), Ribbon(back)));

        back.Owner.Destroy();
        Frames();
        Assert.Equal(1f, Ribbon(front));
    }

    private static float Ribbon(Component dialog) =>
        (dialog.Get<Window>() ?? dialog.Owner.Require("Window").Require<Window>()).Title.Owner.Parent!.Require<UiGroup>().Alpha;
}
