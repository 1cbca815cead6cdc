using System.Collections;

namespace Vellica.Game.Repository.Downloads;

/// <summary>Compares the CDN's manifests with those of the last download, and fetches what differs into the cache.</summary>
/// <remarks>Run the check to its end; then start any number of workers and one wait together.</remarks>
public sealed partial class DownloadAssets : SingletonClass<DownloadAssets>
{
    private readonly List<DownloadFile> m_downloadList = [];
    private int m_downloadStartCount;
    private int m_downloadCompleteCount;
    private DownloadFile? m_nowDownloadFile;
    private bool m_isCancelDownload;

    /// <summary>Set by the owner of the workers when one has failed; the next check clears it.</summary>
    public bool IsCoreDownloadError { get; set; }

    public bool IsDownloadAssetsComplete => m_downloadCompleteCount == m_downloadList.Count;

    /// <summary>The size of the file most recently begun.</summary>
    public int NowDownloadAssetSize => m_nowDownloadFile?.size ?? 0;

    public bool IsNeedDownload() => m_downloadList.Count > 0;

    public int MaxDownloadCount() => m_downloadList.Count;

    public int NowDownloadCount() => m_downloadCompleteCount;

    /// <summary>Stops the next worker that finishes a file; the others go on.</summary>
    public void CancelDownload() => m_isCancelDownload = true;

    /// <summary>One worker: fetches files of the list until none is left or one fails.</summary>
    /// <param name="res">Called, with false, only on a failure.</param>
    /// <param name="downloaded">Called with the name and size of each file that has arrived.</param>
    public IEnumerator CoDownloadAssetsCore(Action<bool>? res = null, Action<string, int>? downloaded = null)
    {
        while (m_downloadStartCount < m_downloadList.Count)
        {
            var file = m_nowDownloadFile = m_downloadList[m_downloadStartCount++];
            var arrived = false;
            yield return UniUtil.DownloadAsset(file, result => arrived = result);
            if (!arrived)
            {
                res?.Invoke(false);
                yield break;
            }

            downloaded?.Invoke(file.name, file.size);
            m_downloadCompleteCount++;
            if (m_isCancelDownload)
            {
                m_isCancelDownload = false;
                yield break;
            }
        }
    }

    /// <summary>Waits for the workers. Only when every file is there do the CDN's manifests become the local ones.</summary>
    public IEnumerator WaitDownloadAssets(Action<bool> res)
    {
        TavoroChara3DManager.CacheClear();
        yield return Routine.Seconds(0.5);
        yield return Routine.Until(() => IsDownloadAssetsComplete || IsCoreDownloadError);
        if (IsCoreDownloadError)
        {
            res(false);
            yield break;
        }

        foreach (var (path, manifest) in ServerManifests())
        {
            yield return null;
            if (!UniUtil.WriteToCache(path, System.Text.Encoding.UTF8.GetBytes(JsonHandler.ToJson(manifest, prettyPrint: true))))
            {
                res(false);
                yield break;
            }
        }

        yield return Routine.Seconds(1);
        res(true);
    }
}
