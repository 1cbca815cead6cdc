/*
 * Composes four pieces as scores, which MenuMusicGroup renders as loops. Most of the music comes
 * from a few strings of melody and chords, used again in later sections with other instruments and
 * another backing. A melody and its chords are separate strings that must agree bar by bar, both
 * written as in C whatever key the score is given.
 */
using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Scoring;
using static Vellica.Content.Synthesis.Band.Keys;
using static Vellica.Content.Synthesis.Band.Synths;

namespace Vellica.Content.MenuMusic;

/// <summary>The music of the title and of the town.</summary>
internal static class TownTunes
{
    public static Score Title()
    {
        const string Verse = "6, - 1 - 3 - - 2 | - - 7, - 5, - 2 - | 3 - 5 - 7, - - 1 | - - - - . 6, 7, 1 |"
            + "4 - 3 - 1 - 6, 2 | - - 3 - 4 - 5 - | 3 - - 2 1 - - - | . . 1 2 3 - 5 -";
        const string Chorus = "6 - - 5 - - 1 - | 5 - - 4 - 3 2 - | 3 - #5 - 7 - #5 6 | - - 3 - 1 - 2 3 |"
            + "4 - - 3 - 4 6 - | 5 - - 3 - 5 7 - | 1' - 6 - 5 - 2 3 | 1 - - - - - . .";
        // Verse and chorus are each heard twice, so an edit to one of these strings changes two
        // sections.
        const string VerseChords = "FM7 | G | Em7 | Am | Dm7 | G7 | C | C7";
        // Bar seven holds two chords: the chorus has 1' and 6 there for F, then 5, 2 and 3 for G.
        const string ChorusChords = "F | G7 | E7 | Am | Dm7 | Em7 | F G | C";

        var score = new Score(132);
        score.Add(VerseChords).Dreamy().Melody(MusicBox, Verse).Fill(Drums.Riser, "x");
        score.Add(ChorusChords).Pop().Opening(Drums.Crash).Melody(Lead, Chorus).Melody(Bell, Chorus).Sustain(Strings);
        score.Add(VerseChords).Stroll().Melody(Flute, Verse).Turnaround();
        score.Add(ChorusChords).Dance().Melody(Lead, Chorus).Melody(Bell, Chorus);
        return score;
    }

    public static Score Plaza()
    {
        const string Morning = "3 - 5 3 2 1 - . | . 2 2 3 5 - 2 . | 1 - 3 1 7, 6, - . | . 5, 5, 6, 1 - 3 . |"
            + "4 - 3 4 6 - 1 - | 3 - 2 3 5 - 1 - | 2 3 4 6, - 1 3 - | 2 - - - . 5, 1 2";
        // The #1 in bar four is the third of A7 and the b6 in bar six the third of Fm6, so
        // NoonChords can't be changed there alone. The closing 1 2 climbs to the 3 that opens
        // Morning.
        const string Noon = "6 - - 5 6 - 1' - | 7 - 5 - 2 - 3 4 | 5 - - 3 5 - 7 - | 6 - 3 - #1 - 2 3 |"
            + "4 - 6 - 4 3 2 - | b6 - 4 - 2 - 1 2 | 3 - 5 - 3 2 1 - | 2 - - - . 5, 1 2";
        const string MorningChords = "C | G/B | Am7 | Gm7 C7 | FM7 | C/E | Dm7 | G7sus4 G";
        const string NoonChords = "FM7 | G7 | Em7 | A7 | Dm7 | Fm6 | C/G | G7sus4 G7";

        var score = new Score(112) { Swing = 0.6 };
        score.Add(MorningChords).Stroll().Melody(Marimba, Morning);
        score.Add(NoonChords).Shuffle().Melody(Flute, Noon).Sustain(Pad, 0.7f);
        score.Add(MorningChords).Shuffle().Melody(Flute, Morning).Melody(Bell, Morning);
        // Repeats the second section's chords and tune, so only the instruments and backing tell
        // the two apart.
        score.Add(NoonChords).Stroll().Melody(Vibes, Noon).Figure(Harp, ". 5 1' 3' 5' - . .").Sustain(Pad);
        return score;
    }

    public static Score PhotoStudio()
    {
        const string Light = "5 - - 3 - 2 3 - | - - . . 1 2 3 5 | 6 - - 4 - 3 4 - | - - - - . . . . |"
            + "5 - - 3 - 2 7, - | 1 - 3 - 6 - 5 - | 4 - - 3 - 1 6, - | 2 - - - . . 3 4";
        // The b6 belongs to Fm6 in bar two and the #1 to A7 in bar four. The closing 2, 3, 4 runs
        // up to the 5 that starts Light when the piece loops.
        const string Shade = "6 - 1' 6 - 5 3 - | 4 - b6 4 - 2 1 - | 3 - 5 7 - 5 3 - | 5 - - 3 #1 - . . |"
            + "2 3 4 6 - 4 3 - | 2 - 7, 2 - 4 3 - | 1 - - - - - . . | . . . . 2 - 3 4";

        var score = new Score(118, key: -5);
        score.Add("CM7 | Am7 | Dm7 | G7 | Em7 | Am7 | Dm7 | G7").Bossa().Melody(Vibes, Light);
        score.Add("FM7 | Fm6 | Em7 | A7 | Dm7 | G7 | C6 | Dm7 G7").Bossa().Melody(Flute, Shade).Melody(Bell, Shade).Sustain(Pad);
        return score;
    }

    public static Score PhotoShoot()
    {
        // Pose and Flash are four bars each under eight bars of chords. Both chord rows are four
        // bars written twice, so the tune fits either half.
        const string Pose = "5 . 5 . 6 5 3 . | 1 . 3 . 6, - . . | 4 . 4 . 6 4 2 . | 7, 1 2 4 5 - . .";
        const string Flash = "6 6 . 6 1' - 6 . | 5 5 . 5 7 - 5 3 | 4 . 6 . 5 . 7 . | 1' . 5 3 1 . . .";

        var score = new Score(148) { Swing = 0.3 };
        score.Add("C | Am | Dm7 | G7 | C | Am | Dm7 | G7").Shuffle().Melody(Marimba, Pose);
        score.Add("F | Em7 | Dm7 G7 | C | F | Em7 | Dm7 G7 | C").Pop().Melody(Lead, Flash).Melody(Bell, Flash).Turnaround();
        return score;
    }
}
