namespace Vellica.Game.Scenes.Photos.Album;

public sealed partial class AlbumUIController
{
    private const float CellWidth = 224;
    private const float CellHeight = 184;

    // The mark of a file that is no picture.
    private const string Unreadable = "Unreadable";

    private GridLayout m_ListGridLayout = null!;
    private PhotoListItem m_Album_Item_Base = null!;
    private SceneObject _emptyNote = null!;
    private PhotoSelectAlbumCount _count = null!;
    private PhotoDetailView m_PhotoDetailView = null!;
    private SceneObject m_DialogBgFilterObj = null!;
    private UploadWaitAnim m_UpWaitAnim = null!;

    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<AlbumUIController>(ui =>
    {
        ui.m_Album_Item_Base = PhotoListItem.Layout(CellWidth, CellHeight).With(
            Ui.Column(Unreadable, 8, Ui.Sign("Icon", Icon.Warning, 56, Theme.SoftInk), Ui.Label("Text", "よみこめません", Theme.Caption))
                .Hidden());
        ui.m_ListGridLayout = Ui.Grid("Grid", 5, CellWidth, CellHeight).Set(grid => grid.Align = Anchor.TopLeft);
        return
        [
            Ui.Backdrop(Icon.Camera, Tone.Mint, Tone.Sky),
            Ui.Scroll("Photos", 1232, 0, ui.m_ListGridLayout).FillDown(Theme.HeaderHeight, 8),
            Ui.Card("Empty", 640, 240).With(Ui.EmptyNote("まだフォトがありません。\nライブやスタジオでとってみよう！", Icon.Camera)).Keep(out ui._emptyNote),
            Ui.Header("アルバム", Ui.Back().Cmn(SE.BACK).OnClick(ui, static ui => ui.OnTopBackButton()), Icon.Book).With(
                ui._count = PhotoSelectAlbumCount.Layout().At(Anchor.Right, -288),
                Ui.Dropdown("Sort", 240, "新しい順", "古い順").At(Anchor.Right, -Theme.Margin)
                    .OnChange(ui, static (ui, order) => ui.OnSortButton((SortType)order))),
            ui.m_PhotoDetailView = PhotoDetailView.Layout(),
            Ui.Scrim().Hidden().Keep(out ui.m_DialogBgFilterObj),
            ui.m_UpWaitAnim = UploadWaitAnim.Layout(),
        ];
    });
}
