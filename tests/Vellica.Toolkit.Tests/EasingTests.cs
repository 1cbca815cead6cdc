/*
 * Pins the easing functions and the rounding helper to worked numbers. Fixed easings are called
 * directly as functions of time, while adjustable ones go through an Interpolator of type
 * CustomParams, whose mask, balance and factor decide the curve that Evaluate follows.
 */
using Sorrelin.Tween;

namespace Sorrelin.Tests;

public sealed class EasingTests : EngineTest
{
    [Fact]
    public void EachEasingGivesItsValueAtHalfTimeAndBounceTurnsOnItsThirds()
    {
        Func<float, float>[] easings =
        [
            Interpolator.Linear, Interpolator.Accelerate, Interpolator.Decelerate, Interpolator.AccelerateDecelerate, Interpolator.Anticipate,
            Interpolator.Overshoot, Interpolator.AnticipateOvershoot, Interpolator.Bounce, Interpolator.Parabolic, Interpolator.Sine,
        ];
        // Values follow the order of the array above; rounding to five places absorbs float error.
        Assert.Equal([0.5f, 0.25f, 0.75f, 0.5f, -0.125f, 1.125f, 0.5f, 0.75f, 1, 1], easings.Select(easing => MathF.Round(easing(0.5f), 5)));
        Assert.Equal([0.36f, 1, 0.95f, 0.97f], new[] { 0.2f, 1f / 3, 0.7f, 0.9f }.Select(t => MathF.Round(Interpolator.Bounce(t), 5)));
        // Time past 1 is not clamped: 1.5 squared is 2.25.
        Assert.Equal(2.25f, Interpolator.Accelerate(1.5f));
    }

    /// <summary>The adjustable functions first lean the time by the balance, then shape it.</summary>
    [Theory]
    [InlineData(1, 1, 0, 0.5f, 0.0625f)]
    [InlineData(3, 0, 0, 0.25f, 0.15625f)]
    [InlineData(0, 0, 1, 0.5f, 0.5f)]
    [InlineData(2, 0, 1, 0.5f, 0.875f)]
    public void AnAdjustableEasingLeansItsTimeBeforeItShapesIt(int mask, float balance, float factor, float t, float expected)
    {
        var easing = new Interpolator { type = Interpolator.Type.CustomParams, _adjustableMask = mask, _adjustableBalance = balance, _adjustableFactor = factor };
        // In the first row 0.5 is squared twice, giving 0.0625; in the second, 3t² - 2t³ at 0.25
        // gives 0.15625.
        Assert.Equal(expected, easing.Evaluate(t), 5);
    }

    // The sixteen adjustable choices repeat some functions; each choice at full strength, a quarter of the way.
    [Fact]
    public void EachAdjustableChoiceShapesTimeByItsOwnFunction()
    {
        // Masks 1, 5 and 9 give 0.25 cubed, and masks 2, 6 and 10 give 1 - 0.75 cubed.
        float[] quarter =
        [
            0.296875f, 0.015625f, 0.578125f, 0.14746094f, 0.0625f, 0.015625f, 0.578125f, 0.19140625f,
            0.0625f, 0.015625f, 0.578125f, 0.19140625f, 0.296875f, 0.12578125f, 0.31796875f, 0.14746094f,
        ];
        var shaped = Enumerable.Range(0, 16).Select(mask =>
            new Interpolator { type = Interpolator.Type.CustomParams, _adjustableMask = mask, _adjustableFactor = 1 }.Evaluate(0.25f));
        Assert.Equal(quarter, shaped, (expected, actual) => MathF.Abs(expected - actual) < 1e-5f);
    }

    [Fact]
    public void RoundingKeepsSignificantDigitsAndATieGoesToTheEvenNeighbour()
    {
        // 1250 to two digits is a tie between 1200 and 1300, and 12 is the even neighbour.
        Assert.Equal([120, 1200, 0], new[] { (123.456, 2), (1250, 2), (0, 3) }.Select(each => Math.RoundToSignificantDigits(each.Item1, each.Item2)));
        // Sixteen digits are refused with an exception, not cut down to a smaller count.
        Assert.ThrowsAny<ArgumentException>(() => Math.RoundToSignificantDigits(5, 16));
    }
}
