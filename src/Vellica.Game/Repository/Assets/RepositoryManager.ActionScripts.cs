/*
 * Loads the scripted actions of a live, such as rhythm games, member appeals and runway walks. A
 * getter fixes two things, the data type and the subfolder, and LoadScript joins that subfolder to
 * the base folder of the live's kind. The change bank scripts stand apart: they have one fixed
 * folder, do not depend on the kind of live, and can also be read asynchronously.
 */
namespace Vellica.Game.Repository;

public sealed partial class RepositoryManager
{
    /// <summary>
    /// Ends in a slash because file names are appended directly; the synchronous and the
    /// asynchronous getter share it, so both find the same file.
    /// </summary>
    private const string ChangeBankScripts = "data/ingame/change_bank/";

    /// <summary>
    /// A kind of live that has no script folder makes this and the other getters that take a type
    /// throw ArgumentException before anything is loaded.
    /// </summary>
    public SO_ActionData? GetSoActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_ActionData>(type, "action_data", filename);

    public SO_RhythmAction3GameStruct? GetRhythmActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_RhythmAction3GameStruct>(type, "rhythm_action3", filename);

    /// <summary>
    /// Same data type as GetRhythmActionData, but from the folder with the suffix "_fn". A file
    /// name that exists in both folders therefore names two different scripts.
    /// </summary>
    public SO_RhythmAction3GameStruct? GetRhythmActionDataForFinale(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_RhythmAction3GameStruct>(type, "rhythm_action3_fn", filename);

    public SO_RhythmAction3GameStruct? GetRunwayRhythmActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_RhythmAction3GameStruct>(type, "rhythm_action3_rw", filename);

    public SO_MemberActionData? GetMemberAppealActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_MemberActionData>(type, "member", filename);

    public SO_RunwayActionData? GetRunwayActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_RunwayActionData>(type, "runway", filename);

    public SO_SomneltimeActionData? GetSomneltimeActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_SomneltimeActionData>(type, "somneltime", filename);

    public SO_LightupdateActionData? GetLightUpdateActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_LightupdateActionData>(type, "lightupdate", filename);

    /// <summary>
    /// Zenth change scripts are stored in the somneltime type, so a change to
    /// SO_SomneltimeActionData affects this folder and "game_timing1" too.
    /// </summary>
    public SO_SomneltimeActionData? GetZenthChangeActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_SomneltimeActionData>(type, "zenthchange_action", filename);

    /// <summary>
    /// Shares its type with the light update, vaeru and mashing scripts; only the folder tells them
    /// apart, so the compiler will not notice a mixed-up folder name.
    /// </summary>
    public SO_LightupdateActionData? GetStageUpActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_LightupdateActionData>(type, "stageup_action", filename);

    public SO_LightupdateActionData? GetVaeruActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_LightupdateActionData>(type, "vaeru_action", filename);

    public SO_MemberActionData? GetTinkLetActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_MemberActionData>(type, "tinklet_action", filename);

    public SO_MemberActionData? GetEmblemActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_MemberActionData>(type, "emblem_action", filename);

    public SO_LightupdateActionData? GetMashingActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_LightupdateActionData>(type, "game_renda", filename);

    /// <summary>
    /// The folder's name suggests a rhythm game, but its scripts have the runway type and would not
    /// fit the rhythm structures.
    /// </summary>
    public SO_RunwayActionData? GetClockActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_RunwayActionData>(type, "game_rhythm2", filename);

    public SO_SomneltimeActionData? GetLumhourZenthChangeActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_SomneltimeActionData>(type, "game_timing1", filename);

    public SO_RhythmAction3GameStruct? GetLumhourRhythmActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_RhythmAction3GameStruct>(type, "game_rhythm", filename);

    /// <summary>
    /// "game_timing2" holds member actions, while its neighbour "game_timing1" holds somneltime
    /// data: the two numbers are not variants of one format.
    /// </summary>
    public SO_MemberActionData? GetLumhourClosetRouletteActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_MemberActionData>(type, "game_timing2", filename);

    /// <summary>
    /// This folder has no "3" in its name and has a type of its own; it is not interchangeable with
    /// "rhythm_action3".
    /// </summary>
    public SO_RhythmAction2Data? GetRhythm2ActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_RhythmAction2Data>(type, "rhythm_action", filename);

    public SO_TheaterMemberActionData? GetTheaterMemberActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_TheaterMemberActionData>(type, "theater_member_action", filename);

    public SO_TheaterIllusionActionData? GetTheaterIllusionActionData(SELECT_LIVE_ID type, string filename) =>
        LoadScript<SO_TheaterIllusionActionData>(type, "illusion_action", filename);

    /// <summary>
    /// Takes no kind of live, so the ArgumentException for an unsupported kind cannot arise here.
    /// </summary>
    public SO_ActionData? GetSoActionDataForChangeBank(string filename) =>
        Load<SO_ActionData>(ChangeBankScripts + filename);

    /// <summary>Like <see cref="GetSoActionDataForChangeBank"/>, read off the main thread.</summary>
    public Task<SO_ActionData?> GetSoActionDataForChangeBankAsync(string filename) =>
        ReadAsync<SO_ActionData>(ChangeBankScripts + filename);

    /// <summary>
    /// For SUPER_LUM_HOUR, the folder "game_rhythm" and the file "a01", the path becomes
    /// "data/ingame/lum_hour/game_rhythm/a01". The base already ends in a slash, so none is added
    /// after it.
    /// </summary>
    private static T? LoadScript<T>(SELECT_LIVE_ID type, string folder, string filename)
        where T : class => Load<T>($"{GetActionDirectoryBaseByLiveType(type)}{folder}/{filename}");
}
