/*
 * Drives the costume change controller, the grand prix manager and the managers of seven kinds of
 * live through load, init, play and teardown, and checks what each shows, hides and destroys. The
 * managers and the director are singletons reached through Instance, so tests that need idols add
 * bare ones to the director's list before loading and clear that list at the end, or a later test
 * would inherit them. Effect builds the scene objects behind the effect templates, and state that
 * the managers keep non-public is read by reflection.
 */
using System.Numerics;
using System.Reflection;
using Vellica.Game.Character.Parts;
using Vellica.Game.Director;
using Vellica.Game.Director.Effects;
using Vellica.Game.Director.Loading;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Live.Presentation;
using Vellica.Game.Live.Presentation.Specials;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Live;

/// <summary>What a live's manager shows and puts away of its own: the costume change's idols, the closet, the tiara.</summary>
public sealed partial class PresentationDataTests
{
    /// <summary>
    /// Shared by the WriteTemplate calls and the Template attributes on Effect; the two sides must
    /// give the same full path for a template to be found.
    /// </summary>
    private const string Effects = "test/effect/";

    // The show's own idols are shown without their mics and at their own size; those of the coming live who take no part
    // in it keep the mics that the live gave them, and only a show of three hides the next three.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 7, 3, "True True True False False False True")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 6, 2, "True True True True True True")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, 6, 5, "True True True True True True")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, 6, 5, "True True True True True True")]
    public void TheCostumeChangeShowsItsIdolsWithoutTheirMics(SELECT_LIVE_ID live, int idols, int shown, string visible)
    {
        var director = TavoroChara3DManager.Instance;
        Sys.DataStore.SelectGameData.SelectLiveId = live;
        for (var i = 0; i < idols; i++)
        {
            var idol = BareIdol.Make($"Idol{i}");
            director.Charas.Add(idol);
            idol.Edit.Init();
            // Twice the normal size marks an idol as untouched, so a scale of 1 after Init can
            // only come from the show.
            idol.Owner.LocalScale = new Vector3(2);
        }

        var show = QyxChangeBankController.Instance;
        show.Load([], is_all: 0);
        List<SceneObject> props = [];
        // The props go on between Load and Init, so it is Init that has to switch them off. A
        // model already in the slot is reused instead of mounting a second one, and each is
        // switched on so that its starting state is known.
        foreach (var idol in director.Charas)
        {
            foreach (var slot in (Chara3DModel[])[Chara3DModel.Mic, Chara3DModel.MicStand, Chara3DModel.MicTakt])
            {
                props.Add(idol.Edit.ModelOf(slot) ?? idol.Edit.Mount(slot, new SceneObject($"{slot}"))!.Owner);
                props[^1].SetActive(true);
            }
        }
        show.Init();

        Assert.Equal(visible, string.Join(' ', director.Charas.Select(static idol => idol.Owner.ActiveSelf)));
        // Three props were added for each idol in cast order, so prop i belongs to idol i / 3.
        // With seven idols and three shown, props 0 to 8 must be off and 9 to 20 on. That includes
        // the props of idols 3 to 5, which are hidden themselves: ActiveSelf is checked as the
        // prop's own flag, apart from its idol's.
        Assert.Equal(props.Select((_, i) => i >= 3 * shown), props.Select(static prop => prop.ActiveSelf));
        Assert.Equal(director.Charas.Select((_, i) => i < shown ? 1f : 2f), director.Charas.Select(static idol => idol.Owner.LocalScale.X));
        show.Destroy();
        director.Charas.ForEach(static idol => idol.Owner.Destroy());
        director.Charas.Clear();
    }

