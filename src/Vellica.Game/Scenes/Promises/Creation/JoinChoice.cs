namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>Who may join a new promise. At most one of its lists is filled.</summary>
/// <param name="IsAutoSelectActiveUsers">The members are drawn by lot when the promise is confirmed.</param>
public sealed record JoinChoice(JoinLimitation JoinLimitation, bool IsAutoSelectActiveUsers = false)
{
    public static readonly JoinChoice Random = new(JoinLimitation.AUTO_MATCH, IsAutoSelectActiveUsers: true);

    public List<FriendDataModel> LimitedFriends { get; init; } = [];

    public List<PromiseOfficialCharacterMasterDataModel> OfficialCharacters { get; init; } = [];

    public List<PromiseUserCharacterDataModel> SelectActiveUsers { get; init; } = [];

    /// <summary>The promise waits for its members, rather than starting at once.</summary>
    public bool IsCommitment => JoinLimitation is JoinLimitation.ALL or JoinLimitation.FRIEND;

    public int Count => LimitedFriends.Count + OfficialCharacters.Count + SelectActiveUsers.Count;

    public PromiseRank RankOf(PromiseTier tier) => (tier - PromiseTier.Normal) + JoinLimitation switch
    {
        JoinLimitation.OFFICIAL => PromiseRank.OFFICIAL_OFFER_EVALUATION,
        JoinLimitation.AUTO_MATCH => PromiseRank.AUTO_EVALUATION,
        _ => PromiseRank.EVALUATION,
    };

    /// <summary>The ranks that the normal, silver and gold grades stand for.</summary>
    public PromiseRank[] Ranks => [RankOf(PromiseTier.Normal), RankOf(PromiseTier.Silver), RankOf(PromiseTier.Gold)];
}
