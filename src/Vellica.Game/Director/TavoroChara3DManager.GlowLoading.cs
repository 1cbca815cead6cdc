/*
 * Chooses a glow costume for each idol, lists its files in a LoadTable under her index, loads them
 * and puts them on her. The item tables must be loaded first, for without their rows nobody gets a
 * costume. LoadStartLumiflareModel then lists the cast and starts the load, and once IsLoadFinish
 * says so, InitLumiflareModel dresses the idols. ReleaseLumiflareModel ends the round by emptying
 * the table, which matters because an idol who is still listed is not listed again.
 */
using GlowRow = Vellica.Game.Data.Tables.Idols.VQLightUpdateItemList.Parameter;

namespace Vellica.Game.Director;

// Choosing and loading glow costumes. A "season" here is the number of one of the glow item tables.
public sealed partial class TavoroChara3DManager
{
    /// <summary>
    /// Takes the place of the end of a model's name to form the name of its light-up table: a name
    /// that ends in 0100A gives one that ends in 0100Sheet1.
    /// </summary>
    private const string LightUpSuffix = "Sheet1";
    /// <summary>
    /// Rows whose brand is this number or higher count as unbranded and end the search for a brand.
    /// </summary>
    private const int UnbrandedRows = 100;

    /// <summary>
    /// Reads all three lists in one go, where the component's own Load spreads them over frames.
    /// </summary>
    public bool LoadLightUpdateItemList()
    {
        m_LightUpdate.LoadLightUpdateItemList();
        m_LightUpdate.LoadLightUpdateItemList3();
        return m_LightUpdate.LoadLightUpdateItemList4();
    }

    public bool LoadLightUpdateRimLight() => m_LightUpdate.LoadLightUpdateRimLight();

    public GlowRow? GetLightUpdateItemListParameterFromBrandId(int brand_id, int season) =>
        m_LightUpdate.GetLightUpdateItemListParameterFromBrandId(brand_id, season);

    public GlowRow? GetLightUpdateItemListParameterFromTopsId(int tops_id, int season) =>
        m_LightUpdate.GetLightUpdateItemListParameterFromTopsId(tops_id, season);

    public GlowRow? GetLightUpdateItemListParameterFromIndex(int index, int season) =>
        m_LightUpdate.GetLightUpdateItemListParameterFromIndex(index, season);

    public VQLightUpdateRimLight.Parameter? GetLightUpdateRimLightParameter(int id, bool is_new) =>
        m_LightUpdate.GetLightUpdateRimLightParameter(id, is_new);

    /// <summary>A brand's row; the first row if the branded rows end without it, and the last if the table does.</summary>
    public GlowRow? CheckLightUpdateItemListNonBrand(int brand_id, int season)
    {
        var rows = m_LightUpdate.Rows(season);
        // The search stops at the brand or at the first unbranded row, whichever comes first, so
        // branded rows must stand before the unbranded. With brands 1, 3 and 100, asking for 3
        // gives its row, while 7 stops at 100 and gives the row of 1. Without the 100 row, 7 would
        // give the last row, and an empty table gives null.
        var found = rows.Find(row => row.brand == brand_id || row.brand >= UnbrandedRows);
        return found is null ? rows.LastOrDefault() : found.brand == brand_id ? found : rows[0];
    }

    public ParticipantData GetCharaData(int charaNo) => Sys.DataStore.ParticipantsData[charaNo];

    public CoordinateItemMasterDataModel? GetTopsParameter(int charaNo)
    {
        var participant = GetCharaData(charaNo);
        // A characterId of 0 means that the idol is described by the participant's userData; any
        // other number is looked up among the official characters.
        CharacterDataModel? idol = participant.characterId != 0
            ? MasterDataManager.Instance.GetOfficialCharacter(participant.characterId)
            : participant.userData;
        // When that record has no tops with master data, the tops is identified by the model she
        // is wearing.
        return idol?.tops?.MasterData ?? GetItemDataFromDataName(GetTopsName(charaNo));
    }

