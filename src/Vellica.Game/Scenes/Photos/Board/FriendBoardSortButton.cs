namespace Vellica.Game.Scenes.Photos.Board;

/// <summary>The board's sort button: it shows the current order, and an arrow that points down while the menu is open.</summary>
public sealed class FriendBoardSortButton : BaseBehaviour
{
    private static readonly string[] SortTexts = ["新しい順", "古い順", "いいね順"];

    private Image m_ButtonImage = null!;
    private Label _text = null!;
    private Image m_ArrowImage = null!;
    private Sprite Texture_New = null!;
    private Sprite Texture_Old = null!;
    private Sprite Texture_Iine = null!;
    private Sprite m_UpArrow = null!;
    private Sprite m_DownArrow = null!;

    public static string TextOf(FriendBoardUIController.SORT sort) => SortTexts[(int)sort];

    public static Button Layout() => Ui.Button("Sort", SortTexts[0], Tone.White).Cmn(SE.OK).Sized(280, 72).As<FriendBoardSortButton>(button =>
    {
        (button.Texture_New, button.Texture_Old, button.Texture_Iine) = (Sticker(Icon.Sparkle), Sticker(Icon.Clock), Sticker(Icon.Heart));
        (button.m_UpArrow, button.m_DownArrow) = (Chrome.Sign(Icon.Up, 28), Chrome.Sign(Icon.Down, 28));
        button._text = button.Owner.Find("Text")!.Get<Label>()!;
        button._text.Box.OffsetMin += new Vector2(44, 0);
        button._text.Box.OffsetMax -= new Vector2(28, 0);
        return
        [
            button.m_ButtonImage = Ui.Image("Mode", button.Texture_New).Sized(48, 48).At(Anchor.Left, 16, 1),
            button.m_ArrowImage = Ui.Image("Arrow", button.m_UpArrow).Sized(28, 28).Tinted(Theme.Accent.Ink).At(Anchor.Right, -20),
        ];
    }).Get<Button>()!;

    public void SetState(FriendBoardUIController.SORT sort)
    {
        if (sort switch
        {
            FriendBoardUIController.SORT.NEW => Texture_New,
            FriendBoardUIController.SORT.OLD => Texture_Old,
            FriendBoardUIController.SORT.IINE => Texture_Iine,
            _ => null,
        } is not { } sprite)
            return;
        m_ButtonImage.Sprite = sprite;
        _text.Text = TextOf(sort);
    }

    public void SetArrow(bool isDown) => m_ArrowImage.Sprite = isDown ? m_DownArrow : m_UpArrow;

    private static Sprite Sticker(Icon icon) => Chrome.Sticker(icon, 48);
}
