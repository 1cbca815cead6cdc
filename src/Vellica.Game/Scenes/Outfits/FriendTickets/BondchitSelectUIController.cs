namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>
/// The screen around the group: a button at each friend's place, the score, the hints, the book and the last question. It only
/// turns presses into flags, which the group and the book read and clear.
/// </summary>
public sealed partial class BondchitSelectUIController : UIController
{
    private const int MostFriends = 5;
    private const int PlaceHint = 1;
    private const int BookHint = 4;

    // Hints that this screen keeps hidden.
    private static readonly int[] SpareHints = [0, 2];

    // How far below an empty place's button a filled place's button sits, in canvas units: below her feet, above the hints.
    private const float ChangeGuideDrop = 210;

    // The resource folder of the bonus badges.
    private const string BonusAtlas = "coordinate";

    // Where each place's button sits, by group size, in canvas units from the middle; the centre's entry is unused.
    private static readonly Vector2[] GuidePos2 = [new(0, -80), new(-150, -80)];
    private static readonly Vector2[] GuidePos3 = [new(0, -80), new(-275, -80), new(275, -80)];
    private static readonly Vector2[] GuidePos5 = [new(0, -80), new(-175, -80), new(175, -80), new(-350, -80), new(350, -80)];
    private static readonly Vector2[] GuidePos6 = [.. GuidePos5, new(-525, -80)];

    private readonly Button[] _guides = new Button[MostFriends];
    private readonly Button[] _changeGuides = new Button[MostFriends];
    private SceneObject selectGuideUI = null!;
    private SceneObject selectChengeGuideUI = null!;
    private SceneBondchitSelect sceneMain = null!;
    private BondchitSelectChara bondchicCara = null!;

    private Label totalUI = null!;
    private NamedImage bonus1UI = null!;
    private NamedImage bonus2UI = null!;
    private SceneObject _lastDialogUI = null!;
    private SceneObject _bgUI = null!;

    // The hints along the foot of the screen: to pick a place, and to pick a ticket.
    private SceneObject GuideButton = null!;

    public BondchitSelectBook Book { get; private set; } = null!;

    /// <summary>The parent of the sixteen small tickets of a page, given by the book.</summary>
    public SceneObject ticketSmallUI { get; set; } = null!;

    public SceneObject lastDialogUI => _lastDialogUI;

    /// <summary>The backdrop of rays and sparkles behind the group.</summary>
    public SceneObject bgUI => _bgUI;

    public Animator lastDialogAnim { get; private set; } = null!;

    public bool IsDecision { get; set; }

    public bool IsBackPress { get; set; }

    /// <summary>Presses count only while this is set.</summary>
    public bool CanPush { get; set; }

    /// <summary>She chose a filled place anew, so the friend she picks replaces one rather than adding one.</summary>
    public bool IsSelectChangeGuide { get; set; }

    /// <summary>The slot of the page that she tapped last, and the one marked before it; -1 for none.</summary>
    public int CursorIndex { get; set; }

    public int BeforCursorIndex { get; set; } = -1;

    public int selectMax { get; private set; }

    /// <summary>Whether each friend's place is filled, from place 1 at index 0.</summary>
    public bool[] CharaActive { get; } = new bool[MostFriends];

    /// <summary>The place that she picked, from 1.</summary>
    public int nowSelectIndex { get; private set; }

    public SceneBondchitSelect SceneMain => sceneMain;

    public void Init(SceneBondchitSelect scene, BondchitSelectChara group)
    {
        (sceneMain, bondchicCara) = (scene, group);
        (selectMax, nowSelectIndex) = (0, 0);
        Array.Clear(CharaActive);
        selectGuideUI.SetActive(false);
        selectChengeGuideUI.SetActive(false);
        HideSpareHints();
        ShowHint(BookHint, false);
    }

    public Vector2[] GetGuidePos() => selectMax switch
    {
        2 => GuidePos2,
        5 => GuidePos5,
        6 => GuidePos6,
        _ => GuidePos3,
    };

    /// <summary>A button at each friend's place: to choose her, or, once chosen, to change her.</summary>
    public void ShowSelectGuide()
    {
        var guidePos = GetGuidePos();
        selectGuideUI.SetActive(true);
        selectChengeGuideUI.SetActive(true);
        for (var i = 0; i < MostFriends; i++)
        {
            var isShown = i < selectMax - 1;
            _guides[i].Owner.SetActive(isShown && !CharaActive[i]);
            _changeGuides[i].Owner.SetActive(isShown && CharaActive[i]);
            if (!isShown)
                continue;
            var at = i + 1 < guidePos.Length ? guidePos[i + 1] : Vector2.Zero;
            _guides[i].Box.AnchoredPosition = at;
            _changeGuides[i].Box.AnchoredPosition = at - new Vector2(0, ChangeGuideDrop);
        }
    }

