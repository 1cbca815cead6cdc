using System.Security.Cryptography;
using System.Text;
using Vellica.Content.Building;
using Vellica.Content.Painting;
using Vellica.Engine.Text;

namespace Vellica.Content.Tests.Building;

/// <summary>The content tool starts, and finds content up to date, alike on every system.</summary>
public sealed class PortabilityTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("vellica-sources").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void SourcesAreDescribedWithForwardSlashes()
    {
        var folder = Path.Combine(_root, "content", "songs", "debut");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "score.txt"), "do re mi");
        var index = new SourceIndex(_root);

        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes("do re mi")));
        Assert.Equal([$"content/songs/debut/score.txt {digest}"], index.Describe("content/songs"));
        Assert.Contains(index.Describe("src/Vellica.Content"), line => line.StartsWith("src/Vellica.Content/ContentTool.cs ", StringComparison.Ordinal));
    }

    // The fonts lie in each system's own folders, so their place must not count: content made with the same files on
    // Windows is up to date on Linux. The game letters with files that the tool packs.
    [Fact]
    public void FontsAreDescribedByTheirFilesAloneAndPackedForTheGame()
    {
        var described = new SourceIndex(_root).Describe("fonts");
        var packed = LetteringFonts.Families.SelectMany(family => family.Files).ToList();
        Assert.Equal(packed.Order(StringComparer.Ordinal), described.Select(line => line.Split(' ')[0]["fonts/".Length..]));
        Assert.All(described, line => Assert.Matches("^fonts/[^/ ]+ [0-9A-F]{64}$", line));
        Assert.All(FontChoice.Packaged, font => Assert.Contains(font.File, packed));
    }

    // Where a face is missing, the tool says so once for its family, with where to get it, rather than group by group.
    [Fact]
    public void AMissingFamilyIsNamedWithWhereToGetIt()
    {
        var fonts = Path.Combine(_root, "Fonts", "truetype");
        Directory.CreateDirectory(fonts);
        foreach (var file in new[] { "DejaVuSans.ttf", "mplus1-regular.otf", "Mplus1-Medium.otf" })
            File.WriteAllText(Path.Combine(fonts, file), "");

        var found = LetteringFonts.Find([Path.Combine(_root, "Fonts"), Path.Combine(_root, "nowhere")]);
        Assert.Equal(
        [
            "The content is lettered with M PLUS 1, and Mplus1-Bold.otf, Mplus1-ExtraBold.otf, Mplus1-Black.otf are not among "
            + "this machine's fonts. On Debian and Ubuntu: sudo apt install fonts-mplus. Elsewhere, install them from "
            + "https://github.com/coz-m/MPLUS_FONTS.",
            "The content is lettered with Motoya L Maruberi, and MTLmr3m.ttf is not among this machine's fonts. On Debian and "
            + "Ubuntu: sudo apt install fonts-motoya-l-maruberi. Elsewhere, install it from "
            + "https://github.com/android/platform_frameworks_base/tree/master/data/fonts.",
        ], LetteringFonts.Missing(found));
    }

    [Theory]
    [InlineData("/usr/share/dotnet/dotnet", "/usr/share/dotnet/dotnet", "/game/Vellica.Content.dll build")]
    [InlineData("C:/Program Files/dotnet/dotnet.exe", "C:/Program Files/dotnet/dotnet.exe", "/game/Vellica.Content.dll build")]
    [InlineData("/game/Vellica.Desktop", "/game/Vellica.Content", "build")]
    [InlineData("C:/game/Vellica.Desktop.exe", "/game/Vellica.Content.exe", "build")]
    [InlineData(null, "/game/Vellica.Content", "build")]
    public void TheToolIsStartedThroughWhatStartedTheGame(string? running, string program, string arguments)
    {
        var start = ContentTool.Program("/game/Vellica.Content.dll", running);
        Assert.Equal((program, arguments), (start.FileName, string.Join(' ', start.ArgumentList)));
    }
}
