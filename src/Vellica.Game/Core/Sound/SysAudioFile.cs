namespace Vellica.Game.Core.Sound;

/// <summary>Reads whole files off the main thread, each once, and keeps their bytes until they are released.</summary>
public sealed class SysAudioFile : Singleton<SysAudioFile>
{
    private readonly Dictionary<string, LoadReqInfo> _fileReqInfoList = [];

    public IReadOnlyDictionary<string, LoadReqInfo> GetLoadReqInfoList() => _fileReqInfoList;

    public bool IsExistLoadReqInfo(string file_path) => _fileReqInfoList.ContainsKey(file_path);

    /// <summary>Starts the read, or joins the one that the path has; the callback runs at once if that is done.</summary>
    public LoadReqInfo LoadReqAsync(string file_path, Action? app_done_callback = null)
    {
        if (!_fileReqInfoList.TryGetValue(file_path, out var request))
        {
            _fileReqInfoList[file_path] = request = new LoadReqInfo(file_path);
            request.ReadAsync().Forget();
        }

        if (request.IsDone)
        {
            app_done_callback?.Invoke();
        }
        else
        {
            request.AppDoneCallback += app_done_callback;
        }

        return request;
    }

    /// <summary>Forgets the read; if it is still running, no one hears of its end.</summary>
    public void Release(string file_path)
    {
        if (_fileReqInfoList.Remove(file_path, out var request))
        {
            request.AppDoneCallback = null;
        }
    }

    public void Release(LoadReqInfo request) => Release(request._Path);

    protected override void Initialize() => _fileReqInfoList.Clear();

    /// <summary>The read of one file.</summary>
    public sealed class LoadReqInfo(string path)
    {
        public string _Path => path;

        /// <summary>True after a failed read too, whose bytes are empty.</summary>
        public bool IsDone { get; private set; }

        public byte[] Bytes { get; private set; } = [];

        public int Size => Bytes.Length;

        internal Action? AppDoneCallback { get; set; }

        internal async Task ReadAsync()
        {
            try
            {
                Bytes = await Background.Run(() => File.ReadAllBytes(path));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"[SysAudioFile] {error.Message}");
            }

            IsDone = true;
            (var callback, AppDoneCallback) = (AppDoneCallback, null);
            callback?.Invoke();
        }
    }
}
