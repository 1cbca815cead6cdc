namespace Vellica.Game.Data.Outfits;

/// <summary>The kind of an accessory.</summary>
public enum ItemAccePurposeType
{
    IAPurposeT_DUMMY,
    IAPurposeT_SHORT_NECKLACE,
    IAPurposeT_LONG_NECKLACE,
    IAPurposeT_HAIR_ACCE,
    IAPurposeT_NUM,
}
