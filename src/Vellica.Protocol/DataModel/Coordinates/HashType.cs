namespace Vellica.Repository.DataModel;

/// <summary>The grade of a hash tag.</summary>
public enum HashType
{
    BRONZE = 1,
    SILVER = 2,
    GOLD = 3,
}
