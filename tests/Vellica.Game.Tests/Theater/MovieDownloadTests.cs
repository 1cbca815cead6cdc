/*
 * Checks how theater movies are fetched, saved and refused, with a scripted server answering in
 * place of the real one. Each test queues its replies first, starts a downloader on a fresh scene
 * object, then lets frames pass, because the requests only move on as frames run. A download
 * starts either from a file name with its URL, or from a video id, in which case the video service
 * is asked first and its answer names the file and the link. The results are read from the
 * downloader's flags, the movie folder, the requests the server received and the shared error
 * list.
 */
using System.Reflection;
using Vellica.Game.Scenes.Theater;
using Vellica.Game.Scenes.Theater.Vimeo;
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
        // The finished movie is "A01.usm" and the partial one has ".temp" added to that path, so
        // the "*.usm" search below does not count a partial file.
        var path = MovieTheaterMovieAccesser.MakeFilePath("A01")!;
        File.WriteAllText(path + ".temp", "old+");
        // Error statuses carry the body "new" as well, so an error page written to disk would show
        // up in the file checks.
        Array.ForEach(statuses, status => Server.Reply("new"u8.ToArray(), status));

        var downloader = new SceneObject("Theater").Add<MovieTheaterVimeoAccesser>();
        downloader.RunDownloadVideo(filename, MOVIE_COURSE.SILVER, Server.Url + "Movie/A01.usm", 0);
        Frames(10);

        Assert.False(downloader.IsRun());
        Assert.Equal(expected is null, downloader.IsError || downloader.IsNetworkError);
        // SingleOrDefault gives null when no movie was finished and throws when there are two. A
        // 206 appends to the partial file ("old+" and "new"), a 200 replaces it, and a 416 leads
        // to a second request, whose 200 again gives "new" alone.
        Assert.Equal(expected, Directory.GetFiles(Folder, "*.usm", SearchOption.AllDirectories).Select(File.ReadAllText).SingleOrDefault());
        // After a failure the partial file must still exist, since reading a missing one throws,
        // and it may be untouched or emptied.
        Assert.True(expected is not null || File.ReadAllText(path + ".temp") is "old+" or "", "an error body was kept");
        // A plain name that fails is logged twice, once bare and once through OnNetworkError. A
        // name that leaves the folder sets an error flag but logs nothing.
        string[] failure = expected is null && MovieTheaterMovieAccesser.IsPlainFileName(filename)
            ? [$"DownloadMovie() Download Error ! : {filename}", $"[MovieTheaterVimeoAccesser:OnNetworkError]DownloadMovie() Download Error ! : {filename}"]
            : [];
        Assert.Equal(failure, Errors);
        Errors.Clear();
    }

    [Fact]
    public void AResumedDownloadAsksOnlyForTheTail()
    {
        var path = MovieTheaterMovieAccesser.MakeFilePath("A01")!;
        File.WriteAllText(path + ".temp", "old+");
        Server.Reply("new"u8.ToArray(), 206);

        new SceneObject("Theater").Add<MovieTheaterVimeoAccesser>().RunDownloadVideo("A01.usm", MOVIE_COURSE.GOLD, Server.Url + "Movie/A01.usm", 0);
        Frames(10);

        // The four bytes of "old+" fill offsets 0 to 3, so the request starts at 4. Assert.Single
        // also rules out a second request.
        Assert.Equal("bytes=4-", Assert.Single(Server.Requests).Headers["Range"]);
        Assert.Equal("old+new", File.ReadAllText(path));
    }

    /// <summary>A question to the video service left open when a CDN download starts no longer reaches the downloader.</summary>
    [Fact]
    public void ACdnDownloadHearsNoFailureOfTheVideoService()
    {
        // The first entry sends the video service's questions to the scripted server; "p0" comes
        // back as the CloudFront-Policy cookie.
        GameManager.Settings.key0 = [Server.Url, "p0", "s0", "k0"];
        Server.Reply("movie"u8.ToArray());
        var downloader = new SceneObject("Theater").Add<MovieTheaterVimeoAccesser>();
        // No frame runs between this question and the downloads below, so it is still unanswered
        // when they start.
        downloader.RunGetVideoInfo("A01");
        var client = downloader.Owner.Get<VideoServiceClient>()!;

        downloader.RunDownloadVideo("B02.usm", MOVIE_COURSE.GOLD, Server.Url + "Movie/B02.usm", 999999999);
        downloader.RunDownloadVideo("B02.usm", MOVIE_COURSE.GOLD, Server.Url + "Movie/B02.usm", 0);

        Assert.Equal((0, 0), (Listeners(client, nameof(client.OnError)), Listeners(client, nameof(client.OnNetworkError))));
        Assert.Equal("B02.usm", downloader.DownloadSaveFileName);
        Frames(20);
        Errors.Clear();
    }

    /// <summary>
    /// A field-like event keeps its delegate in a private field of the same name, which is null
    /// without listeners and so counts as 0. Giving the event its own accessors would remove that
    /// field and make this helper throw.
    /// </summary>
    private static int Listeners(VideoServiceClient client, string name) =>
        (typeof(VideoServiceClient).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(client) as Delegate)?.GetInvocationList().Length ?? 0;

    /// <summary>
    /// The service's reply names the files; the course's quality is taken, else the first file. Until it answers, the
    /// video goes by its id and course.
    /// </summary>
    [Theory]
    [InlineData(MOVIE_COURSE.SILVER, "{0}Movie/540.usm", "{0}Movie/1080.usm", "GET /Movie/540.usm")]
    [InlineData(MOVIE_COURSE.GOLD, "{0}Movie/540.usm", "{0}Movie/1080.usm", "GET /Movie/1080.usm")]
    [InlineData(MOVIE_COURSE.PLUTINUM, "{0}Movie/540.usm", "{0}Movie/720.usm", "GET /Movie/540.usm")]
    [InlineData(MOVIE_COURSE.SILVER, "http://elsewhere.example/540.usm", "{0}Movie/1080.usm", null)]
    public void AVideoIdIsFetchedFromTheFileThatTheServiceNames(MOVIE_COURSE course, string small, string large, string? fetched)
    {
        GameManager.Settings.key0 = [Server.Url, "p0", "s0", "k0"];
        // The second file's height follows its link: 720 if the link contains "720", otherwise
        // 1080. PLUTINUM therefore matches neither 540 nor 720 and falls back to the first file.
        // The link to another host has no placeholder, so formatting leaves it foreign.
        var files = new[] { (small, 540), (large, large.Contains("720") ? 720 : 1080) }
            .Select(file => $$"""{"height":{{file.Item2}},"link":"{{string.Format(file.Item1, Server.Url)}}"}""");
        Server.Reply($$"""{"name":"A01.usm","download":[{{string.Join(',', files)}}]}""");
        Server.Reply("movie"u8.ToArray());

        var downloader = new SceneObject("Theater").Add<MovieTheaterVimeoAccesser>();
        downloader.RunDownloadVideo("A01", course);
        // This has to be read before any frame runs, while the service has not yet supplied a
        // name.
        Assert.Equal($"A01_{course}.mp4", downloader.DownloadSaveFileName);
        Frames(20);

        Assert.False(downloader.IsRun());
        Assert.StartsWith("GET /videos/A01?fields=name%2Curi%2Cdownload", Server.Requests[0].Line);
        Assert.Contains("CloudFront-Policy=p0", Server.Requests[0].Headers["Cookie"]);
        // Request 0 is the question to the service. Whatever follows is the download, and more
        // than one would throw here.
        Assert.Equal(fetched, Server.Requests.Skip(1).SingleOrDefault()?.Line);
        Assert.Equal(fetched is null, downloader.IsError);
        // The saved file takes the reply's name, "A01.usm", not the link's "540.usm" or
        // "1080.usm".
        var saved = MovieTheaterMovieAccesser.MakeFilePath("A01")!;
        Assert.Equal(fetched is null ? null : "movie", File.Exists(saved) ? File.ReadAllText(saved) : null);
        // RemoveAll returns how many entries it removed, so one line both counts the refusal and
        // clears it.
        Assert.Equal(fetched is null ? 1 : 0, Errors.RemoveAll(error => error.Contains("named no file of ours")));
    }

    [Theory]
    [InlineData("""{"name":"../A01.usm","download":[{"height":540,"link":"{0}Movie/A01.usm"}]}""", 200)]
    [InlineData("""{"name":"A01.usm","download":[]}""", 200)]
    [InlineData("""not json""", 200)]
    [InlineData("""{"error":"No such video"}""", 404)]
    public void AServiceReplyWithoutAFileOfTheFolderFetchesNothing(string reply, int status)
    {
        GameManager.Settings.key0 = [Server.Url, "p0", "s0", "k0"];
        // Replace is used because string.Format would read the JSON's own braces as placeholders.
        Server.Reply(reply.Replace("{0}", Server.Url), status: status);
        // With a movie ready to be served, a download started by mistake would leave a second
        // request and a saved file for the checks below to find.
        Server.Reply("movie"u8.ToArray());

        var downloader = new SceneObject("Theater").Add<MovieTheaterVimeoAccesser>();
        downloader.RunDownloadVideo("A01", MOVIE_COURSE.SILVER);
        Frames(20);

        Assert.False(downloader.IsRun());
        Assert.True(downloader.IsError);
        Assert.Single(Server.Requests);
        Assert.Empty(Directory.GetFiles(Folder, "*.usm", SearchOption.AllDirectories));
        Errors.RemoveAll(error => error.StartsWith("[MovieTheaterVimeoAccesser:OnError]", StringComparison.Ordinal));
    }

    /// <summary>The last file of the quality's height gives the size; a reply without one gives 0.</summary>
    [Theory]
    [InlineData(VIDEO_QUOLITY._540p, 2000)]
    [InlineData(VIDEO_QUOLITY._1080p, 9000)]
    [InlineData(VIDEO_QUOLITY._720p, 0)]
    [InlineData((VIDEO_QUOLITY)7, 100)]
    public void TheVideoInfoGivesTheSizeOfAQuality(VIDEO_QUOLITY quality, int size)
    {
        GameManager.Settings.key0 = [Server.Url, "p0", "s0", "k0"];
        // Of the two files at 540 the later size, 2000, wins; the text "big" at 720 counts as 0;
        // and the quality value 7 gets the 100 of the 360 file.
        Server.Reply("""
            {"name":"A01","download":[{"height":540,"size":1000},{"height":1080,"size":9000},
            {"height":540,"size":2000},{"height":360,"size":100},{"height":720,"size":"big"}]}
            """);

        var downloader = new SceneObject("Theater").Add<MovieTheaterVimeoAccesser>();
        downloader.RunGetVideoInfo("A01");
        Assert.True(downloader.IsRun());
        Frames(10);

        Assert.False(downloader.IsRun());
        Assert.Equal("GET /videos/A01?fields=name%2Cdownload", Assert.Single(Server.Requests).Line);
        Assert.Equal(size, downloader.GetVideoSize(quality));
        Assert.Empty(Directory.GetFiles(Folder, "*.usm", SearchOption.AllDirectories));
    }

    [Fact]
    public void AFileHandlerWritesTheBodyInPlaceOfTheOldFileAndKeepsToTheFolder()
    {
        // The old content is longer than the new body, so a handler that overwrote without
        // truncating would leave its tail behind.
        File.WriteAllText(MovieTheaterMovieAccesser.PathOf("A01.usm")!, "an older and longer movie");
        Server.Reply("new"u8.ToArray());

        using var request = UniUtil.FreshAssetRequest(Server.Url + "Movie/A01.usm");
        using var handler = MovieTheaterMovieAccesser.GetDownloadHandlerFile("A01.usm");
        request.Handler = handler;
        // The send is not awaited; the frames below carry it to its end.
        request.Send().Forget();
        Frames(10);

        Assert.Equal("new", File.ReadAllText(MovieTheaterMovieAccesser.PathOf("A01.usm")!));
        Assert.Equal(1, handler.Progress);
        Assert.Throws<ArgumentException>(() => MovieTheaterMovieAccesser.GetDownloadHandlerFile("../A01.usm"));
    }
}
