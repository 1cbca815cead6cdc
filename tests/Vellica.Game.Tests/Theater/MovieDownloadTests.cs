using Vellica.Game.Scenes.Theater;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Theater;

public sealed class MovieDownloadTests : ScriptedServerTest
{
    [Theory]
    [InlineData("A01", new[] { 206 }, "old+new")]
    [InlineData("A01", new[] { 200 }, "new")]
    [InlineData("A01", new[] { 416, 200 }, "new")]
    [InlineData("A01", new[] { 403 }, null)]
    [InlineData("../A01", new[] { 200 }, null)]
    public void APartialFileEndsWholeOrNotAtAll(string id, int[] statuses, string? expected)
    {
        var path = MovieTheaterMovieAccesser.MakeFilePath("A01")!;
        File.WriteAllText(path + ".temp", "old+");
        Array.ForEach(statuses, status => Server.Reply("new"u8.ToArray(), status));

        var download = new SceneObject("Theater").Add<MovieTheaterVimeoAccesser>().RunDownloadVideo(id, Server.Url + "Movie/A01.usm");
        Frames(10);

        Assert.True(download.IsCompletedSuccessfully);
        Assert.Equal(expected, Directory.GetFiles(Folder, "*.usm", SearchOption.AllDirectories).Select(File.ReadAllText).SingleOrDefault());
        Assert.True(expected is not null || File.ReadAllText(path + ".temp") == "old+");
    }
}
