using Vellica.Engine.Maths;
using Vellica.Engine.Scene;

namespace Sorrelin.Tests;

public sealed class BlendEffectTests : EngineTest
{
    // A passing event counts from the step that uses up its delay to the step that brings it to its end, both included, and one
    // more pass then takes its share out again.
    [Fact]
    public void AnEventCountsThroughItsLastStepAndIsThenTakenOutOnce()
    {
        var blend = new SceneObject("glow").Add<AdditiveFloatEffectController>();
        blend.CreateChannel(0.25f);
        blend.outputScale = 2;
        Assert.True(blend.Refresh(0));
        Assert.Equal(0.5f, blend.lastOutput);

        blend.CreateEvent(startDelay: 0.5f, duration: 1, value: 1, new Curve(new CurveKey(0, 1), new CurveKey(1, 1)));
        var steps = Enumerable.Range(0, 8).Select(_ => (blend.Refresh(0.25f), blend.lastOutput)).ToArray();

        Assert.Equal(
            [(true, 0.5f), (true, 2.5f), (true, 2.5f), (true, 2.5f), (true, 2.5f), (true, 2.5f), (true, 0.5f), (false, 0.5f)], steps);
    }

    // Each kind blends its base value with its channels in order, the maximum per component, and scales the result; the first
    // refresh works it out even without channels, and a second without a change does not.
    [Fact]
    public void EveryKindBlendsItsBaseWithItsChannelsAndThenScales()
    {
        (string Kind, Func<(bool First, object Output, bool Second)> Run, object Expected)[] rows =
        [
            ("additive", () => Floats<AdditiveFloatEffectController>(0.5f, 2, 0.25f, 0.25f), 2f),
            ("multiply", () => Floats<MultiplyFloatEffectController>(2, 1, 3, 0.5f), 3f),
            ("multiply from the default base", () => Floats<MultiplyFloatEffectController>(0, 1, 5), 0f),
            ("maximum with the base", () => Floats<MaximumFloatEffectController>(0, 1, -1, -2), 0f),
            ("additive, no channels", () => Floats<AdditiveFloatEffectController>(0.7f, 1), 0.7f),
            ("additive, nothing set", () => Floats<AdditiveFloatEffectController>(0, 1), 0f),
            ("additive vectors", () => Vectors<AdditiveVector2EffectController>(Vector2.Zero, 0.5f, new(1, 2), new(3, 4)),
                new Vector2(2, 3)),
            ("multiply vectors", () => Vectors<MultiplyVector2EffectController>(Vector2.One, 1, new(2, 3), new(4, 0.5f)),
                new Vector2(8, 1.5f)),
            ("maximum vectors", () => Vectors<MaximumVector2EffectController>(Vector2.Zero, 1, new(1, -3), new(-2, 4)),
                new Vector2(1, 4)),
        ];

        foreach (var (kind, run, expected) in rows)
        {
            var (first, output, second) = run();
            Assert.Equal((kind, true, expected, false), (kind, first, output, second));
        }
    }

    private static (bool, object, bool) Floats<T>(float baseValue, float scale, params float[] channels)
        where T : BlendFloatEffectController, new() => Refreshed(new SceneObject("blend").Add<T>(), baseValue, scale, channels);

    private static (bool, object, bool) Vectors<T>(Vector2 baseValue, float scale, params Vector2[] channels)
        where T : BlendVector2EffectController, new() => Refreshed(new SceneObject("blend").Add<T>(), baseValue, scale, channels);

    private static (bool, object, bool) Refreshed<TValue>(
        BlendEffectController<TValue> blend, TValue baseValue, float scale, TValue[] channels) where TValue : struct
    {
        blend.baseChannelValue = baseValue;
        blend.outputScale = scale;
        foreach (var channel in channels)
            blend.CreateChannel(channel);
        var first = blend.Refresh(0.1f);
        var output = blend.lastOutput;
        return (first, output, blend.Refresh(0.1f));
    }
}
