namespace Vellica.Game.Repository;

public sealed partial class RepositoryManager
{
    private const string FileUrl = "file://";

    /// <summary>The open bundles, by their packaged path even when they came from the download cache.</summary>
    private static readonly Dictionary<string, Bundle> loadedAssets = [];

    /// <summary>The asynchronous loads under way, by their packaged path; each task ends once its load has let go of the path.</summary>
    private static readonly Dictionary<string, Task> loadingAssets = [];

    /// <summary>Bundles being read ahead for a load that is known to come, by their packaged path; each is taken once.</summary>
    private static readonly Dictionary<string, ReadingAhead> readAhead = [];

    /// <summary>While set, a synchronous load only asks for its bundle to be read ahead, and yields nothing.</summary>
    private static List<(string Path, string File, Func<Bundle?> Read)>? readingAhead;

    /// <summary>A resource that comes with the game, or null.</summary>
    public static T? GetResourceAsset<T>(string filePath)
        where T : class
    {
        var asset = Resources.Load<T>("Assets/" + filePath);
        if (asset is null)
        {
            Log.Warning($"<color=yellow>Resource Load Asset is Not Found!  File Path: {filePath}</color>");
        }

        return asset;
    }

    /// <summary>Opens a bundle afresh, the downloaded copy before the packaged one, and takes an asset from it.</summary>
    /// <param name="file_path">The packaged bundle, from <see cref="QyxUtil.GetABFilePath"/>.</param>
    /// <param name="asset_name">The asset's name inside it.</param>
    public static T? LoadAssetFromBundleMemory<T>(string file_path, string asset_name)
        where T : class
    {
        if (readingAhead is not null)
        {
            if (FindBundleFile(file_path) is { } ahead)
            {
                readingAhead.Add((file_path, ahead, () => ReadAndDecode<T>(ahead, asset_name)));
            }

            return null;
        }

        CloseBundle(file_path);
        var file = FindBundleFile(file_path);
        if (file is null || (TakeReadAhead(file_path, file) ?? ReadBundle(file)) is not { } bundle)
        {
            // A downloaded copy that does not open is told of where it is deleted, and the packaged one is not tried.
            if (file is null || !IsDownloaded(file))
                Log.Warning($"<color=magenta>[RopositoryManager.LoadAssetFromBundleMemory] {file_path} does not exits.</color>");
            return null;
        }

        loadedAssets[file_path] = bundle;
        return bundle.Load<T>(asset_name);
    }

    /// <summary>
    /// Starts to read, decipher and decode a bundle off the main thread, for a load of it that is known to come: the next
    /// <see cref="LoadAssetFromBundleMemory{T}"/> of it takes what was read instead of reading it, as a fresh copy that no one
    /// else holds. Read-aheads that no load has taken are dropped once the next scene has loaded.
    /// </summary>
    /// <param name="assetPath">The asset path, as the load will name it.</param>
    /// <param name="assetName">The asset inside it, decoded ahead.</param>
    public static void ReadAhead<T>(string assetPath, string assetName)
        where T : class
    {
        var path = QyxUtil.GetABFilePath(assetPath);
        if (FindBundleFile(path) is { } file && StartReadingAhead(path, file) is { } reading)
            reading.Fill(Background.Run(() => ReadAndDecode<T>(file, assetName))).Forget();
    }

    /// <summary>
    /// Starts to read, decipher and decode off the main thread what the synchronous loads of some getters will read, so that
    /// each of those loads finds its bundle ready. The getters are only called to learn their paths, and yield nothing.
    /// </summary>
    /// <remarks>The bundles are read one after another on one worker, so that the main thread keeps the other cores.</remarks>
    public void ReadAhead(Action<RepositoryManager> getters)
    {
        List<(string Path, string File, Func<Bundle?> Read)> wanted = [];
        readingAhead = wanted;
        try
        {
            getters(this);
        }
        finally
        {
            readingAhead = null;
        }

        List<(Func<Bundle?> Read, TaskCompletionSource<Bundle?> Done)> queue = [];
        foreach (var (path, file, read) in wanted)
        {
            if (StartReadingAhead(path, file) is not { } reading)
                continue;
            var done = new TaskCompletionSource<Bundle?>(TaskCreationOptions.RunContinuationsAsynchronously);
            reading.Fill(done.Task).Forget();
            queue.Add((read, done));
        }

        Background.Run(() =>
        {
            foreach (var (read, done) in queue)
            {
                try
                {
                    done.SetResult(read());
                }
                catch (Exception error)
                {
                    done.SetException(error);
                }
            }
        }).Forget();
    }

