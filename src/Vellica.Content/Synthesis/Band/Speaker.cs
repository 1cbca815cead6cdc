using Vellica.Content.Synthesis.Dsp;
using Vellica.Content.Synthesis.Scoring;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Synthesis.Band;

/// <summary>A character's way of saying a few words, which is to sing them quickly.</summary>
/// <param name="Key">Her pitch, in semitones from the C above middle C.</param>
/// <param name="Pace">The seconds that a syllable takes.</param>
public sealed record Speaker(Singer Singer, int Key, double Pace)
{
    public const int GuideNumber = 29;
    public const int FirstPlayerNumber = 101;

    /// <summary>The voice types of a player's idol, in order: lively, gentle, cool, steady, and three further shades.</summary>
    public static IReadOnlyList<Speaker> Types { get; } =
    [
        new(new Singer(1.12f, 0.75f, 0.04f), -5, 0.115),
        new(new Singer(1.07f, 1.25f, 0.09f), -7, 0.16),
        new(new Singer(0.96f, 0.95f, 0.06f, 0.15f), -12, 0.135),
        new(new Singer(1.02f, 0.7f, 0.03f), -10, 0.125),
        new(new Singer(1.2f, 0.9f, 0.05f), -3, 0.12),
        new(new Singer(0.98f, 1.3f, 0.1f), -10, 0.15),
        new(new Singer(1.05f, 0.6f, 0.04f), -7, 0.11),
    ];

    /// <summary>Who welcomes the player and announces the menus.</summary>
    public static Speaker Guide { get; } = new(new Singer(1.05f, 0.95f, 0.05f), -7, 0.125);

    /// <summary>Everyone who has voice files, by the number in their names.</summary>
    public static IEnumerable<(int Number, Speaker Speaker)> Cast(GameCatalogue catalogue) =>
    [
        (0, Types[0]),
        (GuideNumber, Guide),
        .. Types.Select((type, index) => (FirstPlayerNumber + index, type)),
        .. catalogue.Officials.Select(idol => (idol.Number, Types[idol.Look.Voice].Varied(idol.Number))),
    ];

    /// <param name="words">Syllables with spaces between.</param>
    /// <param name="tune">One bar with a note for each syllable.</param>
    public Wave Say(string words, string tune)
    {
        var score = Score.Lasting(tune.Split(' ').Length * Pace, Key, hall: 0.6f, tail: 0.6);

        // There is no beat to land on, and no room before the start for the first consonant.
        score.Add("C").Melody(Singer.AsInstrument() with { Anticipation = 0, Echo = 0, Reverb = 0.1f }, tune, words);
        return score.Render(Loudness.Voice);
    }

    private Speaker Varied(int number) => new(
        Singer with { Youth = Singer.Youth + (number % 5 - 2) * 0.025f },
        Key + (number % 3 - 1) * 2,
        Pace + number % 4 * 0.005);
}
