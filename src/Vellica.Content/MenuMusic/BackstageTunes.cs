/*
 * Composes four menu pieces as Score objects and leaves the rendering to MenuMusicGroup. Each
 * method makes a new score and adds its sections in turn, each section pairing a row of chords
 * with layered parts, so the methods share no state. The finished pieces are looped, which means
 * that the last section has to lead back into the first.
 */
using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Scoring;
using static Vellica.Content.Synthesis.Band.Keys;
using static Vellica.Content.Synthesis.Band.Synths;

namespace Vellica.Content.MenuMusic;

/// <summary>The music before and after a live.</summary>
internal static class BackstageTunes
{
    public static Score Lobby()
    {
        // Eight bars of eight entries, to match the eight bars of chords in the first and last
        // sections. A bar added here needs a chord bar in both.
        const string Waiting = ". 3 3 5 - 3 2 1 | 2 - 5, - . . 2 3 | . 1 1 3 - 1 7, 6, | 1 - 4 - . . 3 2 |"
            + ". 3 3 5 - 3 2 1 | 2 - 5 - . . 6 7 | 1' - 6 - 4 - 3 4 | 5 - - - . . . .";
        const string Meeting = "6 - 5 6 - 1' - 6 | 5 - 2 5 - 7 - 5 | 3 - 5 7 - 5 - 3 | 6 - - - 3 - 2 1 |"
            + "2 - 4 6 - 4 - 2 | 3 - 5 7 - 5 - 3 | 4 - 6 - 1' - 6 - | 2' - - - 7 - 5 -";

        var score = new Score(126, key: -5);
        score.Add("C | G/B | Am7 | F | C | G/B | F | Gsus4 G").Stroll().Melody(Vibes, Waiting).Figure(Pluck, "1 . 5 1' . 5 3' .");
        score.Add("FM7 | G | Em7 | Am7 | Dm7 | Em7 | F | G").Pop().Melody(Lead, Meeting).Melody(Bell, Meeting).Turnaround();
        score.Add("C | G/B | Am7 | F | C | G/B | F | Gsus4 G").Pop().Opening(Drums.Crash).Melody(Flute, Waiting);
        return score;
    }

    public static Score Result()
    {
        const string Applause = "1 - 3 5 1' - - 7 | - - 5 - 2 - 3 4 | 3 - 1 3 6 - - 5 | - - 3 - 7, - 1 2 |"
            + "1 - 6, 1 4 - 6 - | 5 - 3 - 1 - 2 3 | 4 - 3 - 2 - 6 - | 5 - - - - - . .";
        // "Gsus4 G" puts two chords into one bar, so this is eight bars long, as Applause is.
        const string Chords = "C | G/B | Am | Em/G | F | C/E | Dm7 | Gsus4 G";

        var score = new Score(120);
        // The with expression makes a changed copy, so the shared Brass keeps its own level.
        score.Add(Chords).Pop().Opening(Drums.Crash).Melody(Brass with { Level = -1 }, Applause).Melody(Bell, Applause);
        score.Add(Chords).Dreamy().Beat(Drums.Snap, ".x.x").Melody(MusicBox, Applause).Turnaround();
        return score;
    }

    public static Score Partners()
    {
        const string Call = "3 5 . 6 . 5 3 . | 2 3 . 5 . 3 2 . | 1 2 . 3 . 6, 1 . | . . 5, 6, 1 2 3 5";
        const string Answer = "6 - - 1' - - 6 5 | - - 2 - 3 - 5 - | 7 - - 5 - - 3 6 | - - - - . 3 5 6";

        var score = new Score(124, key: -7);
        score.Add("FM7 | Em7 | Dm7 | CM7 | FM7 | Em7 | Dm7 | Gm7 C7")
            .Stroll().Melody(Marimba, Call).Melody(Bell, Call).Turnaround();
        score.Add("FM7 | G | Em7 | Am7 | FM7 | G | Em7 | Am7").Dance().Melody(Lead, Answer);
        return score;
    }

    /// <summary>The player taps along to set her timing, so every beat is struck plainly.</summary>
    public static Score TimingTest()
    {
        // Four entries a bar put the notes on the same beats as the kick's "XXXX", with nothing
        // between them to mislead a tap.
        const string Steps = "1 3 5 3 | 2 5 7 5 | 1 3 6 3 | 1 4 6 4 | 3 5 1' 5 | 2 5 7 2' | 1' 6 4 6 | 5 2 7, 2";

        // MenuMusicGroup reads BeatSeconds from this score to delay the music, so a new speed here
        // shifts the start as well.
        var score = new Score(160.1);
        score.Add("C | G | Am | F | C | G | F | G")
            .Beat(Drums.Kick, "XXXX")
            .Beat(Drums.Clap, ".x.x")
            .Figure(Bass, "0 0 0 0")
            .Sustain(Pad)
            .Melody(Marimba, Steps)
            .Melody(Bell, Steps);
        return score;
    }
}
