using System.Text;

namespace Vellica.Repository.DataModel;

/// <summary>Where the game server, the assets and the user pictures are; the shared instance holds the latest answer.</summary>
public sealed class UrlInfoDataModel : SingletonRecord<UrlInfoDataModel>
{
    /// <summary>The folder of the assets on the CDN, ending in a slash.</summary>
    public string abpath = "";

    public string apiurl = "";
    public string userurl = "";
    public string target = "";
    public string apiurl1 = "";
    public string apiurl2 = "";

    /// <summary>The 16 characters of the addresses' initialisation vector; empty when they are all plain.</summary>
    public string ivKey = "";

    public void Init(UrlInfoDataModel record)
    {
        abpath = record.abpath;
        apiurl = record.apiurl;
        userurl = record.userurl;
        target = record.target;
        apiurl1 = record.apiurl1;
        apiurl2 = record.apiurl2;
        ivKey = record.ivKey;
    }

    /// <summary>Deciphers, in place, each address that does not already begin with "http".</summary>
    public void Decrypt(string key)
    {
        userurl = Decipher(userurl, key);
        apiurl = Decipher(apiurl, key);
        apiurl1 = Decipher(apiurl1, key);
        apiurl2 = Decipher(apiurl2, key);
    }

    private string Decipher(string address, string key) =>
        ivKey == "" || address == "" || address.StartsWith("http", StringComparison.Ordinal)
            ? address
            : WireCipher.Decrypt(Convert.FromBase64String(address), key, Encoding.UTF8.GetBytes(ivKey));
}
