using System.Text.RegularExpressions;

namespace Vellica.Content.Songs.Sheets;

/// <summary>Some bars' chords, melody and syllables, taken apart into the lines that a score reads.</summary>
internal sealed partial record Tune(string Chords, string Melody, string Lyrics)
{
    /// <param name="bars">Each as "F G | 6ki - 5ra .".</param>
    public static Tune Parse(IEnumerable<string> bars)
    {
        var halves = bars.Select(bar => bar.Split('|') is [var chords, var notes]
            ? (Chords: chords, Notes: notes)
            : throw new ContentException($"The bar \"{bar}\" is not written as chords | melody.")).ToList();
        var sung = string.Join('|', halves.Select(bar => bar.Notes));
        var syllables = SungNote().Matches(sung).Select(note => note.Groups["syllable"] is { Length: > 0 } s ? s.Value : "la");
        return new Tune(
            string.Join('|', halves.Select(bar => bar.Chords)), SungNote().Replace(sung, "${note}"), string.Join(' ', syllables));
    }

    [GeneratedRegex("(?<note>[#b]?[0-9][',]*)(?<syllable>[a-z]*)")]
    private static partial Regex SungNote();
}
