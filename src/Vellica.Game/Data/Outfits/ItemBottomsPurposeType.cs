/*
 * Numbers the cuts from 1 to 7, between IBPurposeT_DUMMY at 0 and the closing IBPurposeT_NUM at 8.
 */
namespace Vellica.Game.Data.Outfits;

/// <summary>The cut of a bottoms.</summary>
public enum ItemBottomsPurposeType
{
    IBPurposeT_DUMMY,
    IBPurposeT_SHORT_PANTS,
    IBPurposeT_PANTS,
    IBPurposeT_BELL_PANTS,
    IBPurposeT_CARGO_PANTS,
    IBPurposeT_MINI_SKIRT,
    IBPurposeT_SKIRT,
    IBPurposeT_PANIER,
    IBPurposeT_NUM,
}
