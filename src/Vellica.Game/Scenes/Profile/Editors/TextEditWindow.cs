namespace Vellica.Game.Scenes.Profile.Editors;

/// <summary>The dialog in which the self-introduction or the catch phrase is written.</summary>
public sealed class TextEditWindow : BaseBehaviour
{
    public const int FREEMES_MAX_LENGTH = 24;
    public const int AnsMaxLength = 22;

    private Label _text = null!;
    private int _maxLength;
    private Util.Keyboard? _keyboard;
    private Action<string>? _onSubmit;

    public static TextEditWindow Layout(string name, string title, int limit) => Ui.Group(name).As<TextEditWindow>(editor =>
    [
        Ui.Dialog("Dialog", title, 840, 340,
            Ui.Label("Hint", $"{limit}もじまで かけるよ", Theme.Caption).At(Anchor.Top, 0, -64),
            Ui.Image("Field", Chrome.Field).Sized(760, 80).At(Anchor.Top, 0, -108)
                .With(editor._text = Ui.Label("Text", Theme.Strong).Verbatim().Fill(20, 4, 20, 4))
                .Tappable().Cmn(SE.SELECT_01).OnClick(editor, static e => e.OnTapEdit()),
            Ui.Footer(
                Ui.No("キャンセル").Cmn(SE.BACK).OnClick(editor, static e => e.OnTapCancelButton()),
                Ui.Yes("けってい").Cmn(SE.OK).OnClick(editor, static e => e.OnTapSubmitButton()))),
    ]).Hidden().Set(editor => editor._maxLength = limit);

    /// <param name="onSubmit">Given the empty text if she cancels. It is for the caller to close the dialog.</param>
    public void Open(Util.Keyboard keyboard, string text, Action<string> onSubmit)
    {
        (_keyboard, _text.Text, _onSubmit) = (keyboard, text, onSubmit);
        On();
        GM.PlaySE(SE.PANEL_01);
        OnTapEdit();
    }

    private void OnTapEdit()
    {
        if (_keyboard is { keyboard: null })
            _keyboard.Open(text => _text.Text = text, null, _maxLength, _text.Text, inputMask: null);
    }

    private void OnTapSubmitButton() => _onSubmit?.Invoke(_text.Text);

    private void OnTapCancelButton() => _onSubmit?.Invoke("");
}
