namespace Vellica.Game.Live.Presentation;

public sealed partial class MotionManager
{
    private static readonly string[] lumiflare_motion_table = ["zqUD11a_A1", "zqUD01a_A1", "zqUD13a_A1", "zqUD03a_A1"];

    private static string GlowChange => lumiflare_motion_table[GetLumiflareChangeMotionType()];

    /// <summary>What stands for "_A" in the name of a special motion's mic-stand file, in the lives that have one.</summary>
    private static string? SpecialStand => Game.SelectLiveId switch
    {
        SELECT_LIVE_ID.SUPER_LUM_HOUR => "_P",
        SELECT_LIVE_ID.ZENTH_CHALLENGE or SELECT_LIVE_ID.ZENTH_GP => "_T",
        _ => null,
    };

    public static int GetLumiflareChangeMotionType() =>
        Game is { SelectLiveId: SELECT_LIVE_ID.ZENTH_GP } or { SelectLiveId: SELECT_LIVE_ID.TV_LIVE, StageId: 80 or 84 }
            ? 2
            : Math.Clamp(Game.CharaTopsCollection - 1, 0, lumiflare_motion_table.Length - 1);

    /// <summary>The files of each row with a tag. Only the first idol gets a camera.</summary>
    private static IEnumerable<MotionFileT> Files(
        string path, QyxMotionListData list, string? tag, int idol, string? stand = null, string? body = null) =>
        list.FilesTagged(tag).Select(file => body ?? file).Select(file => new MotionFileT(
            path, file, idol == 0 ? MotionLists.CameraOf(file) : null, stand is null ? null : file.Replace("_A", stand), idol));

    /// <summary>The same for the motions that have a file for each idol, counted from 1.</summary>
    private static IEnumerable<MotionFileT> Variants(string path, QyxMotionListData list, string? tag, int number) =>
        Files(path, list, tag, number - 1).Select(file => file with { body = MotionLists.VariantOf(file.body, number) });

    /// <summary>The files of a row picked by its index, with a camera drawn from a list of its own.</summary>
    private static IEnumerable<MotionFileT> Row(string path, QyxMotionListData list, QyxMotionListData cameras, int idol, int row)
    {
        var camera = idol == 0 ? cameras.parameter_list.ElementAtOrDefault(Rng.Range(0, cameras.parameter_list.Count)) : null;
        return list.parameter_list.Skip(row).Take(1)
            .Select(body => new MotionFileT(path, body.FileName, camera?.FileName, null, idol));
    }

    private IEnumerable<MotionFileT> RunwayRow(string path, QyxMotionListData list, QyxMotionListData cameras, int idol) =>
        Row(path, list, cameras, idol, IsSixLive ? idol : list.DrawRow());

    /// <summary>The files of one idol's clips in one entry of the bank; "item" is her mic stand. No body when no row has the tag.</summary>
    private readonly record struct MotionFileT(
        string path, string? body, string? camera, string? item, int charaNo, int motionBankIndex = 0);
}
