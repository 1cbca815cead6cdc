namespace Vellica.Game.Scenes.Title.Options;

/// <summary>
/// The options screen. It holds the working values, which the scene saves when the player leaves, and turns presses into flags
/// and values that the scene takes each frame.
/// </summary>
public sealed partial class OptionUIController : UIController
{
    private static readonly string[] MESSAGE_SPEED_TEXT = ["遅い", "普通", "速い", "ノーウェイト"];
    private static readonly string[] PERFORMANCE_TEXT = ["ハイパフォーマンス", "バランス", "省電力"];

    private readonly Slider[] SliderUI = new Slider[3];
    private readonly UiRect[] VolumeMarks = new UiRect[3];
    private readonly Label[] _SliderParam = new Label[3];
    private readonly ToggleGroup[] _choices = new ToggleGroup[2];

    private static readonly Color TabPink = new(1, 0.447f, 0.784f, 1);

    private SceneObject[] _page = [];
    private SceneObject[] _tabObj = [];
    private Label[] _tabText = [];
    private ToggleGroup _tabs = null!;
    private Animator rootAnim = null!;
    private Animator effectUI = null!;
    private SceneObject _dialog = null!;
    private Toggle _muteOn = null!;
    private SceneObject _muteText = null!;
    private Label _MessageParam = null!;
    private Label _NotesParam = null!;
    private Label _performanceText = null!;
    private NoteTimingTest _RhythmTest = null!;
    private SocialDialogOption socailDialog = null!;
    private AccountDeletionDialog _AccountDeletionDialog = null!;
    private SceneObject _accountItems = null!;
    private TakeoverPasswordPage _takeover = null!;

    private int _messageSpeed;
    private int _notesJudgeFix;

    // What the rows showed as the screen opened: leaving asks whether to save only when something differs from it.
    private (float, float, float, bool, int, int, int, int, int) _opened;

    /// <summary>Leave, saving the options.</summary>
    public bool IsDecision { get; set; }

    /// <summary>Leave; without saving when <see cref="IsBackYes"/> is set too.</summary>
    public bool IsBackPress { get; set; }

    public bool IsBackYes { get; set; }

    /// <summary>Presses are taken only once the screen has opened.</summary>
    public bool CanPush { get; set; }

    /// <summary>A volume slider was moved; the scene takes it once the slider is let go of.</summary>
    public bool IsDrag { get; set; }

    /// <summary>A row was touched: <see cref="SelectItemIndex"/> becomes the current row.</summary>
    public bool IsSelectItem { get; set; }

    /// <summary>A choice was made on a row: <see cref="SelectIndex"/> on <see cref="SelectItemIndex"/>.</summary>
    public bool IsSelect { get; set; }

    /// <summary>A press fell in a row of the sound or game page, whatever it fell on there: see <see cref="PressedRow"/>.</summary>
    public bool IsRowPressed { get; set; }

    /// <summary>The row of the last press, or null when it was a row that the arrow keys cannot step, such as the frame rate.</summary>
    public PROC_ITEM? PressedRow { get; private set; }

    public int SelectIndex { get; private set; }

    public int SelectItemIndex { get; private set; }

    /// <summary>0 draws the most frames, 2 the fewest.</summary>
    public int PerformanceSetting { get; private set; }

    public int MessageSpeed => _messageSpeed;

    public int NotesJudgeFix => _notesJudgeFix;

    public bool IsMute { get; private set; }

    /// <summary>While the timing test is open, the scene runs its frame instead of the screen's.</summary>
    public bool IsTestNotes => _RhythmTest.Owner.ActiveSelf;

    /// <summary>Whether a dialog or a page lies over the rows, so that keys must leave them alone.</summary>
    public bool IsCovered =>
        new[]
        {
            _dialog, _RhythmTest.Owner, socailDialog.Owner, _AccountDeletionDialog.Owner, _UpdateStartDialog, _UpdateGaugeDialog,
            _UpdateEndDialog, _UpdateUnnecessaryDialog, _UpdateCancelDialog, _CacheClearDialog, _CacheClearEndDialog, _CoopTwitterCheckDialog,
            _CoopTwitterFailedDialog, _ReleaseTwitterCheckDialog, _ReleaseTwitterDialog,
        }.Any(overlay => overlay.ActiveSelf)
        || _impPage.Any(page => page?.ActiveSelf == true) || _takeover.IsOpen
        || World.Find<CmnModalDialogController>() is not null || World.Find<WebViewPanel>() is { IsOpen: true };

