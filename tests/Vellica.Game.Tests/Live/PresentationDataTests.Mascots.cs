using Vellica.Game.Live.Stage.Extras;

namespace Vellica.Game.Tests.Live;

public sealed partial class PresentationDataTests
{
    private const string Mascot = "test/Mascot";
    private const string MascotDance = "test/MascotDance";

    // Nothing is handed out before the dance is loaded; once it is, each player gets it from its first frame, looping.
    [Fact]
    public void AMascotsDanceIsHandedOutOnlyOnceItIsLoaded()
    {
        WriteTemplate("convert/models/actor/mascot/qkmh1001", Mascot);
        WriteTemplate("Convert/Motion/ms/@msP001a_G1", MascotDance);
        var manager = new SceneObject("Mascots").Add<MascotManager>();
        var dancer = new SceneObject("Dancer").Add<ClipPlayer>();
        manager.MascotAnimation = new SceneObject("Player").Add<ClipPlayer>();
        manager.MascotAnimation.AddClip(new AnimationClip { Name = "msP001a_G1", Length = 1 });

        manager.SetAnimation(dancer);
        Assert.Empty(dancer.States);
        Assert.Equal("", manager.AnimeName);

        manager.InitAnimation();
        var motion = manager.Mascot3DModel!.Owner.Find("msP001a_G1");
        Assert.Same(motion?.Get<ClipPlayer>(), manager.MascotAnimation);
        Assert.Equal(("msP001a_G1", -1), (manager.AnimeName, manager.AnimeId));
        Assert.False(manager.MascotAnimation!.IsPlaying);

        manager.SetAnimation(dancer);
        Assert.Equal((0f, -1f, 1f, 150f), (manager.NowFrame, manager.OldFrame, manager.Speed, manager.TotalFrame));
        Assert.Equal((true, true, false), (manager.Loop, manager.First, manager.Last));
        Assert.True(dancer.IsPlayingClip("msP001a_G1"));
    }

    [Template(Mascot)]
    private static SceneObject MascotLayout() => new("qkmh1001");

    [Template(MascotDance)]
    private static SceneObject MascotDanceLayout()
    {
        var player = new SceneObject("Dance").Add(new ClipPlayer { PlayOnEnable = false });
        player.AddClip(new AnimationClip { Name = "msP001a_G1", Length = 2.5f });
        return player.Owner;
    }
}
