namespace Vellica.Game.Repository.Downloads;

/// <summary>Writes a download straight to a file, and asks only for the rest when the file already holds its beginning.</summary>
public sealed class DownloadHandlerFileRange : DownloadHandler, IDisposable
{
    private const int PartialContent = 206;
    private const int FirstErrorStatus = 400;

    private readonly WebRequest _request;
    private FileStream? _file;
    private float LastTime;
    private long LastDataSize;

    /// <summary>In bytes a second.</summary>
    private float DownloadSpeed;

    /// <summary>Opens or creates the file, and makes itself the request's handler.</summary>
    public DownloadHandlerFileRange(string path, WebRequest request)
    {
        Log.Info("[Download] DownloadHandlerFileRange start");
        _request = request;
        _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write);
        LocalFileSize = CurFileSize = _file.Seek(0, SeekOrigin.End);
        request.SetHeader("Range", FormattableString.Invariant($"bytes={LocalFileSize}-"));
        request.Handler = this;
    }

    // A movie arrives in large blocks, so that few writes reach the disk.
    protected override int BufferSize => 1024 * 1024;

    // A handler left to the collector still lets its file go.
    ~DownloadHandlerFileRange() => Clean();

    public event Action? StartDownloadEvent;

    /// <summary>Raised after each block with the number of bytes now in the file.</summary>
    public event Action<ulong>? DownloadedSizeUpdateEvent;

    /// <summary>The bytes that the file held when the download began.</summary>
    public long LocalFileSize { get; private set; }

    public long CurFileSize { get; private set; }

    /// <summary>The size of the whole file; 0 until the server has answered.</summary>
    public long TotalFileSize { get; private set; }

    /// <inheritdoc cref="TotalFileSize"/>
    public long FileSize => TotalFileSize;

    public float DownloadProgress => TotalFileSize == 0 ? 0 : (float)CurFileSize / TotalFileSize;

    /// <summary>In KiB a second, to two decimals.</summary>
    public float Speed => MathF.Truncate(DownloadSpeed * 100 / 1024) / 100;

    public void ManualDispose()
    {
        Log.Info("[Download] ManualDispose()");
        Clean();
    }

    public void Dispose()
    {
        Log.Info("[Download] Dispose()");
        Clean();
        GC.SuppressFinalize(this);
    }

    /// <summary>Stops the speed and lets the file go; it may be called again.</summary>
    public void Clean()
    {
        DownloadSpeed = 0;
        _file?.Dispose();
        _file = null;
    }

    protected override void ReceiveContentLength(long contentLength)
    {
        Log.Info($"[Download] ReceiveContentLength {contentLength}");
        if (_request.ResponseCode >= FirstErrorStatus)
        {
            return;
        }

        // A server that ignores the range sends the file from its start.
        if (_request.ResponseCode != PartialContent)
        {
            _file?.SetLength(0);
            LocalFileSize = CurFileSize = 0;
        }

        // The length of what is still to come, as the server announces it.
        var rest = long.TryParse(_request.GetResponseHeader("Content-Length"), NumberStyles.None, CultureInfo.InvariantCulture, out var announced)
            ? announced
            : contentLength;
        TotalFileSize = LocalFileSize + rest;
        StartSpeedSample();
        StartDownloadEvent?.Invoke();
    }

    protected override bool ReceiveData(byte[] data, int dataLength)
    {
        if (_file is null || data is null || dataLength == 0 || _request.ResponseCode >= FirstErrorStatus)
        {
            Log.Info($"[Download] ReceiveData return false: data: {data} length: {dataLength} responseCode: {_request.ResponseCode}");
            return false;
        }

        _file.Write(data, 0, dataLength);
        CurFileSize += dataLength;
        if (Time.UnscaledNow - LastTime is >= 1 and var elapsed)
        {
            DownloadSpeed = (CurFileSize - LastDataSize) / elapsed;
            StartSpeedSample();
        }

        DownloadedSizeUpdateEvent?.Invoke((ulong)CurFileSize);
        return true;
    }

    protected override void CompleteContent()
    {
        Log.Info("[Download] CompleteContent()");
        Clean();
    }

    private void StartSpeedSample() => (LastTime, LastDataSize) = (Time.UnscaledNow, CurFileSize);
}
