using Vellica.Game.Scenes.Photos.Shoot;

namespace Vellica.Game.Tests.Photos;

/// <summary>The screen of a timed shoot: its film counter, its time bar and its controls.</summary>
public sealed class ShootScreenTests : ContentlessScreenTest
{
    private readonly SnaproundUIController _shoot;

    public ShootScreenTests()
    {
        _shoot = Sys.CmnUI.Open<SnaproundUIController>(SnaproundUIController.Template);
        _shoot.Init();
        Frames(2);
    }

    [Fact]
    public void TheControlsComeWithoutTheStopButtonAndTheFilmIsCounted()
    {
        Assert.False(Find("Shutter").ActiveSelf);

        _shoot.OpenAllUI();
        _shoot.SetPhotoCount(3, 9);

        Assert.True(Find("Shutter").ActiveSelf && Find("PhotoFrame").ActiveSelf && Find("RemainPhotoNum").ActiveSelf);
        Assert.False(Find("Stop").ActiveSelf);
        Assert.Equal(("3/9", "6"), (Text("Count"), Text("Remain")));
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.5f, 0.5f)]
    public void TheTimeBarStaysWithinItsLength(float rate, float shown)
    {
        _shoot.SetTimerGaugeRate(rate);

        Assert.Equal(shown, Find("TimerGauge").Require<SnaproundTimerGauge>().GaugeRate);
        Assert.Equal(shown, Find("Gauge").Require<Slider>().Value, 2);
    }

    [Fact]
    public void TheBridgeOpensOnItsStartingPictureAndShowsOnlyTheOneItIsGiven()
    {
        Assert.True(Find("StartBridge").ActiveSelf);
        Assert.False(Find("PinkBridge").ActiveSelf || Find("EndBridge").ActiveSelf);

        _shoot.SetBridgeType(SnaproundBridge.BridgeType.End);

        Assert.True(Find("EndBridge").ActiveSelf);
        Assert.False(Find("StartBridge").ActiveSelf || Find("PinkBridge").ActiveSelf);
    }

    // Made ready, the screen is covered by the bridge in the same frame, the frame back at the origin and every control hidden.
    [Fact]
    public void MadeReadyTheScreenIsCoveredAtOnce()
    {
        _shoot.BridgeFadeIn(0.1f);
        Frames(20);
        Find("PhotoFrame").Position = new Vector3(5, 5, 0);

        _shoot.Init();

        Assert.True(Find("Bridge").ActiveSelf);
        Assert.Equal(1f, Find("Bridge").Require<UiGroup>().Alpha);
        Assert.Equal(Vector3.Zero, Find("PhotoFrame").Position);
        Assert.All((string[])["PhotoFrame", "PhotoCount", "Shutter", "Stop", "TimerGauge", "RemainPhotoNum"], name => Assert.False(Find(name).ActiveSelf));
    }

    // The message sweeps in over 0.3 s, holds for a second, sweeps on over 0.3 s and goes 0.3 s later: 1.9 s in all.
    [Fact]
    public void AMessageLastsOnePointNineSeconds()
    {
        var message = Find("Message");
        _shoot.OpenMessage_Start();
        Assert.Equal((true, false, 0f), (message.FindDeep("Start")!.ActiveSelf, message.FindDeep("Finish")!.ActiveSelf, message.Require<UiGroup>().Alpha));

        Frames(18);
        Assert.Equal(1f, message.Require<UiGroup>().Alpha, 2);
        Assert.Equal(0f, message.Box.AnchoredPosition.X, 1);
        Frames(93);
        Assert.True(_shoot.IsMessageAnim);
        Frames(4);
        Assert.False(_shoot.IsMessageAnim);

        _shoot.OpenMessage_Finish();
        Assert.Equal((false, true), (message.FindDeep("Start")!.ActiveSelf, message.FindDeep("Finish")!.ActiveSelf));
    }

    // The pictures keep their 16:9 shape and cover the canvas: as tall as it in a taller window, as wide in a wider one.
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1024, 768, 1707, 960)]
    [InlineData(1920, 800, 1728, 972)]
    public void TheBridgeCoversEveryWindowInItsOwnShape(int width, int height, int pictureWidth, int pictureHeight)
    {
        Engine.Rendering.Screen.Resize(width, height);
        try
        {
            Frames();
            var picture = Find("Picture").Box;
            Assert.Equal((pictureWidth, pictureHeight), ((int)MathF.Round(picture.Width), (int)MathF.Round(picture.Height)));
        }
        finally
        {
            Engine.Rendering.Screen.Resize(Engine.Rendering.Screen.InitialWidth, Engine.Rendering.Screen.InitialHeight);
        }
    }

    // The question of leaving the shoot makes no sound of its own: each answer runs its action alone.
    [Theory]
    [InlineData("はい", 1, 0)]
    [InlineData("いいえ", 0, 1)]
    public void TheQuestionOfLeavingRunsOnlyItsAnswer(string answer, int yeses, int noes)
    {
        var (yes, no) = (0, 0);
        _shoot.SetUpSnapround(new(() => { }, () => { }, () => { }, () => yes++, () => no++));
        _shoot.OpenSuspendDialog();
        Frames(2);
        var button = World.Roots.SelectMany(root => root.GetAllInChildren<Button>())
            .Last(button => button.Owner.ActiveInHierarchy && button.Owner.GetInChildren<Label>()?.PlainText == answer);

        Assert.Empty(Logged("PlaySE=", () => button.Clicked.Invoke()));
        Assert.Equal((yeses, noes), (yes, no));
    }

    // A shot is a plain picture of the screen's own size, without alpha; a second asked for in the same frame stands in for it.
    [Fact]
    public void AShotIsAPlainPictureOfTheWholeScreen() => GraphicsThread.Run(() =>
    {
        var capture = new SceneObject("Shoot").Add<SnaproundCapture>();
        var folder = DataFolder.Root + SnaproundCapture.SNAPROUND_DATA_DIR;
        capture.CaptureShot();
        capture.CaptureShot();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (capture.isCapture && clock.Elapsed.TotalSeconds < 10)
            Frames();

        var shot = Assert.Single(Directory.GetFiles(folder, "*.png"));
        var bytes = File.ReadAllBytes(shot);

        // The colour type of the picture's header: 2 is RGB, without alpha.
        Assert.Equal(2, bytes[25]);
        Assert.Equal((Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height),
            (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20))));
    });

    protected override SceneObject Screen => _shoot.Owner;

    private string Text(string name) => Find(name).Require<Label>().Text;
}
