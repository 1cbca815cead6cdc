namespace Vellica.Game.Data.Definitions;

/// <summary>The kinds of part that a rank can unlock.</summary>
public enum CharaPartsStates
{
    None,
    FaceType,
    SkinColor,
    HairStyle,
    HairColor,
    EyeColor,
    Glasses,
    FaceAccent,
}
