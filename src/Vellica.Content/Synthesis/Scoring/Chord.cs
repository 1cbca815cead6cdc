using System.Text.RegularExpressions;

namespace Vellica.Content.Synthesis.Scoring;

/// <summary>A chord: its root and bass as semitones above C, and its tones as semitones above the root.</summary>
internal sealed partial record Chord(int Root, int Bass, int[] Tones)
{
    /// <summary>Roots and voicings keep to the octave from here, so that one chord leads to the next by small steps.</summary>
    private const int LowestPitch = 57;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["M7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6, 9],
        ["aug"] = [0, 4, 8],
        ["sus4"] = [0, 5, 7],
        ["7sus4"] = [0, 5, 7, 10],
        ["add9"] = [0, 4, 7, 14],
    };

    /// <summary>Reads a name such as "F", "Bbm7" or "G/B", and moves it by the key's semitones.</summary>
    public static Chord Parse(string name, int key)
    {
        var parts = Name().Match(name).Groups;
        if (!parts[0].Success || !Qualities.TryGetValue(parts["quality"].Value, out var tones))
        {
            throw new ContentException($"\"{name}\" is not a chord.");
        }

        var root = Semitones(parts["root"].Value) + key;
        return new Chord(root, parts["bass"].Success ? Semitones(parts["bass"].Value) + key : root, tones);
    }

    public IEnumerable<int> Voicing() => Tones.Select(tone => InRange(Root + tone));

    /// <summary>0 is the bass; 1, 3, 5 and 7 are the chord's own tones, with the octave for a seventh that it lacks.</summary>
    public int PitchOf(int degree) => degree switch
    {
        0 => InRange(Bass),
        7 => InRange(Root) + (Tones.Length > 3 ? Tones[3] : 12),
        1 or 3 or 5 => InRange(Root) + Tones[degree / 2],
        _ => InRange(Root) + Degree.MajorScale[degree - 1],
    };

    private static int InRange(int semitones) => LowestPitch + ((semitones - LowestPitch) % 12 + 12) % 12;

    private static int Semitones(string letter) =>
        Degree.MajorScale["CDEFGAB".IndexOf(letter[0])] + letter.Count('#') - letter.Count('b');

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Name();
}
