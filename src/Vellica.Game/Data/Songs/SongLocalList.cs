namespace Vellica.Game.Data.Songs;

/// <summary>The song shop's "new" marks, as the save file keeps them.</summary>
public sealed class SongLocalList
{
    public List<SongNewItem> SongNewList = [];
}
