using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Tutorials;

namespace Vellica.Game.Tests.UI;

public sealed class TutorialManagerTests : BackendTest
{
    // Asking for a tutorial that a screen does not have is routine, and only the verbose log tells of it.
    [Fact]
    public void AnUnknownOrUnstartedTutorialIsToldOnlyInTheVerboseLog()
    {
        var manager = TutorialManager.Layout();

        var lines = LoggedAt("チュートリアル", () =>
        {
            manager.Init("home");
            manager.Next();
        });

        Assert.Equal([(LogLevel.Info, "データが存在しません。 home"), (LogLevel.Info, "が選択されていません。Init(id)を実行してください。")], lines);
        Assert.Equal(-1, manager.CurrentIndex);
    }

    // A screen without the overlay is an error and is asked again next time, so that an overlay put up later is found.
    [Fact]
    public void AScreenWithoutTheOverlayIsAnErrorAndIsSearchedAgain()
    {
        var manager = TutorialManager.Layout();
        var button = new SceneObject("Button").Add<TutorialMask>();

        Assert.Equal(["TutorialManagerオブジェクトが存在しません。"], Heard(LogLevel.Error, () => Assert.Null(button.Tutorial())));
        button.Owner.SetParent(manager.Owner);
        Assert.True(button.Tutorial() == manager);

        TutorialPartial.Clear(button);
        Errors.Remove("TutorialManagerオブジェクトが存在しません。");
    }

    // An end inside a step's first tenth of a second ends the tutorial at once, but the next one's first step waits for that
    // guard; its overlay comes up lit for a target, and the mask still lets through where the last step's target was.
    [Fact]
    public void ATutorialStartedInsideTheGuardWaitsForItsFirstStep()
    {
        using var content = new BuiltContent();
        var root = Ui.Root("UIRoot");
        root.Owner.Spawn();
        Ui.Button("BtnX", "X").Sized(100, 50).In(root.Owner);
        var manager = TutorialManager.Layout(new("A", TutorialStep.Tap("BtnX"), TutorialStep.Tap("BtnX")), new("B", TutorialStep.Tap()))
            .In(root.Owner);
        var (mask, ends) = (manager.Owner.FindDeep("TutorialMask")!, new List<string>());
        var material = mask.Require<Image>().Material!;
        manager.OnEnd.AddListener(ends.Add);
        Frames(2);
        var target = root.Owner.FindDeep("BtnX")!.Box.ScreenArea!.Value.Centre;
        manager.Init("A");
        Frames(2);

        manager.End();
        manager.End();
        Assert.Equal(["A"], ends);
        Assert.Equal((false, Vector4.Zero, Vector4.Zero), (mask.ActiveSelf, material.GetVector("_TargetPosition"), material.GetVector("_TargetSize")));
        Assert.False(mask.Require<TutorialMask>().TakesPointer(target, null!));

        material.SetFloat("_DontDrawTarget", 1);
        manager.Init("B");
        Assert.Equal((true, -1, 0f), (mask.ActiveSelf, manager.CurrentIndex, material.GetFloat("_DontDrawTarget")));
        Frames(10);
        manager.Next();
        Assert.Equal((0, 1f), (manager.CurrentIndex, material.GetFloat("_DontDrawTarget")));
    }

    // The lit and touchable rectangle is where the target stands on screen, scales of the screens above it included.
    [Fact]
    public void ATargetUnderAScaledParentIsLetThroughWhereItShows()
    {
        using var content = new BuiltContent();
        var root = Ui.Root("UIRoot");
        root.Owner.Spawn();
        var parent = Ui.Group("Scaled").In(root.Owner);
        parent.Owner.LocalScale = new Vector3(2, 2, 1);
        var button = Ui.Button("BtnX", "X").Sized(100, 50).In(parent.Owner);
        var manager = TutorialManager.Layout(new TutorialData("A", TutorialStep.Tap("BtnX"))).In(root.Owner);
        var mask = manager.Owner.FindDeep("TutorialMask")!.Require<TutorialMask>();
        Frames(2);
        manager.Init("A");
        Frames(2);

        var area = button.Box.ScreenArea!.Value;
        Assert.False(mask.TakesPointer(area.Centre + new Vector2(area.Width * 0.45f, 0), null!));
        Assert.True(mask.TakesPointer(area.Centre + new Vector2(area.Width * 0.55f, 0), null!));
    }

    // A destroyed overlay is idle, and its screen's entry is forgotten.
    [Fact]
    public void ADestroyedOverlayIsLeftIdle()
    {
        using var content = new BuiltContent();
        var root = Ui.Root("UIRoot");
        root.Owner.Spawn();
        var manager = TutorialManager.Layout(new TutorialData("A", TutorialStep.Tap(), TutorialStep.Tap())).In(root.Owner);
        var mask = manager.Owner.FindDeep("TutorialMask")!.Require<TutorialMask>();
        Frames(2);
        Assert.True(mask.Tutorial() == manager);
        manager.Init("A");

        var lines = Logged("<color=yellow>Clear TutorialManager </color>", () =>
        {
            manager.Owner.Destroy();
            Frames(1);
        });

        Assert.Equal(["UIRoot"], lines);
        Assert.Equal(-1, manager.CurrentIndex);
    }

    // The keys' talks are the table's groups 34 to 50, in the keys' order.
    [Fact]
    public void EachKeyTalksFromItsOwnGroup() => Assert.Equal(
        Enumerable.Range(34, 17),
        Enum.GetValues<DescriptionKey>().Where(key => key != DescriptionKey.None).Select(TutorialManager.TalkGroupOf));

    // A tap on the target, edges included, reaches it when the step lets it through; a mask with no target takes every tap.
    [Theory]
    [InlineData(0, 0, 10, 10, 10, 10, false)]
    [InlineData(0, 0, 10, 10, 0, 0, false)]
    [InlineData(0, 0, 10, 10, 10.5f, 10, true)]
    [InlineData(5, 5, 0, 0, 5, 5, false)]
    [InlineData(0, 0, 0, 0, 0, 0, true)]
    [InlineData(0, 0, 1e-6f, 0, 0, 0, true)]
    public void ATapOnTheTargetPassesThroughTheMask(float x, float y, float width, float height, float tapX, float tapY, bool taken)
    {
        var mask = Ui.Group("Mask").Owner.Add<TutorialMask>();
        mask.SetTarget(new(x, y), new(width, height));
        mask.SetAction(new Signal(), allowAction: true);

        Assert.Equal(taken, mask.TakesPointer(new(tapX, tapY), null!));
    }
}
