namespace Vellica.Game.Scenes.Shop.Songs;

/// <summary>The song shop's screen: a sortable grid of songs, with a cursor whose song plays.</summary>
public sealed partial class MusicShopUIController : UIController
{
    public const string SongBuyAfter = "取得済";

    private readonly List<SongRow> _rows = [];

    private List<SongMasterDataModel> SongDataModel = [];
    private List<MySongsDataModel> MySongsData = [];
    private List<ShopSongsDataModel> ShopSongsData = [];

    // The music number of the song under the cursor, 0 for none.
    private int m_CursorNum;
    private bool m_SortStartFlag;

    /// <summary>One entry a row, in the order shown.</summary>
    public List<SongsItemList> SongsItemData { get; private set; } = [];

    public bool bItemClick { get; private set; }

    public bool bBack { get; private set; }

    public bool bOkReturn { get; private set; }

    public bool IsModeDecision { get; private set; }

    public bool IsIdolCharge { get; private set; }

    // The seen marks kept on this machine, and whether they changed and should be saved.
    private SongLocalList m_SongsLocalData = new();
    private bool m_NewMarkMake;

    private SongsItemList? Cursor => SongsItemData.Find(song => song.musicId == m_CursorNum);

    private SongRow? CursorRow => RowOf(m_CursorNum);

    public static string GetBGMName() => Sys.Atom.GetBGM()._AtomSource.CueName ?? "";

    public static void ChangeBGM(string cue)
    {
        if (cue == "")
            return;
        if (GetBGMName() != cue)
            Sys.Atom.StopBGMAll();
        Sys.Atom.PlayBGM("BGM", cue, is_loop: true);
    }

    public Task Init(List<SongMasterDataModel> songs, List<MySongsDataModel> owned, SongLocalList? local, MyAgeInfoDataModel? age)
    {
        (SongDataModel, MySongsData, ShopSongsData) = (songs, owned, GM.GetShopSongsInfo() ?? []);
        (bItemClick, bBack, bOkReturn) = (false, false, false);
        (m_SongKInd, m_SongType) = (GM.GetMusicShopSortKind(), GM.GetMusicShopSortType());
        SortActiveEnd();
        OnSortTypeTitle();

        SongsItemData = SongListing.Of(ShopSongsData, MySongsData, SongDataModel);
        m_NewMarkMake = local is null;
        m_SongsLocalData = local ?? new SongLocalList
        {
            SongNewList = [.. SongsItemData.Where(song => song.shopSongId != "")
                .Select(song => new SongNewItem { songId = song.songId, musicId = song.musicId, SetNew = !song.MySong })],
        };

        foreach (var song in SongsItemData)
        {
            var row = m_ItemObject.Clone(m_Content.Owner);
            row.Init(song);
            // Through the debounce, so that the second tap of a double click on a dialog's close does not offer the song beneath.
            row.Tappable().Clicked.AddListener(() => Debounce(() => OnClickItem(row)));
            row.Owner.SetActive(true);
            _rows.Add(row);
        }

        if (SongsItemData.Count > 0)
        {
            SortActive();
            m_CursorNum = GetSelectSongNumber();
            if (CursorRow is { } cursor)
                SetSongItemCur(cursor, true);
        }

        m_SellEmpty.SetActive(SongsItemData.Count == 0);
        m_ScrollRect.VerticalPosition = 0;
        m_IdolGaugeCtrl.Init(OnClickIdolCharge, age);
        return m_IdolGaugeCtrl.PurchaserInit();
    }

    public override void Release() => Owner.Destroy();

    /// <summary>The seen marks kept on this machine, as the taps have left them.</summary>
    public SongLocalList GetSongNewListData() => m_SongsLocalData;

    /// <summary>Whether <see cref="GetSongNewListData"/> has changed and should be saved.</summary>
    public bool GetNewMarkRewite() => m_NewMarkMake;

    /// <summary>Whether OK was pressed, with the song under the cursor.</summary>
    public bool GetOkReturn(out SongsItemList? song)
    {
        song = Cursor;
        return bOkReturn;
    }

    public bool GetBack(out SongsItemList? song)
    {
        song = Cursor;
        return bBack;
    }

    public bool GetItemClick(out SongsItemList? song)
    {
        song = Cursor;
        return bItemClick;
    }

