using Vellica.Game.Data.Tables.Shows;
using Vellica.Game.Director.Effects;
using Vellica.Game.Director.Motion;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Live.Presentation;
using Vellica.Game.Live.Presentation.Specials;
using Vellica.Game.Live.Stage;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Live;

/// <summary>Which lists, folders and loaders the parade's and the grand prix's requests read, and how the two are readied.</summary>
public sealed partial class PresentationDataTests
{
    private const string ShowMotion = "test/motion/show";

    // Every list of these tests has two rows for each tag, "a" before "b"; a file is named after its list, idol, tag and row,
    // so the clip that an idol gets tells where it came from.
    private static readonly string[] ShowTags =
    [
        .. Enumerable.Range(1, 20).Select(static n => $"MOTION_NO_{n:00}"), "MOTION_NO_1",
    ];

    private static readonly string[] ShowLists = ["pc", "s1", "v1", "s5", "tc", "gp"];

    private static readonly string[] ShowClips =
    [
        .. ShowLists.SelectMany(static list => Enumerable.Range(0, 5).SelectMany(idol => ShowTags.SelectMany(tag =>
            new[] { ShowFile(list, idol, tag, 'a'), ShowFile(list, idol, tag, 'b') }))),
        "zqUD13a_A1", "mbIntro_A1", "mbIntro_C1", "dtShow_A1", "dtShow_A2", "dtShow_A3", "dtShow_C1",
    ];

    [Template(ShowMotion)]
    private static SceneObject ShowMotionLayout()
    {
        var player = new ClipPlayer();
        foreach (var name in ShowClips)
            player.AddClip(new AnimationClip { Name = name, Length = 1 }, name);
        return new SceneObject("Motion").Add(player).Owner;
    }

    private static string ShowFile(string list, int idol, string tag, char row) => $"{list}{idol}_{tag}_{row}_A1";

    // Writes each idol's list of a kind, with both rows of every tag, and the files of the given tags into one folder.
    private static void WriteShowList(string listPath, string list, string folder, params string[] tags) =>
        WriteShowList(idol => string.Format(CultureInfo.InvariantCulture, listPath, idol), list, folder, tags);

    private static void WriteShowList(Func<int, string> listPath, string list, string folder, params string[] tags)
    {
        for (var idol = 0; idol < 5; idol++)
        {
            Write(listPath(idol), AssetKind.Data, AssetJson.Write(new QyxMotionListData
            {
                parameter_list =
                [
                    .. ShowTags.SelectMany(tag => "ab".Select(row =>
                        new QyxMotionListData.Parameter { TagName = tag, FileName = ShowFile(list, idol, tag, row) })),
                ],
            }));
            foreach (var tag in tags)
            {
                WriteTemplate(folder + ShowFile(list, idol, tag, 'a'), ShowMotion);
                WriteTemplate(folder + ShowFile(list, idol, tag, 'b'), ShowMotion);
            }
        }
    }

    private static string ShowBodies(LiveManager manager) => string.Join(' ', manager.m_MotionManager.MotionBank.Select(static scene =>
        string.Join(',', scene.Data.Select(static set => set.Anime?.Name ?? "-"))));

    private static string Expected(string list, string tag, char row) =>
        string.Join(',', Enumerable.Range(0, 5).Select(idol => ShowFile(list, idol, tag, row)));

    private static ActionDataStruct Act(string name, string? tag = null) =>
        new() { action_name = name, data_name = tag is null ? [] : [tag] };

