using System.Reflection;
using Vellica.Engine.Assets.Models;
using Vellica.Game.Data.Tables.Shows;
using Vellica.Game.Director;
using Vellica.Game.Director.Motion;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Live.Presentation;
using Vellica.Game.Live.Presentation.Specials;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Live;

/// <summary>How the motion requests of a script become clips, and where the live managers hand them.</summary>
public sealed partial class PresentationDataTests
{
    private const string AnyMotion = "test/motion/any";

    private static readonly string[] AnyMotionClips =
    [
        "qa_A1", "qa_C1", "qa_T1", "qc_A1", "dt_04_A1", "dt_04_A2", "dt_04_C1", "zq_a_A1", "zq_a_T1", "zq_a_P1", "zq_a_C1", "zq_b_A1", "zq_b_T1", "zq_b_P1", "zq_b_C1",
    ];

    /// <summary>A motion file that holds a clip of every name that these tests give their files.</summary>
    [Template(AnyMotion)]
    private static SceneObject AnyMotionLayout()
    {
        var player = new ClipPlayer();
        foreach (var name in AnyMotionClips)
            player.AddClip(new AnimationClip { Name = name, Length = 1 }, name);
        return new SceneObject("Motion").Add(player).Owner;
    }

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    [Fact]
    public void EveryMotionActionOfTheScriptAsksForTheTagItNamesFirst()
    {
        string[] motions =
        [
            "MOTION_PLAY", "MOTION_PLAY_AND_ATTACHMENT_MOTION_PLAY", "SP_MOTION_PLAY", "SP_MOTION_PLAY_AND_ATTACHMENT_MOTION_PLAY",
            "SP_CAMERA_MOTION_PLAY", "SP_COMMON_MOTION_PLAY", "RUNWAY_MOTION_PLAY", "SP_RUNWAY_MOTION_PLAY", "PAIR_RUNWAY_MOTION_PLAY",
            "RUNWAYEND_MOTION_PLAY", "PARADE_COMMON_SP_MOTION_PLAY", "PARADE_INTERVAL_SP_MOTION_PLAY",
            "PARADE_NOT_SET_CAMERA_SP_MOTION_PLAY", "ZENTH_GRANDPRIX_MOTION_PLAY",
        ];
        string[] others = ["STAGE_LIGHT_SET", "CLOSET_EFFECT_START", "motion_play", "MOTION_PLAY_2"];
        List<ActionDataStruct> script =
        [
            .. motions.SelectMany((name, i) => new ActionDataStruct[]
            {
                new() { action_name = name, data_name = [$"T{i}", "X"] }, new() { action_name = others[i % 4], data_name = ["Y"] },
            }),
            new() { action_name = "NEXT_ACTION_DATA", data_name = ["MOTION_NO_05"] },
            new() { action_name = "MOTION_PLAY" },
        ];
        var motionManager = new SceneObject("Motions").Add<MotionManager>();

        motionManager.CreateMotionTag(1, script);

        Assert.Equal(
            [.. motions.Select((name, i) => new MotionManager.MotionInputListT(name, $"T{i}")), new("NEXT_ACTION_DATA", null), new("MOTION_PLAY", null)],
            motionManager.MotionInputList);
        Assert.Empty(motionManager.LightInputList);
        motionManager.Owner.DestroyImmediate();
    }

    [Theory]
    [InlineData(0, "DT_NO_00A")]
    [InlineData(123, "DT_NO_123A")]
    public void EveryDramorphActionAsksForTheLivesDramorph(int dramorph, string tag)
    {
        var motionManager = new SceneObject("Motions").Add<MotionManager>();

        motionManager.CreateMotionTag(dramorph,
            [new() { action_name = "SOMNELTIME_PLAY" }, new() { action_name = "PAIR_SOMNELTIME_PLAY" }, new() { action_name = "SP_SOMNELTIME_PLAY" }]);

        Assert.Equal([tag, tag, tag], motionManager.MotionInputList.Select(static request => request.tag_name));
        motionManager.Owner.DestroyImmediate();
    }

