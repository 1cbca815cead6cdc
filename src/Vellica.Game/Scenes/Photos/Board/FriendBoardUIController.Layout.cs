/*
 * Builds the friends' board and fills the fields that the rest of the class uses. The grid starts
 * without cells; SetBoardItems clones them from a template kept in a hidden group. Init must run
 * before the board is seen, as it shows the main group, closes the sort menu and selects the
 * current order's entry.
 */
namespace Vellica.Game.Scenes.Photos.Board;

public sealed partial class FriendBoardUIController
{
    /// <summary>
    /// Names the tutorial both in the data built here and in OpenTutorial, which starts it by this
    /// id.
    /// </summary>
    private const string TutorialId = "FriendBoard";

    private SceneObject _friendBord = null!;
    /// <summary>
    /// The grid's own object, parent of the cells. A tapped cell's sibling index is used as its
    /// place in the photo list, so nothing but cells may be put in here, and their order must stay
    /// that of m_PhotoPanelObjList.
    /// </summary>
    private SceneObject _scrollContent = null!;
    private GridLayout ListGridLayout = null!;
    private PhotoListItem PhotoBaseObj = null!;
    private SceneObject _emptyNote = null!;
    private FriendBoardSortButton SortButton = null!;
    private SceneObject _SortMenu = null!;
    /// <summary>
    /// Indexed by the value of SORT, so the entries must stand in the order of the enum:
    /// SortItem[2] has to be the one for IINE.
    /// </summary>
    private FriendBoardSortItem[] SortItem = null!;
    private FriendBoardUpdateButton UpdateButton = null!;
    private PhotoDetailView m_PhotoDetailView = null!;
    private TutorialManager m_TutorialManager = null!;

    [Template("ui/FriendBoardUIController")]
    private static SceneObject Layout() => Ui.Screen<FriendBoardUIController>(ui =>
    {
        // Square cells take a square photo of the studio whole, and a wide one of a live with all of its height.
        ui.ListGridLayout = Ui.Grid("Grid", 5, 216, 216);
        // Takes its size from the grid, so a change to the 216 above reaches the cells as well.
        ui.PhotoBaseObj = PhotoListItem.Layout(ui.ListGridLayout.CellSize.X, ui.ListGridLayout.CellSize.Y);
        ui.SortItem =
        [
            FriendBoardSortItem.Layout(SORT.NEW, ui, static u => u.OnClickSortNewButton()),
            FriendBoardSortItem.Layout(SORT.OLD, ui, static u => u.OnClickSortOldButton()),
            FriendBoardSortItem.Layout(SORT.IINE, ui, static u => u.OnClickSortGoodButton()),
        ];
        // The sort menu is not hidden here, unlike the main group; Init closes it and turns the
        // arrow to match. The detail view is part of the tree and is reused for each photo.
        return
        [
            Ui.Backdrop(Icon.Friend, Tone.Mint, Tone.Sky),
            Ui.Group("FriendBord", 1280, 720,
                Ui.Scroll("Photos", 1200, 596, ui.ListGridLayout.Keep(out ui._scrollContent)).At(Anchor.Centre, 0, -52),
                Ui.EmptyNote("トモダチの フォトは まだ ないよ", Icon.Photo).Keep(out ui._emptyNote),
                Ui.Group("PhotoBase", ui.PhotoBaseObj).Hidden()).Keep(out ui._friendBord).Hidden(),
            Ui.Header("トモダチボード", Ui.Back().Cmn(SE.BACK).OnClick(ui, static u => u.OnClickBackBtn()), Icon.Friend),
            Ui.Row("Menu", 16,
                (ui.SortButton = FriendBoardSortButton.Layout().OnClick(ui, static u => u.OnOpenSortMenu()).Get<FriendBoardSortButton>()!),
                ui.UpdateButton = FriendBoardUpdateButton.Layout(ui, static u => u.OnUpdateButton())).At(Anchor.TopRight, -24, -16),
            Ui.Card("SortMenu", 272, 232).With(Ui.Column("Items", 8, ui.SortItem[0], ui.SortItem[1], ui.SortItem[2]).At(Anchor.Centre))
                .At(Anchor.TopRight, -280, -96).Keep(out ui._SortMenu),
            ui.m_PhotoDetailView = PhotoDetailView.Layout(),
            ui.m_TutorialManager = TutorialManager.Layout(new TutorialData(TutorialId,
                    TutorialStep.Talk(DescriptionKey.FriendBoard), TutorialStep.Help(PopupKey.FriendBoard)))
                .Ending(ui, static (ui, id) => ui.OnEndTutorial(id)),
        ];
    });
}
