namespace Vellica.Server.Profiles;

/// <summary>A photo published in one slot of a player's feed.</summary>
[Index(nameof(OwnerId))]
internal sealed class Photo
{
    public required string Id { get; init; }
    public required string OwnerId { get; init; }
    public int Slot { get; init; }
    public required string Path { get; init; }
    public int Likes { get; set; }
    public DateTime At { get; init; }
}
