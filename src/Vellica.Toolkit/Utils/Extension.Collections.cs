/*
 * Resizes, fills and sorts collections, and walks arrays whose rank is known only at run time.
 * Traverse is the core of the last part: it recurses through the dimensions and reports to
 * callbacks, and ToProgrammingString is built from three such callbacks that append to one
 * StringBuilder.
 */
using System.Collections;
using System.Text;

namespace Sorrelin;

/// <summary>Operations added to collections, scene objects, colours and cameras. A count or an end below 1 means "to the end".</summary>
public static partial class Extension
{
    public static void Resize(this IList list, int newSize, object? defaultValue)
    {
        // Removing from the end means no remaining element has to shift.
        while (list.Count > newSize)
            list.RemoveAt(list.Count - 1);
        while (list.Count < newSize)
            list.Add(defaultValue);
    }

    /// <summary>
    /// The cast selects the non-generic overload; without it this method would call itself without
    /// end. For a reference type, the added slots all share the one newValue instance.
    /// </summary>
    public static void Resize<T>(this List<T> list, int newSize, T newValue = default!) => Resize((IList)list, newSize, newValue);

    public static void SetValues<T>(this T[] array, T value, int index = 0, int count = 0) =>
        Array.Fill(array, value, index, count < 1 ? array.Length - index : count);

    public static void SetValues<T>(this T[,] grid, T value, int beginRow = 0, int beginCol = 0, int endRow = 0, int endCol = 0)
    {
        // The ends are exclusive positions, not counts: rows 1 to 3 fill rows 1 and 2.
        for (var row = beginRow; row < (endRow < 1 ? grid.GetLength(0) : endRow); row++)
        {
            for (var column = beginCol; column < (endCol < 1 ? grid.GetLength(1) : endCol); column++)
                grid[row, column] = value;
        }
    }

    /// <summary>An exchange sort, which is not stable.</summary>
    public static void Sort<T>(this IList<T> list, Comparison<T> compare, int index = 0, int count = 0)
    {
        var end = count < 1 ? list.Count : index + count;
        for (var i = index; i < end; i++)
        {
            for (var j = i + 1; j < end; j++)
            {
                // Swapping at once keeps the smallest item seen so far in slot i, so that slot is
                // final when the inner loop ends. Equal items can change order: 2a, 2b, 1 becomes
                // 1, 2b, 2a.
                if (compare(list[i], list[j]) > 0)
                    (list[i], list[j]) = (list[j], list[i]);
            }
        }
    }

    /// <summary>Walks an array of any rank. Each callback gets the dimension and the indices.</summary>
    public static void Traverse(
        this Array array, Action<int, int[]>? onElement, Action<int, int[]>? beginDimension = null, Action<int, int[]>? endDimension = null)
    {
        // One index array serves the whole walk and is overwritten as it proceeds, so a callback
        // that wants to keep the indices must copy them.
        var indices = new int[array.Rank];
        // An array without elements triggers no callbacks at all, not even for its outer
        // dimension, so ToProgrammingString returns empty text for it.
        if (array.Length > 0)
            WalkDimension(0);

        void WalkDimension(int dimension)
        {
            beginDimension?.Invoke(dimension, indices);
            for (var i = 0; i < array.GetLength(dimension); i++)
            {
                indices[dimension] = i;
                if (dimension < array.Rank - 1)
                    WalkDimension(dimension + 1);
                else
                    onElement?.Invoke(dimension, indices);
            }

            endDimension?.Invoke(dimension, indices);
        }
    }

    /// <summary>The array as nested braces.</summary>
    public static string ToProgrammingString(this Array? array, Func<object?, string?>? elementToString = null)
    {
        if (array is null)
            return "Null Array";

        elementToString ??= static element => element is string ? $"\"{element}\"" : element?.ToString() ?? "null";
        var text = new StringBuilder(4 * array.Length);
        // An element's own index picks its separator, while an opening brace looks at the index
        // one dimension up, as its own is still left over from the previous sweep. A 2×2 array of
        // 1 to 4 gives an outer brace, the indented lines "{ 1, 2 }," and "{ 3, 4 }", and a
        // closing brace on its own line.
        array.Traverse(
            (dimension, indices) => text.Append(indices[dimension] == 0 ? " " : ", ").Append(elementToString(array.GetValue(indices))),
            (dimension, indices) => text.Append(dimension == 0 ? "" : indices[dimension - 1] == 0 ? "\n" : ",\n").Append('\t', dimension).Append('{'),
            (dimension, _) => text.Append(dimension == array.Rank - 1 ? " " : "\n" + new string('\t', dimension)).Append('}'));
        return text.ToString();
    }
}
