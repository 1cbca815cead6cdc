/*
 * Tests for the mascot crowd of a live: how its dance is loaded and handed to the players, how its
 * size follows the frame times and its limits, and how it goes away when the live is left. Each
 * test ties an asset path to a layout at the end of the class through WriteTemplate, and only then
 * adds a MascotManager to a fresh scene object. The limits, the current count and the director's
 * idols are shared beyond a single test, so a test that changes the limits puts them back to 0 in
 * a finally block.
 */
using Vellica.Game.Core.SceneMachine;
using Vellica.Game.Director;
using Vellica.Game.Live.Stage.Extras;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Live;

public sealed partial class PresentationDataTests
{
    /// <summary>
    /// The constant is the key between WriteTemplate and the Template attribute: loading the path
    /// written with it builds the layout that carries the same constant.
    /// </summary>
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
        // The total comes from the loaded clip: 2.5 seconds at 60 frames a second make 150. The
        // clip put in by hand lasts 1 second and would give 60.
        Assert.Equal((0f, -1f, 1f, 150f), (manager.NowFrame, manager.OldFrame, manager.Speed, manager.TotalFrame));
        Assert.Equal((true, true, false), (manager.Loop, manager.First, manager.Last));
        Assert.True(dancer.IsPlayingClip("msP001a_G1"));
    }

    // Slow frames in a row take 3, 6, 9 away; a fast one gives one back only on every fourth frame, and only then starts the
    // count of slow ones again. Without idols nothing is counted, though the frames are.
    [Fact]
    public void TheCrowdShrinksFasterWithEachSlowFrameAndGrowsByOneEveryFourthFastOne()
    {
        WriteTemplate("convert/models/actor/mascot/qkmh1001", Mascot);
        // With an idol, the slow frames 1, 2 and 4 take 3, 6 and 9: 30, 27, 21, 12. Frame 3 is
        // fast but not a fourth one, so it neither adds a mascot nor resets the step; frame 8 is
        // both fast and a fourth one and gives 13.
        double[] frames = [0.02, 0.02, 0.01, 0.02, 0.01, 0.01, 0.01, 0.01];
        MascotManager.MascotNumMax = 30;
        try
        {
            foreach (var (idols, counts) in (ReadOnlySpan<(int, int[])>)[(0, [30, 30, 30, 30, 30, 30, 30, 30]), (1, [27, 21, 21, 12, 12, 12, 12, 13])])
            {
                if (idols > 0)
                    BareIdol.Cast(idols);
                var mascots = new SceneObject("Mascots").Add<MascotManager>();
                mascots.SetMascotCount(30);
                // The query is lazy: the frames are ticked one by one while Assert.Equal walks it,
                // and each count is read right after its own tick.
                Assert.Equal(counts, frames.Select(frame =>
                {
                    GameLoop.Attach();
                    GameLoop.Tick(frame, draw: false);
                    return MascotManager.MascotCount;
                }));
                // The count is static, so this round's manager has to be gone before the next
                // round ticks, or both would act on the same number.
                mascots.Owner.DestroyImmediate();
            }
        }
        finally
        {
            MascotManager.MascotNumMax = 0;
            TavoroChara3DManager.Instance.Charas.ForEach(static idol => idol.Owner.Destroy());
            TavoroChara3DManager.Instance.Charas.Clear();
        }
    }

    [Fact]
    public void LeavingTheLiveTakesTheCrowdAndItsTemplateAway()
    {
        WriteTemplate("convert/models/actor/mascot/qkmh1001", Mascot);
        MascotManager.MascotNumMax = 3;
        try
        {
            var mascots = new SceneObject("Mascots").Add<MascotManager>();
            // ToList fixes the copies before the frames run; a lazy query would search the roots
            // only after the crowd was taken away.
            var (copies, template) = (World.Roots.Where(root => root.Name.StartsWith("qkmh1001", StringComparison.Ordinal)).ToList(), mascots.Mascot3DModel!.Owner);
            typeof(SysQyxScene).GetProperty(nameof(SysQyxScene._PrevSceneName))!.SetValue(Sys.QyxScene, "SceneIngame");
            typeof(SysQyxScene).GetProperty(nameof(SysQyxScene._CurrentSceneName))!.SetValue(Sys.QyxScene, "SceneResult");

            Frames();

            Assert.Equal(3, copies.Count);
            Assert.All(copies.Append(template).Append(mascots.Owner), gone => Assert.True(gone.IsDestroyed));
        }
        finally
        {
            MascotManager.MascotNumMax = 0;
        }
    }

    // The count is held between its limits; the mascots beyond it sit down from the last, those below it are left alone,
    // and the same count changes nothing.
    [Fact]
    public void TheCountSitsDownTheMascotsAboveItFromTheLastAndLeavesTheOthers()
    {
        WriteTemplate("convert/models/actor/mascot/qkmh1001", Mascot);
        (MascotManager.MascotNumMin, MascotManager.MascotNumMax) = (2, 10);
        try
        {
            var mascots = new SceneObject("Mascots").Add<MascotManager>();
            mascots.SetMascotCount(5);
            var copies = World.Roots.Where(root => root.Name.StartsWith("qkmh1001", StringComparison.Ordinal) && root != mascots.Mascot3DModel!.Owner).ToList();
            // Switched off by hand before the recorders are added, so it is not logged. It stays
            // off to the end, which shows that a growing count wakes only the mascots above the
            // old count.
            copies[0].SetActive(false);
            List<string> satDown = [];
            copies.ForEach(copy => copy.Add(new SitDown(satDown)));

            // 1 is raised to the lower limit of 2, so of the five mascots numbered 0 to 4 the
            // numbers 4, 3 and 2 sit down, in that order.
            Assert.Equal(2, mascots.SetMascotCount(1));
            Assert.Equal(["qkmh10014", "qkmh10013", "qkmh10012"], satDown);
            Assert.Equal(2, mascots.SetMascotCount(2));
            Assert.Equal(10, mascots.SetMascotCount(20));
            Assert.Equal("0111111111", string.Concat(copies.Select(static copy => copy.ActiveSelf ? '1' : '0')));
            Assert.Equal(2, mascots.SetMascotCount(-7));
            mascots.Owner.DestroyImmediate();
        }
        finally
        {
            (MascotManager.MascotNumMin, MascotManager.MascotNumMax) = (0, 0);
        }
    }

    /// <summary>
    /// Logs its owner's name on being switched off; all copies share one list, so the list also
    /// keeps the order in which they sat down.
    /// </summary>
    private sealed class SitDown(List<string> names) : Component
    {
        protected override void OnDisable() => names.Add(Owner.Name);
    }

    [Template(Mascot)]
    private static SceneObject MascotLayout() => new("qkmh1001");

    [Template(MascotDance)]
    private static SceneObject MascotDanceLayout()
    {
        // PlayOnEnable is off so that the loaded player stays still until a dance is asked of it,
        // as the test checks after InitAnimation.
        var player = new SceneObject("Dance").Add(new ClipPlayer { PlayOnEnable = false });
        player.AddClip(new AnimationClip { Name = "msP001a_G1", Length = 2.5f });
        return player.Owner;
    }
}
