namespace Vellica.Game.Tests.Assets;

public sealed class UtilityTests : EngineTest
{
    [Theory]
    [InlineData(59.9, "59", "00:00:59")]
    [InlineData(65, "1:05", "00:01:05")]
    [InlineData(3605, "1:00:05", "01:00:05")]
    public void ClockTexts(double seconds, string brief, string full) =>
        Assert.Equal([brief, full], [UtilString.GetTimeString(seconds, true), UtilString.GetTimeString(seconds, false)]);

    [Theory]
    [InlineData(1234567L, true, "999,999+")]
    [InlineData(999999L, true, "999,999")]
    [InlineData(1234567L, false, "1,234,567")]
    [InlineData(5000000000L, false, "5,000,000,000")]
    public void CountsAboveTheirShownMostGetAPlus(long count, bool isCapped, string shown) =>
        Assert.Equal(shown, GlobalDefine.GetNumberString(count, isCapped));

    // Only the full-width signs that have an ASCII twin are narrowed: the wave dash stays.
    [Fact]
    public void KanaAndWidthConversionsKeepWhatHasNoTwin() => Assert.Equal(
        ["アヶ", "ヷ", "ひらがな", "ABC 123", "～"],
        [UtilString.ToKatakana("あゖ"), UtilString.ToHiragana("ヷ"), UtilString.ToHiragana(UtilString.ToKatakana("ひらがな")),
            UtilString.ZenToHan("ＡＢＣ　１２３"), UtilString.ZenToHan("～")]);

    // A share of the way each 60th of a second, for the whole frames and then the part of one.
    [Theory]
    [InlineData(0.5f, 2f / 60, 0.75f)]
    [InlineData(0.5f, 1.5f / 60, 0.625f)]
    [InlineData(2f, 1f / 60, 1f)]
    public void ASmoothingRateFollowsTheFrameTime(float rate, float seconds, float covered) =>
        Assert.Equal(covered, Common.ReviseRateAdjust(rate, seconds), 4);

    [Fact]
    public void SoundMarksMergeIntoTheLettersThatTakeThem() => Assert.Equal(
        "ガギグゲゴザジズゼゾダヂヅデドバビブベボパピプペポウ゛ナ゜ン",
        UtilString.KatakanaHenToZan("ｶﾞｷﾞｸﾞｹﾞｺﾞｻﾞｼﾞｽﾞｾﾞｿﾞﾀﾞﾁﾞﾂﾞﾃﾞﾄﾞﾊﾞﾋﾞﾌﾞﾍﾞﾎﾞﾊﾟﾋﾟﾌﾟﾍﾟﾎﾟｳﾞﾅﾟﾝ"));

    [Fact]
    public void AResizeBlendsTheNeighboursOfEachNewPixel()
    {
        Color32 black = new(0, 0, 0), white = new(255, 255, 255);
        var picture = new Texture(2, 2, [black, white, black, white]);

        QyxUtil.TextureResize(picture, 4, 4);

        Assert.Equal((4, 4), (picture.Width, picture.Height));
        Assert.Equal([0, 64, 128, 191], [.. picture.Pixels[..4].ToArray().Select(pixel => (int)pixel.R)]);
        Assert.Equal(picture.Pixels[..4].ToArray(), picture.Pixels[12..].ToArray());
    }

    [Fact]
    public void EmojiAndMarksAreTakenOutOfTypedText() =>
        Assert.Equal("花e★♪な", UtilString.RemoveSurrogateString("花😀e\u0301★\u2764\uFE0F♪\uD83Dな\uE50A"));

    [Theory]
    [InlineData(2400, 1080, 480, 1920, 1080)]
    [InlineData(1440, 1080, 270, 1440, 810)]
    [InlineData(1920, 1080, 0, 1920, 1080)]
    public void TheDesignAreaIsTheLargestThatFits(int width, int height, int margin, int validWidth, int validHeight)
    {
        Screen.Resize(width, height);
        var measured = (ScreenInfoHelper.GetMarginSize(), ScreenInfoHelper.GetValidScreenSize());
        Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        Assert.Equal((margin, new Vector2(validWidth, validHeight)), measured);
    }

    [Fact]
    public void APauseStopsWhatMovesAndKeepsWhatIsDrawn()
    {
        var root = new SceneObject("Root");
        var pause = root.Add<Pausable>();
        var idol = new SceneObject("Idol", root);
        var (mesh, motion) = (idol.Add<MeshRenderer>(), idol.Add<Animator>());
        var kept = new SceneObject("Kept", root).Add<Animator>();
        pause.ignoredObjects.Add(kept.Owner);

        pause.pausing = true;
        Frames();
        Assert.Equal([true, false, true], [mesh.Enabled, motion.Enabled, kept.Enabled]);

        pause.pausing = false;
        Frames();
        Assert.Equal([true, true, true], [mesh.Enabled, motion.Enabled, kept.Enabled]);
    }

    [Theory]
    [InlineData(0.2f, 0.2f, 2, true)]
    [InlineData(0.5f, 0, 2, true)]
    [InlineData(0.2f, 0.2f, 0.5f, false)]
    [InlineData(0.6f, 0.6f, 2, false)]
    [InlineData(3, 0, 2, false)]
    public void ASegmentHitsATriangleOnlyWithinItsEdges(float x, float y, float length, bool hits) => Assert.Equal(
        hits,
        Collision3D.IntersectionRayTriangle(
            new(x, y, -1), new(0, 0, length), default, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ));
}
