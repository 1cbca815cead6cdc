using System.Diagnostics;

namespace Vellica.Journeys.Driver.Inside;

/// <summary>Measures what frames cost, for the benches. Outside a measurement, frames are not drawn.</summary>
public static class FrameMeter
{
    private static readonly List<double> Milliseconds = new(capacity: 1 << 15);
    private static readonly List<double> Bytes = new(capacity: 1 << 15);

    private static bool _isMeasuring;
    private static bool _draws;
    private static int _collectionsBefore;

    /// <summary>Draws every frame, as the window does, whether or not it is measured.</summary>
    public static bool DrawsEveryFrame { get; set; }

    /// <param name="draw">Measures whole frames rather than only game code and animation.</param>
    public static void Begin(bool draw = false)
    {
        Milliseconds.Clear();
        Bytes.Clear();
        (_isMeasuring, _draws, _collectionsBefore) = (true, draw, GC.CollectionCount(2));
    }

    public static FrameCosts End()
    {
        (_isMeasuring, _draws) = (false, false);
        return new FrameCosts(
            Percentile(Milliseconds, 0.5), Percentile(Milliseconds, 0.99), Percentile(Milliseconds, 1), Percentile(Bytes, 0.5),
            GC.CollectionCount(2) - _collectionsBefore);
    }

    public static async Task<FrameCosts> Measure(int frames, bool draw = false)
    {
        Begin(draw);
        await Wait.Frames(frames);
        return End();
    }

    /// <param name="draw">Draws this frame even outside a measurement of whole frames.</param>
    internal static void Tick(double seconds, bool draw = false)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        draw |= _draws || DrawsEveryFrame;
        GameLoop.Tick(seconds, draw);
        if (draw)
            Graphics.Finish();
        if (!_isMeasuring)
            return;
        Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private static double Percentile(List<double> values, double share) => values.Order().ElementAtOrDefault((int)((values.Count - 1) * share));
}
