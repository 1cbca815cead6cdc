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
    public void ATapOnTheTargetPassesThroughTheMask(float x, float y, float width, float height, float tapX, float tapY, bool taken)
    {
        var mask = Ui.Group("Mask").Owner.Add<TutorialMask>();
        mask.SetTarget(new(x, y), new(width, height));
        mask.SetAction(new Signal(), allowAction: true);

        Assert.Equal(taken, mask.TakesPointer(new(tapX, tapY), null!));
    }
}
