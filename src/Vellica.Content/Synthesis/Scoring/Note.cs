using Vellica.Content.Synthesis.Dsp;

namespace Vellica.Content.Synthesis.Scoring;

/// <summary>One note of a score. Times are in seconds; a pitch is in semitones, with 60 as middle C.</summary>
public readonly record struct Note(double Start, float Length, int Pitch, float Velocity = 1)
{
    /// <summary>What a singer sings on it, in Latin letters: "ki", "ra", "n".</summary>
    public string Syllable { get; init; } = "la";

    /// <summary>The pitch of the note that runs into this one, or its own after a rest.</summary>
    public int From { get; init; } = Pitch;

    public float Hertz => HertzOf(Pitch);

    public static float HertzOf(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>Its frequency at a time after its start, with a slide from the note before and a vibrato that grows.</summary>
    public float HertzAt(float time, float slideSeconds, float vibratoSemitones) => HertzOf(
        Pitch
        + (From - Pitch) * (1 - Envelope.Rise(time, slideSeconds))
        + vibratoSemitones * Envelope.Rise(time - 0.16f, 0.3f) * MathF.Sin(time * MathF.Tau * 5.7f));
}
