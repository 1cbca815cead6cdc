using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Director;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class MicNameTests : BackendTest
{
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
}
