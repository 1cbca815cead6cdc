using Silk.NET.OpenGL;
using Vellica.Engine.Desktop;

namespace Vellica.Engine.Rendering.Gpu;

/// <summary>The one OpenGL context, and the drawing state last given to it.</summary>
internal static class Device
{
    private static GL? _gl;
    private static int _thread;
    private static (BlendMode, CullMode, bool, bool)? _state;

    /// <summary>
    /// The context. When no window has been opened, the first use makes an offscreen one on the calling thread.
    /// </summary>
    public static GL Gl
    {
        get
        {
            if (_gl is null)
                GameWindow.OpenOffscreen();

            return BelongsToThisThread
                ? _gl!
                : throw new InvalidOperationException("Only one thread can draw; from others use GraphicsThread.Run.");
        }
    }

    public static bool BelongsToThisThread => _thread == Environment.CurrentManagedThreadId;

    public static bool IsSoftware { get; private set; }

    /// <summary>The compressed formats that the context samples as they are; empty until a context is made.</summary>
    public static IReadOnlySet<TextureFormat> CompressedFormats { get; private set; } = new HashSet<TextureFormat>();

    /// <summary>Skinned meshes are bent by the processor rather than in every pass's vertex stage: so when that runs there.</summary>
    public static bool PosesSkins { get; set; }

    public static void Attach(Func<string, nint> findFunction)
    {
        _gl = GL.GetApi(findFunction);
        _thread = Environment.CurrentManagedThreadId;
        var renderer = _gl.GetStringS(StringName.Renderer);
        IsSoftware =
            new[] { "llvmpipe", "softpipe", "software" }.Any(n => renderer.Contains(n, StringComparison.OrdinalIgnoreCase));
        PosesSkins = IsSoftware;
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
        CompressedFormats = ReadCompressedFormats(_gl);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.Disable(EnableCap.Dither);

        // The first call of an entry point binds it, which allocates; the hand-over's flushes would otherwise bind it mid-frame.
        _gl.Flush();
    }

    // An ETC2 decoder reads ETC1 data too, so a card that takes either takes the older format.
    private static HashSet<TextureFormat> ReadCompressedFormats(GL gl)
    {
        var count = gl.GetInteger(GetPName.NumCompressedTextureFormats);
        var formats = new int[Math.Max(count, 0)];
        if (formats.Length > 0)
            gl.GetInteger(GetPName.CompressedTextureFormats, formats);

        const int Etc1 = 0x8D64, Etc2 = (int)GLEnum.CompressedRgb8Etc2;
        var supported = new HashSet<TextureFormat>();
        if (formats.Contains(Etc2))
            supported.UnionWith([TextureFormat.ETC_RGB4, TextureFormat.ETC2_RGB]);
        else if (formats.Contains(Etc1))
            supported.Add(TextureFormat.ETC_RGB4);

        return supported;
    }

    public static void SetState(BlendMode blend, CullMode cull, bool depthTest, bool depthWrite)
    {
        if (_state == (blend, cull, depthTest, depthWrite))
            return;

        _state = (blend, cull, depthTest, depthWrite);
        var gl = Gl;
        Switch(EnableCap.DepthTest, depthTest);
        Switch(EnableCap.CullFace, cull != CullMode.None);
        Switch(EnableCap.Blend, blend != BlendMode.Opaque);
        gl.DepthMask(depthWrite);
        gl.CullFace(cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        var (source, destination) = blend switch
        {
            BlendMode.Premultiplied => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
            BlendMode.Additive => (BlendingFactor.SrcAlpha, BlendingFactor.One),
            BlendMode.Multiply => (BlendingFactor.DstColor, BlendingFactor.Zero),
            _ => (BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha),
        };

        // Alpha gathers coverage, so that an opaque picture stays opaque under anything blended over it.
        gl.BlendFuncSeparate(source, destination, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
