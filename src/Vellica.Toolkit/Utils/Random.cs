namespace Sorrelin;

/// <summary>A seedable Park-Miller generator.</summary>
public sealed class Random(uint startSeed)
{
    public uint seed = startSeed;

    private const uint Modulus = 2147483647;

    private static readonly Random _static = new((uint)DateTime.Now.Ticks);

    public Random() : this(~_static.Step()) { }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public double Range01() => Step() / (double)(Modulus - 1);

    public float Range(float minValue, float maxValue) =>
        MathF.Min(minValue, maxValue) + MathF.Abs(maxValue - minValue) * (float)Range01();

    /// <summary>The larger bound is never drawn.</summary>
    public int Range(int minValue, int maxValue) =>
        (int)(int.Min(minValue, maxValue) + (long)(Range01() * long.Abs((long)maxValue - minValue)));

    public bool Test(float probability) => Range01() < probability;

    /// <summary>Draws an index by weight. The last takes whatever probability the others leave.</summary>
    public int Choose(Func<int, float> getProbability, int startIndex, int count)
    {
        var left = (float)Range01();
        var last = startIndex + count - 1;
        for (var i = startIndex; i < last; i++)
        {
            if ((left -= getProbability(i)) < 0)
                return i;
        }

        return last;
    }

    /// <summary>A count below 1 means all the rest.</summary>
    public int Choose(IList<float> probabilities, int startIndex = 0, int count = 0) =>
        Choose(i => probabilities[i], startIndex, End(probabilities.Count, startIndex, count) - startIndex);

    public float Normal(float averageValue, float standardDeviation)
    {
        var radius = double.Sqrt(-2 * double.Log(1 - Range01()));
        return (float)(radius * double.Sin(Range01() * double.Tau)) * standardDeviation + averageValue;
    }

    /// <summary>Shuffles in place. A count below 1 means all the rest.</summary>
    public void Sort<T>(IList<T> list, int startIndex = 0, int count = 0)
    {
        var end = End(list.Count, startIndex, count);
        for (var i = startIndex; i < end - 1; i++)
        {
            var j = Range(i, end);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private static int End(int size, int startIndex, int count) => count < 1 ? size : int.Min(startIndex + count, size);

    private uint Step() => seed = (uint)((seed % (Modulus - 1) + 1L) * 48271 % Modulus) - 1;
}
