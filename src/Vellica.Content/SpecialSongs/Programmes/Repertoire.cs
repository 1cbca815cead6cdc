using System.Text.Json;
using Vellica.Content.Songs.Sheets;
using Vellica.Game.Live.Play;
using static Vellica.Content.SpecialSongs.Programmes.Act;

namespace Vellica.Content.SpecialSongs.Programmes;

/// <summary>The programmes of all the special lives.</summary>
internal sealed class Repertoire
{
    public const int TheaterSong = 1;

    private const string File = "songs/specials.json";

    private static readonly Act[] Revue = [Intro, First, Member1, Member2, Member3, Second, Special, Glow, Finale];

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectRequiredConstructorParameters = true,
    };

    private readonly Dictionary<int, LiveSong> _catalogue;
    private readonly Dictionary<string, OwnSong> _own;

    public Repertoire(string sourceFolder)
    {
        _catalogue = LiveSong.LoadAll(sourceFolder).ToDictionary(song => song.Entry.Number);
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

    public Programme Theater => field ??= Own("theater", Intro, First, Troupe, Second, Illusion, Wings, Finale, Bell, Outro);

    public Programme Zenth => field ??= Own("zenth", Intro, Mash, Change, Ring, Closet, Outro);

    public Programme Lumhour => field ??= Own("lumhour", Intro, Mash, Second, Change, Ring, Closet, Outro);

    public Programme GrandPrix => field ??= Own("grand-prix", [.. Revue, Change, Ring, Closet, Outro]);

    public Programme Six => field ??= Own("six", [.. Revue, Outro]);

    public Programme ParadeFinale => field ??= Own($"parade-{SceneIngame.ParadeFinaleSong}", Wings, Finale, Bell, Outro);

    /// <summary>The songs that a parade draws its first four from. Each plays on through the interval after it.</summary>
    public Dictionary<int, Programme> ParadeSongs => field ??= SceneIngame.ParadeRhythmSongs.Concat(SceneIngame.ParadeRunwaySongs)
        .ToDictionary(number => number, number => _catalogue.TryGetValue(number, out var song)
            ? new Programme(song.Entry, song.Sheet, Ride, Interval)
            : Own($"parade-{number}", Ride, Interval));

    private Programme Own(string key, params Act[] acts)
    {
        if (_own.GetValueOrDefault(key) is not { } own || _catalogue.GetValueOrDefault(own.Like) is not { } like)
        {
            throw new ContentException($"{File} needs a song \"{key}\" that is like one of the catalogue's.");
        }

        var sheet = like.Sheet with { Key = own.Key, Tunes = new(like.Sheet.Tunes) { ["chorus"] = own.Chorus } };
        return new Programme(like.Entry with { Name = own.Name, Artist = own.Artist }, sheet, acts);
    }

    private sealed record OwnSong(string Name, string Artist, int Like, int Key, string[] Chorus);
}
