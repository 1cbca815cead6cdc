namespace Vellica.Game.Director.Loading;

/// <summary>One asset on its way out of its bundle file, a step at a time.</summary>
public sealed class VodezLoadAssetBundleT
{
    public const int Finished = 3;

    private static readonly Task<(Bundle? Bundle, byte[]? Bytes)> Unread = Task.FromResult<(Bundle?, byte[]?)>((null, null));

    private readonly Func<string, byte[], Task<(Bundle? Bundle, byte[]? Bytes)>> _open;
    private readonly Func<Bundle, object?> _take;

    private VodezLoadAssetBundleT(
        string file_path,
        string asset_name,
        Type class_type,
        Func<string, byte[], Task<(Bundle? Bundle, byte[]? Bytes)>> open,
        Func<Bundle, object?> take)
    {
        (this.file_path, this.asset_name, this.class_type, _open, _take) = (file_path, asset_name, class_type, open, take);
    }

    public string file_path { get; }

    public string asset_name { get; }

    /// <summary>What the asset is read as.</summary>
    public Type class_type { get; }

    /// <summary>The file's bytes, read and deciphered in the first step, held as long as the record.</summary>
    public byte[]? size { get; private set; }

    /// <summary>Opening the bundle from the bytes; dropped once the bundle is closed again.</summary>
    public Task<(Bundle? Bundle, byte[]? Bytes)>? bundle_async { get; private set; }

    public Task<object?>? asset_async { get; private set; }

    /// <summary>Seconds since start-up when the file was read, the bundle opened and the asset loaded.</summary>
    public double load_time_a { get; private set; }

    /// <inheritdoc cref="load_time_a"/>
    public double load_time_b { get; private set; }

    /// <inheritdoc cref="load_time_a"/>
    public double load_time_c { get; private set; }

    /// <summary>A fourth time that no step writes: it stays 0.</summary>
    public double load_time_d { get; }

    /// <summary>0 read the file, 1 wait for the bundle, 2 wait for the asset, 3 finished.</summary>
    public int LoadProcNo { get; private set; }

    public object? Asset => Outcome(asset_async);

    /// <summary>The copy of the asset that the edit-parts loader made from this record.</summary>
    public SceneObject? obj { get; set; }

    /// <summary>A record for an asset of the packaged bundle at that path; one whose file is missing starts finished.</summary>
    public static VodezLoadAssetBundleT Of<T>(string file_path, string asset_name, bool exists)
        where T : class => new(
            file_path,
            asset_name,
            typeof(T),
            (file, bytes) => RepositoryManager.OpenBundleAsync<T>(file, bytes, asset_name),
            bundle => bundle.Load<T>(asset_name))
        { LoadProcNo = exists ? 0 : Finished };

    /// <summary>Takes one step, if its work is done: reading the file and opening the bundle, loading the asset.</summary>
    public void Advance()
    {
        var now = Time.UnscaledElapsed;
        if (LoadProcNo == 0)
        {
            load_time_a = now;
            // Read here, so that the bytes are the record's from this step on; only the opening runs in the background.
            var read = RepositoryManager.ReadBundleBytes(file_path);
            size = read?.Bytes;
            bundle_async = read is { } file ? _open(file.File, file.Bytes) : Unread;
            LoadProcNo = 1;
        }
        else if (LoadProcNo == 1 && bundle_async is { IsCompleted: true } opened)
        {
            load_time_b = now;
            var (bundle, bytes) = Opened(opened);
            // Where a damaged download gave way to the packaged copy, the bytes are the copy's.
            size = bytes ?? size;
            if (bundle is not null)
            {
                asset_async = Task.FromResult(_take(bundle));
                LoadProcNo = 2;
            }
            else
            {
                // A file that went away or cannot be deciphered must not hold up the load: it ends without an asset.
                Log.Warning($"[ModelManager] {file_path} could not be opened for the {class_type.Name} {asset_name}.");
                LoadProcNo = Finished;
            }
        }

        else if (LoadProcNo == 2 && asset_async is { IsCompleted: true })
        {
            Opened(bundle_async).Bundle?.Close();
            bundle_async = null;
            load_time_c = now;
            LoadProcNo = Finished;
        }
    }

    private static (Bundle? Bundle, byte[]? Bytes) Opened(Task<(Bundle? Bundle, byte[]? Bytes)>? request) =>
        request is { IsCompletedSuccessfully: true } ? request.GetAwaiter().GetResult() : default;

    /// <summary>What a request gave, once it has ended well; it never waits.</summary>
    private static T? Outcome<T>(Task<T?>? request)
        where T : class => request is { IsCompletedSuccessfully: true } ? request.GetAwaiter().GetResult() : null;
}
