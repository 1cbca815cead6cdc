/*
 * Reads the game's fixed data tables, from character parts and item offsets to songs, missions,
 * stages and light settings. Each getter ties one asset path to one table type and leaves the
 * reading to Load, so the type argument has to match what is stored at that path. Nothing is kept
 * here between calls, and a missing table reaches the caller as null. Getters that take a filename
 * choose one table among several, either by extending the path or by handing the name to Load.
 */
namespace Vellica.Game.Repository;

// Each call reads its table anew; QyxGameParams keeps those that many screens need.
public sealed partial class RepositoryManager
{
    public VQcharacter_parts_data? GetCharacterPartsData() => Load<VQcharacter_parts_data>("Data/character/character_parts_data");

    public VQFaceIndexData? GetFaceIndexData() => Load<VQFaceIndexData>("Data/character/FaceIndexData");

    public VQFaceAccentData? GetFaceAccentData() => Load<VQFaceAccentData>("Data/character/FaceAccentData");

    public VQHairStyleData? GetHairStyleData() => Load<VQHairStyleData>("Data/character/HairStyleData");

    public VQHairColorData? GetHairColorData() => Load<VQHairColorData>("Data/character/HairColorData");

    public VQMakeupData? GetMakeupData() => Load<VQMakeupData>("Data/character/MakeupData");

    public VQGlassData? GetGlassData() => Load<VQGlassData>("Data/character/GlassData");

    public VQSkinColorData? GetSkinColorData() => Load<VQSkinColorData>("Data/character/SkinColorData");

    public VQWordEndingData? GetWordEndingData() => Load<VQWordEndingData>("Data/character/WordEndingData");

    public VQhair_item_offset? GetHairItemOffset() => Load<VQhair_item_offset>("Data/item_data/hair_item_offset");

    public VQeye_glass_offset? GetEyeGlassOffset() => Load<VQeye_glass_offset>("Data/item_data/eye_glass_offset");

    public VQitem_score? GetItemScore() => Load<VQitem_score>("Data/item_data/item_score");

    public VQModelData? GetModelData() => Load<VQModelData>("Data/item_data/ModelData");

    public VQmic_data? GetMicData() => Load<VQmic_data>("Data/item_data/mic_data");

    public SO_AdvCharaData? GetAdvCharaData() => Load<SO_AdvCharaData>("Data/Adv/advcharadata");

    private const string TicketListPath = "data/bondchitselect/bondchitlist";

    public SO_BondchitSelectList? GetBondchitSelectList() => Load<SO_BondchitSelectList>(TicketListPath);

    public SO_BondchitItemGroup? GetBondchitItemGroup() => Load<SO_BondchitItemGroup>("data/bondchitselect/BondchitItemGroup");

    public SO_BondchitUnlockData? GetBondchitUnlockData() => Load<SO_BondchitUnlockData>("Data/unlock/bondchitunlockdata");

    public SO_MissionData? GetSoMissionData() => Load<SO_MissionData>("Data/mission/MissionData");

    public SO_LiveStageData? GetLiveStageData() => Load<SO_LiveStageData>("Data/Stage/live_stage");

    public SO_MusicData? GetMusicData() => Load<SO_MusicData>("Data/music/MusicData");

    public SS_SnaproundData? GetSnaproundData() => Load<SS_SnaproundData>("Data/Snapround/SnaproundDataListSheet1");

    public SS_CharacterTalkData? GetCharacterTalkData() =>
        Load<SS_CharacterTalkData>("Data/CharacterTalk/charactertalkdatalistsheet1");

    public SS_TutorialHelpData? GetTutorialHelpData() =>
        Load<SS_TutorialHelpData>("Data/TutorialHelp/TutorialHelpDataListSheet1");

    /// <summary>
    /// The shop lists its songs from the same table as the rest of the game, so a change to the
    /// path in GetMusicData moves both.
    /// </summary>
    public SO_MusicData? GetShopSongsMusicData() => GetMusicData();

    /// <summary>
    /// The name is joined to the folder as it stands, so it carries no folder of its own: "abc"
    /// reads "Data/lightup/abc".
    /// </summary>
    public VQlightup? GetLightUp(string filename) => Load<VQlightup>("Data/lightup/" + filename);

    public VQAudiencePositionData? GetAudiencePositionData(string filename) =>
        Load<VQAudiencePositionData>("Data/Stage/audience_position/" + filename);

    public VQLightUpdateRimLight? GetLightUpdateRimLight() =>
        Load<VQLightUpdateRimLight>("Data/ingame/lightupdate/LightUpdateRimLight");

    /// <summary>
    /// Here the path stays whole and the filename travels as Load's second argument, the form that
    /// GetAnyAssetBundle also uses. Without a filename, null is passed on, and Load chooses by the
    /// path alone.
    /// </summary>
    public VQLightUpdateItemList? GetLightUpdateItemList(string? filename = null) =>
        Load<VQLightUpdateItemList>("Data/ingame/lightupdate/LightUpdateItemList", filename);
}
