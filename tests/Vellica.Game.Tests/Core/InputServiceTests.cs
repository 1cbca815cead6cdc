using Vellica.Game.Tests.Backend;
using Keys = Vellica.Engine.Input.Key;

namespace Vellica.Game.Tests.Core;

public sealed class InputServiceTests : BackendTest
{
    // A second tap within 0.3 s is dropped; an action that an action runs still runs, and one that fails closes nothing.
    [Fact]
    public void ActionsWithinAThirdOfASecondOfAnotherAreDropped()
    {
        var pool = ExecutorPool.Instance;
        List<string> ran = [];
        Assert.Throws<InvalidOperationException>(() => pool.Execute(() => throw new InvalidOperationException()));
        pool.Execute(() =>
        {
            ran.Add("outer");
            pool.Execute(() => ran.Add("inner"));
        });
        pool.Execute(() => ran.Add("dropped"));
        Frames(17);
        pool.Execute(() => ran.Add("dropped too"));
        Frames(2);
        pool.Execute(() => ran.Add("later"));

        Assert.Equal(["outer", "inner", "later"], ran);
    }

    public static TheoryData<Keys[], Pad> HeldKeys => new()
    {
        { [Keys.Up], Pad.Up }, { [Keys.Down], Pad.Down }, { [Keys.Left], Pad.Left }, { [Keys.Right], Pad.Right },
        { [Keys.Backspace], Pad.B }, { [Keys.Return], Pad.A }, { [Keys.L], Pad.L }, { [Keys.R], Pad.R },
        { [Keys.KeypadPlus], Pad.Plus }, { [Keys.KeypadMinus], Pad.Minus }, { [Keys.X], Pad.X }, { [Keys.Y], Pad.Y },
        { [Keys.Z, Keys.L], Pad.ZL | Pad.L }, { [Keys.Z, Keys.R], Pad.ZR | Pad.R }, { [Keys.Z], 0 },
    };

    // Each key stands for one button; Z is a button only together with L or R.
    [Theory, MemberData(nameof(HeldKeys))]
    public void EachKeyHoldsItsButton(Keys[] keys, Pad held)
    {
        Step(1 / 60.0, [.. keys.Select(key => InputEvent.KeyDown(key))]);
        Assert.Equal(held, Sys.HID.On);
    }

    // A held button repeats 0.35 s after it went down and every 0.08 s after that, each time from a fresh timer; let go,
    // it starts over.
    [Fact]
    public void AHeldButtonRepeatsAfterAPauseAndThenQuickly()
    {
        List<int> repeats = [];
        for (var frame = 1; frame <= 33; frame++)
        {
            Step(0.03, frame switch
            {
                1 or 21 => [InputEvent.KeyDown(Keys.Y)],
                20 => [InputEvent.KeyUp(Keys.Y)],
                _ => [],
            });
            if (Sys.HID.IsRep(Pad.Y))
                repeats.Add(frame);
        }

        Assert.Equal([1, 13, 16, 19, 21, 33], repeats);
    }

    private static void Step(double seconds, InputEvent[] input)
    {
        GameLoop.Attach();
        foreach (var each in input)
            InputQueue.Post(each);
        GameLoop.Tick(seconds, draw: false);
    }
}
