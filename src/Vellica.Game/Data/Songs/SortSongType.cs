namespace Vellica.Game.Data.Songs;

/// <summary>Which way the song shop sorts.</summary>
public enum SortSongType
{
    Down,
    Up,
}
