namespace Vellica.Game.Scenes.Title.Download;

/// <summary>The workers and the waiter of one download, which run on a component and can be stopped together.</summary>
[NotCloned]
public sealed class DownloadRun
{
    private readonly List<Routine> _routines = [];
    private readonly HashSet<string> downloadList = [];

    public DownloadRun(Component owner, int workers)
    {
        var downloader = DownloadAssets.Instance;
        downloader.IsCoreDownloadError = false;
        for (var i = 0; i < workers; i++)
            _routines.Add(owner.StartRoutine(downloader.CoDownloadAssetsCore(_ => downloader.IsCoreDownloadError = true, Count)));
        _routines.Add(owner.StartRoutine(downloader.WaitDownloadAssets(succeeded => Succeeded = succeeded)));
    }

    /// <summary>Null while it is running.</summary>
    public bool? Succeeded { get; private set; }

    /// <summary>The bytes of the files that are finished.</summary>
    public float downloadedVolume { get; private set; }

    public void Stop() => _routines.ForEach(routine => routine.Stop());

    private void Count(string name, int size)
    {
        if (downloadList.Add(name))
            downloadedVolume += size;
        else
            Log.Error(" resource download error !!!!!!!! " + name);
    }
}
