/*
 * Clicks the glow button seven times beside a spawned glow change and reads its label after each
 * click, then its count and PartsExec.
 */
using Vellica.DevTools.LiveViewers;
using Vellica.DevTools.LiveViewers.Controls;
using Vellica.DevTools.LiveViewers.Glow;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class GlowButtonTests : EngineTest
{
    [Fact]
    public void TheButtonCountsItsClicksAndNamesTheNextStepOfTheGlow()
    {
        Templates.Register(typeof(TavoroChara3DManager).Assembly);
        new SceneObject(MainCtrl.Name).Spawn().Add<TavoroLumiflareChange>();
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var glow = Ui.Button("Lumiflare", "蛍光").As<TavoroViewerUI>().In(root);
        var button = glow.Require<Button>();
        Frames();
        Assert.False(glow.PartsExec);

        var labels = new List<string>();
        // The first click leaves the label as it was and the fifth shows 戻す; the sixth and seventh
        // show that 蛍光 comes back and stays, while the count runs on to 7.
        for (var click = 1; click <= 7; click++)
        {
            button.Clicked.Invoke();
            labels.Add(button.Label.Text);
        }

        Assert.Equal(["蛍光", "蛍１", "蛍２", "蛍３", "戻す", "蛍光", "蛍光"], labels);
        Assert.Equal((7, true), (glow.ClickCount.Value, glow.PartsExec));
    }
}
