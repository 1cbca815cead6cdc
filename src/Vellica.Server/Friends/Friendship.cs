namespace Vellica.Server.Friends;

/// <summary>A friend request, and the friendship that it becomes. Two players have at most one.</summary>
[PrimaryKey(nameof(OffererId), nameof(OffereeId))]
[Index(nameof(OffereeId))]
internal sealed class Friendship
{
    public required string OffererId { get; init; }
    public required string OffereeId { get; init; }
    public bool IsApproved { get; set; }
    public DateTime At { get; set; }

    /// <summary>Whether the one who asked has been told how it stands.</summary>
    public bool OffererKnows { get; set; }

    public bool OffereeKnows { get; set; }

    public static Friendship Made(string first, string second, DateTime at) =>
        new() { OffererId = first, OffereeId = second, At = at, IsApproved = true, OffererKnows = true, OffereeKnows = true };

    public string OtherThan(Player player) => OffererId == player.Id ? OffereeId : OffererId;

    public void Approve(DateTime now)
    {
        IsApproved = true;
        At = now;
        OffererKnows = false;
        OffereeKnows = true;
    }
}
