/*
 * Builds the album screen's object tree and fills the fields that the rest of the class works on.
 * Two templates stay out of the returned tree: the photo cell, which SetItemList clones into the
 * grid for each picture, and the detail view, which Init clones once under its own parent. The
 * back button and the sort entries only record a wish in NextScene or MenuSel, and SceneAlbum.Move
 * acts on it in its next call.
 */
namespace Vellica.Game.Scenes.Photos.Album;

public sealed partial class AlbumUIController
{
    // Square cells take a square photo of the studio whole, and a wide one of a live with all of its height.
    private const float CellWidth = 188;
    private const float CellHeight = 188;

    // The mark of a file that is no picture.
    private const string Unreadable = "Unreadable";

    private GridLayout m_ListGridLayout = null!;
    /// <summary>
    /// Never shown itself: SetItemList clones it until there are as many cells as pictures.
    /// </summary>
    private PhotoListItem m_Album_Item_Base = null!;
    private SceneObject _emptyNote = null!;
    private PhotoSelectAlbumCount _count = null!;
    private ScrollView m_Album_List_Scroll = null!;
    private PhotoDetailView m_PhotoDetailPrefab = null!;
    private SceneObject m_PhotoDetailParent = null!;

    // Made from its template when the screen starts.
    private PhotoDetailView? m_PhotoDetailView;
    /// <summary>
    /// Covers the screen from the start of an upload. A failure or a full feed takes it away, while
    /// after a success it stays up as the screen is left.
    /// </summary>
    private SceneObject m_DialogBgFilterObj = null!;
    private UploadWaitAnim m_UpWaitAnim = null!;
    private Image MenuButton = null!;
    private Label _menuText = null!;
    private Image MenuArrow = null!;
    /// <summary>
    /// Its active state is the only record of whether the menu is open; OnSortMenuButton flips it
    /// and picks the arrow from it.
    /// </summary>
    private SceneObject MenuListParent = null!;
    private Button SortNewButton = null!;
    private Button SortOldButton = null!;
    private SceneObject SortNewActiveObj = null!;
    private SceneObject SortOldActiveObj = null!;
    private readonly Sprite MenuNewSpr = Chrome.Sticker(Icon.Sparkle, SortButton.StickerSize);
    private readonly Sprite MenuOldSpr = Chrome.Sticker(Icon.Clock, SortButton.StickerSize);
    private readonly Sprite MenuArrowOpenedSpr = SortButton.Opened;
    private readonly Sprite MenuArrowClosedSpr = SortButton.Closed;

    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<AlbumUIController>(ui =>
    {
        // The sign for an unreadable file is built hidden into the template, so each clone carries
        // one. FillCells finds it by its name and shows it when the item has no sprite after
        // reading, and a new sort hides it again.
        ui.m_Album_Item_Base = PhotoListItem.Layout(CellWidth, CellHeight).With(
            Ui.Column(Unreadable, 8, Ui.Sign("Icon", Icon.Warning, 56, Theme.SoftInk), Ui.Label("Text", "よみこめません", Theme.Caption))
                .Hidden());
        // Made before the list below, because the scroll view takes it as its content.
        ui.m_ListGridLayout = Ui.Grid("Grid", 6, CellWidth, CellHeight).Set(grid => grid.Align = Anchor.TopLeft);
        ui.m_PhotoDetailPrefab = PhotoDetailView.Layout();
        // The detail's parent, the scrim and the upload marks stand in this order at the end, so
        // what an upload shows comes after the view that it was started from.
        return
        [
            Ui.Backdrop(Icon.Camera, Tone.Mint, Tone.Sky),
            ui.m_Album_List_Scroll = Ui.Scroll("Photos", 1232, 0, ui.m_ListGridLayout).FillDown(Theme.HeaderHeight, 8),
            Ui.Card("Empty", 640, 240).With(Ui.EmptyNote("まだフォトがありません。\nライブやスタジオでとってみよう！", Icon.Camera)).Keep(out ui._emptyNote),
            Ui.Header("アルバム", Ui.Back().Cmn(SE.BACK).OnClick(ui, static ui => ui.OnTopBackButton()), Icon.Book).With(
                ui._count = PhotoSelectAlbumCount.Layout().At(Anchor.Right, -288),
                SortMenuButton(ui).At(Anchor.Right, -Theme.Margin)),
            Ui.Card("SortMenu", 256, 160).With(Ui.Column("Items", 8,
                    ui.SortNewButton = SortEntry("New", "新しい順", out ui.SortNewActiveObj).OnClick(ui, static ui => ui.OnSortButton(SortType.New)),
                    ui.SortOldButton = SortEntry("Old", "古い順", out ui.SortOldActiveObj).OnClick(ui, static ui => ui.OnSortButton(SortType.Old)))
                .At(Anchor.Centre)).At(Anchor.TopRight, -Theme.Margin - 4, -Theme.HeaderHeight + 4).Hidden().Keep(out ui.MenuListParent),
            Ui.Group("PhotoDetailParent").Keep(out ui.m_PhotoDetailParent),
            Ui.Scrim().Hidden().Keep(out ui.m_DialogBgFilterObj),
            ui.m_UpWaitAnim = UploadWaitAnim.Layout(),
        ];
    });

    /// <summary>Shows the current order, and an arrow that points down while the menu is open.</summary>
    private static Button SortMenuButton(AlbumUIController ui)
    {
        // The text and sticker given here match the order that Init marks, newest first. MarkSort
        // changes them later through the fields set on the next line.
        var sort = Ui.SortButton("新しい順", ui.MenuNewSpr, 240);
        (ui.MenuButton, ui._menuText, ui.MenuArrow) = (sort.Mode, sort.Text, sort.Arrow);
        return sort.Button.Cmn(SE.OK).OnClick(ui, static ui => ui.OnSortMenuButton());
    }

    /// <summary>An entry of the sort menu, with the tick that marks the current order.</summary>
    private static CmnButton SortEntry(string name, string text, out SceneObject activeMark)
    {
        // The tick goes out separately because MarkSort switches it by itself, while it reaches
        // the entry's plate through the button's own Image.
        var entry = Ui.SortChoice(name, text, 224);
        activeMark = entry.Mark;
        return entry.Button.Cmn(SE.OK);
    }
}
