using Silk.NET.OpenGL;

namespace Vellica.Engine.Rendering.Gpu;

/// <summary>A texture's storage on the graphics card.</summary>
internal sealed unsafe class GpuTexture : GpuResource
{
    // Storage is made on a unit that no shader samples, since it can happen between the bindings of a draw.
    private const int SpareUnit = 15;

    private readonly int _width;
    private (TextureFilter, TextureWrap, bool)? _sampling;
    private bool _mipmapsAreStale;

    public GpuTexture(int width, int height)
    {
        _width = width;
        Name = Create(GpuObjectKind.Texture);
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

    public void Bind(int unit, TextureFilter filter, TextureWrap wrap, bool mipmaps)
    {
        var gl = Select(unit);
        if (mipmaps && _mipmapsAreStale)
        {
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

    private GL Select(int unit)
    {
        var gl = Device.Gl;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Name);
        return gl;
    }
}
