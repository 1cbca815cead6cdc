using Vellica.Game.Scenes.Photos.Studio;
using Vellica.Game.Scenes.Profile;
using Vellica.Game.Tests.Home;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.UI;

/// <summary>The profile's and the studio's screens carry a flick detector that their scenes arm as they load.</summary>
public sealed class ScreenFlickDetectorTests() : HomeSceneTest(new AccountSeed())
{
    // The detector is disarmed as soon as the screen is up; the load arms it again, and the screen's buttons still take a
    // press above it.
    [Theory]
    [InlineData("SceneProfile", typeof(ProfileUIController), "Back")]
    [InlineData("ScenePhotoStudio", typeof(PhotoStudioUIController), "Album")]
    public void TheLoadArmsTheScreensFlickDetector(string scene, Type screen, string button)
    {
        Open();
        Sys.QyxScene.ReqJump(scene);
        UIButtonInput? detector = null;
        Until(() =>
        {
            if (detector is null && Screen() is { } root)
                (detector = root.Require<UIButtonInput>()).SetEnable(false);
            return Sys.QyxScene.Current is { IsLoaded: true } current && current.GetType().Name == scene;
        });

        Assert.NotNull(detector);
        Assert.True(Peek<bool>(detector, "exec"));
        var pressed = Screen()!.GetAllInChildren<Button>().First(widget => widget.Owner.Name == button && widget.Owner.ActiveInHierarchy);
        // The profile is read and the loading veil lifted only after the load.
        Frames(120);
        var hit = Pointers.Raycast(pressed.Box.ScreenArea!.Value.Centre)?.Target;
        Assert.True(hit?.IsWithin(pressed.Owner) is true, $"{button} is covered by {hit?.Path}");

        SceneObject? Screen() => World.Roots.SelectMany(root => root.GetAllInChildren<Component>())
            .FirstOrDefault(component => component.GetType() == screen)?.Owner;
    }
}