    public void HideSelectGuide()
    {
        for (var i = 0; i < Math.Min(selectMax - 1, MostFriends); i++)
        {
            _guides[i].Owner.SetActive(false);
            _changeGuides[i].Owner.SetActive(false);
        }

        selectGuideUI.SetActive(false);
        selectChengeGuideUI.SetActive(false);
    }

    public void SetSelectGuidePos(int n)
    {
        selectMax = n;
        ShowSelectGuide();
    }

    /// <summary>The book opens: the hint to flick through its pages takes the place of the hint to pick a place.</summary>
    /// <param name="isManyPage">The book has pages to turn, which the hint then tells of.</param>
    public void BondchicBookInit(bool isManyPage)
    {
        GuideButton.Children[BookHint].Require<Label>().Text =
            isManyPage ? "チケットを タップ ／ よこに フリックで ページを めくる" : "チケットを タップして えらぼう";
        HideSpareHints();
        ShowHint(PlaceHint, false);
        ShowHint(BookHint, true);
    }

    /// <summary>The book shuts: the group's hint comes back in place of the book's.</summary>
    public void CloseBondchicBook()
    {
        HideSpareHints();
        ShowHint(BookHint, false);
        ShowHint(PlaceHint, true);
    }

    public void ShowScore(uint total, GroupBonus? bonus1, GroupBonus? bonus2)
    {
        totalUI.Text = $"{total}";
        ShowBonus(bonus1UI, bonus1);
        ShowBonus(bonus2UI, bonus2);
    }

    private void ShowHint(int index, bool isShown) => GuideButton.Children[index].SetActive(isShown);

    private void HideSpareHints()
    {
        foreach (var index in SpareHints)
            ShowHint(index, false);
    }

    private static void ShowBonus(NamedImage panel, GroupBonus? bonus)
    {
        panel.Owner.SetActive(bonus is not null);
        if (bonus is null)
            return;
        panel.SpriteName = SpriteOf(bonus.Type);
        panel.GetInChildren<Label>()!.Text = bonus.Points.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The badge of a bonus of either kind.</summary>
    public static string SpriteOf(Enum type) => type switch
    {
        BondchitSelectChara.Bonus1Type.Color => "COR_Bonus_IconTeam04_F",
        BondchitSelectChara.Bonus1Type.Design => "COR_Bonus_IconTeam08_F",
        BondchitSelectChara.Bonus1Type.Pittari => "COR_Bonus_IconTeam11_F",
        BondchitSelectChara.Bonus2Type.Rank => "COR_Bonus_IconTeam07_F",
        BondchitSelectChara.Bonus2Type.Senpai => "COR_Bonus_IconTeam09_F",
        _ => "COR_Bonus_IconTeam10_F",
    };

    private void OnClickSelectGuide(int place)
    {
        if (!CanPush || IsDecision)
            return;
        nowSelectIndex = place;
        IsDecision = true;
    }

    /// <summary>A filled place chosen anew. Until every place is filled, her new pick replaces the friend there.</summary>
    private void OnClickSelectChangeGuide(int place)
    {
        if (!CanPush || IsDecision)
            return;
        nowSelectIndex = place;
        IsSelectChangeGuide = CharaActive.Take(selectMax - 1).Contains(false);
        IsDecision = true;
    }

    /// <summary>A ticket of the page. One of an idol already in the group, marked so on the page, takes no tap.</summary>
    public void OnClickBondchit(int slot, bool isDuplicate)
    {
        if (!CanPush || IsDecision)
            return;
        CursorIndex = slot;
        if (isDuplicate)
            return;
        EnableTickets(false);
        ShowHint(BookHint, false);
        IsDecision = true;
    }

    public void OnClickInEnlargedBondchic()
    {
        if (!CanPush || IsDecision)
            return;
        EnableTickets(true);
        ShowHint(BookHint, true);
        IsDecision = true;
    }

    public void OnClickOutEnlargedBondchit()
    {
        if (!CanPush || IsBackPress)
            return;
        EnableTickets(true);
        ShowHint(BookHint, true);
        IsBackPress = true;
    }

    public void OnClickClose()
    {
        if (!CanPush || IsBackPress)
            return;
        EnableTickets(true);
        ShowHint(BookHint, false);
        IsBackPress = true;
    }

    private void OnClickBack()
    {
        if (CanPush && !IsBackPress)
            IsBackPress = true;
    }

    // The answers count only while the question is asked, so that a second tap cannot leak into the steps after it.
    private void OnClickYes()
    {
        if (CanPush && !IsDecision && bondchicCara.lastDialogSelect == 1)
            IsDecision = true;
    }

    private void OnClickNo()
    {
        if (CanPush && !IsBackPress && bondchicCara.lastDialogSelect == 1)
            IsBackPress = true;
    }

    /// <summary>While a ticket is shown close up, those of the page take no taps.</summary>
    private void EnableTickets(bool isEnabled)
    {
        foreach (var area in ticketSmallUI.GetAllInChildren<HitArea>(includeInactive: true))
            area.Enabled = isEnabled;
    }
}
