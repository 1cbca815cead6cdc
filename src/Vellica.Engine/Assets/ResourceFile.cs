using System.Text;

namespace Vellica.Engine.Assets;

/// <summary>A packaged resource on disk: an ordinary file, with its settings, if it has any, in a file beside it.</summary>
public static class ResourceFile
{
    private const string SettingsExtension = ".settings";

    // A picture is named by what it holds: PNG or JPEG.
    private static readonly (string Extension, AssetKind Kind)[] Kinds =
    [
        (".png", AssetKind.Picture), (".jpg", AssetKind.Picture), (".json", AssetKind.Data), (".glb", AssetKind.Model),
        (".clip.glb", AssetKind.Clip),
    ];

    public static IEnumerable<string> Extensions => Kinds.Select(known => known.Extension);

    /// <param name="stem">The file's path without its extension.</param>
    public static StoredAsset? Read(string stem)
    {
        foreach (var (extension, kind) in Kinds.Where(known => File.Exists(stem + known.Extension)))
        {
            var settings = File.Exists(stem + SettingsExtension) ? File.ReadAllText(stem + SettingsExtension) : "";
            return new StoredAsset(Path.GetFileName(stem), kind, File.ReadAllBytes(stem + extension), settings);
        }

        return null;
    }

    /// <summary>The files that <see cref="Read"/> reads the asset back from.</summary>
    public static IEnumerable<(string Path, byte[] Bytes)> Write(string stem, StoredAsset asset)
    {
        yield return (stem + ExtensionOf(asset), asset.Bytes.ToArray());
        if (asset.Settings.Length > 0)
        {
            yield return (stem + SettingsExtension, Encoding.UTF8.GetBytes(asset.Settings));
        }
    }

    private static string ExtensionOf(StoredAsset asset) => asset.Kind == AssetKind.Picture && asset.Bytes.Span is [0xFF, 0xD8, ..]
        ? ".jpg"
        : Kinds.First(known => known.Kind == asset.Kind).Extension;
}
