using Vellica.Engine.Audio;

namespace Vellica.Content.Packing;

/// <summary>Joins the cues that the groups made into the sheet and stream files that the game loads.</summary>
internal static class BankPacker
{
    private const string CueTree = $"{Trees.Cues}/";

    /// <summary>
    /// The menu music is the one large thing that stays loaded, so it alone is left on disk until it is played.
    /// </summary>
    private const string StreamedFolder = "BGM_MENU/";

    /// <summary>The path of the bank that a file is a cue of, or null when it is no cue.</summary>
    public static string? BankOf(string path) =>
        path.StartsWith(CueTree, StringComparison.Ordinal) ? path[CueTree.Length..path.LastIndexOf('/')] : null;

    /// <summary>The bank's files without their extension.</summary>
    public static string StemOf(string bank) => $"{Trees.Packaged}/{Trees.Sounds}/{bank}";

    public static List<ContentFile> Write(string output, string bank, IEnumerable<ContentFile> cues, string key)
    {
        var streamed = bank.StartsWith(StreamedFolder, StringComparison.Ordinal);
        var (sheet, stream) = CueSheet.Write(
            cues.OrderBy(cue => cue.Path, StringComparer.Ordinal)
                .Select(cue => (Path.GetFileName(cue.Path), File.ReadAllBytes(Path.Combine(output, cue.Path)), streamed)),
            key);
        var sheetFile = ContentFile.Write(output, StemOf(bank) + ".acb", sheet);
        return streamed ? [sheetFile, ContentFile.Write(output, StemOf(bank) + ".awb", stream)] : [sheetFile];
    }
}
