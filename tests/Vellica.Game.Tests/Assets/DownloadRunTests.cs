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

    // The screen hears of a file that could not be fetched as the worker gives up, not once the waiter has looked; it stops
    // the run itself, so the error flag keeps the worker's report.
    [Fact]
    public void AFileThatCannotBeFetchedIsToldAtOnce()
    {
        Check(Downloads, ("one", 1));
        Server.Reply("an error page", status: 500);
        var failures = 0;
        var run = new DownloadRun(Sys.Root, workers: 1, onFailure: () => failures++);

        Complete(() => Wait.Until(() => failures > 0));

        Assert.Equal((1, null, false), (failures, run.Succeeded, Downloads.IsCoreDownloadError));
        run.Stop();
        Errors.Clear();
    }

    private static bool? Run()
    {
        var run = new DownloadRun(Sys.Root, workers: 1);
        Complete(() => Wait.Until(() => run.Succeeded is not null));
        return run.Succeeded;
    }
}
