using Vellica.Game.Scenes.Outfits.FriendTickets;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Outfits;

/// <summary>The friend-ticket scene's own steps around its screen.</summary>
public sealed class FriendTicketSceneTests : BackendTest
{
    // A screen that the scene's layout already holds is moved onto the common screen, and the object that held it goes.
    [Fact]
    public void AScreenInTheLayoutIsTakenRatherThanMadeAgain()
    {
        var holder = new SceneObject("Holder");
        var placed = Templates.Instantiate("ui/BondchitSelectUIController", holder);
        placed.Name = "BondchitSelectUIController";

        var ui = SceneBondchitSelect.LoadUIController();
        Frames(1);

        Assert.Same(placed, ui.Owner);
        Assert.Same(Sys.CmnUI.GeneralUI, placed.Parent);
        Assert.True(holder.IsDestroyed);
    }

    // Leaving starts its own fade of 0.2 s, whatever ended the scene, and is over only when the fade is.
    [Fact]
    public void LeavingFadesToWhiteFirst()
    {
        var scene = new SceneObject("SceneBondchitSelect").Add<SceneBondchitSelect>();

        Assert.False(scene.Unload());
        Frames(6);
        Assert.False(scene.Unload());
        Assert.True(Sys.CmnUI.CmnFade.IsFade());
        Frames(14);
        Assert.True(scene.Unload());
    }
}
