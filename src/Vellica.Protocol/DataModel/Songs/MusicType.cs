namespace Vellica.Repository.DataModel;

/// <summary>The kind of live that a song is played in.</summary>
public enum MusicType
{
    None = 0,
    TVLive = 1,
    SomnelTheater = 2,
    Pair = 3,
    SomnelParade = 4,
    ZenthGrandPrix = 5,
}
