namespace Vellica.Engine.Net;

/// <summary>Writes a response's body straight to a new file, so a large body is never held in memory.</summary>
public sealed class DownloadHandlerFile : DownloadHandler, IDisposable
{
    private FileStream? _file;

    /// <summary>Creates the file, or empties one that is there.</summary>
    public DownloadHandlerFile(string path)
    {
        FilePath = path;
        _file = new FileStream(path, FileMode.Create, FileAccess.Write);
    }

    public string FilePath { get; }

    /// <summary>The body's size as the server gave it; 0 until it has answered, or when it does not say.</summary>
    public long ContentLength { get; private set; }

    public long ReceivedBytes { get; private set; }

    public float Progress => ContentLength == 0 ? 0 : (float)ReceivedBytes / ContentLength;

    /// <summary>Closes the file; what was written stays. It may be called again.</summary>
    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    protected internal override void ReceiveContentLength(long contentLength) => ContentLength = contentLength;

    protected internal override bool ReceiveData(byte[] data, int dataLength)
    {
        if (_file is null)
            return false;
        _file.Write(data, 0, dataLength);
        ReceivedBytes += dataLength;
        return true;
    }

    protected internal override void CompleteContent() => Dispose();
}