    /// <summary>Lets the next OK or back count.</summary>
    public void SetClickReset() => (bBack, bOkReturn) = (false, false);

    /// <summary>Whether the next tap on a row counts: only while the flag is clear.</summary>
    public void ClickActive(bool flag) => bItemClick = flag;

    /// <summary>Lets the gauge's charge button count again.</summary>
    public void SetIdolGaugeFlagReset() => (IsModeDecision, IsIdolCharge) = (false, false);

    /// <summary>The song master record of the listed song with the music number.</summary>
    public SongMasterDataModel? GetSongDataModel(int musicId) =>
        SongsItemData.Find(song => song.musicId == musicId) is { } entry
            ? SongDataModel.Find(song => song.id == entry.songId)
            : null;

    /// <summary>The cursor's song's shop jacket.</summary>
    public Sprite? GetCursorJacket() => CursorRow?.Jacket;

    public void RenderIdolGauge(UserStatusDataModel status) => m_IdolGaugeCtrl.UpdateDollarsByUserStatusDataModel(status);

    /// <summary>
    /// Scrolls to the cursor's row, and a list that fits its view to its top; without a cursor, to where the list was left the last
    /// time, rather than at its foot, where it opens.
    /// </summary>
    public void SelectItemPosReset()
    {
        if (CursorRow is not { } cursor)
        {
            ScrollPosSetting();
            return;
        }

        m_Content.Rebuild();
        var (view, content) = (m_ScrollRect.Viewport.Height, m_Content.Box.Height);
        m_ScrollRect.VerticalPosition = content <= 0 || content < view
            ? 1
            : SongListing.PositionOf(_rows.IndexOf(cursor), _rows.Count, Columns);
    }

    /// <summary>Puts the list where it was when a song was last tapped.</summary>
    public void ScrollPosSetting() => m_ScrollRect.VerticalPosition = Math.Clamp(GM.GetMusicShopScrollPos(), 0, 1);

    /// <summary>Marks the song under the cursor as owned.</summary>
    public void SongBuySetting()
    {
        if (Cursor is not { } song)
            return;
        song.MySong = true;
        CursorRow!.SetOwned();
    }

    private void OnClickIdolCharge()
    {
        if (!IsModeDecision)
            (IsModeDecision, IsIdolCharge) = (true, true);
    }

    private void OnOkButton() => bOkReturn = true;

    private void OnBack() => bBack = true;

    private bool CheckSongBuyStatus(int musicId) => SongsItemData.Find(song => song.musicId == musicId) is { MySong: true };

    private void OnClickItem(SongRow row)
    {
        var number = row.Song.musicId;
        if (bItemClick || (number == m_CursorNum && CheckSongBuyStatus(number)))
            return;

        GM.PlaySE(SE.SELECT_03);
        if (CursorRow is { } old)
            SetSongItemCur(old, false);
        m_CursorNum = number;
        SetSongItemCur(row, true);
        SetSongNewMark(row.Song);
        row.SetNewMark();
        ClickActive(true);
        SetScrollPos();
    }

    /// <summary>The song that the shop last handed back, else the first one.</summary>
    private int GetSelectSongNumber()
    {
        var remembered = GM.GetMusicShopSongId();
        return (remembered == "" ? SongsItemData.FirstOrDefault() : SongsItemData.Find(song => song.songId == remembered))
            ?.musicId ?? 0;
    }

    private void SetSongItemCur(SongRow row, bool isCursor)
    {
        row.SetSelect(isCursor);
        if (!isCursor)
            return;
        (_jacket.Sprite, _name.Text, _description.Text) = (row.Jacket, row.Song.name, row.Song.description);
        _preview.SetActive(true);
        ChangeBGM(row.Song.songFilename);
    }

    // The song is seen: its new mark goes, here and in the data kept on this machine.
    private void SetSongNewMark(SongsItemList song)
    {
        song.SetNew = false;
        if (m_SongsLocalData.SongNewList.Find(item => item.musicId == song.musicId) is { SetNew: true } unseen)
            (unseen.SetNew, m_NewMarkMake) = (false, true);
    }

    private void SetScrollPos() => GM.SetMusicShopScrollPos(Math.Clamp(m_ScrollRect.VerticalPosition, 0, 1));

    private SongRow? RowOf(int musicId) => _rows.Find(row => row.Song.musicId == musicId);
}
