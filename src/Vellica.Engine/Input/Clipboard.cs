namespace Vellica.Engine.Input;

/// <summary>The desktop's clipboard; without a window, a private one.</summary>
public static class Clipboard
{
    private static string _text = "";

    public static string Text
    {
        get => InputQueue.Source?.ClipboardText ?? _text;
        set
        {
            _text = value;
            InputQueue.Source?.ClipboardText = value;
        }
    }
}
