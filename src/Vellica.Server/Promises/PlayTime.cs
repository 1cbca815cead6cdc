namespace Vellica.Server.Promises;

/// <summary>
/// How soon after she begins a promise a member's result may come: not before its live or shoot could have been played.
/// A shoot whose film runs out ends early, so what it may score is bounded by the time that it took.
/// </summary>
internal sealed class PlayTime
{
    // Both ends are timed by the server's own clock, so the margin covers only how a game's music clock runs.
    private static readonly TimeSpan Margin = TimeSpan.FromSeconds(3);

    // A shoot's situations each play five seconds, and its film runs out at the ninth shot.
    private static readonly TimeSpan Situation = TimeSpan.FromSeconds(5);
    private const int Film = 9;

    private readonly Dictionary<string, TimeSpan> _songs = [];

    /// <exception cref="InvalidDataException">No song of the catalogue has a description of its own.</exception>
    public PlayTime(GameCatalogue catalogue, string sourceFolder)
    {
        Dictionary<int, double> seconds = SongLength.ReadAll(sourceFolder, catalogue.Songs);
        if (seconds.Count == 0)
        {
            throw new InvalidDataException($"{Path.Combine(sourceFolder, "songs")}: the songs' descriptions are missing.");
        }

        // The song for six is put together from the acts of the special lives rather than from a form of its own, and
        // lasts about as long as the others: a quarter less than the shortest of them bounds it on the safe side.
        TimeSpan unknown = TimeSpan.FromSeconds(seconds.Values.Min() * 3 / 4);
        foreach (Song song in catalogue.Songs)
        {
            _songs[song.Id] = seconds.TryGetValue(song.Number, out double length) ? TimeSpan.FromSeconds(length) : unknown;
        }
    }

    /// <summary>The least time between beginning the promise and its result that an honest play takes.</summary>
    public TimeSpan Least(Promise promise) =>
        (promise.Genre == PromiseGenre.LIVE ? _songs.GetValueOrDefault(promise.SongId) : Situation) - Margin;

    /// <summary>The most shots that a shoot of the promise may count after this long: the film and each situation reached.</summary>
    /// <remarks>A shoot's count is its shots and the number of situations in which she took one.</remarks>
    public int MostShots(Promise promise, TimeSpan played)
    {
        int reached = 1 + (int)((played + Margin) / Situation);
        return Film + Math.Min(promise.SituationIds.Length, reached);
    }
}
