namespace Vellica.Game.Scenes.Making;

/// <summary>The nickname screen, and the rules for a nickname.</summary>
public sealed class CharaNameUIController : MakingScreen
{
    private const int LongestName = 6;
    private const string AskForName = "あなたのマイキャラの\nニックネームをおしえてね！";

    private Label _inputNameLabel = null!;
    private SceneObject _placeholder = null!;
    private SceneObject CharNameBackBtn = null!;
    private SceneObject _inputMask = null!;
    private ScreenKeyboard? _keyboard;
    private string _inputtedName = "";

    /// <summary>A keyboard was opened for her nickname, and what she typed there has not been judged yet.</summary>
    private bool _OnEntryName;

    /// <summary>The sparkle of the last nickname taken, put away with the screen.</summary>
    private EffectUIBase? EffeUI;

    public string CharacterName => _inputtedName;

    /// <summary>Her status as the screen was last set up with it.</summary>
    public UserStatusDataModel? Status { get; private set; }

    /// <summary>The screen's own step; it has only the one.</summary>
    public int Phase { get; private set; }

    protected override string RigName => "Chara Name";

    /// <summary>What becomes of a typed text: the nickname that it gives, if any, and the notice that it earns, if any.</summary>
    public static (string? Name, string? Notice) Judge(string typed, Predicate<string> isBadWord)
    {
        var text = typed.Replace("\n", "").Replace("\r", "");
        return text.Length == 0 ? (null, AskForName)
            : isBadWord(text) ? (null, "ちがうニックネームを\nにゅうりょくしてね")
            : !NameCheck(text) ? (null, "ひらがなかカタカナで\nにゅうりょくしてね")
            : text.Length > LongestName ? (text[..LongestName], "ニックネームは最大６文字。")
            : (text, null);
    }

    public void NameInit(string name)
    {
        _inputNameLabel.Text = _inputtedName = name;
        _placeholder.SetActive(name.Length == 0);
    }

    /// <summary>Sets the screen up for an idol: her name is kept, and the label waits for the first entry.</summary>
    public void SubInit(List<CharacterPartsDataModel> ownedParts, UserCharacterDataModel character, UserStatusDataModel status)
    {
        Status = status;
        Phase = 0;
        _inputtedName = character.name;
        _inputNameLabel.Text = "";
    }

    public void OpenYesNoDialog(Action yesAction, Action noAction) =>
        Notices.Ask("ニックネーム確認", $"<size=140%>{CharacterName}</size>\nニックネームはこれでいいですか？", yesAction, noAction);

    public override void SetActiveBackButton(bool active) => CharNameBackBtn.SetActive(active);

    protected override void Update()
    {
        if (_OnEntryName)
            CloseKeyboard();
    }

    protected override void OnDestroy()
    {
        _keyboard?.Close();
        if (EffeUI != null)
            EffeUI.Owner.Destroy();
    }

    private static bool NameCheck(string text) =>
        text.All(letter => IsHiragana(letter) || ISKatakana(letter) || ISKigou(letter) || ISAlphabet(letter));

    private static bool IsHiragana(char letter) => letter is >= '\u3040' and <= '\u309F';

    private static bool ISKatakana(char letter) => letter is >= '\u30A0' and <= '\u30FF';

    private static bool ISKigou(char letter) => "ー～★☆♪！？♡♥".Contains(letter);

    private static bool ISAlphabet(char letter) => char.IsAsciiLetter(letter);

    private static void Notice(string message)
    {
        GameManager.Instance.PlaySE(SE.PANEL_03);
        Notices.Show("ニックネーム", message);
    }

