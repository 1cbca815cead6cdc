namespace Vellica.Content.Building;

/// <summary>Where the content's sources lie and where what is made of them goes.</summary>
/// <param name="SharedStore">A folder through which several checkouts share finished groups.</param>
public sealed record ContentFolders(string Checkout, string? SharedStore = null)
{
    private const string SharedStoreVariable = "VELLICA_CONTENT_CACHE";
    private const string SolutionFile = "Vellica.slnx";

    public string Sources => Path.Combine(Checkout, "content");

    public string Output => Path.Combine(Checkout, "artifacts", "content");

    /// <summary>The files that come with the game.</summary>
    public string Packaged => Path.Combine(Output, Trees.Packaged);

    /// <summary>The files that the server hands out.</summary>
    public string Cdn => Path.Combine(Output, Trees.Cdn);

    internal string Store => SharedStore ?? Path.Combine(Output, "groups");

    /// <summary>The folders of the checkout that the running program was built in.</summary>
    public static ContentFolders OfCheckout()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, SolutionFile)))
        {
            folder = folder.Parent ?? throw new ContentException($"No {SolutionFile} lies above {AppContext.BaseDirectory}.");
        }

        var shared = Environment.GetEnvironmentVariable(SharedStoreVariable);
        return new ContentFolders(folder.FullName, string.IsNullOrEmpty(shared) ? null : Path.GetFullPath(shared));
    }
}
