namespace Vellica.Game.Scenes.Outfits;

// What another scene asks for before it jumps here. It holds for one visit.
public sealed partial class SceneCoordSelect
{
    public enum Mode { Normal, SelectTops, SearchHashTags, PromisePreparation }

    private static Mode s_Mode;
    private static List<string> s_SearchHashTagIds = [];

    public static Mode SceneMode => s_Mode;

    private static string s_DressCodeId = "";

    /// <summary>The item that her tops must be, or empty.</summary>
    public static string DressCodeId => s_DressCodeId;

    public static List<string> SearchHashTagIds => s_SearchHashTagIds;

    /// <summary>The profile's present favourite, which it sets when it sends her here to choose another.</summary>
    public static string s_FavoriteCoordinateItemId { get; set; } = "";

    private static string s_PromiseId = "";
    private static string s_SongId = "";

    public static void SetNormalMode()
    {
        (s_Mode, s_SearchHashTagIds) = (Mode.Normal, []);
        s_DressCodeId = s_PromiseId = s_SongId = s_FavoriteCoordinateItemId = "";
    }

    public static void SetDressCodeID(string? dressCodeId) => (s_Mode, s_DressCodeId) = (Mode.SelectTops, dressCodeId ?? "");

    public static void SetSearchHashTagIDs(List<string> hashTagIds) =>
        (s_Mode, s_SearchHashTagIds) = (Mode.SearchHashTags, hashTagIds);

    /// <summary>Deciding on an outfit then starts this promise: a live, or without a song a photo shoot.</summary>
    public static void SetPromiseData(string promiseId, string? songId, string? dressCodeId, IEnumerable<string>? hashTagIds)
    {
        (s_Mode, s_SearchHashTagIds) = (Mode.PromisePreparation, [.. hashTagIds ?? []]);
        (s_PromiseId, s_SongId, s_DressCodeId) = (promiseId, songId ?? "", dressCodeId ?? "");
    }

    /// <summary>Whether two item ids differ. Lesson wear counts as nothing.</summary>
    public static bool IsChangeCoordinate(string? before, string? after) => RealId(before) != RealId(after);

    private static string RealId(string? id) => id is null || ItemDef.IsLessonCoord(id) ? "" : id;
}
