using Vellica.Game.Scenes.Photos;
using Vellica.Tests;

namespace Vellica.Game.Tests.Photos;

/// <summary>The icon is cut from the capture's lower-left corner and takes the mask's alpha.</summary>
public sealed class IconClipTests : EngineTest
{
    private const int Size = ProfileUICreateTextur.CLIP_SIZE;

    [Fact]
    public void ALargerCaptureGivesItsLowerLeftBlockUnderTheMask()
    {
        // Each pixel of the capture knows its place: red is x / 4, green is y / 4.
        const int Width = Size + 8;
        var capture = new Texture(Width, Width, [.. Enumerable.Range(0, Width * Width)
            .Select(i => new Color32((byte)(i % Width / 4), (byte)(i / Width / 4), 200, 255))]);
        var mask = new Texture(Size, Size, [.. Enumerable.Range(0, Size * Size).Select(i => new Color32(0, 0, 0, (byte)(i % 3 * 100)))]);

        var icon = ProfileUICreateTextur.GetClippedTexture(capture, mask)!;

        Assert.Equal((Size, Size), (icon.Width, icon.Height));
        foreach (var (x, y) in new[] { (0, 0), (511, 0), (0, 511), (300, 17) })
        {
            var (pixel, alpha) = (icon.GetPixel(x, y), mask.GetPixel(x, y).A);
            Assert.Equal(((byte)(x / 4), (byte)(y / 4), (byte)200, alpha), (pixel.R, pixel.G, pixel.B, pixel.A));
        }
    }

    // The mask's alpha scales the capture's own, so a half-clear pixel under a half-clear mask is a quarter opaque.
    [Theory]
    [InlineData(128, 128, 64)]
    [InlineData(255, 0, 0)]
    [InlineData(204, 255, 204)]
    public void TheMaskScalesTheCapturesAlphaAndLeavesItsColour(byte captured, byte masked, byte expected)
    {
        var capture = new Texture(Size, Size, [.. Enumerable.Repeat(new Color32(51, 102, 153, captured), Size * Size)]);
        var mask = new Texture(Size, Size, [.. Enumerable.Repeat(new Color32(255, 255, 255, masked), Size * Size)]);

        var pixel = ProfileUICreateTextur.GetClippedTexture(capture, mask)!.GetPixel(7, 9);

        Assert.Equal(((byte)51, (byte)102, (byte)153, expected), (pixel.R, pixel.G, pixel.B, pixel.A));
    }

    [Fact]
    public void AMaskOfAnotherSizeOrASmallCaptureGivesNoIcon()
    {
        Assert.Null(ProfileUICreateTextur.GetClippedTexture(new Texture(Size, Size), new Texture(256, 256)));
        Assert.Null(ProfileUICreateTextur.GetClippedTexture(new Texture(Size - 1, Size), new Texture(Size, Size)));
    }
}
