using Vellica.Game.Scenes.Title.Download;

namespace Vellica.Game.Tests.Assets;

public sealed class DownloadRunTests : CdnTest
{
    private static DownloadAssets Downloads => DownloadAssets.Instance;

    [Fact]
    public void AFailedRunReadsAsFailedAndLeavesNothingThatStopsTheNext()
    {
        Check(("one", 1), ("two", 2));
        Server.Reply("1");
        Server.Reply("an error page", status: 500);
        Assert.False(Run());
        Assert.True(Downloads.IsCoreDownloadError);
        Errors.Clear();

        Check(("one", 1), ("two", 2));
        Server.Reply("2");
        Assert.True(Run());
        Assert.Equal(["1", "2"], [File.ReadAllText(QyxDef.DL_CACHE_ROOT + "one"), File.ReadAllText(QyxDef.DL_CACHE_ROOT + "two")]);
    }

    private static bool? Run()
    {
        var run = new DownloadRun(Sys.Root, workers: 1);
        Complete(() => Wait.Until(() => run.Succeeded is not null));
        return run.Succeeded;
    }

    private void Check(params (string Name, uint Crc)[] files)
    {
        var entries = files.Select(file => new DownloadFile { name = file.Name, crc = file.Crc, size = 10 });
        Server.Reply(JsonHandler.ToJson(new DownloadFiles { files = [.. entries] }));
        Server.Reply("""{"files":[]}""", times: 2);
        Assert.True(Answer(Downloads.CheckDownloadAssets));
    }
}
