/*
 * Follows a ranking button through its lock, frame by frame, reading the countdown label and
 * clicking throughout to show that no tap gets past before the mask is gone.
 */
using Vellica.Engine.Scene;
using Vellica.Game.Scenes.Home.Ranking;

namespace Vellica.Game.Tests.Home;

public sealed class RankingButtonTests : EngineTest
{
    // The button is armed again in the tap's place: an action given during the lock replaces the one that started it.
    [Fact]
    public void AClosedPageLocksItsButtonForFiveSecondsWithACountdownAndThenArmsItOnce()
    {
        var page = RankingButtonController.Layout("アナタの順位", Icon.Medal, Theme.Primary).In(new SceneObject("Screen"));
        var (mask, timer, button) = (page.Owner.Require("Mask"), page.Owner.Require("Mask/Timer").Require<Label>(),
            page.Owner.Require("Button").Require<Button>());
        Frames();
        var taps = new List<string>();
        page.RemoveAllListeners();
        page.StartCountDown(() => page.AddListener(() => taps.Add("first")));
        page.AddListener(() => taps.Add("second"));

        var counted = new List<string>();
        // At sixty frames a second these 285 frames end at 4.75 seconds, and the thirty after them
        // at 5.25, so the checks fall on either side of the unlocking.
        for (var frame = 0; frame < 60 * 5 - 15; frame++)
        {
            Frames();
            // Notes a text only when it differs from the last, giving one entry per number.
            if (counted.LastOrDefault() != timer.Text)
                counted.Add(timer.Text);
            button.Clicked.Invoke();
        }

        Assert.Equal("5 4 3 2 1", string.Join(' ', counted.Where(text => text != "")));
        Assert.True(mask.ActiveSelf);
        Assert.Empty(taps);

        Frames(30);
        button.Clicked.Invoke();
        Assert.False(mask.ActiveSelf);
        Assert.Equal(["second"], taps);
    }
}
