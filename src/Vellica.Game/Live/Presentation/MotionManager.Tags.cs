using Vellica.Game.Live.Play.Scripts;

namespace Vellica.Game.Live.Presentation;

public sealed partial class MotionManager
{
    private const int MotionsOfBrand = 8;
    private const int PairBrands = 24;
    private const int FirstBrandWithoutMotions = 50;

    private static readonly HashSet<string> SelfTagged =
    [
        "MOTION_PLAY", "MOTION_PLAY_AND_ATTACHMENT_MOTION_PLAY", "SP_MOTION_PLAY", "SP_MOTION_PLAY_AND_ATTACHMENT_MOTION_PLAY",
        "SP_CAMERA_MOTION_PLAY", "SP_COMMON_MOTION_PLAY", "RUNWAY_MOTION_PLAY", "SP_RUNWAY_MOTION_PLAY",
        "PAIR_RUNWAY_MOTION_PLAY", "RUNWAYEND_MOTION_PLAY", "PARADE_COMMON_SP_MOTION_PLAY", "PARADE_INTERVAL_SP_MOTION_PLAY",
        "PARADE_NOT_SET_CAMERA_SP_MOTION_PLAY", "ZENTH_GRANDPRIX_MOTION_PLAY",
    ];

    /// <summary>Adds a request for each motion action of a script, drawing lots where an action has several motions.</summary>
    public void CreateMotionTag(int dramorph_no, List<ActionDataStruct> act_data_list)
    {
        foreach (var action in act_data_list)
        {
            var data = action.data_name.FirstOrDefault();
            var tag = action.action_name switch
            {
                "PAIR_RESULT_MOTION_PLAY" or "FINAL_VAERU_SP_MOTION_PLAY" => Either("MOTION_NO_10", "MOTION_NO_13"),
                "TEAM_RUNWAYEND_MOTION_PLAY" => Either("MOTION_NO_01", "MOTION_NO_02"),
                "MEMBER_MOTION_PLAY" => DrawMemberMotion(idol: MotionLists.NumberOf(data) - 1),
                "PAIR_MEMBER_MOTION_PLAY" => DrawPairMotion(),
                "SOMNELTIME_PLAY" or "SP_SOMNELTIME_PLAY" or "PAIR_SOMNELTIME_PLAY" => $"DT_NO_{dramorph_no:00}A",
                _ => null,
            };
            if (SelfTagged.Contains(action.action_name))
                MotionInputList.Add(new MotionInputListT(action.action_name, data));
            else if (tag is not null || action.action_name == "NEXT_ACTION_DATA")
                MotionInputList.Add(new MotionInputListT(action.action_name, tag));
        }
    }

    public QyxMotionListData.Parameter? GetMemberMotion(int index, bool is_pair) =>
        MotionListMember.At(is_pair ? 1 : 0).parameter_list.ElementAtOrDefault(index);

    /// <summary>The rows of a brand in the solo list, and how many of them a rank has unlocked.</summary>
    public MotionTagMember GetBrandMotionList(int brand, int rank)
    {
        var (rows, prefix) = (MotionListMember.At(0).parameter_list, $"MOTION_{brand:00}");
        var start = Math.Max(0, rows.FindIndex(row => Starts(row, prefix)));
        var own = rows.Skip(start).Take(MotionsOfBrand).TakeWhile(row => Starts(row, prefix)).ToList();
        return new MotionTagMember(start, Unlocked(1), Unlocked(2), Unlocked(3), own.Count);

        int Unlocked(int group) => rank >= group ? own.Count(row => Starts(row, $"{prefix}_{group:00}")) : 0;
    }

    private static bool Starts(QyxMotionListData.Parameter row, string prefix) =>
        row.TagName.StartsWith(prefix, StringComparison.Ordinal);

    private static T Either<T>(T first, T second) => Rng.Range(0, 2) == 0 ? first : second;

    private string DrawMemberMotion(int idol)
    {
        idol = Math.Clamp(idol, 0, Sys.Ingame.MemberAppealMotionId.Length - 1);
        var brand = MasterDataManager.Instance.GetFilenameInt(TavoroChara3DManager.Instance.GetTopsParameter(idol)?.brandId);
        var slice = GetBrandMotionList(brand >= FirstBrandWithoutMotions ? 0 : brand, Game.CharaRank[idol]);
        var unlocked = slice.number_of_rank0 + slice.number_of_rank1 + slice.number_of_rank2;
        return Announce(idol, GetMemberMotion(slice.start_index + Rng.Range(0, unlocked), is_pair: false));
    }

    private string DrawPairMotion() =>
        Announce(0, GetMemberMotion(MotionsOfBrand * Rng.Range(0, PairBrands) + Either(0, 4), is_pair: true));

    /// <summary>Tells the member appeal which motion it will go with.</summary>
    /// <returns>The row's tag; one that no row has when the row is missing, so that the request keeps its place.</returns>
    private static string Announce(int idol, QyxMotionListData.Parameter? row)
    {
        Sys.Ingame.MemberAppealMotionId[idol] = row?.FileName ?? "";
        return row?.TagName ?? "";
    }

    /// <summary>One motion action of a script, and the tag that picks its row in the motion lists.</summary>
    /// <param name="tag_name1">Reserved; no action fills it.</param>
    /// <param name="tag_name2">Reserved; no action fills it.</param>
    public readonly record struct MotionInputListT(
        string action_name, string? tag_name, string? tag_name1 = null, string? tag_name2 = null);

    public readonly record struct MotionTagMember(
        int start_index, int number_of_rank0, int number_of_rank1, int number_of_rank2, int number_of_brand_motion);
}
