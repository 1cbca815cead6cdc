/*
 * Makes one entry of the board's sort menu and switches it between chosen and open to choice. The
 * entries do not know of each other: FriendBoardUIController.PhotoSort unselects the old order's
 * entry and then selects the new one's.
 */
namespace Vellica.Game.Scenes.Photos.Board;

/// <summary>One entry of the board's sort menu. The current order's entry is lit and ticked, and cannot be chosen again.</summary>
public sealed class FriendBoardSortItem : BaseBehaviour
{
    private CmnButton m_Button = null!;
    private Image _plate = null!;
    private SceneObject _tick = null!;
    private Sprite m_OnSprite = null!;
    private Sprite m_OffSprite = null!;

    public static FriendBoardSortItem Layout(FriendBoardUIController.SORT sort, FriendBoardUIController board, Action<FriendBoardUIController> onClick)
    {
        var entry = Ui.SortChoice(sort.ToString(), FriendBoardSortButton.TextOf(sort));
        var button = entry.Button.Cmn(SE.OK);
        // The board is passed along as an argument, so the handler can be a static lambda that
        // captures nothing.
        button.OnClick(board, onClick);
        return button.Owner.Add(new FriendBoardSortItem
        {
            m_Button = button,
            _plate = entry.Plate,
            _tick = entry.Mark,
            m_OnSprite = SortChoice.Lit,
            m_OffSprite = SortChoice.Unlit,
        });
    }

    public void Select()
    {
        _plate.Sprite = m_OnSprite;
        _tick.SetActive(true);
        m_Button.Interactable = false;
    }

    /// <summary>
    /// PhotoSort calls this before Select, so sorting again by the same order, as a refreshed board
    /// does, still ends with the entry lit and locked.
    /// </summary>
    public void UnSelect()
    {
        _plate.Sprite = m_OffSprite;
        _tick.SetActive(false);
        m_Button.Interactable = true;
    }
}
