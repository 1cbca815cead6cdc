namespace Vellica.Game.Scenes.Shop.Songs;

/// <summary>The song shop's screen: a sortable grid of songs, with a cursor whose song plays.</summary>
public sealed partial class MusicShopUIController : UIController
{
    private readonly List<SongRow> _rows = [];
    private SongRow? _cursor;

    public bool bItemClick { get; private set; }

    public bool bBack { get; private set; }

    public bool bOkReturn { get; private set; }

    public bool IsIdolCharge { get; private set; }

    public SongLocalList m_SongsLocalData { get; private set; } = new();

    /// <summary><see cref="m_SongsLocalData"/> has changed and should be saved.</summary>
    public bool m_NewMarkMake { get; private set; }

    public SongsItemList? Cursor => _cursor?.Song;

    public Sprite? CursorJacket => _cursor?.Jacket;

    public static string GetBGMName() => Sys.Atom.GetBGM()._AtomSource.CueName ?? "";

    public static void ChangeBGM(string cue)
    {
        if (cue == "")
            return;
        if (GetBGMName() != cue)
            Sys.Atom.StopBGMAll();
        Sys.Atom.PlayBGM("BGM", cue, is_loop: true);
    }

    public Task Init(List<ShopSongsDataModel> onSale, List<MySongsDataModel> owned, SongLocalList? local, MyAgeInfoDataModel? age)
    {
        var songs = SongListing.Of(onSale, owned);
        m_NewMarkMake = local is null;
        m_SongsLocalData = local ?? new SongLocalList
        {
            SongNewList = [.. songs.Where(song => song.shopSongId != "")
                .Select(song => new SongNewItem { songId = song.songId, musicId = song.musicId, SetNew = !song.MySong })],
        };

        foreach (var song in songs)
        {
            var row = SongRow.Layout(song).In(m_Content);
            row.Tappable().Clicked.AddListener(() => OnClickItem(row));
            _rows.Add(row);
        }

        m_SellEmpty.SetActive(songs.Count == 0);
        SortActive(GM.GetMusicShopSortKind(), GM.GetMusicShopSortType());
        var remembered = GM.GetMusicShopSongId();
        MoveCursor(_rows.Find(row => remembered == "" || row.Song.songId == remembered));

        m_IdolGaugeCtrl.Init(() => IsIdolCharge = true, age);
        return m_IdolGaugeCtrl.PurchaserInit();
    }

    public override void Release() => Owner.Destroy();

    public void SetClickReset() => bItemClick = bBack = bOkReturn = IsIdolCharge = false;

    /// <summary>Scrolls to the cursor.</summary>
    public void SelectItemPosReset()
    {
        if (_cursor != null)
            m_ScrollRect.VerticalPosition = SongListing.PositionOf(_rows.IndexOf(_cursor), _rows.Count, Columns);
    }

    /// <summary>Marks the song under the cursor as owned.</summary>
    public void SongBuySetting()
    {
        _cursor!.Song.MySong = true;
        _cursor.Refresh(isSelected: true);
    }

    private void OnClickItem(SongRow row)
    {
        if (bItemClick || (row == _cursor && row.Song.MySong))
            return;

        GM.PlaySE(SE.SELECT_03);
        row.Song.SetNew = false;
        if (m_SongsLocalData.SongNewList.Find(item => item.musicId == row.Song.musicId) is { SetNew: true } unseen)
            (unseen.SetNew, m_NewMarkMake) = (false, true);
        MoveCursor(row);
        bItemClick = true;
        GM.SetMusicShopScrollPos(Math.Clamp(m_ScrollRect.VerticalPosition, 0, 1));
    }

    private void MoveCursor(SongRow? to)
    {
        _cursor = to;
        _rows.ForEach(row => row.Refresh(row == to));
        _preview.SetActive(to != null);
        if (to == null)
            return;
        (_jacket.Sprite, _name.Text, _description.Text) = (to.Jacket, to.Song.name, to.Song.description);
        ChangeBGM(to.Song.songFilename);
    }

    // Choosing the order already in force sorts again, and sounds so.
    private void OnSortKind(int kind)
    {
        GM.PlaySE((SortSongKInd)kind == GM.GetMusicShopSortKind() ? SE.BACK : SE.SELECT_03);
        SortActive((SortSongKInd)kind, GM.GetMusicShopSortType());
    }

    private void OnSortType() =>
        SortActive(GM.GetMusicShopSortKind(),
            GM.GetMusicShopSortType() == SortSongType.Down ? SortSongType.Up : SortSongType.Down);

    private void SortActive(SortSongKInd kind, SortSongType order)
    {
        GM.SetMusicShopSort(kind, order);
        m_SortKind.SetWithoutNotify((int)kind);
        m_SortType.Label.Text = order == SortSongType.Down ? "降順 ▼" : "昇順 ▲";
        _rows.Sort((a, b) => SongListing.Compare(a.Song, b.Song, kind, order));
        foreach (var (index, row) in _rows.Index())
        {
            row.Owner.SetAsLastSibling();
            row.Song.SortNumber = index;
        }
    }
}
