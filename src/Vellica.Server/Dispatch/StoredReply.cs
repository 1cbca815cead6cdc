using System.Security.Cryptography;
using System.Text;

namespace Vellica.Server.Dispatch;

/// <summary>The reply to a call that changed something, kept for when the same request is sent again.</summary>
/// <remarks>
/// A reply may hold a token, so it is enciphered under its key and its request, of which only hashes are kept. Its body
/// begins with the hash of the request, so that a key that comes back with another request is refused rather than
/// answered; nothing but the key and the whole request can test a guess of what the request was.
/// </remarks>
[Index(nameof(At))]
internal sealed class StoredReply
{
    private const int CheckLength = 32;

    private static readonly Func<GameDb, string, byte[]?> BodyById =
        EF.CompileQuery((GameDb db, string id) =>
            db.StoredReplies.Where(reply => reply.Id == id).Select(reply => reply.Body).FirstOrDefault());

    // Each cipher key is used for one reply, so a fixed vector gives nothing away.
    private static readonly byte[] Vector = new byte[16];

    public required string Id { get; init; }
    public required byte[] Body { get; init; }
    public DateTime At { get; init; }

    public static StoredReply Of(ReplyKey key, string reply, DateTime now) => new()
    {
        Id = Secret.Digest(key.Name),
        Body = [.. Check(key), .. WireCipher.Encrypt(reply, CipherKey(key), Vector)],
        At = now,
    };

    /// <summary>The reply kept for the request, if it was answered before.</summary>
    /// <exception cref="Refusal">The key was sent before with another request.</exception>
    public static string? Find(GameDb db, ReplyKey? key)
    {
        if (key is null || BodyById(db, Secret.Digest(key.Name)) is not { } body)
        {
            return null;
        }

        Refusal.Unless(
            body.Length > CheckLength && CryptographicOperations.FixedTimeEquals(body.AsSpan(0, CheckLength), Check(key)),
            DATA_DUPLICATION);
        return WireCipher.Decrypt(body[CheckLength..], CipherKey(key), Vector);
    }

    private static byte[] Check(ReplyKey key) => SHA256.HashData(Encoding.UTF8.GetBytes($"request {key.Name} {key.Request}"));

    private static string CipherKey(ReplyKey key) => Secret.Digest($"reply {key.Name} {key.Request}")[..32];
}
