namespace Vellica.Repository.DataModel;

/// <summary>The kind of thing that a reward or a present gives.</summary>
public enum ItemType
{
    COORDINATE_ITEM = 1,
    CHARACTER_PART = 2,
    DOLLAR = 3,
    PROFILE_SKIN = 4,
    ITEM = 5,
    BALLOON = 6,
    SONG = 7,
    GOLD_DOLLAR = 8,
}
