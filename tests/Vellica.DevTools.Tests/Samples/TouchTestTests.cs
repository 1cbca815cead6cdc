using Vellica.DevTools.Samples;

namespace Vellica.DevTools.Tests.Samples;

public sealed class TouchTestTests : EngineTest
{
    [Fact]
    public void TheLabelShowsTheDragOfThisFrameAndNoneInTheNext()
    {
        Templates.Register(typeof(TouchTest).Assembly);
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var panel = Templates.Instantiate("dev/TouchTest", root.Owner).Require<TouchTest>();
        var label = panel.Owner.Require("Drag").Require<Label>();
        var centre = panel.Box.ScreenArea!.Value.Centre;
        Frames();

        foreach (var input in new[] { InputEvent.Down(centre), InputEvent.Move(centre + new Vector2(40, 0)), InputEvent.Move(centre + new Vector2(43.5f, -2)) })
        {
            InputQueue.Post(input);
            Frames();
        }

        Assert.Equal("X : 3.5\nY : -2\n", label.Text);
        Frames();
        Assert.Equal("X : 0\nY : 0\n", label.Text);
        InputQueue.Post(InputEvent.Up(centre));
        Frames();
    }
}
