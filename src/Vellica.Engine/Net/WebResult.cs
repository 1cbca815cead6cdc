namespace Vellica.Engine.Net;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No answer, a broken transfer, a time-out or an abort.</summary>
    ConnectionError,

    /// <summary>A status of 400 or above.</summary>
    ProtocolError,

    /// <summary>The download handler refused the body or failed on it.</summary>
    DataProcessingError,
}