    /// <summary>Drops the read-aheads that no load has taken.</summary>
    public static void DropReadAheads()
    {
        foreach (var reading in readAhead.Values)
            reading.Drop();
        readAhead.Clear();
    }

    // Null when that bundle is being read already.
    private static ReadingAhead? StartReadingAhead(string packagedPath, string file)
    {
        if (readAhead.ContainsKey(packagedPath) || loadingAssets.ContainsKey(packagedPath))
            return null;
        return readAhead[packagedPath] = new ReadingAhead(file);
    }

    // A read-ahead that has not finished is dropped: reading the bundle now is no slower than waiting for it. One of another
    // file, such as a packaged copy read before a download came, is dropped too.
    private static Bundle? TakeReadAhead(string packagedPath, string file)
    {
        if (!readAhead.Remove(packagedPath, out var reading))
            return null;
        if (reading.IsRead && reading.File == file)
            return reading.Bundle;
        reading.Drop();
        return null;
    }

    /// <summary>Loads from the downloaded copy only, reading and decoding off the main thread.</summary>
    /// <remarks>
    /// A load of a path that another load has under way waits until that one is done with it, and then opens the bundle afresh:
    /// each load hands out an asset of its own, which its caller owns and may destroy.
    /// </remarks>
    public static async Task<T?> LoadAssetFromBundleMemoryAsync<T>(string file_path, string asset_name)
        where T : class
    {
        while (loadingAssets.TryGetValue(file_path, out var underWay))
        {
            await underWay;
        }

        CloseBundle(file_path);
        if (FindBundleFile(file_path, downloadedOnly: true) is not { } file)
        {
            var cached = QyxUtil.ChangeCacheABPath(file_path);
            Log.Warning($"<color=magenta>[LoadAssetFromBundleMemory] {cached} does not exits.</color>");
            return null;
        }

        // Completed only once the path is free again, so that a load that waits never finds this one still entered.
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        loadingAssets[file_path] = done.Task;
        try
        {
            // A file that cannot be read fails the load with the reason, for its caller to see.
            var bundle = await Background.Run(() => ReadAndDecode<T>(file, asset_name, isReadFailureThrown: true));
            if (bundle is not null)
            {
                loadedAssets[file_path] = bundle;
            }

            return bundle?.Load<T>(asset_name);
        }
        finally
        {
            loadingAssets.Remove(file_path);
            done.SetResult();
        }
    }

    /// <summary>
    /// Reads, deciphers and opens a bundle off the main thread, with one asset decoded ahead; null when it is missing or unreadable.
    /// The bundle is not counted among the open ones: the caller closes it once it has taken what it wants.
    /// </summary>
    public static Task<Bundle?> ReadBundleAsync<T>(string file_path, string asset_name)
        where T : class =>
        FindBundleFile(file_path) is { } file
            ? Background.Run(() => ReadAndDecode<T>(file, asset_name, isPackagedStandIn: true))
            : Task.FromResult<Bundle?>(null);

