using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Scoring;

namespace Vellica.Content.Songs.Charts;

/// <summary>Chooses which onsets of a part of a song are tapped: in each bar, those that stand out most.</summary>
/// <remarks>Bars are weighed by what is in them alone, so a hook that returns is played the same way again.</remarks>
internal sealed class TapPicker(Stretch stretch)
{
    private const float ShortestHoldBeats = 1.4f;
    private const float RestAfterHold = 0.25f;
    private const float Tolerance = 0.01f;

    /// <summary>No finger is asked to tap again sooner than this.</summary>
    private const float ShortestGap = 0.17f;

    private readonly float _beat = stretch.BeatSeconds;
    private readonly float _start = stretch.FirstFrame / 60f;

    private float Level => stretch.Level;

    private int TapsPerBar => (int)MathF.Round((1.15f + 0.36f * Level) * 4 * _beat);

    /// <summary>The taps that lie wholly between two times, earliest first.</summary>
    public List<Tap> Pick(float from, float until, float longestHold)
    {
        var melody = stretch.Music.Sung.Select(note => Weigh(note, isSung: true, longestHold));
        var drums = new[] { Drums.Kick, Drums.Snare, Drums.Clap, Drums.Snap }.SelectMany(stretch.Music.Score.NotesOf)
            .Where(hit => IsMultiple(hit, beats: 1)).Select(hit => Weigh(hit, isSung: false, longestHold));
        var taps = new List<Tap>();
        foreach (var (tap, _, gap) in melody.Concat(drums).OrderByDescending(onset => onset.Weight))
        {
            if (tap.Time >= from && tap.End <= until
                && taps.Count(other => other.Bar == tap.Bar) < TapsPerBar
                && taps.TrueForAll(other => Follows(tap, other, gap) || Follows(other, tap, gap)))
            {
                taps.Add(tap);
            }
        }

        return [.. taps.OrderBy(tap => tap.Time)];
    }

    private static bool Follows(Tap later, Tap earlier, float gap) =>
        later.Time - earlier.End >= (earlier.Hold > 0 ? RestAfterHold : gap) - Tolerance;

    private (Tap Tap, float Weight, float Gap) Weigh(Note note, bool isSung, float longestHold)
    {
        var beats = isSung ? MathF.Round(note.Length / _beat, 2) : 0;
        var isHeld = beats >= ShortestHoldBeats && note.Length - RestAfterHold >= _beat * 0.7f;
        var bar = (int)Math.Floor((note.Start - _start + Tolerance) / (4 * _beat));
        var hold = isHeld ? Math.Min(note.Length - RestAfterHold, longestHold) : 0;
        var tap = new Tap((float)(note.Start - _start), bar, hold, IsDownbeat: IsMultiple(note, 4));
        var stress = tap.IsDownbeat ? 1.5f : IsMultiple(note, 2) ? 0.9f : IsMultiple(note, 1) ? 0.7f : 0;

        // Drums only fill the melody's rests, and beginners get no quavers.
        var gap = isSung && Level >= 2 ? ShortestGap : _beat;
        return (tap, (isSung ? 10 : 0) + 2 * beats + stress, gap);
    }

    private bool IsMultiple(Note note, int beats) => Math.Abs(Math.IEEERemainder(note.Start, beats * _beat)) < Tolerance;
}
