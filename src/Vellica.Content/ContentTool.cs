namespace Vellica.Content;

/// <summary>Brings this checkout's content up to date, and reports on the console.</summary>
public static class ContentTool
{
    /// <summary>Makes the named groups, or all; false, after printing why, when one fails or a name leads nowhere.</summary>
    public static bool Build(IReadOnlyList<string>? groups = null, bool force = false)
    {
        IReadOnlyList<string> problems;
        try
        {
            using var progress = new ConsoleProgress();
            problems = new ContentBuild(ContentFolders.OfCheckout(), ContentGroup.All(), progress).Run(groups ?? [], force);
        }
        catch (Exception error) when (error is ContentException or IOException or InvalidDataException or UnauthorizedAccessException)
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
