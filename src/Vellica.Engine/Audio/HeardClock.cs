namespace Vellica.Engine.Audio;

/// <summary>Draws a smooth line through the steps in which the mixer takes a sound. All times are in seconds.</summary>
internal sealed class HeardClock
{
    /// <summary>How many reports the lead is averaged over: about a second's worth.</summary>
    private const int Memory = 100;

    /// <summary>A report this far off the line means that the device stalled, and is believed at once.</summary>
    private const double Stall = 0.08;

    private readonly Lock _lock = new();
    private double _lead;
    private int _reports;
    private double _mixed;
    private double _heard;

    /// <summary>
    /// The mixer has taken the sound from <paramref name="from"/> to <paramref name="to"/>, to be heard at a wall time.
    /// </summary>
    public void Report(double from, double to, double heardAt)
    {
        lock (_lock)
        {
            var error = from - heardAt - _lead;
            _reports = Math.Abs(error) > Stall ? 1 : Math.Min(_reports + 1, Memory);
            _lead += error / _reports;
            _mixed = to;
        }
    }

    /// <summary>Forgets the line, after a pause, and holds still until the next report.</summary>
    public void Restart()
    {
        lock (_lock)
        {
            _reports = 0;
        }
    }

    public double Read(double now)
    {
        lock (_lock)
        {
            return _heard = _reports == 0 ? _heard : Math.Max(_heard, Math.Min(now + _lead, _mixed));
        }
    }
}
