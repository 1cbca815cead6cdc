using System.Runtime.InteropServices;

namespace Vellica.Content.Synthesis.Dsp;

/// <summary>Measures and sets how loud a sound seems, in LUFS: K-weighted and gated, as broadcast meters measure it.</summary>
public static class Loudness
{
    public const float Song = -15;
    public const float Music = -19;
    public const float Voice = -18;
    public const float Effect = -21;

    /// <summary>Leaves room for the overshoot that compression adds.</summary>
    private const float Ceiling = 0.8f;

    private const int LookAhead = Wave.Rate / 400;
    private const float Recovery = 1f / (Wave.Rate * 0.07f);

    // Blocks of 400 ms, a new one every 100 ms.
    private const int Hop = Wave.Rate / 10;
    private const int HopsPerBlock = 4;
    private const int BlockFrames = Hop * HopsPerBlock;

    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    // The weighting lifts a sine at 997 Hz by this much, which is taken off again so that the sine reads its own level.
    private const double Offset = -0.691;

    // A master that the limiter holds back is measured again and raised by what it lacks, this many times at most.
    private const int Passes = 4;
    private const float Tolerance = 0.05f;

    // The ear-weighted measure that the instruments' levels in a mix were set by; 200 ms blocks.
    private const int StemBlock = Wave.Rate / 5;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The integrated loudness: K-weighted power in 400 ms blocks, those below −70 LUFS and then those
    /// 10 LU under the mean of the rest left out. A sound shorter than a block counts as one block, padded with silence.</summary>
    /// <returns>Negative infinity for silence.</returns>
    public static float Of(Wave wave)
    {
        var hops = HopPowers(wave);
        var blocks = new double[Math.Max(1, hops.Length - HopsPerBlock + 1)];
        for (var block = 0; block < blocks.Length; block++)
            blocks[block] = (hops[block] + hops[block + 1] + hops[block + 2] + hops[block + 3]) / BlockFrames;

        var loud = Gated(blocks, PowerOf(AbsoluteGate));
        if (loud.Length == 0)
            return float.NegativeInfinity;
        var kept = Gated(loud, loud.Average() * Math.Pow(10, RelativeGate / 10));
        return (float)(Offset + 10 * Math.Log10(kept.Average()));

        static double PowerOf(double lufs) => Math.Pow(10, (lufs - Offset) / 10);

        static double[] Gated(double[] powers, double gate) => Array.FindAll(powers, power => power > gate);
    }

    /// <summary>The measure by which each instrument of a mix is brought to its level: the treble weighed up and
    /// the deep bass down, in 200 ms blocks, those more than 15 dB under the loudest left out.</summary>
    public static float OfStem(Wave wave)
    {
        var powers = new double[wave.Frames / StemBlock + 1];
        var (left, right) = (new EarWeighting(), new EarWeighting());

        // Both sides are weighed at once, which keeps the processor busy while either waits for its last sample;
        // the right side's shares are added after the left's, as if the sides had been weighed one after the other.
        var rightShares = new double[StemBlock];
        for (var start = 0; start < wave.Frames; start += StemBlock)
        {
            // Most instruments rest for most of a song.
            if (IsSilent(wave, start, StemBlock))
                continue;

            var samples = wave.Samples.AsSpan(start * 2);
            var (length, power) = (Math.Min(StemBlock, wave.Frames - start), 0.0);
            for (var frame = 0; frame < length; frame++)
            {
                power += left.Share(samples[frame * 2]);
                rightShares[frame] = right.Share(samples[frame * 2 + 1]);
            }

            foreach (var share in rightShares.AsSpan(0, length))
                power += share;
            powers[start / StemBlock] = power;
        }

        var gate = powers.Max() / 30;
        return (float)(10 * Math.Log10(powers.Where(power => power >= gate).Average() + 1e-12));
    }

