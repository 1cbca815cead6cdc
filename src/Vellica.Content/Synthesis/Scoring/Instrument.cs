using Vellica.Content.Synthesis.Dsp;

namespace Vellica.Content.Synthesis.Scoring;

/// <summary>A sound and its seat in the mix. Vary one with <c>with { ... }</c>.</summary>
/// <param name="Play">Makes one note's samples, at any level, from its length and pitch and the noise given.</param>
/// <param name="Level">
/// How loud its whole part is made, in decibels against a lead at 0, however many notes it plays at once.
/// </param>
public sealed record Instrument(Func<Note, Noise, float[]> Play, float Level)
{
    public int Octave { get; init; }

    /// <summary>From -1 on the left to 1 on the right.</summary>
    public float Pan { get; init; }

    /// <summary>Plays each note twice, once for either side, which spreads a sound that has noise or detuning in it.</summary>
    public bool IsWide { get; init; }

    /// <summary>The share that is sent to the hall.</summary>
    public float Reverb { get; init; } = 0.15f;

    /// <summary>The share that is sent to the echo.</summary>
    public float Echo { get; init; }

    /// <summary>How far it dips on every beat, which makes room for a kick drum and sets a dance tune pumping.</summary>
    public float Pump { get; init; }

    /// <summary>The seconds by which its samples begin before the beat, as a consonant does.</summary>
    public float Anticipation { get; init; }
}
