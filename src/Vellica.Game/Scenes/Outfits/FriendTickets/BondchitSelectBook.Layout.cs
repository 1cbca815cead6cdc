/*
 * Builds the node tree of the ticket book and fills the fields that the rest of the class works
 * with. Layout must finish before Init, which writes the page count into a label and hides the
 * groups made here. Building the two halves also fills ticketUI, one card per slot, and SetPage
 * later reuses those cards for every page. Clicks on the arrows go to Turn, while clicks on
 * pockets, the close button and the close up go to the controller.
 */
namespace Vellica.Game.Scenes.Outfits.FriendTickets;

// The book's two pages of ticket pockets, the page index, the arrows and the ticket close up.
public sealed partial class BondchitSelectBook
{
    // The rows of a page sit closer than the columns, so that the book ends above the hint along the foot of the screen.
    private const float RowGap = 10;
    private const float BookHeight = 608;
    /// <summary>
    /// Moves only the dialog's Window child, set in Layout once the dialog is built.
    /// </summary>
    private const float BookRaise = 4;

    // Where the mark of a taken ticket sits: on the lower part of its picture, clear of the name and the outfit.
    private const float TakenBadgeX = 55;
    private const float TakenBadgeY = -28;

    /// <summary>
    /// Clip names are the strings that OnAllUI, OnLargeTicket and Turn play, and each clip finds
    /// its target by node name, so rename both sides together. The close up starts hidden and shows
    /// its own card, _large, so the pockets keep their tickets meanwhile.
    /// </summary>
    public static BondchitSelectBook Layout(BondchitSelectUIController ui) => Ui.Group("Book").As<BondchitSelectBook>(book =>
    [
        Ui.Dialog("Bondchik_book", "トモダチチケット", 1120, BookHeight,
            book.buttonInput = Ui.Blocker("Flick").As<UIButtonInput>(),
            Ui.Group("Ticket_small", 1040, (TICKET_Y_CNT * TicketCard.Height * SmallScale) + ((TICKET_Y_CNT - 1) * RowGap),
                book.Half("Left", ui, 0).At(Anchor.TopLeft), book.Half("Right", ui, TICKET_HALF_CNT).At(Anchor.TopRight))
                .At(Anchor.Top, 0, -48).Keep(out book.ticketSmallUI),
            Ui.Row("BondchikIndex", 8,
                    book.idxNow = Ui.Label("NowIndex", Theme.Strong),
                    Ui.Label("Slash", "／", Theme.Strong),
                    book.idxMax = Ui.Label("Max", Theme.Strong))
                .At(Anchor.Bottom, 0, 8).Animated(new UiClip("Index_in", 0.25f).Alpha("", (0, 0), (0.25f, 1)))
                .Keep(out book.bookIndexUI),
            Ui.Group("Arrow_white",
                    Ui.IconButton("Previous", Icon.Back).CentredAt(Anchor.Left).OnClick(book, static b => b.Turn(-1)),
                    Ui.IconButton("Next", Icon.Next).CentredAt(Anchor.Right).OnClick(book, static b => b.Turn(1)))
                .Animated(
                    new UiClip("Arrows_IN", 0.25f).Alpha("", (0, 0), (0.25f, 1)),
                    new UiClip("Arrows_left", 0.24f).MoveX("Previous", (0, 0), (0.12f, -14, Ease.OutQuad), (0.24f, 0)),
                    new UiClip("Arrows_right", 0.24f).MoveX("Next", (0, 0), (0.12f, 14, Ease.OutQuad), (0.24f, 0)))
                .Keep(out book.arrowUI),
            Ui.Close().OnClick(ui, static u => u.OnClickClose()))
            .Animated(new UiClip("Bondchik_IN", 0.2f).Alpha("", (0, 0), (0.2f, 1)))
            .Set(pages => pages.Owner.Require("Window").Box.AnchoredPosition = new Vector2(0, BookRaise))
            .Keep(out book.bookUI),
        Ui.Group("Bondchik_Large",
                Ui.Scrim().Tappable().OnClick(ui, static u => u.OnClickOutEnlargedBondchit()),
                Ui.Group("Large", TicketCard.Width * 1.5f, TicketCard.Height * 1.5f, book._large = TicketCard.Layout().Scaled(1.5f))
                    .Also(new HitArea()).Also(new Button()).Require<Button>().OnClick(ui, static u => u.OnClickInEnlargedBondchic()),
                Ui.Label("Hint", "チケットを タップして けってい", Theme.OnPicture with { Size = 22 }).At(Anchor.Bottom, 0, 8))
            .Animated(new UiClip("TicketPreview_IN", 0.3f).Alpha("", (0, 0), (0.12f, 1)).Scale("Large", (0, 0.7f), (0.3f, 1, Ease.OutBack)))
            .Hidden().Keep(out book.ticketLargeUI),
    ]).Set(book =>
    {
        // The animators can be fetched only now, because Keep stores their groups while the tree
        // is being built.
        book.bookAnim = book.bookUI.Require<Animator>();
        book.ticketLargeAnim = book.ticketLargeUI.Require<Animator>();
        book.bookIndexAnim = book.bookIndexUI.Require<Animator>();
        book.arrowAnim = book.arrowUI.Require<Animator>();
        ui.ticketSmallUI = book.ticketSmallUI;
    });

    /// <summary>
    /// Makes the pockets from first to first + 7, two to a row, so four rows with three gaps, the
    /// same sum as the height of Ticket_small. MoveCursor relies on this order: Right from slot 1
    /// gives 1 + 7 = 8, the top left pocket of the right page.
    /// </summary>
    private GridLayout Half(string name, BondchitSelectUIController ui, int first) =>
        Ui.Grid(name, TICKET_X_CNT / 2, TicketCard.Width * SmallScale, TicketCard.Height * SmallScale,
                [.. Enumerable.Range(first, TICKET_HALF_CNT).Select(slot => Pocket(slot, ui))])
            .Set(grid => grid.Spacing = new Vector2(Theme.Gap, RowGap));

    /// <summary>
    /// The child order is fixed: card 0, Mark 1, Taken 2, as MarkChild and TakenChild index them.
    /// The handler reads bondchicUI and ticketDuplication at the click, since Init sets the one
    /// later and each SetPage refills the other.
    /// </summary>
    private UiNode Pocket(int slot, BondchitSelectUIController ui) => Ui.Group(
            $"Pocket{slot}", TicketCard.Width * SmallScale, TicketCard.Height * SmallScale,
            ticketUI[slot] = TicketCard.Layout().Scaled(SmallScale),
            Ui.Image("Mark", Chrome.Frame).Fill(-6).Tinted(Tone.Pink.Main).Hidden(),
            Ui.Image("Taken", Chrome.Rounded).Fill(2).Tinted(Theme.Scrim.WithAlpha(0.38f))
                .With(Ui.Badge("Badge", "メンバー", Theme.Primary).CentredAt(Anchor.Left, TakenBadgeX, TakenBadgeY)))
        .Also(new HitArea()).Also(new Button()).Require<Button>()
        .OnClick(this, book => book.bondchicUI.OnClickBondchit(slot, book.ticketDuplication[slot]));
}
