using Vellica.Game.Scenes.Promises.Lobby;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Promises;

public sealed class PromiseSlidesTests : BackendTest
{
    // The show notes each start of its count: once when it opens, and again after a tap moved it on.
    [Fact]
    public void TheCountStartsAgainAfterATap()
    {
        var slides = PromiseTutorialCtrl.Layout("a", "b", "c").In(Sys.CmnUI.GeneralUI);
        var starts = Logged("AutoSwitch ", () =>
        {
            slides.Play();
            Frames(90);
            slides.Owner.FindDeep("NextSlide")!.Require<Button>().Clicked.Invoke();
            Frames(90);
        });
        Frames(2400);

        Assert.Equal(["Start", "Start"], starts);
        Assert.False(slides.Owner.ActiveSelf);
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
    }

    [Fact]
    public void AShowWithoutPicturesSaysSoAndStaysHidden()
    {
        var slides = PromiseTutorialCtrl.Layout().In(Sys.CmnUI.GeneralUI);

        Assert.Equal([""], Logged("チュートリアル画像指定なし", slides.Play));
        Assert.False(slides.Owner.ActiveSelf);
    }
}
