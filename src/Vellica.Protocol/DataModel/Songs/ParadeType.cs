namespace Vellica.Repository.DataModel;

/// <summary>The stretch of a parade that a song belongs to.</summary>
public enum ParadeType
{
    None = 0,
    Rhythm = 1,
    Runway = 2,
    Finale = 3,
}
