using Vellica.Game.Scenes.Photos;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Photos;

/// <summary>What a photo reads of the screen, and how it is written.</summary>
public sealed class PhotoCaptureTests : BackendTest
{
    public override void Dispose()
    {
        Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        base.Dispose();
    }

    // The studio's rectangle on screens of other shapes: each axis from the valid area, half a bar rounded down added.
    [Theory]
    [InlineData(1366, 768, 354.046875f, 54.4f, 659.0390625f, 659.2f)]
    [InlineData(2341, 1080, 708f, 76.5f, 927f, 927f)]
    [InlineData(1920, 1201, 498f, 136.5f, 927f, 927f)]
    public void TheRectangleKeepsToTheValidAreaOfTheScreen(int width, int height, float x, float y, float shownWidth, float shownHeight)
    {
        Screen.Resize(width, height);
        var read = ScreenInfoHelper.ToPixels(new(332, 51), new(618, 618), PhotoCapture.CONTENT_SIZE);
        Assert.Equal((x, y, shownWidth, shownHeight), (read.X, read.Y, read.Width, read.Height));
    }

    // The picture is read in whole pixels and kept for whoever holds it once the capture forgets it; it is written under
    // the name as given, or with ".png", into a folder made if need be, beside what the folder held; a folder that is a
    // file writes nothing.
    [Fact]
    public void APictureIsKeptUntilItIsWrittenWhereItIsNamed() => GraphicsThread.Run(() =>
    {
        GameLoop.Attach();
        Screen.Resize(1366, 768);
        var capture = new PhotoCapture();
        capture.SetContentSize(1280, 720);
        capture.SetCaptureUiSize(618, 618);
        capture.SetCaptureBasePos(332, 51);
        Frames();
        capture.Capture();
        var picture = capture.Texture!;
        Assert.Equal((659, 659, false), (picture.Width, picture.Height, picture.Mipmaps));

        var album = Path.Combine(Folder, "Album");
        Directory.CreateDirectory(album);
        File.WriteAllBytes(album + "/old.png", [1]);
        Assert.True(Complete(() => capture.SaveImageTextureToPng(album, "/a", extension: false)));
        Assert.True(Complete(() => capture.SaveImageTextureToPng(Path.Combine(Folder, "New"), "/b", extension: true)));
        capture.Release();

        Assert.Equal((null, 659), (capture.Texture, picture.Width));
        Assert.Equal(["a", "old.png"], Directory.GetFiles(album).Select(Path.GetFileName).Order());
        Assert.Equal([0x89, 0x50, 0x4E, 0x47], File.ReadAllBytes(album + "/a")[..4]);
        Assert.True(File.Exists(Path.Combine(Folder, "New") + "/b.png"));

        var file = Path.Combine(Folder, "file");
        File.WriteAllBytes(file, [1]);
        Assert.False(Complete(() => capture.CameraScreenShot(file, "/c", extension: true)));
        Assert.DoesNotContain(Directory.GetFiles(Folder, "*", SearchOption.AllDirectories),
            path => path.EndsWith("c.png", StringComparison.Ordinal));
        Warnings.Clear();
    });

    // A screenshot is read after the frame it was asked in has been drawn, and written within that same step, so the file is
    // there before the next frame; only an immediate capture tells the log.
    [Fact]
    public void AScreenShotIsReadAndWrittenAtTheEndOfTheFrameItWasAskedIn() => GraphicsThread.Run(() =>
    {
        GameLoop.Attach();
        var capture = new PhotoCapture();
        capture.SetContentSize(1280, 720);
        capture.SetCaptureUiSize(618, 618);
        capture.SetCaptureBasePos(332, 51);
        var folder = Path.Combine(Folder, "Shots");

        var shot = Task.FromResult(false);
        var logged = Logged("[CompositShot]", () =>
        {
            shot = capture.CameraScreenShot(folder, "/c", extension: true);
            Assert.False(shot.IsCompleted);
            Frames();
        });

        Assert.True(shot.IsCompletedSuccessfully && shot.Result);
        Assert.True(File.Exists(folder + "/c.png"));
        Assert.Empty(logged);
        Assert.Equal(["CaptureShot!"], Logged("[CompositShot]", capture.Capture));
    });
}
