/*
 * Loads the links in which the caller is on either side, pending or approved, and answers
 * questions about them from that list. The constructor also approves due requests to residents, so
 * creating a circle can change friendships. Only the room of another player is looked up in the
 * database, since the list holds just the caller's own links.
 */
namespace Vellica.Server.Friends;

/// <summary>The caller's friendships and requests. Reading them is when residents answer the requests sent to them.</summary>
internal sealed class FriendCircle
{
    public const int Limit = 50;

    private static readonly TimeSpan ResidentDelay = TimeSpan.FromSeconds(10);

    private static readonly Func<GameDb, string, IEnumerable<Friendship>> Load =
        EF.CompileQuery((GameDb db, string id) => db.Friendships.Where(link => link.OffererId == id || link.OffereeId == id));

    private readonly Player _me;

    public FriendCircle(Call call)
    {
        _me = call.Me;
        Links = [.. Load(call.Db, _me.Id)];
        // IsFull is worked out anew for each link, so a caller with 49 friends and three due
        // requests gets one approved, and the others stay pending.
        foreach (Friendship link in Links.Where(link => !link.IsApproved && link.At + ResidentDelay <= call.Now))
        {
            if (Residents.Includes(call, link.OffereeId) && !IsFull)
            {
                link.Approve(call.Now);
            }
        }
    }

    /// <summary>
    /// Filled once: a friendship added to or removed from call.Db later does not change this list.
    /// </summary>
    public List<Friendship> Links { get; }

    public IEnumerable<string> LinkedIds => Links.Select(link => link.OtherThan(_me));

    public IEnumerable<string> FriendIds => Links.Where(link => link.IsApproved).Select(link => link.OtherThan(_me));

    /// <summary>
    /// Pending requests do not count towards the limit here; FriendEndpoints.Ask counts the sent
    /// ones itself.
    /// </summary>
    public bool IsFull => FriendIds.Count() >= Limit;

    public static int CountOf(Call call, string playerId) =>
        call.Db.Friendships.Count(link => link.IsApproved && (link.OffererId == playerId || link.OffereeId == playerId));

    /// <summary>Whether another player has room for a friend; a resident always has.</summary>
    public static bool HasRoom(Call call, Player player) => player.IsResident || CountOf(call, player.Id) < Limit;

    public Friendship? With(string playerId) => Links.Find(link => link.OtherThan(_me) == playerId);

    public bool IsFriend(string playerId) => With(playerId) is { IsApproved: true };

    /// <summary>
    /// An existing link decides first, whatever the limits. The caller's own limit comes before the
    /// other's, which also spares the query in HasRoom.
    /// </summary>
    public StatusForProfileView StatusOf(Call call, Player other) => With(other.Id) switch
    {
        { IsApproved: true } => StatusForProfileView.FRIEND,
        { } link => link.OffererId == _me.Id ? StatusForProfileView.REQUEST_SENDING : StatusForProfileView.REQUEST_RECEIVING,
        null when IsFull => StatusForProfileView.ME_LIMITED,
        null => HasRoom(call, other) ? StatusForProfileView.NO_RELATION : StatusForProfileView.TARGET_LIMITED,
    };
}
