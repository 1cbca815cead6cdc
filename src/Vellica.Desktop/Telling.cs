using Vellica.Engine.Desktop;

namespace Vellica.Desktop;

/// <summary>
/// Tells the player what she must know before she plays: on the console she started the game from and, where she may
/// have started it from her desktop instead, in a box of the system's own.
/// </summary>
internal static class Telling
{
    /// <param name="told">What the box says, where it differs from the console's words.</param>
    public static void Error(string message, string? told = null) => Tell(message, told ?? message, GameWindow.ShowError);

    public static void Warning(string message) => Tell(message, message, GameWindow.ShowWarning);

    private static void Tell(string message, string told, Action<string, string> showBox)
    {
        Console.Error.WriteLine(message);
        if (DesktopSystem.Current.TellsInBoxes)
            showBox("Vellica", told);
    }
}
