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
}