    /// <summary>
    /// Reads a bundle's file here and now, the download before the packaged copy, and deciphers the bytes in place; null when it
    /// is missing or cannot be read.
    /// </summary>
    public static (string File, byte[] Bytes)? ReadBundleBytes(string file_path)
    {
        if (FindBundleFile(file_path) is not { } file)
            return null;
        try
        {
            var bytes = ReadLocal(GetLocalPath(file));
            UtilString.LoadAssetBundleFromBytes(file, bytes);
            return (file, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Opens the bytes that <see cref="ReadBundleBytes"/> gave off the main thread, with one asset decoded ahead. In place of a
    /// damaged download the packaged copy is read, and its bytes come back with it; otherwise the bytes are those given.
    /// </summary>
    public static Task<(Bundle? Bundle, byte[]? Bytes)> OpenBundleAsync<T>(string file, byte[] bytes, string asset_name)
        where T : class => Background.Run(() =>
        {
            var (bundle, read) = (Bundle.Open(bytes), (byte[]?)bytes);
            if (bundle is null && IsDownloaded(file))
                bundle = ReadBundle(file, isReadFailureThrown: false, isPackagedStandIn: true, out read);
            bundle?.Load<T>(asset_name);
            return (bundle, read);
        });

    /// <summary>Whether there is a bundle for an asset path; asking first keeps an optional asset out of the log.</summary>
    public static bool HasBundle(string assetPath) => FindBundleFile(QyxUtil.GetABFilePath(assetPath)) is not null;

    /// <summary>Whether the bundle of an asset path has been downloaded.</summary>
    public static bool HasDownloadedBundle(string assetPath) =>
        FindBundleFile(QyxUtil.GetABFilePath(assetPath), downloadedOnly: true) is not null;

    /// <summary>Whether the bundle of an asset path comes with the game, whether or not a newer one has been downloaded.</summary>
    public static bool HasPackagedBundle(string assetPath) =>
        QyxUtil.GetABFilePath(assetPath) is var packaged && FindBundleFile(packaged) is not null && File.Exists(packaged);

    /// <summary>Closes every bundle once at least that many are open. What was taken from them stays usable.</summary>
    public void UnloadLoadedAssets(int loaded_cnt = 0)
    {
        if (loadedAssets.Count < loaded_cnt)
        {
            return;
        }

        Log.Warning($"UnloadloadedAsset() cnt={loadedAssets.Count}");
        foreach (var bundle in loadedAssets.Values)
        {
            bundle.Close();
        }

        loadedAssets.Clear();
    }

    /// <summary>The address under which a local file is read: a file URL on Apple's systems, the path itself elsewhere.</summary>
    public static string GetLocalPath(string? val) => GetLocalPath(val, isFileUrl: OperatingSystem.IsMacOS() || OperatingSystem.IsIOS());

    internal static string GetLocalPath(string? val, bool isFileUrl) => isFileUrl ? FileUrl + val : val ?? "";

    /// <summary>Reads the file at an address that <see cref="GetLocalPath(string?)"/> gave, a file URL or a path.</summary>
    internal static byte[] ReadLocal(string address) =>
        File.ReadAllBytes(address.StartsWith(FileUrl, StringComparison.Ordinal) ? address[FileUrl.Length..] : address);

    /// <summary>Loads from the bundle at an asset path; the asset is named like the path's last segment unless told.</summary>
    private static T? Load<T>(string assetPath, string? assetName = null)
        where T : class =>
        LoadAssetFromBundleMemory<T>(QyxUtil.GetABFilePath(assetPath), assetName ?? Path.GetFileName(assetPath));

    /// <summary>Like <see cref="Load{T}"/>, with the bundle read, deciphered and decoded off the main thread.</summary>
    private static async Task<T?> ReadAsync<T>(string assetPath)
        where T : class
    {
        var (file, name) = (QyxUtil.GetABFilePath(assetPath), Path.GetFileName(assetPath));
        if (await ReadBundleAsync<T>(file, name) is not { } bundle)
        {
            Log.Warning($"<color=magenta>[RopositoryManager.ReadAsync] {file} does not exits.</color>");
            return null;
        }

        var asset = bundle.Load<T>(name);
        bundle.Close();
        return asset;
    }

    private static Task<T?> LoadAsync<T>(string assetPath)
        where T : class => LoadAssetFromBundleMemoryAsync<T>(QyxUtil.GetABFilePath(assetPath), Path.GetFileName(assetPath));

    private static string? FindBundleFile(string packagedPath, bool downloadedOnly = false)
    {
        // Many paths end in a name that the server gave, which must not lead out of the bundle folder.
        var root = QyxDef.STR_AB_ROOT;
        if (!packagedPath.StartsWith(root, StringComparison.Ordinal) || !SafePath.IsInside(packagedPath[root.Length..]))
        {
            return null;
        }

        // Without a data folder there are no downloads to look among.
        var downloaded = DataFolder.IsOpen ? QyxUtil.ChangeCacheABPath(packagedPath) : packagedPath;
        return File.Exists(downloaded) ? downloaded : !downloadedOnly && File.Exists(packagedPath) ? packagedPath : null;
    }

    private static Bundle? ReadBundle(string file, bool isReadFailureThrown = false, bool isPackagedStandIn = false) =>
        ReadBundle(file, isReadFailureThrown, isPackagedStandIn, out _);

    /// <param name="isPackagedStandIn">
    /// Whether the packaged copy is read in place of a download that does not open. The repository's own loaders give nothing
    /// for such a download instead; the next load finds it gone, and the synchronous one takes the packaged copy then.
    /// </param>
    private static Bundle? ReadBundle(string file, bool isReadFailureThrown, bool isPackagedStandIn, out byte[]? read)
    {
        read = null;
        try
        {
            var bytes = read = ReadLocal(GetLocalPath(file));
            UtilString.LoadAssetBundleFromBytes(file, bytes);
            var bundle = Bundle.Open(bytes);
            if (bundle is not null || DownloadedCopyOf(file) is not { } packaged)
                return bundle;

            // A damaged download goes, so that the next comparison at the title fetches it again.
            Log.Warning($"{file} is damaged. It is deleted, to be downloaded again.");
            File.Delete(file);
            read = null;
            return isPackagedStandIn && File.Exists(packaged)
                ? ReadBundle(packaged, isReadFailureThrown: false, isPackagedStandIn, out read)
                : null;
        }
        catch (Exception error) when (!isReadFailureThrown && error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} cannot be read: {error.Message}");
            return null;
        }
    }

    private static bool IsDownloaded(string file) => DownloadedCopyOf(file) is not null;

    // The packaged path of a bundle in the download cache, or null for one that is not there.
    private static string? DownloadedCopyOf(string file)
    {
        if (!DataFolder.IsOpen)
            return null;
        var downloads = QyxUtil.ChangeCacheABPath(QyxDef.STR_AB_ROOT);
        return file.StartsWith(downloads, StringComparison.Ordinal) ? QyxDef.STR_AB_ROOT + file[downloads.Length..] : null;
    }

    private static Bundle? ReadAndDecode<T>(string file, string assetName, bool isReadFailureThrown = false, bool isPackagedStandIn = false)
        where T : class
    {
        // The bundle remembers what it has decoded, so the main thread finds the asset ready.
        var bundle = ReadBundle(file, isReadFailureThrown, isPackagedStandIn);
        bundle?.Load<T>(assetName);
        return bundle;
    }

    private static void CloseBundle(string packagedPath)
    {
        if (loadedAssets.Remove(packagedPath, out var bundle))
        {
            bundle.Close();
        }
    }

    /// <summary>A bundle being read ahead, which is closed if it is dropped before any load takes it.</summary>
    private sealed class ReadingAhead(string file)
    {
        private bool _isDropped;

        /// <summary>The file it reads, which a later load must open too for the bundle to be of use.</summary>
        public string File { get; } = file;

        public bool IsRead { get; private set; }

        public Bundle? Bundle { get; private set; }

        public async Task Fill(Task<Bundle?> reading)
        {
            try
            {
                var bundle = await reading;
                if (_isDropped)
                    bundle?.Close();
                else
                    Bundle = bundle;
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                // The load that reads the bundle itself tells of what is wrong with it.
                Log.Info($"A bundle read ahead failed: {error.Message}");
            }
            finally
            {
                IsRead = true;
            }
        }

        public void Drop()
        {
            _isDropped = true;
            Bundle?.Close();
            Bundle = null;
        }
    }
}