    /// <summary>Brings the sound to that loudness in place, turning its peaks down smoothly so that none clips.</summary>
    /// <remarks>Where the peaks allow no more, as with a short, sharp effect, the sound stays under the loudness.</remarks>
    public static Wave Master(Wave wave, float loudness)
    {
        var measured = Of(wave);
        if (float.IsNegativeInfinity(measured))
            return wave;

        var dry = (float[])wave.Samples.Clone();
        var gain = Gain(loudness - measured);
        for (var pass = 1; ; pass++)
        {
            Limit(dry, wave.Samples, gain);
            var shortfall = loudness - Of(wave);
            if (shortfall < Tolerance || pass == Passes)
                return wave;
            gain *= Gain(shortfall);
        }
    }

    private static void Limit(float[] dry, float[] wet, float gain)
    {
        var limits = Limits(dry, gain);
        var limit = limits[0];
        for (var frame = 0; frame < limits.Length; frame++)
        {
            limit = Math.Min(limits[frame], limit + (1 - limit) * Recovery);
            wet[frame * 2] = dry[frame * 2] * gain * limit;
            wet[frame * 2 + 1] = dry[frame * 2 + 1] * gain * limit;
        }
    }

    /// <summary>The K-weighted energy of each 100 ms, both sides summed; at least a block's worth.</summary>
    private static double[] HopPowers(Wave wave)
    {
        var hops = new double[Math.Max(HopsPerBlock, wave.Frames / Hop)];
        var (left, right) = (new KWeighting(), new KWeighting());
        for (var hop = 0; hop < hops.Length; hop++)
        {
            var (start, end) = (hop * Hop, Math.Min((hop + 1) * Hop, wave.Frames));
            if (start >= end || IsSilent(wave, start, end - start))
            {
                // What the filters still ring with after a sound stops is far below any gate.
                (left, right) = (new KWeighting(), new KWeighting());
                continue;
            }

            var power = 0.0;
            for (var frame = start; frame < end; frame++)
            {
                var (l, r) = (left.Weigh(wave.Samples[frame * 2]), right.Weigh(wave.Samples[frame * 2 + 1]));
                power += l * l + r * r;
            }

            hops[hop] = power;
        }

        return hops;
    }

    private static bool IsSilent(Wave wave, int firstFrame, int frames) => !MemoryMarshal
        .Cast<float, int>(wave.Samples.AsSpan(firstFrame * 2, Math.Min(frames, wave.Frames - firstFrame) * 2))
        .ContainsAnyExcept(0);

    /// <summary>The most that each frame may be multiplied by, sloping down ahead of every peak.</summary>
    private static float[] Limits(float[] samples, float gain)
    {
        var limits = new float[samples.Length / 2];
        var limit = 1f;
        for (var frame = limits.Length - 1; frame >= 0; frame--)
        {
            var peak = gain * Math.Max(Math.Abs(samples[frame * 2]), Math.Abs(samples[frame * 2 + 1]));
            limits[frame] = limit = Math.Min(limit + (1 - limit) / LookAhead, Ceiling / Math.Max(peak, Ceiling));
        }

        return limits;
    }

    /// <summary>The broadcast weighting of one side, at 48 kHz like every sound here: a shelf of +4 dB over the treble,
    /// then a cut under 38 Hz.</summary>
    private struct KWeighting()
    {
        private Biquad _shelf = new(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);
        private Biquad _highPass = new(1, -2, 1, -1.99004745483398, 0.99007225036621);

        public double Weigh(float sample) => _highPass.Step(_shelf.Step(sample));
    }

    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _z1;
        private double _z2;

        public double Step(double input)
        {
            var output = b0 * input + _z1;
            _z1 = b1 * input - a1 * output + _z2;
            _z2 = b2 * input - a2 * output;
            return output;
        }
    }

    /// <summary>The stem measure's weighting of one side.</summary>
    private sealed class EarWeighting
    {
        private readonly Filter _bass = new(0.5f);
        private readonly Filter _treble = new(0.5f);

        /// <summary>The sample's share of the power of its block.</summary>
        public double Share(float sample)
        {
            sample = _bass.HighPass(sample, 45);
            var weighted = (double)sample * 1.58 - _treble.LowPass(sample, 3000) * 0.58;
            return weighted * weighted / StemBlock;
        }
    }
}
