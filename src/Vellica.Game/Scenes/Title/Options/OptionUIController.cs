namespace Vellica.Game.Scenes.Title.Options;

/// <summary>The options screen. It holds the working values, which the scene saves when the player leaves.</summary>
public sealed partial class OptionUIController : UIController
{
    private const float DEFAULT_VOLUME = 1;

    private static readonly string[] MESSAGE_SPEED_TEXT = ["遅い", "普通", "速い", "ノーウェイト"];
    private static readonly string[] PERFORMANCE_TEXT = ["ハイパフォーマンス", "バランス", "省電力"];

    private readonly Slider[] SliderUI = new Slider[3];
    private readonly Label[] _SliderParam = new Label[3];

    private SceneObject[] _page = [];
    private Animator rootAnim = null!;
    private Animator effectUI = null!;
    private SceneObject _dialog = null!;
    private Toggle _muteOn = null!;
    private Label _MessageParam = null!;
    private Label _NotesParam = null!;
    private Label _performanceText = null!;
    private ToggleGroup _storyVoiceChoice = null!;
    private ToggleGroup _goldPadChoice = null!;
    private SceneObject _UpdateGaugeDialog = null!;
    private Label _UpdateSizeLabel = null!;
    private ImageGage _ProgressBar = null!;
    private NoteTimingTest _RhythmTest = null!;
    private SocialDialogOption socailDialog = null!;
    private AccountDeletionDialog _AccountDeletionDialog = null!;
    private SceneObject _accountItems = null!;
    private OptionRequest _request;
    private PROC_ITEM? _touchedRow;
    private int _messageSpeed;
    private int _notesJudgeFix;

    /// <summary>1 when the story's talk is voiced, 0 when it is not.</summary>
    public int StoryVoiceEnable { get; private set; }

    /// <summary>0 for the first type of pad, 1 for the second.</summary>
    public int GoldPadType { get; private set; }

    /// <summary>0 draws the most frames, 2 the fewest.</summary>
    public int PerformanceSetting { get; private set; }

    public bool IsMute => _muteOn.IsOn;

    public bool IsUpdateCancel { get; private set; }

    /// <param name="option">The options of the running game.</param>
    /// <param name="stored">Those saved with the account, whose sound and text speed are shown where they differ.</param>
    public void Init(OptionT option, OptionT stored)
    {
        SetVolumes([stored.BgmVolume, stored.SeVolume, stored.VoiceVolume]);
        _muteOn.SetWithoutNotify(stored.IsMute);
        AddRhythmTiming(option.NotesJudgeFix);
        OnClickMessageSpeed(stored.LetterSpeed);
        OnClickPerformance((option.FrameRateType < 1 ? 2 : option.FrameRateType) - 1);
        _storyVoiceChoice.SetWithoutNotify(StoryVoiceEnable = option.StoryVoiceEnable == 0 ? 0 : 1);
        _goldPadChoice.SetWithoutNotify(GoldPadType = option.GoldPadType == 0 ? 0 : 1);
        OnClickTab(0);

        // Before signing in there is no account to link or delete.
        _accountItems.Require<UiGroup>().Interactable = !string.IsNullOrEmpty(LocalStorage.Token);
    }

    public void CopyTo(OptionT option)
    {
        (option.BgmVolume, option.SeVolume, option.VoiceVolume) = (GetBGMVolume(), GetSEVolume(), GetVoiceVolume());
        (option.IsMute, option.NotesJudgeFix, option.LetterSpeed) = (IsMute, _notesJudgeFix, _messageSpeed);
        (option.StoryVoiceEnable, option.GoldPadType) = (StoryVoiceEnable, GoldPadType);
        option.FrameRateType = PerformanceSetting + 1;
    }

    public float GetBGMVolume() => SliderUI[(int)PROC_ITEM.BGM].Value;

    public float GetSEVolume() => SliderUI[(int)PROC_ITEM.SE].Value;

    public float GetVoiceVolume() => SliderUI[(int)PROC_ITEM.VOICE].Value;

    public void Open() => rootAnim.Play("Option_IN");

    /// <summary>Closes the screen with a flourish, after a save or a cache clear.</summary>
    public void Close()
    {
        SetEventMask(true);
        rootAnim.Play("Option_OUT");
        effectUI.Owner.SetActive(true);
        effectUI.Play("OPT_effect 0");
    }

