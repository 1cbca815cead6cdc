/*
 * Numbers the cuts by position from DUMMY at 0, so one inserted before NUM (11) shifts the value
 * of those after it.
 */
namespace Vellica.Game.Data.Outfits;

/// <summary>The cut of a pair of shoes.</summary>
public enum ItemPumpsPurposeType
{
    IPPurposeT_DUMMY,
    IPPurposeT_SHOES,
    IPPurposeT_SNEAKER,
    IPPurposeT_SHORT_BOOTS_01,
    IPPurposeT_SHORT_BOOTS_02,
    IPPurposeT_LONG_BOOTS_01,
    IPPurposeT_LONG_BOOTS_02,
    IPPurposeT_MULE,
    IPPurposeT_PUMPS_01,
    IPPurposeT_PUMPS_02,
    IPPurposeT_RIBBON,
    IPPurposeT_NUM,
}
