namespace Vellica.Content.Synthesis.Dsp;

/// <summary>A running phase; each call gives the next sample of a waveform whose edges are softened against aliasing.</summary>
public sealed class Oscillator(float phase = 0)
{
    private float _phase = phase;

    /// <param name="bend">Shifts the phase by so many radians, for frequency modulation.</param>
    public float Sine(float hertz, float bend = 0)
    {
        var sample = MathF.Sin(_phase * MathF.Tau + bend);
        Advance(hertz);
        return sample;
    }

    public float Saw(float hertz) => Ramp(_phase, Advance(hertz));

    public float Pulse(float hertz, float width = 0.5f)
    {
        var (at, step) = (_phase, Advance(hertz));
        return Ramp(at, step) - Ramp((at + width) % 1, step);
    }

    private float Advance(float hertz)
    {
        var step = hertz / Wave.Rate;
        _phase += step;
        _phase -= MathF.Floor(_phase);
        return step;
    }

    private static float Ramp(float at, float step)
    {
        var after = Math.Max(0, 1 - at / step);
        var before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }
}
