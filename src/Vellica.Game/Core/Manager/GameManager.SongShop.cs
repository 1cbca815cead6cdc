/*
 * Keeps the song shop's chosen song, sort order and scroll position in one record, and its song
 * list in a separate field. The setters change single fields of that record in place, while the
 * reset replaces it whole. Neither touches the list, so a reset keeps the songs already stored.
 */
namespace Vellica.Game.Core.Manager;

// The song shop's list and selection outlive the scene that shows them.
public sealed partial class GameManager
{
    private SongSelectInfoData m_MusicShopSongId = new();
    private List<ShopSongsDataModel>? ShopSongsInfo;

    public void ResetMusicShopSongId() => m_MusicShopSongId = new SongSelectInfoData
    {
        m_ScrollPos = 1,
        SongId = "",
        m_SongKInd = SortSongKInd.New,
        m_SongType = SortSongType.Down,
    };

    public void SetMusicShopSongId(string songId) => m_MusicShopSongId.SongId = songId;

    public string GetMusicShopSongId() => m_MusicShopSongId.SongId;

    public void SetMusicShopSort(SortSongKInd kind, SortSongType type) =>
        (m_MusicShopSongId.m_SongKInd, m_MusicShopSongId.m_SongType) = (kind, type);

    public SortSongKInd GetMusicShopSortKind() => m_MusicShopSongId.m_SongKInd;

    public SortSongType GetMusicShopSortType() => m_MusicShopSongId.m_SongType;

    public void SetMusicShopScrollPos(float position) => m_MusicShopSongId.m_ScrollPos = position;

    public float GetMusicShopScrollPos() => m_MusicShopSongId.m_ScrollPos;

    /// <summary>Keeps a new list of the same records.</summary>
    public void SetShopSongsDataModel(List<ShopSongsDataModel> songs) => ShopSongsInfo = [.. songs];

    /// <summary>Keeps the given list itself.</summary>
    public void SetShopSongsDataModelCopy(List<ShopSongsDataModel> songs) => ShopSongsInfo = songs;

    /// <summary>
    /// Null until a list has been set. The caller gets the stored list itself, so adding or
    /// removing a song in it changes what the next caller sees.
    /// </summary>
    public List<ShopSongsDataModel>? GetShopSongsInfo() => ShopSongsInfo;
}
