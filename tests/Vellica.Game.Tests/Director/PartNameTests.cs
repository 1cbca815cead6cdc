using Vellica.Game.Data.Definitions;
using Vellica.Game.Data.Records;
using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Director;
using Vellica.Game.Director.Loading;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class PartNameTests : BackendTest
{
    public PartNameTests()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem =
            [
                new() { id = "first", filename = "40024", dataName = "1298_T01", season = 1 },
                new() { id = "second", filename = "40024", dataName = "1299_T02", season = 1 },
            ],
        });
        Sys.DataStore.Params.GetData(() => new VQGlassData
        {
            parameter_list = [new() { id = 9, glass_id = 4, model_name = "1000_G01" }, new() { id = 4, glass_id = 9, model_name = "2000_G01" }],
        });
        Sys.DataStore.Params.GetData(() => new VQFaceIndexData
        {
            parameter_list = [new() { id = 5, chara_index = 0, face_data_index = "1002_F01" }, new() { id = 1, chara_index = 5, face_data_index = "1003_F01" }],
        });
    }

    // A preset finds its face and glasses by their own columns, an id list by the rows' ids; an item numbered twice gives
    // its first row, and a slot that nothing names keeps the caller's name but for the accessory, which goes.
    [Theory]
    [InlineData(true, "QKCW1003_F01A", "QKCW2000_G01A", "leg")]
    [InlineData(false, "QKCW1002_F01A", "QKCW1000_G01A", "QKCW0001_S01A")]
    public void APresetAndAnIdListNameTheirPartsByTheirOwnColumns(bool isPreset, string face, string glasses, string leg)
    {
        var names = new string?[(int)Chara3DModel.Cnt];
        (names[(int)Chara3DModel.Leg], names[(int)Chara3DModel.Shoes]) = ("leg", "shoes");
        (names[(int)Chara3DModel.Bottoms], names[(int)Chara3DModel.HairAccessory]) = ("bottoms", "QKCW3505_IA1A");
        var director = new TavoroChara3DManager();

        if (isPreset)
        {
            director.GetCharacterPartsInfo(0, new Character_parts_data_Parameter { face_id = 5, glass_id = 9, tops_id = 40024, pumps_id = 7 }, names);
        }
        else
        {
            var ids = new uint[(int)Chara3DModel.Cnt];
            (ids[(int)Chara3DModel.Face], ids[(int)Chara3DModel.Glass], ids[(int)Chara3DModel.Tops]) = (5, 9, 40024);
            (ids[(int)Chara3DModel.Shoes], ids[(int)Chara3DModel.Bottoms]) = (7, 3);
            director.GetCharacterPartsInfo(0, ids, names);
        }

        Assert.Equal((face, glasses, "QKCW1298_T01A"), (names[(int)Chara3DModel.Face], names[(int)Chara3DModel.Glass], names[(int)Chara3DModel.Tops]));
        Assert.Equal((leg, "shoes", "bottoms", null), (names[(int)Chara3DModel.Leg], names[(int)Chara3DModel.Shoes],
            names[(int)Chara3DModel.Bottoms], names[(int)Chara3DModel.HairAccessory]));
    }

    // The songs of the third season are played with a baton, and so is every Zenth live; each season's songs pick its mics.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 80, true, 3)]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 84, true, 3)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 1001, true, 3)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 1002, true, 3)]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, 98, true, 4)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 102, false, 4)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 109, false, 4)]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, 1003, false, 4)]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, 5, true, 0)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 5, false, 0)]
    public void ASongsStageSaysItsSeasonAndWhetherABatonIsHeld(SELECT_LIVE_ID live, int stage, bool baton, int season)
    {
        (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (live, stage);
        var director = new TavoroChara3DManager();

        Assert.Equal((baton, season), (director.CheckTact(), director.CheckMusicSeason()));
    }

    // The lesson outfit is one list under key 0, whoever wears it; a table that has a key 0 keeps its own.
    [Fact]
    public void TheLessonOutfitIsListedOnceUnderKeyZero()
    {
        var director = TavoroChara3DManager.Instance;
        var (own, other) = (new LoadTable { [0] = [new(Chara3DModel.Tops, "QKCW2000_T01A")] }, new LoadTable { [1] = [] });

        director.MakeDefaultFileName(own);
        director.MakeDefaultFileName(other);

        Assert.Single(own[0]);
        Assert.Equal([0, 1], other.Keys);
        Assert.Equal(
            "Tops QKCW1298_T01A QKCW1298_T01A|Bottoms QKCW1298_B01A QKCW1298_B01A|Shoes QKCW1298_P01A QKCW1298_P01A|"
            + "HairAccessory QKCW3505_IA1A QKCW3505_IA1A|BV_Tops BV_QKCW1298_T01A BV_QKCW1298_T01A|"
            + "BV_Bottoms BV_QKCW1298_B01A BV_QKCW1298_B01A|BV_Shoes BV_QKCW1298_P01A BV_QKCW1298_P01A|Leg QKCW0001_S01A QKCW0001_S01",
            string.Join('|', other[0].Select(static file => $"{file.chara3DModel} {file.model_name} {file.db_model_name}")));
        Assert.All(other[0], static file => Assert.True(string.IsNullOrEmpty(file.lightup_db_name)));

        // A model that cannot be found leaves its record as it was.
        var kept = other[0][0].editPartsObj = new SceneObject("Tops");
        Assert.True(director.LoadDefaultModel(other));
        Assert.Same(kept, other[0][0].editPartsObj);
    }

    // A part is looked for in the folder of its slot, or of its own item (a bounding volume's after "BV_"), under the name it is
    // to be loaded by; one that is not there is noted by slot and name, and no name asks for nothing.
    [Theory]
    [InlineData(Chara3DModel.Mic, "MC01", "QKCW0002_X01A", "mic/mc01")]
    [InlineData(Chara3DModel.Vaeru, "V01", "QKCW0003_W01A", "vaeru/v01")]
    [InlineData(Chara3DModel.MicTakt, "T01", "QKCW0004_X01A", "mic/t01")]
    [InlineData(Chara3DModel.MicStand, "S01", "QKCW0005_X01A", "micstand/s01")]
    [InlineData(Chara3DModel.BV_Tights, "BV_QKCW0001_S01A", "BV_QKCW0001_S01A", "qkcw0001/bv_qkcw0001_s01a")]
    [InlineData(Chara3DModel.Tops, "QKCW1298_T01B", "QKCW1298_T01A", "qkcw1298/qkcw1298_t01b")]
    [InlineData(Chara3DModel.Tops, "QKCW1298_T01B", "", null)]
    [InlineData(Chara3DModel.Tops, "QKCW1298_T01B", null, null)]
    public void APartIsLookedForInTheFolderOfItsSlotOrItsItem(Chara3DModel slot, string load, string? model, string? bundle)
    {
        const string Missing = "<color=magenta>[RopositoryManager.LoadAssetFromBundleMemory] ";
        var director = TavoroChara3DManager.Instance;
        List<(LogLevel, string)> noted = [];

        var asked = LoggedAt(Missing, () => noted = LoggedAt("LoadModel() ", () => Assert.Null(director.LoadModelSimple(slot, load, model))));

        Assert.Equal(bundle is null ? [] : [$"convert/models/actor/{bundle}.bundle does not exits.</color>"],
            asked.Select(static line => line.Line[(line.Line.IndexOf("convert/", StringComparison.Ordinal))..]));
        Assert.Equal(bundle is null ? [] : [(LogLevel.Info, $"{slot}={load} no find !")], noted);
    }

    // A bounding volume is named after its model, whatever name the load asks for, and lies in the folder named after its slot.
    [Fact]
    public void ABoundingVolumeOfAModelIsLookedForInItsSlotsFolder()
    {
        var director = TavoroChara3DManager.Instance;
        var asked = Logged("<color=magenta>[RopositoryManager.LoadAssetFromBundleMemory] ",
            () => Assert.Null(director.LoadModelSimpleBV(Chara3DModel.BV_Tops, "QKCW9999_T01A", "QKCW1298_T01A")));

        Assert.EndsWith("convert/models/actor/bv_tops/bv_qkcw1298_t01a.bundle does not exits.</color>", Assert.Single(asked));
    }

    // The lesson outfit takes the originals themselves, as their bundles hold them, and makes no idol's copy.
    [Fact]
    public void TheLessonOutfitHoldsTheOriginals()
    {
        using var content = new BuiltContent();
        var director = TavoroChara3DManager.Instance;
        var table = new LoadTable();
        director.MakeDefaultFileName(table);
        var roots = World.Roots.Count;

        Assert.True(director.LoadDefaultModel(table));

        Assert.All(table[0], static file => Assert.Equal(file.model_name, file.editPartsObj?.Name));
        Assert.Equal(roots, World.Roots.Count);
    }
}
