namespace Vellica.Engine.Input;

/// <summary>Where input comes from: the window, or a script in a test.</summary>
public interface IInputSource
{
    string ClipboardText { get; set; }

    /// <summary>Posts to the <see cref="InputQueue"/> whatever happened since the last frame.</summary>
    void Poll();

    /// <summary>Turns text entry on, with the input method's window beside a screen area, or off (null).</summary>
    void SetTextEntry(Rect? area);
}
