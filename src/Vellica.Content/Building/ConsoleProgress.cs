/*
 * Draws the bars on a thread of its own while builders report from theirs: the first Advance opens
 * the display, later ones move bars under the lock on _bars, and Dispose lets the display end and
 * waits for it.
 */
using Spectre.Console;

namespace Vellica.Content.Building;

/// <summary>A bar for each group that is being made; nothing at all is shown when everything is up to date.</summary>
internal sealed class ConsoleProgress : IBuildProgress, IDisposable
{
    private readonly Dictionary<string, ProgressTask> _bars = [];
    private readonly TaskCompletionSource _finished = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private ProgressContext? _context;
    private Task? _display;

    public void Advance(string group, int done, int total)
    {
        lock (_bars)
        {
            _context ??= Open();
            if (!_bars.TryGetValue(group, out var bar))
            {
                bar = _bars[group] = _context.AddTask($"Making {group}");
            }

            // Reports may arrive out of order, so a bar never moves back: with a maximum of 100, 3
            // of 4 puts it at 75 and a late 2 of 4 leaves it there.
            bar.Value = Math.Max(bar.Value, bar.MaxValue * done / total);
        }
    }

    public void Dispose()
    {
        _finished.SetResult();
        _display?.Wait();
    }

    private ProgressContext Open()
    {
        var opened = new TaskCompletionSource<ProgressContext>();
        var progress = AnsiConsole.Progress().Columns(
            new TaskDescriptionColumn(),
            new ProgressBarColumn { CompletedStyle = new Style(Spectre.Console.Color.HotPink) },
            new PercentageColumn(),
            new ElapsedTimeColumn());
        _display = Task.Factory.StartNew(
            () => progress.Start(context =>
            {
                opened.SetResult(context);
                // The display lasts only as long as this callback runs, so it blocks here until
                // Dispose.
                _finished.Task.Wait();
            }),
            TaskCreationOptions.LongRunning);
        return opened.Task.Result;
    }
}
