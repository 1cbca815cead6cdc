/*
 * Creates a server's lasting keys and its certificate on first use and reads them from the data
 * folder after that. Both loaders work alike: if the file is missing they make the content and
 * hand it to WritePrivate, and then they load from the file in either case. A file that exists is
 * never replaced by them, even when it cannot be used.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Vellica.Server;

/// <summary>The keys that a server makes at its first start and keeps in files that only their owner can read.</summary>
internal sealed record ServerSecrets(string ReplyKey, CdnCookie AssetCookie, CdnCookie UserImageCookie)
{
    public static ServerSecrets LoadOrCreate(string dataFolder)
    {
        string path = Path.Combine(dataFolder, "secrets.json");
        if (!File.Exists(path))
        {
            var secrets = new ServerSecrets(Secret.New(32), NewCookie(), NewCookie());
            WritePrivate(path, Encoding.UTF8.GetBytes(JsonHandler.ToJson(secrets, prettyPrint: true)));
        }

        // Read back even when just written, so new and old secrets pass the same check below.
        ServerSecrets? kept = JsonHandler.FromJson<ServerSecrets>(File.ReadAllText(path));
        // A file that lacks a key, or has a reply key of another length, stops the load with an
        // exception. New keys are made only when there is no file.
        return kept is { ReplyKey.Length: 32, AssetCookie: not null, UserImageCookie: not null }
            ? kept
            : throw new InvalidDataException($"{path} is damaged.");
    }

    /// <summary>The server's self-signed certificate. Games trust it by its hash, whatever name it is reached by.</summary>
    public static X509Certificate2 LoadOrCreateCertificate(string dataFolder)
    {
        string path = Path.Combine(dataFolder, "certificate.pfx");
        if (!File.Exists(path))
        {
            using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
            var request = new CertificateRequest("CN=Vellica", key, HashAlgorithmName.SHA256);
            // Valid from a day ago, so a game whose clock runs somewhat behind still finds the
            // certificate in force.
            DateTimeOffset now = DateTimeOffset.UtcNow;
            using X509Certificate2 made = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(50));
            WritePrivate(path, made.Export(X509ContentType.Pfx));
        }

        // The certificate has to come from the file each time, since a newly made one would have
        // another hash and games would no longer recognise the server.
        return X509CertificateLoader.LoadPkcs12FromFile(path, password: null);
    }

    /// <summary>
    /// Writes to a neighbouring file and then renames it over the path, so an interrupted write
    /// leaves the earlier content in place. A leftover .new file is overwritten by the next
    /// attempt.
    /// </summary>
    public static void WritePrivate(string path, byte[] bytes)
    {
        using (var file = new FileStream(path + ".new", PrivateFiles.Options(FileMode.Create, FileAccess.Write)))
        {
            file.Write(bytes);
            // The bytes must be on the disk before the rename, or a power cut could leave the
            // final name on an incomplete file. The using block also has to end first, so that the
            // file is closed when it is moved.
            file.Flush(flushToDisk: true);
        }

        File.Move(path + ".new", path, overwrite: true);
    }

    private static CdnCookie NewCookie() => new(Secret.New(16), Secret.New(32), Secret.New(12));
}
