using System.Reflection.Metadata;
using System.Security.Cryptography;

namespace Vellica.Content.Building;

/// <summary>The digests of a checkout's source files.</summary>
/// <remarks>
/// Code counts as it was compiled, which the debug symbols record, not as it lies on disk: otherwise a stale program
/// would file its old output under the digest of the new code.
/// </remarks>
internal sealed class SourceIndex(string checkout)
{
    private const string CodeFolder = "src/";

    private readonly SortedDictionary<string, string> _compiled = ReadCompiledDigests();

    /// <summary>One line for each file at or under a path of the checkout, in a fixed order.</summary>
    /// <remarks>The fonts that the content is lettered with lie outside it, and are named by their files alone.</remarks>
    public IReadOnlyList<string> Describe(string path)
    {
        path = path.TrimEnd('/');
        if (path == LetteringFonts.Source)
            return LetteringFonts.Described;

        List<string> lines =
            [.. path.StartsWith(CodeFolder, StringComparison.Ordinal) ? DescribeCode(path) : DescribeFiles(path)];
        return lines.Count > 0 ? lines : throw new ContentException($"The source \"{path}\" does not exist.");
    }

    private IEnumerable<string> DescribeCode(string path) =>
        from file in _compiled
        where file.Key == path || file.Key.StartsWith(path + "/", StringComparison.Ordinal)
        select $"{file.Key} {file.Value}";

    private IEnumerable<string> DescribeFiles(string path)
    {
        var full = Path.Combine(checkout, path);
        string[] files = Directory.Exists(full) ? Directory.GetFiles(full, "*", SearchOption.AllDirectories) : [full];
        return files.Where(File.Exists)
            .Select(
                file => $"{Portable(Path.GetRelativePath(checkout, file))} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}")
            .Order(StringComparer.Ordinal);
    }

    // A source is named alike on every system, so that content made on one is found up to date on another.
    private static string Portable(string path) => path.Replace('\\', '/');

    private static SortedDictionary<string, string> ReadCompiledDigests()
    {
        var digests = new SortedDictionary<string, string>(StringComparer.Ordinal);
        // Some file systems match a pattern's letters in their own way, so the name is compared here.
        var symbolFiles = Directory.EnumerateFiles(AppContext.BaseDirectory, "*.pdb")
            .Where(file => Path.GetFileName(file).StartsWith("Vellica.", StringComparison.OrdinalIgnoreCase));
        foreach (var symbols in symbolFiles)
        {
            using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(symbols));
            var reader = provider.GetMetadataReader();
            foreach (var document in reader.Documents.Select(reader.GetDocument))
            {
                var name = Portable(reader.GetString(document.Name));
                var start = name.LastIndexOf($"/{CodeFolder}Vellica.", StringComparison.Ordinal);
                if (start >= 0)
                {
                    digests[name[(start + 1)..]] = Convert.ToHexString(reader.GetBlobBytes(document.Hash));
                }
            }
        }

        return digests;
    }
}
