namespace Vellica.Desktop;

/// <summary>Keeps this run's log in a file, and repeats errors on the console.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly TextWriter _file;

    public LogFile(string path)
    {
        _file = TextWriter.Synchronized(new StreamWriter(path) { AutoFlush = true });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
    }

    /// <summary>Keeps, in the file only, an error that the caller tells the player herself.</summary>
    public void Keep(string error) => WriteLine(LogLevel.Error, error);

    private void Write(LogLevel level, string message)
    {
        WriteLine(level, message);
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }

    private void WriteLine(LogLevel level, string message) => _file.WriteLine($"{DateTime.Now:HH:mm:ss} {level}: {message}");
}
