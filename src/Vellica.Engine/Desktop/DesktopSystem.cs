namespace Vellica.Engine.Desktop;

/// <summary>The systems that the game runs on, for what differs between them: fonts, words, how a program starts.</summary>
public enum DesktopSystem
{
    Linux,
    Windows,
    MacOS,
}
