namespace Vellica.Engine.Maths;

/// <summary>The main thread's random numbers.</summary>
public static class Rng
{
    private static Random _random = new();
    private static bool _pinned;

    /// <summary>A number in 0..1.</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed)
    {
        if (!_pinned)
            _random = new Random(seed);
    }

    /// <summary>Seeds the generator and ignores later seeds, so that a run can be repeated.</summary>
    public static void Pin(int seed)
    {
        _random = new Random(seed);
        _pinned = true;
    }

    /// <summary>The upper bound is never drawn. An empty range gives its lower bound.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
