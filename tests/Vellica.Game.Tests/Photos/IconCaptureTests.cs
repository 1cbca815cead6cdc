using System.Reflection;
using Vellica.Engine.Rendering;
using Vellica.Game.Scenes.Photos;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Photos;

/// <summary>The icon camera's picture, taken at the size of the target that the scene gives it, under the mask.</summary>
public sealed class IconCaptureTests : BundleTest
{
    private const int Size = ProfileUICreateTextur.CLIP_SIZE;

    // The camera draws at its target's size, and the icon is the lower-left block of that picture, its alpha the mask's; a
    // mask of another size gives no icon.
    [Fact]
    public void TheIconIsCutFromAPictureOfTheTargetsSize() => GraphicsThread.Run(() =>
    {
        var holder = new SceneObject("IconCamera");
        var colour = new Color32(200, 100, 50, 255);
        holder.Add(new Camera { Enabled = false, Clear = ClearMode.SolidColor, Background = colour, Target = new RenderTarget(1024, 768, depth: true) });
        var icons = holder.Add<ProfileUICreateTextur>();
        typeof(ProfileUICreateTextur).GetField("mainCamera", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(icons, holder.Require<Camera>());
        var picture = (Texture)typeof(ProfileUICreateTextur).GetMethod("CreateTexture2D", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(icons, null)!;
        Assert.Equal((1024, 768), (picture.Width, picture.Height));
        WriteMask(Size, 128);

        var icon = icons.CreateIcon()!;

        Assert.Equal((Size, Size), (icon.Width, icon.Height));
        Assert.Equal((colour.R, colour.G, colour.B, (byte)128), (icon.GetPixel(10, 10).R, icon.GetPixel(10, 10).G, icon.GetPixel(10, 10).B, icon.GetPixel(10, 10).A));
        WriteMask(256, 128);
        Assert.Null(icons.CreateIcon());
        holder.DestroyImmediate();
    });

    private static void WriteMask(int size, byte alpha)
    {
        var file = QyxUtil.GetABFilePath("hud/Profile/user_icon_mask");
        var png = new Texture(size, size, [.. Enumerable.Repeat(new Color32(255, 255, 255, alpha), size * size)]).EncodePng();
        var bytes = Bundle.Write(new StoredAsset("user_icon_mask", AssetKind.Picture, png));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);
    }
}