    // Presses that answer a row wait until the scene has taken the last one.
    /// <summary>A choice is being taken up, or the screen takes no touch: its buttons do nothing.</summary>
    internal bool IsGuarded => IsSelect || !CanPush;

    protected override void OnEnable() => Pointers.Pressed += NoteRow;

    protected override void OnDisable() => Pointers.Pressed -= NoteRow;

    // A press on a row's button or slider counts for its row as much as one on the row itself.
    private void NoteRow(PointerEvent pointer)
    {
        if (!CanPush)
            return;
        for (var node = pointer.Hit?.Target; node?.Parent is { } parent; node = parent)
        {
            if (parent.Name is not ("SoundPage" or "GamePage"))
                continue;
            var number = node.Name.StartsWith("index_", StringComparison.Ordinal) && int.TryParse(node.Name.AsSpan(6), out var n) ? n : 0;
            (PressedRow, IsRowPressed) = (number > 0 ? (PROC_ITEM)(number - 1) : null, true);
            return;
        }
    }

    public void Init(OptionInitData initData)
    {
        _RhythmTest.Off();
        _RhythmTest.ResetLane();
        for (var i = 0; i < SliderUI.Length; i++)
            SetVolume((PROC_ITEM)i, initData.VolumeList[i]);
        SetRhythmTiming(initData.NotesJudgeFix);
        SetMessageSpeed(initData.MessageSpeed);
        SetPerformance(initData.frameRateType - 1);
        SetMute(initData.IsMute);
        OnClickTab(0);
        _opened = Settings;

        // Before signing in there is no account to link or delete.
        _accountItems.Require<UiGroup>().Interactable = !string.IsNullOrEmpty(LocalStorage.Token);
    }

    /// <summary>Shows the choice of the story voice's or the gold pad's row.</summary>
    public void SetChoice(PROC_ITEM row, int index) => _choices[row == PROC_ITEM.STORY_VOICE ? 0 : 1].SetWithoutNotify(index);

    /// <summary>Sets the text speed, within the four there are, and shows it.</summary>
    public void SetMessageSpeed(int speed) =>
        _MessageParam.Text = MESSAGE_SPEED_TEXT[_messageSpeed = Math.Clamp(speed, 0, MESSAGE_SPEED_TEXT.Length - 1)];

    public void Open()
    {
        rootAnim.Play("Option_IN");
        CanPush = true;
    }

    /// <summary>Closes the screen with a flourish, after a save or a cache clear.</summary>
    public void Close()
    {
        CanPush = false;
        SetEventMask(true);
        rootAnim.Play("Option_OUT");
        effectUI.Owner.SetActive(true);
        effectUI.Play("OPT_effect 0");
    }

    /// <summary>Whether any setting differs from what the screen showed when it opened.</summary>
    public bool IsChanged => Settings != _opened;

    private (float, float, float, bool, int, int, int, int, int) Settings =>
        (GetBGMVolume(), GetSEVolume(), GetVoiceVolume(), IsMute, _notesJudgeFix, _messageSpeed, PerformanceSetting,
            _choices[0].Selected, _choices[1].Selected);

    /// <summary>Lets the volumes be heard as they are being set.</summary>
    public void Move()
    {
        var shown = _impPage.FirstOrDefault(page => page is not null && page.ActiveSelf);
        _impPageBg.SetActive(shown is not null);
        _impPageCloseBtn.SetActive(shown is not null);
        if (shown is not null)
            _impPageCloseBtn.Box.AnchoredPosition = shown.Box.AnchoredPosition + shown.Box.Size / 2 - new Vector2(18);
        for (var i = 0; i < SliderUI.Length; i++)
            ShowPercentage(i);
        Sys.Atom.SetBgmVolume(IsMute ? 0 : GetBGMVolume());
        Sys.Atom.SetSeVolume(IsMute ? 0 : GetSEVolume());
        Sys.Atom.SetVoiceVolume(IsMute ? 0 : GetVoiceVolume());
    }

    /// <summary>One frame of the timing test.</summary>
    public void SubMove() => _RhythmTest.SubMove();

    private void OnClickBack()
    {
        if (IsBackPress || !CanPush)
            return;
        (IsDecision, IsBackPress, IsBackYes) = (true, true, false);
    }

    private void OnClickDecision()
    {
        if (!IsDecision && CanPush)
            IsDecision = true;
    }

