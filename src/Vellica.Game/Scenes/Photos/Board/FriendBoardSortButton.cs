/*
 * Shows the board's current order as a sticker and a text, with an arrow for the state of the
 * menu. Layout builds the button and adds this component to it, keeping hold of the parts that
 * change. The board then calls SetState on each sort and SetArrow whenever the menu opens or
 * closes.
 */
namespace Vellica.Game.Scenes.Photos.Board;

/// <summary>The board's sort button: it shows the current order, and an arrow that points down while the menu is open.</summary>
public sealed class FriendBoardSortButton : BaseBehaviour
{
    /// <summary>
    /// Indexed by the value of SORT: NEW is 0, OLD 1 and IINE 2. A new order needs its text at the
    /// matching place, or TextOf throws.
    /// </summary>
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

    /// <summary>
    /// Returns the button, not this component, so that the caller can attach its click handler; the
    /// board then gets the component back from the button.
    /// </summary>
    public static Button Layout()
    {
        var sort = Ui.SortButton(SortTexts[0], Sticker(Icon.Sparkle));
        var button = sort.Button.Cmn(SE.OK);
        button.Owner.Add(new FriendBoardSortButton
        {
            m_ButtonImage = sort.Mode,
            _text = sort.Text,
            m_ArrowImage = sort.Arrow,
            Texture_New = Sticker(Icon.Sparkle),
            Texture_Old = Sticker(Icon.Clock),
            Texture_Iine = Sticker(Icon.Heart),
            m_UpArrow = SortButton.Closed,
            m_DownArrow = SortButton.Opened,
        });
        return button;
    }

    public void SetState(FriendBoardUIController.SORT sort)
    {
        // An order without a sprite leaves the button as it was, and returns before TextOf could
        // be asked for a text that does not exist.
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

    private static Sprite Sticker(Icon icon) => Chrome.Sticker(icon, SortButton.StickerSize);
}
