namespace Vellica.Server.Promises;

/// <summary>A live or a photo shoot that idols have agreed to do together.</summary>
[Index(nameof(State), nameof(ExpiresAt))]
internal sealed class Promise
{
    /// <summary>How many a player may have unfinished.</summary>
    public const int Limit = 3;

    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(24);

    public required string Id { get; init; }

    /// <summary>Empty for an official offer.</summary>
    public string OwnerId { get; init; } = "";

    /// <summary>Set when this is one player's own instance of an official offer, whose id it goes by.</summary>
    public string? OfferId { get; init; }

    public PromiseState State { get; set; }
    public required string Title { get; init; }
    public required string Description { get; init; }
    public PromiseRank Rank { get; set; }
    public PromiseGenre Genre { get; init; }
    public JoinLimitation Limitation { get; set; }
    public int MaxEntry { get; init; }
    public string SongId { get; init; } = "";
    public string PlaceId { get; init; } = "";
    public string? DressCodeId { get; init; }
    public string[] SituationIds { get; init; } = [];
    public string[] TagIds { get; init; } = [];
    public string[] InvitedIds { get; set; } = [];
    public string[] OfficialIds { get; init; } = [];
    public DateTime ExpiresAt { get; init; }
    public List<Member> Members { get; } = [];

    public PromiseGrade Grade => Rank switch
    {
        PromiseRank.OFFICIAL => PromiseGrade.Free,
        PromiseRank.EVALUATION or PromiseRank.OFFICIAL_OFFER_EVALUATION or PromiseRank.AUTO_EVALUATION => PromiseGrade.Likes,
        PromiseRank.SILVER_DOLLAR or PromiseRank.OFFICIAL_OFFER_SILVER_DOLLAR or PromiseRank.AUTO_SILVER_DOLLAR =>
            PromiseGrade.Silver,
        _ => PromiseGrade.Premium,
    };

    public string ShopId => Grade == PromiseGrade.Premium ? OutfitOffer.PromiseShopId : "";

    public int Headcount => Members.Count + OfficialIds.Length;

    private bool HasBegun =>
        Members.Exists(member => member.Status is not (PromiseStatus.UNSTARTED or PromiseStatus.FINISHED_SHOPPING));

    public static int SizeOf(Song? song) => song?.Type switch
    {
        null => 4,
        MusicType.Pair => 2,
        MusicType.TVLive when song.Number == Song.ForSix => 6,
        _ => 3,
    };

    public Member? MemberFor(Player player) => Members.Find(member => member.PlayerId == player.Id);

    /// <param name="plays">False for one who only lends her idol: a resident or an automatically matched guest.</param>
    public void Admit(string playerId, DateTime at, bool plays)
    {
        // The game orders the stage by the time of joining, so no two members share one.
        DateTime earliest = Members.Count == 0 ? at : Members.Max(member => member.JoinedAt).AddSeconds(1);
        Members.Add(new Member
        {
            PromiseId = Id,
            PlayerId = playerId,
            JoinedAt = at > earliest ? at : earliest,
            Plays = plays,
            Status = plays ? PromiseStatus.UNSTARTED : PromiseStatus.FINISHED_SHOPPING,
        });
        State = Headcount >= MaxEntry ? PromiseState.Full : PromiseState.Open;
    }

    public PromiseDataModel ToRecord()
    {
        List<Member> members = [.. Members.OrderBy(member => member.JoinedAt)];
        DateTime last = members.Count > 0 ? members[^1].JoinedAt : WireDate.ParseOr(Always.From, default);
        var players = members.Select(member =>
            new PromiseParticipantDataModel { userId = member.PlayerId, joinedPromiseAt = WireDate.Format(member.JoinedAt) });
        var officials = OfficialIds.Select((id, index) =>
            new PromiseParticipantDataModel
            {
                officialCharacterId = id,
                joinedPromiseAt = WireDate.Format(last.AddSeconds(index + 1)),
            });
        return new PromiseDataModel
        {
            maxEntry = MaxEntry,
            limitedFriendUserIds = [.. InvitedIds],
            hashTagIds = [.. TagIds],
            shootingSituationIds = [.. SituationIds],

            // The first participant is the host in the lobby and the centre on stage, so an offer's player moves up to begin.
            participants = [.. OfferId is null || HasBegun ? players.Concat(officials) : officials.Concat(players)],
            promise = new PromiseInfoDataModel
            {
                id = OfferId ?? Id,
                officialPromiseId = OfferId,
                ownerUserId = OwnerId,
                title = Title,
                description = Description,
                rank = Rank,
                promiseGenre = Genre,
                joinLimitation = Limitation,
                songId = SongId,
                shootingPlaceId = PlaceId,
                dressCodeCoordinateItemId = DressCodeId,
                shopPromiseId = ShopId,
                expiresAt = WireDate.Format(ExpiresAt),
            },
        };
    }
}
