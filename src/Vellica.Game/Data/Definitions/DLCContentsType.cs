namespace Vellica.Game.Data.Definitions;

/// <summary>The kinds of add-on content.</summary>
public enum DLCContentsType
{
    Coord = 1,
    Music,
    HairStyle,
    HairColor,
    SkinColor,
    EyeColor,
    Glasses,
    FaceAccent,
    WatchMode,
}
