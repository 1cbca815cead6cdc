using Vellica.Engine.Rendering;
using Vellica.Game.Repository.Cameras;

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
    // A value is cut toward zero at any place, whole tens and hundreds too.
    [Theory]
    [InlineData(1.27f, 1, 1.2f)]
    [InlineData(-1.27f, 1, -1.2f)]
    [InlineData(2.999f, 2, 2.99f)]
    [InlineData(-1.5f, 0, -1f)]
    [InlineData(1234.5f, -2, 1200f)]
    [InlineData(-1234.5f, -1, -1230f)]
    [InlineData(0.12345678f, 7, 0.1234567f)]
    public void AValueIsCutTowardZero(float value, int digits, float cut) => Assert.Equal(cut, General.toRoundDown(value, digits));

    // One leading "@" goes; all 64 bits count; a text is split after its most; a value is tested against the lower bound first.
    [Fact]
    public void TheSmallRoutinesHoldTheirEdges()
    {
        Assert.Equal(["Idle", "@a", "Idle@", ""], new[] { "@Idle", "@@a", "Idle@", "" }.Select(General.removeAt));
        Assert.Equal([0, 8, 64, 1], new[] { 0L, 0xF0F0L, -1L, long.MinValue }.Select(General.numofbits));
        Assert.Equal([["abcd", "ef"], ["abcd", ""], ["abc", ""]], new[] { "abcdef", "abcd", "abc" }.Select(text => General.splitText(text, 4)));
        Assert.Equal([3, 1, 2, 10, 1], new[] { (5, 1, 3), (0, 1, 3), (2, 1, 3), (5, 10, 1), (20, 10, 1) }.Select(c => General.clamp(c.Item1, c.Item2, c.Item3)));
    }

    // Shuffles that follow each other at once are as random as any: each order of three comes a sixth of the time, in place.
    [Fact]
    public void ShufflesInQuickSuccessionGiveEveryOrderAlike()
    {
        int[] deck = [1, 2, 3];
        var seen = new Dictionary<int, int>();
        for (var round = 0; round < 60_000; round++)
        {
            Assert.Same(deck, General.shuffle(deck));
            var order = deck[0] * 100 + deck[1] * 10 + deck[2];
            seen[order] = seen.GetValueOrDefault(order) + 1;
        }

        Assert.Equal([123, 132, 213, 231, 312, 321], seen.Keys.Order());
        Assert.All(seen.Values, count => Assert.InRange(count, 9_400, 10_600));
        Assert.Equal([7], General.shuffle([7]));
    }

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

    // Each half-width form in code order has its full-width twin, the sound marks the spacing ones; the rest stays.
    [Fact]
    public void EveryHalfWidthKatakanaHasItsFullWidthTwin() => Assert.Equal(
        "\uFF60。「」、・ヲァィゥェォャュョッーアイウエオカキクケコサシスセソタチツテトナニヌネノハヒフヘホマミムメモヤユヨラリルレロワン\u309B\u309CA",
        string.Concat(Enumerable.Range(0xFF60, 64).Append('A').Select(c => UtilString.hankakuKatakanaToZenkakuKatakana((char)c))));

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

    // A new account's password is Base64 of six random bits a character, in whole bytes: 10 characters asked give 8 bytes.
    [Theory]
    [InlineData(10, "^[A-Za-z0-9+/]{11}=$")]
    [InlineData(4, "^[A-Za-z0-9+/]{4}$")]
    [InlineData(1, "^[A-Za-z0-9+/]{2}==$")]
    [InlineData(0, "^$")]
    public void ARandomPasswordHoldsSixRandomBitsForEachCharacterAsked(int length, string shape)
    {
        Assert.Matches(shape, Crypto.GetRandomAlphaNumeric(length));
        Assert.True(length == 0 || Crypto.GetRandomAlphaNumeric(length) != Crypto.GetRandomAlphaNumeric(length));
    }

    // One character a byte, as Latin-1 has them, up to the next zero.
    [Theory]
    [InlineData(new byte[] { 0x41, 0x42, 0, 0x43 }, 0, "AB")]
    [InlineData(new byte[] { 0x41, 0x42, 0, 0x43, 0x44, 0 }, 3, "CD")]
    [InlineData(new byte[] { 0xE9, 0x41, 0 }, 0, "\u00E9A")]
    [InlineData(new byte[] { 0, 0x41 }, 0, "")]
    public void ATextReadFromBytesEndsAtTheFirstZero(byte[] bytes, int offset, string text) =>
        Assert.Equal(text, UniUtil.GetStringFromBytes(bytes, offset));

    // It fires once in its life: a moment other than its own does nothing, and a reset does not arm it again.
    [Fact]
    public void ARenderEventFiresOnceAtItsOwnMoment()
    {
        var helper = new SceneObject("Camera").Spawn().Add<RendEventHelper>();
        var fired = 0;
        helper.SetAction(() => fired++);
        helper.SetEventType(RendEventHelper.EventType.OnPostRender);

        helper.OnPreRender();
        var early = fired;
        helper.OnPostRender();
        helper.OnPostRender();
        helper.Reset();
        helper.SetAction(() => fired++);
        helper.SetEventType(RendEventHelper.EventType.OnPostRender);
        helper.OnPostRender();

        Assert.Equal((0, 1), (early, fired));
    }

    // Each of the eight moments is told apart, in the order of a camera's pass, whatever the order of the helpers: the
    // camera's own on its object, a drawn object's on the object. A helper fires on the first pass and never on the next;
    // becoming invisible waits for a drawn frame in which no camera saw the object.
    [Fact]
    public void EachMomentOfACamerasPassFiresItsOwnHelperInTurn() => GraphicsThread.Run(() =>
    {
        var camera = new SceneObject("Camera").Spawn().Add(new Camera { Enabled = false, Target = new RenderTarget(8, 8, depth: true) });
        var quad = new SceneObject("Quad") { Position = new Vector3(0, 0, 5) }.Spawn();
        quad.Add(new MeshRenderer { Mesh = Mesh.Quad(), SharedMaterial = new Material("Scenery/Unlit") { Color = Color.Red } });
        var fired = new List<RendEventHelper.EventType>();
        (SceneObject, RendEventHelper.EventType)[] moments =
            [(camera.Owner, RendEventHelper.EventType.OnRenderImage), (quad, RendEventHelper.EventType.OnBecameInvisible),
                (quad, RendEventHelper.EventType.OnRenderObject), (camera.Owner, RendEventHelper.EventType.OnPostRender),
                (quad, RendEventHelper.EventType.OnWillRender), (camera.Owner, RendEventHelper.EventType.OnPreRender),
                (quad, RendEventHelper.EventType.OnBecameVisible), (camera.Owner, RendEventHelper.EventType.OnPreCull)];
        foreach (var (owner, moment) in moments)
        {
            var helper = owner.Add<RendEventHelper>();
            helper.SetEventType(moment);
            helper.SetAction(() => fired.Add(moment));
        }

        camera.Render();
        camera.Render();
        Screen.Capture();
        var seen = fired.Count;
        quad.Position = new Vector3(0, 0, -5);
        camera.Render();
        Screen.Capture();
        camera.Owner.DestroyImmediate();
        quad.DestroyImmediate();

        Assert.Equal(7, seen);
        Assert.Equal(
            [RendEventHelper.EventType.OnPreCull, RendEventHelper.EventType.OnPreRender, RendEventHelper.EventType.OnBecameVisible,
                RendEventHelper.EventType.OnWillRender, RendEventHelper.EventType.OnRenderObject,
                RendEventHelper.EventType.OnRenderImage, RendEventHelper.EventType.OnPostRender,
                RendEventHelper.EventType.OnBecameInvisible],
            fired);
    });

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
