/*
 * Turns a romanised syllable into the targets that Singer moves between. Parse finds the vowel by
 * the last letter, then the consonant before it chooses the starting resonances, the hum and the
 * hiss. Singer blends from Onset to Vowel over GlideSeconds, starting on the beat, while the hiss
 * comes just before it.
 */
namespace Vellica.Content.Synthesis.Band;

/// <summary>How the mouth moves through one Japanese syllable: a hiss or a hum, then a glide into the vowel.</summary>
/// <param name="Vowel">The first three resonances of the mouth, in hertz, as is <paramref name="Onset"/>.</param>
internal sealed record Syllable(Vector3 Vowel, Vector3 Onset, float GlideSeconds)
{
    /// <summary>
    /// Consonants share these starting points: a change to Teeth alters s, ts, z, t, d, r and l at
    /// once.
    /// </summary>
    private static readonly Vector3 Nose = new(280, 1300, 2700);
    private static readonly Vector3 Lips = new(330, 850, 2600);
    private static readonly Vector3 Teeth = new(360, 1950, 3000);
    private static readonly Vector3 Palate = new(320, 2700, 3400);

    /// <summary>
    /// Must stay below Nose, which it copies when it is built. The entry for n lets a lone "n" be
    /// sung as a syllable.
    /// </summary>
    private static readonly Dictionary<char, Vector3> Vowels = new()
    {
        ['a'] = new(930, 1550, 3050),
        ['i'] = new(370, 2850, 3550),
        ['u'] = new(410, 1500, 2900),
        ['e'] = new(570, 2350, 3100),
        ['o'] = new(560, 980, 3050),
        ['n'] = Nose,
    };

    /// <summary>How loud the voice already is before the beat.</summary>
    public float Hum { get; init; }

    /// <summary>
    /// The default is silent by its level of 0; its length stays above 0 because Singer divides by
    /// it.
    /// </summary>
    public (float Hertz, float Seconds, float Level) Hiss { get; init; } = (1000, 0.01f, 0);

    public static Syllable Parse(string text)
    {
        if (!Vowels.TryGetValue(text[^1], out var vowel))
        {
            throw new ContentException($"The syllable \"{text}\" does not end in a vowel.");
        }

        var plain = new Syllable(vowel, vowel, 0.04f);
        // Needs three letters or more: "kya" is a glided "k", while "ya" is left to the plain "y"
        // case below.
        var glided = text is [_, .., 'y', _];
        var syllable = text[..^(glided ? 2 : 1)] switch
        {
            "" => plain,
            "k" => plain with { Hiss = (vowel.Y * 1.25f, 0.028f, 0.55f) },
            "g" => plain with { Onset = Palate, Hum = 0.15f, Hiss = (vowel.Y * 1.2f, 0.012f, 0.35f) },
            "s" or "ts" => plain with { Onset = Teeth, Hiss = (7500, 0.06f, 0.3f) },
            "z" => plain with { Onset = Teeth, Hum = 0.25f, Hiss = (6500, 0.04f, 0.18f) },
            "sh" or "ch" => plain with { Onset = Palate, Hiss = (4600, 0.055f, 0.4f) },
            "j" => plain with { Onset = Palate, Hum = 0.25f, Hiss = (4200, 0.035f, 0.25f) },
            "t" => plain with { Onset = Teeth, Hiss = (4800, 0.016f, 0.45f) },
            "d" => plain with { Onset = Teeth, Hum = 0.15f, Hiss = (3800, 0.008f, 0.3f) },
            "h" or "f" => plain with { Hiss = (vowel.Y, 0.05f, 0.3f) },
            "p" => plain with { Onset = Lips, Hiss = (1100, 0.012f, 0.6f) },
            "b" or "v" => plain with { Onset = Lips, Hum = 0.18f },
            "m" => plain with { Onset = Lips, Hum = 0.5f },
            "n" => plain with { Onset = Nose, Hum = 0.5f },
            "r" or "l" => plain with { Onset = Teeth, Hum = 0.35f },
            "y" => plain with { Onset = Palate, GlideSeconds = 0.08f, Hum = 0.5f },
            "w" => plain with { Onset = Lips, GlideSeconds = 0.08f, Hum = 0.5f },
            _ => throw new ContentException($"The syllable \"{text}\" cannot be sung."),
        };
        // The glide replaces the consonant's Onset but keeps its hum and hiss, so "nya" hums like
        // "na" yet starts from Palate.
        return glided ? syllable with { Onset = Palate, GlideSeconds = 0.08f } : syllable;
    }
}
