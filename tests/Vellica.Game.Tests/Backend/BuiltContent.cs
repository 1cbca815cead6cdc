using Vellica.Engine.Assets;

namespace Vellica.Game.Tests.Backend;

/// <summary>
/// Reads the game's bundles from the content that the build made, with its keys, until disposed: for a test of what the
/// game asks of its real assets.
/// </summary>
public sealed class BuiltContent : IDisposable
{
    private readonly string _packagedBefore = Resources.PackagedFolder;

    public BuiltContent()
    {
        var packaged = Path.Join(SourceRoot, "artifacts", "content", "packaged");
        Resources.PackagedFolder = packaged;
        var keys = ContentKeys.ReadFrom(packaged);
        (GameManager.Settings.ABCKey, GameManager.Settings.ABCOfs) = (keys.BundleKey, keys.BundleOffset);
    }

    /// <summary>The folder of the sources, above the tests' build.</summary>
    public static string SourceRoot { get; } = FindSourceRoot();

    public void Dispose() => Resources.PackagedFolder = _packagedBefore;

    private static string FindSourceRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(folder.FullName, "Vellica.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }
}