    /// <summary>Lets the volumes be heard as they are being set.</summary>
    public void Move()
    {
        Sys.Atom.SetBgmVolume(IsMute ? 0 : GetBGMVolume());
        Sys.Atom.SetSeVolume(IsMute ? 0 : GetSEVolume());
        Sys.Atom.SetVoiceVolume(IsMute ? 0 : GetVoiceVolume());
    }

    public OptionRequest TakeRequest()
    {
        (var request, _request) = (_request, OptionRequest.None);
        return request;
    }

    /// <summary>The row whose slider has just been let go of.</summary>
    public PROC_ITEM? TakeTouchedRow()
    {
        if (Mouse.IsHeld(MouseButton.Left))
            return null;
        (var row, _touchedRow) = (_touchedRow, null);
        return row;
    }

    public void OpenUpdateGaugeDialog()
    {
        IsUpdateCancel = false;
        SetUpdateProgressSize(0, 0);
        _UpdateGaugeDialog.SetActive(true);
    }

    public void CloseUpdateGaugeDialog() => _UpdateGaugeDialog.SetActive(false);

    public void SetUpdateProgressSize(int allSize, int dlSize)
    {
        _ProgressBar.value = allSize == 0 ? 0 : (float)dlSize / allSize;
        _UpdateSizeLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{_ProgressBar.value * 100:f1}％");
    }

    private void Request(OptionRequest request) => Debounce(() => _request = request);

    private void OnClickDialog(bool discards)
    {
        _dialog.SetActive(false);
        if (discards)
            Request(OptionRequest.Discard);
    }

    private void OnClickTab(int index)
    {
        for (var i = 0; i < _page.Length; i++)
            _page[i].SetActive(i == index);
    }

    private void SetVolumes(ReadOnlySpan<float> volumes)
    {
        for (var i = 0; i < SliderUI.Length; i++)
        {
            SliderUI[i].SetWithoutNotify(volumes[i]);
            ShowPercentage(i);
        }
    }

    private void ShowPercentage(int row) => _SliderParam[row].Text = $"{Calc.RoundToInt(SliderUI[row].Value * 100)}";

    private void ChangeVolume(PROC_ITEM row)
    {
        ShowPercentage((int)row);
        _touchedRow = row;
    }

    private void OnClickSelect(PROC_ITEM row, int index)
    {
        if (row == PROC_ITEM.STORY_VOICE)
            StoryVoiceEnable = index;
        else
            GoldPadType = index;
        _touchedRow = row;
    }

    private void OnClickSoundInit()
    {
        SetVolumes([DEFAULT_VOLUME, DEFAULT_VOLUME, DEFAULT_VOLUME]);
        _muteOn.SetWithoutNotify(false);
    }

    private void OnClickMessageSpeed(int step) =>
        _MessageParam.Text = MESSAGE_SPEED_TEXT[_messageSpeed = Math.Clamp(_messageSpeed + step, 0, MESSAGE_SPEED_TEXT.Length - 1)];

    private void OnClickPerformance(int step) =>
        _performanceText.Text = PERFORMANCE_TEXT[PerformanceSetting = Math.Clamp(PerformanceSetting + step, 0, PERFORMANCE_TEXT.Length - 1)];

    private void AddRhythmTiming(int step) => SetRhythmTiming(_notesJudgeFix + step);

    private void SetRhythmTiming(int frames)
    {
        _notesJudgeFix = Math.Clamp(frames, -NoteTimingTest.NOTES_FIX_MAX_VALUE, NoteTimingTest.NOTES_FIX_MAX_VALUE);
        _NotesParam.Text = _notesJudgeFix.ToString(CultureInfo.InvariantCulture);
    }

    private void OnClickSettingTest() => _RhythmTest.Open(SetRhythmTiming);

    private void OnClick_Social() => Sys.Repository
        .GetSocialInfo(_ => socailDialog.OnOpen(), _ => Notices.Show("通信エラー", "通信エラーが発生しました。"))
        .Forget();

    private void OnClick_AccountDeletion() => Sys.Repository
        .GetMyStatusDataModel(status => _AccountDeletionDialog.OnOpen(status, null), _ => SysErrorCtrl.Instance.ToTitleFromNetworkError())
        .Forget();
}
