namespace Vellica.Game.Data.Songs;

/// <summary>What the song shop sorts by.</summary>
public enum SortSongKInd
{
    New,
    MusicName,
    Artisto,
}
