/*
 * Numbers the prints from RIBBON at 1 to ANIMAL at 9, with NONE at -1 and DUMMY at 0.
 */
namespace Vellica.Game.Data.Outfits;

/// <summary>The print on an item's cloth.</summary>
public enum ItemPatternType
{
    IPatternT_NONE = -1,
    IPatternT_DUMMY,
    IPatternT_RIBBON,
    IPatternT_STRIPE,
    IPatternT_LOGO,
    IPatternT_CHECK,
    IPatternT_FLOWER,
    IPatternT_DOT,
    IPatternT_STAR,
    IPatternT_ETHNIC,
    IPatternT_ANIMAL,
    IPatternT_NUM,
}
