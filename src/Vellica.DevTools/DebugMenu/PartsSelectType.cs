namespace Vellica.DevTools.DebugMenu;

/// <summary>The rows of the character window: one for each kind of part, and then two that choose idols.</summary>
public enum PartsSelectType
{
    Hair,
    Cap,
    Face,
    Tops,
    Accessory,
    Bottoms,
    Pumps,
    Make,
    FaceAccent,
    EyeGlass,
    Mic1,
    Mic2,
    Mic3,
    Vaeru,
    Skin,
    HairColor,

    /// <summary>The number of rows of parts; the rows that choose idols follow them.</summary>
    PartsTypeNum,
    EditChara = PartsTypeNum,
    VisibleChara,
}
