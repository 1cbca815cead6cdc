using Vellica.Engine.Rendering;
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Dialogs;
using Vellica.Game.UI.Fitting;
using Vellica.Game.UI.Widgets;

namespace Vellica.Game.Tests.UI;

/// <summary>The gauge, the sprite switcher, the tint of a control's contents, the like stamps and the full-screen fit.</summary>
public sealed class SmallComponentTests : BackendTest
{
    // The value stays within 0 and the maximum, and the bar is a share of its width; a maximum of 0 draws none, and a new
    // maximum waits for the next value.
    [Fact]
    public void TheGaugeIsItsClampedShareOfItsWidth()
    {
        var bar = Ui.Image("Bar", 10, 24).In(new SceneObject("Root"));
        bar.Sprite = new Sprite(new Texture(200, 30), new Rect(0, 0, 120.7f, 30), new(0.5f));
        var gage = bar.Owner.Add(new ImageGage { mGage = bar, maxWidth = 300 });
        float[] widths = [.. ((float[])[25, 150, -5]).Select(value => (gage.value = value) is var _ ? bar.Box.Width : 0)];
        Assert.Equal([75, 300, 0], widths);
        Assert.Equal(24, bar.Box.Height);

        (gage.maxWidth, gage.max, gage.value) = (200, 3, 1);
        gage.max = 50;
        Assert.Equal(200f / 3, bar.Box.Width, 3);
        (gage.max, gage.value) = (0, 1);
        Assert.Equal(0, bar.Box.Width);
        (gage.max, gage.value) = (100, 50);
        gage.SetGage();
        Assert.Equal((60.35f, 30f, 120), (bar.Box.Width, bar.Box.Height, gage.width));
    }

    // The index moves to any entry in the list, even an empty one that shows nothing; one outside the list is refused.
    [Fact]
    public void TheSwitcherMovesToAnEmptyEntryButNotOutOfItsList()
    {
        var (first, second) = (new Sprite(new Texture(10, 20)), new Sprite(new Texture(30, 40)));
        var image = Ui.Image("Image", 5, 5).In(new SceneObject("Root"));
        var switcher = image.Owner.Add(new ImageSwitcher { Sprites = [first, second, null] });

        Assert.Equal((true, 1), (switcher.ChangeImage(1, true), switcher.GetCurrentIndex()));
        Assert.Equal((second, new Vector2(30, 40)), (image.Sprite, image.Box.Size));
        Assert.Equal([false, false, false], ((int[])[2, 3, -1]).Select(index => switcher.ChangeImage(index)));
        Assert.Equal(2, switcher.GetCurrentIndex());
        var renderer = new SceneObject("Renderer").Add<SpriteRenderer>();
        Assert.True(renderer.Owner.Add(new ImageSwitcher { Sprites = [first] }).ChangeImage(0));
        Assert.Same(first, renderer.Sprite);
    }

    // What lies below a control, hidden too, takes its starting colour times the control's colour for its state, alpha
    // included; the control's own object keeps its colours.
    [Fact]
    public void TheContentsOfAControlAreTintedFromTheirStartingColours()
    {
        var holder = new SceneObject("Holder");
        var button = holder.Add<Button>();
        button.Interactable = false;
        var sync = holder.Add<ColorSync>();
        (sync.NormalColor, sync.DisabledColor) = (new Color(1, 0.8f, 0.6f, 1), new Color(0.5f, 0.5f, 0.5f, 0.5f));
        var own = holder.Add<Label>();
        own.Color = new Color(1, 0, 0, 1);
        var text = new SceneObject("Text", holder).Add<Label>();
        text.OutlineColor = new Color(0, 0, 0, 1);
        var hidden = new SceneObject("Hidden", holder);
        var image = hidden.Add<Image>();
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1);
        hidden.SetActive(false);
        holder.Spawn();
        Frames(2);

