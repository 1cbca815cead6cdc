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

    // A shot is as large as its rectangle on the 16:9 area, cut to whole pixels, and a new shot frees the last.
    [Fact]
    public void AShotIsReadAtTheScaleOfTheValidAreaAndReplacesTheLast() => GraphicsThread.Run(() =>
    {
        GameLoop.Attach();
        Screen.Resize(2340, 1080);
        var shot = new SceneObject("Shot").Add<CompositeShot>();
        shot.SetContentSize(1280, 720);
        shot.SetCaptureUiSize(640, 360);
        shot.SetCaptureBasePos(100, 50);
        Frames();
        shot.Capture();
        var first = shot.GetTexture2dData()!;
        Assert.Equal((960, 540, false), (first.Width, first.Height, first.Mipmaps));

        Screen.Resize(1280, 1025);
        shot.SetCaptureUiSize(333.7f, 100.9f);
        shot.Capture();
        var second = shot.GetTexture2dData()!;
        shot.Release();
        Frames();
        Assert.Equal((333, 100), (second.Width, second.Height));
        Assert.True(first.IsDestroyed && second.IsDestroyed);
        Assert.Null(shot.GetTexture2dData());
    });

    // The screenshot of the last share is gone before a new one is asked for. One that never lands on the disk ends the
    // wait after 3 seconds of frames with the error line, its path kept, and reads back as no picture.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenshotIsWaitedForThreeSecondsAtMost(bool isBlocked)
    {
        var path = DataFolder.Root + "/result.png";
        if (isBlocked)
            Directory.CreateDirectory(path + "/in-the-way");
        else
            File.WriteAllBytes(path, new Texture(2, 2).EncodePng());

        var frames = 0;
        var failures = Heard(LogLevel.Error, () =>
        {
            Sys.Root.StartRoutine(CaptureScreenshot.Capture("result"));
            Assert.Null(CaptureScreenshot.GetScreenshotTexture());
            for (; !CaptureScreenshot.IsEndCapture() && frames < 20; frames++)
            {
                SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(30));
                GraphicsThread.Run(() => GameLoop.Tick(0.5, draw: false));
            }
        });
        Errors.Clear();
        Warnings.Clear();

        Assert.Equal(path, CaptureScreenshot.GetSavePath());
        // The frame that takes the picture, then six of half a second for a write that never comes.
        Assert.Equal(isBlocked ? 7 : 2, frames);
        Assert.Equal(isBlocked ? ["[CaptureScreenshot]スクリーンショットの保存に失敗しました。"] : [], failures);
        Assert.Equal(isBlocked ? null : Screen.Width, CaptureScreenshot.GetScreenshotTexture()?.Width);
    }
}
