namespace Vellica.Engine;

/// <summary>
/// The game cannot start on this machine. The message is one line that tells the player what to do, for the console and the
/// log; <see cref="Told"/> is what a box tells a player who started the game from her desktop.
/// </summary>
public sealed class StartupException(string message, string? told = null) : Exception(message)
{
    /// <summary>The message, or its words in the game's own language where she needs no command line to act on it.</summary>
    public string Told { get; } = told ?? message;
}
