using Vellica.Engine.Scene;
using Vellica.Engine.UI.Kit;
using Vellica.Game.Scenes.Profile;

namespace Vellica.Game.Tests.Profile;

public sealed class ProfileBackgroundFitTests : EngineTest
{
    // At 16:9 and wider the art stands 720 high; narrower, 1600 wide and enlarged for a picture wider than 16:9. In every
    // window it covers the whole root, whose size follows the window (1280 by 720 at the least).
    [Theory]
    [InlineData(1280, 720, true, 1600, 720)]
    [InlineData(1920, 1080, true, 1600, 720)]
    [InlineData(2560, 1080, true, 1707, 768)]
    [InlineData(1600, 1000, true, 2000, 900)]
    [InlineData(1600, 1000, false, 1778, 800)]
    [InlineData(960, 720, true, 2133, 960)]
    [InlineData(720, 960, true, 3793, 1707)]
    public void TheArtCoversTheWindowAndKeepsItsShape(int width, int height, bool hasPicture, int artWidth, int artHeight)
    {
        Screen.Resize(width, height);
        try
        {
            var root = Ui.Root("Root");
            var art = Ui.Image("Skin", 1600, 720).Also(new ProfileFullScreenResize()).In(root);
            if (hasPicture)
                art.Sprite = new Sprite(new Texture(160, 72));
            root.Owner.Spawn();
            Frames();

            Assert.Equal((artWidth, artHeight), ((int)MathF.Round(art.Box.Width), (int)MathF.Round(art.Box.Height)));
            Assert.True(art.Box.Width >= root.Box.Width - 0.01f && art.Box.Height >= root.Box.Height - 0.01f);
            Assert.Equal(Vector2.Zero, art.Box.AnchoredPosition);
        }
        finally
        {
            Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        }
    }

    // The art's height or width, as set on the component, gives the size; the other follows the image's own shape. Exactly
    // 16:9 counts as wide.
    [Theory]
    [InlineData(1920, 1080, 720, 1440, 720)]
    [InlineData(1920, 1080, 800, 1600, 800)]
    [InlineData(1919, 1080, 720, 1600, 800)]
    [InlineData(1925, 1083, 720, 1600, 800)]
    public void TheSizeFollowsTheArtsSizeAndTheImagesShape(int width, int height, float artHeight, int shownWidth, int shownHeight)
    {
        Screen.Resize(width, height);
        try
        {
            var root = Ui.Root("Root");
            var fit = new ProfileFullScreenResize { bgImageHeight = artHeight };
            var art = Ui.Image("Skin", 1000, 500).Also(fit).In(root);
            root.Owner.Spawn();
            Frames();

            Assert.Equal((shownWidth, shownHeight), ((int)MathF.Round(art.Box.Width), (int)MathF.Round(art.Box.Height)));
        }
        finally
        {
            Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        }
    }

    // Whatever anchors the layout gave it, the art hangs from its parent's centre at the screen's middle pixel, rounded down;
    // a window that changes shape afterwards gets a new fit.
    [Fact]
    public void TheArtIsCentredAndFitsAgainWhenTheWindowChanges()
    {
        Screen.Resize(1281, 721);
        try
        {
            var root = Ui.Root("Root");
            var art = Ui.Image("Skin", 1600, 720).Also(new ProfileFullScreenResize()).In(root);
            (art.Box.AnchorMin, art.Box.AnchorMax, art.Box.AnchoredPosition) = (Vector2.Zero, Vector2.One, new(30, 40));
            root.Owner.Spawn();
            Frames();

            Assert.Equal((new Vector2(0.5f), new Vector2(0.5f)), (art.Box.AnchorMin, art.Box.AnchorMax));
            Assert.Equal(root.Box.FromScreen(new(640, 360)), art.Box.AnchoredPosition);
            Assert.NotEqual(root.Box.FromScreen(new(640.5f, 360.5f)), art.Box.AnchoredPosition);

            Screen.Resize(960, 720);
            Frames();
            Assert.Equal((2133, 960), ((int)MathF.Round(art.Box.Width), (int)MathF.Round(art.Box.Height)));
        }
        finally
        {
            Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        }
    }

    [Fact]
    public void AnImageOutsideAnyRootIsLeftAlone()
    {
        var art = Ui.Image("Skin", 1600, 720).Also(new ProfileFullScreenResize());
        art.Owner.Spawn();
        Frames();
        Assert.Equal(new Vector2(1600, 720), art.Box.Size);
    }
}
