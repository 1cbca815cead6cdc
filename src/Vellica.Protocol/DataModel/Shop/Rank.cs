namespace Vellica.Repository.DataModel;

/// <summary>The grade of an offer or a bonus.</summary>
public enum Rank
{
    NORMAL = 1,
    SILVER = 2,
    GOLD = 3,
}
