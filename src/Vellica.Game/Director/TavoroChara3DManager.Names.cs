/*
 * Turns the ids of an idol's parts into model names, kept in an array with one entry per slot, and
 * picks the mic props for a live. Both GetCharacterPartsInfo overloads pass their ids through
 * NameAllButBottoms, which asks ItemName for clothes and LookName for looks, and they write the
 * bottoms last. SetMicName needs a list whose tops are already named, since their brand and season
 * help to choose the mic. It also reads the current Live selection, directly and through
 * CheckMusicSeason and CheckTact, so that must be set beforehand.
 */
namespace Vellica.Game.Director;

// From ids to part names. A slot whose id is unknown keeps the name that it came with.
public sealed partial class TavoroChara3DManager
{
    /// <summary>
    /// These ids are matched against Live.StageId in CheckMusicSeason, where each forces mics of
    /// season 3 or 4.
    /// </summary>
    public const int TUNE_ALVENA_ID = 80;
    public const int TUNE_BRESKO_ID = 84;
    public const int TUNE_CORVIL_ID = 98;
    public const int TUNE_DELMARO_ID = 102;
    public const int TUNE_ESKAVI_ID = 109;
    public const int ZENTH_CHALLENGE_ID = 1001;
    public const int ZENTH_FINAL_ID = 1002;
    public const int TUNE_GORMAVE_ID = 1003;

    // Brands from this number on have no mics, effects or glow costumes of their own.
    private const int GuestBrands = 50;

    /// <summary>The name of the choice with this id in a slot's look table, or null.</summary>
    public static string? LookName(Chara3DModel slot, long id)
    {
        // A table that is not loaded gives null just as a missing row does, so callers can fall
        // back with ??. A hair colour's name is its own id as text, 7 giving "7", but only if the
        // row exists.
        var tables = Sys.DataStore.Params;
        return slot switch
        {
            Chara3DModel.Face =>
                PartNames.Model(tables._FaceIndexData?.parameter_list.Find(row => row.id == id)?.face_data_index),
            Chara3DModel.Hair =>
                PartNames.Model(tables._HairStyleData?.parameter_list.Find(row => row.id == id)?.hair_data_index),
            Chara3DModel.EyeColor => PartNames.Model(tables._MakeupData?.parameter_list.Find(row => row.id == id)?.makeup_name),
            Chara3DModel.Glass => PartNames.Model(tables._GlassesData?.parameter_list.Find(row => row.id == id)?.model_name),
            Chara3DModel.Skin => tables._SkinColorData?.parameter_list.Find(row => row.id == id)?.model_name,
            Chara3DModel.HairColor =>
                tables._HairColorData?.parameter_list.Find(row => row.id == id)?.id.ToString(CultureInfo.InvariantCulture),
            Chara3DModel.FaceAccent =>
                PartNames.FaceAccent(tables._FaceAccentData?.parameter_list.Find(row => row.id == id)?.modename),
            _ => null,
        };
    }

    public void GetCharacterPartsInfo(int charaNo, Character_parts_data_Parameter parts_set, string?[] parts_list)
    {
        // A preset names its face and glasses by other columns than the id.
        var tables = Sys.DataStore.Params;
        var face = tables._FaceIndexData?.parameter_list.Find(row => row.chara_index == parts_set.face_id);
        var glasses = tables._GlassesData?.parameter_list.Find(row => row.glass_id == parts_set.glass_id);
        var ids = SysTemDataDef.GetPartsDataIds(parts_set);
        // uint.MaxValue stands for "no such row", so that the lookup by id finds nothing and the
        // slot keeps its name.
        ids[(int)Chara3DModel.Face] = (uint?)face?.id ?? uint.MaxValue;
        ids[(int)Chara3DModel.Glass] = (uint?)glasses?.id ?? uint.MaxValue;

        NameAllButBottoms(ids, parts_list);
        // The leg is added only when the shoes id names a real item; otherwise the list's own leg
        // entry stays.
        if (ItemName(ids[Shoes]) is not null)
            parts_list[(int)Chara3DModel.Leg] = PartNames.Leg;
        parts_list[Bottoms] = ItemName(ids[Bottoms]) ?? parts_list[Bottoms];
    }

    public void GetCharacterPartsInfo(int charaNo, uint[] parts_set, string?[] parts_list)
    {
        // The shoes must be named before the shoes rule runs, as it derives the tights from them.
        // The bottoms are written after it, so their new name is not fitted to the shoes until
        // CheckCoordinate runs, as it does in MakeFileName.
        NameAllButBottoms(parts_set, parts_list);
        CheckCoordinateShoes(parts_list);
        parts_list[(int)Chara3DModel.Leg] = PartNames.Leg;
        parts_list[Bottoms] = ItemName(parts_set[Bottoms]) ?? parts_list[Bottoms];
    }

