namespace Vellica.Game.Tests.Backend;

/// <summary>A test with its own packaged folder and content keys, into which it writes enciphered bundles.</summary>
public abstract class BundleTest : BackendTest
{
    protected static readonly ContentKeys Keys = new("phrase", 40, "media");
    private readonly string _packagedBefore = Resources.PackagedFolder;

    protected BundleTest()
    {
        Resources.PackagedFolder = Folder + "/packaged";
        (GameManager.Settings.ABCKey, GameManager.Settings.ABCOfs) = (Keys.BundleKey, Keys.BundleOffset);
    }

    public override void Dispose()
    {
        Resources.PackagedFolder = _packagedBefore;
        base.Dispose();
    }

    /// <summary>Writes a bundle file holding one table of data under its name.</summary>
    protected static void WriteData(string file, string name, string json)
    {
        var bytes = Bundle.Write(new StoredAsset(name, AssetKind.Data, System.Text.Encoding.UTF8.GetBytes(json)));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);
    }

    /// <summary>Writes the bundle of a template that the code builds, as the content packs it, where the repository reads it.</summary>
    protected static void WriteTemplate(string assetPath)
    {
        var file = QyxUtil.GetABFilePath(assetPath);
        var bytes = Bundle.Write(new StoredAsset(Path.GetFileName(assetPath), AssetKind.Template, System.Text.Encoding.UTF8.GetBytes(assetPath)));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);
    }

    /// <summary>Writes a bundle file holding one picture, named like the file.</summary>
    protected static void WritePicture(string file, int width)
    {
        var png = new Texture(width, 1).EncodePng();
        var bytes = Bundle.Write(new StoredAsset(Path.GetFileNameWithoutExtension(file), AssetKind.Picture, png));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);
    }
}
