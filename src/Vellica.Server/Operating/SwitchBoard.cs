namespace Vellica.Server.Operating;

/// <summary>
/// Watches the switches file in the data folder and applies each sound change of it, to the players' next calls. A
/// file with a fault is reported and changes nothing.
/// </summary>
internal sealed class SwitchBoard : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(400);

    private readonly World _world;
    private readonly ServerSettings _usual;
    private readonly string _path;
    private readonly Action<string> _tell;
    private Timer? _timer;
    private (DateTime Written, long Length)? _seen;
    private (DateTime Written, long Length)? _handled;
    private string? _applied;
    private int _looking;

    /// <summary>Applies the file as it is now.</summary>
    /// <param name="tell">Hears what each change of the file switched.</param>
    /// <exception cref="InvalidDataException">The file has a fault; its message names it.</exception>
    public SwitchBoard(World world, Action<string> tell)
    {
        _world = world;
        _usual = world.Settings with { };
        _path = Path.Combine(world.Settings.DataFolder, Switches.FileName);
        _tell = tell;

        // A server that starts with a broken file stays down, rather than let players into what may be meant closed.
        _handled = _seen = Stat();
        if (_seen is not null)
        {
            string text = File.ReadAllText(_path);
            try
            {
                Apply(text);
            }
            catch (InvalidDataException fault)
            {
                throw new InvalidDataException($"{Switches.FileName}: {fault.Message}", fault);
            }
        }
    }

    /// <summary>From now on, applies each change of the file.</summary>
    public void Watch() => _timer = new Timer(_ => Look(), null, Interval, Interval);

    public void Dispose()
    {
        using var stopped = new ManualResetEvent(false);
        if (_timer?.Dispose(stopped) == true)
        {
            stopped.WaitOne();
        }
    }

    // The file is read once it has stayed the same for a look, so that one caught half-written is not taken for a fault.
    private void Look()
    {
        if (Interlocked.Exchange(ref _looking, 1) == 1)
        {
            return;
        }

        try
        {
            var stat = Stat();
            bool steady = stat == _seen;
            _seen = stat;
            if (steady && stat != _handled)
            {
                _handled = stat;
                Apply(stat is null ? null : File.ReadAllText(_path));
            }
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            _world.Settings.Log($"[Server] {Switches.FileName} is not applied, and every switch stays as it was: {fault.Message}");
        }

        // Whatever else a file brings about, it must not end the server, which this timer's thread would.
        catch (Exception fault)
        {
            _world.Settings.Log($"[Server] {Switches.FileName} is not applied, and every switch stays as it was: {fault}");
        }
        finally
        {
            Volatile.Write(ref _looking, 0);
        }
    }

    private void Apply(string? text)
    {
        if (text == _applied)
        {
            return;
        }

        Switches switches = text is null ? new Switches() : Switches.Parse(text);
        if (switches.RefundOffers is { Count: > 0 } offers)
        {
            List<string> unknown = Unknown([.. offers]);
            if (unknown.Count > 0)
            {
                throw new InvalidDataException($"no player has the friend code {Switches.Clipped(unknown[0])} (in refundOffers)"
                    + unknown.Count switch { 1 => "", 2 => ", nor 1 other", _ => $", nor {unknown.Count - 1} others" });
            }
        }

        switches.ApplyTo(_world.Settings, _usual);
        _applied = text;
        _tell($"[Server] {Switches.FileName}: {switches}.");
    }

    // The codes that no player has, in the file's order. A query names only so many at once: SQLite takes a few
    // thousand values in one statement, and an operator's list may be longer.
    private List<string> Unknown(List<string> codes)
    {
        const int AtOnce = 500;
        return _world.Database.Read(db =>
        {
            List<string> unknown = [];
            foreach (string[] some in codes.Chunk(AtOnce))
            {
                HashSet<string> known =
                    [.. db.Players.Where(player => some.Contains(player.FriendCode)).Select(player => player.FriendCode)];
                unknown.AddRange(some.Where(code => !known.Contains(code)));
            }

            return unknown;
        }).GetAwaiter().GetResult();
    }

    private (DateTime, long)? Stat()
    {
        var file = new FileInfo(_path);
        return file.Exists ? (file.LastWriteTimeUtc, file.Length) : null;
    }
}
