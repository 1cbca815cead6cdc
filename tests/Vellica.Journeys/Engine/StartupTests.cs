/*
 * Runs the desktop game as a child process under a broken or bare environment, and judges it by
 * its exit code, its error stream and the log in its data folder. Each test prepares the shared
 * temporary folder, starts the game, waits within a time limit, and kills what it started in a
 * finally block before the folder is deleted. Tests that depend on an X display, or on its
 * absence, return at once on systems other than Linux.
 */
using System.Diagnostics;

namespace Vellica.Journeys.Engine;

/// <summary>Starts the real game without something that it needs, and reads what it tells the player.</summary>
public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// Bounds each single wait, not the whole test. When it runs out, WaitAsync throws and the
    /// finally block ends the processes.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the log or lock of another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("vellica-startup").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Each row takes away one thing. Without a display no virtual screen is started; for OpenGL
    /// the screen runs, but Mesa is told to report version 3.0, below the 3.3 that is needed.
    /// </summary>
    [Theory]
    [InlineData("display", "There is no display")]
    [InlineData("OpenGL 3.3", "OpenGL 3.3 is not available")]
    public async Task WhatIsMissingIsToldInOneLine(string missing, string told)
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var screen = missing == "display" ? null : StartScreen();
        // Xvfb picks a free display and writes its number to standard output, so "1" becomes ":1".
        // Reading the line also waits until the screen is ready.
        var display = screen is null ? null : ":" + await screen.StandardOutput.ReadLineAsync().WaitAsync(Patience);
        var game = new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, "Vellica.Desktop.dll"), "--data", _folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (game.Environment["DISPLAY"], game.Environment["SDL_VIDEO_DRIVER"]) = (display, "x11");
        // A developer's own Wayland session must not reach the game through the inherited
        // environment.
        game.Environment.Remove("WAYLAND_DISPLAY");
        if (missing == "OpenGL 3.3")
            game.Environment["MESA_GL_VERSION_OVERRIDE"] = "3.0";
        using var process = Process.Start(game)!;
        // Both streams are read from the start, since a child that fills an unread pipe would
        // block and never exit.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        try
        {
            await process.WaitForExitAsync().WaitAsync(Patience);
            // Blank lines are dropped first, so Assert.Single counts only lines with words and
            // hands back the one to compare.
            var lines = (await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            Assert.Equal(1, process.ExitCode);
            Assert.StartsWith(told, Assert.Single(lines));
            // Lines of a .NET stack trace begin this way, so none may appear on standard output
            // either.
            Assert.DoesNotContain("   at ", await output);
        }
        finally
        {
            // After a normal exit this does nothing. After a timeout it frees the folder for
            // Dispose.
            process.Kill(entireProcessTree: true);
            screen?.Kill();
        }
    }

    // The last run's log is what a player sends after a failure, so a new start keeps it beside its own; a second game refused on
    // the folder leaves the running game's log alone.
    [Fact]
    public async Task AStartKeepsTheLastRunsLogAndASecondGameLeavesItAlone()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var (log, previous) = (Path.Join(_folder, "log.txt"), Path.Join(_folder, "log.previous.txt"));
        File.WriteAllText(log, "the last run\n");
        // Failing for want of a display is enough here: the start gets far enough to set the old
        // log aside and write its own.
        Assert.Equal(1, await StartWithNoDisplay());
        Assert.Equal("the last run\n", File.ReadAllText(previous));
        Assert.Contains("There is no display", File.ReadAllText(log));

        var running = File.ReadAllText(log);
        // Holding the lock file unshared plays the part of a running game. FileMode.Open needs the
        // file to exist, so the first start above must have left it there.
        using (new FileStream(Path.Join(_folder, "lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal(1, await StartWithNoDisplay());
        // Both starts exit with 1, so it is the two unchanged logs that show the second was
        // refused before it touched them.
        Assert.Equal((running, "the last run\n"), (File.ReadAllText(log), File.ReadAllText(previous)));
    }

    /// <summary>
    /// Starts the game on the shared data folder with no display and returns its exit code. The
    /// error text is read only to keep the pipe flowing; callers look in the log instead.
    /// </summary>
    private async Task<int> StartWithNoDisplay()
    {
        var game = new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, "Vellica.Desktop.dll"), "--data", _folder])
        {
            RedirectStandardError = true,
        };
        (game.Environment["DISPLAY"], game.Environment["SDL_VIDEO_DRIVER"]) = (null, "x11");
        game.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(game)!;
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            await process.WaitForExitAsync().WaitAsync(Patience);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
        }

        await errors;
        return process.ExitCode;
    }

    // The game letters with the faces that come with its content, so a machine needs no Japanese font of its own.
    [Fact]
    public async Task WithNoJapaneseFontInstalledItLettersWithItsOwn()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var screen = StartScreen();
        var display = ":" + await screen.StandardOutput.ReadLineAsync().WaitAsync(Patience);
        var game = new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, "Vellica.Desktop.dll"), "--data", _folder])
        {
            RedirectStandardError = true,
        };
        (game.Environment["DISPLAY"], game.Environment["SDL_VIDEO_DRIVER"]) = (display, "x11");
        game.Environment.Remove("WAYLAND_DISPLAY");
        // Takes the place of the system's font configuration, so Japanese fonts installed on the
        // machine stay out of sight.
        game.Environment["FONTCONFIG_FILE"] = LatinFontsOnly();
        using var process = Process.Start(game)!;
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            // Told nothing and still running once the title has had time to show: no box, no line about fonts.
            await Task.Delay(TimeSpan.FromSeconds(20));
            // An early exit is the failure here, and what the game wrote to its error stream
            // becomes the message.
            if (process.HasExited)
                Assert.Fail(await errors);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            screen.Kill();
        }

        // The stream ends only when the game does, so this can be awaited only after the kill.
        Assert.Equal("", await errors);
        Assert.DoesNotContain("font", File.ReadAllText(Path.Join(_folder, "log.txt")), StringComparison.OrdinalIgnoreCase);
    }

    // Told before any window opens, so a player with no console reads it in the box, and in log.txt.
    [Theory]
    [InlineData(false, "The game's content is not beside it", "Unpack the whole of the package again, with its folders.")]
    [InlineData(true, "The game's content could not be made:\ncontent: ", "\nMend that, and start again.")]
    public async Task ContentThatCannotBeFoundOrMadeIsToldWithWhatToDo(bool inCheckout, string told, string toDo)
    {
        // A copy of the game, alone in a folder or in a checkout with no sources.
        var game = Path.Join(_folder, inCheckout ? "checkout/game" : "Vellica");
        CopyFolder(AppContext.BaseDirectory, game);
        if (inCheckout)
        {
            // A solution file and an empty content folder one level above the game make it look
            // like a checkout, which brings the second message instead of the first.
            File.WriteAllText(Path.Join(_folder, "checkout", "Vellica.slnx"), "<Solution />");
            Directory.CreateDirectory(Path.Join(_folder, "checkout", "content"));
        }

        var start = new ProcessStartInfo("dotnet", [Path.Join(game, "Vellica.Desktop.dll"), "--data", Path.Join(_folder, "data")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        try
        {
            await process.WaitForExitAsync().WaitAsync(Patience);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
        }

        // Only the end is trimmed: the message may span lines, and a final newline would defeat
        // the EndsWith check.
        var said = (await errors).TrimEnd();
        Assert.Equal(1, process.ExitCode);
        Assert.StartsWith(told, said);
        Assert.EndsWith(toDo, said);
        Assert.Contains(said, File.ReadAllText(Path.Join(_folder, "data", "log.txt")));
        // The await binds before the plus, so both streams are searched for a stack trace.
        Assert.DoesNotContain("   at ", await output + said);
    }

    /// <summary>
    /// The caller must kill the screen itself, because disposing a Process does not end the
    /// program.
    /// </summary>
    private static Process StartScreen()
    {
        var screen = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24") { RedirectStandardOutput = true };
        return Process.Start(screen)!;
    }

    /// <summary>A font configuration that sees only a Latin font.</summary>
    private string LatinFontsOnly()
    {
        // The font cache is also placed in the test folder, so it is deleted along with it.
        var path = Path.Join(_folder, "fonts.conf");
        File.WriteAllText(path, $"""
            <?xml version="1.0"?>
            <!DOCTYPE fontconfig SYSTEM "fonts.dtd">
            <fontconfig><dir>/usr/share/fonts/truetype/dejavu</dir><cachedir>{_folder}/fonts</cachedir></fontconfig>
            """);
        return path;
    }

    /// <summary>
    /// Copies a whole tree. The target must lie outside the source, or the walk could meet its own
    /// copies, and must not hold the same files yet, since File.Copy refuses to overwrite.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
