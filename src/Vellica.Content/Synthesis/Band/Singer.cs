using Vellica.Content.Synthesis.Dsp;
using Vellica.Content.Synthesis.Scoring;
using static Vellica.Content.Synthesis.Dsp.Envelope;

namespace Vellica.Content.Synthesis.Band;

/// <summary>A girl's voice: the harmonics of her pitch, each as loud as the resonances of her mouth make it.</summary>
/// <param name="Youth">Scales the resonances; above 1 she sounds smaller.</param>
/// <param name="Softness">How fast the upper harmonics fall away: 0.6 is brassy, 1.3 hushed.</param>
/// <param name="Vibrato">In semitones.</param>
public sealed record Singer(float Youth = 1.06f, float Softness = 0.85f, float Breath = 0.05f, float Vibrato = 0.3f)
{
    /// <summary>The consonant comes before the beat, so that the vowel lands on it.</summary>
    private const float Anticipation = 0.055f;

    private const int Harmonics = 32;
    private const int SamplesPerMouthShape = 96;

    /// <summary>A new instrument at every call: keep it to ask a score for its notes.</summary>
    public Instrument AsInstrument() => new(Sing, 0.5f) { Anticipation = Anticipation, Reverb = 0.24f, Echo = 0.14f };

    private float[] Sing(Note note, Noise noise)
    {
        var syllable = Syllable.Parse(note.Syllable);
        var (levels, targets) = (new float[Harmonics], new float[Harmonics]);
        var (hiss, air) = (new Filter(2.2f), new Filter(1.2f));
        var (phase, wander, sample) = (0f, 0f, 0);
        return Shape(0.008f, Anticipation + Math.Max(note.Length - 0.04f, 0.04f), 0.055f, elapsed =>
        {
            var time = elapsed - Anticipation;
            wander += (noise.Next() * 0.12f - wander) * 0.002f;
            var scoop = note.From == note.Pitch ? 0.04f * (1 - Rise(time, 0.07f)) : 0;
            var hertz = note.HertzAt(time + 0.03f, 0.075f, Vibrato) * (1 + wander - scoop);
            if (sample++ % SamplesPerMouthShape == 0)
            {
                ShapeMouth(Vector3.Lerp(syllable.Onset, syllable.Vowel, Rise(time, syllable.GlideSeconds)), hertz, targets);
            }

            phase = (phase + hertz / Wave.Rate) % 1;
            var voice = SumHarmonics(phase, levels, targets) + Breath * 3 * air.BandPass(noise.Next(), 4200 * Youth);
            var voicing = float.Lerp(syllable.Hum, 1, Rise(time + 0.006f, 0.025f)) * (0.82f + 0.18f * Decay(elapsed, 0.25f));
            var hissing = Rise(time + syllable.Hiss.Seconds, syllable.Hiss.Seconds / 3) * (1 - Rise(time, 0.012f));
            return voice * voicing + hiss.BandPass(noise.Next(), syllable.Hiss.Hertz) * hissing * syllable.Hiss.Level * 3;
        });
    }

    /// <summary>Sets the harmonics' levels, to one sum of power whatever the vowel and the pitch.</summary>
    private void ShapeMouth(Vector3 resonances, float hertz, float[] levels)
    {
        resonances *= Youth;

        // On high notes a singer opens her jaw, which keeps the first resonance above the pitch.
        var first = Math.Max(resonances.X, hertz * 1.08f);
        var power = 0f;
        for (var i = 0; i < levels.Length; i++)
        {
            var at = hertz * (i + 1);
            var mouth = Peak(at, first, 130) + 0.85f * Peak(at, resonances.Y, 170) + 0.7f * Peak(at, resonances.Z, 260)
                + 0.45f * Peak(at, 4400 * Youth, 380) + (i == 0 ? 0.22f : 0.02f);
            levels[i] = mouth * MathF.Pow(i + 1, -Softness) * (1 - Rise(at - 6000, 5000));
            power += levels[i] * levels[i];
        }

        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] /= MathF.Sqrt(power);
        }
    }

    private static float Peak(float hertz, float centre, float width) => 1 / (1 + MathF.Pow((hertz - centre) / width, 2));

    /// <summary>Each harmonic's sine follows from the two below it, and each level glides to its target.</summary>
    private static float SumHarmonics(float phase, float[] levels, float[] targets)
    {
        var (sine, cosine) = MathF.SinCos(phase * MathF.Tau);
        var (below, sum) = (0f, 0f);
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] += (targets[i] - levels[i]) / SamplesPerMouthShape;
            sum += levels[i] * sine;
            (below, sine) = (sine, 2 * cosine * sine - below);
        }

        return sum;
    }
}
