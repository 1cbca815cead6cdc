/*
 * Checks that CryptionManager encrypts and decrypts text just as the platform's AES does, and that
 * an address record opens its addresses one by one in a fixed order. Neither call of
 * CryptionManager is handed a key, so the expected values are built with the key that BackendTest
 * passes to the launch as sckey.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vellica.Game.Tests.Backend;

public sealed class CipherTests : BackendTest
{
    private const string Iv = "0123456789abcdef";

    [Fact]
    public void AnAddressIsEncipheredAsPlainAesAndAByteOrderMarkIsReadAway()
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Key);
        // The three bytes in front are the UTF-8 byte order mark. The decrypted text is later
        // compared exactly, so a mark left in as a first character would fail the test.
        var marked = aes.EncryptCbc((byte[])[0xEF, 0xBB, 0xBF, .. "{\"a\":1}"u8], Encoding.UTF8.GetBytes(Iv));

        var sealedText = CryptionManager.EncryptStringFromBytes_Aes("ハロー", Iv);

        Assert.Equal(Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes("ハロー"), Encoding.UTF8.GetBytes(Iv))), sealedText);
        Assert.Equal("ハロー", CryptionManager.DecryptStringFromBytes_Aes(Convert.FromBase64String(sealedText), Encoding.UTF8.GetBytes(Iv)));
        Assert.Equal("{\"a\":1}", CryptionManager.DecryptStringFromBytes_Aes(marked, Encoding.UTF8.GetBytes(Iv)));
    }

    // The user pictures' address comes first, and one address that does not open leaves those after it as they were.
    [Fact]
    public void AddressesOpenInTheirOrderUntilOneDoesNot()
    {
        var record = new UrlInfoDataModel
        {
            ivKey = Iv,
            userurl = CryptionManager.EncryptStringFromBytes_Aes("http://user/", Iv),
            apiurl = "not base64!!",
            apiurl1 = CryptionManager.EncryptStringFromBytes_Aes("http://api1/", Iv),
            apiurl2 = "http://api2/",
        };
        var sealedApi1 = record.apiurl1;

        Assert.Throws<FormatException>(() => record.Decrypt(Key));
        Assert.Equal(("http://user/", "not base64!!", sealedApi1), (record.userurl, record.apiurl, record.apiurl1));

        // By now userurl is already plain, as apiurl2 was from the start. The second Decrypt has
        // to leave both alone while it opens the other two, so a record can be decrypted again
        // after a failure.
        record.apiurl = CryptionManager.EncryptStringFromBytes_Aes("http://api/", Iv);
        record.Decrypt(Key);
        Assert.Equal(("http://user/", "http://api/", "http://api1/", "http://api2/"), (record.userurl, record.apiurl, record.apiurl1, record.apiurl2));
    }
}
