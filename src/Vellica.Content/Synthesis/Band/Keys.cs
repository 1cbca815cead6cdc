using Vellica.Content.Synthesis.Dsp;
using Vellica.Content.Synthesis.Scoring;
using static Vellica.Content.Synthesis.Dsp.Envelope;

namespace Vellica.Content.Synthesis.Band;

/// <summary>The instruments that are struck or plucked and then ring.</summary>
public static class Keys
{
    /// <summary>Partials above this would fold back as false notes, or only hurt.</summary>
    private const float HighestPartial = 14_000;

    public static readonly Instrument Piano = new(Struck(0.14f, Strings(14, 0.13f, 1.1f, 0.0003f)), -6) { IsWide = true };

    public static readonly Instrument Guitar = new(Struck(0.07f, Strings(16, 0.19f, 0.55f, 0)), -9) { Pan = -0.45f };

    public static readonly Instrument Harp = new(Struck(0.9f, Strings(7, 0.42f, 0.5f, 0)), -10) { Pan = 0.4f, Reverb = 0.35f };

    public static readonly Instrument ElectricPiano = new(PlayElectricPiano, -6) { IsWide = true, Reverb = 0.2f };

    public static readonly Instrument Marimba = new(Struck(0.45f, (1, 1, 0.2f), (4, 0.4f, 0.04f), (9.9f, 0.12f, 0.012f)), -2);

    public static readonly Instrument Vibes = new(Struck(0.5f, (1, 1, 0.9f), (4, 0.3f, 0.22f), (10, 0.05f, 0.05f)), -1)
    {
        IsWide = true,
        Reverb = 0.3f,
    };

    public static readonly Instrument MusicBox = new(
        Struck(1.1f, (1, 1, 0.5f), (2, 0.25f, 0.25f), (3, 0.1f, 0.14f), (6.27f, 0.14f, 0.035f)), -2)
    {
        Reverb = 0.35f,
        Echo = 0.14f,
    };

    public static readonly Instrument Bell = new(
        Struck(1.2f, (1, 1, 0.45f), (2.76f, 0.24f, 0.12f), (4, 0.12f, 0.18f), (5.4f, 0.1f, 0.04f)), -9)
    {
        Octave = 1,
        IsWide = true,
        Reverb = 0.4f,
        Echo = 0.18f,
    };

    /// <summary>Partials that die away each at its own pace; the release is the damper, or the lack of one.</summary>
    public static Func<Note, Noise, float[]> Struck(float release, params (float Ratio, float Level, float Decay)[] partials) =>
        (note, noise) =>
        {
            // Each partial is a point that turns and shrinks by one multiplication a sample.
            var audible = Array.FindAll(partials, partial => partial.Ratio * note.Hertz < HighestPartial);
            var sustain = MathF.Pow(440 / note.Hertz, 0.35f);
            var points = Array.ConvertAll(audible, partial => new Complex(partial.Level, 0));
            var turns = Array.ConvertAll(audible, partial => Complex.FromPolarCoordinates(
                Math.Exp(-1 / (partial.Decay * sustain * Wave.Rate)),
                Math.Tau * (partial.Ratio * note.Hertz + noise.Next() * 0.35f) / Wave.Rate));
            return Shape(0.0015f, Math.Min(note.Length, 4), release, _ =>
            {
                var sum = 0.0;
                for (var i = 0; i < points.Length; i++)
                {
                    points[i] *= turns[i];
                    sum += points[i].Imaginary;
                }

                return (float)sum;
            });
        };

    /// <summary>The partials of a string that is set going at that share of its length.</summary>
    private static (float, float, float)[] Strings(int count, float place, float decay, float stiffness) =>
    [
        .. Enumerable.Range(1, count).Select(n => (
            n * MathF.Sqrt(1 + stiffness * n * n),
            MathF.Sin(n * MathF.PI * place) / MathF.Pow(n, 1.55f),
            decay / (1 + 0.4f * (n - 1)))),
    ];

    private static float[] PlayElectricPiano(Note note, Noise noise)
    {
        var (tine, bark, ping) = (new Oscillator(), new Oscillator(), new Oscillator());
        var hertz = note.Hertz * (1 + noise.Next() * 0.002f);
        return Shape(0.002f, note.Length, 0.12f, time =>
            tine.Sine(hertz, bark.Sine(hertz) * (0.5f + 1.3f * Decay(time, 0.25f))) * Decay(time, 1.1f)
            + 0.09f * ping.Sine(Math.Min(hertz * 7, HighestPartial)) * Decay(time, 0.05f));
    }
}
