using System.Diagnostics;
using Vellica.Content;
using Vellica.Content.Building;

namespace Vellica.Journeys.Bench;

/// <summary>How long the content tool takes: on a checkout whose content is up to date, and on one that has none.</summary>
public static class ContentBenches
{
    private const string SharedStoreVariable = "VELLICA_CONTENT_CACHE";
    private const int Runs = 3;

    [Bench("content")]
    public static Task UpToDate(Player player, Figures figures)
    {
        // The bench has just brought the content up to date, so every run finds nothing to make.
        var seconds = Enumerable.Range(0, Runs).Select(_ => SecondsToBuild(ContentTool.Program())).Order().ToList();
        figures.AtMost("content found up to date (median of 3)", seconds[Runs / 2], 1, "s");
        return Task.CompletedTask;
    }

    /// <summary>Makes everything in a copy of the checkout that has no artifacts, sharing nothing with other checkouts.</summary>
    /// <remarks>It keeps the processor busy for minutes, so it runs only when it is named.</remarks>
    [Bench("content-from-nothing", OnlyWhenNamed = true)]
    public static Task FromNothing(Player player, Figures figures)
    {
        var checkout = ContentFolders.OfCheckout().Checkout;
        var copy = Path.Join(player.Venue.Folder, "checkout");
        CopyFolder(Path.Join(checkout, "content"), Path.Join(copy, "content"));
        File.Copy(Path.Join(checkout, "Vellica.slnx"), Path.Join(copy, "Vellica.slnx"));
        var tool = Path.GetDirectoryName(typeof(ContentTool).Assembly.Location)!;
        var copiedTool = Path.Join(copy, "tool");
        CopyFolder(tool, copiedTool);

        var program = ContentTool.Program(Path.Join(copiedTool, Path.GetFileName(typeof(ContentTool).Assembly.Location)));
        program.Environment.Remove(SharedStoreVariable);
        figures.AtMost("all content built from nothing", SecondsToBuild(program), 90, "s");
        figures.AtMost("then found up to date", SecondsToBuild(program), 1, "s");
        return Task.CompletedTask;
    }

    private static double SecondsToBuild(ProcessStartInfo program)
    {
        program.RedirectStandardOutput = true;
        var clock = Stopwatch.StartNew();
        using var tool = Process.Start(program)!;
        tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0
            ? clock.Elapsed.TotalSeconds
            : throw new JourneyException($"The content tool failed with {tool.ExitCode}.");
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
