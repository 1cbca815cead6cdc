using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Desktop.Sheets;

/// <summary>A dialog that asks for one line of text. Its owner watches <see cref="Status"/>.</summary>
public sealed class ScreenKeyboard
{
    private static ScreenKeyboard? _latest;

    private readonly SceneObject _sheet;
    private readonly TextField _field = Ui.TextField("KeyboardText", width: 760, maxLength: 200);

    private ScreenKeyboard(string text, int characterLimit, Func<string, string>? filter)
    {
        if (characterLimit > 0)
            _field.MaxLength = characterLimit;
        _field.Filter = filter;
        _sheet = SystemSheet.Show("Keyboard", "もじをにゅうりょく", 856, 296, _field.At(Anchor.Top, 0, -72), Ui.Footer(
            Ui.No("キャンセル").Doing(Close),
            Ui.Yes("OK").Doing(() => End(KeyboardStatus.Done))));
        _field.Text = text;
        _field.Submitted.AddListener(_ => End(KeyboardStatus.Done));
        _field.StartRoutine(KeepFocus());
    }

    public KeyboardStatus Status { get; private set; }

    public string Text { get => _field.Text; set => _field.Text = value; }

    /// <summary>A keyboard that is still open loses the focus to the new one.</summary>
    /// <param name="characterLimit">The most letters it takes, so that none typed is lost later without a word; 0 for its own.</param>
    /// <param name="filter">Leaves out the letters that the text may not hold, before they count towards the limit.</param>
    public static ScreenKeyboard Open(string text = "", int characterLimit = 0, Func<string, string>? filter = null)
    {
        _latest?.End(KeyboardStatus.LostFocus);
        return _latest = new ScreenKeyboard(text, characterLimit, filter);
    }

    public void Close() => End(KeyboardStatus.Canceled);

    // After a click beside the field the keys would go to the game, to which Escape means quitting.
    private System.Collections.IEnumerator KeepFocus()
    {
        while (Status == KeyboardStatus.Visible && !_field.WasCancelled)
        {
            _field.Focus();
            yield return null;
        }

        Close();
    }

    private void End(KeyboardStatus status)
    {
        if (Status != KeyboardStatus.Visible)
            return;
        Status = status;
        _field.Unfocus();
        SystemSheet.Close(_sheet);
    }
}
