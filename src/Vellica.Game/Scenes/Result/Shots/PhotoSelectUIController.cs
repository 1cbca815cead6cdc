/*
 * Runs the choice of shots, from listing a folder to handing back the picked paths. MakePhotoList
 * clones one cell for each listed file; a tap on a cell comes back to OnPhotoSelect, which marks
 * it if the album has room and keeps the count of picks. SyncButtonLabel then brings the counter
 * and the button into line with that count. The end button just raises bEndPhotoSelect: nothing is
 * saved or deleted here, and the result is read from GetSelectPhotoPathList.
 */
namespace Vellica.Game.Scenes.Result.Shots;

/// <summary>Lets the player pick which shots of a play to keep, as far as her album has room.</summary>
public sealed class PhotoSelectUIController : UIController
{
    private readonly List<PhotoSelectPhotoView> m_PhotoViewList = [];
    private PhotoSelectPhotoView PhotoBase = null!;
    private SceneObject PhotoListParent = null!;
    private PhotoSelectAlbumCount m_AlbumCountUI = null!;
    private Label ButtonText = null!;
    private int m_AlbumCount;
    private int m_AlbumMaxNum;

    // The picks made through this screen's taps; a cell's own mark does not count.
    private int m_NowSelectPhotoCount;

    public bool bEndPhotoSelect { get; private set; }

    public static PhotoSelectUIController Layout() => Ui.Group("PhotoSelect").As<PhotoSelectUIController>(ui =>
    {
        var end = Ui.Button("EndSelection", "保存せず終了").Wide(320).Cmn(SE.OK).OnClick(ui, static ui => ui.OnEndPhotoSelect());
        (ui.PhotoBase, ui.ButtonText) = (PhotoSelectPhotoView.Layout(), end.GetInChildren<Label>()!);
        var cell = PhotoSelectPhotoView.Size;
        return
        [
            Ui.Scroll("Photos", 1232, 0, Ui.Grid("Grid", 3, cell.X, cell.Y).Keep(out ui.PhotoListParent))
                .FillDown(Theme.HeaderHeight, 128),
            Ui.Header("フォトをえらぶ", icon: Icon.Camera)
                .With(ui.m_AlbumCountUI = PhotoSelectAlbumCount.Layout().At(Anchor.Right, -Theme.Margin)),
            Ui.BottomBar().With(
                Ui.Label("Hint", "アルバムにのこしたいフォトをタップしてね。\nえらばなかったフォトはきえちゃうよ。", Theme.BodyLeft).At(Anchor.Left, 48),
                end.At(Anchor.Right, -40)),
        ];
    });

    public void MakePhotoList(string folder, int count, int maximum)
    {
        (m_AlbumCount, m_AlbumMaxNum, m_NowSelectPhotoCount) = (count, maximum, 0);
        m_AlbumCountUI.SetCount(count, maximum);
        // Without a folder there are no cells, and the button keeps the "保存せず終了" that Layout gave
        // it.
        if (!Directory.Exists(folder))
            return;

        var paths = AlbumStore.ListedFilesOf(folder);
        var grid = PhotoListParent.Require<GridLayout>();
        (grid.Columns, grid.CellSize) = GridFor(paths.Length);
        foreach (var path in paths)
        {
            var cell = PhotoBase.Clone(PhotoListParent);
            cell.Init();
            // A file that cannot be read still takes a cell, but its button is disabled, so no tap
            // can pick it and its empty path stays out of the result.
            cell.SetPhotoName(path);
            m_PhotoViewList.Add(cell);
        }

        SyncButtonLabel();
    }

    /// <summary>
    /// Unpicking always works, while picking needs a free place. With 98 held of 100, the first two
    /// picks pass (98 and 99 are below 100) and a third changes nothing and plays no sound until
    /// another shot is unpicked.
    /// </summary>
    public void OnPhotoSelect(PhotoSelectPhotoView cell)
    {
        if (cell.bSelect)
        {
            cell.SetSelect(false);
            m_NowSelectPhotoCount--;
            Sys.Atom.PlaySE("Menu", "SE_FE_BACK");
        }
        else if (m_NowSelectPhotoCount + m_AlbumCount < m_AlbumMaxNum)
        {
            cell.SetSelect(true);
            m_NowSelectPhotoCount++;
            Sys.Atom.PlaySE("Menu", "JINGLE_FE_COORD_01");
        }

        SyncButtonLabel();
    }

    public void OnEndPhotoSelect() => bEndPhotoSelect = true;

    /// <summary>
    /// The paths follow the order of the cells, which is that of the listed files, and not the
    /// order of the taps.
    /// </summary>
    public List<string> GetSelectPhotoPathList() =>
        [.. m_PhotoViewList.Where(cell => cell.bSelect).Select(cell => cell.FilePath)];

    /// <summary>Three shots to a row; one or two are shown larger, so that a short play leaves no empty screen.</summary>
    private static (int Columns, Vector2 Cell) GridFor(int shots) => shots switch
    {
        1 => (1, PhotoSelectPhotoView.Size * 2),
        2 => (2, PhotoSelectPhotoView.Size * 1.5f),
        _ => (3, PhotoSelectPhotoView.Size),
    };

    /// <summary>
    /// The counter shows the album as it would be after saving, with the picks already added to the
    /// pictures it holds.
    /// </summary>
    private void SyncButtonLabel()
    {
        m_AlbumCountUI.SetCount(m_NowSelectPhotoCount + m_AlbumCount, m_AlbumMaxNum);
        ButtonText.Text = m_NowSelectPhotoCount > 0 ? "保存して終了" : "保存せず終了";
    }
}
