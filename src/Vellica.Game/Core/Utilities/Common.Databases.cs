/*
 * Builds each shared database from its template when it is first asked for, then hands out the
 * kept object. Every getter passes LoadOnce its own field and template name, which keeps the two
 * DataBaseAnime objects apart.
 */
namespace Vellica.Game.Core.Utilities;

public static partial class Common
{
    private static DataBaseEditData? db_edit_data;
    private static DataBaseItemData? db_item_data;
    private static DataBaseAnime? camera_anime;
    private static DataBaseAnime? chara_anime;
    private static CharaFlag? chara_flag;

    public static DataBaseEditData? GetDataBaseEditData() => LoadOnce(ref db_edit_data, "DataBaseEditData");

    public static DataBaseItemData? GetDataBaseItemData() => LoadOnce(ref db_item_data, "DataBaseItemData");

    public static DataBaseAnime? GetDataBaseCameraAnime() => LoadOnce(ref camera_anime, "DataBaseCameraAnime");

    public static DataBaseAnime? GetDataBaseCharaAnime() => LoadOnce(ref chara_anime, "DataBaseCharaAnime");

    public static CharaFlag? GetCharaFlag() => LoadOnce(ref chara_flag, "CharaFlag");

    private static T? LoadOnce<T>(ref T? kept, string name)
        where T : DataBase
    {
        if (kept == null)
        {
            // Writes through the ref into the getter's field. If no template or component is
            // found, the field stays null, and the next call tries again.
            kept = Templates.Build("Common/" + name)?.Spawn().Get<T>();
            kept?.Name = name;
        }

        return kept;
    }
}
