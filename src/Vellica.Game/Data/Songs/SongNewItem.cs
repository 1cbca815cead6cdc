namespace Vellica.Game.Data.Songs;

/// <summary>One song's "new" mark.</summary>
public sealed class SongNewItem
{
    public string songId = "";
    public int musicId;
    public bool SetNew;
}
