/*
 * Runs ContentBuild on small checkouts in a temporary folder and checks what is rebuilt, listed
 * and reported. Checkout writes the sources, Build returns the problems found, and Listed reads
 * the names from the manifest. The nested groups stand for real content and count their calls.
 * xUnit makes a new instance for each test, so the folder and the counts start afresh.
 */
using System.Text.Json.Nodes;
using Vellica.Content.Building;
using Vellica.Content.Output;
using Vellica.Content.Packing;
using Vellica.Engine.Assets;

namespace Vellica.Content.Tests.Building;

public sealed class ContentBuildTests : IDisposable, IBuildProgress
{
    private readonly string _root = Directory.CreateTempSubdirectory("vellica-content").FullName;
    /// <summary>
    /// Shared by all builds of one test, so the counts add up across them although each Build makes
    /// a new ContentBuild.
    /// </summary>
    private readonly WordsGroup _words = new();
    private readonly EchoGroup _echo = new();

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void OnlyChangedGroupsAreMadeAgainAndTheManifestFollows()
    {
        var folders = Checkout("one", "star heart");
        Assert.Empty(Build(folders));
        Assert.Empty(Build(folders));
        // Two builds ran, but the second found nothing changed, so each count is still 1.
        Assert.Equal((1, 1, 1), (_words.Builds, _echo.Builds, _words.Validations));
        Assert.Equal(["AssetBundle_ANDROID2/words/heart.bundle", "AssetBundle_ANDROID2/words/star.bundle"], Listed(folders));

        // The same name means the same folder, so this replaces words.txt and the earlier folders
        // value still points to it.
        Assert.Empty(Build(Checkout("one", "star")));
        // The echo group does not list words.txt among its sources, yet it is made again because
        // the bundle it reads comes from the words group.
        Assert.Equal((2, 2, 2), (_words.Builds, _echo.Builds, _words.Validations));
        Assert.Equal(["AssetBundle_ANDROID2/words/star.bundle"], Listed(folders));
        Assert.Empty(Directory.GetFiles(folders.Output, "heart*", SearchOption.AllDirectories));

        var echo = Path.Combine(folders.Cdn, "echo.txt");
        // The sources are unchanged here; a missing output alone must be enough to bring the file
        // back.
        File.Delete(echo);
        Assert.Empty(Build(folders));
        Assert.Equal("\"star\"", File.ReadAllText(echo));
        Assert.Equal(3, _words.Validations);
    }

    [Fact]
    public void BundlesOfOneSizeDifferInTheirListedChecksums()
    {
        // Both bundles have the same name and one byte of data, 1 or 2, so nothing but the content
        // can tell the checksums apart.
        var checksums = new byte[] { 1, 2 }.Select(value =>
            ContentFile.Write(_root, "a.bundle", Bundle.Write(new StoredAsset("a", AssetKind.Data, new[] { value }, ""))).Crc);
        Assert.Distinct(checksums.ToList());
    }

    [Fact]
    public async Task CheckoutsWithOneStoreMakeAGroupOnce()
    {
        // ToList makes the checkouts once. Without it the later check would enumerate the query
        // again and rewrite the sources.
        var checkouts = new[] { "one", "two", "three" }.Select(name => Checkout(name, "star") with { SharedStore = _root })
            .ToList();
        Assert.All(await Task.WhenAll(checkouts.Select(folders => Task.Run(() => Build(folders)))), Assert.Empty);
        Assert.Equal(1, _words.Builds);
        Assert.All(checkouts, folders => Assert.Single(Listed(folders)));
    }

    /// <summary>
    /// The cases are a repeated word, a path that leaves its folder, and a word that is required
    /// but not built.
    /// </summary>
    [Theory]
    [InlineData("star star", "star.bundle is made twice")]
    [InlineData("star ../moon", "not a plain relative path")]
    [InlineData("star moon?", "the list needs packaged/AssetBundle_ANDROID2/words/moon.bundle")]
    public void MistakesAreNamedEveryTimeAndKeepTheEarlierOutput(string words, string message)
    {
        // Leaves a good output with one bundle, which the failed builds below must not disturb.
        Build(Checkout("one", "star"));
        var folders = Checkout("one", words);
        Assert.Contains(message, Build(folders)[0]);
        // A second run on unchanged sources must report the mistake again and not take the failed
        // group as done.
        Assert.Contains(message, Build(folders)[0]);
        Assert.Single(Listed(folders));
    }

