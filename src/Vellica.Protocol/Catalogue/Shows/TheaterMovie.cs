namespace Vellica.Protocol.Catalogue;

/// <summary>A movie of the theater; <paramref name="File"/> names both it and its thumbnail.</summary>
/// <param name="ReleasedDaysAgo">Negative before its release; absent for a trailer.</param>
/// <param name="PassDaysAgo">The same for passport holders.</param>
public sealed record TheaterMovie(
    string File, string Name, TheaterMovieType Type, int Seconds, string Text, int? ReleasedDaysAgo = null,
    int? PassDaysAgo = null, string? Trailer = null)
{
    /// <summary>The frame size of every movie and trailer, in pixels.</summary>
    public const int FrameWidth = 768;

    public const int FrameHeight = 432;

    public string Id => $"movie-{File}";

    public static string CdnPath(string file) => $"Movie/{file}.usm";
}
