namespace Vellica.Repository.DataModel;

/// <summary>The style of a song.</summary>
public enum MusicGenre
{
    None = 0,
    Lovely = 1,
    Pop = 2,
    Cool = 3,
    Premium = 4,
    Natural = 5,
    Celeb = 6,
}
