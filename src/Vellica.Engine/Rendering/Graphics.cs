using Silk.NET.OpenGL;
using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>Immediate drawing, for image effects and for whatever draws itself inside a camera's pass.</summary>
public static class Graphics
{
    private static readonly Material CopyMaterial = new("Image/Copy");
    private static readonly PropertyBlock TextureOverride = new();
    private static readonly Mesh WholeTarget = Mesh.Quad();

    // A software renderer fills only what it has been handed. Handed the draws so far every so many draws, its threads
    // fill those while the next are set up, instead of all at once when the picture is read or shown.
    private const int DrawsPerHandOver = 30;

    // Covers asked for by a thread that cannot draw, by target; each is carried out before its target is drawn or read.
    private static readonly Dictionary<RenderTarget, (Texture? Source, Material Material)> Awaiting = [];

    private static Rect _viewport;
    private static int _drawsSinceHandOver;

    /// <summary>
    /// Multisamples targets that have depth and allow it. The window turns it on unless the processor does the drawing.
    /// </summary>
    public static bool AntiAliasing { get; set; }

    /// <summary>Counts every draw since the start.</summary>
    public static long DrawCalls { get; private set; }

    /// <summary>Whether the graphics card samples pictures in this compressed format as they are.</summary>
    public static bool SupportsTextureFormat(TextureFormat format) => Device.CompressedFormats.Contains(format);

    /// <summary>How many textures, buffers and targets the graphics card holds.</summary>
    public static int GpuObjects => GpuResource.LiveObjects;

    /// <summary>
    /// Deletes now what the graphics card holds for objects that have been collected, and gives the system back the memory
    /// that the process keeps free: for the moment after a scene has gone, when what it held is not wanted again soon.
    /// </summary>
    public static void ReleaseFreedMemory()
    {
        if (Device.BelongsToThisThread)
            GpuResource.DeleteAbandoned();
        NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>Limits drawing to a rectangle of the camera's target, in pixels, until the drawable has finished.</summary>
    public static Rect? Scissor
    {
        get;
        set
        {
            field = value;
            var area = value is { } rect ? rect with { X = rect.X - TargetOrigin.X, Y = rect.Y - TargetOrigin.Y } : _viewport;
            area = area.Intersect(_viewport);
            var (x, y) = (Calc.RoundToInt(area.X), Calc.RoundToInt(area.Y));
            Device.Gl.Scissor(
                x, y, (uint)Math.Max(0, Calc.RoundToInt(area.XMax) - x), (uint)Math.Max(0, Calc.RoundToInt(area.YMax) - y));
        }
    }

    /// <summary>Where the surface being drawn lies in the camera's target; not zero when image effects work on a part.</summary>
    internal static Vector2 TargetOrigin { get; set; }

    /// <summary>
    /// Covers a target (null is the screen) with one pass of a material, whose "_MainTex" is the source if given.
    /// </summary>
    public static void Blit(Texture? source, RenderTarget? destination, Material? material = null, int pass = 0)
    {
        destination ??= Screen.Target;
        Blit(source, destination, new Rect(0, 0, destination.Width, destination.Height), material, pass);
    }

    /// <summary>
    /// As <see cref="Blit(Texture?, RenderTarget?, Material?, int)"/> on the thread that draws. On another, as in most tests,
    /// the target is covered just before it is next drawn or read, with the material as it is then; the last such request for a
    /// target stands for those before it, since each covers all of it.
    /// </summary>
    public static void BlitWhenDrawn(Texture? source, RenderTarget destination, Material material)
    {
        if (!Device.BelongsToThisThread)
        {
            Awaiting[destination] = (source, material);
            return;
        }

        Awaiting.Remove(destination);
        Blit(source, destination, material);
    }

    /// <summary>
    /// Copies a target's picture into another. Of the same size it is copied as it stands, which the software renderer does
    /// far faster than a draw; otherwise it is drawn to the other's size.
    /// </summary>
    public static void Copy(RenderTarget source, RenderTarget destination)
    {
        if (source.Width != destination.Width || source.Height != destination.Height)
        {
            Blit(source, destination);
            return;
        }

        GpuResource.DeleteAbandoned();
        source.Framebuffer.CopyTo(destination.Framebuffer);
        DrawCalls++;
    }

    public static void Clear(RenderTarget target, Color color)
    {
        SetTarget(target, new Rect(0, 0, target.Width, target.Height));
        Clear(ClearMode.SolidColor, color);
    }

    /// <summary>Draws some of a batch's triangles, with a texture in place of the material's main one if given.</summary>
    public static void DrawBatch(
        VertexBatch batch, int firstIndex, int indexCount, in Matrix4x4 world, Material material, Texture? texture = null)
    {
        if (indexCount > 0)
            Draw(batch.Uploaded(), (firstIndex, indexCount), world, material, Overriding(texture), ProgramVariant.Plain);
    }

    /// <summary>Waits until all that was asked for has been drawn; for measuring.</summary>
    public static void Finish() => Device.Gl.Finish();

    /// <summary>Carries out the covers that waited for a thread that draws: all of them, or that of one target.</summary>
    internal static void BlitAwaited(RenderTarget? only = null)
    {
        if (Awaiting.Count == 0)
            return;

        foreach (var (target, (source, material)) in Awaiting.ToArray())
        {
            if (only is null || ReferenceEquals(target, only))
            {
                Awaiting.Remove(target);
                if (target != null)
                    Blit(source, target, material);
            }
        }
    }

    internal static void Blit(Texture? source, RenderTarget destination, Rect area, Material? material = null, int pass = 0)
    {
        material = material?.Shader is null ? CopyMaterial : material;
        var shader = material.Shader!;
        var chosen = shader.Passes[Math.Clamp(pass, 0, shader.Passes.Length - 1)];
        var gpu = WholeTarget.Uploaded();
        SetTarget(destination, area);
        Device.SetState(material.Blend ?? chosen.Blend, CullMode.None, depthTest: false, depthWrite: false);
        chosen.Program(shader, ProgramVariant.Plain).Use(Matrix4x4.Identity, material, Overriding(source));
        gpu.Draw(gpu.RangeOf(0), []);
        DrawCalls++;
    }

    internal static void SetTarget(RenderTarget target, Rect viewport, RenderTarget? second = null)
    {
        GpuResource.DeleteAbandoned();
        target.Framebuffer.BindForDrawing(AntiAliasing && target.IsAntiAliased, second?.Framebuffer);
        Device.Gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)viewport.Width, (uint)viewport.Height);

