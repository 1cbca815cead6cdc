using Vellica.Game.Core.Views;

namespace Vellica.Game.Tests.Core;

/// <summary>How large the idol's off-screen picture is drawn, for the size that it covers on screen.</summary>
public sealed class GRenderTests : EngineTest
{
    private readonly SceneObject _root;

    public GRenderTests() => _root = new SceneObject("Root").Spawn();

    public override void Dispose()
    {
        _root.DestroyImmediate();
        Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        base.Dispose();
    }

    [Theory]
    [InlineData(1280, 720, 1024, 1024)]
    [InlineData(1920, 1080, 1024, 1536)]
    [InlineData(3840, 2160, 1024, 2048)]
    [InlineData(1920, 1080, 656, 1024)]
    [InlineData(640, 360, 1024, 1024)]
    public void ThePictureIsAsSharpAsItIsShownAndNoLargerThanTheCap(int width, int height, float shown, int side)
    {
        Screen.Resize(width, height);
        var image = Shown(shown);

        Assert.Equal((side, side), Sides(image));
    }

    [Fact]
    public void AWindowThatGrowsGetsALargerPictureAndOneThatShrinksASmaller()
    {
        var image = Shown(1024);

        Screen.Resize(1920, 1080);
        var grown = Sides(image);
        Screen.Resize(1280, 720);

        Assert.Equal(((1536, 1536), (1024, 1024)), (grown, Sides(image)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AStoppedRigFilmsNothingUntilItIsStartedAgainEvenWhenTheWindowChanges(int cameras)
    {
        var image = new SceneObject("Idol", _root).Add<RawImage>();
        image.Box.Size = new Vector2(1024);
        var rig = Rig(cameras, image);

        rig.IsFilming = false;
        Screen.Resize(1920, 1080);
        var stopped = Filming().Select(camera => camera.Enabled).ToList();
        rig.IsFilming = true;

        Assert.Equal([false, false], stopped);
        Assert.Equal([true, true], Filming().Select(camera => camera.Enabled));
        Assert.True(rig.IsFilming);
    }

    // Its own cameras are the white one, then the black; a picture holds as many whole pixels as its size, with depth and
    // one sample a pixel, whatever the screen's anti-aliasing.
    [Fact]
    public void ARigOfItsOwnFilmsOnWhiteThenOnBlackIntoPicturesOfWholePixels()
    {
        var rig = GRender.Create("Film", Vector3.Zero, Vector3.Zero, new Vector2(1023.9f, 511.5f), null, _root);

        Assert.Equal(["White Camera", "Black Camera"], rig.Owner.Children.Select(static child => child.Name));
        Assert.Equal(
            [(1023, 511, true, false), (1023, 511, true, false)],
            Filming().Select(static camera =>
                (camera.Target!.Width, camera.Target.Height, camera.Target.HasDepth, camera.Target.IsAntiAliased)));
    }

    // Its pictures and material always go with it; cameras go only when they are its own or it was told to take them.
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, true, true)]
    [InlineData(2, false, false)]
    public void ARigTakesItsPicturesAlongAndTheCamerasOnlyWhenItMayRelease(int given, bool release, bool camerasGo)
    {
        var white = given > 0 ? new SceneObject("White", _root).Add<Camera>() : null;
        var black = given > 1 ? new SceneObject("Black", _root).Add<Camera>() : null;
        var rig = given switch
        {
            0 => GRender.Create("Film", Vector3.Zero, Vector3.Zero, new Vector2(64), null, _root),
            1 => GRender.Create(new SceneObject("Film", _root), new Vector2(64), null, _root, white!),
            _ => GRender.Create(new SceneObject("Film", _root), new Vector2(64), null, _root, white, black, release),
        };
        var cameras = _root.GetAllInChildren<Camera>();
        var made = cameras.Where(camera => camera.Target is not null).Select(camera => (Texture)camera.Target!).ToList();
        var image = new SceneObject("Idol", _root).Add<RawImage>();
        rig.AddImage(image);
        var material = image.Material!;

        rig.Owner.Destroy();
        Frames();

        Assert.Equal(2, cameras.Count);
        Assert.True(material.IsDestroyed && made.Count == 2 && made.All(static picture => picture.IsDestroyed));
        Assert.All(cameras, camera => Assert.Equal(camerasGo, camera.Owner.IsDestroyed));
    }

    /// <summary>A rig with cameras of its own, with the caller's camera and a twin of it, or with the caller's two.</summary>
    private GRender Rig(int cameras, RawImage image)
    {
        if (cameras == 0)
            return GRender.Create("Film", Vector3.Zero, Vector3.Zero, new Vector2(1024), image, _root);
        var white = new SceneObject("White", _root).Add<Camera>();
        var black = cameras == 2 ? new SceneObject("Black", _root).Add<Camera>() : null;
        return GRender.Create(image.Owner, new Vector2(1024), image, image.Owner.Parent, white, black, releaseCamera: false);
    }

    // The cameras that draw into the rig's pictures rather than onto the screen.
    private List<Camera> Filming() => [.. _root.GetAllInChildren<Camera>().Where(camera => camera.Target is not null)];

    private RawImage Shown(float side)
    {
        var image = new SceneObject("Idol", _root).Add<RawImage>();
        image.Box.Size = new Vector2(side);
        GRender.Create("Film", Vector3.Zero, Vector3.Zero, new Vector2(1024), image, _root);
        return image;
    }

    private static (int, int) Sides(RawImage image) => (image.Texture!.Width, image.Texture.Height);
}
