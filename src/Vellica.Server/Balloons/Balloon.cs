namespace Vellica.Server.Balloons;

/// <summary>A stamp sent to a friend. A resident's answer is stored at once, dated when it is to arrive.</summary>
[Index(nameof(ToId), nameof(FromId))]
internal sealed class Balloon
{
    public long Id { get; init; }
    public required string FromId { get; init; }
    public required string ToId { get; init; }
    public required string StampId { get; init; }
    public DateTime At { get; init; }
    public bool IsRead { get; set; }
}
