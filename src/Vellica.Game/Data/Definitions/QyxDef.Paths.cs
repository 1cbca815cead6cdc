/*
 * Builds the folder and file names under which packaged, cached and downloaded files are found.
 * The constants are relative pieces, and the properties at the end put a root in front of them.
 * Pieces are joined as plain text, so a folder piece used as a prefix has to carry its own closing
 * slash.
 */
namespace Vellica.Game.Data.Definitions;

public static partial class QyxDef
{
    public const string STR_CMNUIROOT = "CmnUIRoot";
    public const string STR_SYSTEMINSTANCE = "SystemInstance";
    public const string STR_EXT_AB = Bundle.Extension;
    public const string STR_FLD_SYSCMN = "system/cmn/";
    public const string STR_FLD_SCENE = "scene/";
    public const string STR_FLD_UI = "ui/";
    public const string STR_FLD_EFF_UI = "effectui/";
    public const string STR_FLD_DEBUG = "debug/";

    public const string ASSETBUNDLE_DIRECTORY_IOS = "AssetBundle_IOS2";
    public const string ASSETBUNDLE_DIRECTORY_ANDROID = "AssetBundle_ANDROID2";
    public const string ASSETBUNDLE_DIRECTORY_PC = "AssetBundle_PC";
    /// <summary>
    /// This choice feeds DL_AB_ROOT, and through it the bundle list and STR_AB_ROOT, so one change
    /// here moves them together.
    /// </summary>
    public const string ASSETBUNDLE_DIRECTORY = ASSETBUNDLE_DIRECTORY_ANDROID;
    public const string DOWNLOAD_ASSETS_DIRECTORY = "DownloadAssets";
    public const string DOWNLOAD_MOVIE_DIRECTORY = "Movie";
    public const string URLINFO_JSON = "url.txt";

    // Relative both to the CDN's asset folder and to the download cache.
    public const string DL_AB_ROOT = ASSETBUNDLE_DIRECTORY + "/";
    public const string DL_AUDIO_ROOT = "Sound/";
    public const string ASSET_LIST_JSON = "AssetList.json";
    /// <summary>
    /// Comes out as "AssetBundle_ANDROID2/AssetList.json".
    /// </summary>
    public const string ASSETBUNDLE_LIST_JSON = DL_AB_ROOT + ASSET_LIST_JSON;
    public const string SOUND_LIST_JSON = "Sound/AssetList.json";
    public const string DOWNLOAD_ASSETS_LIST_JSON = "DownloadAssets/AssetList.json";
    public const string DOWNLOAD_MOVIE_LIST_JSON = "Movie/AssetList.json";

    /// <summary>
    /// A property, not a constant, because the packaged folder is read anew at each call.
    /// </summary>
    public static string STR_AB_ROOT => $"{Resources.PackagedFolder}/{DL_AB_ROOT}";

    public static string STR_AUDIO_ROOT => $"{Resources.PackagedFolder}/{DL_AUDIO_ROOT}";

    public static string STR_CUEMOVIE_ROOT => $"{Resources.PackagedFolder}/movie/";

    public static string DL_CACHE_ROOT => $"{DataFolder.Root}/Cache/";

    /// <summary>
    /// No slash is put between the two parts, so urlBase must end with one.
    /// </summary>
    public static string DL_DOWNLOAD_ASSETS_ROOT => $"{UniUtil.urlBase}{DOWNLOAD_ASSETS_DIRECTORY}/";
}
