/*
 * Checks what StartCommand.On returns for a system, the running program's path and whether the
 * game is packaged, comparing the whole line with its server option added.
 */
using Vellica.Desktop;
using Vellica.Engine.Desktop;

namespace Vellica.Journeys.Serving;

/// <summary>The game names the command that starts it in the words of the way that the player started it.</summary>
public sealed class StartCommandTests
{
    /// <summary>
    /// Packaged, the folder is dropped and the file name stands behind .\ on Windows and ./
    /// elsewhere. Unpackaged, the dotnet host gives ./run, and a built executable gives dotnet run,
    /// whose closing -- passes what follows to the game.
    /// </summary>
    [Theory]
    [InlineData(DesktopSystem.Linux, "/usr/share/dotnet/dotnet", false, "./run --server join.json")]
    [InlineData(DesktopSystem.Linux, "/home/she/vellica/artifacts/build/bin/Vellica.Desktop/out/Vellica.Desktop", false,
        "dotnet run --project src/Vellica.Desktop -- --server join.json")]
    [InlineData(DesktopSystem.Windows, @"C:\vellica\artifacts\build\bin\Vellica.Desktop\out\Vellica.Desktop.exe", false,
        "dotnet run --project src/Vellica.Desktop -- --server join.json")]
    [InlineData(DesktopSystem.Windows, @"C:\Games\Vellica\Vellica.Desktop.exe", true, @".\Vellica.Desktop.exe --server join.json")]
    [InlineData(DesktopSystem.MacOS, "/Users/she/Vellica/Vellica.Desktop", true, "./Vellica.Desktop --server join.json")]
    [InlineData(DesktopSystem.Linux, "/home/she/Vellica/Vellica.Desktop", true, "./Vellica.Desktop --server join.json")]
    public void JoiningIsToldInTheWordsThatStartedTheGame(DesktopSystem system, string running, bool packaged, string join) =>
        Assert.Equal(join, $"{StartCommand.On(system, running, packaged)} --server join.json");
}
