namespace Vellica.Engine;

/// <summary>The debug log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Hears every line that is let through.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Off drops information lines. Warnings and errors always get through.</summary>
    public static bool Verbose { get; set; } = true;

    public static void Info(string message)
    {
        if (Verbose)
            Written?.Invoke(LogLevel.Info, message);
    }

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Logs a failure. A cancellation is how waiting code is told to stop, so it is not one.</summary>
    public static void Exception(Exception exception)
    {
        if (exception is not OperationCanceledException)
            Error(exception.ToString());
    }
}
