namespace Vellica.Game.Data.Definitions;

/// <summary>The face types of the player's idol that have a story character of their own.</summary>
public enum QyxMyCharaFaceType
{
    None = 0,
    Fresh = 6,
    Ottori = 7,
    Cool = 8,
    Kiritto = 9,
    Pattiri = 10,
}
