/*
 * Sorts a rank into its class by comparing it with the first rank of each higher class.
 */
namespace Vellica.Game.Data.Definitions;

/// <summary>Groups the idol ranks into classes.</summary>
public static class IdolRankDef
{
    /// <summary>
    /// The arms are tried from the top, so their bounds must rise: Major_01 fails the first two
    /// tests and stops at Major.
    /// </summary>
    public static IDOL_CLASS_TYPE RankToClass(IDOL_RANK_TYPE rank) => rank switch
    {
        < IDOL_RANK_TYPE.Debut_01 => IDOL_CLASS_TYPE.Student,
        < IDOL_RANK_TYPE.Major_01 => IDOL_CLASS_TYPE.Debut,
        < IDOL_RANK_TYPE.Top_01 => IDOL_CLASS_TYPE.Major,
        < IDOL_RANK_TYPE.Zenth_01 => IDOL_CLASS_TYPE.Top,
        <= IDOL_RANK_TYPE.Zenth_19 => IDOL_CLASS_TYPE.Zenth,
        _ => IDOL_CLASS_TYPE.SuperZenth,
    };
}