    // The segment of a request is the number of script changes before it: the opening's common motions are the parade's own,
    // later ones the theater's; a request without the camera reads the next segment's lists, the wings the special folder;
    // a special motion is one of six tags, matched whole. A request that the parade does not play keeps an empty scene.
    [Fact]
    public void TheParadeReadsEachRequestFromItsSegmentsListsAndFolder()
    {
        const string Parade = "Data/ingame/parade/motion_list/";
        string[] specials = ["MOTION_NO_10", "MOTION_NO_11", "MOTION_NO_12", "MOTION_NO_13", "MOTION_NO_16", "MOTION_NO_20"];
        string[] plain = ["MOTION_NO_02", "MOTION_NO_03", "MOTION_NO_14", "MOTION_NO_15", "MOTION_NO_17", "MOTION_NO_18", "MOTION_NO_19", "MOTION_NO_01", "MOTION_NO_1"];
        WriteShowList(Parade + "common_motion_list_{0:00}Sheet1", "pc", MotionLists.Parade, "MOTION_NO_01");
        WriteShowList(Parade + "motion_list0005_{0:00}Sheet1", "s1", MotionLists.Parade, plain);
        WriteShowList(Parade + "motion_list0005_{0:00}Sheet1", "s1", MotionLists.Special, specials);
        WriteShowList(Parade + "interval01_motion_list_{0:00}Sheet1", "v1", MotionLists.Parade, "MOTION_NO_04");
        WriteShowList(Parade + "motion_list0007_{0:00}Sheet1", "s5", MotionLists.Special, "MOTION_NO_10", "MOTION_NO_13");
        WriteShowList("Data/ingame/theater/motion_list/common_motion_list_{0:00}Sheet1", "tc", MotionLists.Theater, "MOTION_NO_01");
        var next = Act("NEXT_ACTION_DATA");
        List<ActionDataStruct> script =
        [
            Act("SP_COMMON_MOTION_PLAY", "MOTION_NO_01"), Act("PARADE_NOT_SET_CAMERA_SP_MOTION_PLAY", "MOTION_NO_02"), Act("MOTION_PLAY", "MOTION_NO_01"),
            next, Act("SP_COMMON_MOTION_PLAY", "MOTION_NO_01"), Act("PARADE_COMMON_SP_MOTION_PLAY", "MOTION_NO_03"),
            .. specials.Concat(plain).Select(tag => Act("SP_MOTION_PLAY", tag)),
            next, Act("PARADE_INTERVAL_SP_MOTION_PLAY", "MOTION_NO_04"),
            .. Enumerable.Repeat(next, 7), Act("FINAL_VAERU_SP_MOTION_PLAY"),
        ];
        var parade = ParadeManager.Instance;

        Assert.True(parade.Load([5, 12, 30, 41, 7], 0, script, is_all: 0));
        // The finale is the fifth song's.
        Assert.Contains(Warnings, static line => line.Contains("\"thb_007_01\"", StringComparison.Ordinal));

        string[] expected =
        [
            Expected("pc", "MOTION_NO_01", 'a'), Expected("s1", "MOTION_NO_02", 'a'), "-,-,-,-,-",
            Expected("tc", "MOTION_NO_01", 'a'), Expected("s1", "MOTION_NO_03", 'a'),
            .. specials.Select(static tag => Expected("s1", tag, 'b')), .. plain.Select(static tag => Expected("s1", tag, 'a')),
            Expected("v1", "MOTION_NO_04", 'a'), Expected("s5", parade.m_MotionManager.MotionInputList[^1].tag_name!, 'b'),
        ];
        Assert.Equal(string.Join(' ', expected), ShowBodies(parade));
        Assert.Equal((expected.Length, expected.Length + 9 - 10), (parade.GetMotionCount(), parade.GetNumberOfSceneMax()));
        parade.Release();
    }

