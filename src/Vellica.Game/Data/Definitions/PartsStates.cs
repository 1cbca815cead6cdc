namespace Vellica.Game.Data.Definitions;

/// <summary>The kinds of part as the idol-making screens list them.</summary>
public enum PartsStates
{
    FaceType,
    HairStyle,
    HairColor,
    SkinColor,
    EyeColor,
    Glasses,
    Onepoint,
}
