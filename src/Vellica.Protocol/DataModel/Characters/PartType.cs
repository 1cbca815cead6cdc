namespace Vellica.Repository.DataModel;

/// <summary>The kind of a character part.</summary>
public enum PartType
{
    FACE = 1,
    EYE_COLOR = 2,
    HAIR_COLOR = 3,
    HAIR_STYLE = 4,
    GLASS = 5,
    ONE_POINT = 6,
    VOICE = 7,
    SKIN_COLOR = 8,
}
