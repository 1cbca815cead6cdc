namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>The book of friend tickets, sixteen to a page.</summary>
public sealed class BondchitSelectBook : BaseBehaviour
{
    private const int MYCHARA_CNT = 6;
    private const int TICKET_X_CNT = 4;
    private const int TICKET_ALL_CNT = 16;
    private const float SmallScale = 0.43f;

    // How far, in canvas units, an arrow hops outward when its page turns.
    private const float ArrowHop = 14;

    private readonly TicketCard[] ticketUI = new TicketCard[TICKET_ALL_CNT];

    // For each slot of the page: her idol is in the group already, so the ticket is marked and refused.
    private readonly bool[] ticketDuplication = new bool[TICKET_ALL_CNT];
    private readonly Dictionary<int, Sprite?> spriteDic = [];
    private List<FriendTicket> bondchitList = [];
    private PlayableChara[] _group = [];
    private SceneObject ticketLargeUI = null!;
    private TicketCard _large = null!;
    private SceneObject arrowUI = null!;
    private Label _index = null!;
    private UIButtonInput buttonInput = null!;
    private FriendTicket? _chosen;
    private int nowPage;
    private int maxPage;
    private int pageTopIdx;
    private bool isManyPage;

    public static BondchitSelectBook Layout() => Ui.Group("Book").As<BondchitSelectBook>(book =>
    [
        Ui.Dialog("Pages", "トモダチチケット", 1120, 624,
            book.buttonInput = Ui.Blocker("Flick").As<UIButtonInput>(),
            Ui.Grid("Tickets", TICKET_X_CNT, TicketCard.Width * SmallScale, TicketCard.Height * SmallScale,
                [.. Enumerable.Range(0, TICKET_ALL_CNT).Select(book.Pocket)]).At(Anchor.Top, 0, -48),
            book._index = Ui.Label("Index", Theme.Strong).Sized(160, 36).At(Anchor.Bottom, 0, 10),
            Ui.Group("Arrows",
                Ui.IconButton("Previous", Icon.Back).CentredAt(Anchor.Left).OnClick(book, static b => b.Turn(-1)),
                Ui.IconButton("Next", Icon.Next).CentredAt(Anchor.Right).OnClick(book, static b => b.Turn(1)))
                    .Keep(out book.arrowUI),
            Ui.Close().Cmn(SE.BACK).OnClick(book, static b => b.Off())),
        Ui.Group("Enlarged",
            Ui.Scrim().Tappable().Cmn(SE.BACK).OnClick(book, static b => b.OnClickOutEnlargedBondchit()),
            Ui.Group("Large", TicketCard.Width * 1.5f, TicketCard.Height * 1.5f, book._large = TicketCard.Layout().Scaled(1.5f))
                .Popping().Also(new HitArea()).Also(new Button()).Require<Button>().Cmn(SE.OK).OnClick(book, static b => b.OnClickInEnlargedBondchic()),
            Ui.Label("Hint", "チケットを タップして けってい", Theme.OnPicture).At(Anchor.Centre, 0, -256)).Hidden()
                .Keep(out book.ticketLargeUI),
    ]).Hidden();

    public void Init(List<BondchitSelectList> table)
    {
        MakeMycharaList();
        MakeBondchitList(table);
        maxPage = (bondchitList.Count + TICKET_ALL_CNT - 1) / TICKET_ALL_CNT;
        isManyPage = maxPage > 1;
    }

    /// <summary>Her own idols open the book.</summary>
    private void MakeMycharaList() =>
        bondchitList = [.. Sys.DataStore.UserData.MyCharaList.Take(MYCHARA_CNT).Select(FriendTicket.OfOwn)];

    /// <summary>Adds the tickets she has unlocked, skipping any that the table lacks, and puts the book in its order.</summary>
    private void MakeBondchitList(List<BondchitSelectList> table)
    {
        var unlocked = Sys.DataStore.UserData.BondchitzIds.Select(id => table.Find(row => row.Id == id)).OfType<BondchitSelectList>();
        bondchitList = [.. bondchitList.Concat(unlocked.Select(FriendTicket.Of)).OrderBy(ticket => ticket.Row.DspOrder)];
    }

    /// <returns>Null if she shuts the book without choosing.</returns>
    public async Task<FriendTicket?> Choose(PlayableChara[] group)
    {
        _group = group;
        OnAllUI();
        SetPage(0);
        await Wait.While(() => Owner.ActiveSelf, Sys.QyxScene.Token);
        return _chosen;
    }

