/*
 * Reads a song's JSON and hands out the tune and band that a passage names. Parse checks the tempo
 * and that there is a voice, while names and bar ranges are checked only when TuneOf or BandOf is
 * called for a passage.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellica.Content.Songs.Sheets;

/// <summary>A song as it is written in content/songs, whose README explains the notation.</summary>
internal sealed record SongSheet(
    float Bpm, int Key, double Swing, int[] Voices,
    Dictionary<string, string[]> Tunes, Dictionary<string, string[]> Bands, SongPassage[] Form)
{
    /// <summary>
    /// Unknown properties, missing values and unexpected nulls raise a JsonException; only
    /// parameters with defaults, such as a passage's From, may be left out.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static SongSheet Parse(string json)
    {
        var sheet = JsonSerializer.Deserialize<SongSheet>(json, Options);
        return sheet is { Bpm: > 0, Voices.Length: > 0 } ? sheet : throw new ContentException("It needs a tempo and a voice.");
    }

    public Tune TuneOf(SongPassage passage)
    {
        var bars = Tunes.GetValueOrDefault(passage.Tune) ?? [];
        // An unknown tune has no bars, so any From fails here too. A null Bars passes, as its
        // comparison with 1 is false.
        if (passage.From < 1 || passage.From > bars.Length || passage.Bars < 1)
        {
            throw new ContentException($"There is no tune \"{passage.Tune}\" with the bars that {passage.Part} asks for.");
        }

        // Bars wrap round: 4 bars from bar 7 of an 8-bar tune are 7, 8, 1 and 2.
        return Tune.Parse(Enumerable.Range(passage.From - 1, passage.Bars ?? bars.Length).Select(bar => bars[bar % bars.Length]));
    }

    public string[] BandOf(SongPassage passage) =>
        Bands.GetValueOrDefault(passage.Band) ?? throw new ContentException($"There is no band \"{passage.Band}\".");
}
