namespace Vellica.Repository.DataModel;

/// <summary>The main colour of a coordinate item.</summary>
public enum ItemColor
{
    BROWN = 1,
    RED = 2,
    PINK = 3,
    ORANGE = 4,
    YELLOW = 5,
    GREEN = 6,
    LIGHT_BLUE = 7,
    BLUE = 8,
    PURPLE = 9,
    BLACK = 10,
    WHITE = 11,
    SILVER = 12,
    GOLD = 13,
}
