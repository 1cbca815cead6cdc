/*
 * Filters one signal a sample at a time. LowPass, BandPass and HighPass all advance the same state
 * through Step, so use one instance for each signal and call it once a sample.
 */
namespace Vellica.Content.Synthesis.Dsp;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
public sealed class Filter(float resonance = 0.707f)
{
    private readonly float _damping = 1 / resonance;
    private float _hertz;
    private float _gain;
    private float _bandState;
    private float _lowState;

    public float LowPass(float input, float hertz) => Step(input, hertz).Low;

    /// <summary>
    /// The damping cancels the resonant gain, so the centre passes at level 1 whatever the
    /// resonance.
    /// </summary>
    public float BandPass(float input, float hertz) => Step(input, hertz).Band * _damping;

    public float HighPass(float input, float hertz)
    {
        var (low, band) = Step(input, hertz);
        return input - _damping * band - low;
    }

    private (float Low, float Band) Step(float input, float hertz)
    {
        // Skips the costly tangent for moves within 0.4%, or 4 Hz at 1000.
        if (Math.Abs(hertz - _hertz) > _hertz * 0.004f)
        {
            _hertz = hertz;
            // The cap keeps the tangent finite, as it has a pole at half the sample rate.
            _gain = MathF.Tan(MathF.PI * Math.Min(hertz / Wave.Rate, 0.45f));
        }

        var band = (_bandState + _gain * (input + Envelope.Floor - _lowState)) / (1 + _gain * (_gain + _damping));
        var low = _lowState + _gain * band;
        _bandState = 2 * band - _bandState + Envelope.Floor;
        _lowState = 2 * low - _lowState;
        return (low, band);
    }
}
