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
}
