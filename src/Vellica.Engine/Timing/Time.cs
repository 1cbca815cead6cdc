namespace Vellica.Engine.Timing;

/// <summary>The engine's clock, in seconds. It moves once a frame.</summary>
public static class Time
{
    private static DateTime? _virtualEpoch;

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)Elapsed;

    /// <inheritdoc cref="Now"/>
    public static double Elapsed { get; private set; }

    public static float UnscaledNow => (float)UnscaledElapsed;

    public static double UnscaledElapsed { get; private set; }

    /// <summary>The scaled length of this frame; inside a fixed step, the step.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    public static float FixedDelta { get; set; } = 0.02f;

    public static float Scale { get; set; } = 1f;

    public static int FrameCount { get; private set; }

    /// <summary>True when frames are stepped by hand and take no real time, as in a journey.</summary>
    public static bool IsVirtual => _virtualEpoch is not null;

    /// <summary>The device's local date and time.</summary>
    public static DateTime DeviceNow => _virtualEpoch?.AddSeconds(UnscaledElapsed) ?? DateTime.Now;

    /// <summary>Makes the date move with the frames, from the given local time on.</summary>
    public static void UseVirtualClock(DateTime now) => _virtualEpoch = now.AddSeconds(-UnscaledElapsed);

    internal static void Advance(double seconds)
    {
        FrameCount++;
        UnscaledDelta = (float)seconds;
        UnscaledElapsed += seconds;
        Delta = (float)(seconds * Scale);
        Elapsed += seconds * Scale;
    }

    internal static void Reset()
    {
        (Elapsed, UnscaledElapsed, FrameCount, Scale) = (0, 0, 0, 1);
        _virtualEpoch = null;
    }
}