    protected override void Update()
    {
        if (buttonInput.IsFlick() && buttonInput.GetFlickDir() is (Pad.Left or Pad.Right) and var direction)
            Turn(direction == Pad.Left ? 1 : -1);
    }

    protected override void OnDestroy()
    {
        foreach (var picture in spriteDic.Values)
            picture?.Texture.Destroy();
    }

    private UiNode Pocket(int index) => Ui.Group($"Pocket{index}", TicketCard.Width * SmallScale, TicketCard.Height * SmallScale,
            ticketUI[index] = TicketCard.Layout().Scaled(SmallScale),
            Ui.Image("Taken", Chrome.Rounded).Fill(2).Tinted(Theme.Scrim).With(Ui.Label("Text", "メンバー", Theme.OnPicture)))
        .Also(new HitArea()).Also(new Button()).Require<Button>().OnClick(this, book => book.OnClickBondchit(index));

    private void Turn(int pages)
    {
        Sys.Atom.PlaySE("Menu", "SE_FE_SELECT_02");
        SetPage((nowPage + pages + maxPage) % maxPage);
        NudgeArrow(pages);
        Sys.Repository.UnloadLoadedAssets();
    }

    /// <summary>A flick turns the page too, so the arrow on her side answers it either way.</summary>
    private void NudgeArrow(int pages)
    {
        var arrow = arrowUI.Require(pages > 0 ? "Next" : "Previous").Box;
        Tween.KillAll(arrow.Owner, complete: true);
        var rest = arrow.AnchoredPosition;
        var outward = new Vector2(ArrowHop * Math.Sign(pages), 0);
        Tween.To(0, 1, 0.12f, hop => arrow.AnchoredPosition = rest + (outward * hop), arrow.Owner)
            .Eased(Ease.OutQuad).Looped(2, LoopKind.Yoyo);
    }

    private FriendTicket? TicketAt(int index) => bondchitList.ElementAtOrDefault(pageTopIdx + index);

    private void SetPage(int page)
    {
        (nowPage, pageTopIdx, _index.Text) = (page, page * TICKET_ALL_CNT, $"{page + 1} / {maxPage}");
        Array.Clear(ticketDuplication);
        foreach (var (index, card) in ticketUI.Index())
        {
            var (pocket, ticket) = (card.Owner.Parent!, TicketAt(index));
            pocket.SetActive(ticket is not null);
            if (ticket is null)
                continue;
            SetupTicketUI(card, ticket);
            ticketDuplication[index] = ticket.ChkTicketDuplication(_group);
            pocket.Require("Taken").SetActive(ticketDuplication[index]);
        }
    }

    private void SetupTicketUI(TicketCard card, FriendTicket ticket) => card.Show(ticket, SpriteLoad(ticket.PictureNumber));

    private void OnClickBondchit(int index)
    {
        Sys.Atom.PlaySE("Menu", ticketDuplication[index] ? "SE_FE_NO_01" : "SE_FE_OK_01");
        if (!ticketDuplication[index])
            OnLargeTicket(TicketAt(index)!);
    }

    /// <summary>The ticket close up, to be confirmed with a tap on it.</summary>
    private void OnLargeTicket(FriendTicket ticket)
    {
        _chosen = ticket;
        SetupTicketUI(_large, ticket);
        ticketLargeUI.SetActive(true);
    }

    /// <summary>A tap on the ticket close up takes her, and shuts the book.</summary>
    private void OnClickInEnlargedBondchic() => Off();

    /// <summary>A tap beside it puts her back.</summary>
    private void OnClickOutEnlargedBondchit() => HideLargeTicket();

    private void HideLargeTicket()
    {
        _chosen = null;
        ticketLargeUI.SetActive(false);
    }

    /// <summary>The book open at its pages, with nothing close up, and arrows only if there is more than one page.</summary>
    private void OnAllUI()
    {
        HideLargeTicket();
        arrowUI.SetActive(isManyPage);
        On();
    }

    private Sprite? SpriteLoad(int id) => spriteDic.TryGetValue(id, out var picture)
        ? picture
        : spriteDic[id] = Sys.Repository.GetBondchitSprite($"bondchit_{id}") ?? OwnIcon(id);

    // No ticket picture can show an idol that she made herself, but her first idol has the icon of her profile.
    private static Sprite? OwnIcon(int id) => id == FriendTicket.OwnPictureBase + 1 && File.Exists(MakeIcon.IconFile)
        ? QyxUtil.CreateSprite(QyxUtil.LoadTextureFullPath(MakeIcon.IconFile))
        : null;
}
