namespace Vellica.Game.Backend;

/// <summary>Sends requests one at a time, so that the server sees them in the order in which they were made.</summary>
public sealed class WebRequestPoolManager : SingletonComponent<WebRequestPoolManager>
{
    private const int MaxConnection = 1;

    private readonly Queue<WebRequestTask> _queue = new();
    private int _connectionCount;

    public void AddTask(WebRequestTask task) => _queue.Enqueue(task);

    /// <summary>Drops the requests that have not started. Those who await them are cancelled.</summary>
    public void ClearQueue()
    {
        while (_queue.TryDequeue(out var task))
            task.Cancel();
    }

    protected override void Update()
    {
        if (_connectionCount >= MaxConnection || !_queue.TryDequeue(out var task))
            return;

        _connectionCount++;
        task.Start(() => _connectionCount--).Forget();
        Log.Info(
            $"Requests: {_connectionCount}, AppVer {GameData.AppVersion}, OsType {GameData.osType}, DataVer {GameData.DataVersion}");
    }
}
