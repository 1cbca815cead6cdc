namespace Vellica.Game.Scenes.Outfits.FriendTickets;

// The book's two pages of ticket pockets, the page index, the arrows and the ticket close up.
public sealed partial class BondchitSelectBook
{
    public static BondchitSelectBook Layout(BondchitSelectUIController ui) => Ui.Group("Book").As<BondchitSelectBook>(book =>
    [
        Ui.Dialog("Pages", "トモダチチケット", 1120, 624,
            book.buttonInput = Ui.Blocker("Flick").As<UIButtonInput>(),
            Ui.Group("Tickets", 1040, TICKET_Y_CNT * ((TicketCard.Height * SmallScale) + Theme.Gap),
                book.Half("Left", ui, 0).At(Anchor.Left), book.Half("Right", ui, TICKET_HALF_CNT).At(Anchor.Right))
                .At(Anchor.Top, 0, -48).Keep(out book.ticketSmallUI),
            Ui.Row("BondchikIndex", 8,
                    book.idxNow = Ui.Label("NowIndex", Theme.Strong),
                    Ui.Label("Slash", "／", Theme.Strong),
                    book.idxMax = Ui.Label("Max", Theme.Strong))
                .At(Anchor.Bottom, 0, 10).Animated(new UiClip("Index_in", 0.25f).Alpha("", (0, 0), (0.25f, 1)))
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
            .Keep(out book.bookUI),
        Ui.Group("Enlarged",
                Ui.Scrim().Tappable().OnClick(ui, static u => u.OnClickOutEnlargedBondchit()),
                Ui.Group("Large", TicketCard.Width * 1.5f, TicketCard.Height * 1.5f, book._large = TicketCard.Layout().Scaled(1.5f))
                    .Also(new HitArea()).Also(new Button()).Require<Button>().OnClick(ui, static u => u.OnClickInEnlargedBondchic()),
                Ui.Label("Hint", "チケットを タップして けってい", Theme.OnPicture).At(Anchor.Centre, 0, -256))
            .Animated(new UiClip("TicketPreview_IN", 0.3f).Alpha("", (0, 0), (0.12f, 1)).Scale("Large", (0, 0.7f), (0.3f, 1, Ease.OutBack)))
            .Hidden().Keep(out book.ticketLargeUI),
    ]).Set(book =>
    {
        book.bookAnim = book.bookUI.Require<Animator>();
        book.ticketLargeAnim = book.ticketLargeUI.Require<Animator>();
        book.bookIndexAnim = book.bookIndexUI.Require<Animator>();
        book.arrowAnim = book.arrowUI.Require<Animator>();
        ui.ticketSmallUI = book.ticketSmallUI;
    });

    private GridLayout Half(string name, BondchitSelectUIController ui, int first) =>
        Ui.Grid(name, TICKET_X_CNT / 2, TicketCard.Width * SmallScale, TicketCard.Height * SmallScale,
            [.. Enumerable.Range(first, TICKET_HALF_CNT).Select(slot => Pocket(slot, ui))]);

    private UiNode Pocket(int slot, BondchitSelectUIController ui) => Ui.Group(
            $"Pocket{slot}", TicketCard.Width * SmallScale, TicketCard.Height * SmallScale,
            ticketUI[slot] = TicketCard.Layout().Scaled(SmallScale),
            Ui.Image("Mark", Chrome.Frame).Fill(-6).Tinted(Tone.Pink.Main).Hidden(),
            Ui.Image("Taken", Chrome.Rounded).Fill(2).Tinted(Theme.Scrim).With(Ui.Label("Text", "メンバー", Theme.OnPicture)))
        .Also(new HitArea()).Also(new Button()).Require<Button>()
        .OnClick(this, book => book.bondchicUI.OnClickBondchit(slot, book.ticketDuplication[slot]));
}
