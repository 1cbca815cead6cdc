/*
 * Checks the theater's rules on lists, names and times by calling static methods directly, with no
 * server, screen or frames. The movies are built in memory and the files are only FileInfo names,
 * so nothing has to exist on disk.
 */
using Vellica.Game.Scenes.Theater;

namespace Vellica.Game.Tests.Theater;

public sealed class TheaterCatalogueTests
{
    /// <summary>
    /// The thumbnail is always "th_" plus the file name, which lets the assertions tell whose
    /// picture a trailer was given.
    /// </summary>
    private static TheaterMovieDataModel Movie(string file, int sort = 0, string? trailer = null, string name = "", string text = "") =>
        new() { mainMovieFilename = file, sort = sort, trailerMovieFilename = trailer, name = name, description = text, thumbnailMovieFilename = "th_" + file };

    [Fact]
    public void TheCatalogueIsSortedLargestFirstAndNamesEachTrailer()
    {
        // The sort values 30, 20 and 10 give A, C, B; T1 and T2 tie at 0 and keep their order
        // here.
        List<TheaterMovieDataModel> master =
        [
            Movie("A", 30, trailer: "T1"), Movie("B", 10, trailer: "T2"), Movie("C", 20, trailer: "T3"),
            Movie("T1", name: "よこく", text: "デビューのよこく"), Movie("T2", name: " "),
        ];

        var catalogue = TheaterProgramme.CheckUpdateMovieInfo(master);

        Assert.Equal(["A", "C", "B", "T1", "T2"], catalogue.Select(movie => movie.mainMovieFilename));
        // The trailer's name is the text of T1's record, not its name. T2 has a blank name and no
        // text, so B's trailer gets the fallback.
        Assert.Equal(("デビューのよこく", "th_T1"), (catalogue[0].trailerName, catalogue[0].trailerThumbnailFileName));
        Assert.Equal(("予告", "th_T2"), (catalogue[2].trailerName, catalogue[2].trailerThumbnailFileName));
        // A trailer with no record of its own borrows its movie's picture.
        Assert.Equal(("予告", "th_C"), (catalogue[1].trailerName, catalogue[1].trailerThumbnailFileName));
        // The master record stays unfilled, so the trailer details must go onto copies.
        Assert.Null(master[0].trailerName);
    }

    [Theory]
    [InlineData(new string[0], new string[0])]
    [InlineData(new[] { "A010.usm" }, new string[0])]
    [InlineData(new[] { "A01.usm.temp", "A01.mp4" }, new string[0])]
    [InlineData(new[] { "A01.usm" }, new[] { "A01" })]
    [InlineData(new[] { "T.usm" }, new[] { "A01" })]
    [InlineData(new[] { "A01.usm", "T.usm", "B.usm" }, new[] { "A01", "B" })]
    public void TheDownloadedListComparesWholeFileNames(string[] files, string[] expected)
    {
        // A01 is listed for its own file or its trailer's, but only once when both are there. C's
        // empty trailer name must match nothing.
        List<TheaterMovieDataModel> master = [Movie("A01", trailer: "T"), Movie("B"), Movie("C", trailer: "")];

        var listed = TheaterProgramme.DownloadedMovies(master, [.. files.Select(name => new FileInfo(name))]);

        Assert.Equal(expected, listed.Select(movie => movie.mainMovieFilename));
    }

    /// <summary>
    /// Backslashes and drive prefixes are refused whatever the platform, even where a file name
    /// could legally hold them.
    /// </summary>
    [Theory]
    [InlineData("A01.usm", true)]
    [InlineData("A01", true)]
    [InlineData("../A01.usm", false)]
    [InlineData("..", false)]
    [InlineData(".", false)]
    [InlineData("a/b.usm", false)]
    [InlineData("a\\b.usm", false)]
    [InlineData("C:b.usm", false)]
    [InlineData("", false)]
    [InlineData(" ", false)]
    public void OnlyPlainNamesReachTheMovieFolder(string name, bool isPlain) =>
        Assert.Equal(isPlain, MovieTheaterMovieAccesser.IsPlainFileName(name));

    /// <summary>
    /// Fractions are cut, not rounded, so 59.99 stays at 00:59. Minutes run on past 59 with no
    /// hours: 6000 / 60 = 100.
    /// </summary>
    [Theory]
    [InlineData(125.7f, "02:05")]
    [InlineData(6000f, "100:00")]
    [InlineData(0f, "00:00")]
    [InlineData(59.99f, "00:59")]
    public void TimesShowMinutesAndSeconds(float seconds, string shown) =>
        Assert.Equal(shown, MovieTheaterUIController.GetTimeString(seconds));
}
