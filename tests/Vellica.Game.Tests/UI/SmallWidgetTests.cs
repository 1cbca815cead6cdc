using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Widgets;

namespace Vellica.Game.Tests.UI;

/// <summary>The tips slideshow, and the companions of a toggle and of a scroll bar.</summary>
public sealed class SmallWidgetTests : BackendTest
{
    [Fact]
    public void TheTipsChangeOnlyWhileOnAndOnceTheirTimeIsReached()
    {
        var panel = new SceneObject("Tips").Add<TipsPanel>();
        panel.sprite = new SceneObject("Sprite").Add<NamedImage>();
        panel.sprite.Owner.SetParent(panel.Owner);
        panel.Owner.Spawn();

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

        Assert.Equal(["tips_00", "tips_12", "tips_100"], [.. new[] { 0, 12, 100 }.Select(num =>
        {
            panel.ChangeTexture(num);
            return panel.sprite.SpriteName;
        })]);
    }

    [Fact]
    public void TheOffLookShowsWhileTheToggleIsOffAndTheScrollStretchesOnlyWhileItsBarIsShown()
    {
        var toggle = Ui.Switch("Toggle").In(new SceneObject("Screen"));
        toggle.SetWithoutNotify(true);
        var look = toggle.Owner.Add<ToggleImage>();
        var off = look.offGraphic = new SceneObject("Off").Add<Image>();
        toggle.Owner.Parent!.Spawn();
        Frames(2);
        Assert.False(off.Enabled);
        toggle.IsOn = false;
        Assert.True(off.Enabled);
        toggle.IsOn = true;
        Assert.False(off.Enabled);

        var scroll = Ui.Scroll("List", 100, 100).In(new SceneObject("Screen"));
        var bar = new SceneObject("Bar");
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
