namespace Vellica.Server.Promises;

/// <summary>A player's place in a promise, and how far she has come with it.</summary>
[PrimaryKey(nameof(PromiseId), nameof(PlayerId))]
[Index(nameof(PlayerId), nameof(Status))]
internal sealed class Member
{
    public required string PromiseId { get; init; }
    public required string PlayerId { get; init; }
    public DateTime JoinedAt { get; set; }
    public bool Plays { get; init; }
    public PromiseStatus Status { get; set; }

    /// <summary>When she last began to play it; null for a tutorial that was played again without beginning it.</summary>
    public DateTime? BegunAt { get; set; }

    /// <summary>The reply to her report, which a repeated report gets again.</summary>
    public string? Result { get; set; }

    /// <summary>Finer than a second, so that her reports have an order.</summary>
    public DateTime? ReportedAt { get; set; }
}
