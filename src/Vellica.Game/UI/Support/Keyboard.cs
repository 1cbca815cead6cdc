namespace Vellica.Util;

/// <summary>Takes a text that other players will read, and cleans it.</summary>
public sealed class Keyboard
{
    private Action<string>? _onSubmit;
    private Action? _onCancel;
    private int _maxLength;
    private SceneObject? _inputMask;

    /// <summary>Null while none is open.</summary>
    public ScreenKeyboard? keyboard { get; private set; }

    public static void OpenDialog(string title, string message, Action? closeAction)
    {
        GameManager.Instance.OpenOkDialog(title, message, "とじる", closeAction + (() => GameManager.Instance.PlaySE(SE.BACK)));
        GameManager.Instance.PlaySE(SE.PANEL_03);
    }

    public void Open(Action<string>? onSubmit, Action? onCancel, int maxLength, string defaultString, SceneObject? inputMask)
    {
        (_onSubmit, _onCancel, _maxLength, _inputMask) = (onSubmit, onCancel, maxLength, inputMask);
        // The keyboard takes the whole text: a banned word is looked for in all of it, before the text is cut to its length.
        keyboard = ScreenKeyboard.Open(defaultString);
        _inputMask?.SetActive(true);
    }

    /// <summary>The owner calls this every frame.</summary>
    public void Watch()
    {
        if (keyboard is null or { Status: KeyboardStatus.Visible })
            return;
        _inputMask?.SetActive(false);
        if (keyboard.Status == KeyboardStatus.Done)
            OnSubmit();
        else if (keyboard.Status == KeyboardStatus.Canceled)
            OnCancel();
        else
            keyboard = null;
    }

    public void OnSubmit()
    {
        // The breaks go before the check, or one could hide a forbidden word.
        var text = UtilString.RemoveSurrogateString(keyboard?.Text).Replace("\n", "").Replace("\r", "");
        if (MasterDataManager.Instance.IsContainsBadWord(text))
        {
            OpenDialog("", "ちがう文章を入力してね", null);
            OnCancel();
            return;
        }

        keyboard = null;
        _onSubmit?.Invoke(text[..Math.Min(text.Length, _maxLength)]);
    }

    public void OnCancel()
    {
        keyboard = null;
        _onCancel?.Invoke();
    }
}
