namespace Vellica.Content.Building;

/// <summary>Where the content's sources lie and where what is made of them goes.</summary>
/// <param name="Checkout">The checkout, or the folder of a package, in which the game came with its content made.</param>
/// <param name="SharedStore">A folder through which several checkouts share finished groups.</param>
public sealed record ContentFolders(string Checkout, string? SharedStore = null)
{
    private const string SharedStoreVariable = "VELLICA_CONTENT_CACHE";
    private const string SolutionFile = "Vellica.slnx";

    /// <summary>True for a package, whose content is made already and comes in one folder with what the server reads.</summary>
    public bool IsPackage { get; private init; }

    public string Sources => Path.Combine(Checkout, "content");

    public string Output => IsPackage ? Sources : Path.Combine(Checkout, "artifacts", "content");

    /// <summary>The files that come with the game.</summary>
    public string Packaged => Path.Combine(Output, Trees.Packaged);

    /// <summary>The files that the server hands out.</summary>
    public string Cdn => Path.Combine(Output, Trees.Cdn);

    internal string Store => SharedStore ?? Path.Combine(Output, "groups");

    /// <summary>The folders of the checkout that the running program was built in.</summary>
    public static ContentFolders OfCheckout() =>
        FindCheckout() ?? throw new ContentException($"No {SolutionFile} lies above {AppContext.BaseDirectory}.");

    /// <summary>The checkout that the running program was built in, or else the package that it was unpacked from.</summary>
    /// <exception cref="ContentException">It lies in neither, as when a package is unpacked without its content.</exception>
    public static ContentFolders OfGame()
    {
        if (FindCheckout() is { } checkout)
            return checkout;

        var package = new ContentFolders(Path.TrimEndingDirectorySeparator(ProgramFolder)) { IsPackage = true };
        return Directory.Exists(package.Packaged) && Directory.Exists(package.Cdn)
            ? package
            : throw new ContentException(
                $"The game's content is not beside it, in {package.Output}. Unpack the whole of the package again, with its folders.");
    }

    /// <summary>
    /// Where the running program lies. A program that holds its libraries may run them from a copy that it unpacks into a
    /// folder of its own, as the Windows package does, so its libraries' folder is not its own.
    /// </summary>
    private static string ProgramFolder =>
        Environment.ProcessPath is { } program
        && !Path.GetFileNameWithoutExtension(program).Equals("dotnet", StringComparison.OrdinalIgnoreCase)
            ? Path.GetDirectoryName(program)!
            : AppContext.BaseDirectory;

    private static ContentFolders? FindCheckout()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
            {
                var shared = Environment.GetEnvironmentVariable(SharedStoreVariable);
                return new ContentFolders(folder.FullName, string.IsNullOrEmpty(shared) ? null : Path.GetFullPath(shared));
            }
        }

        return null;
    }
}
