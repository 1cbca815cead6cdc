using System.Buffers;

namespace Vellica.Engine.Scene;

/// <summary>A pooled copy of a list, for walking it while callbacks change it.</summary>
internal readonly ref struct Snapshot<T>
{
    private readonly T[] _buffer;

    public Snapshot(List<T> list)
    {
        _buffer = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(_buffer);
        Items = _buffer.AsSpan(0, list.Count);
    }

    public Span<T> Items { get; }

    public void Dispose()
    {
        Items.Clear();
        ArrayPool<T>.Shared.Return(_buffer);
    }
}
