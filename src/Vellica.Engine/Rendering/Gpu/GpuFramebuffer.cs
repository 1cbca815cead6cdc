using Silk.NET.OpenGL;

namespace Vellica.Engine.Rendering.Gpu;

/// <summary>A render target's storage: a texture, and a multisampled twin that is resolved into it when it is read.</summary>
internal sealed class GpuFramebuffer : GpuResource
{
    private const uint Samples = 4;

    private static uint _drawing;

    private readonly (int Width, int Height) _size;
    private readonly bool _hasDepth;
    private readonly GpuTexture _color;
    private readonly uint _plain;
    private uint _multisampled;
    private bool _unresolved;
    private bool _hasSecondColor;

    public GpuFramebuffer(int width, int height, bool depth)
    {
        var gl = Device.Gl;
        (_size, _hasDepth, _color) = ((width, height), depth, new GpuTexture(width, height));
        _plain = Create(GpuObjectKind.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _plain);
        AttachTexture(FramebufferAttachment.ColorAttachment0, _color.Name);
        if (depth)
            AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, 0);

        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawing);
    }

    /// <summary>Directs drawing here, and the shaders' second output into another target of the same size.</summary>
    public void BindForDrawing(bool antiAliased, GpuFramebuffer? second)
    {
        var gl = Device.Gl;
        if (antiAliased && _hasDepth && second is null)
        {
            BindMultisampled();
            return;
        }

        Resolved();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawing = _plain);
        if (second is not null || _hasSecondColor)
        {
            _hasSecondColor = second is not null;
            AttachTexture(FramebufferAttachment.ColorAttachment1, second?._color.Name ?? 0);
            gl.DrawBuffers([GLEnum.ColorAttachment0, _hasSecondColor ? GLEnum.ColorAttachment1 : GLEnum.None]);
        }
    }

    public GpuTexture Resolved()
    {
        if (_unresolved)
        {
            Copy(_multisampled, _plain);
            _unresolved = _drawing == _multisampled;
        }

        return _color;
    }

    public void Read(Span<Color32> pixels)
    {
        Resolved();
        Device.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _plain);
        Device.Gl.ReadPixels(0, 0, (uint)_size.Width, (uint)_size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void CopyToWindow()
    {
        Resolved();
        Copy(_plain, 0);
    }

    public override void Dispose()
    {
        if (_drawing == _plain || _drawing == _multisampled)
            _drawing = 0;

        _color.Dispose();
        base.Dispose();
    }

    private static void AttachTexture(FramebufferAttachment place, uint texture) =>
        Device.Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, texture, 0);

    private void BindMultisampled()
    {
        var isNew = _multisampled == 0;
        if (isNew)
            _multisampled = Create(GpuObjectKind.Framebuffer);

        Device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawing = _multisampled);
        if (isNew)
        {
            AttachStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
            AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Samples);
        }

        _unresolved = true;
    }

    private void AttachStorage(FramebufferAttachment place, InternalFormat format, uint samples)
    {
        var gl = Device.Gl;
        var storage = Create(GpuObjectKind.Renderbuffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, storage);
    }

    private void Copy(uint from, uint to)
    {
        var gl = Device.Gl;
        var (width, height) = _size;
        var scissored = gl.IsEnabled(EnableCap.ScissorTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawing);
        Device.Switch(EnableCap.ScissorTest, scissored);
    }
}
