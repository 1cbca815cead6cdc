namespace Vellica.Desktop;

/// <summary>Keeps this run's log in a file, and the last run's beside it, and repeats errors on the console.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly TextWriter _file;

    /// <param name="path">A file of a data folder that this game holds, so that no running game's log is moved away.</param>
    /// <exception cref="StartupException">The file cannot be written.</exception>
    public LogFile(string path)
    {
        try
        {
            // The last run's log is what a player sends after a failure, so it outlives the next start: log.txt becomes
            // log.previous.txt.
            if (File.Exists(path))
                File.Move(path, PreviousOf(path), overwrite: true);
            _file = TextWriter.Synchronized(new StreamWriter(path) { AutoFlush = true });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The log {path} cannot be written: {exception.Message}");
        }

        Log.Written += Write;
    }

    /// <summary>Where the last run's log is kept: "log.previous.txt" beside "log.txt".</summary>
    public static string PreviousOf(string path) => Path.ChangeExtension(path, ".previous" + Path.GetExtension(path));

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

    // A full or read-only disk loses the line, rather than failing whatever logged it.
    private void WriteLine(LogLevel level, string message)
    {
        try
        {
            _file.WriteLine($"{DateTime.Now:HH:mm:ss} {level}: {message}");
        }
        catch (IOException)
        {
        }
    }
}
