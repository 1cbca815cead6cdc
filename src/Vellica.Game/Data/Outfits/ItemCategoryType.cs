/*
 * Numbers the categories, with outfit pieces at 1 to 4; ICategoryT_COORD_NUM and ICategoryT_HAIR
 * are both 5, so comparisons can't tell them apart.
 */
namespace Vellica.Game.Data.Outfits;

/// <summary>Where an item is worn.</summary>
public enum ItemCategoryType
{
    ICategoryT_DUMMY = 0,
    ICategoryT_TOPS = 1,
    ICategoryT_BOTTOMS = 2,
    ICategoryT_SHOES = 3,
    ICategoryT_HAIR_ACCE = 4,
    ICategoryT_COORD_NUM = 5,
    ICategoryT_HAIR = 5,
    ICategoryT_MAKE = 6,
    ICategoryT_FACE = 7,
    ICategoryT_NUM = 8,
    ICategoryT_COORD_MIN = 1,
    ICategoryT_COORD_MAX = 4,
}
