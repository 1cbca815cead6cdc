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

    // The first picture's ten seconds start with the show, its reveal among them: the show covers and closes at eleven.
    [Fact]
    public void TheFirstPicturesCountStartsWithTheShow()
    {
        var slides = PromiseTutorialCtrl.Layout("a").In(Sys.CmnUI.GeneralUI);

        slides.Play();
        Frames(60 * 10 - 6);
        Assert.Equal(0, slides.Owner.FindDeep("Cover")!.Require<Image>().Alpha, 2);
        Frames(60 + 12);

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
