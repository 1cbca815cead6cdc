namespace Vellica.Game.Repository.Utilities;

public static partial class UtilString
{
    // The bundle cipher's pass phrase and base offset, taken from the installation's settings when first needed.
    private static string _abcKey = "";
    private static int _abcOfs;

    /// <summary>Deciphers a bundle's bytes in place; a plain bundle is left alone.</summary>
    public static void LoadAssetBundleFromBytes(string filePath, byte[] bytes)
    {
        if (bytes is [not BundleCipher.PlainMark, ..])
        {
            if (_abcKey.Length == 0)
            {
                _abcKey = GameManager.Settings.ABCKey;
            }

            if (_abcOfs == 0)
            {
                _abcOfs = GameManager.Settings.ABCOfs;
            }

            BundleCipher.Decipher(filePath, bytes, _abcKey, _abcOfs);
        }
    }

    /// <summary>Enciphers or deciphers all but the first and last <paramref name="soffset"/> bytes.</summary>
    public static void Cipher(byte[] buffer, int soffset, int count, string password, byte[] salt) =>
        BundleCipher.Apply(buffer.AsSpan(0, count), soffset, password, salt);

    public static byte[] GetUniqueSalt(string file_path) => BundleCipher.SaltOf(file_path);

    public static int GetAssetOffect(int ofs, byte[] buffer) => BundleCipher.StartOffset(ofs, buffer);
}
