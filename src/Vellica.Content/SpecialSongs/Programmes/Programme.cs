/*
 * Builds a special live's music from a list of acts and answers where each act lies in frames and
 * beats. The constructor adds each act's passages to one arrangement and records its place from
 * the score's bar count before and after. The other members read those records, so they work only
 * for acts that the programme was given.
 */
using Vellica.Content.Songs.Charts;
using Vellica.Content.Songs.Sheets;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.SpecialSongs.Programmes;

/// <summary>The music of a special live, act by act. One tempo for all lets them share their timed buttons and motions.</summary>
internal sealed class Programme
{
    public const float Bpm = 120;
    /// <summary>
    /// Follows from the tempo at 60 frames a second: 60 / 120 is half a second, or 30 frames.
    /// Change the two together.
    /// </summary>
    public const int BeatFrames = 30;

    private readonly Dictionary<Act, (int FirstBeat, int Beats)> _acts = [];

    /// <param name="entry">The catalogue song that it is like, under its own name.</param>
    public Programme(Song entry, SongSheet sheet, params Act[] acts)
    {
        (Entry, Sheet) = (entry, sheet with { Bpm = Bpm });
        // Must use the Sheet property, which carries the common tempo, and not the parameter,
        // which still has the song's own.
        Music = new Arrangement(Sheet);
        foreach (var act in acts)
        {
            var first = Music.Score.Bars;
            foreach (var (tune, band, bars, lift) in PassagesOf(act))
            {
                // The part has no bearing on where the music goes here; it shows up only in
                // TuneOf's error message, as Intro.
                Music.Add(new SongPassage(default, tune, band, Bars: bars, Lift: lift));
            }

            // Kept in beats of four to a bar. After a two-bar Intro, First starts at beat 8, which
            // is frame 240, and lasts 48 beats. Acts should not repeat within a programme, since a
            // later one would replace the earlier record.
            _acts[act] = (4 * first, 4 * (Music.Score.Bars - first));
        }
    }

    public Song Entry { get; }

    /// <summary>The tunes and bands, at the common tempo.</summary>
    public SongSheet Sheet { get; }

    public Arrangement Music { get; }

    public int LastFrame => Music.Score.Bars * 4 * BeatFrames;

    /// <summary>
    /// Throws a KeyNotFoundException for an act that is not in the programme.
    /// </summary>
    public int FrameAt(Act act) => _acts[act].FirstBeat * BeatFrames;

    public int BeatsOf(Act act) => _acts[act].Beats;

    public Stretch StretchOf(Act act) => new(Music, Bpm, FrameAt(act), BeatsOf(act), Level: act == Act.Finale ? 3.5f : 2.5f);

    /// <summary>The sung notes, in seconds from the start of an act.</summary>
    public IEnumerable<(float Start, float Length)> SyllablesFrom(Act act) =>
        Music.Sung.Select(note => ((float)note.Start - FrameAt(act) / 60f, note.Length));

    /// <summary>
    /// The numbers are bars and semitones of lift; a tune shorter than its bars starts over. Only
    /// Outro reaches the last arm, so a new act without an arm of its own would play the ending.
    /// </summary>
    private static (string Tune, string Band, int Bars, int Lift)[] PassagesOf(Act act) => act switch
    {
        Act.Intro or Act.Member1 or Act.Member2 or Act.Interval => [("riff", "riff", 2, 0)],
        Act.First => [("verse", "verse", 4, 0), ("chorus", "chorus", 8, 0)],
        Act.Member3 => [("rise", "break", 2, 0)],
        Act.Troupe => [("riff", "riff", 4, 0), ("rise", "break", 2, 0)],
        Act.Second => [("verse", "walk", 8, 0)],
        Act.Illusion => [("chorus", "hush", 8, 0)],
        Act.Special => [("chorus", "hush", 4, 0)],
        Act.Glow => [("rise", "rise", 4, 2)],
        Act.Wings => [("riff", "riff", 3, 0), ("rise", "rise", 4, 2)],
        Act.Finale => [("chorus", "chorus", 8, 2)],
        Act.Bell => [("rise", "break", 2, 2)],
        Act.Mash => [("riff", "riff", 1, 0), ("rise", "rise", 4, 0)],
        Act.Change => [("chorus", "hush", 2, 0), ("rise", "rise", 4, 2)],
        Act.Ring => [("chorus", "chorus", 8, 2), ("riff", "riff", 1, 2)],
        Act.Closet => [("riff", "riff", 4, 2)],
        Act.Ride => [("chorus", "chorus", 8, 0)],
        _ => [("end", "end", 2, 2)],
    };
}
