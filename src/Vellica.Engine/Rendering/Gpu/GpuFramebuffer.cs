using Silk.NET.OpenGL;

namespace Vellica.Engine.Rendering.Gpu;

/// <summary>A render target's storage: a texture, and a multisampled twin that is resolved into it when it is read.</summary>
internal sealed class GpuFramebuffer : GpuResource
{
    private const uint Samples = 4;
    private const ClearBufferMask ColorAndDepth = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    // The twins made for the still picture being taken where frames are drawn with one sample.
    private static readonly List<GpuFramebuffer> PictureTwins = [];
    private static bool _isTakingPicture;
    private static uint _drawing;

    private readonly (int Width, int Height) _size;
    private readonly bool _hasDepth;
    private readonly GpuTexture _color;
    private readonly uint _plain;
    private uint _multisampled;
    private (uint Color, uint Depth) _multisampledStorage;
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

    /// <summary>
    /// Where frames are drawn with one sample, only a still picture makes twins: four samples of colour and of depth for every
    /// pixel, some 30 MB a target at 1280x720. From now until <see cref="EndStillPicture"/> they are kept for that picture alone.
    /// </summary>
    public static void StartStillPicture() => _isTakingPicture = true;

    /// <summary>Hands what each twin of the picture drew to its target, and lets the twin go: nothing draws into it any more.</summary>
    public static void EndStillPicture()
    {
        _isTakingPicture = false;
        foreach (var framebuffer in PictureTwins)
            framebuffer.LetGoOfMultisampled();
        PictureTwins.Clear();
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

        // The twin is not drawn into from here on, so once resolved it stays so.
        Resolved();
        _unresolved = false;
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
            Copy(_multisampled, _plain, ClearBufferMask.ColorBufferBit);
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

    /// <summary>Copies the picture into another target of the same size, without drawing.</summary>
    public void CopyTo(GpuFramebuffer other)
    {
        Resolved();
        other._unresolved = false;
        Copy(_plain, other._plain, ClearBufferMask.ColorBufferBit);
    }

    public void CopyToWindow()
    {
        Resolved();
        Copy(_plain, 0, ClearBufferMask.ColorBufferBit);
    }

    public override void Dispose()
    {
        if (_drawing == _plain || _drawing == _multisampled)
            _drawing = 0;
        (_multisampled, _unresolved) = (0, false);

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
            _multisampledStorage = (
                AttachStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples),
                AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Samples));

            // A new twin starts from the target's picture and depth, for whatever draws over what was drawn before.
            Copy(_plain, _multisampled, ColorAndDepth);
            if (_isTakingPicture)
                PictureTwins.Add(this);
        }

        _unresolved = true;
    }

    private void LetGoOfMultisampled()
    {
        if (_multisampled == 0)
            return;
        Copy(_multisampled, _plain, _unresolved ? ColorAndDepth : ClearBufferMask.DepthBufferBit);
        if (_drawing == _multisampled)
            Device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawing = _plain);
        Delete(
            (GpuObjectKind.Framebuffer, _multisampled),
            (GpuObjectKind.Renderbuffer, _multisampledStorage.Color),
            (GpuObjectKind.Renderbuffer, _multisampledStorage.Depth));
        (_multisampled, _multisampledStorage, _unresolved) = (0, default, false);
    }

    private uint AttachStorage(FramebufferAttachment place, InternalFormat format, uint samples)
    {
        var gl = Device.Gl;
        var storage = Create(GpuObjectKind.Renderbuffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, storage);
        return storage;
    }

    private void Copy(uint from, uint to, ClearBufferMask what)
    {
        var gl = Device.Gl;
        var (width, height) = _size;
        var scissored = gl.IsEnabled(EnableCap.ScissorTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, what, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawing);
        Device.Switch(EnableCap.ScissorTest, scissored);
    }
}
