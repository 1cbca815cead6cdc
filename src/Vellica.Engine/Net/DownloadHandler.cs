namespace Vellica.Engine.Net;

/// <summary>Takes a response's body as it arrives, in place of the in-memory buffer. It is called on the main thread.</summary>
public abstract class DownloadHandler
{
    /// <summary>The most bytes that one block of <see cref="ReceiveData"/> holds, and the buffer read into.</summary>
    protected internal virtual int BufferSize => WebRequest.BlockSize;

    /// <summary>The status and headers can be read from the request from now on.</summary>
    /// <param name="contentLength">0 when the server does not say.</param>
    protected internal abstract void ReceiveContentLength(long contentLength);

    /// <returns>False to abort the request.</returns>
    protected internal abstract bool ReceiveData(byte[] data, int dataLength);

    /// <summary>The whole body has arrived. A broken or aborted transfer never gets here.</summary>
    protected internal abstract void CompleteContent();
}
