using System.Runtime.InteropServices;

namespace Vellica.Engine.UI;

/// <summary>One texture of the UI's atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    private const int ShelfStep = 8;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _top;

    public Texture Texture { get; } = new(Side, Side) { Name = "UiAtlas" };

    /// <summary>Copies a picture in and gives its place, or null when there is no room.</summary>
    public Rect? TryAdd(ReadOnlySpan<Color32> topRowFirst, int width, int height)
    {
        if (Reserve(width + 2, height + 2) is not var (left, bottom))
            return null;

        // The edge is repeated once all round, so that filtering never reaches a neighbour.
        for (var y = -1; y <= height; y++)
        {
            var source = topRowFirst.Slice((height - 1 - Math.Clamp(y, 0, height - 1)) * width, width);
            var row = Texture.Pixels.Slice((bottom + 1 + y) * Side + left, width + 2);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        Texture.Apply(bottom, height + 2);
        return new Rect(left + 1, bottom + 1, width, height);
    }

    private (int Left, int Bottom)? Reserve(int width, int height)
    {
        foreach (ref var shelf in CollectionsMarshal.AsSpan(_shelves))
        {
            if (height > shelf.Height || height < shelf.Height * 0.7f || shelf.Used + width > Side)
                continue;
            shelf.Used += width;
            return (shelf.Used - width, shelf.Y);
        }

        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (width > Side || _top + shelfHeight > Side)
            return null;
        _shelves.Add((_top, shelfHeight, width));
        _top += shelfHeight;
        return (0, _top - shelfHeight);
    }
}
