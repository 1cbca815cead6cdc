namespace Vellica.Content.Synthesis.Dsp;

/// <summary>Repeats that cross from side to side, each duller than the last.</summary>
public static class Echo
{
    private const float Feedback = 0.38f;
    private const float HighCut = 4200;

    /// <summary>The repeats alone.</summary>
    public static Wave Of(Wave source, double seconds)
    {
        var delay = Wave.FrameAt(seconds) * 2;
        var wet = new float[source.Samples.Length];
        var tone = new Filter();
        for (var i = delay; i < wet.Length; i += 2)
        {
            var input = (source.Samples[i - delay] + source.Samples[i - delay + 1]) / 2;
            wet[i] = tone.LowPass(input + wet[i - delay + 1] * Feedback, HighCut);
            wet[i + 1] = wet[i - delay] * 0.6f;
        }

        return new Wave(wet);
    }
}
