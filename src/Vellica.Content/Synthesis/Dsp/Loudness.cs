using System.Runtime.InteropServices;

namespace Vellica.Content.Synthesis.Dsp;

/// <summary>Measures and sets how loud a sound seems, in decibels below full scale.</summary>
public static class Loudness
{
    public const float Song = -15;
    public const float Music = -19;
    public const float Voice = -18;
    public const float Effect = -21;

    /// <summary>Leaves room for the overshoot that compression adds.</summary>
    private const float Ceiling = 0.8f;

    private const int Block = Wave.Rate / 5;
    private const int LookAhead = Wave.Rate / 400;
    private const float Recovery = 1f / (Wave.Rate * 0.07f);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Weighs the treble up and the deep bass down as the ear does, and leaves the quiet stretches out.</summary>
    public static float Of(Wave wave)
    {
        var powers = new double[wave.Frames / Block + 1];
        for (var side = 0; side < 2; side++)
        {
            var (bass, treble) = (new Filter(0.5f), new Filter(0.5f));
            for (var frame = 0; frame < wave.Frames; frame++)
            {
                // Most instruments rest for most of a song.
                if (frame % Block == 0 && IsSilent(wave, frame))
                {
                    frame += Block - 1;
                    continue;
                }

                var sample = bass.HighPass(wave.Samples[frame * 2 + side], 45);
                var weighted = (double)sample * 1.58 - treble.LowPass(sample, 3000) * 0.58;
                powers[frame / Block] += weighted * weighted / Block;
            }
        }

        var gate = powers.Max() / 30;
        return (float)(10 * Math.Log10(powers.Where(power => power >= gate).Average() + 1e-12));
    }

    /// <summary>Brings the sound to that loudness in place, turning its peaks down smoothly so that none clips.</summary>
    public static Wave Master(Wave wave, float loudness)
    {
        var gain = Gain(loudness - Of(wave));
        var limits = Limits(wave, gain);
        var limit = limits[0];
        for (var frame = 0; frame < wave.Frames; frame++)
        {
            limit = Math.Min(limits[frame], limit + (1 - limit) * Recovery);
            wave.Samples[frame * 2] *= gain * limit;
            wave.Samples[frame * 2 + 1] *= gain * limit;
        }

        return wave;
    }

    private static bool IsSilent(Wave wave, int firstFrame) => !MemoryMarshal
        .Cast<float, int>(wave.Samples.AsSpan(firstFrame * 2, Math.Min(Block, wave.Frames - firstFrame) * 2))
        .ContainsAnyExcept(0);

    /// <summary>The most that each frame may be multiplied by, sloping down ahead of every peak.</summary>
    private static float[] Limits(Wave wave, float gain)
    {
        var limits = new float[wave.Frames];
        var limit = 1f;
        for (var frame = wave.Frames - 1; frame >= 0; frame--)
        {
            var peak = gain * Math.Max(Math.Abs(wave.Samples[frame * 2]), Math.Abs(wave.Samples[frame * 2 + 1]));
            limits[frame] = limit = Math.Min(limit + (1 - limit) / LookAhead, Ceiling / Math.Max(peak, Ceiling));
        }

        return limits;
    }
}
