using Vellica.Game.Scenes.Theater;
using Vellica.Game.Tests.Backend;
using static Vellica.Game.Scenes.Theater.Vimeo.VimeoMgr;

namespace Vellica.Game.Tests.Theater;

public sealed class MovieDownloadTests : ScriptedServerTest
{
    /// <summary>The partial file holds "old+"; the server answers each request in turn.</summary>
    [Theory]
    [InlineData("A01.usm", new[] { 206 }, "old+new")]
    [InlineData("A01.usm", new[] { 200 }, "new")]
    [InlineData("A01.usm", new[] { 416, 200 }, "new")]
    [InlineData("A01.usm", new[] { 416, 416 }, null)]
    [InlineData("A01.usm", new[] { 403 }, null)]
    [InlineData("A01.usm", new[] { 400 }, null)]
    [InlineData("../A01.usm", new[] { 200 }, null)]
    [InlineData("..", new[] { 200 }, null)]
    public void APartialFileEndsWholeOrNotAtAll(string filename, int[] statuses, string? expected)
    {
        var path = MovieTheaterMovieAccesser.MakeFilePath("A01")!;
        File.WriteAllText(path + ".temp", "old+");
        Array.ForEach(statuses, status => Server.Reply("new"u8.ToArray(), status));

        var downloader = new SceneObject("Theater").Add<MovieTheaterVimeoAccesser>();
        downloader.RunDownloadVideo(filename, MOVIE_COURSE.SILVER, Server.Url + "Movie/A01.usm", 0);
        Frames(10);

        Assert.False(downloader.IsRun());
        Assert.Equal(expected is null, downloader.IsError || downloader.IsNetworkError);
        Assert.Equal(expected, Directory.GetFiles(Folder, "*.usm", SearchOption.AllDirectories).Select(File.ReadAllText).SingleOrDefault());
        Assert.True(expected is not null || File.ReadAllText(path + ".temp") is "old+" or "", "an error body was kept");
    }

    [Fact]
    public void AResumedDownloadAsksOnlyForTheTail()
    {
        var path = MovieTheaterMovieAccesser.MakeFilePath("A01")!;
        File.WriteAllText(path + ".temp", "old+");
        Server.Reply("new"u8.ToArray(), 206);

        new SceneObject("Theater").Add<MovieTheaterVimeoAccesser>().RunDownloadVideo("A01.usm", MOVIE_COURSE.GOLD, Server.Url + "Movie/A01.usm", 0);
        Frames(10);

        Assert.Equal("bytes=4-", Assert.Single(Server.Requests).Headers["Range"]);
        Assert.Equal("old+new", File.ReadAllText(path));
    }
}