    // With nothing changed there is nothing to save, so the screen leaves without asking.
    private void OnClickLeave() => Debounce(() =>
    {
        if (!CanPush || IsBackPress)
            return;
        if (IsChanged)
            _dialog.SetActive(true);
        else
            (IsBackYes, IsBackPress) = (true, true);
    });

    /// <summary>The leave dialog: 0 saves and leaves, any other leaves without saving.</summary>
    private void OnClickDialog(int index) => Debounce(() =>
    {
        if (index != 0)
        {
            IsBackYes = true;
        }
        else
        {
            IsBackYes = false;
            if (!IsDecision && CanPush)
                IsDecision = true;
        }

        _dialog.SetActive(false);
        IsBackPress = true;
        Touch();
    });

    // Marks the screen as touched without a new choice: the current row keeps the value it shows.
    internal void Touch()
    {
        SelectIndex = (PROC_ITEM)SelectItemIndex switch
        {
            PROC_ITEM.LETTER_SPEED => _messageSpeed,
            PROC_ITEM.STORY_VOICE or PROC_ITEM.GOLD_PAD_TYPE => _choices[SelectItemIndex == (int)PROC_ITEM.STORY_VOICE ? 0 : 1].Selected,
            _ => SelectIndex,
        };
        IsSelect = true;
    }

    private void OnClickTab(int index)
    {
        if (!_page[index].ActiveSelf)
            GM.PlaySE(SE.OK);
        _tabs.SetWithoutNotify(index);
        for (var i = 0; i < _page.Length; i++)
        {
            _page[i].SetActive(i == index);
            _tabObj[i].SetActive(i == index);
            _tabText[i].Color = i == index ? Color.White : TabPink;
        }
    }

    private void OnClickSelect(int choice, PROC_ITEM row)
    {
        if (IsGuarded)
            return;
        (SelectItemIndex, SelectIndex, IsSelect) = ((int)row, choice, true);
    }

    private void OnClickVolume(PROC_ITEM row)
    {
        if (IsGuarded)
            return;
        SelectItemIndex = (int)row;
        Touch();
    }

    /// <summary>Makes a row of the game tab the current one, keeping its value.</summary>
    private void OnClickGameTab(PROC_ITEM row) => OnClickVolume(row);

    private void OnClickSelectItem(PROC_ITEM row)
    {
        if (IsSelectItem || !CanPush)
            return;
        (SelectItemIndex, IsSelectItem) = ((int)row, true);
    }

    /// <summary>0 slows the text down, any other index speeds it up.</summary>
    private void OnClickMessageSpeed(int index) => Debounce(() => SetMessageSpeed(_messageSpeed + (index == 0 ? -1 : 1)));

    /// <summary>0 draws more frames, any other index fewer.</summary>
    private void OnClickPerformance(int index) => Debounce(() => SetPerformance(PerformanceSetting + (index == 0 ? -1 : 1)));

    private void SetPerformance(int setting) =>
        _performanceText.Text = PERFORMANCE_TEXT[PerformanceSetting = Math.Clamp(setting, 0, PERFORMANCE_TEXT.Length - 1)];

    private void OnClickRhythmPlus() => Debounce(() => AddRhythmTiming(1));

    private void OnClickRhythmMinus() => Debounce(() => AddRhythmTiming(-1));

    private void AddRhythmTiming(int step) => SetRhythmTiming(_notesJudgeFix + step);

    private void SetRhythmTiming(int frames)
    {
        _notesJudgeFix = Math.Clamp(frames, -NoteTimingTest.NOTES_FIX_MAX_VALUE, NoteTimingTest.NOTES_FIX_MAX_VALUE);
        _NotesParam.Text = _notesJudgeFix.ToString(CultureInfo.InvariantCulture);
    }

    private void OnClickSettingTest() => _RhythmTest.Open(SetRhythmTiming);

    /// <summary>What the scene hands the screen when it opens.</summary>
    public sealed class OptionInitData
    {
        /// <summary>Music, effects and voice.</summary>
        public float[] VolumeList = [1, 1, 1];
        public bool IsMute;
        public int NotesJudgeFix;
        public int MessageSpeed = 1;

        /// <summary>The headings of the guide and of the questions of the other tab.</summary>
        public List<ImpPageHeaderData> GameGuideHeaderDataList = [];
        public List<ImpPageHeaderData> QaAHeaderDataList = [];

        /// <summary>1, 2 or 3; see <see cref="OptionT.FrameRateType"/>.</summary>
        public int frameRateType = 2;
    }
}
