namespace Vellica.Engine.Assets;

/// <summary>
/// The templates, pictures and data that come with the game, by path. Paths ignore case and may begin "Assets/".
/// </summary>
public static class Resources
{
    private const string Folder = "Resources";
    private const string RootPrefix = "Assets/";

    // Held weakly: a resource lives as long as something uses it, and is read again after that.
    private static readonly Dictionary<(string Path, Type Type), WeakReference<object>> Loaded = [];

    /// <summary>The folder of all files that come with the game: resources, bundles, cue banks and movies.</summary>
    public static string PackagedFolder
    {
        get;
        set
        {
            field = value;
            Loaded.Clear();
        }
    } = AppContext.BaseDirectory;

    public static bool Exists(string path) =>
        Templates.Exists(WithoutRoot(path))
        || (Locate(path) is { } stem && ResourceFile.Extensions.Any(extension => File.Exists(stem + extension)));

    /// <summary>The resource, shared with everyone who asks for it while anyone holds it; null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        path = WithoutRoot(path);
        if (Loaded.TryGetValue((path, typeof(T)), out var known) && known.TryGetTarget(out var shared) && AssetDecoder.IsAlive(shared))
        {
            return (T)shared;
        }

        var loaded = FromFile<T>(path) ?? AssetDecoder.TreeAs<T>(Templates.Load(path));
        if (loaded is not null)
        {
            Loaded[(path, typeof(T))] = new WeakReference<object>(loaded);
        }

        return loaded;
    }

    /// <summary>
    /// Lets go of the assets that nothing uses any more, whatever they were loaded from: a full collection in the background,
    /// after which what they held on the graphics card is deleted in the next frame that is drawn.
    /// </summary>
    public static void UnloadUnusedAssets() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    /// <summary>Where a resource lies within the packaged folder, without its extension.</summary>
    public static string FileStem(string path) => $"{Folder}/{WithoutRoot(path).ToLowerInvariant()}";

    private static T? FromFile<T>(string path) where T : class
    {
        try
        {
            return Locate(path) is { } stem && ResourceFile.Read(stem) is { } stored
                ? AssetDecoder.Decode<T>(stored with { Name = Path.GetFileName(path) })
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The resource \"{path}\" cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Some paths end in a name that the server gave, which must not lead out of the folder.</summary>
    private static string? Locate(string path) =>
        path.Split('/', '\\').Contains("..") ? null : Path.Join(PackagedFolder, FileStem(path));

    private static string WithoutRoot(string path) =>
        path.StartsWith(RootPrefix, StringComparison.Ordinal) ? path[RootPrefix.Length..] : path;
}
