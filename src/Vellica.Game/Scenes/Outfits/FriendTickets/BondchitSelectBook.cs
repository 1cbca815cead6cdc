namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>
/// The book of friend tickets: two facing pages of eight, each two tickets wide and four high. It runs one step a frame while
/// she picks a ticket for a place, and says when it has finished and whether she backed out.
/// </summary>
public sealed class BondchitSelectBook : BaseBehaviour
{
    private const int MYCHARA_CNT = 6;
    private const int TICKET_X_CNT = 4;
    private const int TICKET_Y_CNT = 4;
    private const int TICKET_ALL_CNT = 16;
    private const int TICKET_HALF_CNT = 8;
    private const float SmallScale = 0.43f;

    // The rows of a page sit closer than the columns, so that the book ends above the hint along the foot of the screen.
    private const float RowGap = 10;
    private const float BookHeight = 608;
    private const float BookRaise = 4;

    // Where the mark of a taken ticket sits: on the lower part of its picture, clear of the name and the outfit.
    private const float TakenBadgeX = 55;
    private const float TakenBadgeY = -28;

    // The children of a slot of the page.
    private const int TicketChild = 0;
    private const int MarkChild = 1;
    private const int TakenChild = 2;

    private readonly TicketCard[] ticketUI = new TicketCard[TICKET_ALL_CNT];

    // For each slot of the page: her idol is in the group already, so the ticket is marked and refused.
    private readonly bool[] ticketDuplication = new bool[TICKET_ALL_CNT];
    private readonly Dictionary<int, Sprite?> spriteDic = [];

    // The pictures in spriteDic that belong to the game's resources rather than to the book, and so outlive it.
    private readonly HashSet<int> sharedSprites = [];
    private List<FriendTicket> bondchitList = [];
    private BondchitSelectUIController bondchicUI = null!;
    private BondchitSelect3DController _view = null!;
    private SceneObject bookUI = null!;
    private Animator bookAnim = null!;
    private SceneObject ticketLargeUI = null!;
    private Animator ticketLargeAnim = null!;
    private SceneObject bookIndexUI = null!;
    private Animator bookIndexAnim = null!;
    private SceneObject arrowUI = null!;
    private Animator arrowAnim = null!;
    private SceneObject ticketSmallUI = null!;
    private TicketCard _large = null!;
    private Label idxNow = null!;
    private Label idxMax = null!;
    private UIButtonInput buttonInput = null!;
    private Step procNo;
    private bool isExec;

    // The friend's place being filled, from 0 for place 1.
    private int charaSelectIdx;
    private int nowPage;
    private int maxPage;
    private int pageTopIdx;

    // The slot of the page that the keys move and that Return takes.
    private int cursorPos;
    private bool isManyPage;

    // The reader fetches the pictures of the pages next to the open one, a picture a frame, so that a page turns at once. It
    // waits while a page is being set up, and stops for good once the group is settled.
    private bool readBondchitPause;
    private bool readBondchitStop;

    private enum Step { Open = 0, Pick = 1, Close = 2, Confirm = 10 }

    public bool IsFinish { get; private set; }

    public bool IsCancel { get; private set; }

