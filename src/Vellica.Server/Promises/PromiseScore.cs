/*
 * Checks the medal, shot and score counts that a game reports, then builds the result that the
 * caller is given for a promise. Of picks the base score by genre and adds the bonuses that the
 * Bonuses iterator yields from medals, the caller's rank, her worn pieces and their tags. Likes
 * and silver come from that total after a cap and are scaled by the promise's grade, while the
 * event bonus comes from the uncapped total. Nothing is stored or paid here; the numbers only go
 * into the returned model.
 */
using Bonus = Vellica.Repository.DataModel.PromiseResultDataModel.PromiseResultBonusInfo;

namespace Vellica.Server.Promises;

/// <summary>Turns a reported live or shoot into a score, its bonuses, and the likes and silver that it earns.</summary>
internal static class PromiseScore
{
    // The game reports its own score, so what a report can earn is bounded.
    private const int MaxScore = 999_999;
    /// <summary>
    /// Caps the part of the end score that likes and silver are worked out from. At the cap the
    /// sums before the grade's percentage are 20 + 300 = 320 likes and 1,300 silver.
    /// </summary>
    private const int MaxRewardedScore = 30_000;
    private const int MaxMedals = 30;
    private const int MaxShots = 30;
    private const int PointsForAShot = 500;

    public static PromiseResultDataModel Of(Call call, Promise promise, ResultPromiseRequest report)
    {
        // The order matters: Bonuses takes the index as the medal's grade, from bronze at 0 to
        // quasal at 3.
        int[] medals = [report.bronzeMedal, report.silverMedal, report.goldMedal, report.quasalMedal];
        // Both numbers are checked whatever the genre, though only one of them goes into the base
        // score.
        Refusal.Unless(report.score is >= 0 and <= MaxScore && report.shotCount is >= 0 and <= MaxShots);
        Refusal.Unless(medals.All(count => count is >= 0 and <= MaxMedals));
        int baseScore = promise.Genre == PromiseGenre.LIVE ? report.score : report.shotCount * PointsForAShot;
        List<Bonus> bonuses = [.. Bonuses(call, promise, medals)];
        int endScore = baseScore + bonuses.Sum(bonus => bonus.bonusScore);
        int rewarded = Math.Min(endScore, MaxRewardedScore);
        (int likesPerCent, int silverPerCent) = promise.Grade switch
        {
            PromiseGrade.Free => (50, 50),
            PromiseGrade.Likes => (200, 100),
            PromiseGrade.Silver => (100, 300),
            _ => (150, 200),
        };
        // Whole-number division drops fractions at each step. An end score of 12,345 on a Free
        // promise gives 20 + 123 = 143, halved to 71 likes, and 100 + 493 = 593, halved to 296
        // silver. The event bonus multiplies as long, so that the product cannot overflow an int
        // before it is divided.
        return new PromiseResultDataModel
        {
            baseScore = baseScore,
            bonusInfos = bonuses,
            endScore = endScore,
            addEvaluation = (20 + rewarded / 100) * likesPerCent / 100,
            addSilver = (100 + rewarded / 25) * silverPerCent / 100,
            gameEventBonus = (int)((long)endScore * GameEvents.OutfitBonus(call, promise.Genre) / 100),
            isOwner = promise.OwnerId == call.Me.Id,
            participantUserIds = promise.Members.ConvertAll(member => member.PlayerId),
            shopPromiseId = promise.ShopId,
        };
    }

    private static IEnumerable<Bonus> Bonuses(Call call, Promise promise, int[] medals)
    {
        // A medal is worth 50 points times its place in the array counted from one, so counts of
        // 2, 0, 1, 0 give 100 + 150 = 250.
        int medalPoints = medals.Select((count, grade) => count * (grade + 1) * 50).Sum();
        if (medalPoints > 0)
        {
            // The bonus is shown with the rank of the best medal won, held to GOLD, while its
            // points count all the medals.
            int best = Array.FindLastIndex(medals, count => count > 0);
            yield return Make(PromiseResultBonusType.HEART_MEDAL, (Rank)Math.Min(best + 1, (int)Rank.GOLD), medalPoints);
        }

        yield return Make(
            PromiseResultBonusType.IDOL_RANK, Rank.NORMAL + call.Catalogue.Ranks.GradeOf(call.Me.Rank), call.Me.Rank * 50);

        List<OutfitPiece> worn = CharacterRecords.Pieces(call, call.Me.Worn);
        if (worn.Find(piece => piece.Id == promise.DressCodeId) is { } tops)
        {
            // Only the rank shown is held to GOLD; the points grow with the full rarity.
            yield return Make(
                PromiseResultBonusType.DRESS_CODE, (Rank)Math.Min(tops.Outfit.Rarity, (int)Rank.GOLD), tops.Outfit.Rarity * 300);
        }

        // A set, so a tag shared by several worn pieces is rewarded once.
        HashSet<string> matched = [.. worn.SelectMany(piece => piece.Outfit.Tags).Intersect(promise.TagIds)];
        foreach (HashTag tag in call.Catalogue.Tags.Where(tag => matched.Contains(tag.Id)))
        {
            yield return Make(PromiseResultBonusType.HASH_TAG, (Rank)tag.Grade, (int)tag.Grade * 200);
        }
    }

    private static Bonus Make(PromiseResultBonusType type, Rank rank, int score) =>
        new() { bonusType = type, bonusRank = rank, bonusScore = score };
}
