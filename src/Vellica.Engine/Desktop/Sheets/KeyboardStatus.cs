namespace Vellica.Engine.Desktop.Sheets;

/// <summary>How far a <see cref="ScreenKeyboard"/> has come.</summary>
public enum KeyboardStatus
{
    Visible,
    Done,
    Canceled,
    LostFocus,
}
