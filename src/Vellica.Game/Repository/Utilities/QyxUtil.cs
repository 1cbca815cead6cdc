/*
 * Builds bundle and audio paths by joining the roots and folders of QyxDef to a name, beside small
 * time, birthday and controller look-ups. Bundle paths go through BundleFileName, so a packaged
 * path and its manifest name differ only in the root. The ChangeCache methods rely on this: they
 * swap the packaged root for the cache root followed by the download root.
 */
namespace Vellica.Game.Repository.Utilities;

/// <summary>Turns asset names into file paths, works on textures, and makes a few small conversions.</summary>
public static partial class QyxUtil
{
    public static string GetABFilePath(string file_name) => QyxDef.STR_AB_ROOT + BundleFileName(file_name);

    public static string GetABSysCmnFilePath(string file_name) => GetABFilePath(QyxDef.STR_FLD_SYSCMN + file_name);

    public static string GetABSceneFilePath(string file_name) => GetABFilePath(QyxDef.STR_FLD_SCENE + file_name);

    public static string GetABUIFilePath(string file_name) => GetABFilePath(QyxDef.STR_FLD_UI + file_name);

    /// <summary>A bundle's name in the manifest.</summary>
    public static string GetDownloadABFilePath(string file_name) => QyxDef.DL_AB_ROOT + BundleFileName(file_name);

    /// <summary>
    /// Unlike a bundle's name, a cue bank's name keeps its case.
    /// </summary>
    public static string GetACBFilePath(string file_name) => $"{QyxDef.STR_AUDIO_ROOT}{file_name}.acb";

    public static string GetAWBFilePath(string file_name) => $"{QyxDef.STR_AUDIO_ROOT}{file_name}.awb";

    public static string GetDownloadACBFilePath(string file_name) => $"{QyxDef.DL_AUDIO_ROOT}{file_name}.acb";

    public static string GetDownloadAWBFilePath(string file_name) => $"{QyxDef.DL_AUDIO_ROOT}{file_name}.awb";

    public static string GetCacheAssetPath() => QyxDef.DL_CACHE_ROOT;

    /// <summary>Where the downloaded copy of a packaged bundle lies.</summary>
    public static string ChangeCacheABPath(string path) =>
        path.Replace(QyxDef.STR_AB_ROOT, GetCacheAssetPath() + QyxDef.DL_AB_ROOT);

    /// <summary>Where the downloaded copy of a packaged cue bank lies.</summary>
    public static string ChangeCacheAudioPath(string path) =>
        path.Replace(QyxDef.STR_AUDIO_ROOT, GetCacheAssetPath() + QyxDef.DL_AUDIO_ROOT);

    /// <summary>
    /// Dividing by 1000f keeps the fraction: 50 ms at 30 frames a second gives 1.5 frames.
    /// </summary>
    public static float MSecToFrame(long time, float frame_rate) => time / 1000f * frame_rate;

    public static float SecToFrame(float time, float frame_rate) => time * frame_rate;

    public static int GetBirthMonthFromBirthdayString(string? birthdayString) => BirthdayField(birthdayString, 1);

    public static int GetBirthDateFromBirthdayString(string? birthdayString) => BirthdayField(birthdayString, 2);

    public static T? GetUIController<T>()
        where T : class => UniUtil.GetComponentWithTag<T>("UIController");

    /// <summary>
    /// Lowercases the folder along with the name, by invariant rules, so that the player's culture
    /// cannot change the path.
    /// </summary>
    private static string BundleFileName(string assetPath) => assetPath.ToLowerInvariant() + QyxDef.STR_EXT_AB;

    /// <summary>
    /// Counts fields from 0 between the dashes, so "2001-07-15" gives 7 for index 1 and 15 for
    /// index 2. A null string, a missing field or one that is no integer gives 1.
    /// </summary>
    private static int BirthdayField(string? birthday, int index) =>
        int.TryParse(birthday?.Split('-').ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var value) ? value : 1;
}
