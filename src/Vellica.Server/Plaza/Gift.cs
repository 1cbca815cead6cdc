/*
 * Holds one present per row; a null ReceivedAt marks it as still waiting. Send adds a row for any
 * player to the call's database context and saves nothing itself, so the present exists once the
 * call's changes are saved.
 */
namespace Vellica.Server.Plaza;

/// <summary>A present in a player's box. It waits there for ever.</summary>
[Index(nameof(PlayerId), nameof(ReceivedAt))]
internal sealed class Gift
{
    public long Id { get; init; }
    public required string PlayerId { get; init; }
    public required string What { get; init; }
    public int Count { get; init; }
    public required string Text { get; init; }
    public LedgerReason Reason { get; init; }
    public DateTime SentAt { get; init; }
    public DateTime? ReceivedAt { get; set; }

    /// <summary>
    /// Rebuilt from Count and What on each read, so the two stored columns stay the one source.
    /// </summary>
    public Amount Amount => new(Count, What);

    public static void Send(Call call, string playerId, Amount amount, string text, LedgerReason reason) =>
        call.Db.Add(new Gift
        {
            PlayerId = playerId,
            What = amount.What,
            Count = amount.Count,
            Text = text,
            Reason = reason,
            SentAt = call.Now,
        });
}