    // Every request of the grand prix takes a scene: the glow change is only a plain motion's, a member's introduction goes to
    // the party alone, and the Dramorph gives the party its three variants in turn.
    [Fact]
    public void EveryRequestOfTheGrandPrixTakesASceneOfItsOwnFolderAndLoader()
    {
        Sys.DataStore.SelectGameData.SelectLiveId = SELECT_LIVE_ID.ZENTH_GP;
        // The guests' lists bear 97 and 98 in their names.
        string[] lists = ["00", "01", "02", "97", "98"];
        string ListOf(int idol) => $"Data/ingame/zenthgrandprix/motion_list/motion_list0005_{lists[idol]}Sheet1";
        WriteShowList(ListOf, "gp", MotionLists.Dance, "MOTION_NO_01");
        WriteShowList(ListOf, "gp", MotionLists.Special, "MOTION_NO_15", "MOTION_NO_16");
        Write("Data/ingame/motion_list/member_introduceSheet1", AssetKind.Data, AssetJson.Write(Rows(("MOTION_NO_02", "mbIntro_A1"))));
        Write("Data/ingame/motion_list/dt_listSheet1", AssetKind.Data, AssetJson.Write(Rows(("MOTION_NO_03", "dtShow_A1"))));
        foreach (var file in (string[])["mbIntro_A1", "mbIntro_C1"])
            WriteTemplate(MotionLists.Member + file, ShowMotion);
        foreach (var file in (string[])["dtShow_A1", "dtShow_A2", "dtShow_A3", "dtShow_C1"])
            WriteTemplate(MotionLists.Dramorph + file, ShowMotion);
        WriteTemplate(MotionLists.Special + "zqUD13a_A1", ShowMotion);
        List<ActionDataStruct> script =
        [
            Act("MOTION_PLAY_AND_ATTACHMENT_MOTION_PLAY", "MOTION_NO_01"), Act("MOTION_PLAY", "MOTION_NO_16"), Act("MOTION_PLAY", "MOTION_NO_17"),
            Act("MOTION_PLAY", "MOTION_NO_15"), Act("ZENTH_GRANDPRIX_MOTION_PLAY", "MOTION_NO_16"), Act("NEXT_ACTION_DATA"),
        ];
        var grandPrix = ZenthGPManager.Instance;

        Assert.True(grandPrix.Load(12, 0, script, is_all: 1));
        Assert.Equal(6, grandPrix.GetNumberOfSceneMax());
        grandPrix.LoadMotionBank(
            [new("motion_play", "MOTION_NO_16"), new("MEMBER_MOTION_PLAY", "MOTION_NO_02"), new("SOMNELTIME_PLAY", "MOTION_NO_03")]);

        string[] expected =
        [
            Expected("gp", "MOTION_NO_01", 'a'), "zqUD13a_A1,zqUD13a_A1,zqUD13a_A1,zqUD13a_A1,zqUD13a_A1",
            "zqUD13a_A1,zqUD13a_A1,zqUD13a_A1,zqUD13a_A1,zqUD13a_A1", Expected("gp", "MOTION_NO_15", 'b'),
            Expected("gp", "MOTION_NO_16", 'b'), "-,-,-,-,-", Expected("gp", "MOTION_NO_16", 'b'),
            "mbIntro_A1,mbIntro_A1,mbIntro_A1,-,-", "dtShow_A1,dtShow_A2,dtShow_A3,-,-",
        ];
        Assert.Equal(string.Join(' ', expected), ShowBodies(grandPrix));
        Assert.Equal(
            ["mbIntro_C1", "mbIntro_C1", "mbIntro_C1", "dtShow_C1", null, null],
            grandPrix.m_MotionManager.MotionBank[7..].SelectMany(static scene => scene.Data[..3]).Select(static set => set.CameraAnime?.Name));
        grandPrix.Release();
    }
    // The parade readies the effects of its clips, past a scene whose first idol's clip has no events, before the finale's
    // own, and dresses the idols in their own costumes; the grand prix readies them before its closet, leaves the costumes
    // as they are, puts away the mics of its party but not the guests' and ends counting five idols.
    [Theory]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, "e0 e2 illusion curtain")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, "e0 e2 Closet")]
    public void TheShowReadiesTheEffectsOfItsClipsBeforeItsOwn(SELECT_LIVE_ID live, string effects)
    {
        Sys.DataStore.SelectGameData.SelectLiveId = live;
        BareIdol.Cast(5);
        Director.NumberOfCharaMax = 3;
        Director.MotionDataBase = new SSMotionData { motion_db_list = [new("e0", []), new("g1", []), new("e2", [])] };
        LiveManager manager = live == SELECT_LIVE_ID.SOMNEL_PARADE ? ParadeManager.Instance : ZenthGPManager.Instance;
        Director.SetMotionBank(manager.Mode);
        foreach (var clip in (string[])["e0", "e1", "e2"])
        {
            manager.MotionBank.Add(new QyxDataBaseAnime
            {
                Data = [.. Enumerable.Range(0, 5).Select(idol => new QyxDataBaseAnime.DataT(Anime: new() { Name = idol == 1 && clip == "e1" ? "g1" : clip }))],
            });
        }
        var tops = Director.Charas[0].Edit.Mount(Chara3DModel.Tops, new SceneObject("Tops"))!.Owner;
        tops.SetActive(false);
        SceneObject[] mics = [.. Director.Charas.Select(static idol => idol.Edit.Mount(Chara3DModel.Mic, new SceneObject("Mic"))!.Owner)];

        manager.Init();

        Assert.Equal(effects, string.Join(' ', EffectManager.Instance!.EffectInfoList.Select(static info => info.MotionName)));
        var isParade = live == SELECT_LIVE_ID.SOMNEL_PARADE;
        Assert.Equal((isParade ? 3 : 5, isParade), (Director.NumberOfCharaMax, tops.ActiveSelf));
        Assert.Equal([isParade, isParade, isParade, true, true], mics.Select(static mic => mic.ActiveSelf));
        Assert.All(Director.Charas, static idol => Assert.False(idol.Owner.ActiveSelf));
        manager.Release();
        Director.MotionDataBase = null;
    }

    // The grand prix leaves the stage to the controller, whichever load it is.
    [Fact]
    public void TheGrandPrixLoadsNoStageOfItsOwn()
    {
        var grandPrix = ZenthGPManager.Instance;

        Assert.True(grandPrix.Load(5, 0, [], is_all: 1));

        Assert.Null(StageManager.Existing);
        grandPrix.Release();
    }
}