    /// <summary>Chooses the glow costume of an idol, and lists it unless the table has a list for her.</summary>
    public void MakeLumiflareFileName(int chara_no, LoadTable table, int season)
    {
        // An idol's existing list is kept even if another costume would now be chosen, so her
        // entry must go before she can be given a new one.
        if (ChooseGlowCostume(chara_no, season, Live.CharaBrand[chara_no]) is { } costume && !table.ContainsKey(chara_no))
            table[chara_no] = ListGlowParts(chara_no, costume);
    }

    public void MakeViewerLumiflareFileName(int chara_no, LoadTable table, int season)
    {
        // Meant to do nothing: the viewers list no glow costume, so the table stays as it is.
    }

    public bool LoadLumiflareModel(LoadTable table)
    {
        // A model that cannot be loaded leaves the entry with the object it had.
        foreach (var file in table.Files)
            file.editPartsObj = LoadModelSimple(file.chara3DModel, file.model_name, file.model_name)?.CloneOffstage() ?? file.editPartsObj;
        return true;
    }

    /// <summary>
    /// Starts to read and decode, off the main thread, the glow costumes that the idols would be given now and their light-up
    /// tables, from the packaged files too, so that their load later finds them read. The table that the load fills is not touched.
    /// </summary>
    public void PrefetchLumiflareModel(int idols, int season)
    {
        // The choice depends on the idols' present state, so it is made here, before the
        // background work starts; that work only walks the finished list and reads files.
        var table = new LoadTable();
        for (var idol = 0; idol < idols; idol++)
            MakeLumiflareFileName(idol, table, season);
        Sys.Repository.ReadAhead(repository =>
        {
            foreach (var file in table.Files)
            {
                if (string.IsNullOrEmpty(file.model_name))
                    continue;
                var folder = PartNames.Folder(file.chara3DModel, file.model_name);
                // Both the folder and the name must pass the check before the model is read; an
                // entry that fails is passed over and the rest go on.
                if (PartNames.IsSafe(folder) && PartNames.IsSafe(file.model_name))
                    repository.GetCharacterPartModel(folder, file.model_name);
                if (PartNames.IsSafe(file.lightup_db_name))
                    repository.GetLightUp(file.lightup_db_name);
            }
        });
    }

    public bool LoadLightupDataBase(LoadTable table)
    {
        // Entries whose light-up name does not pass the check are left out, and a table that is
        // not found leaves the entry's former one in place.
        foreach (var file in table.Files.Where(file => PartNames.IsSafe(file.lightup_db_name)))
            file.LightupDB = Sys.Repository.GetLightUp(file.lightup_db_name) ?? file.LightupDB;
        return true;
    }

    /// <summary>Loads everyone's glow costume in the background; ask <see cref="IsLoadFinish"/>.</summary>
    public bool LoadStartLumiflareModel(LoadTable table, int season)
    {
        // At most six idols are listed, and fewer when the cast is smaller.
        for (var i = 0; i < Math.Min(Charas.Count, LiveCastSize); i++)
            MakeLumiflareFileName(i, table, season);
        return m_ModelManager.LoadStartLumiflareModel(table);
    }

    public bool IsLoadFinish() => m_ModelManager.IsLoadFinish();

    /// <summary>Puts the loaded costumes on the idols, hidden.</summary>
    public void InitLumiflareModel(LoadTable table, bool is_super_lumiflare)
    {
        foreach (var (index, files) in table)
        {
            if (GetChara(index) is not { } chara)
                continue;
            // The two glow costumes are separate sets on the same idol, so dressing one leaves the
            // choice of files for the other to its own call.
            TavoroChara3DLumiflareBase set = is_super_lumiflare ? chara.SuperLumiflareChange : chara.LumiflareChange;
            set.Init();
            set.Dress(files, is_super_lumiflare);
        }
    }

    public void ReleaseLumiflare()
    {
        foreach (var chara in Performers)
            chara.ReleaseLumiflare();
    }

    public void ReleaseLumiflareModel(LoadTable table)
    {
        // The idols let go of their costumes before the light-up objects behind them are
        // destroyed.
        ReleaseLumiflare();
        foreach (var files in table.Values)
        {
            // The list holds the references used here, so the objects must be destroyed before it
            // is cleared.
            files.ForEach(static file => file.lightupDBObj?.Destroy());
            files.Clear();
        }
        table.Clear();
    }

