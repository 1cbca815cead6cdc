/*
 * Composes three tunes for MenuMusicGroup to render as loops, the last of them sung. Each method
 * keeps its melodies in strings, makes a new Score and adds sections in which chords and parts run
 * side by side. Chords and melodies are written as in C even where a key is given, so a sharp or
 * flat in a melody belongs to the chord of its bar.
 */
using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Scoring;
using static Vellica.Content.Synthesis.Band.Keys;
using static Vellica.Content.Synthesis.Band.Synths;

namespace Vellica.Content.MenuMusic;

/// <summary>The music of choosing, buying and drawing clothes.</summary>
internal static class ShopTunes
{
    public static Score DressingRoom()
    {
        // The #5 in bars two and six is the third of E7, and the b7, in bar four belongs to Gm7
        // and C7. If those chords change, these notes must change too.
        const string Mirror = "3 - 1 3 6 - 5 3 | #5 - 3 - 2 - . . | 1 - 6, 1 5 - 3 1 | 2 - b7, - 3 - . . |"
            + "6, 1 3 6 - 5 3 - | 2 3 #5 7 - #5 3 - | 6 - 5 3 - 1 2 3 | 2 - - - 3 - . .";
        const string Twirl = "4 6 1' 6 - 4 3 4 | 5 - 2 - 7, - 2 4 | 3 5 7 5 - 3 2 3 | 6 - 3 - #1 - 3 5 |"
            + "4 - 6 - 1' - 6 - | 7 - 2' - 7 - 5 - | 1' - - 5 3 - 2 - | 1 - - - . . 1 2";

        var score = new Score(122) { Swing = 0.75 };
        score.Add("FM7 | E7 | Am7 | Gm7 C7 | FM7 | E7 | Am7 | Gm7 C7").Shuffle().Melody(Vibes, Mirror);
        score.Add("Dm7 | G7 | Em7 | A7 | Dm7 | G7 | C6 | C7")
            .Shuffle().Melody(Flute, Twirl).Melody(Bell, Twirl).Sustain(Pad, 0.8f);
        return score;
    }

    public static Score Boutique()
    {
        // Four entries a bar, where Counter has eight; brackets split an entry into four, which
        // allows steps of a sixteenth.
        const string Window = "[. . 6 .] [5 - . 3] [- . 1 .] [2 3 - .] | [2 - . 7,] [- . 5, .] . [. . 2 3] |"
            + "[5 - . 3] [- . 2 .] [3 - 5 .] [7 - . 6] | - . [. . 3 2] [1 - 6, .]";
        const string Counter = "4 - 6 - 1' - - 7 | - - 5 - 2 - 3 4 | 5 - 7 - 2' - - #1' | - - 6 - 3 - 4 5 |"
            + "6 - - 4 - - 2 - | 7 - - 5 - - 2' - | 1' - - - 5 - 3 - | 5 - - - . . . .";
        // The same four chords twice over, so the four bars of Window fit either half.
        const string WindowChords = "FM7 | G | Em7 | Am7 | FM7 | G | Em7 | Am7";

        var score = new Score(110, key: -5);
        score.Add(WindowChords).Funk().Melody(Vibes, Window);
        score.Add("Dm7 | G7 | Em7 | A7 | Dm7 | G7 | CM7 | Gm7 C7").Funk().Melody(Lead, Counter).Sustain(Strings).Turnaround();
        score.Add(WindowChords)
            .Funk().Opening(Drums.Crash).Melody(Flute, Window).Melody(Bell, Window).Figure(Brass, "x....... | ......x.");
        return score;
    }

    public static Score Gacha()
    {
        const string Wish = "1 1 3 3 6 - 5 - | 5 5 2 3 2 - . . | 7, 7, 2 3 5 - 3 2 | 1 - 2 - 3 - . . |"
            + "4 4 3 4 6 - 4 - | 5 5 3 2 3 - 1 - | 2 - 3 - 4 - 6 - | 5 - - - - - . .";
        const string WishWords = "ki ra ki ra hi ka ru yu me no to bi ra o a ke te mi yo o "
            + "do ki do ki su ru ne a ta ra shi i wa ta shi ni ne";
        // The last bar is all rests, which leaves its C7 to lead back to the opening FM7 when the
        // piece loops.
        const string Gift = "6 - 6 5 6 - 1' - | 7 - 5 - 2 - 5 - | #5 - #5 6 7 - #5 - | 6 - 3 - 1 - 2 3 |"
            + "4 - 6 - 1' - 6 - | 5 - 2 - 3 - 2 - | 1 - - - - - . . | . . . . . . . .";
        const string GiftWords = "to ki me ki no pu re ze n to ma ho o no do re su de ki mi ni a i ni yu ku yo";

        // One voice serves both sections, so the same singer carries the whole song.
        var voice = new Singer().AsInstrument();
        var score = new Score(150, key: -5);
        score.Add("FM7 | G | Em7 | Am | Dm7 | Em7 | Dm7 | G")
            .Pop().Opening(Drums.Crash).Melody(voice, Wish, WishWords).Turnaround();
        // Only the sung part takes the words; the bell doubles its notes without them.
        score.Add("F | G | E7 | Am | Dm7 | G | C | C7").Dance().Melody(voice, Gift, GiftWords).Melody(Bell, Gift);
        return score;
    }
}
