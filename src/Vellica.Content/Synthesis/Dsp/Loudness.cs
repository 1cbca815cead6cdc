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
        var (left, right) = (new Weighting(), new Weighting());

        // Both sides are weighed at once, which keeps the processor busy while either waits for its last sample;
        // the right side's shares are added after the left's, as if the sides had been weighed one after the other.
        var rightShares = new double[Block];
        for (var start = 0; start < wave.Frames; start += Block)
        {
            // Most instruments rest for most of a song.
            if (IsSilent(wave, start))
                continue;

            var samples = wave.Samples.AsSpan(start * 2);
            var (length, power) = (Math.Min(Block, wave.Frames - start), 0.0);
            for (var frame = 0; frame < length; frame++)
            {
                power += left.Share(samples[frame * 2]);
                rightShares[frame] = right.Share(samples[frame * 2 + 1]);
            }

            foreach (var share in rightShares.AsSpan(0, length))
                power += share;
            powers[start / Block] = power;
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

    /// <summary>The ear's weighting of one side.</summary>
    private sealed class Weighting
    {
        private readonly Filter _bass = new(0.5f);
        private readonly Filter _treble = new(0.5f);

        /// <summary>The sample's share of the power of its block.</summary>
        public double Share(float sample)
        {
            sample = _bass.HighPass(sample, 45);
            var weighted = (double)sample * 1.58 - _treble.LowPass(sample, 3000) * 0.58;
            return weighted * weighted / Block;
        }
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
