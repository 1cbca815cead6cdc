using System.Buffers;
using Silk.NET.OpenGL;

namespace Vellica.Engine.Rendering.Gpu;

/// <summary>A texture's storage on the graphics card.</summary>
internal sealed unsafe class GpuTexture : GpuResource
{
    // Storage is made on a unit that no shader samples, since it can happen between the bindings of a draw.
    private const int SpareUnit = 15;

    private readonly int _width, _height;
    private (TextureFilter, TextureWrap, bool)? _sampling;
    private bool _mipmapsAreStale;

    public GpuTexture(int width, int height)
    {
        (_width, _height) = (width, height);
        Name = Create(GpuObjectKind.Texture);
        Weigh(4L * width * height);
        Select(SpareUnit).TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
    }

    public uint Name { get; }

    public void Upload(int unit, ReadOnlySpan<Color32> pixels, int firstRow, int rowCount)
    {
        Select(unit).TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, firstRow, (uint)_width, (uint)rowCount,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels[(firstRow * _width)..]);
        _mipmapsAreStale = true;
    }

    /// <summary>Copies the whole picture back, bottom row first.</summary>
    public void Read(Span<Color32> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, _width * _height);
        fixed (Color32* into = pixels)
        {
            Select(SpareUnit).GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, into);
        }
    }

    /// <param name="pixels">The whole picture, from which its smaller sizes are made if it has them.</param>
    public void Bind(int unit, TextureFilter filter, TextureWrap wrap, bool mipmaps, ReadOnlySpan<Color32> pixels = default)
    {
        var gl = Select(unit);
        if (mipmaps && _mipmapsAreStale)
        {
            if (Device.IsSoftware && pixels.Length == _width * _height)
                UploadMipmaps(gl, pixels);
            else
                gl.GenerateMipmap(TextureTarget.Texture2D);
            _mipmapsAreStale = false;
        }

        if (_sampling == (filter, wrap, mipmaps))
            return;

        _sampling = (filter, wrap, mipmaps);
        var near = filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        var far = !mipmaps ? near : Device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        var edge = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)near);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)far);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)edge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)edge);
    }

    /// <summary>
    /// Makes each smaller size by averaging squares of four texels of the last. The software renderer would draw each size
    /// as a pass of its own and wait for it, which can hold a scene's first frame up for a long time.
    /// </summary>
    private void UploadMipmaps(GL gl, ReadOnlySpan<Color32> pixels)
    {
        var (width, height) = (_width, _height);
        var larger = ArrayPool<Color32>.Shared.Rent(width * height);
        var smaller = ArrayPool<Color32>.Shared.Rent(Math.Max(1, width / 2) * Math.Max(1, height / 2));
        pixels.CopyTo(larger);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (w, h) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Halve(larger, width, height, smaller, w, h);
            gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)w, (uint)h, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, (ReadOnlySpan<Color32>)smaller.AsSpan(0, w * h));
            (larger, smaller, width, height) = (smaller, larger, w, h);
        }

        ArrayPool<Color32>.Shared.Return(larger);
        ArrayPool<Color32>.Shared.Return(smaller);
    }

    private static void Halve(Color32[] from, int width, int height, Color32[] to, int w, int h)
    {
        var (across, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < h; y++)
        {
            var row = 2 * y * width;
            for (var x = 0; x < w; x++)
            {
                var i = row + 2 * x;
                var (a, b, c, d) = (from[i], from[i + across], from[i + down], from[i + down + across]);
                to[y * w + x] = new Color32(
                    (byte)((a.R + b.R + c.R + d.R + 2) >> 2), (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
                    (byte)((a.B + b.B + c.B + d.B + 2) >> 2), (byte)((a.A + b.A + c.A + d.A + 2) >> 2));
            }
        }
    }

    private GL Select(int unit)
    {
        var gl = Device.Gl;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Name);
        return gl;
    }
}