    public CoordinateItemMasterDataModel? GetItemDataFromDataName(string? name) =>
        MasterDataManager.Instance.GetAllCoordinateItem().Find(item => item.dataName == name && item.season != 0);

    /// <summary>Names the mic props that go with the idol's tops in the live that is being prepared.</summary>
    public void SetMicName(int index, string?[] parts_list)
    {
        var tops = GetItemDataFromDataName(ModelNames.DataName(parts_list[Tops]));
        var brand = MicBrandOf(tops);
        // A brand without a mic of that season holds the plain one; the props of the baton and glow lives keep the brand.
        var mic = PickMic(brand, CheckMusicSeason() is not 0 and var forced ? forced : tops?.season ?? 0) ?? PartNames.PlainMic;

        if (Live.SelectLiveId == SELECT_LIVE_ID.SUPER_LUM_HOUR)
        {
            // Brand 7 gives XJ_MIC_0307A, XJ_MIC_0407A and XJ_Stand_0307A; the mic picked above is
            // not used here.
            NameProps($"XJ_MIC_03{brand:00}A", $"XJ_MIC_04{brand:00}A", $"XJ_Stand_03{brand:00}A");
        }
        else if (!CheckTact())
        {
            parts_list[(int)Chara3DModel.Mic] = mic;
        }
        else if (index < BatonHolders())
        {
            // The hand mic and the baton must share one number, so a plain mic or a brand from 18
            // to 23 sets both to 00. Brand 20 gives XJ_MIC_0100A and XJ_MIC_0200A, brand 7 gives
            // XJ_MIC_0107A and XJ_MIC_0207A. Idols past the last holder keep the props already in
            // their list.
            brand = mic == "XJ_MIC_0100A" || brand is >= 18 and <= 23 ? 0 : brand;
            NameProps($"XJ_MIC_01{brand:00}A", $"XJ_MIC_02{brand:00}A", "XJ_Stand_0100A");
        }

        void NameProps(string handMic, string baton, string stand)
        {
            parts_list[(int)Chara3DModel.Mic] = handMic;
            parts_list[(int)Chara3DModel.MicTakt] = baton;
            parts_list[(int)Chara3DModel.MicStand] = stand;
        }
    }

    /// <summary>The season of mics that the song insists on, or 0.</summary>
    public int CheckMusicSeason() => Live.StageId switch
    {
        TUNE_ALVENA_ID or TUNE_BRESKO_ID or ZENTH_CHALLENGE_ID or ZENTH_FINAL_ID => 3,
        TUNE_CORVIL_ID or TUNE_DELMARO_ID or TUNE_ESKAVI_ID or TUNE_GORMAVE_ID => 4,
        _ => 0,
    };

    public bool CheckTact() =>
        Live.SelectLiveId is SELECT_LIVE_ID.ZENTH_CHALLENGE or SELECT_LIVE_ID.ZENTH_GP || CheckMusicSeason() == 3;

    /// <summary>
    /// Compared with the idol's index, so 3 means indexes 0 to 2.
    /// </summary>
    private static int BatonHolders() => Live.SelectLiveId switch
    {
        SELECT_LIVE_ID.SOMNEL_THERATR or SELECT_LIVE_ID.SOMNEL_PARADE => 5,
        SELECT_LIVE_ID.ZENTH_CHALLENGE => 1,
        _ => 3,
    };

    /// <summary>
    /// Brand numbers outside 1 to 49, and tops that were not found, count as brand 0.
    /// </summary>
    private static int MicBrandOf(CoordinateItemMasterDataModel? tops) =>
        MasterDataManager.Instance.GetFilenameInt(tops?.brandId) is > 0 and < GuestBrands and var brand ? brand : 0;

    /// <summary>
    /// Draws at random among the rows that match, so repeated calls may differ; null when there are
    /// none.
    /// </summary>
    private static string? PickMic(int brand, int season)
    {
        var mics = Sys.DataStore.Params._MicData?.parameter_list.FindAll(row => row.brand_Id == brand && row.season == season);
        return mics is { Count: > 0 } ? mics[Rng.Range(0, mics.Count)].mic_Id : null;
    }

    private static void NameAllButBottoms(uint[] ids, string?[] names)
    {
        // Both arrays need SlotCount entries. The bottoms fall to LookName, which has no case for
        // them, and so keep their name.
        for (var slot = 0; slot < ModelNames.SlotCount; slot++)
            names[slot] = (slot is Tops or Shoes ? ItemName(ids[slot]) : LookName((Chara3DModel)slot, ids[slot])) ?? names[slot];
        // The accessory has no fallback: an unknown id empties the slot, where other slots keep
        // their old name.
        names[Accessory] = ItemName(ids[Accessory]);
    }

    private static string? ItemName(uint number) =>
        PartNames.Model(MasterDataManager.Instance.GetCoordinateItemDataFromFilename($"{number}")?.dataName);
}