    // The script's motion steps are the show's scenes, in script order and repeats kept; its light sets and cut-in are not.
    // Torn down, the show lets go of its manager, and the next show is a controller of its own with the first count again.
    [Fact]
    public void TheCostumeChangeCountsItsScenesFromTheScriptsMotionStepsAndStartsAfreshOnceTornDown()
    {
        var director = TavoroChara3DManager.Instance;
        for (var i = 0; i < 3; i++)
            director.Charas.Add(BareIdol.Make($"Idol{i}"));
        director.Charas.ForEach(static idol => idol.Edit.Init());
        var show = QyxChangeBankController.Instance;
        // The scene count is already 3 before any Load; the controller made after teardown is held
        // to the same starting value below.
        Assert.Equal(("QyxChangeBankController", 3), (show.Owner.Name, show.NumberOfSceneMax));
        Assert.Same(show, QyxChangeBankController.Instance);

        // Five steps go in and three are motions. MOTION_NO_01 comes twice, first and last, so
        // merging equal requests or reordering them would change the list compared below.
        show.Load(
        [
            ActionDataStruct.Of(1, QYX_ACTION.MOTION_PLAY, "MOTION_NO_01"), ActionDataStruct.Of(2, QYX_ACTION.STAGE_LIGHT_SET, "LIGHT_01"),
            ActionDataStruct.Of(3, QYX_ACTION.PAIR_MOTION_PLAY, "MOTION_NO_02"), ActionDataStruct.Of(4, QYX_ACTION.PARTS_MOTION_PLAY_EX, "CUTIN_01"),
            ActionDataStruct.Of(5, QYX_ACTION.MOTION_PLAY, "MOTION_NO_01"),
        ], is_all: 0);
        // The requests are read from the field itself because the scene count alone would not show
        // which steps were kept or in what order.
        var requests = (List<MotionManager.MotionInputListT>)Private(show, "motion_input_list")!;
        Assert.Equal(["MOTION_PLAY MOTION_NO_01", "PAIR_MOTION_PLAY MOTION_NO_02", "MOTION_PLAY MOTION_NO_01"],
            requests.Select(static request => $"{request.action_name} {request.tag_name}"));
        Assert.Equal(3, show.NumberOfSceneMax);

        show.Destroy();
        // The destroyed controller is still reachable through this reference, which lets the test
        // see that the field was set to null and not just that the object is gone.
        Assert.Null(Private(show, "ChangeBank"));
        // Reading Instance after Destroy makes a second controller, so it too must be destroyed
        // before the test ends.
        var next = QyxChangeBankController.Instance;
        Assert.Equal((false, 3), (ReferenceEquals(show, next), next.NumberOfSceneMax));
        next.Destroy();
        director.Charas.ForEach(static idol => idol.Owner.Destroy());
        director.Charas.Clear();
    }

    // The show's motion lists follow its kind of live; its own load always takes the ordinary ones. A fourth collection's
    // tops take the fourth set, but not on a song of the third season nor with the third season's mic in the hand.
    [Theory]
    [InlineData(true, SELECT_LIVE_ID.SOMNEL_THERATR, 1, 0, "", ChangeBankManager.GameMode.Ordinary)]
    [InlineData(true, SELECT_LIVE_ID.TV_LIVE, 4, 0, "XJ_MIC_0200A", ChangeBankManager.GameMode.Ordinary)]
    [InlineData(false, SELECT_LIVE_ID.SOMNEL_THERATR, 1, 0, "", ChangeBankManager.GameMode.Theater)]
    [InlineData(false, SELECT_LIVE_ID.SOMNEL_PARADE, 4, 0, "", ChangeBankManager.GameMode.Theater)]
    [InlineData(false, SELECT_LIVE_ID.PAIR_LIVE, 4, 0, "", ChangeBankManager.GameMode.Pair)]
    [InlineData(false, SELECT_LIVE_ID.TV_LIVE, 4, 0, "XJ_MIC_0200A", ChangeBankManager.GameMode.SeasonFour)]
    [InlineData(false, SELECT_LIVE_ID.ZENTH_CHALLENGE, 4, 0, "", ChangeBankManager.GameMode.SeasonFour)]
    [InlineData(false, SELECT_LIVE_ID.TV_LIVE, 4, 80, "XJ_MIC_0200A", ChangeBankManager.GameMode.Ordinary)]
    [InlineData(false, SELECT_LIVE_ID.TV_LIVE, 4, 0, "XJ_MIC_0100A", ChangeBankManager.GameMode.Ordinary)]
    [InlineData(false, SELECT_LIVE_ID.TV_LIVE, 3, 0, "", ChangeBankManager.GameMode.Ordinary)]
    public void TheCostumeChangeTakesTheMotionListsOfItsLiveAndTops(
        bool isLoadAll, SELECT_LIVE_ID live, int tops, int stage, string mic, ChangeBankManager.GameMode mode)
    {
        var director = TavoroChara3DManager.Instance;
        // These three values, the mic mounted below and the argument are the inputs that the rows
        // vary. Starting from TV_LIVE, tops 4, stage 0 and XJ_MIC_0200A, which gives SeasonFour,
        // changing only the stage to 80, only the mic to XJ_MIC_0100A or only the argument to true
        // gives Ordinary. The kind of live outranks the tops: the parade with tops 4 still gives
        // Theater.
        var game = Sys.DataStore.SelectGameData;
        (game.SelectLiveId, game.CharaTopsCollection, game.StageId) = (live, tops, stage);
        var idol = BareIdol.Make("Idol0");
        director.Charas.Add(idol);
        idol.Edit.Init();
        // The mic is told apart by its object's name. An empty name mounts nothing, so those rows
        // test an empty hand.
        if (mic != "")
            idol.Edit.Mount(Chara3DModel.Mic, new SceneObject(mic));

        // The method is static and non-public, hence the lookup by name and the null target;
        // renaming it breaks this test at run time, not at compile time.
        var chosen = typeof(QyxChangeBankController).GetMethod("GameMode", BindingFlags.NonPublic | BindingFlags.Static)!;
        Assert.Equal(mode, chosen.Invoke(null, [isLoadAll]));
        director.Charas.Clear();
        idol.Owner.Destroy();
    }

