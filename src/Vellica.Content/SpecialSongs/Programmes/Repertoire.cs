/*
 * Puts together the programmes of the special lives from the catalogue's songs and a JSON file of
 * own songs. The constructor loads both sources, and each programme is arranged when its property
 * is first read and then kept. Own does the joining: it borrows the sheet of a similar catalogue
 * song and replaces its key and chorus. A missing own song therefore shows only when its programme
 * is asked for.
 */
using System.Text.Json;
using Vellica.Content.Songs.Sheets;
using Vellica.Game.Live.Play;
using Vellica.Protocol.Catalogue;
using static Vellica.Content.SpecialSongs.Programmes.Act;

namespace Vellica.Content.SpecialSongs.Programmes;

/// <summary>The programmes of all the special lives.</summary>
internal sealed class Repertoire
{
    public const int TheaterSong = 1;

    private const string File = "songs/specials.json";

    /// <summary>
    /// The run of acts that the grand prix and the song for six share; each appends its own ending.
    /// </summary>
    private static readonly Act[] Revue = [Intro, First, Member1, Member2, Member3, Second, Special, Glow, Finale];

    /// <summary>
    /// Like, Key and Chorus must be present, while Name and Artist have defaults and may be left
    /// out. Unlike in a song sheet, unknown properties are ignored.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectRequiredConstructorParameters = true,
    };

    private readonly Dictionary<int, LiveSong> _catalogue;
    private readonly Dictionary<string, OwnSong> _own;
    private readonly Song? _forSix;

    public Repertoire(string sourceFolder)
    {
        _catalogue = LiveSong.LoadAll(sourceFolder).ToDictionary(song => song.Entry.Number);
        // Looked up separately because LoadAll leaves this song out. A missing row is reported
        // only when SixEntry is read.
        _forSix = GameCatalogue.Load(sourceFolder).Songs.FirstOrDefault(song => song.Number == Song.ForSix);
        try
        {
            var json = System.IO.File.ReadAllBytes(Path.Combine(sourceFolder, File));
            _own = JsonSerializer.Deserialize<Dictionary<string, OwnSong>>(json, Options)!;
        }
        catch (JsonException error)
        {
            throw new ContentException($"{File}: {error.Message}");
        }
    }

    public static IEnumerable<string> Sources => [.. LiveSong.Sources, "src/Vellica.Content/SpecialSongs/Programmes"];

    /// <summary>
    /// Nothing is stored if Own throws, so the next read tries again and fails with the same
    /// message instead of returning null.
    /// </summary>
    public Programme Theater => field ??= Own("theater", Intro, First, Troupe, Second, Illusion, Wings, Finale, Bell, Outro);

    public Programme Zenth => field ??= Own("zenth", Intro, Mash, Change, Ring, Closet, Outro);

    public Programme Lumhour => field ??= Own("lumhour", Intro, Mash, Second, Change, Ring, Closet, Outro);

    public Programme GrandPrix => field ??= Own("grand-prix", [.. Revue, Change, Ring, Closet, Outro]);

    /// <summary>The song for six idols, under the name that the catalogue sells it by.</summary>
    public Programme Six => field ??= Own("six", SixEntry, [.. Revue, Outro]);

    /// <summary>The catalogue's row of the song for six idols: its name, jacket, preview and price.</summary>
    public Song SixEntry => _forSix ?? throw new ContentException($"The catalogue needs song {Song.ForSix}, for six idols.");

    /// <summary>
    /// The key is made from the song's number, so the JSON file must have an entry under "parade-"
    /// and that number.
    /// </summary>
    public Programme ParadeFinale => field ??= Own($"parade-{SceneIngame.ParadeFinaleSong}", Wings, Finale, Bell, Outro);

    /// <summary>The songs that a parade draws its first four from. Each plays on through the interval after it.</summary>
    public Dictionary<int, Programme> ParadeSongs => field ??= SceneIngame.ParadeRhythmSongs.Concat(SceneIngame.ParadeRunwaySongs)
        .ToDictionary(number => number, number => _catalogue.TryGetValue(number, out var song)
            ? new Programme(song.Entry, song.Sheet, Ride, Interval)
            : Own($"parade-{number}", Ride, Interval));

    private Programme Own(string key, params Act[] acts) => Own(key, named: null, acts);

    /// <param name="named">The catalogue's row that names the song, if it has one; otherwise its name is its own.</param>
    private Programme Own(string key, Song? named, Act[] acts)
    {
        // Like must be the number of a TV or pair song, since only those are in the catalogue
        // dictionary.
        if (_own.GetValueOrDefault(key) is not { } own || _catalogue.GetValueOrDefault(own.Like) is not { } like)
        {
            throw new ContentException($"{File} needs a song \"{key}\" that is like one of the catalogue's.");
        }

        // With a catalogue row, both name and artist come from it and those in the JSON file are
        // ignored; without one, the file must give both.
        var (name, artist) = named is null ? (own.Name, own.Artist) : (named.Name, named.Artist);
        if (name is null || artist is null)
        {
            throw new ContentException($"{File}: the song \"{key}\" needs a name and an artist.");
        }

        // The tunes are copied into a new dictionary because the catalogue's song still uses the
        // old one, and writing the chorus there would change that song as well. The verse, riff
        // and other tunes stay as they are, and so do the bands and voices.
        var sheet = like.Sheet with { Key = own.Key, Tunes = new(like.Sheet.Tunes) { ["chorus"] = own.Chorus } };
        // Apart from name and artist, the entry keeps the similar song's values, its number among
        // them.
        return new Programme(like.Entry with { Name = name, Artist = artist }, sheet, acts);
    }

    private sealed record OwnSong(int Like, int Key, string[] Chorus, string? Name = null, string? Artist = null);
}
