using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Dsp;
using Vellica.Content.Synthesis.Scoring;
using static Vellica.Content.Synthesis.Band.Keys;
using static Vellica.Content.Synthesis.Band.Synths;

namespace Vellica.Content.LiveSounds;

/// <summary>The piece that builds while the idols change, and an ending for each genre of outfit.</summary>
internal static class CostumeChangeMusic
{
    private const string Bank = "BGM_MENU/BGM";

    /// <summary>The show is keyed to this tempo: four bars of changing, then the pose on the ending's fourth beat.</summary>
    private const int Tempo = 120;

    /// <summary>Lovely, pop, cool, premium, natural and celeb, in the order of their cues.</summary>
    private static readonly (Instrument Lead, string Chord, string Run)[] Endings =
    [
        (MusicBox, "Cadd9", "[5 3] [5 6] [7 2'] 1'"),
        (Brass, "C6", "[5 5] [. 5] [6 7] 1'"),
        (Lead, "Am", "[3 2] [3 5] [7 5] 6"),
        (Bell, "CM7", "[5, 7, 2] [5 2 5] [7 1' 2'] 3'"),
        (Flute, "C", "[2 3] [5 -] [6 7] 1'"),
        (Vibes, "CM7", "[2 4] [6 b6] [5 2'] 7"),
    ];

    public static void Write(ContentOutput output)
    {
        Add(output, "BGM_CHANGE_BANK", Changing(Lead));
        Add(output, "BGM_CHANGE_BANK_START", Changing(Flute));
        foreach (var (index, (lead, chord, run)) in Endings.Index())
        {
            var score = new Score(Tempo);
            score.Add($"G7sus4 - G {chord} | -")
                .Melody(lead with { Level = 0 }, run + " | - .")
                .Melody(Foley.Glitter, ". | 1 3 5 1' 5 1' . .")
                .Sustain(Strings)
                .Figure(Piano, "xxxX | -")
                .Figure(Bass, "0 0 0 0 | - .")
                .Opening(Drums.Snare, "oooo oxox xxxx X...")
                .Opening(Drums.Kick, "xxxX")
                .Opening(Drums.Crash, "...X");
            Add(output, $"BGM_CHANGE_BANK_END_{101 + index}", score);
        }
    }

    private static Score Changing(Instrument lead)
    {
        const string Rising = "1 4 6 1' - 6 1' - | 2 5 7 2' - 7 2' -";
        var score = new Score(Tempo);
        score.Add("FM7 | G").Dance().Melody(lead, Rising).Melody(Bell, Rising);
        score.Add("Am7 | Dm7 G7sus4").Build().Figure(Harp, "1 5 1' 3' 5' 3' 1' 5")
            .Melody(lead, "3 6 1' 3' - 1' 3' - | 4' 3' 2' 2'");

        // A bar to spare, for a script that is late in calling the ending.
        score.Add("G7sus4").Dreamy();
        return score;
    }

    private static void Add(ContentOutput output, string cue, Score score) =>
        output.Cue(Bank, cue, () => score.Render(Loudness.Music));
}