        // The software renderer clears far faster without a scissor, so it stays off until a drawable sets one.
        Device.Switch(EnableCap.ScissorTest, viewport.Width < target.Width || viewport.Height < target.Height);
        (_viewport, TargetOrigin) = (viewport, Vector2.Zero);
        Scissor = null;
    }

    internal static void Clear(ClearMode mode, Color color)
    {
        if (mode == ClearMode.Nothing)
            return;

        Device.SetState(BlendMode.Opaque, CullMode.Back, depthTest: true, depthWrite: true);
        Device.Gl.ClearColor(color.R, color.G, color.B, color.A);
        Device.Gl.Clear(ClearBufferMask.DepthBufferBit | (mode == ClearMode.SolidColor ? ClearBufferMask.ColorBufferBit : 0));
    }

    internal static void DrawClipped(ICameraDrawable drawable, Camera camera)
    {
        Device.Gl.Enable(EnableCap.ScissorTest);
        drawable.Draw(camera);
        Scissor = null;
    }

    internal static void Draw(
        GpuMesh gpu,
        (int First, int Count) range,
        in Matrix4x4 world,
        Material material,
        PropertyBlock? block,
        ProgramVariant variant,
        ReadOnlySpan<InstanceData> instances = default)
    {
        if (material.Shader is not { } shader || range.Count == 0)
            return;

        // A mirroring placement turns every triangle over.
        Device.Gl.FrontFace(world.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        for (var i = 0; i < shader.InstanceProperties.Length && instances.IsEmpty; i++)
            Device.Gl.VertexAttrib4(GpuMesh.FirstInstanceValue + (uint)i, material.InstanceValue(i, block));

        foreach (var pass in shader.Passes)
        {
            var overrides = pass == shader.Passes[0] ? material : null;
            Device.SetState(
                overrides?.Blend
                    ?? pass.Blend, overrides?.Cull ?? pass.Cull, pass.DepthTest, overrides?.DepthWrite ?? pass.DepthWrite);
            pass.Program(shader, variant).Use(variant == ProgramVariant.Plain ? world : Matrix4x4.Identity, material, block);
            gpu.Draw(range, instances);
            DrawCalls++;
            if (Device.IsSoftware && ++_drawsSinceHandOver == DrawsPerHandOver)
            {
                _drawsSinceHandOver = 0;
                Device.Gl.Flush();
            }
        }
    }

    private static PropertyBlock? Overriding(Texture? texture)
    {
        TextureOverride.SetTexture(ShaderProperty.MainTexture, texture);
        return texture is null ? null : TextureOverride;
    }
}
