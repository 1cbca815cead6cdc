namespace Vellica.Engine.Desktop;

/// <summary>This machine cannot run the game. The message is one line that tells the player what to do.</summary>
public sealed class DesktopException(string message) : Exception(message);
