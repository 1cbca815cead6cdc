using Vellica.Game.Scenes.Title.Download;

namespace Vellica.Game.Tests.Assets;

public sealed class DownloadRunTests : CdnTest
{
    private static DownloadAssets Downloads => DownloadAssets.Instance;

    [Fact]
    public void AFailedRunReadsAsFailedAndLeavesNothingThatStopsTheNext()
    {
        Check(Downloads, ("one", 1), ("two", 2));
        Server.Reply("1");
        Server.Reply("an error page", status: 500);
        Assert.False(Run());
        Assert.True(Downloads.IsCoreDownloadError);
        Errors.Clear();

        Check(Downloads, ("one", 1), ("two", 2));
        Server.Reply("2");
        Assert.True(Run());
        Assert.Equal(["1", "2"], [Cached("one"), Cached("two")]);
    }

    private static bool? Run()
    {
        var run = new DownloadRun(Sys.Root, workers: 1);
        Complete(() => Wait.Until(() => run.Succeeded is not null));
        return run.Succeeded;
    }
}
