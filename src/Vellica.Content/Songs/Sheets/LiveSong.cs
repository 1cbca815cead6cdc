/*
 * Arranges a catalogue song in full and notes the bar at which each part of its live begins.
 * LoadAll reads one sheet per chosen song, and the constructor checks the order of the parts, adds
 * the passages to the arrangement and builds the timeline from the finished score. The timeline
 * must come last, since it needs the final bar count and the sung notes.
 */
using System.Text.Json;
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Songs.Sheets;

/// <summary>A song of the catalogue with its sheet, arranged from beginning to end.</summary>
internal sealed class LiveSong
{
    public LiveSong(Song entry, SongSheet sheet)
    {
        (Entry, Sheet, Music) = (entry, sheet, new Arrangement(sheet));
        // Distinct keeps first appearances, so a part may have several passages. End is skipped
        // because no passage plays it; it only marks where the music stops.
        if (!sheet.Form.Select(passage => passage.Part).Distinct().SequenceEqual(Enum.GetValues<ShowPart>().SkipLast(1)))
        {
            throw new ContentException("Its form must go through every part of a live in order.");
        }

        var firstBars = new List<int>();
        foreach (var passage in sheet.Form)
        {
            // The count equals the number of the next part to begin, so only a part's first
            // passage records a bar. This relies on the order checked above.
            if (firstBars.Count == (int)passage.Part)
            {
                firstBars.Add(Music.Score.Bars);
            }

            Music.Add(passage);
        }

        // The total bar count is added as the entry for End, which lets BeatsOf subtract
        // neighbouring entries even for Outro.
        Timeline = new SongTimeline(
            entry.Number, entry.Type == MusicType.Pair, sheet.Bpm, [.. firstBars, Music.Score.Bars],
            [.. Music.Sung.Select(note => ((float)note.Start, note.Length))]);
    }

    /// <summary>What a content group that reads songs must list among its sources.</summary>
    public static IEnumerable<string> Sources =>
        ["content/songs", "content/catalogue/stage.json", "src/Vellica.Content/Songs/Sheets", "src/Vellica.Content/Synthesis"];

    public Song Entry { get; }

    public SongSheet Sheet { get; }

    public Arrangement Music { get; }

    public SongTimeline Timeline { get; }

    /// <summary>The catalogue's TV and pair songs, but the one for six, which is made with the special lives.</summary>
    public static List<LiveSong> LoadAll(string sourceFolder) =>
    [
        .. GameCatalogue.Load(sourceFolder).Songs
            .Where(entry => entry.Type is MusicType.TVLive or MusicType.Pair && entry.Number != Song.ForSix)
            .Select(entry => Load(entry, sourceFolder)),
    ];

    private static LiveSong Load(Song entry, string sourceFolder)
    {
        var file = $"songs/{entry.Number:00}.json";
        try
        {
            return new LiveSong(entry, SongSheet.Parse(File.ReadAllText(Path.Combine(sourceFolder, file))));
        }
        catch (Exception error) when (error is JsonException or IOException or ContentException)
        {
            // Errors from parsing and arranging do not name the sheet, so the file is put in front
            // here.
            throw new ContentException($"{file}: {error.Message}");
        }
    }
}