    /// <summary>Judges what she typed once the keyboard is done with it.</summary>
    /// <returns>0 when there was nothing to judge, 1 when it was refused or cut, 2 when it was taken.</returns>
    internal int CloseKeyboard()
    {
        if (_keyboard is null)
            return 0;
        if (_keyboard.Status != KeyboardStatus.Visible)
            _inputMask.SetActive(false);
        if (_keyboard.Status != KeyboardStatus.Done)
            return 0;

        _OnEntryName = false;
        _keyboard.Text = _keyboard.Text.Replace("\n", "").Replace("\r", "");
        var (name, notice) = Judge(_keyboard.Text, MasterDataManager.Instance.IsContainsBadWord);

        // A refused text leaves the nickname and its label as they were.
        if (name is not null)
            NameInit(name);
        if (notice is not null)
        {
            Notice(notice);
            return 1;
        }

        EffeUI = Sys.EffUI.CreateEffect(0, Vector3.Zero);
        Sys.Atom.PlaySE("Menu", "SE_FE_POINT");
        return 2;
    }

    /// <summary>Opens the keyboard on her nickname as it stands; the text given is not used.</summary>
    internal void OpenKeyboard(string text) => OpenKeyboard();

    private void OpenKeyboard()
    {
        _keyboard = ScreenKeyboard.Open(CharacterName);
        _inputMask.SetActive(true);
    }

    internal void OnClick_NameEntry()
    {
        _OnEntryName = true;
        OpenKeyboard();
    }

    internal void OnClickInputMask()
    {
        if (_keyboard is { Status: KeyboardStatus.Visible })
            _keyboard.Close();
    }

    internal void OnClick_NameApply()
    {
        // The label is what she sees: with nothing in it, there is nothing to decide on.
        if (_inputNameLabel.Text.Length == 0)
            Notice(AskForName);
        else
            OnClick_Apply();
    }

    internal void OnClick_Apply()
    {
        if (RaiseDecision())
            GameManager.Instance.PlaySE(SE.PANEL_03);
    }

    internal void OnClickScreen() => RaiseDecision();

    /// <param name="button">The dialog's button: yes at place 1 or 2.</param>
    internal void OnClickConfirmationDialog(SceneObject button)
    {
        if (!IsDecision && CanPush && button.SiblingIndex is 1 or 2)
            IsDecision = true;
    }

    internal void OnClick_Back(SceneObject button) => OnClickBack();

    internal void OnClickBack()
    {
        if (!IsBackPress && CanPush)
            (IsBackPress, CanPush) = (true, false);
    }

    private bool RaiseDecision()
    {
        if (IsDecision || !CanPush)
            return false;
        (CanPush, IsDecision) = (false, true);
        return true;
    }

    [Template("ui/CharacterNameUIController")]
    private static SceneObject Layout() => Ui.Screen<CharaNameUIController>(ui =>
    [
        Ui.Backdrop(Icon.Heart),
        ui.IdolView(-380).With(Ui.Group("Face", 150, 160).At(Anchor.Centre, -5, 48).Also(new KeptInView())),
        Ui.Window("NameWindow", "ニックネーム", 600, 440,
            Ui.Label("Prompt", AskForName, Theme.Strong).At(Anchor.Top, 0, -64),
            Ui.Well("NameEntry", 480, 88).At(Anchor.Centre, 0, 12).Tappable().OnClick(ui, static u => u.OnClick_NameEntry()).With(
                Ui.Label("Placeholder", "ここをタッチしてね", Theme.Caption with { Size = 28 }).Keep(out ui._placeholder),
                ui._inputNameLabel = Ui.Label("Name", Theme.Heading with { Size = 44 }).Verbatim().Sized(340, 72),
                Ui.Icon("Pen", Icon.Edit, 48).At(Anchor.Right, -16)),
            Ui.Label("Rules", "ひらがな・カタカナ・アルファベットで６もじまで", Theme.Caption).At(Anchor.Centre, 0, -60),
            Ui.Footer(Ui.Button("Apply", "けってい").OnClick(ui, static u => u.OnClick_NameApply()))).At(Anchor.Centre, 280, -24),
        Ui.Header("マイキャラのなまえ", Ui.Back().Keep(out ui.CharNameBackBtn).OnClick(ui, static u => u.OnClickBack()), Icon.Edit),
        Ui.Blocker("InputMask").Tappable().OnClick(ui, static u => u.OnClickInputMask()).Hidden().Keep(out ui._inputMask),
    ]);
}