    private GlowRow? ChooseGlowCostume(int charaNo, int season, ItemBrandType brand)
    {
        var rows = m_LightUpdate.Rows(season);
        // A row made for the very tops she wears wins over any row for the brand.
        if (GetTopsParameter(charaNo) is { } tops && rows.Find(row => row.tops_id == ItemDef.GetItemNumber(tops)) is { } own)
            return own;

        var idol = (PlayableChara)CharaDef.GetPlayableCharaId(GetCharaData(charaNo).characterId);
        // Brands 5 and 6 have two kinds of row, told apart by brand_type: for brand 5, Veska takes
        // type 1 and everyone else type 0. Other brands below GuestBrands, and 54 and 58, match on
        // the number alone, and the rest use the row of brand 0.
        var branded = rows.Find(row => (int)brand switch
        {
            5 => row.brand == 5 && row.brand_type == (idol == PlayableChara.Veska ? 1 : 0),
            6 => row.brand == 6 && row.brand_type == (idol == PlayableChara.Boororo ? 1 : 0),
            < GuestBrands or 54 or 58 => row.brand == (int)brand,
            _ => row.brand == 0,
        });
        Vellica.Engine.Log.Info(branded is null
            ? $"*** MakeLumiflareFileName() No Mach! chara={idol} brand={brand}"
            : $"*** MakeLumiflareFileName() chara={idol} brand={brand} tops=QKCW{branded.tops_name}A season={season}");
        // A brand that has no row of its own also falls back to brand 0; if that is missing too,
        // the result is null and the idol is not listed.
        return branded ?? rows.Find(row => row.brand == 0);
    }

    private List<LoadAsyncFileT> ListGlowParts(int charaNo, GlowRow costume)
    {
        // The row must name all four parts, since the light-up names below are cut from these
        // model names and a missing one would throw.
        var (tops, bottoms) = (PartNames.Model(costume.tops_name)!, PartNames.Model(costume.boittoms_name)!);
        var (shoes, accessory) = (PartNames.Model(costume.pumps_name)!, PartNames.Model(costume.hairacce_name)!);
        // The row has no column read for tights here: their name is derived from the shoes.
        var tights = PartNames.Tights(shoes);
        // The accessory is matched to the hair she has now, but its light-up table is still named
        // after the row's own accessory.
        var fittedAccessory = CheckCoordinateHairAccessory(GetChara(charaNo)?.ModelNameList[Hair], accessory);
        return
        [
            Glowing(Chara3DModel.Tops, tops),
            Glowing(Chara3DModel.Bottoms, bottoms),
            Glowing(Chara3DModel.Shoes, shoes),
            new(Chara3DModel.HairAccessory, fittedAccessory, accessory, accessory[..^1] + LightUpSuffix),
            Glowing(Chara3DModel.Tights, tights),
            new(Chara3DModel.BV_Tights, "BV_QKCW" + PartNames.Slice(tights, 4, 8) + "A"),
            .. Prop(Chara3DModel.Mic, tableNameLength: 11),
            .. Prop(Chara3DModel.MicStand, tableNameLength: 1),
            .. Prop(Chara3DModel.MicTakt, tableNameLength: 11),
            new(Chara3DModel.BV_Tops, "BV_QKCW" + costume.tops_name + "A"),
            new(Chara3DModel.BV_Bottoms, "BV_QKCW" + costume.boittoms_name + "A"),
            new(Chara3DModel.BV_Shoes, "BV_QKCW" + costume.pumps_name + "A"),
            LoadAsyncFileT.Leg(),
        ];

        static LoadAsyncFileT Glowing(Chara3DModel slot, string name) => new(slot, name, name, name[..^1] + LightUpSuffix);

        // Props come from what she holds at this moment, not from the costume's row, and an empty
        // slot adds no entry. A mic named XJ_MIC_0100A keeps its first 11 characters, so its
        // light-up table is XJ_MIC_0100Sheet1.
        LoadAsyncFileT[] Prop(Chara3DModel slot, int tableNameLength) => WornName(charaNo, slot) is { } name
            ? [new(slot, name, name, PartNames.Slice(name, 0, tableNameLength) + LightUpSuffix)]
            : [];
    }
}
