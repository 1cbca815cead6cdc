using Vellica.Game.Backend.Holders;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Director;
using Vellica.Game.Director.Motion;
using Vellica.Game.Live.Presentation;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class LifetimeTests : BackendTest
{
    private const string DestroyFlag = "CHARA_3D_MANAGER_DESTROY_FLAG";

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("2", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void AClearedCacheTakesTheDirectorAlongOnlyWhenTheServerSaysSo(string? flag, bool replaced)
    {
        var director = TavoroChara3DManager.Instance;
        director.Charas.Add(BareIdol.Make("Idol0"));
        if (flag is not null)
            EnviromentDataModleList.instance.data[DestroyFlag] = flag;

        TavoroChara3DManager.CacheClear();
        var next = TavoroChara3DManager.Instance;

        Assert.Equal((replaced, replaced ? 0 : 1), (!ReferenceEquals(director, next), next.Charas.Count));
        Assert.Equal(TavoroChara3DManager.OUTLINE_MENU_RATIO, next.m_Ratio);
    }

    [Fact]
    public void AFreshDirectorStartsWithTheMenusOutlineAndThreeIdols()
    {
        var director = TavoroChara3DManager.Instance;

        Assert.Equal((3, 16, 3, 0), (director.NumberOfCharaMax, director.NumberOfSceneMax, director.NumberOfSceneMaxSp, director.NowSceneID));
        Assert.Equal((30f, 30f, 30f), (director.m_Fov, director.m_BaseFov, director.m_Falloff));
        Assert.Equal((1f, 0f, 0.75f), (director.m_CharacterOutlineFactor, director.m_DepthBias, director.m_Ratio));
    }

    // The camera's three angles and the counts outlive a reset; the idols are only forgotten, not torn down.
    [Fact]
    public void AResetForgetsTheIdolsAndTheLivesModeButLeavesTheCameraAndTheCounts()
    {
        var director = TavoroChara3DManager.Instance;
        BareIdol.Cast(2);
        var idols = director.Charas.ToList();
        director.m_BaseFov = 40;
        (director.m_Falloff, director.m_CharacterOutlineFactor, director.m_DepthBias) = (20, 2, 0.3f);
        director.SetOutlineIngame();
        (director.NumberOfSceneMax, director.NowSceneID, director.StageNo) = (12, 1, 5);
        director.SetDramorphNo(3);
        director.SetMotionBank(LiveMode.Pair);
        director.EffctFileList["walk"] = [];

        director.Init();
        Frames(1);

        Assert.Equal((0, 0), (director.Charas.Count, director.EffctFileList.Count));
        Assert.All(idols, static idol => Assert.False(idol == null));
        Assert.Equal((40f, 20f, 1f, 0f, 0.75f), (director.m_BaseFov, director.m_Falloff, director.m_CharacterOutlineFactor, director.m_DepthBias, director.m_Ratio));
        Assert.Equal((12, 1, 5, 0, false), (director.NumberOfSceneMax, director.NowSceneID, director.StageNo, director.DramorphNo, director.IsPair));
        idols.ForEach(static idol => idol.Owner.Destroy());
    }

    // Only the standalone set of tables tells the debug log of a table that the repository lacks; the director's loads keep
    // quiet, and both try again at the next load.
    [Fact]
    public void OnlyTheStandaloneTablesTellOfAMissingTable()
    {
        const string Missing = "ヘアアクセサリのオフセットデータが生成されていません";
        var tables = new SceneObject("Tables").Add<Vellica.Game.Director.Tables.TavoroChara3DDataBase>();

        var director = LoggedAt(Missing, TavoroChara3DManager.Instance.LoadHairItemOffsetData);
        var standalone = LoggedAt(Missing, tables.LoadHairItemOffsetData);

        Assert.Empty(director);
        Assert.Equal([(LogLevel.Info, "")], standalone);
        Warnings.Clear();
    }

    // The six of a live wear presets 1 to 6 in their order; the specials' fourth and fifth idols stand in other presets.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, new[] { 1, 2, 3, 18, 5, 6 })]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, new[] { 1, 2, 3, 21, 18, 6 })]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, new[] { 1, 2, 3, 25, 5, 6 })]
    public void ALivesSixWearThePresetsOfTheirPlaces(SELECT_LIVE_ID live, int[] presets)
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem = [.. Enumerable.Range(1, 25).Select(static row => new CoordinateItemMasterDataModel
            {
                id = $"tops{row}", filename = $"{40000 + row}", dataName = $"{row:0000}_T01",
            })],
        });
        var director = TavoroChara3DManager.Instance;
        director.BaseposeFile = BareIdol.Make("Basepose").Owner;
        director.CharacterPartsDataBase = new VQcharacter_parts_data
        {
            parameter_list = [.. Enumerable.Range(1, 25).Select(static row => new VQcharacter_parts_data.Parameter { id = (uint)row, tops_id = (uint)(40000 + row) })],
        };
        (Sys.DataStore.SelectGameData.SelectLiveId, director.NumberOfCharaMax) = (live, 6);
        var edit = new SceneObject("Edit").Add<TavoroEditCtrl>();

        director.LoadChara(edit);

        Assert.Equal(presets.Select(static row => $"QKCW{row:0000}_T01A"), edit.GetEditPartsName().Select(static names => names[(int)Chara3DModel.Tops]));
        Assert.Equal(
            ["Chara_IP_Nemi", "Chara_IP_Sayo", "Chara_IP_Rinu", "Chara_CP_Ottori", "Chara_CP_Pattiri", "Chara_CP_Ottori"],
            director.Charas.Select(static idol => idol.Owner.Name));
        director.Charas.ForEach(static idol => idol.Owner.Destroy());
        director.Charas.Clear();
        director.NumberOfCharaMax = 3;
    }

    // A scene's first build passes over an idol already built, and lets go of the list's old entries without destroying them.
    [Fact]
    public void AFirstBuildPassesOverIdolsAlreadyBuiltAndKeepsTheirObjects()
    {
        var director = TavoroChara3DManager.Instance;
        director.BaseposeFile = BareIdol.Make("Basepose").Owner;
        Chara3DId[] ids = [Chara3DId.IP_Nemi, Chara3DId.IP_Sayo, Chara3DId.IP_Rinu];
        string?[][] outfits = [.. ids.Select(static _ => new string?[(int)Chara3DModel.Cnt])];
        director.MakeChara(1, Chara3DId.IP_Sayo, outfits[1]);
        var earlier = director.Charas[0].Owner;

        director.MakeCharas(3, ids, outfits);
        Frames();

        Assert.Equal([0, 2], director.Charas.Select(static idol => idol.Index));
        Assert.Equal((true, false), (director.CharaMaked, earlier.IsDestroyed));
        earlier.Destroy();
        director.Charas.ForEach(static idol => idol.Owner.Destroy());
        director.Charas.Clear();
    }

    // The plaza fills its shells while they are hidden; the menus' shells are dressed where they stand.
    [Fact]
    public void OnlyThePlazasShellsWaitHidden()
    {
        var director = TavoroChara3DManager.Instance;
        director.BaseposeFile = BareIdol.Make("Basepose").Owner;
        Chara3DId[] ids = [Chara3DId.IP_Nemi, Chara3DId.IP_Sayo];
        string?[][] outfits = [new string?[(int)Chara3DModel.Cnt], new string?[(int)Chara3DModel.Cnt]];

        director.MakeCharas(2, ids, outfits, 0);
        var plaza = director.Charas[1].Active;
        director.AddCharas(2, ids, outfits, 0);
        var menus = director.Charas[1].Active;
        director.Charas.ForEach(static idol => idol.Owner.Destroy());
        director.Charas.Clear();

        Assert.Equal((false, true), (plaza, menus));
    }

    // A live that already has some of its cast builds the rest in their places, and all of them pick their mics anew.
    [Fact]
    public void ALiveBuildsTheRestOfItsCastAfterThoseItHas()
    {
        var director = TavoroChara3DManager.Instance;
        director.BaseposeFile = BareIdol.Make("Basepose").Owner;
        director.MakeChara(0, Chara3DId.IP_Nemi, new string?[(int)Chara3DModel.Cnt]);
        director.MakeChara(1, Chara3DId.IP_Sayo, new string?[(int)Chara3DModel.Cnt]);

        director.LoadCharaNotAll(6);

        Assert.Equal((1, true), (director.NowSceneID, director.CharaMaked));
        Assert.Equal(
            ["0 Chara_IP_Nemi", "1 Chara_IP_Sayo", "2 Chara_IP_Rinu", "3 Chara_CP_Ottori", "4 Chara_CP_Pattiri", "5 Chara_CP_Ottori"],
            director.Charas.Select(static idol => $"{idol.Index} {idol.Owner.Name}"));
        director.Charas.ForEach(static idol => idol.Owner.Destroy());
        director.Charas.Clear();
    }

    // The plaza's shells are made with its first idol; each later one counts as built only once her parts have loaded.
    [Fact]
    public async Task APlazaIdolCountsAsBuiltOnlyOnceHerPartsHaveLoaded()
    {
        var director = TavoroChara3DManager.Instance;
        director.BaseposeFile = BareIdol.Make("Basepose").Owner;
        Chara3DId[] ids = [Chara3DId.IP_Nemi, Chara3DId.IP_Sayo, Chara3DId.IP_Rinu, Chara3DId.CP_Ottori];
        string?[][] outfits = [.. ids.Select(static _ => new string?[(int)Chara3DModel.Cnt])];

        director.MakeCharas(4, ids, outfits, 0);
        var loading = director.MakeCharasAsync(4, ids, outfits, 2);
        var whileLoading = (director.Charas[2].IsLoading, director.IsUse(2));
        while (!loading.IsCompleted)
            Frames();
        await loading;

        Assert.Equal((4, false), (director.Charas.Count, director.CharaMaked));
        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(director.IsUse));
        Assert.Equal((true, false), whileLoading);
        Assert.Equal((false, 2), (director.Charas[2].IsLoading, director.Charas[2].Index));
        director.Charas.ForEach(static idol => idol.Owner.Destroy());
        director.Charas.Clear();
    }

    // A motion file is made with its clip named like it; one that lacks that clip gives an empty entry, not a stranger's dance.
    [Fact]
    public void AMotionFileWithoutItsNamedClipGivesNone()
    {
        var file = new SceneObject("@hm_idle01");
        file.Add<ClipPlayer>().AddClip(new AnimationClip { Name = "Take 001", Length = 1 });

        Assert.Null(OutGameManager.Instance.GetAnimationClipFromMotionFile(file, "hm_idle01"));
        OutGameManager.Instance.Release();
    }

    // The live's fallback takes a clip that kept its exporter's name under the name that was asked for; each copy of a file
    // that it took a clip from goes with the manager.
    [Theory]
    [InlineData("hm_idle01", "hm_idle01")]
    [InlineData("Take 001", "hm_idle01")]
    [InlineData("hm_other", null)]
    public void ALiveMotionFileWhoseClipKeptItsExportedNameGivesItUnderTheNameAsked(string clipInFile, string? taken)
    {
        var file = new SceneObject("@hm_idle01");
        file.Add<ClipPlayer>().AddClip(new AnimationClip { Name = clipInFile, Length = 1 });
        var motions = new SceneObject("Motions").Add<MotionManager>();

        Assert.Equal(taken, motions.GetAnimationClipFromMotionFile2(file, "hm_idle01")?.Name);
        var copy = Assert.Single(motions.Owner.Children);
        motions.Release();
        Frames(1);
        Assert.True(copy.IsDestroyed);
    }

    // A menu motion that is missing leaves its entry empty and is told of in the debug log, which a player's game keeps quiet.
    [Fact]
    public void AMissingMenuMotionLeavesItsEntryEmptyAndIsToldOfInTheDebugLog()
    {
        var row = new QyxMotionListData.Parameter { TagName = "HOME_01", FileName = "hm_gone" };

        var lines = LoggedAt("No asset motion: @", () => Assert.Null(OutGameManager.Instance.LoadMotion(row).Anime));

        Assert.Equal([(LogLevel.Info, "hm_gone")], lines);
        OutGameManager.Instance.Release();
    }

    // A live's bank belongs to its manager, which empties it when it is done; only the menus' bank is the director's to empty,
    // and while it is empty the idols keep what they hold.
    [Fact]
    public void ReleasingMotionsTakesTheClipsButLeavesALivesBankToItsOwner()
    {
        var director = TavoroChara3DManager.Instance;
        var idol = BareIdol.Make("Idol0");
        director.Charas.Add(idol);
        var dance = new AnimationClip { Name = "dance", Length = 1 };
        idol.Anime.SetAnimes([dance]);
        List<QyxDataBaseAnime> live = [new() { Data = [new(Anime: dance)] }];

        director.ReleaseMotion(live);

        Assert.Null(idol.Owner.Get<ClipPlayer>()!["dance"]);
        Assert.Single(live);

        var menus = OutGameManager.Instance;
        menus.MotionBank.Add(new() { Data = [new(Anime: dance)] });
        director.SetMotionBankforOut(menus);
        director.ReleaseMotion();

        Assert.Empty(menus.MotionBank);
        idol.Anime.SetAnimes([dance]);
        director.ReleaseMotion();
        Assert.NotNull(idol.Owner.Get<ClipPlayer>()!["dance"]);
    }

    // The director stands at the root under its own name; once its object is gone by any means, the next caller gets a new one.
    [Fact]
    public void ADirectorWhoseObjectIsGoneIsMadeAfresh()
    {
        var director = TavoroChara3DManager.Instance;
        Assert.Equal(("TavoroChara3DManager", null), (director.Owner.Name, director.Owner.Parent));

        director.Owner.DestroyImmediate();

        Assert.NotSame(director, TavoroChara3DManager.Instance);
    }

    // The partners go and leave their places empty; tearing everyone down empties the list at once, and the built flags stay
    // until they are checked again.
    [Fact]
    public void TearingIdolsDownLeavesTheirBuiltFlags()
    {
        var director = TavoroChara3DManager.Instance;
        BareIdol.Cast(3);
        var idols = director.Charas.ToList();
        director.CheckUseInfo();

        director.DestroyNotPlayer();
        director.DestroyNotPlayer();
        director.ReleaseBasepose(7);
        Frames(2);
        var partnersGone = (director.Charas.Count, idols[0].Owner.IsDestroyed, idols[1].Owner.IsDestroyed, idols[2].Owner.IsDestroyed);
        director.Destroy();
        Frames(2);

        Assert.Equal((3, false, true, true), partnersGone);
        Assert.Equal((0, true), (director.Charas.Count, idols[0].Owner.IsDestroyed));
        Assert.Equal([true, true, true], Enumerable.Range(0, 3).Select(director.IsUse));
        director.ClearUseInfo();
    }
}
