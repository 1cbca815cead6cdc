namespace Vellica.Game.Data.Outfits;

/// <summary>Limits on who may wear an item; there are none.</summary>
public enum ItemRestrictType
{
    IRestrictT_DUMMY,
    IRestrictT_NUM,
}
