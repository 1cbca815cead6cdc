/*
 * Holds the sort key and direction, applies them to the list and keeps the buttons and window in
 * step. A choice changes m_SongKInd or m_SongType and then calls SortActive, which stores it in
 * GM, sorts the entries and moves the rows to match. SortActiveEnd comes after the key is set,
 * because the titles are drawn from it. m_SortStartFlag tells whether the window is open, and Init
 * loads both sort fields from GM before it uses them.
 */
namespace Vellica.Game.Scenes.Shop.Songs;

// The order of the grid, and the sort window that chooses it.
public sealed partial class MusicShopUIController
{
    private SortSongKInd m_SongKInd;
    private SortSongType m_SongType;

    /// <summary>Sorts the entries in place.</summary>
    public static void SongsSort(List<SongsItemList> songs, SortSongKInd kind, SortSongType order)
    {
        // An undefined kind leaves the order untouched, where Compare would fall back to sorting
        // by StartTime. List.Sort is not stable, so entries that compare equal may change places.
        if (Enum.IsDefined(kind))
            songs.Sort((a, b) => SongListing.Compare(a, b, kind, order));
    }

    private void SortActive()
    {
        GM.SetMusicShopSort(m_SongKInd, m_SongType);
        SongsSort(SongsItemData, m_SongKInd, m_SongType);
        ContentSort();
    }

    // The rows follow the entries' order.
    private void ContentSort()
    {
        // Sending each row to the end in turn leaves them all in the entries' order. With rows A,
        // B, C and entries C, A, B the siblings go A B C, then B C A, then C A B.
        foreach (var (index, song) in SongsItemData.Index())
        {
            RowOf(song.musicId)?.Owner.SetAsLastSibling();
            song.SortNumber = index;
        }

        // SelectItemPosReset looks up the cursor's index in _rows, so this list must follow too.
        // Rows share their entry objects with SongsItemData, which is why the numbers set above
        // can be read here.
        _rows.Sort((a, b) => a.Song.SortNumber.CompareTo(b.Song.SortNumber));
    }

    private void OnSortStart()
    {
        if (m_SortStartFlag)
        {
            SortActiveEnd();
            return;
        }

        m_SortStartFlag = true;
        ShowSortWindow(true);
        SetSortSelect();
    }

    /// <summary>
    /// Init also calls this, to set the starting looks with the window closed.
    /// </summary>
    private void SortActiveEnd()
    {
        m_SortStartFlag = false;
        SetSortTitle();
        SetSortSelect();
        ShowSortWindow(false);
    }

    private void ShowSortWindow(bool isOpen)
    {
        m_SortMask.SetActive(isOpen);
        m_SortWindow.SetActive(isOpen);
        m_YajirushiUp.SetActive(!isOpen);
        m_YajirushiDown.SetActive(isOpen);
    }

    private void SetSortTitle()
    {
        m_SortDown_New.SetActive(m_SongKInd == SortSongKInd.New);
        m_SortDown_Song.SetActive(m_SongKInd == SortSongKInd.MusicName);
        m_SortDown_Artist.SetActive(m_SongKInd == SortSongKInd.Artisto);
    }

    private void SetSortSelect()
    {
        foreach (var (kind, plain, chosen) in new[]
        {
            (SortSongKInd.New, m_Sort_New, m_Sort_New_On),
            (SortSongKInd.MusicName, m_Sort_Song, m_Sort_Song_On),
            (SortSongKInd.Artisto, m_Sort_Artist, m_Sort_Artist_On),
        })
        {
            plain.SetActive(kind != m_SongKInd);
            chosen.SetActive(kind == m_SongKInd);
        }
    }

    private void OnSortNew() => OnSortKey(SortSongKInd.New);

    private void OnSortSong() => OnSortKey(SortSongKInd.MusicName);

    private void OnSortArtist() => OnSortKey(SortSongKInd.Artisto);

    // Choosing the key already in force sorts again, and sounds so.
    private void OnSortKey(SortSongKInd kind)
    {
        // Picked before the key is stored, as it compares with the old one.
        GM.PlaySE(kind == m_SongKInd ? SE.BACK : SE.SELECT_03);
        m_SongKInd = kind;
        SortActive();
        SortActiveEnd();
    }

    /// <summary>A key chosen from a list of the three, by its number; another number sorts again by the key in force.</summary>
    internal void OnSortKind(int value)
    {
        Log.Info(value.ToString(CultureInfo.InvariantCulture));
        if (value == (int)m_SongKInd)
            return;
        // The range test relies on New having the lowest number of the three and Artisto the
        // highest.
        if (value is >= (int)SortSongKInd.New and <= (int)SortSongKInd.Artisto)
            m_SongKInd = (SortSongKInd)value;
        SortActive();
    }

    private void OnSortType()
    {
        m_SongType = m_SongType == SortSongType.Down ? SortSongType.Up : SortSongType.Down;
        OnSortTypeTitle();
        SortActive();
        // The direction can be switched while the window is open, and doing so closes it.
        if (m_SortStartFlag)
            SortActiveEnd();
    }

    private void OnSortTypeTitle()
    {
        m_SortType.SetActive(m_SongType == SortSongType.Down);
        _sortTypeUp.SetActive(m_SongType == SortSongType.Up);
    }

    private void OnSortMaskReset()
    {
        if (m_SortStartFlag)
            SortActiveEnd();
    }
}
