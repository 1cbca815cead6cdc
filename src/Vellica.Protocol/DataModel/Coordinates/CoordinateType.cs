namespace Vellica.Repository.DataModel;

/// <summary>A whole outfit or one of its pieces.</summary>
public enum CoordinateType
{
    SET = 1,
    TOPS = 2,
    BOTTOMS = 3,
    SHOES = 4,
    HAIR_ACCESSORY = 5,
}
