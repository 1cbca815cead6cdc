using System.Diagnostics;
using Vellica.Engine.Desktop;

namespace Vellica.Journeys.Engine;

/// <summary>Opens the real window on a virtual display, and works it from outside.</summary>
public sealed class WindowTests
{
    public const string Command = "window";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The program under test: a text field in the middle, and below it a button that prints the text.</summary>
    public static int ShowWindow()
    {
        GameLoop.Attach();
        GameWindow.Open("Vellica");
        var field = Ui.TextField("Name", "なまえ", maxLength: 16);
        var button = Ui.Yes().At(Anchor.Centre, 0, -200);
        button.Clicked.AddListener(() => Console.WriteLine(field.Text));
        field.Focused.AddListener(_ => Console.WriteLine("focused"));
        Ui.Root("Root").With(Ui.Group("Screen", field, button)).Owner.Spawn();
        Tween.After(1, () => Console.WriteLine("ready"));
        GameWindow.Run();
        return 0;
    }

    [Fact]
    public async Task ClicksAndTypingReachTheWidgets()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var screen = Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24"), display: "");
        var display = ":" + await NextLine(screen);
        using var game = Start(Runner.Program(typeof(WindowTests), Command), display);
        try
        {
            Assert.Equal("ready", await NextLine(game));
            await Work("mousemove 640 360 sleep 0.2 click 1", display);
            Assert.Equal("focused", await NextLine(game));
            // A kana has no key of its own: xdotool lends it a spare key, and takes the key back once the delay is over,
            // so a kana waits long enough for a busy game to have read it.
            await Work("type --delay 150 hana", display);
            await Work("type --delay 1000 ハナ", display);
            await Work("mousemove 640 560 sleep 0.2 click 1", display);
            Assert.Equal("hanaハナ", await NextLine(game));
        }
        finally
        {
            game.Kill();
            screen.Kill();
        }
    }

    private static async Task Work(string actions, string display)
    {
        using var tool = Start(new ProcessStartInfo("xdotool", actions), display);
        await tool.WaitForExitAsync();
    }

    private static Task<string?> NextLine(Process process) => process.StandardOutput.ReadLineAsync().WaitAsync(Patience);

    private static Process Start(ProcessStartInfo program, string display)
    {
        program.RedirectStandardOutput = true;
        program.Environment["DISPLAY"] = display;
        program.Environment["SDL_VIDEO_DRIVER"] = "x11";
        return Process.Start(program)!;
    }
}