        AssertColor(new(0.5f, 0.5f, 0.5f, 0.5f), text.Color);
        AssertColor(new(0.1f, 0.2f, 0.3f, 0.5f), image.Color);
        AssertColor(new(0, 0, 0, 0.5f), text.OutlineColor);
        AssertColor(new(1, 0, 0, 1), own.Color);
        button.Interactable = true;
        Frames();
        AssertColor(new(1, 0.8f, 0.6f, 1), text.Color);
        AssertColor(new(0.2f, 0.32f, 0.36f, 1), image.Color);
    }

    // A button is followed before a toggle on the same object, whichever came first, and a toggle before a text field;
    // another kind of control is not followed.
    [Theory]
    [InlineData("toggle:on button:off", true)]
    [InlineData("field:on toggle:off", true)]
    [InlineData("field:off", true)]
    [InlineData("slider:off", false)]
    public void TheTintFollowsAButtonThenAToggleThenATextField(string controls, bool isTinted)
    {
        var holder = new SceneObject("Holder");
        foreach (var control in controls.Split(' '))
        {
            Selectable added = control.Split(':')[0] switch
            {
                "toggle" => holder.Add<Toggle>(),
                "button" => holder.Add<Button>(),
                "field" => holder.Add<TextField>(),
                _ => holder.Add<Slider>(),
            };
            added.Interactable = control.EndsWith(":on", StringComparison.Ordinal);
        }

        var text = new SceneObject("Text", holder).Add<Label>();
        holder.Add<ColorSync>();
        holder.Spawn();
        Frames(2);
        Assert.Equal(isTinted, text.Color != Color.White);
    }

    // A stamp is chosen by its place in the row; it plays once chosen, and the animation hides when its state has ended. An
    // index past the seven stamps plays nothing.
    [Fact]
    public void AChosenStampPlaysOnceAndOnlyAStampOfTheRow()
    {
        var good = GoodController.Layout().In(Ui.Root("Root"));
        good.Owner.Parent!.Spawn();
        Frames();
        var animation = good.Owner.FindDeep("Stamp")!;
        good.Open();
        good.OnClickDecition();
        Assert.False(good.IsSend);

        var row = good.Owner.FindDeep("Stamps")!;
        good.OnClickGoodIcon(row.Children[2]);
        good.OnClickDecition();
        Assert.Equal((2, true, false), (good.GoodIconIndex, good.IsSend, good.Owner.FindDeep("GoodDialog")!.ActiveSelf));
        good.PlayGoodAnimation();
        Frames();
        Assert.True(animation.ActiveSelf && good.IsPlayingAnimation);
        Frames(90);
        Assert.Equal((false, false), (animation.ActiveSelf, good.IsOpen));

        var longer = new SceneObject("Longer");
        good.Open();
        good.OnClickGoodIcon(Enumerable.Range(0, 8).Select(i => new SceneObject($"{i}", longer)).ToArray()[^1]);
        good.PlayGoodAnimation();
        Frames(2);
        Assert.Equal((7, false), (good.GoodIconIndex, animation.ActiveSelf));
    }

    // Exactly 16:9 counts as wide and fills the design height; a narrower window fills the design width, and more for a
    // picture wider than the design; the gap filler adds a unit all round.
    [Theory]
    [InlineData(1920, 1080, false, false, 1440, 720)]
    [InlineData(1024, 768, false, false, 1280, 640)]
    [InlineData(1024, 768, true, false, 1440, 720)]
    [InlineData(1024, 768, true, true, 1442, 722)]
    public void AFullScreenPictureFitsTheWindowsShape(int width, int height, bool wide, bool gap, float fitWidth, float fitHeight)
    {
        Screen.Resize(width, height);
        try
        {
            var root = Ui.Root("Root");
            var art = Ui.Image("Art", 1000, 500).In(root);
            if (wide)
                art.Sprite = new Sprite(new Texture(2000, 1000));
            art.Owner.Add(new FullScreenResize { isFillGap = gap });
            root.Owner.Spawn();
            Frames();

            Assert.Equal(fitWidth, art.Box.Width, 2);
            Assert.Equal(fitHeight, art.Box.Height, 2);
            Assert.Equal((new Vector2(0.5f), new Vector2(0.5f)), (art.Box.AnchorMin, art.Box.AnchorMax));
        }
        finally
        {
            Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        }
    }

    private static void AssertColor(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(new(expected.R, expected.G, expected.B, expected.A), new(actual.R, actual.G, actual.B, actual.A)) < 1e-4f, $"{actual}");
}
