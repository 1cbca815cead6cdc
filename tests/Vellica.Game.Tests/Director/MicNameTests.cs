using Vellica.Game.Data.Definitions;
using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Director;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class MicNameTests : BackendTest
{
    public override void Dispose()
    {
        TavoroChara3DManager.Instance.Charas.ForEach(static idol => idol.Owner.Destroy());
        TavoroChara3DManager.Instance.Charas.Clear();
        base.Dispose();
    }

    public MicNameTests()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_Brand = [new() { id = "rose", filename = "7" }],
            m_CoordinateItem =
            [
                new() { id = "spring", dataName = "1298_T01", brandId = "rose", season = 1 },
                new() { id = "summer", dataName = "1299_T01", brandId = "rose", season = 2 },
            ],
        });
        Sys.DataStore.Params.GetData(() => new VQmic_data { parameter_list = [new() { brand_Id = 7, season = 1, mic_Id = "XJ_MIC_0701A" }] });
    }

    // The brand has a mic of the first season only. Without one, she holds the plain mic, and the props that are named
    // by the brand keep her tops' brand.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "QKCW1298_T01A", "XJ_MIC_0701A", null, null)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "QKCW1299_T01A", "XJ_MIC_0000A", null, null)]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, "QKCW1299_T01A", "XJ_MIC_0307A", "XJ_MIC_0407A", "XJ_Stand_0307A")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, "QKCW1299_T01A", "XJ_MIC_0107A", "XJ_MIC_0207A", "XJ_Stand_0100A")]
    public void MicPropsFollowTheTopsBrand(SELECT_LIVE_ID live, string tops, string mic, string? baton, string? stand)
    {
        (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (live, 1);
        var names = new string?[(int)Chara3DModel.Cnt];
        names[(int)Chara3DModel.Tops] = tops;

        new TavoroChara3DManager().SetMicName(0, names);

        Assert.Equal((mic, baton, stand), (names[(int)Chara3DModel.Mic], names[(int)Chara3DModel.MicTakt], names[(int)Chara3DModel.MicStand]));
    }

    // The conditions of her clips' events come from the mic in her hand: a plain mic drops her brand, its last letter picks
    // the brand's mic effect, and with a mic a stage of its own season overrides the live's.
    public static TheoryData<int, string?, string> Conditions()
    {
        var rows = new TheoryData<int, string?, string>();
        foreach (var (stage, season) in new[] { (80, 3), (84, 3), (1001, 3), (1002, 3), (98, 4), (102, 4), (109, 4), (1003, 4), (5, 2) })
            rows.Add(stage, "XJ_MIC_0701A", FormattableString.Invariant($"07A {season} {stage:00} a"));
        rows.Add(80, null, "07A 2 80 a");
        (string Mic, string Conditions)[] mics =
        [
            ("XJ_MIC_0000A", "00A 2 05 a"), ("XJ_MIC_0100A", "00A 2 05 a"), ("XJ_MIC_0200A", "00A 2 05 a"), ("XJ_MIC_0300A", "00A 2 05 a"),
            ("XJ_MIC_0400A", "07A 2 05 a"), ("XJ_MIC_0000B", "07A 2 05 b"), ("XJ_MIC_0105b", "07A 2 05 b"), ("XJ_MIC_0105C", "07A 2 05 a"),
        ];
        foreach (var (mic, conditions) in mics)
            rows.Add(5, mic, conditions);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Conditions))]
    public void HerEventsConditionsFollowHerMicAndTheStage(int stage, string? mic, string conditions)
    {
        var director = TavoroChara3DManager.Instance;
        var idol = BareIdol.Make("Idol0");
        director.Charas.Add(idol);
        idol.Edit.Init();
        idol.Edit.Parts[(int)Chara3DModel.Tops].PartsObj = new SceneObject("QKCW1298_T01A");
        if (mic is not null)
            idol.Edit.Parts[(int)Chara3DModel.Mic].PartsObj = new SceneObject(mic);
        var live = Sys.DataStore.SelectGameData;
        (live.SelectLiveId, live.StageId, live.CharaTopsCollection) = (SELECT_LIVE_ID.TV_LIVE, stage, 2);

        director.SetMotionDataParam(0);

        var taken = director.m_MotionDataParameter!;
        Assert.Equal(conditions, $"{taken.brand_name} {taken.season_id} {taken.stage_id_str} {taken.mic_special_brand_str}");
    }

    // Her tops give the brand and genre of the conditions, a brand past the last that events know counting as none and no
    // genre as the first; tops of no known item give both defaults. The Dramorph number and the kind of live come from the live.
    [Theory]
    [InlineData("12", ItemGenreType.IGenreT_COOL, "1298_T01", SELECT_LIVE_ID.SOMNEL_THERATR, "12A 03 03A True")]
    [InlineData("53", ItemGenreType.IGenreT_COOL, "1298_T01", SELECT_LIVE_ID.TV_LIVE, "00A 03 03A False")]
    [InlineData("12", ItemGenreType.IGenreT_DUMMY, "1298_T01", SELECT_LIVE_ID.TV_LIVE, "12A 01 03A False")]
    [InlineData("12", ItemGenreType.IGenreT_COOL, "9999_T01", SELECT_LIVE_ID.TV_LIVE, "00A 01 03A False")]
    public void HerEventsConditionsTakeTheBrandAndGenreOfHerTops(string brand, ItemGenreType genre, string item, SELECT_LIVE_ID live, string conditions)
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_Brand = [new() { id = "rose", filename = brand }],
            m_CoordinateItem = [new() { id = "spring", dataName = item, brandId = "rose", season = 1, itemGenre = genre }],
        });
        var director = TavoroChara3DManager.Instance;
        var idol = BareIdol.Make("Idol0");
        director.Charas.Add(idol);
        idol.Edit.Init();
        idol.Edit.Parts[(int)Chara3DModel.Tops].PartsObj = new SceneObject("QKCW1298_T01A");
        var selected = Sys.DataStore.SelectGameData;
        (selected.SelectLiveId, selected.StageId, selected.CharaTopsCollection) = (live, 5, 2);
        director.SetDramorphNo(3);

        director.SetMotionDataParam(0);
        director.SetDramorphNo(0);

        var taken = director.m_MotionDataParameter!;
        Assert.Equal(conditions, $"{taken.brand_name} {taken.genre_name} {taken.drt_name} {taken.is_theratr}");
    }
}
