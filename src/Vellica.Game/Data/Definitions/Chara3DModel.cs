namespace Vellica.Game.Data.Definitions;

/// <summary>The eighteen part slots of an idol.</summary>
public enum Chara3DModel
{
    HairAccessory,
    Hair,
    Face,
    Tops,
    Bottoms,
    Shoes,
    Tights,
    Leg,
    Mic,
    MicTakt,
    MicStand,
    FaceAccent,
    Cap,
    Glass,
    Vaeru,
    HairColor,
    Skin,
    EyeColor,
    Cnt,

    /// <summary>In a load list, this plus a slot stands for the bounding volume of that slot.</summary>
    BV_Offset = 100,
    BV_Tops = 103,
    BV_Bottoms,
    BV_Shoes,
    BV_Tights,
}
