namespace Vellica.Repository.DataModel;

/// <summary>How rare a coordinate item is.</summary>
public enum CoordinateItemRarity
{
    RARE = 1,
    SUPER_RARE = 2,
    VELLICA_RARE = 3,
    PREMIUM_VELLICA_RARE = 4,
}
