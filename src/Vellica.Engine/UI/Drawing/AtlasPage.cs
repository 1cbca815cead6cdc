using System.Runtime.InteropServices;

namespace Vellica.Engine.UI;

/// <summary>One texture of the UI's atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    private const int ShelfStep = 8;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    // Pictures and glyphs are painted into the page as screens ask for them, so its pixels stay on the processor.
    private readonly AtlasTexture _texture = new() { Name = "UiAtlas", KeepsPixels = true };
    private int _top;

    public Texture Texture => _texture;

    /// <summary>Copies a picture in and gives its place, or null when there is no room.</summary>
    public Rect? TryAdd(ReadOnlySpan<Color32> topRowFirst, int width, int height)
    {
        if (Reserve(width, height) is not { } area)
            return null;
        Fill(area, topRowFirst);
        return area;
    }

    /// <summary>Keeps room for a picture that is filled in later, or gives null when there is none.</summary>
    public Rect? Reserve(int width, int height) =>
        ReserveWithEdge(width + 2, height + 2) is var (left, bottom) ? new Rect(left + 1, bottom + 1, width, height) : null;

    /// <summary>Copies a picture into the room kept for it.</summary>
    public void Fill(Rect area, ReadOnlySpan<Color32> topRowFirst)
    {
        var (left, bottom, width, height) = ((int)area.X - 1, (int)area.Y - 1, (int)area.Width, (int)area.Height);

        // The edge is repeated once all round, so that filtering never reaches a neighbour.
        for (var y = -1; y <= height; y++)
        {
            var source = topRowFirst.Slice((height - 1 - Math.Clamp(y, 0, height - 1)) * width, width);
            var row = _texture.Unsettled.Slice((bottom + 1 + y) * Side + left, width + 2);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        _texture.Apply(bottom, height + 2);
    }

    private (int Left, int Bottom)? ReserveWithEdge(int width, int height)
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

    /// <summary>A page whose pictures may still be painting: whoever draws or reads it waits for them first.</summary>
    private sealed class AtlasTexture() : Texture(Side, Side)
    {
        public override Span<Color32> Pixels
        {
            get
            {
                UiAtlas.Settle();
                return base.Pixels;
            }
        }

        public Span<Color32> Unsettled => base.Pixels;

        internal override void Bind(int unit)
        {
            UiAtlas.Settle();
            base.Bind(unit);
        }
    }
}
