/*
 * Covers the path from written music to sound: chords and lines are parsed into timed notes,
 * misspelt ones are refused, and a finished score is rendered as a loop. The first two tests stop
 * at the notes, with starts and lengths in beats. The last renders twice and compares samples.
 */
using Vellica.Content.Building;
using Vellica.Content.Output;
using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Dsp;
using Vellica.Content.Synthesis.Scoring;

namespace Vellica.Content.Tests.Synthesis;

public sealed class ScoreTests
{
    [Fact]
    public void LinesAreReadInTheKeyAndFiguresFollowTheChords()
    {
        var score = new Score(60, key: 2);
        score.Add("C | Am F/C")
            .Melody(Keys.Piano, "1 - [3 #5,] 1' | - . . .").Figure(Synths.Bass, "0 3").Fill(Drums.Snare, "..xo");

        Assert.Equal(
            [(0, 2, 74), (2, 0.5f, 78), (2.5, 0.5f, 70), (3, 2, 86)],
            score.NotesOf(Keys.Piano).Select(n => (n.Start, n.Length, n.Pitch)));
        // The second bar changes chord halfway, so 0 is read over Am (57 + key 2 = 59) and 3 over
        // F/C (A, 69 + 2 = 71).
        Assert.Equal([62, 66, 59, 71], score.NotesOf(Synths.Bass).Select(note => note.Pitch));
        Assert.Equal([(6, 1), (7, 0.5f)], score.NotesOf(Drums.Snare).Select(note => (note.Start, note.Velocity)));
    }

    [Theory]
    [InlineData("H", "1")]
    [InlineData("Cm13", "1")]
    [InlineData("C", "8")]
    [InlineData("C", "1 [2 3")]
    [InlineData("C | C", "1 |")]
    public void MisspeltMusicIsRefused(string chords, string line) =>
        Assert.Throws<ContentException>(() => new Score(120).Add(chords).Melody(Keys.Piano, line));

    [Fact]
    public void LoopIsRepeatableLoudEnoughUnclippedAndSeamless()
    {
        var wave = Render();
        // LoopStart counts frames and each frame holds two samples. The samples before it must
        // match the end of the wave, so the jump back makes no click.
        var seam = wave.LoopStart!.Value * 2;

        Assert.Equal(wave.Samples, Render().Samples);
        Assert.Equal(Loudness.Song, Loudness.Of(wave), tolerance: 1);
        Assert.All(wave.Samples, sample => Assert.InRange(sample, -0.81f, 0.81f));
        Assert.All(
            Enumerable.Range(1, 1000), back => Assert.Equal(wave.Samples[seam - back], wave.Samples[^back], tolerance: 0.002));

        static Wave Render()
        {
            var score = new Score(140);
            score.Add("F | G").Dance().Melody(new Singer().AsInstrument(), "6 5 3 - | 2 - - 5", "kyo sha n wa");
            return score.RenderLoop(Loudness.Song);
        }
    }
}