    // Of the rows of a tag, the first whose mic-stand file is there wins, in the lives whose special motions have one;
    // elsewhere the last row whose body is there.
    [Theory]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, "zq_a_A1 zq_a_C1 zq_a_T1")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, "zq_a_A1 zq_a_C1 zq_a_T1")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, "zq_a_A1 zq_a_C1 zq_a_P1")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, "zq_b_A1 zq_b_C1 -")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, "zq_b_A1 zq_b_C1 -")]
    public void ASpecialMotionTakesTheFirstRowWithTheLivesStandOrElseTheLast(SELECT_LIVE_ID live, string clips)
    {
        Sys.DataStore.SelectGameData.SelectLiveId = live;
        foreach (var file in AnyMotionClips.Where(static name => name.StartsWith("zq_", StringComparison.Ordinal)))
            WriteTemplate(MotionLists.Special + file, AnyMotion);
        var motionManager = new SceneObject("Motions").Add<MotionManager>();
        var list = Rows(("MOTION_NO_15", "zq_a_A1"), ("MOTION_NO_15", "zq_b_A1"));

        var set = motionManager.LoadMotionXJ(MotionLists.Special, list, "MOTION_NO_15", 0);

        Assert.Equal(clips, $"{set.Anime?.Name} {set.CameraAnime?.Name} {set.TaktAnime?.Name ?? "-"}");
        motionManager.Owner.DestroyImmediate();
    }

    [Theory]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 84, 4, 3)]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, 1, 2, 1)]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, 1, 1, 0)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 80, 1, 2)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 84, 4, 2)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 81, 4, 3)]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, 1, 4, 2)]
    public void TheGlowChangeMotionFollowsTheSeasonOutsideTheGrandPrixAndTwoTvStages(
        SELECT_LIVE_ID live, int stage, int season, int motion)
    {
        var game = Sys.DataStore.SelectGameData;
        (game.SelectLiveId, game.StageId, game.CharaTopsCollection) = (live, stage, season);

        Assert.Equal(motion, MotionManager.GetLumiflareChangeMotionType());
    }

    // A record takes a frame for each file it loads: one for its body, even when it names none or its body is missing, and
    // then nothing more; the first is loaded at once.
    [Fact]
    public void QueuedClipsLoadAFileAFrameAndARecordWithoutARowStillTakesOne()
    {
        foreach (var file in (string[])["qa_A1", "qa_C1", "qa_T1", "qc_A1"])
            WriteTemplate(MotionLists.Dance + file, AnyMotion);
        var motionManager = new SceneObject("Motions").Add<MotionManager>();
        var list = Rows(("A", "qa_A1"), ("B", "qb_A1"), ("C", "qc_A1"));
        motionManager.MakeMotionFileName(MotionLists.Dance, list, "A", 0);
        motionManager.MakeMotionFileName(MotionLists.Dance, list, "B", 1);
        motionManager.MakeMotionFileNameMB(MotionLists.Dance, list, "C", 2);
        motionManager.MakeMotionFileName(MotionLists.Dance, list, "D", 3);
        motionManager.AddMotionBank(new QyxDataBaseAnime { Data = new QyxDataBaseAnime.DataT[4] });

        Assert.False(motionManager.LoadStart());
        List<bool> finished = [];
        for (var frame = 0; frame < 6; frame++)
        {
            Frames();
            finished.Add(motionManager.IsLoadFinish());
        }

        Assert.Equal([false, false, false, false, false, true], finished);
        Assert.Equal(
            ["qa_A1 qa_C1 qa_T1", "- - -", "qc_A1 - -", "- - -"],
            motionManager.MotionBank[0].Data.Select(static set => $"{set.Anime?.Name ?? "-"} {set.CameraAnime?.Name ?? "-"} {set.TaktAnime?.Name ?? "-"}"));
        motionManager.Owner.DestroyImmediate();
        Frames(2);
    }

    // Two rows that name one file each load it for themselves, queued or at once: every idol holds clips of her own, each
    // taken from a copy under the manager, and a record takes a frame for each file it names though another loaded it before.
    [Fact]
    public void EachRowThatNamesAFileLoadsItsOwnClips()
    {
        // Motion files as the content makes them, which every opening of their bundle decodes anew.
        foreach (var file in (string[])["qa_A1", "qa_C1", "qa_T1"])
        {
            var motion = new ModelNode("@" + file)
            {
                Clips = [new() { Name = file, Length = 1, Curves = [ClipCurve.Position("", [0, 1], [Vector3.Zero, Vector3.One])] }],
            };
            Write(MotionLists.Dance + file, AssetKind.Model, ModelFile.Write(motion));
        }

        var motionManager = new SceneObject("Motions").Add<MotionManager>();
        var list = Rows(("A", "qa_A1"));
        var entry = new QyxDataBaseAnime { Data = new QyxDataBaseAnime.DataT[2] };
        motionManager.MakeMotionFileName(MotionLists.Dance, list, "A", 0);
        motionManager.MakeMotionFileName(MotionLists.Dance, list, "A", 1);
        motionManager.AddMotionBank(entry);

        motionManager.LoadStart();
        List<bool> finished = [];
        for (var frame = 0; frame < 5; frame++)
        {
            Frames();
            finished.Add(motionManager.IsLoadFinish());
        }

        var (first, second) = (motionManager.LoadMotion(MotionLists.Dance, list, "A", 0), motionManager.LoadMotion(MotionLists.Dance, list, "A", 1));
        Assert.Equal([false, false, false, false, true], finished);
        Assert.Equal(["qa_A1 qa_T1", "qa_A1 qa_T1"], entry.Data.Select(static set => $"{set.Anime?.Name} {set.TaktAnime?.Name}"));
        Assert.NotSame(entry.Data[0].Anime, entry.Data[1].Anime);
        Assert.NotSame(entry.Data[0].TaktAnime, entry.Data[1].TaktAnime);
        Assert.NotSame(first.Anime, second.Anime);
        Assert.NotSame(entry.Data[0].Anime, first.Anime);
        var copies = motionManager.Owner.Children.ToList();
        Assert.Equal(10, copies.Count);
        motionManager.Release();
        Frames();
        Assert.All(copies, static copy => Assert.True(copy.IsDestroyed));
        motionManager.Owner.DestroyImmediate();
    }

    // A queued record writes into the idol's set only what it loads: her label stays, and so do the camera of an idol but
    // the first and a stand whose file is missing; the first idol's camera goes when its file is missing.
    [Fact]
    public void AQueuedRecordWritesOnlyWhatItLoadsIntoTheIdolsSet()
    {
        WriteTemplate(MotionLists.Dance + "qa_A1", AnyMotion);
        var motionManager = new SceneObject("Motions").Add<MotionManager>();
        var (body, camera, stand) = (new AnimationClip { Name = "A0" }, new AnimationClip { Name = "C9" }, new AnimationClip { Name = "T9" });
        var entry = new QyxDataBaseAnime { Data = [new("first", body, camera, stand), new("second", body, camera, stand)] };
        motionManager.MakeMotionFileName(MotionLists.Dance, Rows(("A", "qa_A1")), "A", 1);
        motionManager.MakeMotionFileName(MotionLists.Dance, Rows(("A", "qa_A1")), "A", 0);
        motionManager.AddMotionBank(entry);

        motionManager.LoadStart();
        Frames(5);

        Assert.True(motionManager.IsLoadFinish());
        Assert.Equal(
            ["first qa_A1 - T9", "second qa_A1 C9 T9"],
            entry.Data.Select(static set => $"{set.Comment} {set.Anime?.Name} {set.CameraAnime?.Name ?? "-"} {set.TaktAnime?.Name}"));
        motionManager.Owner.DestroyImmediate();
    }

    // Each load of the member list appends a copy of its own: a change to one leaves the next and the repository's as they are.
    [Fact]
    public void EachLoadOfTheMemberListAppendsACopyOfItsOwn()
    {
        Write("Data/ingame/motion_list/member_introduceSheet1", AssetKind.Data, AssetJson.Write(Rows(("T0", "f0"), ("T1", "f1"), ("T2", "f2"))));
        var motionManager = new SceneObject("Motions").Add<MotionManager>();

        motionManager.LoadMotionListMember();
        motionManager.MotionListMember[0].parameter_list[2].FileName = "changed";
        motionManager.LoadMotionListMember();

        Assert.Equal(2, motionManager.MotionListMember.Count);
        Assert.Equal(("changed", "f2"), (motionManager.GetMemberMotion(2, false)?.FileName, motionManager.GetMemberMotion(2, true)?.FileName));
        Assert.Equal("f2", Sys.Repository.GetLiveMotionListData("member_introduceSheet1", isPair: false)?.parameter_list[2].FileName);
        motionManager.Owner.DestroyImmediate();
    }

    // A member's introduction, from whichever folder's "mb/@", is shared by the second and third idols of its entry; the
    // first keeps hers unless it was queued for her.
    [Theory]
    [InlineData("Convert/Motion/mb/@", 1, "- qa_A1 qa_A1")]
    [InlineData("Convert/Motion/xmb/@", 1, "- qa_A1 qa_A1")]
    [InlineData("Convert/Motion/mb/@", 0, "qa_A1 qa_A1 qa_A1")]
    [InlineData("Convert/Motion/da/@", 1, "- qa_A1 -")]
    public void AMembersIntroductionIsSharedByTheSecondAndThirdIdols(string path, int idol, string bodies)
    {
        WriteTemplate(path + "qa_A1", AnyMotion);
        var motionManager = new SceneObject("Motions").Add<MotionManager>();
        var entry = new QyxDataBaseAnime { Data = new QyxDataBaseAnime.DataT[3] };
        motionManager.MakeMotionFileNameMB(path, Rows(("A", "qa_A1")), "A", idol);
        motionManager.AddMotionBank(entry);

        motionManager.LoadStart();
        Frames(4);

        Assert.Equal(bodies, string.Join(' ', entry.Data.Select(static set => set.Anime?.Name ?? "-")));
        motionManager.Owner.DestroyImmediate();
    }

    // Idols are given as the stands they have: n on their normal costume, g on the glow one, s on the super glow one.
    [Theory]
    [InlineData("theater", "ng g - - - - -", "b0s0/NONE/b2s0 b0s1/NONE/b2s1 b0s2/NONE/b2s2 b0s3/NONE/b2s3 b0s4/NONE/b2s4 - -",
        "t0s0/NONE/t2s0,t0s0/NONE/t2s0,x x,,x x,x,x x,x,x x,x,x x,x,x x,x,x")]
    [InlineData("zenth", "gs ngs ngs ngs", "b0s0/NONE/b2s0 - - b0s1/NONE/b2s1", "x,,t0s0/NONE/t2s0 ,, ,, ,,")]
    [InlineData("lumhour", "ng ngs ngs ngs", "b0s0/NONE/b2s0 - - b0s1/NONE/b2s1",
        "t0s0/NONE/t2s0,,x ,, ,, t0s1/NONE/t2s1,,t0s1/NONE/t2s1")]
    [InlineData("pair", "ngs ngs ngs", "b0s0/NONE/b2s0 b0s1/NONE/b2s1 -", ",, ,, ,,")]
    [InlineData("grandprix", "ng ngs ngs ngs ngs", "b0s0/NONE/b2s0 b0s1/NONE/b2s1 b0s2/NONE/b2s2 b0s3/NONE/b2s3 b0s4/NONE/b2s4",
        "t0s0/NONE/t2s0,t0s0/NONE/t2s0,x t0s1/NONE/t2s1,t0s1/NONE/t2s1,t0s1/NONE/t2s1 t0s2/NONE/t2s2,t0s2/NONE/t2s2,t0s2/NONE/t2s2 ,, ,,")]
    [InlineData("parade", "ngs ngs ngs ngs ngs ngs", "b0s0/NONE/b2s0 b0s1/NONE/b2s1 b0s2/NONE/b2s2 b0s3/NONE/b2s3 b0s4/NONE/b2s4 -",
        ",, ,, ,, ,, ,, ,,")]
    public void EachLiveHandsItsIdolsTheirClipsAndTheStandsOfItsOwnCostumesTheirs(string live, string cast, string bodies, string stands)
    {
        List<TavoroChara3DMicStand?[]> props = [];
        foreach (var (i, has) in cast.Split(' ').Index())
        {
            var idol = BareIdol.Make($"Idol{i}");
            Director.Charas.Add(idol);
            idol.Edit.Init();
            idol.LumiflareChange.Init();
            idol.SuperLumiflareChange.Init();
            props.Add([Stand(idol.Edit, has.Contains('n')), Stand(idol.LumiflareChange, has.Contains('g')), Stand(idol.SuperLumiflareChange, has.Contains('s'))]);
        }
        LiveManager manager = live switch
        {
            "theater" => TheaterManager.Instance,
            "zenth" => ZenthliveManager.Instance,
            "lumhour" => LumhoursManager.Instance,
            "pair" => PairManager.Instance,
            "grandprix" => ZenthGPManager.Instance,
            _ => ParadeManager.Instance,
        };
        var sets = manager is SoloLiveManager ? 2 : manager.NumberOfChara;
        for (var scene = 0; scene < 3; scene++)
        {
            manager.MotionBank.Add(new QyxDataBaseAnime
            {
                Data = [.. Enumerable.Range(0, sets).Select(set => scene == 1 ? default
                    : new QyxDataBaseAnime.DataT(Anime: new() { Name = $"b{scene}s{set}" }, TaktAnime: new() { Name = $"t{scene}s{set}" }))],
            });
        }

        manager.SetMotion();

        Assert.Equal(bodies, string.Join(' ', Director.Charas.Select(static idol => ClipNames(idol.Anime) is [_, ..] and var names ? string.Join('/', names) : "-")));
        Assert.Equal(stands, string.Join(' ', props.Select(static own => string.Join(',', own.Select(static stand => stand is null ? "x" : string.Join('/', ClipNames(stand)))))));
        manager.Release();
        Director.Charas.ForEach(static idol => idol.Owner.Destroy());
        Director.Charas.Clear();

        static TavoroChara3DMicStand? Stand(Vellica.Game.Character.Sets.PartSet costume, bool has)
        {
            if (!has)
                return null;
            var stand = new SceneObject("Stand").Add(new TavoroChara3DMicStand());
            costume.Parts[(int)Chara3DModel.MicStand].PartsObj = stand.Owner;
            return stand;
        }
    }

    // Every scene whose first idol's clip has events is readied, past one whose clip has none or is missing; only the pair
    // stops at its first empty scene.
    [Theory]
    [InlineData("theater", "e0 e2 e3")]
    [InlineData("parade", "e0 e2 e3")]
    [InlineData("zenth", "e0 e2 e3")]
    [InlineData("lumhour", "e0 e2 e3")]
    [InlineData("pair", "e0 e2")]
    public void EachLiveListsTheEventsOfItsFirstIdolsClips(string live, string listed)
    {
        Director.MotionDataBase = new SSMotionData { motion_db_list = [new("e0", []), new("e2", []), new("e3", []), new("g0", [])] };
        LiveManager manager = live switch
        {
            "theater" => TheaterManager.Instance,
            "parade" => ParadeManager.Instance,
            "pair" => PairManager.Instance,
            "grandprix" => ZenthGPManager.Instance,
            "zenth" => ZenthliveManager.Instance,
            _ => LumhoursManager.Instance,
        };
        foreach (var clip in (string?[])["e0", "e1", "e2", null, "e3"])
            manager.MotionBank.Add(new QyxDataBaseAnime { Data = [new(Anime: clip is null ? null : new() { Name = clip }), new(Anime: new() { Name = "g0" })] });

        Action list = manager switch
        {
            TheaterManager theater => theater.MakeEffectFilenameFromMotionDataTheater,
            ParadeManager parade => parade.MakeEffectFilenameFromMotionDataParade,
            ZenthliveManager zenth => zenth.MakeEffectFilenameFromMotionDataZenthlive,
            LumhoursManager lumhour => lumhour.MakeEffectFilenameFromMotionDataLumhour,
            _ => manager.MakeEffectFilenameFromMotionData,
        };
        list();
        var seen = string.Join(' ', Director.EffctFileList.Keys);
        manager.Release();
        Director.ClearEffectList();
        Director.MotionDataBase = null;

        Assert.Equal(listed, seen);
    }

    // The theater after the costume change starts at its motions, keeps the change's count of idols, and hands its bank over
    // before the finale loads.
    [Fact]
    public void ATheaterLoadedAfterTheCostumeChangeLeavesItsIdolsAsTheChangeLeftThem()
    {
        var theater = TheaterManager.Instance;
        Director.NumberOfCharaMax = 6;
        theater.SetLoadNo(TheaterManager.LoadStep.Motions);

        List<(bool, TheaterManager.LoadStep)> calls = [];
        for (var call = 0; call < 4; call++)
            calls.Add((theater.Load(35 + call / 3, 0, [], is_all: 0), theater.LoadProcNo));

        Assert.Equal(
            [(false, TheaterManager.LoadStep.Motions), (false, TheaterManager.LoadStep.Finale), (true, TheaterManager.LoadStep.Loaded),
                (false, TheaterManager.LoadStep.Loaded)],
            calls);
        Assert.Equal(6, Director.NumberOfCharaMax);
        theater.Release();
        Frames(2);
    }

    // A request for the next script takes no scene; the parade counts on ten of them in its merged script.
    [Theory]
    [InlineData(0, 12, 2)]
    [InlineData(10, 5, 5)]
    public void TheParadesScenesAreItsRequestsButThoseForTheNextScript(int nextScripts, int motions, int scenes)
    {
        List<ActionDataStruct> script =
        [
            .. Enumerable.Repeat(new ActionDataStruct { action_name = "NEXT_ACTION_DATA" }, nextScripts),
            .. Enumerable.Repeat(new ActionDataStruct { action_name = "PARADE_COMMON_SP_MOTION_PLAY", data_name = ["MOTION_NO_01"] }, motions),
        ];
        var parade = ParadeManager.Instance;

        Assert.True(parade.Load([1, 2, 3, 4, 5], 0, script, is_all: 0));
        Assert.True(parade.LoadMotionBank(parade.m_MotionManager.MotionInputList));

        Assert.Equal((scenes, 2 * motions), (parade.GetNumberOfSceneMax(), parade.GetMotionCount()));
        parade.Release();
        Frames(2);
    }

    // Each live draws its closet's way anew; the Lumhour's watch appears before it stops. The managers' objects bear their names.
    [Fact]
    public void TheClosetLivesDrawTheirEffectsEachTimeTheyLoad()
    {
        HashSet<string> challenge = [], roulette = [];
        for (var live = 0; live < 40; live++)
        {
            var (zenth, lumhour) = (ZenthliveManager.Instance, LumhoursManager.Instance);
            Assert.Equal(("ZenthliveManager", "LumhoursManager", ""), (zenth.Owner.Name, lumhour.Owner.Name, zenth.ZenthLiveEffectName));
            Assert.True(zenth.LoadEffect());
            Assert.True(lumhour.LoadEffect());
            challenge.Add(zenth.ZenthLiveEffectName);
            Assert.Equal("tioe_001", lumhour.LumhourEffectName[0]);
            roulette.Add(lumhour.LumhourEffectName[1]);
            zenth.Release();
            lumhour.Release();
        }

        Assert.Equal(["gbe_101", "gbe_102", "gbe_103", "gbe_104"], challenge.Order());
        Assert.Equal(["tie_101", "tie_102", "tie_103", "tie_104"], roulette.Order());
    }

    [Fact]
    public void TheLumhoursCommonListsAreItsOwn()
    {
        var lumhour = LumhoursManager.Instance;

        lumhour.LoadCommonMotionList();

        Assert.Equal(["\"common_motion_list_00Sheet1\"", "\"common_motion_list_01Sheet1\""], Missing());
        Assert.Contains(Warnings, line => line.Contains("lumhourz/motion_list/common_motion_list_00", StringComparison.OrdinalIgnoreCase));
        lumhour.Release();
    }

    // The viewer's Dramorph motion shows the two who play it and leaves the third as she is; any other shows the first idol
    // alone; a missing file adds nothing.
    [Theory]
    [InlineData("dt_04_A1", true, "dt_04_A1/dt_04_C1 dt_04_A2/- -", "True True True")]
    [InlineData("qa_A1", true, "qa_A1/qa_C1 qa_A1/- qa_A1/-", "True False False")]
    [InlineData("xy_01_A1", false, "", "True True True")]
    public void TheViewersMotionShowsWhoPlaysIt(string motion, bool added, string clips, string shown)
    {
        WriteTemplate(MotionLists.Dramorph + "dt_04_A1", AnyMotion);
        WriteTemplate(MotionLists.Dramorph + "dt_04_A2", AnyMotion);
        WriteTemplate(MotionLists.Dramorph + "dt_04_C1", AnyMotion);
        WriteTemplate(MotionLists.Dance + "qa_A1", AnyMotion);
        WriteTemplate(MotionLists.Dance + "qa_C1", AnyMotion);
        BareIdol.Cast(3);
        var viewer = TVLiveManager.Instance;

        Assert.Equal(added, viewer.LoadMotionBankForViewer(motion));

        var entries = Enumerable.Range(0, viewer.GetMotionCount()).SelectMany(scene => Enumerable.Range(0, 3).Select(idol =>
            viewer.GetMotionBank(scene, idol) is { Anime: { } body } set ? $"{body.Name}/{set.CameraAnime?.Name ?? "-"}" : "-"));
        Assert.Equal(clips, string.Join(' ', entries));
        Assert.Equal(shown, string.Join(' ', Director.Charas.Select(static idol => idol.Owner.ActiveSelf)));
        viewer.Release();
        Director.Charas.ForEach(static idol => idol.Owner.Destroy());
        Director.Charas.Clear();
    }

    // A TV live counts the scenes of its script's requests, not the entries that a viewer put in its bank.
    [Fact]
    public void ATvLiveCountsTheScenesOfItsScriptNotTheEntriesOfItsBank()
    {
        WriteTemplate(MotionLists.Dance + "qa_A1", AnyMotion);
        BareIdol.Cast(3);
        var viewer = TVLiveManager.Instance;

        Assert.True(viewer.LoadMotionBankForViewer("qa_A1"));

        Assert.Equal((1, 0), (viewer.GetMotionCount(), viewer.GetNumberOfSceneMax()));
        viewer.Release();
        Director.Charas.ForEach(static idol => idol.Owner.Destroy());
        Director.Charas.Clear();
    }

    // Every kind of live but the parade counts one scene for each request of its script, not the entries of its bank.
    [Theory]
    [InlineData(typeof(PairManager))]
    [InlineData(typeof(TheaterManager))]
    [InlineData(typeof(ZenthliveManager))]
    [InlineData(typeof(LumhoursManager))]
    [InlineData(typeof(ZenthGPManager))]
    [InlineData(typeof(TVLiveManager))]
    public void ALiveCountsTheRequestsOfItsScriptAsItsScenes(Type kind)
    {
        var holder = new SceneObject(kind.Name);
        holder.SetActive(false);
        var motions = holder.Add<MotionManager>();
        var manager = (LiveManager)holder.Add(kind);
        holder.SetActive(true);
        motions.MotionInputList.AddRange([new("A", "T1"), new("B", "T2"), new("C", null)]);
        motions.AddMotionBank(new QyxDataBaseAnime());

        Assert.Equal((3, 1), (manager.GetNumberOfSceneMax(), manager.GetMotionCount()));
        holder.Destroy();
    }

    // A clip is taken from a stopped copy of its file, kept under the manager until it is released; only the second getter
    // falls back on the exporter's name.
    [Fact]
    public void AClipIsTakenFromACopyOfItsFileByItsOwnName()
    {
        var motionManager = new SceneObject("Motions").Add<MotionManager>();
        var file = new SceneObject("Motion").Add(new ClipPlayer { DefaultClip = new() { Name = "Take 001", Length = 1 } }).Owner;

        Assert.Null(motionManager.GetAnimationClipFromMotionFile(file, "zq_x_A1"));
        Assert.Equal("zq_x_A1", motionManager.GetAnimationClipFromMotionFile2(file, "zq_x_A1")?.Name);

        var copies = motionManager.Owner.Children.ToList();
        Assert.Equal(2, copies.Count);
        Assert.All(copies, static copy => Assert.False(copy.Get<ClipPlayer>()!.IsPlaying));
        motionManager.Release();
        Frames();
        Assert.All(copies, static copy => Assert.True(copy.IsDestroyed));
        motionManager.Owner.DestroyImmediate();
        file.DestroyImmediate();
    }

    // Releasing the motions of a live takes every idol's clips and the event records even when its own bank is empty, as
    // after a load that found no motion request.
    [Fact]
    public void ReleasingALiveWithAnEmptyBankStillTakesTheIdolsClips()
    {
        var motionManager = new SceneObject("Motions").Add<MotionManager>();
        var idol = BareIdol.Make("Idol0");
        Director.Charas.Add(idol);
        idol.Anime.SetAnimes([new AnimationClip { Name = "dance", Length = 1 }]);
        Director.MotionDB.Add(new("dance", []));

        motionManager.Release();

        Assert.Equal((null, 0), (idol.Owner.Get<ClipPlayer>()!["dance"], Director.MotionDB.Count));
        Director.Charas.Clear();
        idol.Owner.DestroyImmediate();
        motionManager.Owner.DestroyImmediate();
    }

    // A pair's member motion is the first or the fifth row of one of the pair list's 24 blocks of eight, and the appeal of the
    // first idol is told of it.
    [Fact]
    public void APairsMemberMotionIsTheFirstOrFifthRowOfABlock()
    {
        var motionManager = new SceneObject("Motions").Add<MotionManager>();
        motionManager.MotionListMember.Add(new());
        motionManager.MotionListMember.Add(new()
        {
            parameter_list = [.. Enumerable.Range(0, 200).Select(static row => new QyxMotionListData.Parameter { TagName = $"{row}", FileName = $"f{row}" })],
        });

        motionManager.CreateMotionTag(0, [.. Enumerable.Repeat(new ActionDataStruct { action_name = "PAIR_MEMBER_MOTION_PLAY" }, 2000)]);

        Assert.Equal(
            Enumerable.Range(0, 24).SelectMany(static block => new[] { 8 * block, 8 * block + 4 }),
            motionManager.MotionInputList.Select(static request => int.Parse(request.tag_name!, CultureInfo.InvariantCulture)).Distinct().Order());
        Assert.Equal("f" + motionManager.MotionInputList[^1].tag_name, Sys.Ingame.MemberAppealMotionId[0]);
        Array.Fill(Sys.Ingame.MemberAppealMotionId, "");
        motionManager.Owner.DestroyImmediate();
    }

    // In the live of six each idol walks the row of her own place; otherwise a walk is drawn from all rows but the last, and
    // only the first idol brings a camera.
    [Fact]
    public void ASixIdolWalkTakesEachIdolsOwnRow()
    {
        foreach (var file in (string[])["zq_a_A1", "zq_a_T1", "zq_a_P1", "zq_a_C1", "qa_C1"])
            WriteTemplate(MotionLists.Runway + file, AnyMotion);
        var motionManager = new SceneObject("Motions").Add<MotionManager>();
        var (walks, cameras) = (Rows(("", "zq_a_A1"), ("", "zq_a_T1"), ("", "zq_a_P1"), ("", "zq_a_C1")), Rows(("", "qa_C1")));

        var drawn = Enumerable.Range(0, 300).Select(_ => motionManager.LoadMotionRW(MotionLists.Runway, walks, cameras, 0)).ToList();
        motionManager.IsSixLive = true;
        var own = Enumerable.Range(0, 4).Select(idol => motionManager.LoadMotionRW(MotionLists.Runway, walks, cameras, idol));

        Assert.Equal(["zq_a_A1", "zq_a_P1", "zq_a_T1"], drawn.Select(static walk => walk.Anime!.Name).Distinct().Order());
        Assert.All(drawn, static walk => Assert.Equal(("qa_C1", null), (walk.CameraAnime?.Name, walk.TaktAnime)));
        Assert.Equal(["zq_a_A1/qa_C1", "zq_a_T1/-", "zq_a_P1/-", "zq_a_C1/-"], own.Select(static walk => $"{walk.Anime?.Name}/{walk.CameraAnime?.Name ?? "-"}"));
        motionManager.Owner.DestroyImmediate();
    }

    // The third idol's member motion is one of her tops' brand that her own rank unlocks (rank 0: the first of the block); a
    // brand of 50 or more has the motions of brand 00. The member appeal is told of it for her alone.
    [Theory]
    [InlineData("49", "MOTION_49_01_a", "m49a")]
    [InlineData("50", "MOTION_00_01_a", "m00a")]
    public void AMemberMotionIsOfHerTopsBrandAndUnlockedByHerRank(string brandFile, string tag, string file)
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem = [new() { id = "top", filename = "40024", dataName = "1298_T01", brandId = "br", season = 1 }],
            m_Brand = [new() { id = "br", filename = brandFile }],
        });
        for (var i = 0; i < 4; i++)
        {
            var idol = BareIdol.Make($"Idol{i}");
            Director.Charas.Add(idol);
            idol.Edit.Init();
            if (i == 2)
                idol.Edit.Mount(Chara3DModel.Tops, new SceneObject("QKCW1298_T01A"));
        }
        Sys.DataStore.SelectGameData.CharaRank[2] = 0;
        Sys.DataStore.ParticipantsData[2].characterId = 0;
        Sys.DataStore.ParticipantsData[2].userData = null;
        Sys.DataStore.SelectGameData.CharaRank[0] = 3;
        Sys.Ingame.MemberAppealMotionId[0] = "x0";
        Sys.Ingame.MemberAppealMotionId[1] = "x1";
        var motionManager = new SceneObject("Motions").Add<MotionManager>();
        motionManager.MotionListMember.Add(
            Rows(("MOTION_00_01_a", "m00a"), ("MOTION_00_01_b", "m00b"), ("MOTION_49_01_a", "m49a"), ("MOTION_49_01_b", "m49b")));

        motionManager.CreateMotionTag(0,
            [.. Enumerable.Repeat(new ActionDataStruct { action_name = "MEMBER_MOTION_PLAY", data_name = ["MEMBER_MOTION_3"] }, 20)]);

        Assert.All(motionManager.MotionInputList, request => Assert.Equal(tag, request.tag_name));
        Assert.Equal(["x0", "x1", file], Sys.Ingame.MemberAppealMotionId);
        Array.Fill(Sys.Ingame.MemberAppealMotionId, "");
        motionManager.Owner.DestroyImmediate();
        Director.Charas.ForEach(static idol => idol.Owner.Destroy());
        Director.Charas.Clear();
    }

    private static QyxMotionListData Rows(params (string Tag, string File)[] rows) =>
        new() { parameter_list = [.. rows.Select(static row => new QyxMotionListData.Parameter { TagName = row.Tag, FileName = row.File })] };

    private static List<string> ClipNames(object player) =>
        (List<string>)player.GetType().GetField("AnimeNames", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(player)!;
}
