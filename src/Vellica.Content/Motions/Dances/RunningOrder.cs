/*
 * Turns the bars at which a song's parts begin into seconds, frames and beats, at one steady tempo
 * with four beats to a bar and sixty frames to a second.
 */
using Vellica.Content.Motions.Shows;

namespace Vellica.Content.Motions.Dances;

/// <summary>When the parts of a song's live begin.</summary>
internal sealed record RunningOrder(
    int Song, bool IsPair, float Bpm, int[] FirstBars, IReadOnlyList<(float Start, float Length)> Syllables)
{
    public Cast Cast => IsPair ? Cast.Pair : Cast.Trio;

    /// <summary>
    /// Bars count from 0: bar 8 at 120 beats a minute is 16 seconds in, or frame 960.
    /// </summary>
    public float SecondsAt(ShowPart part) => FirstBars[(int)part] * 4 * 60 / Bpm;

    public int FrameAt(ShowPart part) => (int)MathF.Round(SecondsAt(part) * 60);

    /// <summary>
    /// Needs the next part's first bar, so the last entry of FirstBars has no length.
    /// </summary>
    public int BeatsOf(ShowPart part) => (FirstBars[(int)part + 1] - FirstBars[(int)part]) * 4;
}
