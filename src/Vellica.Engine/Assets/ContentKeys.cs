using System.Text.Json;

namespace Vellica.Engine.Assets;

/// <summary>The cipher settings that the content tool writes with and the game reads with.</summary>
/// <param name="MediaKey">The pass phrase of cue banks and of enciphered movies.</param>
public sealed record ContentKeys(string BundleKey, int BundleOffset, string MediaKey)
{
    /// <summary>The name of the settings file, in the content sources and in the packaged folder alike.</summary>
    public const string FileName = "keys.json";

    /// <exception cref="InvalidDataException">The folder's settings file is malformed or incomplete.</exception>
    public static ContentKeys ReadFrom(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var keys = AssetJson.Read<ContentKeys>(File.ReadAllBytes(path));
            return keys is { BundleKey.Length: > 0, MediaKey.Length: > 0, BundleOffset: >= BundleCipher.LeastBaseOffset }
                ? keys
                : throw new InvalidDataException(
                    $"{path} needs a bundleKey, a mediaKey and a bundleOffset of {BundleCipher.LeastBaseOffset} or more.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} is not valid JSON: {error.Message}", error);
        }
    }
}
