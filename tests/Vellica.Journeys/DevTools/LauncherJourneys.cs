using Vellica.DevTools.Launchers;

namespace Vellica.Journeys.DevTools;

public static class LauncherJourneys
{
    /// <summary>The screens themselves are worked by their own journeys.</summary>
    [Journey("dev-launchers")]
    public static async Task EveryLauncherOpensItsScreen(Player player)
    {
        await player.StartWith(Desktop.Installation.TestAccount, firstScene: null);
        foreach (var name in DevHost.Names.Where(name => DevHost.Create(name) is AbstractDummyScene))
        {
            await player.Start(firstScene: null);
            await player.Do(() => DevHost.Open(DevHost.Create(name)));

            // The tutorial scene is empty, and never reports that it has loaded.
            if (name != "tutorial")
                await player.Until(() => Sys.QyxScene.Current is { IsLoaded: true });
            await player.Waits(2);
            await player.Picture(name);
        }
    }
}
