namespace Vellica.Game.Core.Utilities;

/// <summary>Small general routines on numbers, texts and lists.</summary>
public static class General
{
    /// <summary>A motion's name without the "@" that its asset's name starts with.</summary>
    public static string removeAt(string name) => name.StartsWith('@') ? name[1..] : name;

    public static int numofbits(long bits) => (int)long.PopCount(bits);

    /// <summary>Cuts a value toward zero, to the given number of decimal places; fewer than none cut whole tens, hundreds….</summary>
    public static float toRoundDown(float value, int digits)
    {
        var scale = MathF.Pow(10, digits);
        return (value > 0 ? MathF.Floor(scale * value) : MathF.Ceiling(scale * value)) / scale;
    }

    /// <summary>The first <paramref name="max"/> characters and the rest.</summary>
    public static string[] splitText(string text, int max) => text.Length > max ? [text[..max], text[max..]] : [text, ""];

    public static T clamp<T>(T value, T min, T max)
        where T : IComparable<T> => value.CompareTo(min) < 0 ? min : value.CompareTo(max) > 0 ? max : value;

    public static T[] shuffle<T>(T[] array)
    {
        for (var count = array.Length; count > 1; count--)
        {
            swap(array, Rng.Range(0, count), count - 1);
        }

        return array;
    }

    public static void swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    public static void swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
