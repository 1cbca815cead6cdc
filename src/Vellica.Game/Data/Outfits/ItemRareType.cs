namespace Vellica.Game.Data.Outfits;

/// <summary>The rarity of an item or a friend ticket.</summary>
public enum ItemRareType
{
    IRareT_DUMMY,
    IRareT_NORMAL,
    IRareT_RARE,
    IRareT_S_RARE,
    IRareT_P_RARE,
    IRareT_C_RARE,
    IRareT_M_RARE,
    IRareT_SC_RARE,
    IRareT_ZENTH_RARE,
    IRareT_TR_RARE,
    IRareT_NUM,
    IRareT_SpecialDesign = 99,
}
