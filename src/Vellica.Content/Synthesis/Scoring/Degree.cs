using System.Text.RegularExpressions;

namespace Vellica.Content.Synthesis.Scoring;

/// <summary>
/// A written pitch: a number, a sharp or flat before it, and after it a tick for each octave up or a comma for each down.
/// </summary>
internal readonly partial record struct Degree(int Number, int Shift)
{
    public static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    public static Degree Parse(string text) => Form().IsMatch(text)
        ? new Degree(
            text.First(char.IsDigit) - '0', text.Count('#') - text.Count('b') + 12 * (text.Count('\'') - text.Count(',')))
        : throw new ContentException($"\"{text}\" is not a note.");

    [GeneratedRegex("^[#b]?[0-7][',]*$")]
    private static partial Regex Form();
}
