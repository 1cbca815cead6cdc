namespace Vellica.Game.Data.Outfits;

/// <summary>The order of every four-item outfit array.</summary>
public enum COORDINATE_ID
{
    COORDINATE_TOPS,
    COORDINATE_BOTTOMS,
    COORDINATE_SHOES,
    COORDINATE_HAIRACCS,
    COORDINATE_ID_COUNT,
}
