/*
 * Gives each scene a constant for its name, so that callers share one spelling. The values are
 * what count at run time: some differ in wording from their constants, and two pairs of constants
 * share one value. As compile-time constants they are copied into the code that uses them, so a
 * separately built assembly must be rebuilt after a change.
 */
namespace Vellica.Game.Data.Definitions;

/// <summary>The names of the scenes, and the folders that hold packaged and downloaded files.</summary>
public static partial class QyxDef
{
    public const string BOOT_SCENE_NAME = "SceneQyxMain";
    /// <summary>
    /// The value has "Boot" in it, which the constant's name lacks, so the one can't be derived
    /// from the other.
    /// </summary>
    public const string SUBSCENE_DEBUGMENU = "SceneBootDebugMenu";
    public const string SUBSCENE_TITLE = "SceneTitle";
    public const string SUBSCENE_HOME = "SceneHome";
    public const string SUBSCENE_CHARASELECT = "SceneCharaSelect";
    public const string SUBSCENE_MUSICSELECT = "SceneMusicSelect";
    public const string SUBSCENE_COORDSELECT = "SceneCoordSelect";
    public const string SUBSCENE_RESULT = "SceneResult";
    public const string SUBSCENE_SCENARIOSELECT = "SceneScenarioSelect";
    public const string SUBSCENE_ADV = "SceneAdv";
    public const string SUBSCENE_INGAME = "SceneIngame";
    public const string SUBSCENE_CHANGEBANK = "SceneChangeBank";
    public const string SUBSCENE_MYCHARASELECT = "SceneMyCharaSelect";
    public const string SUBSCENE_CHARAMAKE = "SceneCharaMake";
    public const string SUBSCENE_BONDCHITSELECT = "SceneBondchitSelect";
    public const string SUBSCENE_OPTION = "SceneOption";
    public const string SUBSCENE_SHOP = "SceneShop";
    public const string SUBSCENE_MOVIE = "SceneMovie";
    public const string SUBSCENE_OPENING = "SceneOpening";
    public const string SUBSCENE_SNAPROUND = "SceneSnapround";
    public const string SUBSCENE_PROMISE_SCHEDULE = "ScenePromiseSchedule";
    /// <summary>
    /// Equal to SUBSCENE_PROMISE_SCHEDULE, so a switch that lists both as cases won't compile.
    /// </summary>
    public const string SUBSCENE_PROMISESCGEDULE = "ScenePromiseSchedule";
    public const string SUBSCENE_PROMISESHOP = "ScenePromiseShop";
    public const string SUBSCENE_PROMISENEWCREATE = "ScenePromiseNewCreate";
    /// <summary>
    /// The same scene as SUBSCENE_PROMISENEWCREATE; a change to one value must be made to the
    /// other, or callers part ways.
    /// </summary>
    public const string SUBSCENE_PROMISESHOP_NEW = "ScenePromiseNewCreate";
    public const string SUBSCENE_FRIENDBOARD = "SceneFriendBoard";
    public const string SUBSCENE_FRIENDLIST = "SceneFriendList";
    public const string SUBSCENE_PHOTOSTUDIO = "ScenePhotoStudio";
    public const string SUBSCENE_PROFILE = "SceneProfile";
    public const string SUBSCENE_MOVIETHEATER = "SceneMovieTheater";
    public const string SUBSCENE_TUTORIAL = "SceneTutorial";
    /// <summary>
    /// Also the beginning of other names, such as "ScenePromiseShop", so compare whole names and
    /// not prefixes.
    /// </summary>
    public const string SUBSCENE_PROMISE = "ScenePromise";
    public const string SUBSCENE_ALBUM = "SceneAlbum";
    public const string SUBSCENE_PROMISESHOP_JOIN = "ScenePromiseShopJoin";
    public const string SUBSCENE_CHARAREMAKE_FACE = "SceneCharaRemakeFace";
    public const string SUBSCENE_CHARAREMAKE_NAME = "SceneCharaRemakeName";
    public const string SUBSCENE_GLOSSFEED = "SceneGlossfeed";
    public const string SUBSCENE_DOWNLOAD = "SceneDownload";
}
