namespace Vellica.Repository.DataModel;

/// <summary>A movie that the player has watched.</summary>
public sealed class TheaterMovieWatchedDataModel
{
    public string theaterMovieId = "";
    public DateTime watchedAt;
}
