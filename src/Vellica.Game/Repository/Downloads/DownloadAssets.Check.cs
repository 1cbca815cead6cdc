/*
 * Works out which files have to be downloaded. CheckDownloadAssets clears the last check's state,
 * fetches all the server's manifests, and only then compares each with the copy in the cache
 * through DiffCheck, which fills m_downloadList and adds up the volume. The workers in the other
 * half of the class take their files from that list, and WaitDownloadAssets saves the manifests
 * kept here once they are done, so the check must have ended before either starts.
 */
using System.Collections;
using System.Text.Json;

namespace Vellica.Game.Repository.Downloads;

public sealed partial class DownloadAssets
{
    /// <summary>
    /// DiffCheck gives up the frame after this many entries, so that a long manifest does not stall
    /// the game.
    /// </summary>
    private const int EntriesPerFrame = 100;

    private static readonly string[] ManifestPaths =
        [QyxDef.ASSETBUNDLE_LIST_JSON, QyxDef.SOUND_LIST_JSON, QyxDef.DOWNLOAD_ASSETS_LIST_JSON];

    // The server's manifests of the last check, in the order of ManifestPaths.
    private DownloadFiles? m_assetBundleJsonList;
    private DownloadFiles? m_soundJsonList;
    private DownloadFiles? m_downloadAssetsJsonList;
    /// <summary>
    /// A long, because the int sizes of many files can add up to more than an int holds.
    /// </summary>
    private long fullDownloadVolume;

    public bool IsDiffChecked { get; set; }

    /// <summary>The size of everything on the download list, in bytes.</summary>
    public long GetDownloadVolume() => fullDownloadVolume;

    /// <summary>Fetches the three manifests and lists the files that the cache lacks or has out of date.</summary>
    public IEnumerator CheckDownloadAssets(Action<bool> res)
    {
        // Comes first, so that a failed check leaves an empty download list and IsDiffChecked
        // false, not the results of an earlier check.
        Reset();
        foreach (var path in ManifestPaths)
        {
            using var request = UniUtil.FreshAssetRequest(UniUtil.AssetUrl(path));
            yield return request.Send();
            if (request.Result != WebResult.Success || Parse(request.Text) is not { } manifest)
            {
                // Drops the manifests that had already arrived, so the set is kept whole or not at
                // all.
                ForgetManifests();
                res(false);
                yield break;
            }

            Keep(path, manifest);
        }

        foreach (var (path, manifest) in ServerManifests())
        {
            yield return DiffCheck(manifest, ReadLocalManifest(path));
        }

        IsDiffChecked = true;
        res(true);
    }

    /// <summary>The manifests of the last check, each with its path.</summary>
    private IEnumerable<(string Path, DownloadFiles Manifest)> ServerManifests()
    {
        // Before a check or after a failed one all three are null, and nothing is yielded.
        if (m_assetBundleJsonList is not null)
            yield return (QyxDef.ASSETBUNDLE_LIST_JSON, m_assetBundleJsonList);
        if (m_soundJsonList is not null)
            yield return (QyxDef.SOUND_LIST_JSON, m_soundJsonList);
        if (m_downloadAssetsJsonList is not null)
            yield return (QyxDef.DOWNLOAD_ASSETS_LIST_JSON, m_downloadAssetsJsonList);
    }

    private void Keep(string path, DownloadFiles manifest)
    {
        if (path == QyxDef.ASSETBUNDLE_LIST_JSON)
            m_assetBundleJsonList = manifest;
        else if (path == QyxDef.SOUND_LIST_JSON)
            m_soundJsonList = manifest;
        else
            m_downloadAssetsJsonList = manifest;
    }

    private void ForgetManifests() => m_assetBundleJsonList = m_soundJsonList = m_downloadAssetsJsonList = null;

    private static DownloadFiles? Parse(string json)
    {
        try
        {
            var manifest = JsonHandler.FromJson<DownloadFiles>(json);
            // A missing list or a null entry rejects the whole manifest, so later code can read
            // each file without a null check. An empty list is valid.
            return manifest?.files?.TrueForAll(file => file is not null) == true ? manifest : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static DownloadFiles? ReadLocalManifest(string path)
    {
        try
        {
            // A file that is missing, unreadable or not valid JSON gives null, which DiffCheck
            // takes as having no local manifest.
            return Parse(File.ReadAllText(QyxDef.DL_CACHE_ROOT + path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void Reset()
    {
        m_downloadStartCount = m_downloadCompleteCount = 0;
        fullDownloadVolume = 0;
        m_downloadList.Clear();
        ForgetManifests();
        m_nowDownloadFile = null;
        IsDiffChecked = IsCoreDownloadError = m_isCancelDownload = false;
    }

    private IEnumerator DiffCheck(DownloadFiles serverFiles, DownloadFiles? localFiles)
    {
        // Each local entry vouches for one server entry of its name.
        var known = localFiles?.files
            .GroupBy(file => file.name)
            .ToDictionary(same => same.Key, same => new Queue<DownloadFile>(same));
        // Entries that share a name are paired in order: if the cache's manifest has two and the
        // server's has three, the third finds no checksum and is listed.
        foreach (var (index, file) in serverFiles.files.Index())
        {
            // Without a local manifest, a file that exists is taken as present. With one, its
            // checksum must match the server's and its length must equal the size: a matching crc
            // with 900 of 1000 bytes on disk is still fetched.
            if (!SafePath.TryJoin(QyxDef.DL_CACHE_ROOT, file.name, out var cached))
            {
                Log.Warning($"The manifest's \"{file.name}\" lies outside the cache, and is refused.");
            }
            else if (known is null ? !File.Exists(cached) : TakeChecksum(known, file.name) != file.crc || !IsWhole(cached, file.size))
            {
                m_downloadList.Add(file);
                fullDownloadVolume += file.size;
            }

            // Counting from 1 puts the first pause after the 100th entry and not after the first.
            if ((index + 1) % EntriesPerFrame == 0)
            {
                yield return null;
            }
        }
    }

    // A file that was deleted, cut short or set aside as damaged since the last download is fetched again.
    private static bool IsWhole(string path, int size) => new FileInfo(path) is { Exists: true } file && file.Length == size;

    /// <summary>
    /// Removes the entry it uses. Null means that none is left, and it differs from every crc, even
    /// 0, so the file counts as changed.
    /// </summary>
    private static uint? TakeChecksum(Dictionary<string, Queue<DownloadFile>> known, string name) =>
        known.TryGetValue(name, out var entries) && entries.TryDequeue(out var entry) ? entry.crc : null;
}