    /// <summary>
    /// Searches the object's runtime type, and reflection does not return a base class's private
    /// fields that way, so the field must be visible on that type. An unknown name throws, so a
    /// null result means that the field itself holds null.
    /// </summary>
    private static object? Private(object owner, string name) =>
        owner.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(owner);

    // The closet opens, then the crowning plays; the leader swaps her super glow hair accessory for the tiara and back, and
    // the tiara goes with the manager.
    [Fact]
    public void TheGrandPrixPlaysItsClosetAndCrownsTheLeaderWithItsTiara()
    {
        var director = TavoroChara3DManager.Instance;
        var leader = BareIdol.Make("Idol0");
        director.Charas.Add(leader);
        leader.Edit.Init();
        leader.SuperLumiflareChange.Init();
        // The parts are indexed by the slot's enum value. This object stands in the slot that the
        // tiara takes over, so the swap can be followed on both.
        var accessory = leader.SuperLumiflareChange.Parts[(int)Chara3DModel.HairAccessory].PartsObj = new SceneObject("Accessory", leader.Owner);
        WriteTemplate("Convert/Effect/gbe_025", Effects + "gbe_025");
        WriteTemplate("Convert/Effect/gbe_035", Effects + "gbe_035");
        WriteTemplate("Convert/models/actor/QKCW3566/QKCW3566_IA1A", LightObject);
        var grandPrix = ZenthGPManager.Instance;
        Assert.True(grandPrix.Load(5, 0, [], is_all: 0));

        // Loading the effects also hangs the tiara under the leader, inactive and at scale one, so
        // the leader must be in the cast before this call.
        Assert.True(grandPrix.LoadEffect());
        var tiara = leader.Owner.Find("QKCW3566_IA1A")!;
        var holder = tiara.Require<TavoroChara3DParts>();
        Assert.Equal(["gbe_025", "gbe_035"], grandPrix.ZenthGPEffectName);
        Assert.Equal((Vector3.One, false, Chara3DModel.HairAccessory), (tiara.LocalScale, tiara.ActiveSelf, holder.PartsType));
        Assert.Same(tiara, holder.PartsObj);

        grandPrix.InitEffect();
        var closet = EffectManager.Instance!.EffectInfoList.Single(static info => info.MotionName == "Closet").ModelList;
        // A local function, not a stored list, so that each check reads the effects' state afresh.
        bool[] Playing() => [.. closet.Select(static effect => effect.Owner.ActiveSelf)];
        // Effects are numbered from 1, in load order. Number 3 has no effect and starts nothing,
        // and starting the second leaves the first active.
        grandPrix.PlayEffect(3);
        Assert.Equal([false, false], Playing());
        grandPrix.PlayEffect(1);
        Assert.Equal([true, false], Playing());
        grandPrix.PlayEffect(2);
        Assert.Equal([true, true], Playing());

        grandPrix.SetZenthTiaraModel(true);
        Assert.Equal((false, true), (accessory.ActiveSelf, tiara.ActiveSelf));
        grandPrix.SetZenthTiaraModel(false);
        Assert.Equal((true, false), (accessory.ActiveSelf, tiara.ActiveSelf));

        // The leader is still alive here, so the tiara's destruction must come from the manager's
        // release and not from its parent's. The checks wait until two frames have passed.
        grandPrix.Release();
        Frames(2);
        Assert.Null(holder.PartsObj);
        Assert.True(tiara.IsDestroyed);
        // This read creates a new manager, which the next line releases so that it does not
        // outlive the test.
        Assert.NotSame(grandPrix, ZenthGPManager.Instance);
        ZenthGPManager.Instance.Release();
        director.Charas.Clear();
        leader.Owner.Destroy();
    }

