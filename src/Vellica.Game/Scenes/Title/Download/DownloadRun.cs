namespace Vellica.Game.Scenes.Title.Download;

/// <summary>The workers and the waiter of one download, which run on a component and can be stopped together.</summary>
[NotCloned]
public sealed class DownloadRun
{
    private readonly List<Routine> downloadRoutine = [];
    private readonly Routine waitDownloaRoutine;
    private readonly HashSet<string> downloadList = [];

    /// <param name="onFailure">
    /// Run as soon as a worker reports a file that it could not fetch; the owner then stops the run itself, and the error flag
    /// takes what the worker reported. Without it the flag is raised, so that the wait ends with the failure.
    /// </param>
    public DownloadRun(Component owner, int workers, Action? onFailure = null)
    {
        var downloader = DownloadAssets.Instance;

        // A flag left from a failed run would end this one before it starts.
        downloader.IsCoreDownloadError = false;
        for (var i = 0; i < workers; i++)
            downloadRoutine.Add(owner.StartRoutine(downloader.CoDownloadAssetsCore(reported => Fail(reported, onFailure), Count)));
        waitDownloaRoutine = owner.StartRoutine(downloader.WaitDownloadAssets(succeeded => _DownloadResult = succeeded));
    }

    /// <summary>Null while it is running; false when a file or a manifest failed.</summary>
    public bool? Succeeded => _DownloadResult;

    /// <summary>The bytes of the files that are finished.</summary>
    public float downloadedVolume { get; private set; }

    private bool? _DownloadResult { get; set; }

    public void Stop()
    {
        downloadRoutine.ForEach(routine => routine.Stop());
        waitDownloaRoutine.Stop();
    }

    private static void Fail(bool reported, Action? onFailure)
    {
        DownloadAssets.Instance.IsCoreDownloadError = onFailure is null || reported;
        onFailure?.Invoke();
    }

    private void Count(string name, int size)
    {
        if (downloadList.Add(name))
            downloadedVolume += size;
        else
            Log.Error(" resource download error !!!!!!!! " + name);
    }
}
