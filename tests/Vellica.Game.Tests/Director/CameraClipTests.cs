using Vellica.Game.Director.Cameras;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class CameraClipTests : BackendTest
{
    private const float Frame = 1 / 60f;

    private static AnimationClip Clip(string name, int frames) => new() { Name = name, Length = frames * Frame };

    // An empty scene stops the clips but leaves the one before it current, so the camera goes on from where it was.
    [Fact]
    public void AnEmptySceneLeavesTheCameraOnTheClipBeforeIt()
    {
        var bank = EffectCameraAnime.Layout(new SceneObject("Rig"));
        bank.Init([Clip("cam01", 100), null]);
        bank.StartAnime(0, is_loop: true);
        bank.PlayAnime();
        for (var step = 0; step < 12; step++)
            bank.UpdateSub(Frame);

        bank.StartAnime(1, is_loop: false);
        var (index, loop, playing) = (bank.AnimeIndex, bank.Loop, bank.IsAnime());
        bank.UpdateSub(Frame);

        Assert.Equal(("NONE", 0, true, false), (bank.GetAnimeNames(1), index, loop, playing));
        Assert.Equal(13, bank.GetNowFrame(), 3);
    }

    // A clip that does not loop holds its last frame and says so at every step, and still does once the bank is held.
    [Fact]
    public void AClipThatDoesNotLoopHoldsItsEnd()
    {
        var bank = EffectCameraAnime.Layout(new SceneObject("Rig"));
        bank.Init([Clip("cam01", 10)]);
        bank.StartAnime(0, is_loop: false);
        bank.PlayAnime();
        List<(float, bool)> steps = [];
        for (var step = 0; step < 11; step++)
        {
            bank.UpdateSub(Frame);
            steps.Add((bank.GetNowFrame(), bank.IsLast));
        }
        bank.EndAnime();
        bank.UpdateSub(Frame);

        Assert.Equal([(10f, true), (10f, true)], steps[^2..]);
        Assert.False(steps[^3].Item2);
        Assert.True(bank.IsLast);
    }

    // The live's placement is asked for once per live; once it has run, asking again changes nothing until it is let go,
    // and a new live's camera starts with no flags left from the last.
    [Fact]
    public void TheLivesPlacementIsAskedForAgainOnlyAfterItIsLetGo()
    {
        var camera = TavoroCameraCtrl.AddTo(new SceneObject("Camera").Add<Camera>());
        camera.CameraAnime.Init([Clip("cam01", 100)]);
        camera.StartAnime(0, is_loop: false);
        camera.SetUpdate();
        Frames(1);
        var ran = camera.InitRx;

        camera.SetUpdateForViewer();
        camera.SetUpdate();
        Frames(1);
        var stillViewer = camera.InitRx;
        camera.StreamDispose();
        var letGo = camera.InitRx;
        camera.SetUpdate();
        Frames(1);
        var again = camera.InitRx;

        camera.IsZenthlive = true;
        camera.Init();
        Assert.Equal((true, true, false, true), (ran, stillViewer, letGo, again));
        Assert.Equal((false, false, false), (camera.InitRx, camera.IsZenthlive, camera.AnimeExec));
    }
}
