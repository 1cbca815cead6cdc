namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>
/// The book of friend tickets: two facing pages of eight, each two tickets wide and four high. It runs one step a frame while
/// she picks a ticket for a place, and says when it has finished and whether she backed out.
/// </summary>
public sealed partial class BondchitSelectBook : BaseBehaviour
{
    private const int MYCHARA_CNT = 6;
    private const int TICKET_X_CNT = 4;
    private const int TICKET_Y_CNT = 4;
    private const int TICKET_ALL_CNT = 16;
    private const int TICKET_HALF_CNT = 8;
    private const float SmallScale = 0.43f;

    // The children of a slot of the page, after its ticket card.
    private const int MarkChild = 1;
    private const int TakenChild = 2;

    private readonly TicketCard[] ticketUI = new TicketCard[TICKET_ALL_CNT];

    // For each slot of the page: her idol is in the group already, so the ticket is marked and refused.
    private readonly bool[] ticketDuplication = new bool[TICKET_ALL_CNT];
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

    private enum Step { Open = 0, Pick = 1, Close = 2, Confirm = 10 }

    public bool IsFinish { get; private set; }

    public bool IsCancel { get; private set; }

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
                OffAllUI();
                Owner.SetActive(false);
                ui.CloseBondchicBook();
                Sys.Repository.UnloadLoadedAssets();
                isExec = false;
                break;
        }
    }

    public void Release()
    {
        bondchitList = [];
        ReleaseSprite();
    }

    protected override void Update()
    {
        if (isExec && procNo == Step.Pick && isManyPage && buttonInput.IsFlick() &&
            buttonInput.GetFlickDir() is (Pad.Left or Pad.Right) and var direction)
            Turn(direction == Pad.Left ? 1 : -1);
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
        OffAllUI();
    }

    private void OffAllUI() => Array.ForEach([bookUI, ticketLargeUI, bookIndexUI, arrowUI], group => group.SetActive(false));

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

    /// <summary>The ticket close up, to be confirmed with a tap on it.</summary>
    private void OnLargeTicket(FriendTicket ticket)
    {
        SetupTicketUI(_large, ticket);
        QyxUtil.ActiveAnimatorPlay(ticketLargeUI);
        ticketLargeAnim.Play("TicketPreview_IN", 0);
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
}
