using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Vellica.Content;

/// <summary>Brings this checkout's content up to date, and reports on the console.</summary>
public static class ContentTool
{
    /// <summary>Makes whatever is out of date, and answers what went wrong: nothing when all is made.</summary>
    /// <returns>The lines that the tool printed about a group that failed or a name that leads nowhere, as it printed them.</returns>
    /// <remarks>
    /// It runs in a process of its own, because rendering thumbnails takes over the engine and the graphics driver. Its
    /// progress goes to the console as it is; its faults are kept for the caller to tell, where a reader may have no console.
    /// </remarks>
    public static IReadOnlyList<string> Build()
    {
        var start = Program();
        (start.RedirectStandardError, start.StandardErrorEncoding) = (true, Encoding.UTF8);
        var said = new List<string>();
        try
        {
            using var tool = Process.Start(start)!;
            tool.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                {
                    lock (said)
                        said.Add(text);
                }
            };
            tool.BeginErrorReadLine();
            tool.WaitForExit();
            if (tool.ExitCode == 0)
                return [];
            return said.Count > 0 ? said : [$"The content tool stopped with code {tool.ExitCode}, and said nothing."];
        }
        catch (Win32Exception error)
        {
            return [$"The content tool {start.FileName} could not be started: {error.Message}"];
        }
    }

    /// <summary>The command that brings the content up to date, run by the same .NET as this program.</summary>
    /// <param name="assembly">Another copy of the tool, which serves the checkout that it lies in; by default this one.</param>
    /// <remarks>
    /// The tool's assembly lies beside the program's, as every library of a build does; a package's program holds its
    /// libraries in itself, and starts no tool.
    /// </remarks>
    public static ProcessStartInfo Program(string? assembly = null) => Program(
        assembly ?? Path.Combine(AppContext.BaseDirectory, typeof(ContentTool).Assembly.GetName().Name + ".dll"),
        Environment.ProcessPath);

    /// <param name="running">The file of the program that is running now.</param>
    /// <remarks>
    /// A program started through the dotnet host starts the tool through it too. Otherwise the tool's own program,
    /// which lies beside its assembly, finds .NET where this one did: installed, or in the same folder when the build
    /// carries its own.
    /// </remarks>
    internal static ProcessStartInfo Program(string assembly, string? running)
    {
        if (running is not null && Path.GetFileNameWithoutExtension(running).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            return new ProcessStartInfo(running, [assembly, "build"]);

        // A program's file ends in .exe on Windows and has no extension elsewhere.
        var windows = running?.EndsWith(".exe", StringComparison.OrdinalIgnoreCase) == true;
        return new ProcessStartInfo(Path.ChangeExtension(assembly, windows ? ".exe" : null), ["build"]);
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
