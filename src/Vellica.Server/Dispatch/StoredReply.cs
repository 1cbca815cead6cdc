namespace Vellica.Server.Dispatch;

/// <summary>The reply to a call that changed something, kept for when the same request is sent again.</summary>
/// <remarks>A reply may hold a token, so it is enciphered under its request key, of which only a hash is kept.</remarks>
[Index(nameof(At))]
internal sealed class StoredReply
{
    private static readonly Func<GameDb, string, byte[]?> BodyById =
        EF.CompileQuery((GameDb db, string id) =>
            db.StoredReplies.Where(reply => reply.Id == id).Select(reply => reply.Body).FirstOrDefault());

    // Each cipher key is used for one reply, so a fixed vector gives nothing away.
    private static readonly byte[] Vector = new byte[16];

    public required string Id { get; init; }
    public required byte[] Body { get; init; }
    public DateTime At { get; init; }

    public static StoredReply Of(string key, string reply, DateTime now) =>
        new() { Id = Secret.Digest(key), Body = WireCipher.Encrypt(reply, CipherKey(key), Vector), At = now };

    public static string? Find(GameDb db, string? key) =>
        key is not null && BodyById(db, Secret.Digest(key)) is { } body ? WireCipher.Decrypt(body, CipherKey(key), Vector) : null;

    private static string CipherKey(string key) => Secret.Digest("reply " + key)[..32];
}
