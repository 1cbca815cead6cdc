namespace Vellica.Game.Scenes.Profile.Editors;

/// <summary>A dialog in which a short text of the profile is written, over the on-screen keyboard.</summary>
public abstract class TextEditWindow : BaseBehaviour
{
    private Label _text = null!;
    private int _maxLength;
    private string _editing = "";
    private Util.Keyboard? _keyboard;
    private SceneObject? _inputMask;
    private Action<string>? _onSubmit;

    /// <param name="onSubmit">Given the empty text if she cancels. It is for the caller to close the dialog.</param>
    public void Open(Util.Keyboard keyboard, string text, Action<string> onSubmit, SceneObject inputMask)
    {
        (_keyboard, _editing, _onSubmit, _inputMask) = (keyboard, text, onSubmit, inputMask);
        Render();
        On();
        OpenKeyboard();
    }

    public void Render() => _text.Text = _editing;

    /// <summary>A tap on the text field brings the keyboard back, unless it is open.</summary>
    public void OnTapEdit()
    {
        if (_keyboard is { keyboard: null })
            OpenKeyboard();
    }

    public void OnTapSubmitButton() => _onSubmit?.Invoke(_editing);

    public void OnTapCancelButton() => _onSubmit?.Invoke("");

    protected static T Layout<T>(string name, string title, int limit, Action onEdit, Action onCancel, Action onSubmit)
        where T : TextEditWindow, new() => Ui.Group(name).As<T>(editor =>
    [
        Ui.Dialog("Dialog", title, 840, 340,
            Ui.Label("Hint", $"{limit}もじまで かけるよ", Theme.Caption).At(Anchor.Top, 0, -64),
            Ui.Image("Field", Chrome.Field).Sized(760, 80).At(Anchor.Top, 0, -108)
                .With(editor._text = Ui.Label("Text", Theme.Strong).Verbatim().Fill(20, 4, 20, 4))
                .Tappable().Cmn(SE.SELECT_01).Set(field => field.Setup(onEdit)),
            Ui.Footer(
                Ui.No("キャンセル").Cmn(SE.BACK).Set(button => button.Setup(onCancel)),
                Ui.Yes("けってい").Cmn(SE.OK).Set(button => button.Setup(onSubmit)))),
    ]).Hidden().Set(editor => editor._maxLength = limit);

    private void OpenKeyboard() => _keyboard?.Open(
        text =>
        {
            _editing = text;
            Render();
        },
        onCancel: null,
        _maxLength,
        _editing,
        _inputMask);
}
