/*
 * Turns a motion list's name into an asset path, one folder per game mode, and hands it to Load,
 * or to ReadAsync for the awaited variant. Nothing is cached here: each call opens the bundle
 * again, and a missing one gives null.
 */
namespace Vellica.Game.Repository;

public sealed partial class RepositoryManager
{
    /// <summary>
    /// Shared by the synchronous and the awaited getter, so that both look for the same bundle.
    /// </summary>
    private const string ChangeBankMotionLists = "Data/changebank/motion_list/";

    /// <summary>
    /// With isPair, "a" becomes Data/ingame/pair/motion_list/a; without it,
    /// Data/ingame/motion_list/a.
    /// </summary>
    public QyxMotionListData? GetLiveMotionListData(string filename, bool isPair) =>
        Load<QyxMotionListData>((isPair ? "Data/ingame/pair/motion_list/" : "Data/ingame/motion_list/") + filename);

    public QyxMotionListData? GetMotionListData(string filename) => GetLiveMotionListData(filename, isPair: true);

    public QyxMotionListData? GetMotionListDataForZenthGrandPrise(string filename) =>
        Load<QyxMotionListData>("Data/ingame/zenthgrandprix/motion_list/" + filename);

    public QyxMotionListData? GetTheaterMotionList(string filename) =>
        Load<QyxMotionListData>("Data/ingame/theater/motion_list/" + filename);

    public QyxMotionListData? GetParadeMotionList(string filename) =>
        Load<QyxMotionListData>("Data/ingame/parade/motion_list/" + filename);

    public QyxMotionListData? GetLumhourMotionList(string filename) =>
        Load<QyxMotionListData>("Data/lumhourz/motion_list/" + filename);

    public QyxMotionListData? GetZenthLiveMotionList(string filename) =>
        Load<QyxMotionListData>("Data/zenthlive/motion_list/" + filename);

    public QyxMotionListData? GetChangeBankMotionList(string filename) =>
        Load<QyxMotionListData>(ChangeBankMotionLists + filename);

    /// <summary>Like <see cref="GetChangeBankMotionList"/>, read off the main thread.</summary>
    public Task<QyxMotionListData?> GetChangeBankMotionListAsync(string filename) =>
        ReadAsync<QyxMotionListData>(ChangeBankMotionLists + filename);

    public QyxMotionListData? GetStageLightMotionListData(string filename) =>
        Load<QyxMotionListData>("Data/ingame/stage_light_list/" + filename);

    /// <summary>
    /// A given path replaces the whole default folder and is joined to sheetName as it is, so it
    /// must end in a slash.
    /// </summary>
    public QyxMotionListData? GetOutGameMotionList(string sheetName, string? path = null) =>
        Load<QyxMotionListData>((string.IsNullOrEmpty(path) ? "Data/OutGame/motion_list/" : path) + sheetName);
}
