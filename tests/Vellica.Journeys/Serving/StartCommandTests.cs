using Vellica.Desktop;
using Vellica.Engine.Desktop;

namespace Vellica.Journeys.Serving;

/// <summary>The game names the command that starts it in the words of the player's own system.</summary>
public sealed class StartCommandTests
{
    [Theory]
    [InlineData(DesktopSystem.Linux, "./run --server join.json")]
    [InlineData(DesktopSystem.Windows, "dotnet run --project src/Vellica.Desktop -- --server join.json")]
    [InlineData(DesktopSystem.MacOS, "dotnet run --project src/Vellica.Desktop -- --server join.json")]
    public void JoiningIsToldInTheSystemsOwnWords(DesktopSystem system, string join) =>
        Assert.Equal(join, $"{StartCommand.On(system)} --server join.json");
}
