/*
 * Drives small widgets through the events they live on, such as ticks, clicks, waking and
 * sleeping, and reads the outcome from their public state. Where the outcome is a sound or an
 * error, the log is the witness: one test listens to Log.Written itself, another uses the
 * inherited Heard. Components are given their references before their objects are spawned or
 * shown, so that these are in place when they wake.
 */
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Widgets;

namespace Vellica.Game.Tests.UI;

/// <summary>The tips slideshow, the common button, and the companions of a toggle and of a scroll bar.</summary>
public sealed class SmallWidgetTests : BackendTest
{
    [Fact]
    public void TheTipsChangeOnlyWhileOnAndOnceTheirTimeIsReached()
    {
        var panel = new SceneObject("Tips").Add<TipsPanel>();
        panel.sprite = new SceneObject("Sprite").Add<NamedImage>();
        panel.sprite.Owner.SetParent(panel.Owner);
        panel.Owner.Spawn();

        // Time spent while off is not saved up: after these 5 seconds the panel still needs a full
        // 5 once it is on, reached below as 2.5 and 2.5.
        GameLoop.Tick(5);
        Assert.Equal("", panel.sprite.SpriteName);
        panel.SetFlag(true);
        Assert.True(panel.sprite.Owner.ActiveSelf);
        GameLoop.Tick(2.5);
        Assert.Equal("", panel.sprite.SpriteName);
        GameLoop.Tick(2.5);
        Assert.Equal("tips_01", panel.sprite.SpriteName);
        panel.SetFlag(false);
        Assert.False(panel.sprite.Owner.ActiveSelf);

        // The number is padded to two digits and grows beyond that, so 0 gives 00 and 100 stays
        // 100.
        Assert.Equal(["tips_00", "tips_12", "tips_100"], [.. new[] { 0, 12, 100 }.Select(num =>
        {
            panel.ChangeTexture(num);
            return panel.sprite.SpriteName;
        })]);
    }

    // A click locks the button before the screen's action runs, so the action may unlock it, and the sound comes last; the
    // last action set is the one that runs, beside the screen's own listeners, once however often the button wakes again.
    [Fact]
    public void TheCommonButtonLocksThenActsThenSounds()
    {
        var heard = new List<string>();
        var button = new SceneObject("Decide").Add(new CmnButton { seType = SE.OK, ClickAndBlock = true });
        button.Setup(() => heard.Add("dropped"));
        button.Setup(() => heard.Add($"action, interactable {button.Interactable}"));
        button.Clicked.AddListener(() => heard.Add("screen"));
        button.Owner.SetActive(false);
        button.Owner.SetActive(true);
        void Hear(LogLevel level, string line)
        {
            if (line.StartsWith("PlaySE=", StringComparison.Ordinal))
                heard.Add(line);
        }

        // Verbose and Written belong to the whole process, so both are put back in the finally
        // block, or later tests would run with this listener attached.
        var wasVerbose = Log.Verbose;
        Log.Verbose = true;
        Log.Written += Hear;
        try
        {
            button.Clicked.Invoke();
            // Hear is still attached during this click, so the single PlaySE line expected below
            // also shows that SE.NONE writes none.
            var unlocking = new SceneObject("Again").Add(new CmnButton { seType = SE.NONE, ClickAndBlock = true });
            unlocking.Setup(() => unlocking.Interactable = true);
            unlocking.Clicked.Invoke();
            Assert.True(unlocking.Interactable);
        }
        finally
        {
            Log.Written -= Hear;
            Log.Verbose = wasVerbose;
        }

        // Inside the button's own handler the sound follows the action; the listener added after
        // Setup runs behind both. "dropped" is absent because the second Setup replaced the first.
        Assert.Equal(["action, interactable False", "PlaySE=Menu:SE_FE_OK_01", "screen"], heard);
        Assert.False(button.Interactable);
    }

    /// <summary>
    /// An unset rank reads as -1 and logs an error, while a set one is returned as given, even
    /// 12345. MAX_NUM and -1 lie just outside the colours at either end, and both give null with an
    /// error.
    /// </summary>
    [Fact]
    public void ARibbonReadBeforeItsRankIsSetOrAColourOutOfRangeIsAnError()
    {
        var ribbon = IdolRankRibbon.Layout("Ribbon", 100).In(new SceneObject("Screen"));
        Assert.Equal(["初期化前にランクの取得が行われました"], Heard(LogLevel.Error, () => Assert.Equal(-1, ribbon.GetRank())));
        ribbon.SetRank(12345);
        Assert.Empty(Heard(LogLevel.Error, () => Assert.Equal(12345, ribbon.GetRank())));
        Assert.Equal("12345", ribbon.Owner.GetAllInChildren<Label>().Single().Text);

        Assert.Equal(["無効なリボン色が指定されました", "無効なリボン色が指定されました"], Heard(LogLevel.Error, () =>
        {
            Assert.Null(IdolRankRibbonColor.GetSprite(RIBBON_COLOR.MAX_NUM));
            Assert.Null(IdolRankRibbonColor.GetSprite((RIBBON_COLOR)(-1)));
        }));
        // The errors provoked here are taken out of the inherited list, which leaves any others in
        // it.
        Errors.RemoveAll(error => error is "初期化前にランクの取得が行われました" or "無効なリボン色が指定されました");
    }

    [Fact]
    public void TheOffLookShowsWhileTheToggleIsOffAndTheScrollStretchesOnlyWhileItsBarIsShown()
    {
        var toggle = Ui.Switch("Toggle").In(new SceneObject("Screen"));
        // Set silently and before ToggleImage exists, so the look has to read the toggle's state
        // for itself and cannot rely on a change event.
        toggle.SetWithoutNotify(true);
        var look = toggle.Owner.Add<ToggleImage>();
        var off = look.offGraphic = new SceneObject("Off").Add<Image>();
        toggle.Owner.Parent!.Spawn();
        Frames(2);
        Assert.False(off.Enabled);
        toggle.IsOn = false;
        // No frame passes between the change and this check, so the look must follow the toggle at
        // once.
        Assert.True(off.Enabled);
        toggle.IsOn = true;
        Assert.False(off.Enabled);

        var scroll = Ui.Scroll("List", 100, 100).In(new SceneObject("Screen"));
        var bar = new SceneObject("Bar");
        // Hidden before ScrollbarEx is added, so that the component first wakes at
        // SetActive(true), when its scroll is already set.
        bar.SetActive(false);
        bar.Add<ScrollbarEx>().m_scrollRect = scroll;
        bar.SetParent(scroll.Owner.Parent!);
        scroll.Owner.Parent!.Spawn();
        bar.SetActive(true);
        Assert.Equal(ScrollMovement.Elastic, scroll.Movement);
        bar.SetActive(false);
        Assert.Equal(ScrollMovement.Clamped, scroll.Movement);
    }
}