    public static BondchitSelectBook Layout(BondchitSelectUIController ui) => Ui.Group("Book").As<BondchitSelectBook>(book =>
    [
        Ui.Dialog("Pages", "トモダチチケット", 1120, BookHeight,
            book.buttonInput = Ui.Blocker("Flick").As<UIButtonInput>(),
            Ui.Group("Tickets", 1040, (TICKET_Y_CNT * TicketCard.Height * SmallScale) + ((TICKET_Y_CNT - 1) * RowGap),
                book.Half("Left", ui, 0).At(Anchor.Left), book.Half("Right", ui, TICKET_HALF_CNT).At(Anchor.Right))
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
        Ui.Group("Enlarged",
                Ui.Scrim().Tappable().OnClick(ui, static u => u.OnClickOutEnlargedBondchit()),
                Ui.Group("Large", TicketCard.Width * 1.5f, TicketCard.Height * 1.5f, book._large = TicketCard.Layout().Scaled(1.5f))
                    .Also(new HitArea()).Also(new Button()).Require<Button>().OnClick(ui, static u => u.OnClickInEnlargedBondchic()),
                Ui.Label("Hint", "チケットを タップして けってい", Theme.OnPicture with { Size = 22 }).At(Anchor.Bottom, 0, 8))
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

    public void Init(BondchitSelectUIController ui, BondchitSelect3DController view, List<BondchitSelectList> table)
    {
        (bondchicUI, _view) = (ui, view);
        MakeMycharaList();
        MakeBondchitList(table);
        maxPage = (bondchitList.Count + TICKET_ALL_CNT - 1) / TICKET_ALL_CNT;
        isManyPage = maxPage > 1;
        SetupUI();
    }

    /// <summary>Opens the book for a friend's place, from 1.</summary>
    public void GoStart(int slot)
    {
        (IsFinish, IsCancel, procNo, isExec) = (false, false, Step.Open, true);
        (charaSelectIdx, nowPage, cursorPos) = (slot - 1, 0, 0);
        bondchicUI.BondchicBookInit(isManyPage);
    }

    /// <summary>One step of the book's sequence.</summary>
    public void UpdateSub()
    {
        if (!isExec)
            return;
        var ui = bondchicUI;
        switch (procNo)
        {
            case Step.Open:
                OnAllUI();
                SetPage();
                procNo = Step.Pick;
                break;
            case Step.Pick when ui.IsDecision:
                ui.IsDecision = false;
                cursorPos = ui.CursorIndex;
                if (ticketDuplication[cursorPos])
                {
                    Sys.Atom.PlaySE("Menu", "SE_FE_NO_01");
                    break;
                }

                OnLargeTicket(TicketAt(cursorPos)!);
                Mark(cursorPos);
                Sys.Atom.PlaySE("Menu", "SE_FE_OK_01");
                procNo = Step.Confirm;
                break;
            case Step.Pick when ui.IsBackPress:
                ui.IsBackPress = false;
                Sys.Atom.PlaySE("Menu", "SE_FE_BACK");
                Mark(-1);
                (IsFinish, IsCancel, procNo) = (true, true, Step.Close);
                break;
            case Step.Pick:
                ReadKeys();
                break;
            case Step.Confirm when ui.IsDecision:
                ui.IsDecision = false;
                SetFriendData();
                Sys.Atom.PlayVoice("MenuVoice", $"VO_ME_CHR_T_{IngameSound.GetCharaVoiceNo(Friend):0000}", VOICE_LINE.LINE_2);
                Sys.Atom.PlaySE("Menu", "SE_FE_OK_01");
                SetFriendChara3D();
                (IsFinish, procNo) = (true, Step.Close);
                break;
            case Step.Confirm when ui.IsBackPress:
                ui.IsBackPress = false;
                ticketLargeUI.SetActive(false);
                Sys.Atom.PlaySE("Menu", "SE_FE_BACK");
                procNo = Step.Pick;
                break;
            case Step.Close:
                Array.ForEach([bookUI, ticketLargeUI, bookIndexUI, arrowUI], group => group.SetActive(false));
                Owner.SetActive(false);
                ui.CloseBondchicBook();
                Sys.Repository.UnloadLoadedAssets();
                isExec = false;
                break;
        }
    }

    /// <summary>Holds the reader while a page is being set up, and lets it go on after.</summary>
    public void PauseReadBondchit(bool on_off) => readBondchitPause = on_off;

    /// <summary>Stops the reader for good: the pictures are no longer wanted.</summary>
    public void StopReadBondchit() => readBondchitStop = true;

    public void Release()
    {
        StopReadBondchit();
        bondchitList = [];
        ReleaseSprite();
    }

    protected override void Update()
    {
        if (isExec && procNo == Step.Pick && isManyPage && buttonInput.IsFlick() &&
            buttonInput.GetFlickDir() is (Pad.Left or Pad.Right) and var direction)
            Turn(direction == Pad.Left ? 1 : -1);
        ReadBondchitAllTexture();
    }

    protected override void OnDestroy() => ReleaseSprite();

    private CharaDataT Friend => Sys.DataStore.FriendData[charaSelectIdx];

    /// <summary>Her own idols open the book; a slot that holds no idol has no ticket.</summary>
    private void MakeMycharaList() => bondchitList =
    [
        .. Sys.DataStore.UserData.MyCharaList.Take(MYCHARA_CNT).Index()
            .Where(slot => FriendTicket.HoldsIdol(slot.Item)).Select(slot => FriendTicket.OfOwn(slot.Item, slot.Index)),
    ];

    /// <summary>Adds the tickets she has unlocked, skipping any that the table lacks, and puts the book in its order.</summary>
    private void MakeBondchitList(List<BondchitSelectList> table)
    {
        var unlocked = Sys.DataStore.UserData.BondchitzIds.Select(id => table.Find(row => row.Id == id)).OfType<BondchitSelectList>();
        bondchitList = [.. bondchitList.Concat(unlocked.Select(FriendTicket.Of)).OrderBy(ticket => ticket.Row.DspOrder)];
    }

    private void SetupUI()
    {
        idxMax.Text = $"{maxPage}";
        Array.ForEach([bookUI, ticketLargeUI, bookIndexUI, arrowUI], group => group.SetActive(false));
    }

    /// <summary>The book open at its pages, with nothing close up, and arrows only if there is more than one page.</summary>
    private void OnAllUI()
    {
        On();
        QyxUtil.ActiveAnimatorPlay(bookUI);
        bookAnim.Play("Bondchik_IN", 0);
        ticketLargeUI.SetActive(false);
        QyxUtil.ActiveAnimatorPlay(bookIndexUI);
        bookIndexAnim.Play("Index_in", 0);
        arrowUI.SetActive(isManyPage);
        if (isManyPage)
            arrowAnim.Play("Arrows_IN", 0);
    }

    private GridLayout Half(string name, BondchitSelectUIController ui, int first) =>
        Ui.Grid(name, TICKET_X_CNT / 2, TicketCard.Width * SmallScale, TicketCard.Height * SmallScale,
                [.. Enumerable.Range(first, TICKET_HALF_CNT).Select(slot => Pocket(slot, ui))])
            .Set(grid => grid.Spacing = new Vector2(Theme.Gap, RowGap));

    private UiNode Pocket(int slot, BondchitSelectUIController ui) => Ui.Group(
            $"Pocket{slot}", TicketCard.Width * SmallScale, TicketCard.Height * SmallScale,
            ticketUI[slot] = TicketCard.Layout().Scaled(SmallScale),
            Ui.Image("Mark", Chrome.Frame).Fill(-6).Tinted(Tone.Pink.Main).Hidden(),
            Ui.Image("Taken", Chrome.Rounded).Fill(2).Tinted(Theme.Scrim.WithAlpha(0.38f))
                .With(Ui.Badge("Badge", "メンバー", Theme.Primary).CentredAt(Anchor.Left, TakenBadgeX, TakenBadgeY)))
        .Also(new HitArea()).Also(new Button()).Require<Button>()
        .OnClick(this, book => book.bondchicUI.OnClickBondchit(slot, book.ticketDuplication[slot]));

    private void Turn(int pages)
    {
        if (!isExec || procNo != Step.Pick)
            return;
        Sys.Atom.PlaySE("Menu", "SE_FE_SELECT_02");
        nowPage = (nowPage + pages + maxPage) % maxPage;
        SetPage();
        QyxUtil.AnimatorPlay(arrowAnim, pages > 0 ? "Arrows_right" : "Arrows_left");
        Sys.Repository.UnloadLoadedAssets();
    }

    private FriendTicket? TicketAt(int slot) => bondchitList.ElementAtOrDefault(pageTopIdx + slot);

    private void SetPage()
    {
        PauseReadBondchit(true);
        cursorPos = 0;
        Mark(-1);
        idxNow.Text = $"{nowPage + 1}";
        Array.Clear(ticketDuplication);
        pageTopIdx = nowPage * TICKET_ALL_CNT;
        foreach (var (slot, card) in ticketUI.Index())
        {
            var (pocket, ticket) = (card.Owner.Parent!, TicketAt(slot));
            pocket.SetActive(ticket is not null);
            if (ticket is null)
                continue;
            SetupTicketUI(card, ticket);
            ticketDuplication[slot] = ChkTicketDuplication(ticket);
            pocket.Children[TakenChild].SetActive(ticketDuplication[slot]);
        }

        PauseReadBondchit(false);
    }

    /// <summary>Whether the ticket's idol stands in the group already, in the centre or in a filled place.</summary>
    private bool ChkTicketDuplication(FriendTicket ticket) => ticket.ChkTicketDuplication(
        [Sys.DataStore.PlayerData._SelectedChara,
            .. bondchicUI.CharaActive.Index().Where(place => place.Item).Select(place => Sys.DataStore.FriendData[place.Index]._SelectedChara)]);

    private void SetupTicketUI(TicketCard card, FriendTicket ticket) => card.Show(ticket, SpriteLoad(ticket.PictureNumber));

    /// <summary>The ticket close up, to be confirmed with a tap on it.</summary>
    private void OnLargeTicket(FriendTicket ticket)
    {
        SetupTicketUI(_large, ticket);
        QyxUtil.ActiveAnimatorPlay(ticketLargeUI);
        ticketLargeAnim.Play("TicketPreview_IN", 0);
    }

    /// <summary>Moves the selection mark to a slot of the page; -1 takes it away.</summary>
    private void Mark(int slot)
    {
        if (bondchicUI.BeforCursorIndex >= 0)
            ticketUI[bondchicUI.BeforCursorIndex].Owner.Parent!.Children[MarkChild].SetActive(false);
        if (slot >= 0)
            ticketUI[slot].Owner.Parent!.Children[MarkChild].SetActive(true);
        bondchicUI.BeforCursorIndex = slot;
    }

    private void SetFriendData() => bondchitList[pageTopIdx + cursorPos].SetFriendData(Friend);

    /// <summary>Dresses the place's idol as the friend chosen.</summary>
    private void SetFriendChara3D()
    {
        var slot = charaSelectIdx + 1;
        if (slot >= _view.Characters.Length)
            return;
        _view.Cast(slot, Friend);
    }

    /// <summary>The arrow keys move the mark over the two facing pages, and Return takes the marked ticket.</summary>
    private void ReadKeys()
    {
        var hid = Sys.HID;
        if (hid.IsTrg(Pad.A) && bondchicUI.BeforCursorIndex >= 0)
            bondchicUI.OnClickBondchit(cursorPos, ticketDuplication[cursorPos]);
        else if (hid.IsRep(Pad.Left) || hid.IsRep(Pad.Right) || hid.IsRep(Pad.Up) || hid.IsRep(Pad.Down))
            MoveCursor(hid.IsRep(Pad.Left) ? Pad.Left : hid.IsRep(Pad.Right) ? Pad.Right : hid.IsRep(Pad.Up) ? Pad.Up : Pad.Down);
    }

    /// <summary>
    /// Moves the mark a slot. Slots 0 to 7 fill the left page and 8 to 15 the right one, two to a row; the first press only shows
    /// the mark where it is.
    /// </summary>
    private void MoveCursor(Pad direction)
    {
        var last = Math.Min(TICKET_ALL_CNT, bondchitList.Count - pageTopIdx) - 1;
        var isOdd = cursorPos % 2 == 1;
        var to = bondchicUI.BeforCursorIndex < 0 ? cursorPos : direction switch
        {
            Pad.Left => cursorPos + (isOdd ? -1 : 1 - TICKET_HALF_CNT),
            Pad.Right => cursorPos + (isOdd ? TICKET_HALF_CNT - 1 : 1),
            Pad.Up when cursorPos % TICKET_HALF_CNT >= 2 => cursorPos - 2,
            Pad.Down when cursorPos % TICKET_HALF_CNT < TICKET_HALF_CNT - 2 => cursorPos + 2,
            _ => -1,
        };
        if (to < 0 || to > last)
            return;
        cursorPos = to;
        Mark(cursorPos);
        Sys.Atom.PlaySE("Menu", "SE_FE_SELECT_03");
    }

    /// <summary>Fetches one picture of the pages on either side of the open one that is not yet in hand.</summary>
    private void ReadBondchitAllTexture()
    {
        if (readBondchitPause || readBondchitStop || !isExec || !isManyPage)
            return;
        foreach (var page in (int[])[(nowPage + 1) % maxPage, (nowPage + maxPage - 1) % maxPage])
        {
            foreach (var ticket in bondchitList.Skip(page * TICKET_ALL_CNT).Take(TICKET_ALL_CNT))
            {
                if (spriteDic.ContainsKey(ticket.PictureNumber))
                    continue;
                SpriteLoad(ticket.PictureNumber);
                return;
            }
        }
    }

    private Sprite? SpriteLoad(int id)
    {
        if (spriteDic.TryGetValue(id, out var picture))
            return picture;
        picture = Sys.Repository.GetBondchitSprite($"bondchit_{id}") ?? OwnIcon(id);
        if (picture is null && OwnPortrait(id) is { } portrait)
        {
            picture = portrait;
            sharedSprites.Add(id);
        }

        return spriteDic[id] = picture;
    }

    private void ReleaseSprite()
    {
        foreach (var (id, picture) in spriteDic)
        {
            if (!sharedSprites.Contains(id))
                picture?.Texture.Destroy();
        }

        spriteDic.Clear();
        sharedSprites.Clear();
    }

    // No ticket picture can show an idol that she made herself, but her first idol has the icon of her profile.
    private static Sprite? OwnIcon(int id) => id == FriendTicket.OwnPictureBase + 1 && File.Exists(MakeIcon.IconFile)
        ? QyxUtil.CreateSprite(QyxUtil.LoadTextureFullPath(MakeIcon.IconFile))
        : null;

    // Otherwise her idols show the portraits of the looks they start with, as when she picks one of them to play.
    private static Sprite? OwnPortrait(int id) => id - FriendTicket.OwnPictureBase - 1 is >= 0 and < MYCHARA_CNT and var slot
        ? Resources.Load<Sprite>($"official/CS_Panel0000_{slot:00}")
        : null;
}
