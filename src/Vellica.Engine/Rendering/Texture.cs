using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>
/// A picture with straight alpha, bottom row first. It can be made on any thread and is uploaded when drawn. Once uploaded,
/// the pixels of all but the smallest live on the graphics card only, unless something reads them back: from then on the
/// processor keeps a copy too.
/// </summary>
public partial class Texture : EngineObject
{
    public const int MaxSize = 8192;

    // A smaller picture keeps its pixels: they cost less than reading them back would, and the shared solid ones are read anywhere.
    private const int SmallestLetGo = 64 * 64;

    // Null while the picture lives on the graphics card only.
    private Color32[]? _pixels;
    private GpuTexture? _gpu;
    private int _firstChangedRow;
    private int _changedRowsEnd;

    public Texture(int width, int height)
        : this(width, height, new Color32[CheckedArea(width, height)])
    {
    }

    /// <summary>Takes over the array.</summary>
    public Texture(int width, int height, Color32[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, CheckedArea(width, height));
        (Width, Height, _pixels) = (width, height, pixels);
    }

    /// <summary>For a picture that lives on the graphics card only.</summary>
    private protected Texture((int Width, int Height) size)
    {
        CheckedArea(size.Width, size.Height);
        (Width, Height, _pixels) = (size.Width, size.Height, []);
    }

    public static Texture White { get; } = Solid(new Color32(255, 255, 255, 255), "White");

    public static Texture Clear { get; } = Solid(new Color32(0, 0, 0, 0), "Clear");

    public int Width { get; private set; }

    public int Height { get; private set; }

    public TextureFilter Filter { get; set; }

    public TextureWrap Wrap { get; set; }

    /// <summary>Keeps smaller copies, so that the picture does not shimmer when it is far away.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>
    /// Keeps the pixels on the processor after they have been uploaded, for a picture that is read or changed again. It is set
    /// by the first read of pixels that were let go, which copies them back from the graphics card on the drawing thread.
    /// </summary>
    public bool KeepsPixels { get; set; }

    /// <summary>Whether the processor holds the pixels now, rather than only the graphics card.</summary>
    public bool HoldsPixels => _pixels is not null;

    /// <summary>The pixels; changes show after <see cref="Apply()"/>.</summary>
    public virtual Span<Color32> Pixels => _pixels ?? ReadBack();

    public static Texture Solid(Color32 color, string name = "") => new(1, 1, [color]) { Name = name };

    /// <summary>A place outside the picture reads the nearest edge.</summary>
    public Color32 GetPixel(int x, int y) => Pixels[(Math.Clamp(y, 0, Height - 1) * Width) + Math.Clamp(x, 0, Width - 1)];

    /// <summary>A place outside the picture is ignored.</summary>
    public void SetPixel(int x, int y, Color32 color)
    {
        if ((uint)x < Width && (uint)y < Height)
            Pixels[(y * Width) + x] = color;
    }

    public void Apply() => Apply(0, Height);

    /// <summary>Shows the changes made to some of the rows.</summary>
    public void Apply(int firstRow, int rowCount)
    {
        _firstChangedRow = Math.Max(0, _changedRowsEnd == 0 ? firstRow : Math.Min(_firstChangedRow, firstRow));
        _changedRowsEnd = Math.Min(Height, Math.Max(_changedRowsEnd, firstRow + rowCount));
    }

    /// <summary>Changes the size; the pixels become clear unless the size is the same.</summary>
    public virtual void Resize(int width, int height)
    {
        if (width != Width || height != Height)
        {
            (_pixels, Width, Height) = (new Color32[CheckedArea(width, height)], width, height);
            ReleaseGpu();
        }
    }

    /// <summary>A copy of a rectangle of pixels.</summary>
    public Texture Cropped(int x, int y, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)x + width, Width);
        var source = Pixels;
        var copy = new Texture(width, height) { Name = Name };
        for (var row = 0; row < height; row++)
            source.Slice(((y + row) * Width) + x, width).CopyTo(copy.Pixels[(row * width)..]);

        return copy;
    }

    /// <summary>Makes this the texture of a sampler unit, uploading what has changed.</summary>
    internal virtual void Bind(int unit)
    {
        if (_gpu is null)
        {
            _gpu = new GpuTexture(Width, Height);
            Apply();
        }

        // Pixels that live on the card only have not changed since they were uploaded.
        if (_changedRowsEnd > _firstChangedRow && _pixels is not null)
            _gpu.Upload(unit, _pixels, _firstChangedRow, _changedRowsEnd - _firstChangedRow);
        (_firstChangedRow, _changedRowsEnd) = (0, 0);

        _gpu.Bind(unit, Filter, Wrap, Mipmaps, _pixels);
        if (!KeepsPixels && Width * Height >= SmallestLetGo)
            _pixels = null;
    }

    // Anything that still shows a destroyed texture must go on showing it: pixels on the processor are uploaded again, and
    // pixels that live on the card only stay there until the texture itself is collected.
    protected override void OnDestroy()
    {
        if (_pixels is not null)
            ReleaseGpu();
    }

    private protected virtual void ReleaseGpu()
    {
        _gpu?.Dispose();
        _gpu = null;
        (_firstChangedRow, _changedRowsEnd) = (0, 0);
    }

    /// <summary>Takes the pixels back from the graphics card, and keeps them from now on.</summary>
    /// <exception cref="InvalidOperationException">On another thread than the drawing one.</exception>
    private Color32[] ReadBack()
    {
        if (!Device.BelongsToThisThread)
        {
            throw new InvalidOperationException(
                $"The pixels of {Name} live on the graphics card: read them on the drawing thread, or set KeepsPixels before it is drawn.");
        }

        var pixels = new Color32[Width * Height];
        _gpu!.Read(pixels);
        KeepsPixels = true;
        return _pixels = pixels;
    }

    /// <summary>The array to fill with a whole new picture of this size: nothing needs reading back.</summary>
    private Color32[] Overwritten() => _pixels ??= new Color32[Width * Height];

    private static int CheckedArea(int width, int height) => width is > 0 and <= MaxSize && height is > 0 and <= MaxSize
        ? width * height
        : throw new ArgumentOutOfRangeException(nameof(width), $"A texture cannot be {width} x {height} pixels.");
}
