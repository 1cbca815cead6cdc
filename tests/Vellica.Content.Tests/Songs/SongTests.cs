/*
 * Holds the songs of the checkout's content folder to what a player hears and taps. Songs is
 * loaded once and shared by the tests, so they change only copies of a sheet. For the timing test,
 * NoteTimes puts the taps on the music's clock, and Attack compares the sound's power, read by
 * Power, after and before each moment. The other tests compare lengths with the server's
 * catalogue, check gaps and density in the charts, and build a LiveSong from spoilt sheets.
 */
using Vellica.Content.Building;
using Vellica.Content.Output;
using Vellica.Content.Songs;
using Vellica.Content.Songs.Charts;
using Vellica.Content.Songs.Sheets;
using Vellica.Engine.Audio;
using Vellica.Game.Live.Play.Charts;

namespace Vellica.Content.Tests.Songs;

public sealed class SongTests
{
    private const int Window = Wave.Rate / 100;
    /// <summary>
    /// In decibels: 10 * log10(2) is 3.01, so a rise of 3 is about a doubling of power.
    /// </summary>
    private const double OnsetRise = 3;

    private static readonly List<LiveSong> Songs = LiveSong.LoadAll(ContentFolders.OfCheckout().Sources);

    /// <summary>
    /// Songs are checked in parallel, so the body must not write to anything shared; a failed
    /// assertion arrives wrapped in an AggregateException.
    /// </summary>
    [Fact]
    public void EveryNoteLiesWithinTenMillisecondsOfAnOnsetInTheDecodedMusic() => Parallel.ForEach(Songs, song =>
    {
        // Encoding and decoding first means that a delay or smearing brought in by the codec
        // counts against the notes too.
        var music = new Wave(new SoundClip(SoundClip.Encode(SongsGroup.Record(song.Music).Samples)).Decode());
        Assert.InRange(music.Seconds - song.Timeline.SecondsAt(ShowPart.End), 1, 5);
        Assert.InRange(music.Samples.Max(Math.Abs), 0.3f, 1);
        var notes = NoteTimes(song);
        Assert.DoesNotContain(notes, time => Attack(music, time) < OnsetRise);

        // The measure must be able to fail: a chart that is 40 ms late misses most onsets.
        Assert.InRange(notes.Count(time => Attack(music, time + 0.04) >= OnsetRise), 0, notes.Count / 2);
    });

    [Fact]
    public void TheServerTimesEachLiveByTheEndOfItsScript()
    {
        var folder = ContentFolders.OfCheckout().Sources;
        var lengths = Vellica.Protocol.Catalogue.SongLength.ReadAll(folder, Songs.Select(song => song.Entry));
        Assert.All(Songs, song => Assert.Equal(song.Timeline.SecondsAt(ShowPart.End), lengths[song.Entry.Number], 0.001));
    }

    [Fact]
    public void OneFingerCanPlayEveryChartAndHarderSongsAreDenser()
    {
        foreach (var chart in Songs.SelectMany(song => new[] { ShowPart.Dance, ShowPart.Finale }.Select(p => Chart(song, p))))
        {
            Assert.Contains(chart.button_st, note => note.IsLong);
            // The gap runs from the end of a held note: one held from 10.0 to 10.5 allows the next
            // only after 10.66. Max falls back on pos_time when chain_end_time is the smaller.
            Assert.All(chart.button_st.Zip(chart.button_st.Skip(1)), pair =>
                Assert.True(pair.Second.pos_time - Math.Max(pair.First.pos_time, pair.First.chain_end_time) > 0.16f));
            // Neighbouring ribbon notes must differ in parity: shape 1 may be followed by 2 but
            // not by 3.
            Assert.All(chart.ribbon_st.Zip(chart.ribbon_st.Skip(1)), pair =>
                Assert.NotEqual(pair.First.shape_type % 2, pair.Second.shape_type % 2));
        }

        var densities = Songs.GroupBy(song => song.Entry.Difficulty).OrderBy(level => level.Key).Select(level => level
            .Select(song => Chart(song, ShowPart.Dance)).Average(chart => chart.button_num / chart.end_time)).ToList();
        // Sorting must change nothing, so a harder level may equal the one below it but not fall
        // under it.
        Assert.Equal(densities.Order(), densities);
    }

    [Fact]
    public void AMistakeInASheetIsNamed()
    {
        // Each case spoils one thing in a sheet that loads, and copies the dictionary before
        // setting a key, since the sheet belongs to the shared Songs.
        var (entry, sheet) = (Songs[0].Entry, Songs[0].Sheet);
        (string Fault, SongSheet Sheet)[] cases =
        [
            ("every part", sheet with { Form = sheet.Form[1..] }),
            ("\"coda\"", sheet with { Form = [sheet.Form[0] with { Tune = "coda" }, .. sheet.Form[1..]] }),
            ("\"Kazoo\"", sheet with { Bands = new(sheet.Bands) { ["verse"] = ["Melody Kazoo"] } }),
            ("chords | melody", sheet with { Tunes = new(sheet.Tunes) { ["verse"] = ["1 2 3"] } }),
        ];
        Assert.All(cases, wrong =>
            Assert.Contains(wrong.Fault, Assert.Throws<ContentException>(() => new LiveSong(entry, wrong.Sheet)).Message));
    }

    private static RhythmAction3GameStruct Chart(LiveSong song, ShowPart part) => SongCharts.Rhythm(song, part)._data;

    /// <summary>When the game asks for each tap, in seconds of the music.</summary>
    private static List<double> NoteTimes(LiveSong song) =>
    [
        .. new[] { ShowPart.Dance, ShowPart.Runway, ShowPart.Finale }.SelectMany(part =>
            (part == ShowPart.Runway && !song.Timeline.IsPair
                ? SongCharts.Runway(Stretch.Of(song, ShowPart.Runway)).list.Select(button => button.pos_frame / 60.0)
                : Chart(song, part).button_st.Select(note => (double)note.pos_time))
            .Select(time => time + song.Timeline.FrameAt(part) / 60.0)),
    ];

    /// <summary>The sharpest rise in any band's power within 10 ms of a time, in decibels.</summary>
    private static double Attack(Wave music, double time) => Enumerable.Range(-10, 21).Max(millisecond =>
        new[] { 1, 6, 24, 96 }.Max(lag =>
        {
            var at = Wave.FrameAt(time + millisecond / 1000.0);
            // The window starting at this frame is set against the one ending there, so the frame
            // needs a window and the lag before it.
            return 10 * Math.Log10(Power(music, at, lag) / Power(music, at - Window, lag));
        }));

    /// <param name="lag">Samples this far apart are subtracted, so a short lag hears only the treble.</param>
    private static double Power(Wave music, int from, int lag) => Enumerable.Range(from, Window)
        .Sum(frame => Math.Pow(music.Samples[frame * 2] - music.Samples[(frame - lag) * 2], 2));
}
