using Vellica.Game.Scenes.Theater;
using Vellica.Game.Scenes.Theater.Vimeo;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Theater;

public sealed class MovieSceneTests : BackendTest
{
    /// <summary>A button held from before, or one that is not A or B, keeps the scene; its end asks for home once.</summary>
    [Fact]
    public void TheSceneGoesHomeOnceOnAFreshButtonOrItsEnd()
    {
        SceneMovie.VideoID = null;
        SceneMovie.VideoEnd = true;
        var scene = new SceneObject("SceneMovie").Add<SceneMovie>();
        scene.Init();
        Assert.False(SceneMovie.VideoEnd);
        scene.RnoLoad = SceneMovie.LoadStep.FromLauncher;
        for (var call = 0; call < 3; call++)
            scene.Load();
        Assert.True(scene.IsLoaded);
        var waiting = Sys.QyxScene._NextSceneName;

        foreach (var (held, down) in new[] { (Pad.A, (Pad)0), (Pad.B, Pad.X), ((Pad)0, (Pad)0) })
        {
            (Sys.HID.On, Sys.HID.Trg) = (held, down);
            scene.Move();
            scene.Move();
            Assert.Equal(waiting, Sys.QyxScene._NextSceneName);
        }

        (Sys.HID.On, Sys.HID.Trg) = (0, 0);
        SceneMovie.VideoEnd = true;
        scene.Move();
        scene.Move();
        Assert.Equal("SceneHome", Sys.QyxScene._NextSceneName);
        Assert.False(scene.Unload());
        Errors.Clear();
    }

    /// <summary>Both failures of the player are errors; a reset clears them, but not that the movie had ended.</summary>
    [Fact]
    public void ThePlayersFailuresAreErrorsAndAResetKeepsTheEnd()
    {
        var player = new SceneObject("Movie").Add<StreamingVimeoPlayer>();
        Frames();
        Assert.Equal(VimeoMgr.VimeoToken, player.Owner.Get<VideoServiceClient>()!.Token);
        player.OnLoopPointReached();
        player.OnError("e");
        player.OnNetworkError("n");

        Assert.Equal(["[StreamingVimeoPlayer:OnError]e", "[StreamingVimeoPlayer:OnNetworkError]n"], Errors);
        Assert.True(player.IsError && player.IsNetworkError && !player.IsRun());
        player.Reset();
        Assert.Equal((false, false, true), (player.IsError, player.IsNetworkError, player.IsPlayEnd()));
        Errors.Clear();
    }
}
