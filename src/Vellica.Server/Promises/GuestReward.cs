/*
 * Stores what a matched player is to be told of a promise that her idol was a guest in. Give adds
 * the row, Due reads the caller's rows for the plaza, and ToRecord shapes them for the game.
 */
namespace Vellica.Server.Promises;

/// <summary>What a player earned, while she was away, by her idol's being matched into another's promise.</summary>
[Index(nameof(PlayerId))]
internal sealed class GuestReward
{
    /// <summary>
    /// The amounts are not stored in the rows, so changing a constant also changes what rewards
    /// already waiting report.
    /// </summary>
    public const int Likes = 10;
    public const int Silver = 100;

    public long Id { get; init; }
    public required string PlayerId { get; init; }
    public required string OwnerId { get; init; }
    public required string Title { get; init; }
    public required string SongId { get; init; }
    public required string PlaceId { get; init; }
    public PromiseRank Rank { get; init; }
    public DateTime At { get; init; }

    /// <summary>
    /// Copies the promise's details, so the row can be shown without loading the promise. Saving is
    /// left to the call.
    /// </summary>
    public static GuestReward Give(Call call, string playerId, Promise promise) => call.Db.Add(new GuestReward
    {
        PlayerId = playerId,
        OwnerId = promise.OwnerId,
        Title = promise.Title,
        SongId = promise.SongId,
        PlaceId = promise.PlaceId,
        Rank = promise.Rank,
        At = call.Now,
    }).Entity;

    /// <summary>The caller's oldest uncollected rewards, as many as one dialog shows.</summary>
    public static List<GuestReward> Due(Call call)
    {
        string me = call.Me.Id;
        // Only reads: the same rows come back until they are removed elsewhere.
        return [.. call.Db.GuestRewards.Where(reward => reward.PlayerId == me).OrderBy(reward => reward.Id).Take(20)];
    }

    public AutoMatchingResultDataModel ToRecord() => new()
    {
        evaluationCount = Likes,
        silverCount = Silver,
        ownerUserId = OwnerId,
        title = Title,
        rank = Rank,
        songId = SongId,
        shootingPlaceId = PlaceId,
        createdAt = WireDate.Format(At),
    };
}
