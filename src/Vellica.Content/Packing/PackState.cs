using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellica.Content.Packing;

/// <summary>What the output folder held when it was last packed.</summary>
internal sealed class PackState
{
    private const string FileName = "packed.json";

    public SortedDictionary<string, BuiltGroup> Groups { get; init; } = [];

    /// <summary>The cue banks, which are made of several groups' files.</summary>
    public List<ContentFile> Banks { get; set; } = [];

    /// <summary>The keys that the banks were enciphered with.</summary>
    public ContentKeys? Keys { get; set; }

    [JsonIgnore]
    public IEnumerable<ContentFile> Files => Groups.Values.SelectMany(group => group.Files).Concat(Banks);

    /// <summary>Null when nothing was packed, or the last packing was cut short.</summary>
    public static PackState? Read(string output)
    {
        try
        {
            return AssetJson.Read<PackState>(File.ReadAllBytes(Path.Combine(output, FileName)));
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return null;
        }
    }

    public static void Forget(string output) => File.Delete(Path.Combine(output, FileName));

    public void Write(string output) => ContentFile.Write(output, FileName, AssetJson.Write(this));
}
