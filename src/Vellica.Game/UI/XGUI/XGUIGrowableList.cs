/*
 * Keeps items packed at the front of an array and counts them in size. Add goes through Insert,
 * which makes room, while Remove and Pop go through RemoveAt, which closes the gap. Slots from
 * size on are spare, so code that reads the buffer directly must stop at size.
 */
using System.Collections;

namespace Vellica.Game.UI.XGUI;

/// <summary>A growable array whose buffer is open to hot code.</summary>
public sealed class XGUIGrowableList<T> : IEnumerable<T>
{
    private const int SmallestCapacity = 32;

    public T[]? buffer;
    public int size;

    /// <summary>Positive when the left must come after the right.</summary>
    public delegate int CompareFunc(T left, T right);

    /// <summary>The index is not checked against <see cref="size"/>.</summary>
    public ref T this[int index] => ref buffer![index];

    public void Add(T item) => Insert(size, item);

    /// <summary>An index outside the list appends.</summary>
    public void Insert(int index, T item)
    {
        // Capacity goes from nothing to 32 and then doubles; the minimum also lifts a small
        // trimmed buffer straight back to 32.
        if (buffer is null || size == buffer.Length)
            Array.Resize(ref buffer, Math.Max(size * 2, SmallestCapacity));
        if (index < 0 || index > size)
            index = size;
        // The length is taken before size goes up: inserting at 1 among 4 items moves 3 of them.
        Array.Copy(buffer, index, buffer, index + 1, size++ - index);
        buffer[index] = item;
    }

    public int IndexOf(T item) => buffer is null ? -1 : Array.IndexOf(buffer, item, 0, size);

    public bool Contains(T item) => IndexOf(item) >= 0;

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        if (buffer is null || index < 0 || index >= size)
            return;
        // Here size drops first: removing index 1 of 5 moves 4 - 1 = 3 items down and leaves slot
        // 4 to be cleared.
        Array.Copy(buffer, index + 1, buffer, index, --size - index);
        buffer[size] = default!;
    }

    public T? Pop()
    {
        var last = size > 0 ? this[size - 1] : default;
        // On an empty list this passes -1, which RemoveAt ignores.
        RemoveAt(size - 1);
        return last;
    }

    /// <summary>
    /// The buffer stays for refilling, and so do the references in it until they are overwritten.
    /// </summary>
    public void Clear() => size = 0;

    public void Release() => (size, buffer) = (0, null);

    public void Trim()
    {
        if (size == 0)
            buffer = null;
        else
            Array.Resize(ref buffer, size);
    }

    /// <summary>The trimmed buffer itself.</summary>
    public T[]? ToArray()
    {
        // An empty list gives null. Otherwise the list goes on using the returned array until an
        // Add finds it full.
        Trim();
        return buffer;
    }

    /// <summary>Sorts in place, keeping equal items in their order.</summary>
    public void Sort(CompareFunc comparer)
    {
        for (var sorted = 1; sorted < size; sorted++)
        {
            for (var i = sorted; i > 0 && comparer(this[i - 1], this[i]) > 0; i--)
                General.swap(ref this[i - 1], ref this[i]);
        }
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < size; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
