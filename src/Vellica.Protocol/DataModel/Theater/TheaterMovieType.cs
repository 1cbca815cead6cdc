namespace Vellica.Repository.DataModel;

/// <summary>Who may watch a movie.</summary>
public enum TheaterMovieType
{
    MAIN = 1,
    PASS = 2,
    ALL = 3,
}
