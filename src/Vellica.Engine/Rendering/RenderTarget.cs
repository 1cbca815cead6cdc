using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>
/// A texture that is drawn into. One with depth is multisampled while anti-aliasing is on, unless it is made without.
/// </summary>
public sealed class RenderTarget(int width, int height, bool depth = false) : Texture((width, height))
{
    private const int IdleFramesKept = 300;

    private static readonly List<RenderTarget> Pool = [];

    private GpuFramebuffer? _framebuffer;
    private int _idleFrames;

    public bool HasDepth { get; } = depth;

    /// <summary>Whether drawing here is multisampled while anti-aliasing is on; still pictures too keep to it.</summary>
    public bool IsAntiAliased { get; init; } = true;

    /// <summary>A fresh read-back; writing to it changes nothing.</summary>
    public override Span<Color32> Pixels => ReadPixels().Pixels;

    internal GpuFramebuffer Framebuffer => _framebuffer ??= new GpuFramebuffer(Width, Height, HasDepth);

    /// <summary>Takes a target with undefined contents from the pool; give it back with <see cref="Return"/>.</summary>
    /// <param name="name">What the target is called while it is rented.</param>
    public static RenderTarget Rent(int width, int height, bool depth = false, string name = "")
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        for (var i = Pool.Count - 1; i >= 0; i--)
        {
            var target = Pool[i];
            // A target made without anti-aliasing may be given back, but is never rented in place of one with it.
            if (target.Width == width && target.Height == height && target.HasDepth == depth && target.IsAntiAliased)
            {
                Pool.RemoveAt(i);
                target.Name = name;
                return target;
            }
        }

        return new RenderTarget(width, height, depth) { Name = name };
    }

    public void Return()
    {
        _idleFrames = 0;
        if (!Pool.Contains(this))
            Pool.Add(this);
    }

    /// <summary>
    /// Copies the picture into a new texture, first drawing the cameras that skipped it in this frame. A copy is made to be read,
    /// as a rule on another thread, so it keeps its pixels on the processor.
    /// </summary>
    public Texture ReadPixels()
    {
        Graphics.BlitAwaited(this);
        RenderScene.CatchUp(this);
        var texture = new Texture(Width, Height) { Name = Name, KeepsPixels = true };
        Framebuffer.Read(texture.Pixels);
        return texture;
    }

    public override void Resize(int width, int height) =>
        throw new NotSupportedException("A render target keeps its size; make a new one.");

    /// <summary>Frees the pooled targets that nobody has wanted for a while, such as those of an earlier window size.</summary>
    internal static void AgePool()
    {
        for (var i = Pool.Count - 1; i >= 0; i--)
        {
            if (++Pool[i]._idleFrames > IdleFramesKept)
            {
                Pool[i].ReleaseGpu();
                Pool.RemoveAt(i);
            }
        }
    }

    internal override void Bind(int unit) => Framebuffer.Resolved().Bind(unit, Filter, Wrap, mipmaps: false);

    private protected override void ReleaseGpu()
    {
        _framebuffer?.Dispose();
        _framebuffer = null;
    }
}
