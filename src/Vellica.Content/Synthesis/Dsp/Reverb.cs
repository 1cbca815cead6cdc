/*
 * Folds both sides of a sound to one, cuts its bass, smears it through the diffusers and feeds it
 * into delay lines whose damped outputs are spread over left and right. Each line is a ring
 * indexed by the frame number, so a slot is read before it is overwritten. The result is exactly
 * as long as the source, so the source must end in enough silence for the hall to ring out.
 */
namespace Vellica.Content.Synthesis.Dsp;

/// <summary>A bright hall: eight delay lines that feed one another, behind a few diffusers.</summary>
public static class Reverb
{
    private const float Brightness = 0.62f;
    private const float Diffusion = 0.62f;
    private const float LowCut = 280;

    private static readonly int[] LineLengths = [1427, 1721, 1999, 2311, 2683, 3061, 3467, 3943];
    private static readonly int[] DiffuserLengths = [211, 163, 557, 401];

    /// <summary>The reverberation alone, about as loud as its source.</summary>
    /// <param name="seconds">The time in which it dies away.</param>
    public static Wave Of(Wave source, float seconds)
    {
        var lines = Array.ConvertAll(LineLengths, length => new float[length]);
        var diffusers = Array.ConvertAll(DiffuserLengths, length => new float[length]);
        // Each trip costs a line its share of a 60 dB fall: over 1.8 s at 48 kHz, 1427 samples
        // keep about 0.89 and 3943 about 0.73.
        var feedback = Array.ConvertAll(LineLengths, length => MathF.Pow(0.001f, length / (seconds * Wave.Rate)));
        var damped = new float[lines.Length];
        var lowCut = new Filter();
        var wet = new float[source.Samples.Length];
        for (var frame = 0; frame < source.Frames; frame++)
        {
            var input = lowCut.HighPass(source.Samples[frame * 2] + source.Samples[frame * 2 + 1], LowCut);
            input = Diffuse(input, diffusers, frame) * 0.15f;
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                damped[line] += (lines[line][frame % lines[line].Length] * feedback[line] - damped[line]) * Brightness;
                sum += damped[line];
                wet[frame * 2 + line % 2] += line % 4 < 2 ? damped[line] : -damped[line];
            }

            // Needs the finished sum, hence a second loop. This mixing keeps the total energy, so
            // only feedback and damping make the hall decay.
            for (var line = 0; line < lines.Length; line++)
            {
                var reflected = damped[(line + 3) % lines.Length] - sum * 2 / lines.Length;
                lines[line][frame % lines[line].Length] = reflected + (line % 3 == 0 ? -input : input) + Envelope.Floor;
            }
        }

        return new Wave(wet);
    }

    private static float Diffuse(float sample, float[][] diffusers, int frame)
    {
        foreach (var diffuser in diffusers)
        {
            ref var slot = ref diffuser[frame % diffuser.Length];
            var fed = sample + slot * Diffusion + Envelope.Floor;
            sample = slot - fed * Diffusion;
            slot = fed;
        }

        return sample;
    }
}
