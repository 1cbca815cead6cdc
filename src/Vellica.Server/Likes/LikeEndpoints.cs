/*
 * Records the likes that players give each other and lists the ones a player has received. The
 * giving routes all end in GiveOnce, which refuses repeats and leaves the writing to Like.Give;
 * they differ in the occasion, the value and the checks made beforehand. Feed reads the same likes
 * back, newest first, a page at a time.
 */
namespace Vellica.Server.Likes;

/// <summary>The four ways of giving a like, and the feed of likes received.</summary>
internal static class LikeEndpoints
{
    private const int PageLength = 20;

    public static void Map(Api api)
    {
        api.Do(Routes.SendPlazaEvaluation, (call, request) =>
            GiveOnce(call, request.userId, EvaluationType.PLAZA, Like.Today(call), Like.PlazaValue));
        api.Do(Routes.SendEvaluationToUserPhoto, LikePhoto);
        api.Do(Routes.SendPromiseEvaluation, LikeFellowMember);
        api.Do(Routes.SendActivityEvaluation, Thank);
        api.On(Routes.GetActivity, Feed);
    }

    /// <summary>
    /// A like is a repeat only if giver, receiver, type and occasion all match. For the plaza the
    /// occasion is the day, so the same player can be liked again tomorrow, and another player
    /// today.
    /// </summary>
    private static void GiveOnce(Call call, string toId, EvaluationType type, string occasion, int value)
    {
        string me = call.Me.Id;
        Player to = call.Other(toId, EVALUATION_FAIRED);
        Refusal.Unless(to != call.Me && call.Me.IsVisible, EVALUATION_FAIRED);
        Refusal.Unless(
            !call.Db.Likes.Any(like => like.FromId == me && like.Occasion == occasion && like.ToId == toId && like.Type == type),
            ALREADY_EVALUATE);
        Like.Give(call, me, to, type, occasion, value);
    }

    private static void LikePhoto(Call call, PhotoRequest request)
    {
        Photo photo = call.Db.Photos.Find(request.photoId) ?? throw new Refusal(EVALUATION_FAIRED);
        GiveOnce(call, photo.OwnerId, EvaluationType.PHOTO, photo.Id, Like.PhotoValue);
        // Reached only if GiveOnce did not refuse, so a repeated like leaves the photo's count
        // alone. The owner's own total is raised separately in Like.Give.
        photo.Likes += Like.PhotoValue;
    }

    // The request names no promise: it is about the one whose result she reported last.
    private static void LikeFellowMember(Call call, PromiseEvaluationRequest request)
    {
        string me = call.Me.Id;
        Member? mine = call.Db.Members.Where(member => member.PlayerId == me && member.ReportedAt != null)
            .OrderByDescending(member => member.ReportedAt).FirstOrDefault();
        Refusal.Unless(request.evaluation is >= 0 and <= Like.MostForAPromise, EVALUATION_FAIRED);
        // Both players must belong to the same promise. Naming oneself passes here, but GiveOnce
        // refuses it.
        Refusal.Unless(mine is not null && call.Db.Members.Find(mine.PromiseId, request.userId) is not null, EVALUATION_FAIRED);
        // An evaluation of 0 is accepted but stores nothing, so it does not use up the one like
        // for this promise.
        if (request.evaluation > 0)
        {
            GiveOnce(call, request.userId, EvaluationType.PROMISE, mine.PromiseId, request.evaluation);
        }
    }

    private static void Thank(Call call, UserRequest request)
    {
        string me = call.Me.Id;
        List<Like> received = [.. call.Db.Likes.Where(like =>
            like.ToId == me && like.FromId == request.userId && like.Type == EvaluationType.PLAZA)];
        Refusal.Unless(received.Count > 0, EVALUATION_FAIRED);
        Refusal.Unless(received.Any(like => !like.IsThanked), ALREADY_EVALUATE);
        // One thank-you settles all plaza likes from this player and gives back a single like,
        // however many there were.
        received.ForEach(like => like.IsThanked = true);
        // Plaza occasions are days written year first, so the greatest string is the latest day.
        // Using it as the occasion allows one like back for each such latest day.
        GiveOnce(call, request.userId, EvaluationType.GAVE_BACK, received.Max(like => like.Occasion)!, Like.PlazaValue);
    }

    private static List<ActivityDataModel> Feed(Call call, ActivityRequest request)
    {
        Refusal.Unless(request.sort >= 0);
        string me = call.Me.Id;
        // The request sends the sort of the last row it has, and 0 asks for the newest page. With
        // ids 1 to 45 received, the first page holds 45 to 26, and asking with 26 gives 25 to 6.
        int below = request.sort == 0 ? int.MaxValue : request.sort;
        List<Like> likes = [.. call.Db.Likes.AsNoTracking()
            .Where(like => like.ToId == me && like.Id < below)
            .OrderByDescending(like => like.Id)
            .Take(PageLength)];
        var givers = call.Show(likes.Select(like => like.FromId)).ToDictionary(player => player.Id);
        return [.. likes.Select(like => ToRecord(call, like, givers.GetValueOrDefault(like.FromId)))];
    }

    private static ActivityDataModel ToRecord(Call call, Like like, Player? giver)
    {
        // An official idol may have no player among the givers, so name and number can come from
        // the catalogue; if neither is found, the row still goes out with blank values.
        OfficialIdol? official = call.Catalogue.Officials.FirstOrDefault(idol => idol.Id == like.FromId);
        return new ActivityDataModel
        {
            sort = like.Id,
            evaluationType = like.Type,
            activityAt = WireDate.Format(like.At),
            isGaveBack = like.IsThanked,
            fromUserId = giver?.Id ?? "",
            characterNo = official?.Number ?? 0,
            name = giver?.Name ?? official?.Name ?? "",
            idolRank = giver?.Rank ?? 0,
            thumbnailImage = giver?.Icon ?? "",
            statusForProfileView = giver is null ? StatusForProfileView.NO_RELATION : call.Circle.StatusOf(call, giver),
        };
    }
}