    // The closet holds a copy of every effect that it loaded, in load order, whatever name the effect's object bears.
    [Fact]
    public void TheClosetKeepsACopyOfEachEffectThatItLoaded()
    {
        WriteTemplate("Convert/Effect/gbe_025", Effects + "gbe_025");
        // The path loaded and the name of the object built differ here, so the closet must go by
        // what was loaded; a search for objects named gbe_035 would miss this one.
        WriteTemplate("Convert/Effect/gbe_035", Effects + "renamed");
        var grandPrix = ZenthGPManager.Instance;

        Assert.True(grandPrix.LoadEffect());
        grandPrix.InitEffect();

        var closet = EffectManager.Instance!.EffectInfoList.Single(static info => info.MotionName == "Closet").ModelList;
        Assert.Equal(["gbe_025", "renamed"], closet.Select(static effect => effect.Name));
        grandPrix.Release();
    }

    // Each live's manager lets go of its glow costumes, the super ones too, with the light-up tables that they hold, and the
    // next one is made afresh.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE)]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE)]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE)]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR)]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR)]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE)]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP)]
    public void ALiveManagerReleasesItsGlowCostumesAndGoes(SELECT_LIVE_ID live)
    {
        _ = TavoroChara3DManager.Instance;
        // Each arm returns a function that reads Instance anew, so the same call gives the manager
        // under test now and its successor after the release. The last arm serves ZENTH_GP, the
        // one row not named above it.
        Func<LiveManager> make = live switch
        {
            SELECT_LIVE_ID.TV_LIVE => static () => TVLiveManager.Instance,
            SELECT_LIVE_ID.PAIR_LIVE => static () => PairManager.Instance,
            SELECT_LIVE_ID.SOMNEL_PARADE => static () => ParadeManager.Instance,
            SELECT_LIVE_ID.SOMNEL_THERATR => static () => TheaterManager.Instance,
            SELECT_LIVE_ID.SUPER_LUM_HOUR => static () => LumhoursManager.Instance,
            SELECT_LIVE_ID.ZENTH_CHALLENGE => static () => ZenthliveManager.Instance,
            _ => static () => ZenthGPManager.Instance,
        };
        var manager = make();
        // The tables are fetched before the release and kept by reference, so Release has to empty
        // these very tables; putting new ones in the fields would leave the entries here and fail
        // the check.
        List<LoadTable> tables = [Table(typeof(LiveManager), "LumiflareFileList")];
        if (manager is ClosetLiveManager)
            tables.Add(Table(typeof(ClosetLiveManager), "SuperLumiflareFileList"));
        List<SceneObject> lightUps = [];
        foreach (var table in tables)
        {
            // Each table gets a light-up object of its own, so a closet manager that cleared only
            // one of its two tables would leave a survivor.
            lightUps.Add(new SceneObject("Lightup"));
            table[0] = [new LoadAsyncFileT(Chara3DModel.Tops, "QKCW1298_T01A") { lightupDBObj = lightUps[^1] }];
        }
        // Taken beforehand so that the owner can still be examined once its manager has been
        // released.
        var owner = manager.Owner;

        manager.Release();
        Frames(2);

        Assert.All(tables, static table => Assert.Empty(table));
        Assert.All(lightUps, static lightUp => Assert.True(lightUp.IsDestroyed));
        Assert.True(owner.IsDestroyed);
        var next = make();
        Assert.NotSame(manager, next);
        next.Release();

        // The declaring class is passed in, since a private field of a base class is not found
        // through the derived manager's type.
        LoadTable Table(Type type, string name) =>
            (LoadTable)type.GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(manager)!;
    }

    /// <summary>
    /// Each path needs its attribute here as well as a WriteTemplate call in the test. The object
    /// is named by what follows the prefix, so "test/effect/renamed" gives "renamed", the name that
    /// the closet's list is compared with.
    /// </summary>
    [Template(Effects + "gbe_025")]
    [Template(Effects + "gbe_035")]
    [Template(Effects + "renamed")]
    private static SceneObject Effect(string path) =>
        new SceneObject(path[Effects.Length..]).Add(new ClipPlayer { DefaultClip = new() { Name = "Effect", Length = 1 } }).Owner;
}
