/*
 * Checks how a touch is timed and judged at its release: events posted to the queue are taken up
 * by the next tick, then Follow updates the caller's interval and start point, and Ends applies
 * the limits.
 */
using Vellica.Engine.Input;

namespace Vellica.Engine.Tests.Input;

public sealed class ShortTapTests : EngineTest
{
    /// <summary>
    /// An eighth is exact in binary, so three frames sum to exactly the limit.
    /// </summary>
    private const float Frame = 0.125f;

    // Frames of an eighth of a second; a tap may last three of them and move 10 pixels.
    [Theory]
    [InlineData(2, 10, true)]
    [InlineData(3, 0, true)]
    [InlineData(4, 0, false)]
    [InlineData(1, 11, false)]
    public void OnlyAShortAndStillTouchIsATap(int heldFrames, float moved, bool isTap)
    {
        // Stale values, which the press must overwrite.
        var (interval, began) = (5f, Vector2.Zero);
        var start = new Vector2(100, 100);
        InputQueue.Post(InputEvent.Down(start));
        Assert.False(Step(ref interval, ref began));
        Assert.Equal((0f, start), (interval, began));

        // The release takes the last step: three held frames are two steps here and one below.
        for (var frame = 1; frame < heldFrames; frame++)
            Assert.False(Step(ref interval, ref began));
        InputQueue.Post(InputEvent.Up(start + new Vector2(moved, 0)));
        Assert.Equal(isTap, Step(ref interval, ref began));
    }

    [Fact]
    public void WithoutATouchTheTimeStillRuns()
    {
        var (interval, began) = (0f, Vector2.One);
        GameLoop.Tick(Frame);

        Assert.Null(ShortTap.Follow(ref interval, ref began));
        Assert.Equal((Frame, Vector2.One), (interval, began));
    }

    private static bool Step(ref float interval, ref Vector2 began)
    {
        GameLoop.Tick(Frame);
        return ShortTap.Follow(ref interval, ref began) is { } touch && ShortTap.Ends(touch, interval, began, 3 * Frame, 10);
    }
}
