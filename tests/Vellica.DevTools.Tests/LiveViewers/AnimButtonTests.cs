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

    // A button is what its name was when it started; each toggle hands the viewer its own state at once, the stage's shown,
    // and flips it at each click without touching its label.
    [Fact]
    public void TheRoleIsTheNameAtStartAndEachToggleHandsTheViewerItsStartingState()
    {
        var viewer = Viewer();
        var (renamedEarly, _) = Make("Step");
        renamedEarly.Owner.Name = "Pause";
        var (renamedLate, lateButton) = Make("Other");
        var (_, stageButton) = Make("Stage");
        var (_, effectButton) = Make("PostEffect");
        List<bool> stage = [], effects = [], appeals = [];
        viewer.StageVisibleState.Skip(1).Subscribe(stage.Add);
        viewer.PostEffectState.Skip(1).Subscribe(effects.Add);
        Frames();

        renamedLate.Owner.Name = "Pause";
        renamedLate.OnDramorphe.Subscribe(appeals.Add);
        lateButton.Clicked.Invoke();
        lateButton.Clicked.Invoke();
        for (var click = 0; click < 2; click++)
            stageButton.Clicked.Invoke();
        for (var click = 0; click < 3; click++)
            effectButton.Clicked.Invoke();

        Assert.Equal([true, false], appeals);
        Assert.False(renamedLate.ClickState.Value);
        Assert.Equal([true, false, true], stage);
        Assert.Equal([true, false, true], effects);
        Assert.Equal(("初め", "初め"), (stageButton.Label.Text, effectButton.Label.Text));
        renamedEarly.Require<Button>().Clicked.Invoke();
        Assert.True(viewer.Pause.Value);
    }

    // With a live loaded and on show, the toolbar's states go to the viewer and no further: the music plays on, and the
    // screen effects stay on and no foot shadows come.
    [Fact]
    public void TheToolbarChangesTheViewersStatesAndLeavesTheLiveOnShowAlone()
    {
        Templates.Register(typeof(TavoroViewer).Assembly);
        var effect = Sys.CmnUI.Camera3D.Owner.Add<Effect>();
        var viewer = Templates.Instantiate("dev/LiveViewer", Sys.CmnUI.GeneralUI).Require<TavoroViewer>();
        viewer.Enabled = false;
        viewer.m_SceneIngame.IsLoaded = true;
        viewer.Owner.Require("Selection").SetActive(false);
        Frames();
        Button Tool(string name) => viewer.Owner.Require("Toolbar/" + name).Require<Button>();

        foreach (var name in (string[])["Pause", "Step", "Stage", "Shadow", "PostEffect"])
            Tool(name).Clicked.Invoke();
        var stepped = viewer.IsPauseForward;
        Frames(3);

        // The stage button starts with the stage shown, so its first click hands the viewer false.
        Assert.Equal((true, false, true, true),
            (viewer.Pause.Value, viewer.StageVisibleState.Value, viewer.ShadowState.Value, viewer.PostEffectState.Value));
        Assert.Equal((true, false), (stepped, viewer.IsPauseForward));
        Assert.Equal(("再生", "コマ"), (Tool("Pause").Label.Text, Tool("Step").Label.Text));
        Assert.False(Sys.Atom.GetBGM()._AtomSource.IsPaused);
        Assert.True(effect.Enabled);
        Assert.Null(viewer.Get<TavoroShadowCameraCtrl>());
    }

    // The debug menu's switches: effects and shadows start off and flip on a click; the stage starts shown, which the viewer
    // reads at once, and only its own flip changes it.
    [Fact]
    public void TheMenuSwitchesHandTheViewerTheirStatesAndOnlyTheStageOneIgnoresAClick()
    {
        var viewer = Viewer();
        var root = Ui.Root("Switches");
        root.Owner.Spawn();
        var effects = Ui.Button("PostEffect", "効果").As<XJDebugPostEffectVisible>().In(root);
        var shadow = Ui.Button("Shadow", "影").As<XJDebugShadowVisible>().In(root);
        var stage = Ui.Button("Stage", "ステージ").As<XJDebugStageVisible>().In(root);
        Frames();
        Assert.Equal((false, false, true), (viewer.PostEffectState.Value, viewer.ShadowState.Value, viewer.StageVisibleState.Value));

        foreach (var button in new Component[] { effects, shadow, shadow, stage })
            button.Require<Button>().Clicked.Invoke();
        Assert.Equal((true, false, true), (viewer.PostEffectState.Value, viewer.ShadowState.Value, viewer.StageVisibleState.Value));
        effects.SetSetSet();
        stage.SetSetSet();
        Assert.Equal((false, false), (viewer.PostEffectState.Value, viewer.StageVisibleState.Value));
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

    private sealed class Effect : CameraFilter
    {
        public override void Initialize()
        {
        }
    }
}
