/*
 * Checks that a bundle opens only when it is whole and deciphered with the right key and file
 * name, and that the keystream matches one computed independently. TableBundle writes a one-asset
 * bundle in memory, and the tests then encipher, cut or alter its bytes. A bundle that cannot be
 * opened gives null, not an exception.
 */
using System.Security.Cryptography;
using Vellica.Engine.Assets;

namespace Vellica.Engine.Tests.Assets;

public sealed class BundleTests
{
    private static byte[] TableBundle() =>
        Bundle.Write(new StoredAsset("Rows", AssetKind.Data, AssetJson.Write(new Table { Place = new Vector3(1, 2, 3) })));

    [Fact]
    public void EncipheredBundleOpensFromAnyFolderButOnlyWithItsKeyAndFileName()
    {
        var file = TableBundle();
        BundleCipher.Encipher("packaged/rows.bundle", file, "key", 12);

        Assert.Null(Bundle.Open(file));
        Assert.Null(Open("cache/rows.bundle", "other key"));
        Assert.Null(Open("cache/other.bundle", "key"));
        var bundle = Open("cache/rows.bundle", "key")!;
        Assert.Equal(new Vector3(1, 2, 3), bundle.Load<Table>("Rows")!.Place);
        Assert.Null(bundle.Load<Table>("Columns"));
        Assert.Null(bundle.Load<SceneObject>("Rows"));

        Bundle? Open(string path, string key)
        {
            // Deciphering works in place, so each attempt needs a fresh copy of the enciphered
            // bytes.
            var copy = file.ToArray();
            BundleCipher.Decipher(path, copy, key, 12);
            return Bundle.Open(copy);
        }
    }

    [Fact]
    public void KeystreamIsAesOfALittleEndianCounterAndSparesBothMargins()
    {
        var buffer = new byte[5000];
        BundleCipher.Apply(buffer, 4, "pass", "saltsalt"u8);

        using var aes = Aes.Create();
        aes.Key = new PasswordDeriveBytes("pass", "saltsalt"u8.ToArray(), "SHA1", 100).GetBytes(16);
        // The buffer was all zeros, so it now holds the bare keystream. Counting starts at 1, so
        // block 299 uses counter 300, which is 44 + 1 * 256 in little-endian bytes.
        var counter = new byte[16];
        (counter[0], counter[1]) = (44, 1);
        Assert.Equal(aes.EncryptEcb(counter, PaddingMode.None), buffer[(4 + 299 * 16)..][..16]);
        Assert.Equal(new byte[8], buffer[..4].Concat(buffer[^4..]));

        // Offset 25 less the margin of 4 is stream position 21, inside a block; applying the same
        // stream again must bring back the zeros.
        new Keystream("pass", "saltsalt"u8).Apply(buffer.AsSpan(25..^4), position: 21);
        Assert.Equal(new byte[4975], buffer[25..]);
    }

    [Fact]
    public void TruncatedOrDamagedBundleDoesNotOpen()
    {
        var file = TableBundle();
        for (var index = 0; index < file.Length; index++)
        {
            var damaged = file.ToArray();
            damaged[index] ^= 0x80;
            Assert.Null(Bundle.Open(damaged));
            Assert.Null(Bundle.Open(file[..index]));
        }
    }

    private sealed class Table
    {
        public Vector3 Place;
    }
}
