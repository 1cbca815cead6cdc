namespace Vellica.Game.Scenes.Photos.Board;

/// <summary>One entry of the board's sort menu. The current order's entry is lit and cannot be chosen again.</summary>
public sealed class FriendBoardSortItem : BaseBehaviour
{
    private CmnButton m_Button = null!;
    private Image _plate = null!;
    private Sprite m_OnSprite = null!;
    private Sprite m_OffSprite = null!;

    public static FriendBoardSortItem Layout(FriendBoardUIController.SORT sort, FriendBoardUIController board, Action<FriendBoardUIController> onClick)
    {
        var button = Ui.Button(sort.ToString(), FriendBoardSortButton.TextOf(sort), Theme.Secondary).Cmn(SE.OK).Sized(240, 64);
        button.GreysOut = false;
        button.OnClick(board, onClick);
        var item = button.Owner.Add(new FriendBoardSortItem
        {
            m_Button = button,
            _plate = button.Get<Image>()!,
            m_OnSprite = Chrome.Pill(Theme.Primary),
            m_OffSprite = Chrome.Pill(Theme.Secondary),
        });
        return item;
    }

    public void Select()
    {
        _plate.Sprite = m_OnSprite;
        m_Button.Interactable = false;
    }

    public void UnSelect()
    {
        _plate.Sprite = m_OffSprite;
        m_Button.Interactable = true;
    }
}
