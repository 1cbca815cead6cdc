using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vellica.Content;

/// <summary>Brings this checkout's content up to date, and reports on the console.</summary>
public static class ContentTool
{
    /// <summary>Makes whatever is out of date; false, after printing why, when a group fails or a name leads nowhere.</summary>
    /// <remarks>
    /// It runs in a process of its own, because rendering thumbnails takes over the engine and the graphics driver.
    /// </remarks>
    public static bool Build()
    {
        using var tool = Process.Start(Program())!;
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    /// <summary>The command that brings the content up to date, run by the same .NET as this program.</summary>
    /// <param name="assembly">Another copy of the tool, which serves the checkout that it lies in; by default this one.</param>
    public static ProcessStartInfo Program(string? assembly = null)
    {
        var host = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", "dotnet"));
        return new ProcessStartInfo(host, [assembly ?? typeof(ContentTool).Assembly.Location, "build"]);
    }

    internal static bool Build(IReadOnlyList<string>? groups, bool force = false)
    {
        IReadOnlyList<string> problems;
        try
        {
            using var progress = new ConsoleProgress();
            problems = new ContentBuild(ContentFolders.OfCheckout(), ContentGroup.All(), progress).Run(groups ?? [], force);
        }
        catch (Exception error)
            when (error is ContentException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            problems = [error.Message];
        }

        foreach (var problem in problems)
        {
            Console.Error.WriteLine($"content: {problem}");
        }

        return problems.Count == 0;
    }

    internal static bool Preview(string group, string filter)
    {
        var built = Build([group]);
        foreach (var sheet in ContactSheets.Write(ContentFolders.OfCheckout(), group, filter))
        {
            Console.WriteLine(sheet);
        }

        return built;
    }
}
