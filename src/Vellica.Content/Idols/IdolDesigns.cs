/*
 * Loads the hand-written designs and finds the one that a catalogue part names. Bad JSON and
 * unknown names both end in a ContentException that says where to look.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Vellica.Content.Idols.Faces;
using Vellica.Content.Idols.Hair;
using Vellica.Content.Idols.Wardrobe;

namespace Vellica.Content.Idols;

/// <summary>What content/idols/designs.json holds: faces and hair styles by the name of their shape, and glow costumes.</summary>
internal sealed record IdolDesigns(
    Dictionary<string, FaceDesign> Faces, Dictionary<string, HairDesign> Hair, GlowCostume[] GlowCostumes)
{
    /// <summary>
    /// Unknown members are refused, so a misspelt setting stops the load instead of being ignored.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static IdolDesigns Load(string sourceFolder)
    {
        var file = Path.Combine(sourceFolder, "idols", "designs.json");
        try
        {
            return JsonSerializer.Deserialize<IdolDesigns>(File.ReadAllBytes(file), Options)!;
        }
        catch (JsonException error)
        {
            // Only JSON errors are rewrapped, to add the path; a missing file keeps its own
            // exception.
            throw new ContentException($"{file}: {error.Message}");
        }
    }

    /// <summary>Reads the name of a shape as one of the shapes that can be made.</summary>
    public static T Shape<T>(string? name) where T : struct,
        Enum => Enum.TryParse<T>(name, ignoreCase: true, out var shape) ? shape : throw Unknown(name, Enum.GetNames<T>());

    /// <summary>
    /// Keys must match in case, unlike the enum overload. A null name is looked up as an empty one,
    /// because a dictionary throws on a null key.
    /// </summary>
    public static T Shape<T>(string? name, Dictionary<string, T> designs) =>
        designs.TryGetValue(name ?? "", out var design) ? design : throw Unknown(name, designs.Keys);

    private static ContentException Unknown(string? name, IEnumerable<string> known) =>
        new($"The catalogue names the shape \"{name}\", which is none of: {string.Join(", ", known)}.");
}
