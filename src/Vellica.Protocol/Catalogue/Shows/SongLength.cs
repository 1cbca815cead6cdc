using System.Text.Json;

namespace Vellica.Protocol.Catalogue;

/// <summary>How long the music of a song lasts, read from its description in the "songs" folder, whose live ends with it.</summary>
public static class SongLength
{
    private static readonly JsonDocumentOptions Options =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The seconds of each song that has a description of its own, by number.</summary>
    /// <param name="sourceFolder">The project's content folder.</param>
    /// <exception cref="InvalidDataException">A description is malformed.</exception>
    public static Dictionary<int, double> ReadAll(string sourceFolder, IEnumerable<Song> songs)
    {
        var lengths = new Dictionary<int, double>();
        foreach (Song song in songs)
        {
            string file = Path.Combine(sourceFolder, "songs", $"{song.Number:00}.json");
            if (File.Exists(file))
            {
                lengths[song.Number] = Read(file);
            }
        }

        return lengths;
    }

    /// <summary>Its bars, four beats each, at its tempo. A passage with no bars of its own plays its tune once.</summary>
    public static double Read(string file)
    {
        try
        {
            using var description = JsonDocument.Parse(File.ReadAllBytes(file), Options);
            JsonElement root = description.RootElement;
            double bpm = root.GetProperty("bpm").GetDouble();
            JsonElement tunes = root.GetProperty("tunes");
            int bars = 0;
            foreach (JsonElement passage in root.GetProperty("form").EnumerateArray())
            {
                bars += passage.TryGetProperty("bars", out JsonElement own)
                    ? own.GetInt32()
                    : tunes.GetProperty(passage.GetProperty("tune").GetString()!).GetArrayLength();
            }

            return bpm > 0 ? bars * 4 * 60 / bpm : throw new InvalidDataException($"{file}: it needs a tempo.");
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }
}
