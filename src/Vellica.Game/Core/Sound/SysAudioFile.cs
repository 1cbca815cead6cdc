using System.Runtime.InteropServices;

namespace Vellica.Game.Core.Sound;

/// <summary>Reads whole files off the main thread, each once, and keeps their bytes until they are released.</summary>
public sealed class SysAudioFile : Singleton<SysAudioFile>
{
    private readonly Dictionary<string, LoadReqInfo> _fileReqInfoList = [];

    // Creating and releasing a read; the audio service's file lock is always taken first.
    private readonly Lock _lockObj = new();

    public IReadOnlyDictionary<string, LoadReqInfo> GetLoadReqInfoList() => _fileReqInfoList;

    public bool IsExistLoadReqInfo(string file_path) => _fileReqInfoList.ContainsKey(file_path);

    /// <summary>Starts the read, or joins the one that the path has; the callback runs at once if that is done.</summary>
    /// <param name="is_buf_pin">Keeps the bytes at one address, for a reader that holds on to them in place.</param>
    public LoadReqInfo LoadReqAsync(string file_path, Action? app_done_callback = null, bool is_buf_pin = false)
    {
        LoadReqInfo? request;
        lock (_lockObj)
        {
            if (!_fileReqInfoList.TryGetValue(file_path, out request))
            {
                _fileReqInfoList[file_path] = request = new LoadReqInfo(file_path, is_buf_pin);
                request.Start();
                return request.Then(app_done_callback);
            }
        }

        if (is_buf_pin && request.IsDone)
            request.Pin();
        return request.Then(app_done_callback);
    }

    /// <summary>Forgets the read; if it is still running, no one hears of its end.</summary>
    public void Release(string file_path)
    {
        lock (_lockObj)
        {
            if (_fileReqInfoList.Remove(file_path, out var request))
                request.Dispose();
        }
    }

    public void Release(LoadReqInfo request) => Release(request._Path);

    protected override void Initialize() => _fileReqInfoList.Clear();

    /// <summary>The read of one file.</summary>
    public sealed class LoadReqInfo(string path, bool isPin) : IDisposable
    {
        private const int ReadUnit = 1 << 20;

        private readonly bool _IsPIN = isPin;
        private Task<byte[]>? _AudioReq;
        private GCHandle _pin;
        private bool _isReleased;

        public string _Path => path;

        /// <summary>True after a failed read too, whose bytes are empty.</summary>
        public bool IsDone { get; private set; }

        public byte[] Bytes { get; private set; } = [];

        public int Size => Bytes.Length;

        public bool IsActivePIN => _pin.IsAllocated;

        internal Action? AppDoneCallback { get; set; }

        public void Dispose()
        {
            _isReleased = true;
            AppDoneCallback = null;
            if (_pin.IsAllocated)
                _pin.Free();
        }

        internal void Start()
        {
            _AudioReq = Background.Run(() => ReadWhole(path));
            Finish(_AudioReq).Forget();
        }

        internal LoadReqInfo Then(Action? callback)
        {
            if (IsDone)
                callback?.Invoke();
            else
                AppDoneCallback += callback;
            return this;
        }

        internal void Pin()
        {
            if (!_isReleased && !_pin.IsAllocated && Bytes.Length > 0)
                _pin = GCHandle.Alloc(Bytes, GCHandleType.Pinned);
        }

        private static byte[] ReadWhole(string path)
        {
            using var file = File.OpenRead(path);
            var bytes = new byte[file.Length];
            for (var read = 0; read < bytes.Length;)
            {
                var count = file.Read(bytes, read, Math.Min(ReadUnit, bytes.Length - read));
                if (count == 0)
                    throw new IOException($"{path} ended after {read} of {bytes.Length} bytes");
                read += count;
            }

            return bytes;
        }

        private async Task Finish(Task<byte[]> read)
        {
            try
            {
                Bytes = await read;
            }
            catch (Exception error)
            {
                // Whatever stopped the read, it ends with no bytes: scenes wait on it, and its sheet stays silent.
                Log.Error($"[SysAudioFile] {error.Message}");
            }

            IsDone = true;
            if (_IsPIN)
                Pin();
            (var callback, AppDoneCallback) = (AppDoneCallback, null);
            callback?.Invoke();
        }
    }
}
