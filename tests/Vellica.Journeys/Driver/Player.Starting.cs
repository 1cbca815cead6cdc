using Vellica.Content.Building;
using Vellica.Engine.Desktop;
using Vellica.Journeys.Driver.Link;

namespace Vellica.Journeys.Driver;

public sealed partial class Player
{
    /// <summary>Starts the engine with an empty world, for a scene that lives with the tests.</summary>
    public Task StartEngine()
    {
        Quit();
        _game = new GameProcess(Venue.Clock);
        var (folder, profile, now) = (Folder, Venue.Folder + "/profile", Venue.Clock.Now);
        return Do(() =>
        {
            Time.UseVirtualClock(now);
            Rng.Pin(1);
            Browser.Launch = static address => Log.Warning($"[Browser] {address}");
            DataFolder.UserProfile = profile;
            DataFolder.Open(folder);
            Resources.PackagedFolder = ContentFolders.OfCheckout().Packaged;
            Templates.Register(typeof(Player).Assembly);
        });
    }
}