    [Fact]
    public void AFaultySourceIsNamedOnceWhateverReadsIt()
    {
        // The words group meets the bad word in its Build, the tally group when its file is made;
        // the problem must still appear once.
        var folders = Checkout("one", "star !");
        var problems = new ContentBuild(folders, [_echo, _words, new TallyGroup()], this).Run([], false);
        Assert.Equal(["words.txt: \"!\" is no word"], problems.Where(problem => problem.Contains("no word")));
        // Lines of a stack trace contain " at ", so this keeps traces out of the messages.
        Assert.DoesNotContain(problems, problem => problem.Contains(" at "));
    }

    void IBuildProgress.Advance(string group, int done, int total) => Assert.InRange(done, 0, total);

    /// <summary>
    /// The echo group is passed first although it needs the words group's bundle, so the order has
    /// to come from After.
    /// </summary>
    private IReadOnlyList<string> Build(ContentFolders folders) =>
        new ContentBuild(folders, [_echo, _words], this).Run([], false);

    /// <summary>
    /// The keys are the same on each call, so a second checkout under one name differs in its words
    /// alone.
    /// </summary>
    private ContentFolders Checkout(string name, string words)
    {
        var folders = new ContentFolders(Path.Combine(_root, name));
        Directory.CreateDirectory(folders.Sources);
        File.WriteAllBytes(Path.Combine(folders.Sources, ContentKeys.FileName), AssetJson.Write(new ContentKeys("a", 12, "b")));
        File.WriteAllText(Path.Combine(folders.Sources, "words.txt"), words);
        return folders;
    }

    private static IEnumerable<string> Listed(ContentFolders folders)
    {
        var manifest = File.ReadAllText(Path.Combine(folders.Cdn, Trees.CdnAssetPath, "AssetBundle_ANDROID2/AssetList.json"));
        return JsonNode.Parse(manifest)!["files"]!.AsArray().Select(file => (string)file!["name"]!);
    }

    /// <summary>Makes a bundle of each word, except those that end in a question mark, and requires them all.</summary>
    private sealed class WordsGroup : ContentGroup
    {
        public int Builds;
        public int Validations;

        internal override IEnumerable<string> AllSources => ["content/words.txt"];

        public override void Build(ContentOutput output)
        {
            // Interlocked, because the shared store test runs three builds at once on this one
            // instance.
            Interlocked.Increment(ref Builds);
            foreach (var word in Words(output.SourceFolder).Where(word => !word.EndsWith('?')))
            {
                output.Table(At.Bundle($"Words/{word}"), word);
            }
        }

        public override void Validate(PackedContent content)
        {
            Interlocked.Increment(ref Validations);
            // Trims the question mark that made Build skip the word, so "moon?" asks for a moon
            // bundle that was never made.
            foreach (var word in Words(content.Folders.Sources))
            {
                content.Require(At.Bundle($"Words/{word.TrimEnd('?')}"), "the list");
            }
        }

        /// <summary>
        /// Only a word that is exactly "!" throws; "star!" would pass.
        /// </summary>
        public static string[] Words(string sources) =>
            File.ReadAllText(Path.Combine(sources, "words.txt")).Split(' ') is var words && words.Contains("!")
                ? throw new InvalidDataException("words.txt: \"!\" is no word")
                : words;
    }

    /// <summary>
    /// Reads the words beside the words group, as several groups read the catalogue, and only as its file is made, as a
    /// picture that is painted from the catalogue does.
    /// </summary>
    private sealed class TallyGroup : ContentGroup
    {
        internal override IEnumerable<string> AllSources => ["content/words.txt"];

        /// <summary>
        /// The words are read inside the callback, so a bad word fails there and not in Build
        /// itself.
        /// </summary>
        public override void Build(ContentOutput output) =>
            output.Data(At.Cdn("tally.txt"), () => [(byte)WordsGroup.Words(output.SourceFolder).Length]);
    }

    private sealed class EchoGroup : ContentGroup
    {
        public int Builds;

        public override IEnumerable<Type> After => [typeof(WordsGroup)];

        internal override IEnumerable<string> AllSources => ["src/Vellica.Content/Output"];

        public override void Build(ContentOutput output)
        {
            Interlocked.Increment(ref Builds);
            // Reads the star bundle by name, so the word lists in these tests all contain star.
            output.Data(At.Cdn("echo.txt"), () => output.Packed.Read(At.Bundle("Words/star")).ToArray());
        }
    }
}
