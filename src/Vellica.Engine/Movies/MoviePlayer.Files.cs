using Vellica.Engine.Assets;
using Vellica.Engine.Audio;

namespace Vellica.Engine.Movies;

public sealed partial class MoviePlayer
{
    private readonly List<(string Path, Keystream? Cipher)> _sources = [];

    /// <summary>Why the movie is in error; empty otherwise.</summary>
    public string ErrorMessage { get; private set; } = "";

    /// <summary>Tells a preparation that has been overtaken from the current one.</summary>
    private int _preparation;

    /// <summary>Stops, and takes the file in place of all earlier ones.</summary>
    public void SetFile(string path)
    {
        Stop();
        _sources.Clear();
        Info = null;
        AppendFile(path);
    }

    /// <summary>Adds a file to be played after the others, from the next preparation on. It may be given as a file URL.</summary>
    public void AppendFile(string path)
    {
        path = LocalPathOf(path);
        _sources.Add((path, MediaCipher.DeciphersMovies ? MediaCipher.For(MediaCipher.Key, Path.GetFileName(path)) : null));
    }

    private static string LocalPathOf(string path) =>
        path.StartsWith(Uri.UriSchemeFile + Uri.SchemeDelimiter, StringComparison.OrdinalIgnoreCase)
        && Uri.TryCreate(path, UriKind.Absolute, out var url)
            ? url.LocalPath
            : path;

    /// <summary>Opens the files off the main thread, and ends ready or in error. Only a stopped player needs it.</summary>
    public void Prepare()
    {
        if (Status is MovieStatus.Stop or MovieStatus.Error)
        {
            Status = MovieStatus.Preparing;
            OpenAsync(++_preparation).Forget();
        }
    }

    private async Task OpenAsync(int preparation)
    {
        var (sources, open) = (_sources.ToArray(), _reel);
        var (reel, error) = await Background.Run(() => open is null ? TryOpen(sources) : (open, ""));
        if (preparation != _preparation)
        {
            (reel == open ? null : reel)?.Dispose();
            return;
        }

        (_reel, Info, ErrorMessage) = (reel, reel?.Info, error);
        Status = reel is null ? MovieStatus.Error : MovieStatus.Ready;
        if (Status == MovieStatus.Ready)
        {
            Seek(_startFrame);
            if (_playWhenReady)
            {
                Play();
            }
        }
    }

    private static (Reel? Reel, string Error) TryOpen((string Path, Keystream? Cipher)[] sources)
    {
        try
        {
            return (new Reel(sources), "");
        }
        catch (Exception error)
            when (error is InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The movie {sources.FirstOrDefault().Path} cannot be played: {error.Message}");
            return (null, error.Message);
        }
    }
}
