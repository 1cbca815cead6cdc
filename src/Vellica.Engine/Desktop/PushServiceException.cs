namespace Vellica.Engine.Desktop;

/// <summary>A failure of the push service itself, with the code that names it.</summary>
public sealed class PushServiceException(PushServiceError code, string message, Exception? inner = null)
    : Exception(message, inner)
{
    public PushServiceError Code => code;
}
