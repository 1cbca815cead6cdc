/*
 * Checks how posted input events become touches, key presses and text. Post only queues events,
 * and they take effect at the next GameLoop.Tick; NextTouches makes that tick and lists the
 * touches of the new frame, so each call to it is one frame.
 */
using Vellica.Engine.Input;

namespace Vellica.Engine.Tests.Input;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void AClickShorterThanAFrameIsSeenWhereItHappened()
    {
        var place = new Vector2(10, 20);
        Post(InputEvent.Down(place), InputEvent.Up(place), InputEvent.Move(new Vector2(500)));

        // Press and release arrive in one frame but are shown over two, and the later move must
        // not shift either of them.
        Assert.Equal([(TouchPhase.Began, place)], NextTouches());
        Assert.Equal([(TouchPhase.Ended, place)], NextTouches());
        Assert.Empty(NextTouches());
    }

    [Fact]
    public void TheOlderOfSpaceAndTheButtonIsTheFirstTouch()
    {
        Post(InputEvent.KeyDown(Key.Space));
        // This tick uses up the key's Began phase, so it is Stationary when the button goes down.
        GameLoop.Tick();
        Post(InputEvent.Down(Vector2.One));

        Assert.Equal([TouchPhase.Stationary, TouchPhase.Began], NextTouches().Select(touch => touch.Phase));
    }

    [Fact]
    public void ATextFieldTakesAllKeys()
    {
        Keyboard.BeginTextEntry(this, default);
        Post(InputEvent.KeyDown(Key.Escape), InputEvent.KeyDown(Key.Space), InputEvent.Typed("あ"));

        // The tick in here delivers the keys, so it must come before the keyboard checks.
        Assert.Empty(NextTouches());
        Assert.False(Keyboard.WentDown(Key.Escape));
        Assert.Equal(3, Keyboard.TextEvents.Count);
    }

    private static void Post(params InputEvent[] events) => Array.ForEach(events, InputQueue.Post);

    private static List<(TouchPhase Phase, Vector2 Position)> NextTouches()
    {
        GameLoop.Tick();
        return [.. Enumerable.Range(0, Touches.Count).Select(Touches.Get).Select(touch => (touch.Phase, touch.Position))];
    }
}
