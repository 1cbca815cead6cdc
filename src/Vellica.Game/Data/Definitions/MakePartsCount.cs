namespace Vellica.Game.Data.Definitions;

/// <summary>How many choices each kind of part can have: the sizes of the arrays of <see cref="CharaMakeDef"/>.</summary>
public enum MakePartsCount
{
    HairStyleCount = 76,
    HairColorCount = 88,
    FaceTypeCount = 5,
    SkincolorCount = 4,
    EyeColorCount = 67,
    GlassesCount = 18,
    OnePointCount = 17,
}
