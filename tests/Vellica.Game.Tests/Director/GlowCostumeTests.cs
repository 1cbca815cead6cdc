using Vellica.Game.Character.Parts;
using Vellica.Game.Character.Sets;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Director;
using Vellica.Game.Director.Loading;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class GlowCostumeTests : BackendTest
{
    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    public GlowCostumeTests()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem = [new() { id = "spring", filename = "40024", dataName = "1298_T01", season = 1 }],
        });
        var idol = BareIdol.Make("Idol0");
        Director.Charas.Add(idol);
        idol.Edit.Init();
        idol.Edit.Mount(Chara3DModel.Tops, new SceneObject("QKCW1298_T01A"));
    }

    public override void Dispose()
    {
        Director.Charas.ForEach(static idol => idol.Owner.Destroy());
        Director.Charas.Clear();
        Director.m_LightUpdate.LightUpdateItemList = null;
        base.Dispose();
    }

    // The tops' own costume comes first; then the brand's, the two brands with a second costume giving it to one idol each,
    // and a guest brand counting as none. Each choice by brand is told of in the log, also when the idol has a list already.
    [Theory]
    [InlineData(5, 0, true, "own", null)]
    [InlineData(5, 6, false, "b5t1", " chara=Veska brand=IBrandT_05 tops=QKCWb5t1A season=0")]
    [InlineData(5, 0, false, "b5t0", " chara=MyChara brand=IBrandT_05 tops=QKCWb5t0A season=0")]
    [InlineData(6, 10, false, "b6t1", " chara=Boororo brand=IBrandT_06 tops=QKCWb6t1A season=0")]
    [InlineData(54, 0, false, "b54", " chara=MyChara brand=IBrandT_54 tops=QKCWb54A season=0")]
    [InlineData(52, 0, false, "b0", " chara=MyChara brand=IBrandT_52 tops=QKCWb0A season=0")]
    [InlineData(9, 0, false, "b0", " No Mach! chara=MyChara brand=IBrandT_09")]
    public void AnIdolsGlowCostumeIsHerTopsOwnOrElseHerBrands(int brand, int playable, bool ownRow, string tops, string? line)
    {
        Sys.DataStore.ParticipantsData[0].characterId = playable == 0 ? 0 : CharaDef.GetOriginalCharaId(playable);
        Sys.DataStore.SelectGameData.CharaBrand[0] = (ItemBrandType)brand;
        List<VQLightUpdateItemList.Parameter> rows =
        [
            Row(0, 0, "b0"), Row(5, 0, "b5t0"), Row(5, 1, "b5t1"), Row(6, 0, "b6t0"), Row(6, 1, "b6t1"), Row(54, 0, "b54"),
            Row(52, 0, "b52"),
        ];
        if (ownRow)
            rows.Add(Row(7, 0, "own", topsId: 40024));
        Director.m_LightUpdate.LightUpdateItemList = new VQLightUpdateItemList { parameter_list = rows };
        var table = new LoadTable();

        var lines = Logged("*** MakeLumiflareFileName()", () =>
        {
            Director.MakeLumiflareFileName(0, table, 0);
            var first = table[0];
            Director.MakeLumiflareFileName(0, table, 0);
            Assert.Same(first, table[0]);
        });

        Assert.Equal("QKCW" + tops + "A", table[0][0].model_name);
        Assert.Equal(line is null ? [] : [line, line], lines);
    }

    // The season names the table, and both the tops' own row and the brand's are sought in that table alone.
    [Theory]
    [InlineData(0, "own")]
    [InlineData(1, "own")]
    [InlineData(2, "zenth58")]
    [InlineData(3, "lumhour58")]
    public void AnIdolsGlowCostumeIsSoughtInTheTableOfItsSeason(int season, string tops)
    {
        Sys.DataStore.ParticipantsData[0].characterId = 0;
        Sys.DataStore.SelectGameData.CharaBrand[0] = (ItemBrandType)58;
        var light = Director.m_LightUpdate;
        light.LightUpdateItemList = new VQLightUpdateItemList { parameter_list = [Row(58, 0, "standard58"), Row(7, 0, "own", topsId: 40024)] };
        light.LightUpdateZenthItemList3 = new VQLightUpdateItemList { parameter_list = [Row(0, 0, "zenth0"), Row(58, 0, "zenth58"), Row(58, 1, "zenthSecond")] };
        light.LightUpdateZenthItemList4 = new VQLightUpdateItemList { parameter_list = [Row(58, 0, "lumhour58")] };
        var table = new LoadTable();

        Director.MakeLumiflareFileName(0, table, season);

        Assert.Equal("QKCW" + tops + "A", table[0][0].model_name);
        (light.LightUpdateZenthItemList3, light.LightUpdateZenthItemList4) = (null, null);
    }

    // An official idol's tops are those of her first record; another idol's those of her own record; tops that the master
    // data does not know are found by the name of what she wears.
    [Theory]
    [InlineData(7, "first")]
    [InlineData(0, "own")]
    [InlineData(-1, "spring")]
    public void AnIdolsTopsAreHerFirstOfficialRecordsOrElseHerOwn(int characterId, string expected)
    {
        var master = MasterDataManager.Instance;
        master.m_CoordinateItem.AddRange([new() { id = "first", filename = "111" }, new() { id = "second", filename = "222" }, new() { id = "own", filename = "333" }]);
        master.m_OfficialCharacters.officialCharacters.AddRange([
            new() { characterId = 7, tops = new() { coordinateItemId = "first" } },
            new() { characterId = 7, tops = new() { coordinateItemId = "second" } },
        ]);
        var participant = Sys.DataStore.ParticipantsData[0];
        participant.characterId = Math.Max(characterId, 0);
        participant.userData = new() { tops = new() { coordinateItemId = characterId < 0 ? "unknown" : "own" } };

        Assert.Equal(expected, Director.GetTopsParameter(0)?.id);
    }

    // A list that a live kept a hold of is empty once its costumes are let go, and what its records held is gone.
    [Fact]
    public void ReleasingTheCostumesEmptiesEveryListAndDestroysWhatItsRecordsHold()
    {
        List<LoadAsyncFileT> files = [];
        Director.SetLoadAsyncFile(files, Chara3DModel.Tops, "QKCW1298_T01A", "QKCW1298_T01A", "QKCW1298_T01Sheet1");
        var held = files[0].lightupDBObj = new SceneObject("Table");
        var table = new LoadTable { [0] = files };

        Director.ReleaseLumiflareModel(table);
        Frames(1);

        Assert.Equal((0, 0, true), (table.Count, files.Count, held.IsDestroyed));
    }

    // A costume's parts and bounding volumes stand under their idol at their own size, whatever size they were loaded at,
    // and its parts stay hidden until the live calls for them.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACostumeStandsUnderItsIdolAtItsOwnSizeAndHidden(bool isSuper)
    {
        var idol = Director.Charas[0];
        LoadAsyncFileT Loaded(Chara3DModel slot, string name)
        {
            var file = new LoadAsyncFileT(slot, name);
            file.editPartsObj = new SceneObject(name) { LocalScale = new Vector3(2) };
            return file;
        }

        var (tops, volume) = (Loaded(Chara3DModel.Tops, "QKCW1298_T01A"), Loaded(Chara3DModel.BV_Tops, "BV_QKCW1298_T01A"));
        Director.InitLumiflareModel(new LoadTable { [0] = [tops, volume], [3] = [Loaded(Chara3DModel.Tops, "QKCW1298_T01A")] }, isSuper);

        var holder = (isSuper ? (TavoroChara3DLumiflareBase)idol.SuperLumiflareChange : idol.LumiflareChange).Parts[(int)Chara3DModel.Tops];
        Assert.Equal((tops.editPartsObj, volume.editPartsObj), (holder.PartsObj, holder.BoundingVolumeObj));
        Assert.All([tops.editPartsObj!, volume.editPartsObj!], part => Assert.Equal((idol.Owner, Vector3.One, false),
            (part.Parent, part.LocalScale, part.ActiveSelf)));
        Assert.Equal(isSuper, tops.editPartsObj!.Require<TavoroChara3DTops>().IsSuperLumiflare);
    }

    // An idol's edit list is layered from a copy of her names: a dress takes the bottoms off the list and not off the
    // caller's names, every slot has its record, one left empty names no model, and a list made for her before stays.
    [Fact]
    public void TheEditListLayersACopyOfTheNamesAndKeepsAnIdolsFirstList()
    {
        Director.ModelDataBase = new VQModelData
        {
            parameter_list = [new() { file_name = "QKCW0001_D01", Layer = "D" }, new() { file_name = "QKCW1298_B02", Layer = "B" }],
        };
        var names = new string?[(int)Chara3DModel.Cnt];
        (names[(int)Chara3DModel.Tops], names[(int)Chara3DModel.Bottoms]) = ("QKCW0001_D01A", "QKCW1298_B02A");
        names[(int)Chara3DModel.Cap] = "";
        string?[] asked = [.. names];
        var table = new LoadTable();

        Director.MakeFileName(0, table, names);
        var first = table[0];
        Director.MakeFileName(0, table, [.. names.Select(static _ => "QKCW0009_T01A")]);

        Assert.Equal(asked, names);
        Assert.Same(first, table[0]);
        Assert.Equal(Enum.GetValues<Chara3DModel>().Take((int)Chara3DModel.Cnt), first.Select(static file => file.chara3DModel));
        Assert.Equal(
            [.. asked.Select(static (name, slot) => slot is (int)Chara3DModel.Bottoms or (int)Chara3DModel.Cap ? null : name)],
            first.Select(static file => file.model_name));
    }

    // A record is given the light-up table and the model that it names and are there; one that names no table, or whose
    // table or model is missing, keeps what it had, and neither load fails for it.
    [Fact]
    public void AGlowRecordTakesOnlyALightUpTableThatIsThere()
    {
        using var content = new BuiltContent();
        var kept = new VQlightup();
        var found = new LoadAsyncFileT(Chara3DModel.Tops, "QKCW2600_T01A", "QKCW2600_T01A", "QKCW2600_T01Sheet1");
        var unnamed = new LoadAsyncFileT(Chara3DModel.BV_Tights, "BV_QKCW2600_L01A") { LightupDB = kept };
        var keptModel = new SceneObject("kept");
        var missing = new LoadAsyncFileT(Chara3DModel.Bottoms, "QKCW9999_B01A", "QKCW9999_B01A", "QKCW9999_B01Sheet1")
        {
            LightupDB = kept,
            editPartsObj = keptModel,
        };
        var table = new LoadTable { [0] = [found, unnamed, missing] };

        Assert.Equal((true, true), (Director.LoadLightupDataBase(table), Director.LoadLumiflareModel(table)));
        Assert.Equal((true, true), (Director.LoadLightupDataBase(new LoadTable()), Director.LoadLumiflareModel(new LoadTable())));
        Assert.NotNull(found.LightupDB);
        Assert.Equal((kept, kept), (unnamed.LightupDB, missing.LightupDB));
        Assert.Same(keptModel, missing.editPartsObj);
    }

    // The first glow costume takes the place of all nine of her own parts; the super costume comes without its hand mic,
    // which the live shows on its own, and her own hand mic can be put away alone. An idol or a part that is not there is
    // passed over.
    [Fact]
    public void AGlowCostumeTakesThePlaceOfHerOwnPartsAndTheSuperOnesHandMicWaits()
    {
        Chara3DModel[] parts =
        [
            Chara3DModel.Tops, Chara3DModel.Bottoms, Chara3DModel.Shoes, Chara3DModel.HairAccessory, Chara3DModel.Leg,
            Chara3DModel.Tights, Chara3DModel.MicStand, Chara3DModel.MicTakt, Chara3DModel.Mic,
        ];
        var idol = Director.Charas[0];
        PartSet[] sets = [idol.Edit, idol.LumiflareChange, idol.SuperLumiflareChange];
        foreach (var (index, set) in sets.Index())
        {
            set.Init();
            foreach (var part in parts)
            {
                set.Mount(part, new SceneObject($"{index}{part}"));
                set.SetVisible(part, index == 0);
            }
        }
        bool[] Shown(PartSet set) => [.. parts.Select(part => set.ModelOf(part)!.ActiveSelf)];
        bool[] AllBut(bool mic) => [.. parts.Select(part => part == Chara3DModel.Mic ? mic : !mic)];

        Director.SetVisibleLumiflare(1, Chara3DModel.Tops, true);
        Director.SetVisibleLumiflare(0, Chara3DModel.Cap, true);
        Director.SetVisibleLumiflare(true);
        Assert.All(Shown(idol.Edit), Assert.False);
        Assert.All(Shown(idol.LumiflareChange), Assert.True);

        Director.ChangeSuperLumiflare();
        Assert.Equal(AllBut(false), Shown(idol.SuperLumiflareChange));
        Director.SetVisibleSuperLumiflareMicOnly(true);
        Assert.True(idol.SuperLumiflareChange.ModelOf(Chara3DModel.Mic)!.ActiveSelf);

        foreach (var part in parts)
            idol.Edit.SetVisible(part, true);
        Director.SetVisibleMicOnly(false);
        Assert.Equal(AllBut(false), Shown(idol.Edit));
    }

    private static VQLightUpdateItemList.Parameter Row(int brand, int type, string tops, int topsId = 0) => new()
    {
        brand = brand,
        brand_type = type,
        tops_id = topsId,
        tops_name = tops,
        boittoms_name = "1298_B01",
        pumps_name = "1298_P01",
        hairacce_name = "3505_IA1",
    };
}
