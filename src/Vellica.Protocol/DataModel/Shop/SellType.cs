namespace Vellica.Repository.DataModel;

/// <summary>Whether a piece is sold without limit.</summary>
public enum SellType
{
    NORMAL = 1,
    LIMITED_QUANTITY = 2,
}
