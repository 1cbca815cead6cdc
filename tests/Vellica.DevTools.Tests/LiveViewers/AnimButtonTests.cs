using R3;
using Vellica.DevTools.LiveViewers;
using Vellica.DevTools.LiveViewers.Controls;
using Vellica.Game.Tests.Backend;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class AnimButtonTests : BackendTest
{
    // A name is matched exactly: "pause" is none of the named roles, so it toggles the special appeal.
    [Fact]
    public void EachButtonTakesTheRoleOfItsExactName()
    {
        var viewer = Viewer();
        var (pause, pauseButton) = Make("Pause");
        var (lower, lowerButton) = Make("pause");
        var (camera, cameraButton) = Make("Camera");
        Frames();
        List<bool> appeals = [];
        lower.OnDramorphe.Subscribe(appeals.Add);

        for (var click = 0; click < 3; click++)
            pauseButton.Clicked.Invoke();
        lowerButton.Clicked.Invoke();
        lowerButton.Clicked.Invoke();
        lowerButton.Clicked.Invoke();
        cameraButton.Clicked.Invoke();

        Assert.Equal((true, "再生", true), (pause.ClickState.Value, pauseButton.Label.Text, viewer.Pause.Value));
        Assert.Equal([true, false, true], appeals);
        Assert.Equal(("初め", false), (lowerButton.Label.Text, lower.DramorphState.Value));
        Assert.False(camera.CameraAnimeState.Value || camera.ClickState.Value || camera.StepState.Value);
    }

    // The step button's request lasts until the routine's next frame, and its label stays as laid out until the first click.
    [Fact]
    public void AStepIsAOneFramePulseForEveryClick()
    {
        Viewer();
        var (step, button) = Make("Step");
        Frames();
        List<bool> steps = [];
        step.StepState.Subscribe(steps.Add);
        Frames(10);
        Assert.Equal([false], steps);
        Assert.Equal("初め", button.Label.Text);

        button.Clicked.Invoke();
        Frames(5);
        button.Clicked.Invoke();
        Frames(2);
        Assert.Equal([false, true, false, true, false], steps);
        Assert.Equal("コマ", button.Label.Text);
    }

    private static TavoroViewer Viewer()
    {
        Templates.Register(typeof(TavoroViewer).Assembly);
        // Held from starting, which would open its panels: the buttons need only its subscriptions.
        var viewer = new SceneObject(MainCtrl.Name).Spawn().Add<TavoroViewer>();
        viewer.Enabled = false;
        return viewer;
    }

    private static (TavoroAnimButton Role, Button Button) Make(string name)
    {
        var root = Ui.Root("Toolbar " + name);
        root.Owner.Spawn();
        var role = Ui.Button(name, "初め").As<TavoroAnimButton>().In(root);
        return (role, role.Require<Button>());
    }
}
