namespace Vellica.Content.Output;

/// <summary>The top folders of the tool's output.</summary>
public static class Trees
{
    public const string Packaged = "packaged";
    public const string Cdn = "cdn";

    /// <summary>The folder of the CDN under which the manifests and all that they list lie.</summary>
    public const string CdnAssetPath = "assetbundle/00/";

    internal const string CdnAssets = $"{Cdn}/{CdnAssetPath}";

    /// <summary>Cues wait here to be joined into banks, since several groups may add to one bank.</summary>
    internal const string Cues = "cues";

    internal const string Bundles = "AssetBundle_ANDROID2";
    internal const string Sounds = "Sound";
    internal const string Downloads = "DownloadAssets";
}
