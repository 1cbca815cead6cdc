using System.Security.Cryptography;

namespace Vellica.Content.Painting;

/// <summary>
/// The font files that the content is lettered with, found among the machine's fonts by their file names rather than
/// by family, so that the same files give the same pictures on every system. They are packed with the content, and the
/// game letters with them too.
/// </summary>
public static class LetteringFonts
{
    /// <summary>How the files' digests are named among a group's sources.</summary>
    internal const string Source = "fonts";

    /// <summary>Every family, with the Debian package that brings it and where to get it elsewhere.</summary>
    internal static readonly IReadOnlyList<FontSource> Families =
    [
        new("M PLUS 1", "fonts-mplus", "https://github.com/coz-m/MPLUS_FONTS", "MPLUS.txt",
            [.. new[] { "Regular", "Medium", "Bold", "ExtraBold", "Black" }.Select(weight => $"Mplus1-{weight}.otf")]),
        new("Motoya L Maruberi", "fonts-motoya-l-maruberi", "https://github.com/android/platform_frameworks_base/tree/master/data/fonts",
            "MotoyaLMaruberi.txt", ["MTLmr3m.ttf"]),
        new("DejaVu Sans", "fonts-dejavu-core", "https://dejavu-fonts.github.io", "DejaVu.txt", ["DejaVuSans.ttf"]),
    ];

    private static readonly Lazy<IReadOnlyDictionary<string, string>> Found = new(() => Find(Folders()));

    private static readonly Lazy<IReadOnlyList<string>> Digests = new(() =>
    [
        .. Families.SelectMany(family => family.Files).Order(StringComparer.Ordinal)
            .Select(file => $"{Source}/{file} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(PathOf(file))))}"),
    ]);

    /// <summary>One line for each file, its name and its digest, which is the same wherever the file was found.</summary>
    internal static IReadOnlyList<string> Described => Digests.Value;

    /// <exception cref="ContentException">The machine lacks the file.</exception>
    public static string PathOf(string file) => Found.Value.TryGetValue(file, out var path)
        ? path
        : throw new ContentException(Lacking(Families.First(family => family.Files.Contains(file)), [file]));

    /// <summary>For each family of which a file is not found, what it is and where to get it; empty when all are found.</summary>
    public static IReadOnlyList<string> Missing() => Missing(Found.Value);

    /// <param name="found">The path of each file that was found, by its name.</param>
    internal static IReadOnlyList<string> Missing(IReadOnlyDictionary<string, string> found) =>
    [
        .. from family in Families
           let missing = family.Files.Where(file => !found.ContainsKey(file)).ToList()
           where missing.Count > 0
           select Lacking(family, missing),
    ];

    private static string Lacking(FontSource family, IReadOnlyList<string> files) =>
        $"The content is lettered with {family.Name}, and {string.Join(", ", files)} {(files.Count == 1 ? "is" : "are")} not among "
        + $"this machine's fonts. On Debian and Ubuntu: sudo apt install {family.Package}. Elsewhere, install "
        + $"{(files.Count == 1 ? "it" : "them")} from {family.Upstream}.";

    /// <summary>The path of each file of the families at or under the folders, by its name, the first found of each.</summary>
    internal static IReadOnlyDictionary<string, string> Find(IEnumerable<string> folders)
    {
        var wanted = Families.SelectMany(family => family.Files).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var found = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        foreach (var folder in folders.Where(Directory.Exists))
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*", options))
            {
                if (wanted.Contains(Path.GetFileName(file)))
                    found.TryAdd(Path.GetFileName(file), file);
            }
        }

        return found;
    }

    // Where each system keeps the fonts of all its users, and those that one user installed.
    private static IEnumerable<string> Folders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            return [Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
                Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Microsoft", "Windows", "Fonts")];
        }

        return OperatingSystem.IsMacOS()
            ? ["/Library/Fonts", "/System/Library/Fonts", Path.Join(home, "Library", "Fonts")]
            : ["/usr/share/fonts", "/usr/local/share/fonts", Path.Join(home, ".local", "share", "fonts"), Path.Join(home, ".fonts")];
    }
}
