namespace Vellica.Tests;

public abstract partial class EngineTest
{
    // Taken before the game starts, which turns verbose logging off: the tools' tests read information lines. Some tests
    // also read their packaged files from their own folder.
    private readonly bool _verbose = Log.Verbose;
    private readonly string _packaged = Resources.PackagedFolder;

    partial void PutBackProcessSettings() => (Log.Verbose, Resources.PackagedFolder) = (_verbose, _packaged);
}
