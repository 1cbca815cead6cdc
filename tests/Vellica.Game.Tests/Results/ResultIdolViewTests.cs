using System.Reflection;
using Vellica.Engine.Rendering;
using Vellica.Game.Director;
using Vellica.Game.Director.Motion;
using Vellica.Game.Scenes.Result;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Results;

/// <summary>The player's idol on the result screen, on a bare idol with a bank of short clips.</summary>
public sealed class ResultIdolViewTests : BackendTest
{
    private static readonly string[] Tags = ["ME_NO_01A", "m1", "m2", "m3", "m4", "m5", "m6", "ME_NO_07A"];
    private readonly TavoroChara3DAnime _anime;
    private readonly Result3DController _view;

    public ResultIdolViewTests()
    {
        var idol = BareIdol.Make("Idol");
        TavoroChara3DManager.Instance.Charas.Add(idol);
        _anime = idol.Require<TavoroChara3DAnime>();
        _anime.SetAnimes(Tags.Select(tag => new AnimationClip { Name = tag, Length = 10 / 60f }));
        typeof(OutGameManager).GetField("MotionTags", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(OutGameManager.Instance, Tags);
        _view = new SceneObject("View").Add(new Result3DController());
    }

    public override void Dispose()
    {
        TavoroChara3DManager.Instance.Charas.ForEach(static idol => idol.Owner.Destroy());
        TavoroChara3DManager.Instance.Charas.Clear();
        base.Dispose();
    }

    private string Playing => _anime.AnimeName + (_anime.Loop ? " looped" : "");

    // From the random start, each end of a motion brings a random one of the six and the idle one in turn, neither looped;
    // an end of a motion played once brings the idle loop back for good.
    [Fact]
    public void RandomMotionsAndTheIdleOneTakeTurns()
    {
        _view.StartRandomMotion();
        Assert.Equal("ME_NO_01A", Playing);
        List<string> played = [];
        for (var end = 0; end < 40; end++)
            played.Add(PlayToTheEnd());

        Assert.All(played.Where((_, index) => index % 2 == 1), motion => Assert.Equal("ME_NO_01A", motion));
        Assert.All(played.Where((_, index) => index % 2 == 0), motion => Assert.Matches("^m[1-6]$", motion));

        _view.StartMotion("ME_NO_07A", Result3DController.ResultMotionType.Once);
        Assert.Equal(("ME_NO_07A", "ME_NO_01A looped", "ME_NO_01A looped"), (Playing, PlayToTheEnd(), PlayToTheEnd()));
    }

    // The camera's target, clearing and background are given back as they were before the image took them; with no image
    // ever taken, the view gives back none, depth only, over opaque black.
    [Fact]
    public void TheCameraIsGivenBackAsItWasBeforeTheImageTookIt()
    {
        var camera = Sys.CmnUI.Camera3D;
        var target = new RenderTarget(8, 8);
        var before = new RenderTarget(8, 8);
        (camera.Target, camera.Clear, camera.Background) = (before, ClearMode.Nothing, new Color(0.2f, 0.3f, 0.4f, 1));

        _view.AttachRenderTexture(target);
        Assert.Equal((target, ClearMode.SolidColor, new Color(0, 0, 0, 0)), (camera.Target, camera.Clear, camera.Background));
        _view.ReleaseRenderTexture();
        Assert.Equal((before, ClearMode.Nothing, new Color(0.2f, 0.3f, 0.4f, 1)), (camera.Target, camera.Clear, camera.Background));

        new SceneObject("Fresh").Add(new Result3DController()).ReleaseRenderTexture();
        Assert.Equal((null, ClearMode.Depth, new Color(0, 0, 0, 1)), (camera.Target, camera.Clear, camera.Background));
    }

    private string PlayToTheEnd()
    {
        while (!TavoroChara3DManager.Instance.IsCharaAnimLast(0))
            _anime.UpdateSub(1 / 60f);
        _view.Move(0);
        return Playing;
    }
}
