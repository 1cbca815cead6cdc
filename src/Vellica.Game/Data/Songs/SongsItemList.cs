/*
 * Holds a shop song as plain fields; songId, musicId and SetNew match the fields of SongNewItem,
 * which carries the saved mark.
 */
namespace Vellica.Game.Data.Songs;

/// <summary>One song of the song shop.</summary>
public sealed class SongsItemList
{
    public string shopSongId = "";
    public string songId = "";
    public int musicId;
    public string name = "";
    public bool SetNew;
    public string artisto = "";
    public string description = "";
    public string filename = "";
    public string songFilename = "";
    public int dollarValue;
    public bool MySong;
    public int StartTime;
    public int SortNumber;
}
