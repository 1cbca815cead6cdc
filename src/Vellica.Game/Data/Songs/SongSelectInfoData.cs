namespace Vellica.Game.Data.Songs;

/// <summary>The song shop's remembered selection, order and scroll position.</summary>
public sealed class SongSelectInfoData
{
    public string SongId = "";
    public SortSongKInd m_SongKInd;
    public SortSongType m_SongType;
    public float m_ScrollPos = 1;
}
