namespace Vellica.Protocol;

/// <summary>The envelope in which a reply may arrive enciphered; both fields are base64.</summary>
public sealed class EncryptDataModel
{
    public string cryptdata = "";
    public string cryptiv = "";
}
