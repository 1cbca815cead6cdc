namespace Vellica.Game.Tests.UI;

/// <summary>The fade follows the clock from an end time, and ends only once the clock has passed it.</summary>
public sealed class FadeClockTests : EngineTest
{
    // Frames of an eighth of a second keep every time exact. The first range is written by the call itself; the action runs
    // after the step given, where 0 is the call.
    [Theory]
    [InlineData(true, 0.5f, 1f, new[] { 0.5f, 0.375f, 0.25f, 0.125f, 0, 0 }, 5)]
    [InlineData(false, 0.75f, 1f, new[] { 0.75f, 0.875f, 1, 1 }, 3)]
    [InlineData(false, 0.5f, 2f, new[] { 0.5f, 0.5625f, 0.625f }, 99)]
    [InlineData(true, 0.5f, 0f, new[] { 0f, 0 }, 0)]
    [InlineData(false, 0.25f, 0f, new[] { 1f, 1 }, 0)]
    public void TheRangeIsTheShareOfTheTimeLeft(bool toClosed, float from, float time, float[] ranges, int actionAt)
    {
        var (fade, shown) = Spawn(from);
        var ended = 0;
        List<(float, float, int)> steps = [];
        for (var step = 0; step < ranges.Length; step++)
        {
            if (step == 0)
                _ = toClosed ? fade.FadeOut(time, () => ended++) : fade.FadeIn(time, () => ended++);
            else
                GameLoop.Tick(0.125, draw: false);
            steps.Add((fade.cutoutRange, shown.Range, ended));
        }

        Assert.Equal([.. ranges.Select((range, step) => (range, range, step >= actionAt ? 1 : 0))], steps);
    }

    // The course is the clock's: a range written from outside lasts only until the next frame.
    [Fact]
    public void ARangeWrittenMidwayIsTakenBackByTheClock()
    {
        var (fade, shown) = Spawn(1);
        fade.FadeOut(1);
        GameLoop.Tick(0.25, draw: false);
        fade.cutoutRange = 0.125f;
        GameLoop.Tick(0.25, draw: false);
        Assert.Equal((0.5f, 0.5f), (fade.cutoutRange, shown.Range));
    }

    private static (Fade Fade, Shown Shown) Spawn(float range)
    {
        var owner = new SceneObject("Wipe");
        var shown = owner.Add<Shown>();
        var fade = owner.Add(new Fade { cutoutRange = range });
        GameLoop.Tick(0.125, draw: false);
        Assert.Equal(range, shown.Range);
        return (fade, shown);
    }

    private sealed class Shown : Component, IFade
    {
        public float Range { get; set; }
    }
}
