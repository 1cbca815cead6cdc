namespace Vellica.Game.Repository.Utilities;

public static partial class UtilString
{
    private static (string Folder, ContentKeys Keys)? _settings;

    /// <summary>The keys that the packaged content was made with.</summary>
    private static ContentKeys Keys
    {
        get
        {
            if (_settings is not { } settings || settings.Folder != Resources.PackagedFolder)
            {
                _settings = settings = (Resources.PackagedFolder, ContentKeys.ReadFrom(Resources.PackagedFolder));
            }

            return settings.Keys;
        }
    }

    /// <summary>Deciphers a bundle's bytes in place; a plain bundle is left alone.</summary>
    public static void LoadAssetBundleFromBytes(string filePath, byte[] bytes)
    {
        if (bytes is [not BundleCipher.PlainMark, ..])
        {
            BundleCipher.Decipher(filePath, bytes, Keys.BundleKey, Keys.BundleOffset);
        }
    }

    /// <summary>Enciphers or deciphers all but the first and last <paramref name="soffset"/> bytes.</summary>
    public static void Cipher(byte[] buffer, int soffset, int count, string password, byte[] salt) =>
        BundleCipher.Apply(buffer.AsSpan(0, count), soffset, password, salt);

    public static byte[] GetUniqueSalt(string file_path) => BundleCipher.SaltOf(file_path);

    public static int GetAssetOffect(int ofs, byte[] buffer) => BundleCipher.StartOffset(ofs, buffer);
}
