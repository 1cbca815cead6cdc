/*
 * Turns the command line into one call of ContentTool and the answer into an exit code: 0 when it
 * reports success, 1 when it reports problems.
 */
using System.CommandLine;

namespace Vellica.Content;

/// <summary>The content tool's commands.</summary>
internal static class ContentCommandLine
{
    private static int Main(string[] args)
    {
        // Comes before parsing, which can itself print help and errors. ContentTool's
        // parameterless Build reads this process's error stream as UTF-8.
        Engine.Desktop.ConsoleText.UseUtf8();
        var root = new RootCommand("Makes the game's models, pictures, sounds and movies.") { Build(), Preview() };
        return root.Parse(args).Invoke();
    }

    private static Command Build()
    {
        var groups = new Argument<string[]>("groups") { Description = "The groups to make; all when none is named." };
        var force = new Option<bool>("--force") { Description = "Make them even if their sources have not changed." };
        var command = new Command("build", "Makes what is out of date, packs it and validates it.") { groups, force };
        // That same parameterless Build runs this command in a child process and takes any code
        // but 0 as failure.
        command.SetAction(line => ContentTool.Build(line.GetValue(groups), line.GetValue(force)) ? 0 : 1);
        return command;
    }

    private static Command Preview()
    {
        var group = new Argument<string>("group");
        var filter = new Argument<string>("filter") { Description = "Only paths that hold this.", DefaultValueFactory = _ => "" };
        var command = new Command("preview", "Makes a group and lays its pictures out on contact sheets.") { group, filter };
        command.SetAction(line => ContentTool.Preview(line.GetRequiredValue(group), line.GetRequiredValue(filter)) ? 0 : 1);
        return command;
    }
}
